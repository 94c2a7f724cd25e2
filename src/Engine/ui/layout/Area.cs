namespace Hashyard.Engine;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point that lies at these fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Area Moved(Vector2 by) => new(Min + by, Max + by);

    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest area around this one after the transformation.</summary>
    public Area Transformed(in Matrix3x2 m) =>
        Around(Vector2.Transform(Center, m), Vector2.Abs(m.X) * Size.X + Vector2.Abs(m.Y) * Size.Y);
}
