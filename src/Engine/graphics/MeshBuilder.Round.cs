namespace Hashyard.Engine;

// Shapes turned around an axis. Their triangles grow with "sides": spend them where the shape is large on screen.
public sealed partial class MeshBuilder
{
    /// <param name="topRadius">Differs from the radius for a pot, a lampshade or a trunk.</param>
    public MeshBuilder Cylinder(
        Vector3 at, float radius, float height, Paint paint, int sides = 10, float? topRadius = null, float bevel = 0)
    {
        float top = topRadius ?? radius;
        sides = Sides(sides, Math.Max(radius, top));
        var wall = new Vector2(height, radius - top);
        return Turn(at, sides, paint,
        [
            new(new(0, 0), -Vector2.UnitY), new(new(radius, 0), -Vector2.UnitY),
            new(new(radius, 0), wall), new(new(top, height - bevel), wall),
            new(new(top - bevel, height), Vector2.UnitY), new(new(0, height), Vector2.UnitY),
        ]);
    }

    public MeshBuilder Cone(Vector3 at, float radius, float height, Paint paint, int sides = 10) =>
        Cylinder(at, radius, height, paint, sides, topRadius: 0);

    /// <summary>A flat circle that faces up, or with an <paramref name="innerRadius"/> a flat ring.</summary>
    public MeshBuilder Disc(Vector3 at, float radius, Paint paint, int sides = 12, float innerRadius = 0)
    {
        Ring rim = new(new(radius, 0), Vector2.UnitY);
        sides = Sides(sides, radius);
        if (innerRadius > 0)
            return Turn(at, sides, paint, [rim, new(new(innerRadius, 0), Vector2.UnitY)]);
        // A flat polygon needs no middle: two triangles fewer, and the same pixels in the same colour.
        int first = vertices.Count;
        AddRing(at, sides, paint, rim);
        for (int side = 1; side < sides - 1; side++)
            Join(first, first + side, first + side + 1);
        return this;
    }

    /// <summary>A <see cref="Disc"/> that faces +z: a fan, a dial, a button.</summary>
    public MeshBuilder Dial(Vector3 at, float radius, Paint paint, int sides = 10, float innerRadius = 0) =>
        Push(at, new(90, 0, 0)).Disc(Vector3.Zero, radius, paint, sides, innerRadius).Pop();

    /// <summary>A flat oval of light that fades out toward its rim: what a lamp or a screen throws on the floor.</summary>
    public MeshBuilder Halo(Vector3 at, float width, float depth, Color middle)
    {
        const int sides = 16, steps = 3;
        int first = vertices.Count;
        Push(at, scale: new(width / 2, 1, depth / 2));
        for (int step = 0; step <= steps; step++)
        {
            float radius = (float)step / steps;
            AddRing(Vector3.Zero, sides, middle.WithAlpha(middle.A * Ease.InOutSine(1 - radius)).Glowing(),
                new(new(radius, 0), Vector2.UnitY));
        }
        return JoinRings(first, sides).Pop();
    }

    public MeshBuilder Sphere(Vector3 at, float radius, Paint paint, int sides = 10) =>
        Sphere(at, new Vector3(radius), paint, sides);

    public MeshBuilder Sphere(Vector3 at, Vector3 radii, Paint paint, int sides = 10)
    {
        sides = Sides(sides, Math.Max(radii.X, radii.Z));
        return Push(at, scale: radii).Turn(Vector3.Zero, sides, paint, Arc(Vector2.Zero, 1, -90, 90, sides * 3 / 5)).Pop();
    }

    /// <summary>The upper half of a sphere, open underneath.</summary>
    public MeshBuilder Dome(Vector3 at, Vector3 radii, Paint paint, int sides = 10)
    {
        sides = Sides(sides, Math.Max(radii.X, radii.Z));
        return Push(at, scale: radii).Turn(Vector3.Zero, sides, paint, Arc(Vector2.Zero, 1, 0, 90, Math.Max(2, sides / 3))).Pop();
    }

    /// <summary>A ring that lies flat.</summary>
    public MeshBuilder Torus(Vector3 at, float radius, float tubeRadius, Paint paint, int sides = 12)
    {
        sides = Sides(sides, radius + tubeRadius);
        return Turn(at, sides, paint, Arc(new(radius, 0), tubeRadius, -90, 270, Math.Max(4, sides / 3)));
    }

    /// <summary>A cylinder between two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6, float? endRadius = null) =>
        PushAlong(from, to).Cylinder(Vector3.Zero, radius, Vector3.Distance(from, to), paint, sides, endRadius).Pop();

    /// <summary>A rod with round ends, which reach past the two points.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8) =>
        PushAlong(from, to).Turn(Vector3.Zero, Sides(sides, radius), paint,
            [.. Arc(Vector2.Zero, radius, -90, 0, 2), .. Arc(new(0, Vector3.Distance(from, to)), radius, 0, 90, 2)]).Pop();

    /// <summary>A smooth body from its profile: points of radius and height, from the bottom up.</summary>
    public MeshBuilder Lathe(Vector3 at, ReadOnlySpan<Vector2> profile, Paint paint, int sides = 10)
    {
        var rings = new Ring[profile.Length];
        for (int i = 0; i < rings.Length; i++)
        {
            var slope = profile[Math.Min(i + 1, rings.Length - 1)] - profile[Math.Max(i - 1, 0)];
            rings[i] = new(profile[i], new(slope.Y, -slope.X));
        }
        float widest = 0;
        foreach (var point in profile)
            widest = Math.Max(widest, point.X);
        return Turn(at, Sides(sides, widest), paint, rings);
    }

    MeshBuilder PushAlong(Vector3 from, Vector3 to) => Push(
        Matrix4x4.CreateFromQuaternion(Rotations.Facing(to - from) * Rotations.Euler(90, 0,
            0)) * Matrix4x4.CreateTranslation(from));

    // A ring on the axis whose normal runs along it (a pole, the middle of a cap) is one point: it is given one vertex
    // instead of one a side, which leaves the same triangles with fewer corners to transform.
    MeshBuilder Turn(Vector3 at, int sides, Paint paint, ReadOnlySpan<Ring> rings)
    {
        int previous = -1, previousSize = 0;
        foreach (var ring in rings)
        {
            int start = vertices.Count, size = ring.Point.X == 0 && ring.Normal.X == 0 ? 1 : sides;
            AddRing(at, size, paint, ring);
            if (previous >= 0)
            {
                for (int side = 0; side < sides; side++)
                {
                    int next = (side + 1) % sides;
                    Join(previous + side % previousSize, previous + next % previousSize,
                        start + next % size, start + side % size);
                }
            }
            (previous, previousSize) = (start, size);
        }
        return this;
    }

    void AddRing(Vector3 at, int sides, Paint paint, Ring ring)
    {
        var (point, normal) = ring;
        for (int side = 0; side < sides; side++)
        {
            var (sin, cos) = float.SinCosPi(2f * side / sides);
            Corner(at + new Vector3(sin * point.X, point.Y, cos * point.X), new(sin * normal.X, normal.Y, cos * normal.X), paint);
        }
    }

    MeshBuilder JoinRings(int first, int sides)
    {
        for (int ring = first; ring < vertices.Count - sides; ring += sides)
        {
            for (int side = 0; side < sides; side++)
            {
                int next = (side + 1) % sides;
                Join(ring + side, ring + next, ring + sides + next, ring + sides + side);
            }
        }
        return this;
    }

    static Ring[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180))
            .Select(angle => new Vector2(angle.CosPi, angle.SinPi))
            .Select(normal => new Ring(center + normal * radius, normal)),
    ];

    /// <summary>A point of a profile and its normal, both as distance from the axis and height.</summary>
    readonly record struct Ring(Vector2 Point, Vector2 Normal);
}
