namespace Hashyard.Engine;

/// <summary>Mono samples, made on first use. The length is known beforehand, so a silent game never makes them.</summary>
public sealed class SoundClip(float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 32000;

    readonly Lazy<float[]> samples = new(synthesise);

    public float Seconds => seconds;
    public float[] Samples => samples.Value;
    public bool IsReady => samples.IsValueCreated;
}

/// <summary>What a sound's name stands for. Each play picks one of the variations.</summary>
public sealed record SoundGroup(string Name, string Bus, params SoundClip[] Variations)
{
    public float Volume { get; init; } = 1;
    public bool Loops { get; init; }

    /// <summary>A loop at its limit goes on as it is; a one-shot replaces its oldest voice.</summary>
    public int MaxVoices { get; init; } = 3;

    /// <summary>Each play's pitch is off by up to this share, so that repeats do not drone.</summary>
    public float PitchSpread { get; init; }
}

/// <summary>The game's sounds by name. Without one provided, a stage is silent.</summary>
public sealed class SoundBank(IEnumerable<SoundGroup> groups)
{
    readonly Dictionary<string, SoundGroup> byName = groups.ToDictionary(group => group.Name);

    public IReadOnlyCollection<SoundGroup> Groups => byName.Values;

    public SoundGroup? Find(string name) => byName.GetValueOrDefault(name);
}
