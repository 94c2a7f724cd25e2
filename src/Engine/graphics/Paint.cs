namespace Hashyard.Engine;

/// <summary>The surface of a shape. A plain colour converts to it.</summary>
/// <param name="Glow">0 is lit by the sun alone; 1 shines in its own colour.</param>
public readonly record struct Paint(Color Color, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);
}

public static class Paints
{
    public static Paint Glowing(this Color color, float glow = 1) => new(color, glow);
}
