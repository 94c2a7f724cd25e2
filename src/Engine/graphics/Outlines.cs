/*
 * Makes star outlines and cuts outlines into triangles, the last corner joining the first.
 * Triangulate takes only left turns as convex, so a clockwise outline must go through
 * Anticlockwise first.
 */
namespace Hashyard.Engine;

/// <summary>Closed outlines in a plane, for <see cref="MeshBuilder.Extrude"/>.</summary>
public static class Outlines
{
    /// <summary>A star around the origin with one point straight up.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(float.SinPi((float)i / points),
                float.CosPi((float)i / points)) * (i % 2 == 0 ? outerRadius : innerRadius)),
    ];

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        // The cross products add up to twice the signed area, which is negative for clockwise
        // corners. The reversal touches only the copy.
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping one free corner after another.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Length).ToList();
        float Side(int from, int to, int point) => Vector2.Cross(points[to] - points[from], points[point] - points[from]);

        for (int i = 0; left.Count >= 3; i++)
        {
            // Since i restarts after each cut, reaching the count means that no remaining corner
            // could be cut.
            if (i == left.Count)
                throw new ArgumentException("The outline crosses itself.", nameof(points));
            int a = left[i], b = left[(i + 1) % left.Count], c = left[(i + 2) % left.Count];
            // Points on an edge count as covered too.
            bool Covers(int p) => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0;
            // A straight corner gives zero and may be cut as a flat triangle, so n corners yield n
            // - 2 triangles: 5 give 3.
            if (Side(a, b, c) < 0 || left.Exists(Covers))
                continue;
            triangles.Add((a, b, c));
            left.Remove(b);
            i = -1;
        }
        return triangles;
    }
}
