namespace Hashyard.Engine;

/// <summary>
/// A value animated over game time. It plays from the moment it is made, on hidden targets too, and ends without its
/// completion when its target is destroyed or pooled.
/// </summary>
public sealed partial class Tween
{
    readonly Func<Action<float>> begin;
    readonly float seconds;
    readonly Easing ease;
    Action<float>? apply;
    Action? completed;
    Tween? previous;
    float elapsed;
    int plays = 1;
    bool pingPong;

    /// <param name="begin">Called when the delay is over, to read the starting values; returns what shows the eased progress.</param>
    public Tween(SceneObject target, float seconds, Easing? ease, Func<Action<float>> begin)
    {
        (Target, this.seconds, this.ease, this.begin) = (target, seconds, ease ?? Ease.Linear, begin);
        Stage.Current.System<TweenSystem>().Add(this);
    }

    public SceneObject Target { get; }

    public bool IsRunning { get => field && !Target.IsGone; private set; } = true;

    /// <summary>Waits before it begins.</summary>
    public Tween Delayed(float delay)
    {
        elapsed -= delay;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Makes a sequence: <paramref name="next"/> begins when this one completes. The handle returned stands for both.</summary>
    public Tween Then(Tween next)
    {
        var first = next;
        while (first.previous is not null)
            first = first.previous;
        first.previous = this;
        return next;
    }

    /// <summary>Plays that many times in all, for ever by default; every second play runs backwards in a ping-pong.</summary>
    public Tween Looping(int times = int.MaxValue, bool pingPong = false)
    {
        (plays, this.pingPong) = (times, pingPong);
        return this;
    }

    /// <summary>Stops where it is, without its completion.</summary>
    public void Cancel()
    {
        IsRunning = false;
        previous?.Cancel();
    }

    /// <summary>Stops and puts the starting values back; also after it has ended.</summary>
    public void Rewind()
    {
        IsRunning = false;
        if (!Target.IsGone)
            apply?.Invoke(ease(0));
        previous?.Rewind();
    }

    /// <summary>Jumps to the end and runs the completion.</summary>
    public void Complete()
    {
        previous?.Complete();
        if (!IsRunning)
            return;
        (apply ??= begin())(ease(pingPong && plays % 2 == 0 ? 0 : 1));
        (IsRunning, ReachedEnd) = (false, true);
        completed?.Invoke();
    }

    /// <summary>Cancels every tween of the object and its descendants.</summary>
    public static void CancelAll(SceneObject target) => Stage.Current.System<TweenSystem>().CancelWithin(target);

    bool ReachedEnd { get; set; }

    internal void Advance(float delta)
    {
        if (previous is { ReachedEnd: false })
        {
            IsRunning = previous.IsRunning;
            return;
        }

        elapsed += delta;
        if (elapsed < 0)
            return;
        float progress = seconds > 0 ? elapsed / seconds : plays;
        if (progress >= plays - 1e-5f)
        {
            Complete();
            return;
        }

        int play = (int)progress;
        (apply ??= begin())(ease(pingPong && play % 2 == 1 ? play + 1 - progress : progress - play));
        // An endless loop would lose its precision over the hours.
        if (plays == int.MaxValue && play >= 2)
            elapsed -= 2 * seconds;
    }
}
