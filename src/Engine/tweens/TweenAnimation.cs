namespace Hashyard.Engine;

/// <summary>An animation authored on an object, which rules play and rewind without knowing what it does.</summary>
public sealed class TweenAnimation(Func<SceneObject, Tween> start) : Component
{
    readonly TweenSlot slot = new();

    /// <summary>Plays whenever the object is shown, and rewinds when it is hidden.</summary>
    public bool PlaysWhenShown { get; init; }

    public bool IsPlaying => slot.IsRunning;

    /// <summary>Plays from the beginning.</summary>
    public Tween Play()
    {
        slot.Rewind();
        var tween = start(Owner);
        slot.Replace(tween);
        return tween;
    }

    public void Rewind() => slot.Rewind();

    protected override void OnEnabled()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisabled()
    {
        if (PlaysWhenShown)
            Rewind();
    }
}
