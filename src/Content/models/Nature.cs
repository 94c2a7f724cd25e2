/*
 * Grows plants and stones as single meshes from spheres, lathed profiles and boxes. The trees
 * start from Trunk, which hands back an unfinished builder for the crown to be added to; FruitTree
 * instead merges a finished RoundTree. FlowerBed calls Flowers for each plant, and Flowers in turn
 * merges the shared GrassTuft. Seeded methods make their own Random, so the order of the draws is
 * part of the shape.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>Plants and stones. The same seed always gives the same shape.</summary>
public static class Nature
{
    /// <summary>A broad tree of about 3.3 with a crown of puffs.</summary>
    public static Mesh RoundTree(Color leaves, int seed = 0)
    {
        // The four side puffs take three draws each and the top puff two more. Adding or moving a
        // draw reshapes what follows it, for every seed.
        var random = new Random(seed);
        return Trunk(1.5f)
            .Sphere(new(0, 2.25f, 0), new Vector3(1.05f, 0.98f, 1.05f), leaves, sides: 24)
            .Around(4, (m, _) => m.Sphere(
                new(random.Range(-0.3f, 0.3f), random.Range(1.7f, 2.1f), 0.72f), random.Range(0.48f, 0.66f),
                leaves.Darker(0.05f), 14))
            .Sphere(new(random.Range(-0.3f, 0.3f), 2.95f, random.Range(-0.3f, 0.3f)), 0.52f, leaves.Lighter(0.08f), sides: 14)
            .Build();
    }

    /// <summary>
    /// The fruit centres lie just inside the surface of RoundTree's main crown sphere, so about
    /// half of each fruit shows. Resizing that crown means moving both fruit positions.
    /// </summary>
    public static Mesh FruitTree(Color fruit, int seed = 0) => new MeshBuilder()
        .Add(RoundTree(Leaf, seed))
        .Around(7, (m, i) => m.Sphere(i % 2 == 0 ? new(0, 2.8f, 0.85f) : new(0, 2.45f, 1.02f), 0.11f, fruit, sides: 8))
        .Build();

    /// <summary>
    /// Tiers start at 0.6, 1.4 and 2.2 and narrow to 1, 0.76 and 0.52 of full width. Their height
    /// of 1.45 is not scaled, so each overlaps the next by 0.65 and the tip is at 3.65.
    /// </summary>
    public static Mesh Fir(Color needles) => Trunk(0.8f)
        .Repeat(3, new(0, 0.8f, 0), (m, tier) => m
            .Push(new(0, 0.6f, 0), scale: new(1 - tier * 0.24f, 1, 1 - tier * 0.24f))
            .Lathe(Vector3.Zero,
                [new(0, 0), new(1, 0.03f), new(1.08f, 0.18f), new(0.55f, 0.85f), new(0.12f, 1.4f), new(0, 1.45f)],
                needles.Lighter(tier * 0.06f), sides: 14)
            .Pop())
        .Build();

    /// <summary>
    /// The profile pairs a radius with a height and closes at radius 0 at both ends. It starts at
    /// 0.7, so the trunk's end at 1 is hidden inside.
    /// </summary>
    public static Mesh Poplar(Color leaves) => Trunk(1)
        .Lathe(new(0, 0.7f, 0),
            [new(0, 0), new(0.45f, 0.15f), new(0.7f, 0.7f), new(0.68f, 1.4f), new(0.48f, 2.2f), new(0.2f, 2.75f), new(0, 2.85f)],
            leaves, sides: 14)
        .Build();

    public static Mesh Bush(Color leaves, Color? berries = null)
    {
        var bush = new MeshBuilder()
            .Sphere(new(0, 0.3f, 0), 0.42f, leaves, sides: 14)
            .Sphere(new(0.38f, 0.2f, 0.1f), 0.3f, leaves.Lighter(0.06f), sides: 12)
            .Sphere(new(-0.34f, 0.17f, 0.14f), 0.27f, leaves.Darker(0.05f), sides: 12);
        // Null berries leave a plain bush. The berries sit on the main sphere's surface, about
        // 0.42 from its centre. The result of Around is dropped here, which works because the
        // builder changes in place.
        if (berries is { } berry)
            bush.Around(7, (m, i) => m.Sphere(i % 2 == 0 ? new(0, 0.65f, 0.22f) : new(0, 0.5f, 0.37f), 0.05f, berry, sides: 6));
        return bush.Build();
    }

    /// <summary>Runs along x.</summary>
    public static Mesh Hedge(float length)
    {
        // At least one clump, so that a hedge shorter than 0.55 does not divide by zero below. A
        // length of 2 gives 3 clumps 0.667 apart, the first at x -0.667.
        int clumps = Math.Max(1, (int)(length / 0.55f));
        return new MeshBuilder()
            .Box(Vector3.Zero, new(length, 0.7f, 0.62f), LeafDark, bevel: 0.14f)
            .Repeat(clumps, new(length / clumps, 0, 0), (m, i) => m.Sphere(
                new((length / clumps - length) / 2, 0.62f + i % 3 * 0.02f, 0), new Vector3(0.38f, 0.24f, 0.34f),
                LeafDark.Lighter(0.07f)))
            .Build();
    }

    public static Mesh Flowers(Color petals, int seed = 0)
    {
        var random = new Random(seed);
        return new MeshBuilder().Add(GrassTuft).Around(3, (m, _) =>
        {
            // Drawn as if every flower grew toward +z; Around then turns each to its own third of
            // the circle.
            var head = new Vector3(random.Range(-0.08f, 0.08f), random.Range(0.18f, 0.32f), random.Range(0.12f, 0.26f));
            m.Rod(head.Flat() * 0.6f, head, 0.012f, Leaf, sides: 4)
                .Push(head, new(15, 0, 0))
                .Around(5, (flower, _) => flower.Disc(new(0, 0, 0.055f), 0.04f, petals, sides: 6))
                .Dome(Vector3.Zero, new(0.035f), petals == Yellow ? Orange : Yellow, sides: 6)
                .Pop();
        }).Build();
    }

    public static readonly Mesh GrassTuft = new MeshBuilder(groundShade: 0)
        .Around(4, (m, i) =>
            m.Rod(new(0, 0, 0.03f), new(0, 0.13f + i * 0.025f, 0.1f), 0.03f, Leaf.Lighter(0.15f), 4, endRadius: 0))
        .Build();

    public static Mesh Rock(int seed = 0)
    {
        var random = new Random(seed);
        // Both stones are sunk a little so that tilting bares less of their undersides. The first
        // Pop matters: without it the second stone would inherit the first one's tilt.
        return new MeshBuilder()
            .Push(new(0, -0.08f, 0), new(random.Range(-9, 9), random.Range(0, 90), 6))
            .Box(Vector3.Zero, new(0.8f, random.Range(0.42f, 0.6f), 0.66f), Stone, bevel: 0.16f, taper: 0.7f).Pop()
            .Push(new(0.42f, -0.04f, 0.2f), new(0, random.Range(0, 90), -8))
            .Box(Vector3.Zero, new(0.38f, 0.26f, 0.32f), Stone.Lighter(0.12f), bevel: 0.08f, taper: 0.7f).Pop()
            .Build();
    }

    /// <summary>A raised bed, planted in rows that take the colours in turn.</summary>
    public static Mesh FlowerBed(float width, float depth, params Color[] petals)
    {
        var bed = new MeshBuilder()
            .Add(Architecture.Kerb(width, depth, Oak, height: 0.2f))
            .Floor(new(0, 0.14f, 0), width, depth, Soil);
        int planted = 0;
        // The counter picks the colour, the seed and the turn, and goes up only in the last
        // argument, so all three see the same number: with two colours, plant 2 takes petals[0],
        // seed 2 and yaw 100. At least one colour is needed, or the remainder divides by zero.
        foreach (var (center, _, _) in Ground.Cells(width - 0.2f, depth - 0.2f, 0.55f))
            bed.Add(Flowers(petals[planted % petals.Length], planted), center with { Y = 0.14f }, yaw: 50 * planted++);
        return bed.Build();
    }

    /// <summary>
    /// The height must be above 0.18, where the foot's flare ends. The profile stops at radius 0.14
    /// rather than closing, so crowns start below the trunk's top.
    /// </summary>
    static MeshBuilder Trunk(float height) => new MeshBuilder()
        .Lathe(Vector3.Zero, [new(0.27f, 0), new(0.18f, 0.18f), new(0.14f, height)], Walnut.Lighter(0.08f));
}
