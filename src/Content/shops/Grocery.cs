/*
 * Describes each kind of supermarket goods once and derives its crate, meal, picture and product
 * data from that. The private constructor packs the contents into a colored crate and, for food,
 * also puts the dish on a plate; Asset then hands out the finished templates with a price. The
 * four kinds are static instances that take the meshes above them, so those meshes must be
 * declared first. Goods without a dish use their crate as the meal too.
 */
using static Hashyard.Content.Palette;
using static Hashyard.Game.SupermarketBuildingTypeSO;

namespace Hashyard.Content;

/// <summary>One of the supermarket's four kinds of goods, with its crate and its meal. In both, local +z is up.</summary>
public sealed class Grocery
{
    /// <summary>
    /// CrateFloor is where the contents stand, and CrateHeight is both the length of the corner
    /// posts and the stacking step, so contents may rise at most 0.33 - 0.17 = 0.16 above the
    /// floor.
    /// </summary>
    const float CrateHeight = 0.33f, CrateFloor = 0.17f;

    static readonly Color Bun = Color.Hex(0xF2AE5A), Patty = Color.Hex(0x6B3B22);

    /// <summary>
    /// Each layer starts where the one below ends: 0.035, 0.065, 0.073, 0.085. The dome adds 0.07
    /// and ends at 0.155, which just fits the 0.16 left in a crate, so a thicker layer would poke
    /// into the crate above.
    /// </summary>
    static readonly Mesh Hamburger = new MeshBuilder(groundShade: 0)
        .Cylinder(Vector3.Zero, 0.11f, 0.035f, Bun, bevel: 0.012f)
        .Cylinder(new(0, 0.035f, 0), 0.118f, 0.03f, Patty)
        .Box(new(0, 0.065f, 0), new(0.2f, 0.008f, 0.2f), Yellow)
        .Cylinder(new(0, 0.073f, 0), 0.125f, 0.012f, Green, sides: 7)
        .Dome(new(0, 0.085f, 0), new(0.112f, 0.07f, 0.112f), Bun)
        .Build();

    static readonly Mesh PizzaPie = new MeshBuilder(groundShade: 0)
        .Cylinder(Vector3.Zero, 0.2f, 0.02f, Yellow, sides: 14)
        .Torus(new(0, 0.018f, 0), 0.195f, 0.02f, Bun, sides: 14)
        .Around(5, (m, _) => m.Cylinder(new(0.115f, 0.02f, 0), 0.038f, 0.008f, Red, sides: 8))
        .Cylinder(new(0, 0.02f, 0), 0.035f, 0.008f, Green, sides: 5)
        .Build();

    static readonly Mesh Greens = new MeshBuilder(groundShade: 0)
        .Sphere(new(-0.07f, 0.07f, -0.04f), 0.09f, LeafLight, sides: 8)
        .Sphere(new(0.09f, 0.05f, -0.06f), 0.055f, Red, sides: 8)
        .Sphere(new(0.13f, 0.045f, 0.03f), 0.048f, Red, sides: 8)
        .Rod(new(0.06f, 0.05f, 0.1f), new(-0.15f, 0.03f, 0.1f), 0.035f, Orange, endRadius: 0.008f)
        .Sphere(new(0.08f, 0.06f, 0.11f), 0.03f, Leaf, sides: 5)
        .Build();

    internal static readonly Mesh Roll = new MeshBuilder(groundShade: 0)
        .Cylinder(Vector3.Zero, 0.085f, 0.16f, Snow, bevel: 0.012f).Disc(new(0, 0.163f, 0), 0.03f, Cardboard, sides: 8).Build();

    /// <summary>
    /// The last argument is what fills the crate, which may be more than the dish: two burgers side
    /// by side, or three pizzas 0.04 apart and turned by 0, 25 and 50 degrees. The paper rolls
    /// stand three by two, at x -0.17, 0 and 0.17 and z -0.09 and 0.09.
    /// </summary>
    public static readonly Grocery
        Burger = new("Burger", SupermarketType.BURGER, Red, Hamburger,
            new MeshBuilder().Mirrored(m => m.Add(Hamburger, new(0.125f, 0, 0))).Build()),
        Pizza = new("Pizza", SupermarketType.PIZZA, Orange, PizzaPie,
            new MeshBuilder().Repeat(3, new(0, 0.04f, 0), (m, i) => m.Add(PizzaPie, yaw: 25 * i, scale: 0.92f)).Build()),
        Vegetables = new("Vegetables", SupermarketType.VEGETABLES, Green, Greens, new MeshBuilder().Add(Greens, scale: 1.15f).Build()),
        ToiletPaper = new("Toilet paper", SupermarketType.TOILETPAPER, Sky, dish: null, new MeshBuilder()
            .Repeat(3, new(0.17f, 0, 0), (row, _) => row.Repeat(2, new(0, 0, 0.18f), (m, _) => m.Add(Roll, new(-0.17f, -0.03f, -0.09f))))
            .Build());

    readonly string name;
    readonly SupermarketType type;
    readonly Template crate, meal;

    /// <param name="dish">What lies on the plate when it is cooked; null for what is no food.</param>
    Grocery(string name, SupermarketType type, Color color, Mesh? dish, Mesh contents)
    {
        (this.name, this.type) = (name, type);
        var packed = Crate(color).Add(contents, new(0, CrateFloor, 0)).Build();
        // Without a dish, served is the packed crate itself, so the picture shows the crate; with
        // one, the dish rests on top of a plate 0.025 thick.
        var served = dish is null ? packed : new MeshBuilder(groundShade: 0)
            .Cylinder(Vector3.Zero, 0.18f, 0.025f, Snow, sides: 14, topRadius: 0.25f).Add(dish, new(0, 0.025f, 0)).Build();
        // The fixed height makes the next crate rest on the posts, whatever the contents.
        crate = new($"{name} crate", () => Item(packed, CrateHeight));
        // The null height lets Stackable measure the mesh, so a meal stacks by its own top plus
        // 0.004. For goods without a dish, prefab and box end up as the same template.
        meal = dish is null ? crate : new($"{name} meal", () => Item(served, height: null));
        Picture = new(() => served.Model(name));
    }

    public Portrait Picture { get; }

    /// <summary>
    /// Searches these four by type and throws if none matches, so a new kind must be added to this
    /// list as well.
    /// </summary>
    public static Sprite PictureOf(SupermarketType type) =>
        new[] { Burger, Pizza, Vegetables, ToiletPaper }.First(kind => kind.type == type).Picture;

    /// <param name="amount">Uses in a crate of toilet paper; a crate of food is one meal.</param>
    public SupermarketBuildingTypeSO Asset(int index, float price, int amount = 1) => new()
    {
        scriptableObjectId = index,
        name = name,
        type = type,
        prefab = meal,
        box = crate,
        supermarketImage = Picture,
        price = price,
        amount = amount,
    };

    /// <summary>
    /// Crates and meals both get a SupermarketSystem with its own particle emitter, placed 0.2 up
    /// along local z.
    /// </summary>
    static SceneObject Item(Mesh mesh, float? height) => GoodsParts.Stackable(Tags.Supermarket, mesh, height)
        .Child(MinerParts.Landing.Emitter(out var puff).At(0, 0, 0.2f)).Add(new SupermarketSystem { particles = puff });

    // The corner posts carry the crate above, clear of the contents.
    static MeshBuilder Crate(Color color) => new MeshBuilder(groundShade: 0.15f)
        .Box(Vector3.Zero, new(0.56f, CrateFloor, 0.44f), Pine, bevel: 0.015f)
        .Box(new(0, 0.05f, 0), new(0.575f, 0.08f, 0.455f), color)
        .Mirrored(side => side.Repeat(2, new(0, 0, 0.42f), (m, _) =>
            m.Box(new(0.27f, 0, -0.21f), new(0.045f, CrateHeight, 0.045f), Oak)));
}
