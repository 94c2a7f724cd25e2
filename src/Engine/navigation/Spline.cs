namespace Hashyard.Engine;

/// <summary>A route of straight legs with rounded corners, read by the distance along it.</summary>
public sealed class Spline
{
    const int StepsPerCorner = 16;

    readonly List<Vector3> points = [];
    readonly List<float> distances = [];

    /// <param name="rounding">How far before and after a corner the curve reaches, where the legs are long enough.</param>
    public Spline(IReadOnlyList<Vector3> corners, float rounding = 3)
    {
        Append(corners[0]);
        for (int i = 1; i < corners.Count - 1; i++)
        {
            var corner = corners[i];
            var (entry, exit) = (Toward(corner, corners[i - 1]), Toward(corner, corners[i + 1]));
            for (float t = 0; t <= 1; t += 1f / StepsPerCorner)
                Append(Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t), t));
        }
        Append(corners[^1]);
        if (points.Count < 2)
            throw new ArgumentException("A route needs two different points.", nameof(corners));

        Vector3 Toward(Vector3 from, Vector3 to) => Vectors.MoveTowards(from, to, Math.Min(rounding, Vector3.Distance(from, to) / 2));
    }

    public float Length => distances[^1];
    public Vector3 Start => points[0];
    public Vector3 End => points[^1];

    /// <summary>Distances beyond either end give that end.</summary>
    public Vector3 PositionAt(float distance)
    {
        int found = distances.BinarySearch(distance);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, points.Count - 1);
        float t = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(points[next - 1], points[next], Math.Clamp(t, 0, 1));
    }

    /// <summary>Faces along the route. It is taken over a short stretch, so it turns without jerks.</summary>
    public Quaternion RotationAt(float distance)
    {
        distance = Math.Clamp(distance, 0, Length);
        return Rotations.Facing(PositionAt(distance + 0.4f) - PositionAt(distance - 0.4f));
    }

    void Append(Vector3 point)
    {
        if (points.Count > 0 && Vector3.Distance(points[^1], point) < 1e-3f)
            return;
        distances.Add(points.Count == 0 ? 0 : Length + Vector3.Distance(points[^1], point));
        points.Add(point);
    }
}
