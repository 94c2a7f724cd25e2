/*
 * Adds claiming to the shared mission progress and supplies the asset that holds the target.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A task of the task list.</summary>
public class TaskMission : Mission
{
    public bool isClaimed;
    [JsonIgnore] public TaskMissionSO taskMissionSO = null!;

    [JsonIgnore] public override MissionSO Definition => taskMissionSO;

    /// <summary>
    /// Once claimed, a task takes no more steps, even if isCompleted is false.
    /// </summary>
    protected override bool IsOpen => base.IsOpen && !isClaimed;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref taskMissionSO);
}

public sealed class TaskMission_L2S : TaskMission;

public sealed class TaskMission_L3S : TaskMission;
