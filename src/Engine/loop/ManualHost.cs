using System.Runtime.CompilerServices;

namespace Hashyard.Engine;

/// <summary>Runs a stage without a window, as fast as it goes, on a manual clock and a seed. Exceptions escape.</summary>
public class ManualHost : IDisposable
{
    public ManualHost(int seed = 1, ManualClock? clock = null, bool strict = true)
    {
        Clock = clock ?? new ManualClock();
        Stage = new Stage(new StageOptions(Clock, new Random(seed), strict));
        // Without a window, every canvas is looked over each time, to prove that it would have been told of each change.
        Stage.System<UiSystem>().ChecksChangeSignals = true;
        Log.Listen(Logged.Add);
    }

    public Stage Stage { get; }
    public ManualClock Clock { get; }
    public List<LogEntry> Logged { get; } = [];
    public float FrameSeconds { get; set; } = Time.FixedDelta;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromMicroseconds(Math.Round(FrameSeconds * 1e6)));
            Stage.Tick(FrameSeconds);
            AfterFrame();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds and returns the seconds that took.</summary>
    /// <exception cref="TimeoutException">It did not hold in time.</exception>
    public float RunUntil(Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > withinSeconds)
                throw new TimeoutException($"Still not true after {withinSeconds} s: {what}");
            Step();
        }
        return frames * FrameSeconds;
    }

    /// <summary>The window loses focus, time passes, and it gets focus back.</summary>
    public void LookAway(TimeSpan time)
    {
        Stage.SetFocus(false);
        Clock.Advance(time);
        Stage.SetFocus(true);
    }

    public virtual void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual void AfterFrame() { }
}
