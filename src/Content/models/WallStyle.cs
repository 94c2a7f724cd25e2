using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <param name="Dado">The band of paint along the foot of the wall.</param>
/// <param name="Trim">The cap on top and the posts at the ends.</param>
public sealed record WallStyle(Color Plaster, Color Dado, Color Trim, float Height = 2.6f)
{
    public static readonly WallStyle Home = new(Color.Lerp(Cream, Sand, 0.45f), Teal.Lighter(0.25f), Coral);
}

/// <summary>A gap in a wall, centred <paramref name="X"/> from the wall's middle. One above the floor is glazed.</summary>
public readonly record struct Opening(float X, float Width, float Bottom, float Top)
{
    public static Opening Door(float x, float width = 1.2f) => new(x, width, 0, 2);

    public static Opening Window(float x, float width = 1.3f) => new(x, width, 1.05f, 2.05f);
}
