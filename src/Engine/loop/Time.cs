namespace Hashyard.Engine;

/// <summary>Game time, which passes only while frames run. <see cref="Clock"/> is the time of day.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Seconds this frame lasts; <see cref="FixedDelta"/> during a fixed step.</summary>
    public static float Delta => Stage.Current.Delta;

    /// <summary>Seconds of game time since the stage was made.</summary>
    public static double Elapsed => Stage.Current.Elapsed;

    /// <summary>Frames a second, over the whole run.</summary>
    public static double AverageFrameRate => Elapsed > 0 ? Stage.Current.FrameCount / Elapsed : 0;
}
