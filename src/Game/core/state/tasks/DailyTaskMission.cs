/*
 * Supplies the asset behind a daily task, from which the inherited IncrementProgress reads the
 * target through Definition; the record must therefore be linked before it can count a step.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>One of the day's tasks.</summary>
public abstract class DailyTaskMission : Mission
{
    [JsonIgnore] public DailyTaskMissionSO dailyTaskMissionSO = null!;

    [JsonIgnore] public override MissionSO Definition => dailyTaskMissionSO;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref dailyTaskMissionSO);
}

public sealed class DailyTaskMission_L2S : DailyTaskMission;

public sealed class DailyTaskMission_L3S : DailyTaskMission;
