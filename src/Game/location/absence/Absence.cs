namespace Hashyard.Game;

/// <summary>The time since the last save, as the earnings, the replay of the workers and the energy bill count it.</summary>
public static class Absence
{
    /// <summary>Anything shorter earns and builds nothing.</summary>
    public static readonly double ShortestSeconds = ZK_AutoSaveGameController.LongAbsence.TotalSeconds;

    public static TimeSpan Length => Clock.Now - Data.lastOnlineTimeStampWelcomeBack;

    public static TimeSpan Limit => TimeSpan.FromHours(Data.maxOfflineTimeInHours);

    public static double CountedSeconds => Counted(Length).TotalSeconds;

    static GlobalData Data => GlobalGateway.Instance.GlobalData;

    /// <summary>No more than the limit, and nothing when the clock has been set back.</summary>
    public static TimeSpan Counted(TimeSpan time) => TimeSpan.FromTicks(Math.Max(0, Math.Min(time.Ticks, Limit.Ticks)));

    public static string FormatTimeSpan(TimeSpan span) => UtilsClass.FormatSpan(span);
}
