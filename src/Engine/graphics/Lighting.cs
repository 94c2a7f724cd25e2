namespace Hashyard.Engine;

/// <summary>The light of a scene: a warm sun, and a cool sky that fills the shade.</summary>
public sealed record Lighting
{
    public static readonly Lighting Day = new();

    /// <summary>The way the light travels; it must point downward.</summary>
    public Vector3 SunDirection { get; init; } = new(-0.42f, -1, -0.6f);

    public Color Sun { get; init; } = new(0.78f, 0.735f, 0.55f);

    /// <summary>The light from above that reaches the shade too.</summary>
    public Color Sky { get; init; } = new(0.755f, 0.755f, 0.88f);

    /// <summary>The light that the ground throws back up.</summary>
    public Color Bounce { get; init; } = new(0.84f, 0.78f, 0.76f);

    /// <summary>Seen where there is no scenery.</summary>
    public Color Background { get; init; } = Color.Hex(0x9FD67C);
}
