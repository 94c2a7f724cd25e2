/*
 * Builds props for an industrial yard, each merged into one Mesh by a MeshBuilder chain. The fixed
 * props are fields, built once and then shared, while those with a length, colour or seed are
 * methods that build afresh on every call. A part of a chain is set down relative to the origin,
 * so heights are sums of the parts beneath and must be changed together. HazardStripe and Gondola
 * instead loop over the cells that Ground.Cells lays out.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>What stands about in a works yard. Fronts face +z, and what is long runs along x.</summary>
public static class Industry
{
    /// <summary>
    /// The load stands at y 0.24, which is the top of the forks (0.2 + 0.04), and scaled by 1.3 it
    /// begins at z 0.67, clear of the masts that end at 0.585. Each wheel's centre height repeats
    /// its first size argument, so change the two together.
    /// </summary>
    public static readonly Mesh Forklift = new MeshBuilder()
        .Box(new(0, 0.15f, -0.2f), new(0.9f, 0.5f, 1.3f), Yellow, bevel: 0.1f)
        .Box(new(0, 0.6f, -0.62f), new(0.84f, 0.25f, 0.42f), Navy, bevel: 0.08f)
        .Box(new(0, 1.5f, -0.15f), new(0.86f, 0.07f, 0.9f), Yellow, bevel: 0.03f)
        .Sphere(new(0, 1.62f, -0.4f), 0.08f, Orange.Glowing())
        .Mirrored(m => m
            .Rod(new(0.37f, 0.6f, -0.52f), new(0.37f, 1.5f, -0.52f), 0.03f, Navy)
            .Rod(new(0.37f, 0.6f, 0.35f), new(0.37f, 1.5f, 0.22f), 0.03f, Navy)
            .Box(new(0.25f, 0.08f, 0.54f), new(0.09f, 1.65f, 0.09f), Slate)
            .Box(new(0.25f, 0.2f, 0.95f), new(0.1f, 0.04f, 0.8f), Steel)
            .Add(Street.Wheel(0.22f, 0.18f), new(0.43f, 0.22f, 0.2f)).Add(Street.Wheel(0.2f, 0.18f), new(0.43f, 0.2f, -0.6f)))
        .Add(Props.CardboardBox, new(0, 0.24f, 0.98f), scale: 1.3f)
        .Build();

    /// <summary>
    /// Each quarter turn adds one leg and one brace. The brace ends near the next leg, whose lean
    /// brings it in to about 0.79 at height 2.2, so a new lean needs new brace ends. The tank spans
    /// 2.6 to 4.3, where the roof cone starts.
    /// </summary>
    public static readonly Mesh WaterTower = new MeshBuilder()
        .Around(4, (m, _) => m
            .Rod(new(1, 0, 1), new(0.75f, 2.6f, 0.75f), 0.08f, Navy)
            .Rod(new(0.97f, 0.3f, 0.97f), new(-0.8f, 2.2f, 0.8f), 0.035f, Slate))
        .Cylinder(new(0, 2.6f, 0), 1.3f, 1.7f, Snow, sides: 20, bevel: 0.08f)
        .Cylinder(new(0, 3.2f, 0), 1.32f, 0.5f, Teal, sides: 20)
        .Cone(new(0, 4.3f, 0), 1.45f, 0.8f, Coral, sides: 20)
        .Build();

    /// <summary>
    /// The coils exactly fill the gap between the flanges: their centres run from 0.14 to 0.44, and
    /// with a thickness of 0.06 either way they span 0.08 to 0.5.
    /// </summary>
    public static readonly Mesh CableDrum = new MeshBuilder()
        .Repeat(2, new(0, 0.5f, 0), (m, _) => m.Cylinder(Vector3.Zero, 0.55f, 0.08f, Pine, sides: 16, bevel: 0.02f))
        .Repeat(4, new(0, 0.1f, 0), (m, _) => m.Torus(new(0, 0.14f, 0), 0.38f, 0.06f, Red, sides: 14))
        .Disc(new(0, 0.585f, 0), 0.1f, Walnut)
        .Build();

    /// <summary>Hangs on a wall, placed by its centre.</summary>
    public static readonly Mesh WallFan = new MeshBuilder(groundShade: 0)
        .Box(new(0, -0.5f, 0), new(1, 1, 0.14f), Steel, bevel: 0.05f)
        .Dial(new(0, 0, 0.075f), 0.42f, Navy, sides: 18)
        .Dial(new(0, 0, 0.08f), 0.43f, NeonCyan.Glowing(), sides: 18, innerRadius: 0.39f)
        .Push(new(0, 0, 0.09f), new(90, 0, 0))
        .Around(5, (m, _) => m.Sphere(new(0.2f, 0, 0), new Vector3(0.17f, 0.02f, 0.08f), Snow, sides: 8))
        .Build();

    /// <summary>A winding wheel on a post.</summary>
    public static readonly Mesh Crank = new MeshBuilder()
        .Box(Vector3.Zero, new(0.14f, 0.9f, 0.14f), Navy, bevel: 0.03f)
        .Push(new(-0.12f, 0.85f, 0), new(0, 0, 90))
        .Torus(Vector3.Zero, 0.22f, 0.035f, Red, sides: 16)
        .Around(3, (m, _) => m.Rod(Vector3.Zero, new(0.22f, 0, 0), 0.022f, Steel))
        .Rod(new(0.22f, 0, 0), new(0.22f, 0.16f, 0), 0.035f, Yellow)
        .Build();

    /// <summary>
    /// The bowl overlaps the pedestal by 0.03 and ends at 0.6; the water lies 0.004 above that, or
    /// the bowl's top would cover it.
    /// </summary>
    public static readonly Mesh Washbasin = new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.11f, 0.45f, Snow)
        .Cylinder(new(0, 0.42f, 0), 0.18f, 0.18f, Snow, sides: 14, topRadius: 0.3f)
        .Disc(new(0, 0.604f, 0), 0.23f, Water, sides: 14)
        .Rod(new(0, 0.6f, -0.26f), new(0, 0.76f, -0.14f), 0.025f, Steel)
        .Build();

    /// <summary>
    /// Twelve ribs 0.36 apart run from x -1.98 to 1.98, centred on the body. At 1.98 deep they
    /// stand out 0.04 at front and back, and they rise 0.04 above the roof. The end bars sit at
    /// 2.33, just outside the end face at 2.3.
    /// </summary>
    public static Mesh Container(Color paint) => new MeshBuilder()
        .Box(Vector3.Zero, new(4.6f, 1.9f, 1.9f), paint, bevel: 0.05f)
        .Repeat(12, new(0.36f, 0, 0), (m, _) => m.Box(new(-1.98f, 0.14f, 0), new(0.16f, 1.8f, 1.98f), paint.Lighter(0.14f), 0.025f))
        .Mirrored(end => end.Repeat(2, new(0, 0, 0.5f), (m, _) => m.Rod(new(2.33f, 0.1f, -0.25f), new(2.33f, 1.8f, -0.25f), 0.03f, Snow)))
        .Build();

    /// <summary>Two posts with rails, low enough to see over.</summary>
    public static Mesh Railing(float length, Color paint) => new MeshBuilder()
        .Mirrored(m => m.Box(new(length / 2 - 0.04f, -0.06f, 0), new(0.08f, 0.92f, 0.1f), paint, bevel: 0.02f))
        .Repeat(3, new(0, 0.25f, 0), (m, _) => m.Rod(new(-length / 2, 0.26f, 0), new(length / 2, 0.26f, 0), 0.028f, Snow))
        .Build();

    /// <summary>Warning paint on a floor.</summary>
    public static Mesh HazardStripe(float length)
    {
        var stripe = new MeshBuilder();
        // The 0.008 lift keeps the paint from sharing a plane with a floor at y 0, where the two
        // would flicker.
        foreach (var (center, size, odd) in Ground.Cells(length, 0.3f, 0.3f))
            stripe.Floor(center with { Y = 0.008f }, size.X, size.Y, odd ? Navy : Yellow);
        return stripe.Build();
    }

    /// <summary>A supermarket's low shelf, stocked on both sides.</summary>
    public static Mesh Gondola(float length, int seed)
    {
        Color[] labels = [Red, Yellow, Green, Sky, Orange, Pink, Purple];
        var shelf = new MeshBuilder().Box(Vector3.Zero, new(length, 1, 0.1f), Snow, bevel: 0.02f);
        return shelf.Repeat(2, new(0, 0.44f, 0), (board, level) =>
        {
            // The upper board is 0.6 deep against 0.8 below, and its underside at 0.5 clears the
            // tallest goods beneath, which end at 0.42.
            board.Box(new(0, 0.06f, 0), new(length, 0.06f, 0.8f - 0.2f * level), Green.Lighter(0.3f), bevel: 0.02f);
            foreach (var (index, (center, _, _)) in Ground.Cells(length - 0.1f, 0.5f, 0.25f).Index())
            {
                // Four cells in a row share a label, and the upper level starts three colours on:
                // with seed 0, cells 0 to 3 are Red below and Sky above. The seed must not be
                // negative, since % keeps the sign and would index before the array.
                var label = labels[(index / 4 + 3 * level + seed) % labels.Length];
                // Stretching z by 2 below and 1.4 above moves the goods out from the middle board
                // to suit each shelf's depth; a centre at 0.125 goes to 0.25 or 0.175.
                board.Box(new(center.X, 0.12f, center.Z * (2 - 0.6f * level)), new(0.19f, 0.24f + index / 4 % 2 * 0.06f, 0.18f), label, 0.02f);
            }
        }).Build();
    }
}
