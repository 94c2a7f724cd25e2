namespace Hashyard.Content;

public static class FloorMarks
{
    /// <summary>The level direction from a pad toward the play camera.</summary>
    public static readonly Vector3 TowardCamera = -Camera.Isometric.Rotate(Vector3.UnitZ).Flat().Normalized();

    /// <summary>
    /// How far a centre can stand in front of a pad's side, across it, while the figure's drawn feet (shins and shoes) still
    /// cover that side's rim on the screen, for each level outward normal a degree apart: the floor that the camera sees
    /// through a vertex of a foot lies behind it. Taken from the figure's own meshes, standing and facing across the side into
    /// the pad as one who walks onto it does, at the play camera's angle. On a side that faces away from the camera the feet
    /// hide nothing of the pad, but the shoes' tips stand over its rim, and are drawn there, as far as they reach ahead.
    /// </summary>
    static readonly float[] FeetHide = [.. Enumerable.Range(0, 360).Select(degrees => MeasureFeetHide(Rotations.Yaw(degrees).Rotate(Vector3.UnitZ)))];

    /// <summary>How far a pad's side with this level outward normal in the world acts beyond its rim.</summary>
    public static float FeetOnRim(Vector3 normal) =>
        FeetHide[((int)MathF.Round(MathF.Atan2(normal.X, normal.Z) * 180 / MathF.PI) % 360 + 360) % 360];

    /// <summary>The most that any side acts beyond its rim, however it is turned.</summary>
    public static float FarthestOnRim => FeetHide.Max();

    /// <summary>As <see cref="FeetOnRim"/> toward the camera, and 0 on the sides that face away from it.</summary>
    static float FeetOnNearRim(Vector3 normal) => Vector3.Dot(normal, TowardCamera) > 0.01f ? FeetOnRim(normal) : 0;

    /// <summary>
    /// The strip, in positions of a body's centre, that is kept between the reaches of two pads side by side: a player who
    /// walks along it touches neither pad.
    /// </summary>
    public const float Gap = 0.05f;

    /// <summary>
    /// A pad's trigger: a box of <paramref name="size"/> about <paramref name="center"/>, acting as far as the pad looks stood
    /// on. Its sides reach, in the world, as far as a centre <see cref="FeetOnRim"/> in front of the drawn rim of
    /// <paramref name="pad"/> (width and depth) still touches them, however the pad is turned or parked: toward the camera
    /// as far as the feet cover the rim, away from it only as far as the shoes stand over it, so that crossing behind a pad
    /// does not use it. A player who has stopped short of it, turned toward it, with the hips drawn over it, counts too.
    /// </summary>
    /// <param name="neighbours">How far the next pads lie along local x and z, either way (0 for none): the reach toward
    /// the camera stops <see cref="Gap"/> short of where their far edges act as they are, and a far edge reaches out only as
    /// far as keeps that strip from the next pad's near edge.</param>
    /// <param name="neighboursBelow">As <paramref name="neighbours"/> toward local -x and -z, when the pads differ there: at
    /// the end of a row the open side reaches as far as the feet cover it.</param>
    /// <param name="farRim">Whether the sides that face away from the camera are a drawn rim: a table's own back and end are
    /// not, and stay.</param>
    /// <param name="drawn">Where the place is drawn, when that is not the pad (a box about a centre, in the node's space): a
    /// table's trigger reaches along its ends, where nothing is drawn.</param>
    /// <param name="heldOut">Whether a load held out over the place counts too (<see cref="Trigger.CountsHeldOut"/>): where
    /// the player brings something to put down or to pay for.</param>
    public static SceneObject PadTrigger(this SceneObject node, Vector3 size, Vector3 center, Vector2 pad, Vector2 neighbours = default,
        bool farRim = true, Vector2? neighboursBelow = null, (Vector3 Size, Vector3 Center)? drawn = null, bool heldOut = false)
    {
        static float Limit(float spacing, float half) =>
            spacing > 0 ? spacing - half - 2 * Player.BodyRadius - Gap : float.PositiveInfinity;
        Vector3 LimitOf(Vector2 spacing) => new(2 * Limit(spacing.X, size.X / 2), size.Y, 2 * Limit(spacing.Y, size.Z / 2));
        return node.Add(new Trigger
        {
            Size = size,
            Center = center,
            Reach = farRim ? FeetOnRim : FeetOnNearRim,
            Swept = new(pad.X - 2 * Player.BodyRadius, size.Y, pad.Y - 2 * Player.BodyRadius),
            ReachLimit = LimitOf(neighbours),
            ReachLimitBelow = neighboursBelow is { } below ? LimitOf(below) : null,
            IsPlace = true,
            CountsSeenOver = true,
            CountsHeldOut = heldOut,
            DrawnSize = drawn?.Size,
            DrawnCenter = drawn?.Center,
        });
    }

    /// <summary>From a point this high over the floor to the floor that the play camera sees through it.</summary>
    public static Vector3 SeenBelow(float height)
    {
        var forward = Camera.Isometric.Rotate(Vector3.UnitZ);
        return forward.Flat() * (height / -forward.Y);
    }

    static float MeasureFeetHide(Vector3 normal)
    {
        var feet = BodyMeshes.Of(Looks.MalePlayers[0]).Foot.Vertices.ToArray();
        return new[] { -1, 1 }.Max(side => SeenBeyond(normal, feet.Select(vertex =>
            new Vector3(side * 0.105f, BodyMeshes.HipHeight - BodyMeshes.Thigh, 0) + vertex.Position)));
    }

    /// <summary>
    /// How far a centre can stand in front of a side with this level outward normal, across it, while one of these points
    /// of a figure (standing at the origin and facing +z) still covers on the screen the foot of that side: facing across
    /// the side into it, the floor that the camera sees through a point lies behind it. 0 for a side that does not face
    /// the camera.
    /// </summary>
    public static float HiddenBeyond(Vector3 normal, IEnumerable<Vector3> figure) =>
        Vector3.Dot(normal, TowardCamera) <= 0.01f ? 0 : SeenBeyond(normal, figure);

    /// <summary>
    /// How far across a side with this level outward normal the floor lies that the farthest of these points is drawn
    /// over, for a figure that stands at the origin facing +z across the side into it. Toward the camera that floor lies
    /// behind the point; away from it, before it, so that there the tips of the shoes, on the floor, reach furthest.
    /// </summary>
    static float SeenBeyond(Vector3 normal, IEnumerable<Vector3> figure)
    {
        // Turned to face across the side, a point z ahead of the centre and y up is drawn over the floor z + y * slope into it.
        var forward = Camera.Isometric.Rotate(Vector3.UnitZ);
        float slope = Vector3.Dot(forward, normal) / forward.Y;
        return figure.Max(point => point.Z + point.Y * slope);
    }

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
