/*
 * Builds the furniture meshes from overlapping boxes, cylinders and spheres. Pieces that vary in
 * size or colour are methods that build a new mesh per call, while fixed ones are static fields,
 * built once and shared by whoever uses them. Drawer, Pot, Table and Chart are reused inside
 * larger pieces, such as the Desk. Furniture that stands has its base at y = 0, while Chart and
 * Picture are placed by their centres.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>What furnishes a home, sized for its short-legged people. Fronts face +z.</summary>
public static class Furniture
{
    /// <summary>
    /// Heights at which things rest on the furniture, also read by Household. Table and chair tops
    /// match them exactly. The bed's sheet ends at 0.40 and its blanket at 0.43, either side of
    /// MattressHeight, and the sofa cushions end 0.02 above SeatHeight.
    /// </summary>
    public const float SeatHeight = 0.34f, TableHeight = 0.66f, MattressHeight = 0.42f;

    /// <summary>The pillow is toward -z.</summary>
    public static Mesh Bed(Color blanket) => new MeshBuilder()
        .Box(new(0, 0.08f, 0), new(1.2f, 0.18f, 2.05f), Oak, bevel: 0.03f)
        .Box(new(0, 0, -1.03f), new(1.26f, 0.85f, 0.1f), Oak, bevel: 0.045f)
        .Box(new(0, 0, 1.03f), new(1.26f, 0.48f, 0.1f), Oak, bevel: 0.045f)
        .Box(new(0, 0.24f, 0), new(1.1f, MattressHeight - 0.26f, 1.95f), Snow, bevel: 0.06f)
        .Box(new(0, 0.22f, 0.3f), new(1.18f, MattressHeight - 0.21f, 1.36f), blanket, bevel: 0.07f)
        .Box(new(0, 0.23f, -0.33f), new(1.2f, MattressHeight - 0.2f, 0.22f), blanket.Lighter(0.5f), bevel: 0.07f)
        .Box(new(0, MattressHeight - 0.04f, -0.73f), new(0.72f, 0.13f, 0.4f), Cream, bevel: 0.065f)
        .Build();

    /// <summary>
    /// The drawers start at 0.06 and 0.25 and are 0.16 tall, which leaves a gap of 0.03. The lamp's
    /// foot sinks 0.01 into the top, so no slit shows under it.
    /// </summary>
    public static readonly Mesh Nightstand = new MeshBuilder()
        .Box(Vector3.Zero, new(0.48f, 0.46f, 0.44f), Oak, bevel: 0.03f)
        .Repeat(2, new(0, 0.19f, 0), (m, _) => m.Add(Drawer(0.38f, Cream), new(0, 0.06f, 0.22f)))
        .Sphere(new(0, 0.54f, 0), 0.09f, Teal)
        .Cylinder(new(0, 0.63f, 0), 0.17f, 0.2f, Lamplight.Glowing(0.7f), sides: 14, topRadius: 0.1f)
        .Build();

    /// <summary>
    /// One leg becomes four: Repeat copies it along z and Mirrored across x. Each stands 0.1 in
    /// from the edges, at z = -0.325 and 0.325 for a depth of 0.85, so both sides must be well over
    /// 0.2. The legs end inside the top, which hides their ends.
    /// </summary>
    public static Mesh Table(float width, float depth, Color top) => new MeshBuilder()
        .Box(new(0, TableHeight - 0.07f, 0), new(width, 0.07f, depth), top, bevel: 0.025f)
        .Mirrored(side => side.Repeat(2, new(0, 0, depth - 0.2f), (m, _) =>
            m.Cylinder(new(width / 2 - 0.1f, 0, 0.1f - depth / 2), 0.03f, TableHeight - 0.05f, Snow, topRadius: 0.045f)))
        .Build();

    /// <summary>With a computer that shows a rising chart.</summary>
    public static readonly Mesh Desk = new MeshBuilder()
        .Add(Table(1.7f, 0.75f, Pine))
        .Box(new(0.55f, 0, 0), new(0.46f, 0.6f, 0.62f), Snow, bevel: 0.02f)
        .Repeat(3, new(0, 0.18f, 0), (m, _) => m.Add(Drawer(0.38f, Sky), new(0.55f, 0.05f, 0.31f)))
        .Push(new(-0.1f, TableHeight, 0))
        .Cylinder(new(0, 0, -0.2f), 0.13f, 0.2f, Slate, topRadius: 0.02f)
        .Add(Chart(0.85f, 0.5f), new(0, 0.39f, -0.18f))
        .Box(new(0, 0, 0.17f), new(0.52f, 0.03f, 0.18f), Navy, bevel: 0.012f)
        .Dome(new(0.4f, 0, 0.18f), new(0.04f, 0.035f, 0.06f), Navy)
        .Add(Props.Cup, new(-0.55f, 0, 0.1f))
        .Pop()
        .Build();

    /// <summary>A glowing screen of price bars, placed by its centre.</summary>
    public static Mesh Chart(float width, float height) => new MeshBuilder(groundShade: 0)
        .Box(new(0, -height / 2, 0), new(width, height, 0.05f), Charcoal, bevel: 0.02f)
        .Panel(new(0, 0, 0.03f), width - 0.07f, height - 0.07f, Navy.Glowing(0.6f))
        .Repeat(8, new(-width * 0.1f, height * 0.06f, 0), (m, i) => m.Panel(
            new(width * 0.35f, -height * (i % 3 == 2 ? 0.27f : 0.19f), 0.036f), width * 0.055f, height * 0.22f,
            (i % 3 == 2 ? NeonPink : NeonLime).Glowing()))
        .Build();

    /// <summary>
    /// The back legs are 0.55 tall and run on past the seat into the backrest, which starts at 0.5.
    /// The front ones end inside the seat.
    /// </summary>
    public static Mesh Chair(Color color) => new MeshBuilder()
        .Box(new(0, SeatHeight - 0.08f, 0), new(0.48f, 0.08f, 0.46f), color, bevel: 0.035f)
        .Box(new(0, 0.5f, -0.22f), new(0.48f, 0.28f, 0.07f), color, bevel: 0.03f)
        .Mirrored(m => m
            .Cylinder(new(0.18f, 0, 0.17f), 0.028f, SeatHeight - 0.05f, Oak, sides: 6)
            .Cylinder(new(0.18f, 0, -0.22f), 0.028f, 0.55f, Oak, sides: 6))
        .Build();

    /// <summary>
    /// The two seat cushions meet at x = 0 and run just under the arms. The yellow pillow is added
    /// outside Mirrored, so it lies on one side only.
    /// </summary>
    public static Mesh Sofa(Color color) => new MeshBuilder()
        .Box(new(0, 0.03f, 0), new(1.8f, 0.2f, 0.8f), color.Darker(0.1f), bevel: 0.05f)
        .Box(new(0, 0.15f, -0.32f), new(1.8f, 0.68f, 0.24f), color, bevel: 0.1f)
        .Mirrored(m => m
            .Box(new(0.38f, 0.2f, 0.1f), new(0.76f, SeatHeight - 0.18f, 0.66f), color.Lighter(0.15f), bevel: 0.06f)
            .Box(new(0.88f, 0.03f, 0), new(0.26f, 0.53f, 0.86f), color, bevel: 0.1f))
        .Push(new(0.52f, SeatHeight, -0.05f), new(-20, -15, 0)).Box(Vector3.Zero, new(0.36f, 0.34f, 0.13f), Yellow, 0.06f).Pop()
        .Build();

    /// <summary>
    /// Each door spans x = 0.01 to 0.53, leaving a slit of 0.02 between the pair, with the knobs
    /// beside it. The doors start at 0.34, above the drawer, which ends at 0.28.
    /// </summary>
    public static Mesh Wardrobe(Color doors) => new MeshBuilder()
        .Box(Vector3.Zero, new(1.2f, 1.85f, 0.56f), Oak, bevel: 0.03f)
        .Box(new(0, 1.83f, 0.01f), new(1.3f, 0.09f, 0.64f), Pine, bevel: 0.03f)
        .Add(Drawer(1.06f, doors), new(0, 0.12f, 0.28f))
        .Mirrored(m => m
            .Box(new(0.27f, 0.34f, 0.28f), new(0.52f, 1.42f, 0.05f), doors, bevel: 0.02f)
            .Sphere(new(0.08f, 1, 0.33f), 0.035f, Bullion, sides: 8))
        .Build();

    /// <summary>
    /// Boards and books share the step of 0.48, so each row stands on its board. Rows hold 7, 5 and
    /// 7 books. The remainder by 3 varies their heights: the bottom row begins 0.26, 0.34, 0.30.
    /// The tallest ends 0.09 below the next board. Neighbours differ in colour because the index
    /// moves on by one per book.
    /// </summary>
    public static readonly Mesh Bookcase = new MeshBuilder()
        .Box(new(0, 0, -0.15f), new(1, 1.5f, 0.04f), Oak.Darker(0.15f))
        .Mirrored(m => m.Box(new(0.5f, 0, 0), new(0.06f, 1.56f, 0.38f), Oak, bevel: 0.015f))
        .Repeat(4, new(0, 0.48f, 0), (m, _) => m.Box(new(0, 0.04f, 0), new(1, 0.05f, 0.35f), Pine))
        .Repeat(3, new(0, 0.48f, 0), (shelf, row) => shelf.Repeat(7 - row % 2 * 2, new(0.115f, 0, 0), (m, i) => m.Box(
            new(-0.39f, 0.09f, 0.02f), new(0.1f, 0.26f + (i * 5 + row) % 3 * 0.04f, 0.24f),
            new[] { Red, Teal, Yellow, Indigo, Pink }[(i + row * 2) % 5], bevel: 0.01f)))
        .Build();

    public static readonly Mesh PottedPlant = Pot(Terracotta)
        .Cylinder(new(0, 0.3f, 0), 0.03f, 0.2f, Walnut, sides: 6)
        .Sphere(new(0, 0.76f, 0), new Vector3(0.29f, 0.36f, 0.29f), LeafDark, sides: 14)
        .Build();

    /// <summary>
    /// Each leaf is centred 0.42 above its pivot and is 0.42 in half-height, so it grows from a
    /// point just under the soil. Leaves lean by 14 and 38 degrees in turn, but with 7 of them the
    /// first and last, which are neighbours, lean alike.
    /// </summary>
    public static readonly Mesh PottedPalm = Pot(Snow)
        .Around(7, (m, i) => m.Push(new(0, 0.3f, 0), new(14 + i % 2 * 24, 0, 0))
            .Sphere(new(0, 0.42f, 0), new Vector3(0.11f, 0.42f, 0.03f), i % 2 == 0 ? Leaf : LeafDark).Pop())
        .Build();

    /// <summary>
    /// The coloured field lies 0.006 above the pale slab and leaves a border of 0.12 all round, so
    /// both sides must be longer than 0.24.
    /// </summary>
    public static Mesh Rug(float width, float depth, Color color) => new MeshBuilder(groundShade: 0)
        .Box(Vector3.Zero, new(width, 0.016f, depth), color.Lighter(0.45f), bevel: 0.008f)
        .Floor(new(0, 0.022f, 0), width - 0.24f, depth - 0.24f, color)
        .Build();

    /// <summary>
    /// Each smaller disc lies 0.006 higher, so it covers the one below without flickering. A radius
    /// of 1 gives discs of 1, 0.8 and 0.6, the middle one pale.
    /// </summary>
    public static Mesh RoundRug(float radius, Color color) => new MeshBuilder(groundShade: 0)
        .Repeat(3, new(0, 0.006f, 0), (m, ring) =>
            m.Disc(new(0, 0.01f, 0), radius * (1 - ring * 0.2f), color.Lighter(ring % 2 * 0.5f), 48))
        .Build();

    /// <summary>A framed landscape for a wall, placed by its centre.</summary>
    public static readonly Mesh Picture = new MeshBuilder(groundShade: 0)
        .Box(new(0, -0.3f, 0), new(0.8f, 0.6f, 0.05f), Oak, bevel: 0.015f)
        .Panel(new(0, 0, 0.03f), 0.68f, 0.48f, Sky)
        .Dial(new(-0.18f, 0.1f, 0.035f), 0.07f, Yellow)
        .Extrude(new(0, -0.24f, 0.035f),
            [new(-0.34f, 0), new(0.34f, 0), new(0.12f, 0.32f), new(-0.06f, 0.1f), new(-0.18f, 0.18f)], 0.01f, LeafDark)
        .Build();

    /// <summary>
    /// The origin is at the middle of the bottom edge. Placed on the front plane of a cabinet, the
    /// drawer sinks in by half its thickness and stands out by 0.02. Its height is fixed at 0.16,
    /// so stacked drawers need a larger step.
    /// </summary>
    static Mesh Drawer(float width, Color color) => new MeshBuilder(groundShade: 0)
        .Box(Vector3.Zero, new(width, 0.16f, 0.04f), color, bevel: 0.012f)
        .Sphere(new(0, 0.08f, 0.035f), 0.025f, Bullion, sides: 6)
        .Build();

    /// <summary>
    /// Returns the builder unfinished so that a plant can be added to it. The soil lies at 0.31,
    /// and stems must start at or below that.
    /// </summary>
    static MeshBuilder Pot(Color color) => new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.15f, 0.3f, color, sides: 14, topRadius: 0.2f)
        .Torus(new(0, 0.31f, 0), 0.195f, 0.035f, color.Lighter(0.1f), sides: 14)
        .Disc(new(0, 0.31f, 0), 0.18f, Soil);
}
