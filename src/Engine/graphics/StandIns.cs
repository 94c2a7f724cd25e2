namespace Hashyard.Engine;

/// <summary>
/// A few flat faces in the place of a round part, for its shadow: the hull of the part's outermost points along a
/// fixed set of directions. It is given only where it saves a third of the part's triangles or more and casts the shadow
/// the part would: the part must be solid, not flat, with no dent or hole that the hull would fill, and closed, or
/// open only across one flat rim, as a dome of hair is, which the hull then closes along its base.
/// </summary>
public static class StandIns
{
    /// <summary>Parts of no more triangles than this are cast as they are: a stand-in could save little.</summary>
    public const int FewTriangles = 24;

    // A part whose least extent is below this share of its greatest is flat: a plate, a brim or a label.
    const float Flat = 0.25f;

    // How far, as a share of its least extent, a corner of the part may lie within the hull before the hull fills a dent.
    const float Dent = 0.15f;

    // The most a stand-in is grown to match its part's surface, a little more than a ball's hull needs.
    const float Greatest = 1.2f;

    // The six axes and the eight corners of a cube: a round part's hull through its outermost points along them has at
    // most 24 triangles, and after fitting lies within a tenth of its radius of it, far less than a texel of the map.
    static readonly Vector3[] Directions =
    [
        .. from x in (int[])[-1, 0, 1] from y in (int[])[-1, 0, 1] from z in (int[])[-1, 0, 1]
        let axes = Math.Abs(x) + Math.Abs(y) + Math.Abs(z)
        where axes is 1 or 3
        select Vector3.Normalize(new(x, y, z)),
    ];

    /// <summary>The stand-in's corners and its triangles, three indices into them apiece, wound outward.</summary>
    public sealed record Shape(Vector3[] Points, int[] Corners);

    /// <summary>The stand-in for the part made of the given triangles (each the index of its first corner), if it has one.</summary>
    public static Shape? For(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, List<int> triangles, Bounds box)
    {
        var size = box.Size;
        float least = Math.Min(size.X, Math.Min(size.Y, size.Z)), greatest = Math.Max(size.X, Math.Max(size.Y, size.Z));
        if (triangles.Count <= FewTriangles || least < Flat * greatest)
            return null;

        var corners = new HashSet<int>();
        var edges = new Dictionary<(int, int), int>();
        foreach (int i in triangles)
        {
            for (int k = 0; k < 3; k++)
            {
                int a = indices[i + k], b = indices[i + (k + 1) % 3];
                corners.Add(a);
                var edge = (Math.Min(a, b), Math.Max(a, b));
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }
        var points = new Vector3[corners.Count];
        int n = 0;
        foreach (int corner in corners)
            points[n++] = vertices[corner].Position;
        var rim = new List<Vector3>();
        foreach (var ((a, b), count) in edges)
        {
            if (count == 1)
            {
                rim.Add(vertices[a].Position);
                rim.Add(vertices[b].Position);
            }
        }

        float near = greatest * 1e-3f;
        var hull = Hull(Outermost(points, near), near);
        if (hull is null || hull.Corners.Length / 3 * 3 > triangles.Count * 2)
            return null;
        var planes = Faces(hull);
        if (points.Any(point => Depth(planes, point) > Dent * least))
            return null;
        Face? rimFace = null;
        if (rim.Count > 0)
        {
            rimFace = planes.Find(plane => rim.All(point => Math.Abs(Vector3.Dot(plane.Normal, point) - plane.Offset) <= near * 10));
            if (rimFace.Value.Normal == Vector3.Zero)
                return null;
        }

        // Grown about its middle until it has as much surface as the part, closed across its rim, which makes their
        // shadows as large on average from all sides: spanned by some of the part's points, it lies within the part.
        float area = 0, hullArea = 0;
        foreach (int i in triangles)
            area += Area(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
        for (int i = 0; i < hull.Corners.Length; i += 3)
        {
            float face = Area(hull.Points[hull.Corners[i]], hull.Points[hull.Corners[i + 1]], hull.Points[hull.Corners[i + 2]]);
            hullArea += face;
            if (rimFace is { } closing && Vector3.Dot(planes[i / 3].Normal, closing.Normal) > 0.999f
                && Math.Abs(planes[i / 3].Offset - closing.Offset) <= near * 10)
                area += face;
        }
        float scale = Math.Clamp(MathF.Sqrt(area / hullArea), 1, Greatest);
        var middle = box.Center;
        return hull with { Points = [.. hull.Points.Select(point => middle + (point - middle) * scale)] };
    }

    static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Length() / 2;

    /// <summary>The hull of a handful of points, or nothing if they are flat; faces of more than three corners are fanned.</summary>
    static Shape? Hull(IReadOnlyList<Vector3> points, float near)
    {
        var planes = new List<Face>();
        for (int a = 0; a < points.Count; a++)
        {
            for (int b = a + 1; b < points.Count; b++)
            {
                for (int c = b + 1; c < points.Count; c++)
                {
                    var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
                    if (normal.Length() < near * near)
                        continue;
                    normal = Vector3.Normalize(normal);
                    var plane = new Face(normal, Vector3.Dot(normal, points[a]));
                    bool above = false, below = false;
                    foreach (var point in points)
                    {
                        float height = Vector3.Dot(plane.Normal, point) - plane.Offset;
                        above |= height > near;
                        below |= height < -near;
                    }
                    if (above && below)
                        continue;
                    if (above)
                        plane = new(-plane.Normal, -plane.Offset);
                    if (!planes.Any(known => Vector3.Dot(known.Normal, plane.Normal) > 0.9999f && Math.Abs(known.Offset - plane.Offset) <= near))
                        planes.Add(plane);
                }
            }
        }
        if (planes.Count < 4)
            return null;

        var corners = new List<int>();
        foreach (var plane in planes)
        {
            var face = Enumerable.Range(0, points.Count)
                .Where(i => Math.Abs(Vector3.Dot(plane.Normal, points[i]) - plane.Offset) <= near).ToList();
            var outline = Outline(face, points, plane.Normal);
            for (int i = 1; i + 1 < outline.Count; i++)
            {
                corners.Add(outline[0]);
                corners.Add(outline[i]);
                corners.Add(outline[i + 1]);
            }
        }
        return new([.. points], [.. corners]);
    }

    /// <summary>The points of one face in order around it, anticlockwise seen from outside, without those along its edges.</summary>
    static List<int> Outline(List<int> face, IReadOnlyList<Vector3> points, Vector3 normal)
    {
        var u = Vector3.Normalize(Vector3.Cross(normal, Math.Abs(normal.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var v = Vector3.Cross(normal, u);
        var flat = face.Select(i => (Index: i, At: new Vector2(Vector3.Dot(points[i], u), Vector3.Dot(points[i], v))))
            .OrderBy(p => p.At.X).ThenBy(p => p.At.Y).ToList();

        // Andrew's monotone chain: the lower and then the upper side, each turning left only.
        var outline = new List<(int Index, Vector2 At)>();
        foreach (var pass in (ReadOnlySpan<int>)[0, 1])
        {
            int start = outline.Count;
            for (int k = 0; k < flat.Count; k++)
            {
                var p = flat[pass == 0 ? k : flat.Count - 1 - k];
                while (outline.Count >= start + 2 && Turn(outline[^2].At, outline[^1].At, p.At) <= 0)
                    outline.RemoveAt(outline.Count - 1);
                outline.Add(p);
            }
            outline.RemoveAt(outline.Count - 1);
        }
        return outline.Select(p => p.Index).ToList();
    }

    /// <summary>A plane that bounds the hull, with its normal pointing out and its offset along that normal.</summary>
    readonly record struct Face(Vector3 Normal, float Offset);

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static List<Vector3> Outermost(Vector3[] points, float near)
    {
        var chosen = new List<Vector3>();
        foreach (var direction in Directions)
        {
            var best = points[0];
            foreach (var point in points)
            {
                if (Vector3.Dot(point, direction) > Vector3.Dot(best, direction))
                    best = point;
            }
            if (!chosen.Any(known => Vector3.Distance(known, best) <= near))
                chosen.Add(best);
        }
        return chosen;
    }

    static List<Face> Faces(Shape hull)
    {
        var planes = new List<Face>();
        for (int i = 0; i < hull.Corners.Length; i += 3)
        {
            Vector3 a = hull.Points[hull.Corners[i]], b = hull.Points[hull.Corners[i + 1]], c = hull.Points[hull.Corners[i + 2]];
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            planes.Add(new(normal, Vector3.Dot(normal, a)));
        }
        return planes;
    }

    /// <summary>How far a point lies within the hull; below zero, it lies outside.</summary>
    static float Depth(List<Face> planes, Vector3 point) => planes.Min(plane => plane.Offset - Vector3.Dot(plane.Normal, point));
}
