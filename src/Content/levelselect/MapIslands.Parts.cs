/*
 * Builds the meshes of the map's scenery: the buildings, the sea and its shallows, the bridge, and
 * small islets with what stands on them. Each method returns a new mesh on each call, so callers
 * that want many copies should keep the result. Larger pieces are put together from smaller ones:
 * Garage(), Hall() and Hill() share Rack(), and Islet() sets a given landmark on Shallows(), which
 * stacks three Pool() squares. Most pieces stand on their own origin, but those that touch water
 * are measured from SeaLevel, and so must be placed at height zero to meet the sea.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

// The landmarks that only the map has. Their fronts face +z.
static partial class MapIslands
{
    /// <summary>
    /// Without a trim the roof is teal. The rack stands 0.02 before the front wall at z = 1.7, and
    /// the air conditioner rests on the roof's top, 2.4 + 0.3 = 2.7.
    /// </summary>
    static Mesh Garage(Color? trim = null) => new MeshBuilder()
        .Box(Vector3.Zero, new(3.8f, 2.4f, 3.4f), Cream, bevel: 0.06f)
        .Box(new(0, 2.4f, 0), new(4.1f, 0.3f, 3.7f), trim ?? Teal, bevel: 0.08f)
        .Add(Rack(NeonCyan), new(0, 0, 1.72f))
        .Add(Whole(Coolers.AirConditioner), new(0.4f, 2.7f, -0.3f), scale: 0.75f)
        .Build();

    /// <summary>A doorway full of glowing miners.</summary>
    static Mesh Rack(Color fans) => new MeshBuilder(groundShade: 0)
        .Panel(new(0, 1, 0), 2.9f, 2, Navy)
        .Repeat(3, new(0, 0.6f, 0), (row, _) => row
            .Box(new(0, 0.08f, 0.05f), new(2.7f, 0.06f, 0.1f), Snow)
            .Repeat(5, new(0.52f, 0, 0), (m, _) => m.Dial(new(-1.04f, 0.38f, 0.02f), 0.19f, fans.Glowing(), innerRadius: 0.09f)))
        .Build();

    /// <summary>
    /// Three wedges side by side make a saw-tooth roof. Each is turned about inside its own Push
    /// and Pop, so that the pane after it is placed in the unturned frame, at the tooth's -x face:
    /// -3.46 for a wedge from -3.45 to -1.15. The rack and the door stand at 3.37 and 3.38 to clear
    /// the indigo base, whose front is at 3.34.
    /// </summary>
    static Mesh Hall() => new MeshBuilder()
        .Box(Vector3.Zero, new(7, 3, 6.6f), Sky.Lighter(0.35f), bevel: 0.06f)
        .Box(Vector3.Zero, new(7.08f, 0.7f, 6.68f), Indigo, bevel: 0.04f)
        .Box(new(0, 3, 0), new(7.3f, 0.22f, 6.9f), Snow, bevel: 0.06f)
        .Repeat(3, new(2.3f, 0, 0), (m, _) => m
            .Push(new(-2.3f, 3.2f, 0), new(0, 180, 0)).Wedge(Vector3.Zero, new(2.3f, 1, 6.6f), Blue).Pop()
            .Box(new(-3.46f, 3.35f, 0), new(0.06f, 0.65f, 6), Glass))
        .Add(Rack(NeonLime), new(-1.6f, 0.05f, 3.37f))
        .Add(Architecture.RollerDoor(2.4f, 2.3f, Orange), new(1.8f, 0, 3.38f))
        .Repeat(4, new(0, 0, 1.55f), (m, _) => m.Box(new(-3.5f, 1.4f, -2.3f), new(0.1f, 1, 1.1f), Lamplight.Glowing()))
        .Build();

    /// <summary>Falls from a crag, passes under the road and falls again, into the sea.</summary>
    static Mesh River() => new MeshBuilder()
        .Box(new(0, LawnLevel, -2), new(3, 3.4f, 3.4f), Stone, bevel: 0.4f, taper: 0.85f)
        .Box(new(0, 3.2f, -2), new(2.7f, 0.35f, 3.05f), Grass, bevel: 0.15f)
        .Box(new(0, LawnLevel, -1.4f), new(1.3f, 3.65f, 2.4f), Water.Lighter(0.25f), bevel: 0.15f)
        .Floor(new(0, LawnLevel + 0.01f, 3.2f), 1.6f, 7.4f, Color.Lerp(Water, Blue, 0.55f))
        .Box(new(0, SeaLevel, 6.9f), new(1.6f, LawnLevel + 0.01f - SeaLevel, 0.5f), Water.Lighter(0.25f), bevel: 0.1f)
        .Repeat(4, new(0.45f, 0, 0), (m, i) => m
            .Sphere(new(-0.68f, 0, 0), 0.32f + i % 2 * 0.1f, Snow)
            .Sphere(new(-0.68f, SeaLevel + 0.2f, 7.4f), 0.42f - i % 2 * 0.1f, Snow))
        .Repeat(2, new(0, 0, RoadWidth), (m, _) => m
            .Box(new(0, 0, RoadLine - RoadWidth / 2), new(2.2f, 0.35f, 0.2f), Snow, bevel: 0.05f))
        .Build();

    /// <summary>The station on its rock, and the freight elevator that climbs to it.</summary>
    static Mesh Hill() => new MeshBuilder()
        .Box(new(0, LawnLevel, 0), new(9, 2.2f, 9), Stone, bevel: 0.6f, taper: 0.92f)
        .Box(new(0, 1.6f, 0), new(8, 2.1f, 8), Stone.Lighter(0.2f), bevel: 0.5f, taper: 0.94f)
        .Box(new(0, 3.5f, 0), new(7.8f, 0.5f, 7.8f), Grass, bevel: 0.2f)
        .Push(new(0, 4, 0))
        .Box(new(-0.6f, 0, -0.9f), new(4.4f, 2.2f, 3.8f), Snow, bevel: 0.08f)
        .Box(new(-0.6f, 2.2f, -0.9f), new(4.7f, 0.25f, 4.1f), Purple, bevel: 0.08f)
        .Dome(new(-0.6f, 2.45f, -0.9f), new(1.5f, 1.3f, 1.5f), Lilac, sides: 20)
        .Add(Rack(NeonPink), new(-0.6f, 0, 1.02f))
        .Repeat(2, new(0, 0, 1.6f), (m, _) => m.Box(new(-2.8f, 0.8f, -1.7f), new(0.1f, 0.9f, 1.1f), Glass))
        .Add(Whole(PowerPlants.Wind), new(2.7f, 0, 2.4f), yaw: -30, scale: 0.8f)
        .Add(Nature.Fir(LeafDark), new(2.9f, 0, -1), scale: 0.8f)
        .Pop()
        .Push(new(-1.8f, 0, 4.7f))
        .Around(4, (m, _) => m.Box(new(0.75f, 0, 0.75f), new(0.18f, 5.6f, 0.18f), Yellow))
        .Box(new(0, 5.6f, 0), new(1.9f, 0.3f, 1.9f), Orange, bevel: 0.08f)
        .Box(new(0, 1.8f, 0), new(1.35f, 1.4f, 1.35f), Red, bevel: 0.1f)
        .Panel(new(0, 2.65f, 0.69f), 0.9f, 0.55f, Glass)
        .Rod(new(0, 3.2f, 0), new(0, 5.6f, 0), 0.04f, Charcoal)
        .Build();

    /// <summary>
    /// Centred on its origin rather than standing on it, so it reaches 1.3 below the height at
    /// which it is placed.
    /// </summary>
    static Mesh Cloud() => new MeshBuilder(groundShade: 0)
        .Sphere(Vector3.Zero, new Vector3(1.6f, 1.3f, 1.6f), Snow, sides: 22)
        .Mirrored(m => m.Sphere(new(1.5f, -0.3f, 0.2f), new Vector3(1.15f, 0.9f, 1.15f), Snow, sides: 18))
        .Build();

    /// <summary>
    /// Three squares, each smaller than the one beneath and 0.02 higher, so that the lower ones
    /// show as rims. For side = 2.4 they are 6.4, 4.4 and 3.7 wide. The lowest is at 0.02 because
    /// the marks on the waves are already at 0.01, and would show through anything lower.
    /// </summary>
    static Mesh Shallows(float side) => new MeshBuilder(groundShade: 0)
        .Add(Pool(side + 4, Water.Lighter(0.16f)), new(0, SeaLevel + 0.02f, 0))
        .Add(Pool(side + 2, Water.Lighter(0.6f)), new(0, SeaLevel + 0.04f, 0))
        .Add(Pool(side + 1.3f, Sand), new(0, SeaLevel + 0.06f, 0))
        .Build();

    /// <summary>A flat square with round corners.</summary>
    static Mesh Pool(float side, Color color)
    {
        // Sides must be longer than two corners, 3.2, or the strips below get a negative width.
        // The smallest pool here is the islets' sand, at 2.4 + 1.3 = 3.7.
        const float corner = 1.6f;
        // Two crossed strips leave the four corners open, and a disc rounds off each. For side =
        // 3.7 the strips are 3.7 by 0.5, and the discs' middles are 0.25 from the centre lines, so
        // that 0.25 + 1.6 = 1.85 just meets the edge.
        return new MeshBuilder(groundShade: 0)
            .Around(2, (m, i) => m.Floor(Vector3.Zero, side - i * 2 * corner, side - (1 - i) * 2 * corner, color))
            .Around(4, (m, _) => m.Disc(new(side / 2 - corner, 0, side / 2 - corner), corner, color, sides: 24))
            .Build();
    }

    /// <summary>
    /// The whole sea as one mesh: a water tile per cell, with a pair of light dashes on it.
    /// </summary>
    static Mesh Waves()
    {
        // A fixed seed, so the sea looks the same on each run. The draws come in a set order, and
        // one more or fewer per cell would move the dashes in the cells after it.
        var (random, waves) = (new Random(4), new MeshBuilder(groundShade: 0));
        // The tile takes the size that the cell reports, rather than assuming 5.
        foreach (var (cell, size, _) in Ground.Cells(170, 170, cell: 5))
        {
            // The dashes are shifted by up to 2 either way, to hide the grid, and lie 0.01 above
            // the water so as not to flicker. The Pop is needed before the next cell, or the
            // shifts and turns would add up.
            waves.Floor(cell with { Y = SeaLevel }, size.X, size.Y, Water)
                .Push(cell + new Vector3(random.Range(-2f, 2f), SeaLevel + 0.01f, random.Range(-2f, 2f)), new(0, -45, 0))
                .Floor(Vector3.Zero, random.Range(0.7f, 1.5f), 0.2f, Water.Lighter(0.3f))
                .Floor(new(0.5f, 0, 0.5f), 0.6f, 0.2f, Water.Lighter(0.3f))
                .Pop();
        }
        return waves.Build();
    }

    /// <summary>Runs along x, from one island to the next.</summary>
    static Mesh Bridge()
    {
        // The length is the open water between two neighbouring islands. The edge lies 0.15
        // outside the road, so that the pillars and cables keep off it. Both are constants, so
        // what they are made of must be constant too.
        const float length = Spacing - Side, edge = RoadWidth / 2 + 0.15f;
        // The deck is 0.4 longer than the gap, to run 0.2 into either shore. The cables repeat
        // with no step, and i alone sets them apart: the first falls from 1.9 to x = 2.9, the
        // second from 1.2 to x = 1.7. Mirroring gives the pillar cables on both sides, and the
        // half turn gives the other edge.
        return new MeshBuilder()
            .Box(new(0, -0.4f, 0), new(length + 0.4f, 0.34f, RoadWidth + 0.4f), Snow, bevel: 0.05f)
            .Add(Ground.Road(length, RoadWidth))
            .Around(2, (side, _) => side
                .Box(new(0, SeaLevel, edge), new(0.35f, 4, 0.35f), Coral, bevel: 0.06f)
                .Mirrored(m => m.Repeat(2, default, (cable, i) => cable.Rod(
                    new(0, 1.9f - i * 0.7f, edge), new(2.9f - i * 1.2f, 0, edge), 0.05f, Snow))))
            .Build();
    }

    /// <summary>
    /// The landmark must stand on its own origin, as it is set on top of the grass, 0.5 above the
    /// sea, and scaled about that point. The grass is 2.8 across on sand 3.7 wide, which leaves a
    /// beach of 0.45.
    /// </summary>
    static Mesh Islet(Mesh landmark) => new MeshBuilder(groundShade: 0)
        .Add(Shallows(2.4f))
        .Cylinder(new(0, SeaLevel, 0), 1.4f, 0.5f, Grass, sides: 20, bevel: 0.2f)
        .Add(landmark, new(0, SeaLevel + 0.5f, 0), scale: 0.85f)
        .Add(Nature.Rock(2), new(-1.2f, SeaLevel + 0.1f, 1.1f))
        .Build();

    /// <summary>
    /// Each ring's top is as wide as the next one's foot: 0.85 narrows to 0.77, where the second
    /// begins. Four rings of 0.8 reach 3.2, the height of the gallery, so a change to their number
    /// means moving the lamp and the roof as well.
    /// </summary>
    static Mesh Lighthouse() => new MeshBuilder()
        .Repeat(4, new(0, 0.8f, 0), (m, i) => m
            .Cylinder(Vector3.Zero, 0.85f - i * 0.08f, 0.8f, i % 2 == 0 ? Snow : Red, sides: 18, topRadius: 0.77f - i * 0.08f))
        .Cylinder(new(0, 3.2f, 0), 0.75f, 0.12f, Snow, sides: 18)
        .Cylinder(new(0, 3.3f, 0), 0.42f, 0.6f, Lamplight.Glowing(), sides: 14)
        .Cone(new(0, 3.9f, 0), 0.65f, 0.6f, Red, sides: 18)
        .Build();

    /// <summary>
    /// The sails are flat triangles that start 0.08 from the middle, clear of the mast's radius of
    /// 0.04. The coloured one rises from 0.6 by 1.8 to the mast's top at 2.4; the white one stops
    /// at 2.0.
    /// </summary>
    static Mesh Boat(Color sail) => new MeshBuilder()
        .Box(Vector3.Zero, new(1.7f, 0.4f, 0.7f), Snow, bevel: 0.1f, taper: 1.3f)
        .Rod(new(0, 0.4f, 0), new(0, 2.4f, 0), 0.04f, Oak)
        .Extrude(new(0, 0.6f, 0), [new(0.08f, 0), new(1.1f, 0), new(0.08f, 1.8f)], 0.04f, sail)
        .Extrude(new(0, 0.6f, 0), [new(-0.8f, 0), new(-0.08f, 0), new(-0.08f, 1.4f)], 0.04f, Snow)
        .Build();
}
