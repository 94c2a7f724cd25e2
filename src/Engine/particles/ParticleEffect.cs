namespace Hashyard.Engine;

/// <summary>What a <see cref="ParticleSystem"/> emits. Each particle draws its own value from every range.</summary>
public sealed record ParticleEffect(Mesh Mesh, params IReadOnlyList<Color> Colors)
{
    /// <summary>Particles at the moment of playing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, from playing until stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; init; } = (1, 2);
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.15f);

    /// <summary>Degrees from straight up at which particles set off, however the emitter is turned.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 30);

    /// <summary>Particles start up to this far to the side of the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest tumble, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Multiplies the size over the lifetime. Unless set, a particle pops in, stays, and shrinks away.</summary>
    public Easing Growth { get; init; } = age => Math.Min(1, Math.Min(age * 10, (1 - age) * 3));

    /// <summary>The colour that every particle has turned into by its end.</summary>
    public Color? EndColor { get; init; }
}
