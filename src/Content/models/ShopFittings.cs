/*
 * Builds shop furniture and building trim as merged meshes, from counters and stands to awnings
 * and roofs. What varies in size or colour is a method that builds on every call; the rest are
 * fields built once. Longer chains use Push to work from a raised or tilted origin, and Pop to
 * return before placing parts measured from the floor or wall. Boxes and cups come from Props, so
 * stacking heights here depend on the sizes there. Signs and screens are panels set a few
 * thousandths in front of their backing, which keeps them visible.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>What shops are fitted with, inside and out. Fronts face +z.</summary>
public static class ShopFittings
{
    /// <summary>
    /// Both heights are those of the finished top. ProductStand and Counter make their bodies 0.06
    /// and 0.07 lower and fill the rest with a slab, while CoffeeBar has no slab and uses the full
    /// CounterHeight. ProductStand's upper shelf is a plain 1.75, equal to StandHeight + 1.15, so
    /// it must be moved by hand if StandHeight changes.
    /// </summary>
    public const float StandHeight = 0.6f, CounterHeight = 0.7f, CounterDepth = 0.7f;

    /// <summary>A lit plinth before a board, under a shelf of boxed stock.</summary>
    public static Mesh ProductStand(Color light) => new MeshBuilder()
        .Box(Vector3.Zero, new(1.5f, StandHeight - 0.06f, 0.85f), Navy, bevel: 0.05f)
        .Box(new(0, StandHeight - 0.06f, 0), new(1.56f, 0.06f, 0.9f), Snow, bevel: 0.02f)
        .Panel(new(0, 0.36f, 0.43f), 1.3f, 0.07f, light.Glowing())
        .Box(new(0, StandHeight, -0.42f), new(1.5f, 1.15f, 0.08f), Navy, bevel: 0.03f)
        .Panel(new(0, StandHeight + 0.56f, -0.375f), 1.34f, 0.98f, light.Darker(0.25f).Glowing(0.45f))
        .Box(new(0, 1.75f, -0.26f), new(1.56f, 0.05f, 0.42f), Snow, bevel: 0.015f)
        .Repeat(3, new(0.48f, 0, 0), (m, i) => m.Add(Props.CardboardBox, new(-0.48f, 1.8f, -0.26f), yaw: 6 - i * 7, scale: 0.72f))
        .Build();

    /// <summary>With a till toward its +x end.</summary>
    /// <summary>What a counter of this length covers of the floor, its top's overhang and all.</summary>
    public static Vector2 CounterFootprint(float length) => new(length + 0.12f, CounterDepth + 0.12f);

    /// <summary>
    /// The top takes its size from CounterFootprint, so the two agree: a length of 2 gives a top of
    /// 2.12 by 0.82. The till is built in a frame on the counter top, 0.45 in from the +x end, and
    /// follows that end as the length changes. It reaches 0.67 in from the end, so a shorter
    /// counter would not carry it.
    /// </summary>
    public static Mesh Counter(float length, Color front, Color top) => new MeshBuilder()
        .Box(Vector3.Zero, new(length, CounterHeight - 0.07f, CounterDepth), front, bevel: 0.04f)
        .Box(new(0, 0.36f, 0), new(length + 0.02f, 0.1f, 0.72f), front.Lighter(0.45f))
        .Box(new(0, CounterHeight - 0.07f, 0), new(CounterFootprint(length).X, 0.07f, CounterFootprint(length).Y), top, bevel: 0.025f)
        .Push(new(length / 2 - 0.45f, CounterHeight, 0))
        .Box(Vector3.Zero, new(0.44f, 0.13f, 0.38f), Charcoal, bevel: 0.03f)
        .Box(new(0, 0.13f, 0.05f), new(0.4f, 0.26f, 0.05f), Charcoal, bevel: 0.02f)
        .Panel(new(0, 0.27f, 0.08f), 0.32f, 0.16f, NeonLime.Glowing(0.7f))
        .Pop()
        .Build();

    /// <summary>Striped; it hangs from its origin on the wall and runs along x.</summary>
    public static Mesh Awning(float length, Color color)
    {
        // Setting the lowest bit makes the count odd, so both end stripes take the colour, and
        // never zero for a short awning. A length of 1.8 gives 4.5, cut to 4 and raised to 5; a
        // length of 0.3 gives 1.
        int stripes = (int)(length / 0.4f) | 1;
        // Worked out again from the count so that the stripes fill the length exactly: 1.8 over 5
        // is 0.36.
        float width = length / stripes;
        // The first stripe is centred at (width - length) / 2, which is -0.72 in that case, and
        // the last at 0.72. The cloth is tilted by 24 degrees and spans about z 0.01 to 0.79,
        // where the hanging edge is placed. That edge comes after Pop so that it hangs upright.
        return new MeshBuilder(groundShade: 0).Repeat(stripes, new(width, 0, 0), (m, i) => m
            .Push(new((width - length) / 2, -0.15f, 0.4f), new(24, 0, 0))
            .Box(Vector3.Zero, new(width, 0.04f, 0.86f), i % 2 == 0 ? color : Snow)
            .Pop()
            .Box(new((width - length) / 2, -0.43f, 0.79f), new(width, 0.14f, 0.04f), i % 2 == 0 ? color : Snow)).Build();
    }

    /// <summary>With a parapet, skylights and fans, to set on top of the walls.</summary>
    public static Mesh FlatRoof(float width, float depth, Color rim) => new MeshBuilder(groundShade: 0)
        .Box(Vector3.Zero, new(width + 0.6f, 0.3f, depth + 0.6f), rim, bevel: 0.06f)
        .Add(Ground.Tiles(width, depth, Paving, Paving.Lighter(0.2f), tile: 1.5f), new(0, 0.32f, 0))
        .Add(Architecture.Kerb(width + 0.2f, depth + 0.2f, rim.Lighter(0.2f), height: 0.16f), new(0, 0.3f, 0))
        .Repeat(2, new(width * 0.4f, 0, 0), (m, _) => m
            .Box(new(-width * 0.2f, 0.3f, depth * 0.05f), new(1.8f, 0.14f, 1.3f), Snow, bevel: 0.04f)
            .Box(new(-width * 0.2f, 0.44f, depth * 0.05f), new(1.6f, 0.2f, 1.1f), Glass.Glowing(0.25f), taper: 0.7f)
            .Box(new(-width * 0.28f, 0.3f, -depth * 0.28f), new(1.1f, 0.5f, 1.1f), Steel, bevel: 0.06f)
            .Disc(new(-width * 0.28f, 0.81f, -depth * 0.28f), 0.42f, Slate, sides: 16))
        .Build();

    /// <summary>
    /// The basket is a solid box that widens upward, and the dark floor at 0.665, just over its top
    /// at 0.66, makes it look open. The handle is at z -0.46, so the trolley is pushed toward +z.
    /// Mirrored and Repeat together turn one wheel into four.
    /// </summary>
    public static readonly Mesh Trolley = new MeshBuilder()
        .Box(new(0, 0.32f, 0), new(0.42f, 0.34f, 0.6f), Steel, bevel: 0.02f, taper: 1.2f)
        .Floor(new(0, 0.665f, 0), 0.42f, 0.62f, Slate)
        .Rod(new(-0.26f, 0.8f, -0.46f), new(0.26f, 0.8f, -0.46f), 0.03f, Orange)
        .Mirrored(m => m
            .Rod(new(0.2f, 0.08f, -0.22f), new(0.24f, 0.8f, -0.46f), 0.018f, Slate)
            .Rod(new(0.2f, 0.1f, -0.25f), new(0.2f, 0.1f, 0.28f), 0.018f, Slate)
            .Repeat(2, new(0, 0, 0.5f), (side, _) => side.Sphere(new(0.2f, 0.04f, -0.24f), 0.06f, Charcoal, sides: 6)))
        .Build();

    /// <summary>
    /// Four boxes stand on the deck at 0.12 with gaps of 0.04 between them, and the fifth rests on
    /// them at one BoxHeight more. Its turn and offset only make the stack look casual.
    /// </summary>
    public static readonly Mesh BoxPallet = new MeshBuilder()
        .Box(Vector3.Zero, new(1.3f, 0.12f, 1.15f), Pine, bevel: 0.02f)
        .Mirrored(m => m.Repeat(2, new(0, 0, 0.52f), (row, _) => row.Add(Props.CardboardBox, new(0.3f, 0.12f, -0.26f))))
        .Add(Props.CardboardBox, new(0.1f, 0.12f + Props.BoxHeight, -0.1f), yaw: 14)
        .Build();

    /// <summary>
    /// The cup stands at 0.64, the table top's upper face. It is kept off the centre, where
    /// Outdoors.ParasolTable runs its pole through this same table. Only the +x chair is placed;
    /// Mirrored gives its partner the opposite turn.
    /// </summary>
    public static Mesh BistroTable(Color chairs) => new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.22f, 0.6f, Navy, topRadius: 0.03f)
        .Cylinder(new(0, 0.58f, 0), 0.42f, 0.06f, Snow, sides: 18, bevel: 0.02f)
        .Add(Props.Cup, new(0.16f, 0.64f, 0.14f))
        .Mirrored(m => m.Add(Furniture.Chair(chairs), new(0.68f, 0, 0), yaw: -90))
        .Build();

    /// <summary>A sideboard 4 long with an espresso machine, cups and bags of beans.</summary>
    public static readonly Mesh CoffeeBar = new MeshBuilder()
        .Box(Vector3.Zero, new(4, CounterHeight, 0.55f), Walnut, bevel: 0.03f)
        .Push(new(0, CounterHeight, 0))
        .Box(new(-1.2f, 0, -0.1f), new(1, 0.5f, 0.3f), Steel, bevel: 0.04f)
        .Box(new(-1.2f, 0.32f, 0), new(1.06f, 0.24f, 0.5f), Red, bevel: 0.06f)
        .Repeat(2, new(0.44f, 0, 0), (m, _) => m
            .Add(Props.Cup, new(-1.42f, 0, 0.15f))
            .Dial(new(-1.42f, 0.44f, 0.255f), 0.06f, Snow))
        .Repeat(4, new(0.17f, 0, 0), (m, _) => m.Add(Props.Cup, new(-0.3f, 0, 0.05f)))
        .Repeat(4, new(0.36f, 0, 0), (m, i) =>
            m.Box(new(0.65f, 0, 0), new(0.28f, 0.4f, 0.2f), i % 2 == 0 ? Cardboard : Teal, bevel: 0.04f, taper: 0.8f))
        .Pop()
        .Build();

    /// <summary>Three cakes, for the top of a counter.</summary>
    public static readonly Mesh Cakes = new MeshBuilder(groundShade: 0)
        .Repeat(3, new(0.44f, 0, 0), (m, i) => m
            .Cylinder(new(-0.44f, 0, 0), 0.2f, 0.03f, Snow, sides: 14)
            .Cylinder(new(-0.44f, 0.03f, 0), 0.16f, 0.14f, new[] { Pink, Walnut, Yellow }[i], sides: 14, bevel: 0.03f)
            .Sphere(new(-0.44f, 0.19f, 0), 0.035f, Red, sides: 6))
        .Build();

    /// <summary>A chalked list of prices, placed by its centre.</summary>
    public static readonly Mesh Menu = new MeshBuilder(groundShade: 0)
        .Box(new(0, -0.42f, 0), new(1.5f, 0.84f, 0.05f), Oak, bevel: 0.02f)
        .Panel(new(0, 0, 0.03f), 1.38f, 0.72f, Charcoal)
        .Repeat(4, new(0, -0.16f, 0), (m, i) => m
            .Panel(new(0.25f + i % 2 * 0.08f, 0.24f, 0.036f), 0.7f - i % 2 * 0.16f, 0.04f, Snow.Glowing(0.4f))
            .Panel(new(-0.48f, 0.24f, 0.036f), 0.18f, 0.04f, Yellow.Glowing(0.4f)))
        .Build();
}
