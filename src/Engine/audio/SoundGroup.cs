namespace Hashyard.Engine;

/// <summary>
/// Mono samples, made on first use. The length is known beforehand, so a silent game never makes them. They are kept as
/// 16 bits, which the ear cannot tell from the synthesiser's floats, at half the memory: a piece of music is megabytes.
/// </summary>
public sealed class SoundClip(float seconds, Func<short[]> synthesise)
{
    public const int SampleRate = 32000;

    /// <summary>Full scale of a stored sample.</summary>
    public const float FullScale = short.MaxValue;

    readonly Lazy<short[]> samples = new(synthesise);

    public float Seconds => seconds;

    /// <summary>The samples in steps of <see cref="FullScale"/>.</summary>
    public short[] Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>The samples between -1 and 1, for measuring.</summary>
    public float[] Levels() => Array.ConvertAll(Samples, sample => sample / FullScale);

    /// <summary>A level between -1 and 1 as a stored sample.</summary>
    public static short Store(float level) => (short)MathF.Round(Math.Clamp(level, -1, 1) * FullScale);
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
