namespace Hashyard.Engine;

/// <summary>The host's clock, which goes on while the game is paused and which the player may set either way.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(Stage.Current.Options.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Stage.Current.Options.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Seconds since the stage was made, pauses included; setting the clock does not change it.</summary>
    public static double Uptime => Stage.Current.MainThread.Uptime.TotalSeconds;

    /// <summary>Completes on the main thread, at the start of the first frame after the delay.</summary>
    public static Task Delay(int milliseconds) => Delay(TimeSpan.FromMilliseconds(milliseconds));

    public static Task Delay(TimeSpan delay) => Stage.Current.MainThread.Delay(delay);

    /// <summary>Lets a task run on unawaited. A failure is treated like one in a hook, instead of vanishing.</summary>
    public static async void Forget(this Task task) => await task;
}
