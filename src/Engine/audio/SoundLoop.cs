namespace Hashyard.Engine;

/// <summary>A looping sound that belongs to its object and is silent while that is hidden.</summary>
public sealed class SoundLoop(string sound) : Component
{
    Voice? voice;

    public string Sound => sound;

    /// <summary>Starts by itself whenever the object is shown: music, a waterfall.</summary>
    public bool PlaysWhenShown { get; init; }

    /// <summary>Off for a sound that is heard the same everywhere.</summary>
    public bool IsPlaced { get; init; } = true;

    public float Volume { get; set { field = value; voice?.Volume = value; } } = 1;
    public float Pitch { get; set { field = value; voice?.Pitch = value; } } = 1;
    public bool IsPlaying => voice is { IsPlaying: true };

    public void Play()
    {
        if (IsPlaying || !IsRunning)
            return;
        voice = Audio.Play(sound, Volume, IsPlaced ? Owner : null);
        voice?.Pitch = Pitch;
    }

    public void Stop() => voice?.Stop();

    protected override void OnEnabled()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
