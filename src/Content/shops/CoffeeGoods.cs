/*
 * Defines the coffee goods: meshes are built once, templates assemble them into packs, cups and a
 * machine, and Asset turns a template into the data a shop sells. Pack and CupPlaces derive tray
 * size and cup positions from the same row count, so cups and trays stay matched. Static fields
 * are initialized from top to bottom, so meshes must stand above the templates that take them as
 * arguments, and the templates above Pictures. PictureOf then finds a portrait by the product's
 * prefab.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>What a location's coffee shop sells.</summary>
public sealed record CoffeeRange(CoffeeBuildingTypeSO Machine, CoffeeBuildingTypeSO Premium, CoffeeBuildingTypeSO Normal)
{
    /// <summary>
    /// Each read makes a new array, so a caller that reorders it does not change the range.
    /// </summary>
    public CoffeeBuildingTypeSO[] All => [Machine, Premium, Normal];
}

/// <summary>The coffee packs, the machine and their cups. In every template local +z is up.</summary>
public static class CoffeeGoods
{
    /// <summary>
    /// PackHeight must clear the tallest cup: the gold one is 0.15 + 0.025 = 0.175 high and stands
    /// on the tray floor at 0.03, so it ends at 0.205, under 0.215.
    /// </summary>
    const float CupGap = 0.165f, TrayFloor = 0.03f, PackHeight = 0.215f, DripTray = 0.06f;

    /// <summary>Where the machine's cups stand under its <see cref="CoffeeHolder.coffeeSlots"/>.</summary>
    static readonly Vector3[] BrewedCupPlaces = [.. CupPlaces(rows: 3).Select(place => place + new Vector3(0, -0.12f, DripTray))];

    static readonly Mesh PlainCup = Props.Cup.ZUp(), GoldCup = new MeshBuilder(groundShade: 0)
        .Cylinder(Vector3.Zero, 0.05f, 0.15f, Charcoal, sides: 8, topRadius: 0.068f)
        .Cylinder(new(0, 0.04f, 0), 0.06f, 0.065f, Red, sides: 8, topRadius: 0.068f)
        .Cylinder(new(0, 0.15f, 0), 0.074f, 0.025f, Bullion, sides: 8)
        .Build().ZUp();

    static readonly Mesh Brewer = new MeshBuilder(groundShade: 0.15f)
        .Box(Vector3.Zero, new(0.6f, DripTray, 0.78f), Steel, bevel: 0.02f)
        .Box(new(0, DripTray, -0.26f), new(0.6f, 0.42f, 0.26f), Red, bevel: 0.04f)
        .Box(new(0, 0.42f, -0.17f), new(0.62f, 0.17f, 0.46f), Red.Lighter(0.12f), bevel: 0.05f)
        .Box(new(0, 0.14f, -0.13f), new(0.46f, 0.24f, 0.02f), Charcoal)
        .Panel(new(0, 0.505f, 0.065f), 0.2f, 0.07f, NeonCyan.Glowing())
        .Mirrored(m => m
            .Cylinder(new(0.13f, 0.33f, -0.03f), 0.035f, 0.1f, Steel, topRadius: 0.06f)
            .Dial(new(0.2f, 0.505f, 0.065f), 0.035f, Bullion))
        .Cylinder(new(0.14f, 0.59f, -0.22f), 0.07f, 0.13f, Walnut, topRadius: 0.11f)
        .Cylinder(new(0.14f, 0.72f, -0.22f), 0.118f, 0.025f, Charcoal)
        .Build();

    /// <summary>
    /// Each stream starts on the drip tray at 0.06 and is 0.28 long, so it ends at 0.34, just
    /// inside the spout that begins at 0.33. Move the spouts in Brewer and these must follow.
    /// </summary>
    static readonly Mesh Streams = new MeshBuilder(groundShade: 0)
        .Mirrored(m => m.Cylinder(new(0.13f, DripTray, -0.03f), 0.014f, 0.28f, Walnut, sides: 5)).Build().ZUp();

    static readonly Template Cup = new("Cup", () => PlainCup.Model("Cup")), PremiumCup = new("PremiumCup", () => GoldCup.Model("Cup"));
    static readonly Template NormalPack = Pack("CoffeePack", Cardboard, PlainCup, rows: 2);
    static readonly Template PremiumPack = Pack("PremiumCoffeePack", Purple, GoldCup, rows: 3);

    /// <summary>
    /// The machine has nine gold cups in place from the start, while the stream is hidden. The
    /// holder is marked as a coffeemachine, which makes Asset give it an amount of 0 instead of
    /// counting those cups.
    /// </summary>
    static readonly Template CoffeeMachine = new("Coffeemachine", () => GoodsParts.Stackable(Tags.Coffeemachine, Brewer)
        .Child(
            Node("Cups").Child(BrewedCupPlaces.Select(place => GoldCup.Model("Cup").At(place))).As(out var cups),
            Streams.Model("Stream").Hidden().As(out var stream),
            Effects.Steam.Emitter(out var steam).At(-0.14f, 0.22f, 0.6f).Rotated(90, 0, 0),
            Bars.Radial(out var bar, Icons.Coffee, Tone.Gold).At(0, 0.2f, 1))
        .Add(new CoffeeHolder { coffeeSlots = cups, coffeemachine = true }, out var holder)
        .Add(new Coffeemachine { holder = holder, progressbar = bar, coffeeStream = stream, coffeeSmoke = steam }));

    static readonly Dictionary<Template, Portrait> Pictures = new[] { NormalPack, PremiumPack, CoffeeMachine }
        .ToDictionary(form => form, form => new Portrait(() => Node("Picture").Child(Upright(form))));

    /// <summary>
    /// Only the three templates in Pictures are known; a product with another prefab makes the
    /// lookup throw.
    /// </summary>
    public static Sprite PictureOf(CoffeeBuildingTypeSO kind) => Pictures[kind.prefab];

    /// <summary>
    /// Packs cost money and no diamonds; the machine is the reverse. The id is read from the task's
    /// Home, which must have a value or this throws.
    /// </summary>
    public static CoffeeBuildingTypeSO Normal(int index, int coffein, float price) =>
        Asset(index, TaskIds.NormalCoffeeBought.Home!.Value, "Normal", NormalPack, Cup, coffein, price, diamonds: 0);

    public static CoffeeBuildingTypeSO Premium(int index, int coffein, float price) =>
        Asset(index, TaskIds.PremiumCoffeeBought.Home!.Value, "Premium", PremiumPack, PremiumCup, coffein, price, diamonds: 0);

    public static CoffeeBuildingTypeSO Machine(int index, int coffein, int diamonds) =>
        Asset(index, id: 0, Tags.Coffeemachine, CoffeeMachine, PremiumCup, coffein, price: 0, diamonds);

    /// <summary>
    /// The amount is counted from the cups in the template's prototype, so it follows the row count
    /// by itself: two rows give 6 and three give 9.
    /// </summary>
    static CoffeeBuildingTypeSO Asset(int index, int id, string name, Template form, Template cup, int coffein, float price, int diamonds) => new()
    {
        scriptableObjectId = index,
        id = id,
        name = name,
        description = $"{name} note",
        prefab = form,
        cupPrefab = cup,
        amount = form.Prototype.Require<CoffeeHolder>() is { coffeemachine: false } pack ? pack.coffeeSlots.Children.Count : 0,
        coffein = coffein,
        price = price,
        diamondPrice = diamonds,
    };

    /// <summary>
    /// The tray mesh is built once here and captured by the factory, so instances of the template
    /// share it.
    /// </summary>
    static Template Pack(string name, Color color, Mesh cup, int rows)
    {
        // Three cups always stand side by side, so the width is 3 * 0.165 + 0.04 = 0.535; two rows
        // give a depth of 0.37.
        float width = 3 * CupGap + 0.04f, depth = rows * CupGap + 0.04f;
        var tray = new MeshBuilder(groundShade: 0.15f).Box(Vector3.Zero, new(width, 0.085f, depth), color, bevel: 0.02f).Build();
        return new(name, () => GoodsParts.Stackable(Tags.Coffee, tray, PackHeight)
            .Child(Node("Cups").At(0, 0, TrayFloor).Child(CupPlaces(rows).Select(place => cup.Model("Cup").At(place))).As(out var cups))
            .Add(new CoffeeHolder { coffeeSlots = cups, coffeemachine = false }));
    }

    /// <summary>
    /// Counts along x first, then down the rows, centered on the origin. With two rows, i = 0 gives
    /// (-1, 0.5) and i = 5 gives (1, -0.5), both times CupGap; i / 3 must remain a whole-number
    /// division to pick the row.
    /// </summary>
    static IEnumerable<Vector3> CupPlaces(int rows) =>
        Enumerable.Range(0, 3 * rows).Select(i => new Vector3(i % 3 - 1, (rows - 1) / 2f - i / 3, 0) * CupGap);

    // A prototype must not be moved, so the picture gets its own copies of the meshes.
    static SceneObject Upright(Template form) => Node("Upright").Rotated(-90, 0, 0).Child(form.Prototype.GetAllInChildren<MeshView>()
        .Select(view => view.Mesh!.Model("Part").At(view.Owner.Position).Rotated(view.Owner.Rotation)));
}
