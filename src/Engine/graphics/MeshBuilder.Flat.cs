namespace Hashyard.Engine;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>12 triangles, or 44 with a bevel: leave small details unbevelled.</summary>
    /// <param name="taper">The size of the top as a share of the base.</param>
    public MeshBuilder Box(Vector3 at, Vector3 size, Paint paint, float bevel = 0, float taper = 1)
    {
        var half = size / 2;
        bevel = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));

        // Each of the eight corners has a vertex on each of its three faces. Their normals blend across the bevel,
        // which makes a single chamfer look round.
        int first = vertices.Count;
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (int axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, side[axis]);
                var point = side * (half - new Vector3(bevel)) + normal * bevel + new Vector3(0, half.Y, 0);
                float width = float.Lerp(1, taper, point.Y / size.Y);
                if (axis != 1)
                    normal.Y = half[axis] * (1 - taper) / size.Y;
                Corner(at + point * new Vector3(width, 1, width), normal, paint);
            }
        }

        int Of(int corner, int axis) => first + corner * 3 + axis;
        for (int axis = 0; axis < 3; axis++)
        {
            int next = (axis + 1) % 3, u = 1 << next, v = 1 << (axis + 2) % 3;
            foreach (int face in (ReadOnlySpan<int>)[0, 1 << axis])
            {
                Join(Of(face, axis), Of(face | u, axis), Of(face | u | v, axis), Of(face | v, axis));
                foreach (int edge in (ReadOnlySpan<int>)[face, face | u])
                    Join(Of(edge, axis), Of(edge | v, axis), Of(edge | v, next), Of(edge, next));
            }
        }
        for (int corner = 0; corner < 8; corner++)
            Join(Of(corner, 0), Of(corner, 1), Of(corner, 2));
        return this;
    }

    /// <summary>A rectangle that faces up, placed by its centre.</summary>
    public MeshBuilder Floor(Vector3 at, float width, float depth, Paint paint) =>
        Rectangle(at, new(width / 2, 0, 0), new(0, 0, depth / 2), Vector3.UnitY, paint);

    /// <summary>A rectangle that faces +z, placed by its centre: a screen, a label, a picture.</summary>
    public MeshBuilder Panel(Vector3 at, float width, float height, Paint paint) =>
        Rectangle(at, new(width / 2, 0, 0), new(0, height / 2, 0), Vector3.UnitZ, paint);

    /// <summary>A gabled roof whose ridge runs along z.</summary>
    public MeshBuilder Roof(Vector3 at, Vector3 size, Paint paint) =>
        Extrude(at, [new(-size.X / 2, 0), new(size.X / 2, 0), new(0, size.Y)], size.Z, paint);

    /// <summary>A ramp that rises toward +x.</summary>
    public MeshBuilder Wedge(Vector3 at, Vector3 size, Paint paint) =>
        Extrude(at, [new(-size.X / 2, 0), new(size.X / 2, 0), new(size.X / 2, size.Y)], size.Z, paint);

    /// <summary>
    /// An outline drawn in x and y, given a thickness along z to both sides. It may be concave but not cross itself.
    /// </summary>
    public MeshBuilder Extrude(Vector3 at, ReadOnlySpan<Vector2> outline, float thickness, Paint paint)
    {
        var points = Outlines.Anticlockwise(outline);
        var caps = Outlines.Triangulate(points);
        var offset = new Vector3(0, 0, thickness / 2);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            int first = vertices.Count;
            foreach (var point in points)
                Corner(at + new Vector3(point, 0) + offset * side, new(0, 0, side), paint);
            foreach (var (a, b, c) in caps)
                Join(first + a, first + b, first + c);
        }
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 from = new(points[i], 0), to = new(points[(i + 1) % points.Length], 0);
            Rectangle(at + (from + to) / 2, (to - from) / 2, offset, new(to.Y - from.Y, from.X - to.X, 0), paint);
        }
        return this;
    }

    MeshBuilder Rectangle(Vector3 center, Vector3 u, Vector3 v, Vector3 normal, Paint paint)
    {
        Join(Corner(center - u - v, normal, paint), Corner(center + u - v, normal, paint),
            Corner(center + u + v, normal, paint), Corner(center - u + v, normal, paint));
        return this;
    }
}
