namespace Hashyard.Engine;

/// <summary>The look of a rounded box. Lengths are in canvas units.</summary>
public sealed record Skin(Color Top, Color Bottom, float Radius)
{
    /// <summary>A radius that makes any box a pill or a disc.</summary>
    public const float Round = 10_000;

    public Skin(Color color, float radius = 0) : this(color, color, radius) { }

    public float Border { get; init; }
    public Color BorderColor { get; init; } = Color.White;

    /// <summary>The height of a darker lower edge, which makes the box look thick.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of a highlight over the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>How far the soft shadow reaches.</summary>
    public float Shadow { get; init; }
    public Color ShadowColor { get; init; } = Color.Hex(0x2A2055, 0.34f);
}
