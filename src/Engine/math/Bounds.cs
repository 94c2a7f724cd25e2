/*
 * Keeps a box as its two extreme corners and grows, tests and transforms it by working on those
 * corners.
 */
namespace Hashyard.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Contains nothing; the starting value when growing a box around things.</summary>
    public static readonly Bounds Empty = new(new(float.PositiveInfinity), new(float.NegativeInfinity));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Starting from Empty, the first point becomes both corners, since any finite number beats the
    /// infinities.
    /// </summary>
    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// A negative margin shrinks: a box 1 wide grown by -0.6 ends with Min.X above Max.X, so it is
    /// empty.
    /// </summary>
    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, point));

    /// <summary>
    /// Touching faces count as overlap, so Contains accepts points on the surface.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    /// <summary>The smallest axis-aligned box around this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Infinity plus negative infinity would make the centre NaN.
        if (IsEmpty)
            return this;
        var size = Size;
        // Absolute rows add up each axis's reach: a 2 by 1 by 1 box turned 90 degrees about y
        // becomes 1 by 1 by 2.
        return Around(Vector3.Transform(Center, m),
            Vector3.Abs(m.X.AsVector3()) * size.X + Vector3.Abs(m.Y.AsVector3()) * size.Y + Vector3.Abs(m.Z.AsVector3()) * size.Z);
    }
}
