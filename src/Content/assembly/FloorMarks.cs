namespace Hashyard.Content;

public static class FloorMarks
{
    /// <summary>
    /// A standing figure hides the floor behind it, so one whose feet are just off a pad's edges toward the camera (-x and
    /// +z) still seems to stand on it, with the rim out of sight behind the legs; at the far edges the feet are seen off it.
    /// </summary>
    static readonly Vector3 NearEdges = new(-0.1f, 0, 0.1f);

    /// <summary>
    /// A trigger of this size, about this centre, that acts as far as a pad looks stood on: that much further toward the
    /// camera, and the same toward the far edges. Only for a pad that is not turned.
    /// </summary>
    public static (Vector3 Size, Vector3 Center) Stood(Vector3 size, Vector3 center = default) =>
        (size + Vector3.Abs(NearEdges), center + NearEdges / 2);

    /// <summary>A painted patch with a white rim: where to stand to use a station.</summary>
    public static Mesh Pad(float width, float depth, Color color) => new MeshBuilder(groundShade: 0)
        .Extrude(Vector3.Zero, Rounded(width, depth), 0.012f, Palette.Snow)
        .Extrude(Vector3.Zero, Rounded(width - 0.1f, depth - 0.1f), 0.022f, color)
        .Build().Flat();

    static Mesh Flat(this Mesh upright) => new MeshBuilder().Push(new(0, 0.004f, 0), new(-90, 0, 0)).Add(upright).Build();

    static Vector2[] Rounded(float width, float depth)
    {
        const float radius = 0.16f;
        return [.. Enumerable.Range(0, 16).Select(i =>
        {
            float angle = (i / 4 + i % 4 / 3f) * MathF.PI / 2;
            var corner = new Vector2(i / 4 is 0 or 3 ? 1 : -1, i / 4 < 2 ? 1 : -1) * (new Vector2(width, depth) / 2 - new Vector2(radius));
            return corner + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        })];
    }
}
