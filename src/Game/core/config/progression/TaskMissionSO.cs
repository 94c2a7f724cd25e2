namespace Hashyard.Game;

/// <summary>A task that pays either money or diamonds.</summary>
public sealed class TaskMissionSO : MissionSO
{
    public int moneyReward { get; init; }
    public int diamondReward { get; init; }
}
