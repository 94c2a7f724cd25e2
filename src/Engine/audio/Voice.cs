namespace Hashyard.Engine;

/// <summary>One playing of a sound. Its volume and pitch can be changed while it plays.</summary>
public sealed class Voice
{
    internal Voice(SoundGroup group, SoundClip clip) => (Group, Clip) = (group, clip);

    public SoundGroup Group { get; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Also true while it waits out its delay.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal SoundClip Clip { get; }
    internal SceneObject? Source { get; init; }
    internal float Detune { get; init; } = 1;
    internal double StartsAt { get; init; }

    /// <summary>Seconds of the clip played so far by game time, which ends the voice when no device does.</summary>
    internal float Played { get; set; }

    internal bool Started { get; set; }

    // Written by the game thread and read by the audio thread; a torn pair is smoothed away by the mixer's ramps.
    internal Vector2 Gain { get; set; }
    internal float Rate { get; set; } = 1;

    public void Stop() => IsPlaying = false;
}
