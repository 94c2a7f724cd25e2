namespace Hashyard.Game;

/// <summary>A daily task; the day's streak pays for it.</summary>
public sealed class DailyTaskMissionSO : MissionSO;
