namespace Hashyard.Engine;

/// <summary>Free space along the four sides of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Area Inside(Area area) => new(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}
