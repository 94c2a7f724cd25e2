namespace Hashyard.Engine;

/// <summary>Holds the newest animation of one thing, so that an older one cannot finish on top of it.</summary>
public sealed class TweenSlot
{
    Tween[] current = [];

    public bool IsRunning => Array.Exists(current, static tween => tween.IsRunning);

    /// <summary>Cancels what the slot held, completions included, and holds these tweens, which play side by side.</summary>
    public void Replace(params Tween[] tweens)
    {
        foreach (var tween in current)
            tween.Cancel();
        current = tweens;
    }

    /// <summary>Holds one more tween beside the others.</summary>
    public void Add(Tween tween) => current = [.. current, tween];

    public void Cancel() => Replace();

    public void Rewind()
    {
        for (int i = current.Length - 1; i >= 0; i--)
            current[i].Rewind();
        current = [];
    }
}
