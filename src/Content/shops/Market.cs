/*
 * Plans two shops, Store and Supermarket, that share one front line, door and counter position and
 * differ in hall size, stands and furnishing. The private constructor does the planning once per
 * shop: it works out the product places, raises the walls, then puts floor, stands, furniture and
 * car park into the shop's own backdrop. Build turns that backdrop and the fading shell into a
 * scene object. StockStore and StockSupermarket separately make the goods, clerk, checkout and
 * sliding door, using the same coordinates, so a moved door or counter shifts both halves
 * together.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>
/// A self-service shop of the large locations, with its car park. It is planned beside a street like the one at home, with its
/// stop at x = 0, and a location moves it into place.
/// </summary>
public sealed class Market
{
    const float DoorWidth = 2.2f, FrontZ = -3.2f, FarX = 3, StandPitch = 1.8f, CounterLength = 2.6f;

    public static readonly Vector3 Stop = new(0, 0, 1.27f);

    /// <summary>
    /// Static fields initialise from top to bottom, and the two shops below read these positions
    /// while being constructed. Moved beneath Store, they would still be zero vectors when its
    /// walls and counter are placed.
    /// </summary>
    static readonly Vector3 Door = new(-2.5f, 0, FrontZ), Counter = new(-6, 0, -6.9f), Sign = new(Door.X, 3.35f, FrontZ + 0.42f);

    public static readonly Vector3 Checkout = Counter + new Vector3(0, 0, 1.2f);

    public static readonly Market
        Store = new("SATORN", new(Snow, Blue, Navy, Height: 2.9f), new(-12, -14, FarX, FrontZ), sideStands: 5, backStands: 7,
            FurnishStore),
        Supermarket = new("MARKET", new(Cream, Green, Orange, Height: 2.9f), new(-8.5f, -12.4f, FarX, FrontZ), sideStands: 4,
            backStands: 0, FurnishSupermarket);

    readonly Backdrop plan = new();
    readonly string name;
    readonly WallStyle style;
    readonly Plot hall;
    readonly Mesh shell;

    Market(string name, WallStyle style, Plot hall, int sideStands, int backStands, Action<Backdrop, Plot> furnish)
    {
        (this.name, this.style, this.hall) = (name, style, hall);
        // Set before LayOutCarPark, which reads it. For the Store the hall from x = -12 to 3 gives
        // grounds from -14.5 to 5.
        Grounds = new(hall.MinX - 2.5f, hall.MinZ - 0.6f, FarX + 2, HomeRoutes.KerbZ);
        // Side stands step away from the front: z = -4.5, -6.3, -8.1 and so on at x = 2.35. Back
        // stands step toward negative x: -0.4, -2.2, down to -11.2 for the seventh. The last
        // argument names the axis of the row, so that each pad knows where its neighbours lie.
        Products =
        [
            .. Enumerable.Range(0, sideStands).Select(i => Stand(new(FarX - 0.65f, 0, FrontZ - 1.3f - StandPitch * i), -90, new(0, StandPitch))),
            .. Enumerable.Range(0, backStands).Select(i => Stand(new(-0.4f - StandPitch * i, 0, hall.MinZ + 0.65f), 0, new(StandPitch, 0))),
        ];
        shell = RaiseWalls();
        Mesh[] stands = [ShopFittings.ProductStand(style.Dado.Lighter(0.4f)), ShopFittings.ProductStand(NeonPink)];
        // The Store's twelve places get nine stands in the shop's colour and three pink ones; the
        // Supermarket's four stay below the limit.
        foreach (var (index, product) in Products.Index())
            plan.Stand(stands[index < 9 ? 0 : 1], product.Display.X, product.Display.Z, product.Yaw);
        plan.Lay(hall, (width, depth) => Ground.Tiles(width, depth, Snow.Darker(0.03f), style.Dado.Lighter(0.78f)))
            .Put(Furniture.Rug(DoorWidth, 1.4f, style.Dado), Door.X, Door.Z - 0.9f)
            .Stand(ShopFittings.Counter(CounterLength, style.Dado, Snow), Counter.X, Counter.Z)
            .Stand(Furniture.PottedPalm, hall.MinX + 0.7f, FrontZ - 0.7f);
        furnish(plan, hall);
        LayOutCarPark();
    }

    public Plot Grounds { get; }

    /// <summary>Along the side wall from the door inward, then along the back wall.</summary>
    public ProductPlace[] Products { get; }

    /// <summary>
    /// Zip pairs the models with the places in order and stops at the shorter list, so a model
    /// beyond the twelfth gets no spot and a missing one leaves its stand bare. The guard is set by
    /// the third argument before the fourth reads it.
    /// </summary>
    public static SceneObject StockStore(IEnumerable<MinerBuildingTypeSO> models, SceneObject player) => Store.Stock(
        models.Zip(Store.Products, ProductSpots.Miner), ShopPeople.StoreClerk(),
        ShopPeople.Guard(player, out var guard).At(Door + new Vector3(-1.9f, 0, -0.6f)).Turned(90), guard);

    public static SceneObject StockSupermarket(IEnumerable<SupermarketBuildingTypeSO> kinds) => Supermarket.Stock(
        kinds.Zip(Supermarket.Products, ProductSpots.Groceries), ShopPeople.Cashier(), post: null, guard: null);

    /// <summary>The building and its grounds, without goods, people or door.</summary>
    public SceneObject Build() => plan.Build(name).Child(ViewZones.Fading(hall,
        shell.Model("Roof").Child(
            Ui.WallSign("Name", Ui.Text(name, Styles.Huge.Sized(96).In(Color.White)).OneLine()).At(Sign).Turned(180)),
        isStoreEntrance: this == Store));

    /// <summary>
    /// The sample is raised to the stand's height while the customer's spot stays on the floor,
    /// 1.25 in front of the stand in the direction it is turned.
    /// </summary>
    static ProductPlace Stand(Vector3 at, float yaw, Vector2 neighbours) =>
        new(at with { Y = ShopFittings.StandHeight }, yaw, at + Rotations.Yaw(yaw).Rotate(new(0, 0, 1.25f)), neighbours);

    static Opening ShopWindow(float at) => new(at, Width: 2.8f, Bottom: 0.9f, Top: 2.2f);

    static void FurnishStore(Backdrop plan, Plot hall) => plan
        .Put(Furniture.RoundRug(1.3f, Orange), -2.4f, -8.8f).Stand(Props.CoinHeap(Props.GoldCoin), -2.4f, -8.8f)
        .Stand(ShopFittings.BoxPallet, FarX - 0.9f, hall.MinZ + 0.8f)
        .Stand(ShopFittings.BoxPallet, -10.4f, -6.4f).Stand(Industry.Forklift, -10.4f, -9, yaw: 90);

    static void FurnishSupermarket(Backdrop plan, Plot hall)
    {
        plan.Stand(Industry.Gondola(3.6f, seed: 0), -2, -9, yaw: 90).Stand(Industry.Gondola(3.2f, seed: 2), -5.8f, -9.5f)
            .Stand(Industry.Gondola(4, seed: 4), -6, hall.MinZ + 0.55f)
            .Stand(ShopFittings.Trolley, 0.1f, FrontZ - 0.6f, yaw: 90);
        foreach (float x in (float[])[-2.6f, -1.6f, -0.6f, 0.4f])
            plan.Stand(Household.Refrigerator, x, hall.MinZ + 0.55f);
    }

    /// <summary>
    /// The clerk stands 0.8 behind the counter and the checkout lies 1.2 before it, at z = -7.7 and
    /// -5.7. Without a post there is no greeting zone either, since only a shop with a guard has
    /// one.
    /// </summary>
    SceneObject Stock(IEnumerable<SceneObject> spots, SceneObject clerk, SceneObject? post, NPC_SatornSecurity? guard) =>
        Node("Stock").Child(spots)
            .Child(Counters.Checkout(Checkout, Counter - Checkout, ShopFittings.CounterFootprint(CounterLength)), clerk.At(Counter - new Vector3(0, 0, 0.8f)),
                Doors.Sliding(DoorWidth, style.Trim, guard).At(Door))
            .Child(post is null ? [] : [post, ShopPeople.GreetingZone(hall)]);

    Mesh RaiseWalls()
    {
        var walls = new MeshBuilder(groundShade: 0);
        // The windows at x = -6.1 and 0.9 must keep step with the two awnings below, and the door
        // opening with the sliding door that Stock adds. CutAwayWall has to run before walls is
        // built into the shell.
        plan.Wall(hall.Back, style).Wall(hall.Far, style)
            .CutAwayWall(walls, hall.Near, style, ShopWindow(-5.8f), ShopWindow(-10.2f))
            .CutAwayWall(walls, hall.Front, style, ShopWindow(-6.1f), Opening.Door(Door.X, DoorWidth), ShopWindow(0.9f));
        // The sign board's centre line is 0.14 behind the lettering, more than half its thickness
        // of 0.24.
        return walls
            .Add(ShopFittings.FlatRoof(hall.Width, hall.Depth, style.Dado), hall.Center with { Y = style.Height + 0.05f })
            .Add(ShopFittings.Awning(3, style.Dado), new(-6.1f, 2.55f, FrontZ + 0.1f))
            .Add(ShopFittings.Awning(3, style.Dado), new(0.9f, 2.55f, FrontZ + 0.1f))
            .Box(Sign - new Vector3(0, 0.7f, 0.14f), new(5.8f, 1.4f, 0.24f), style.Trim, bevel: 0.1f)
            .Build();
    }

    void LayOutCarPark()
    {
        var forecourt = HomeRoutes.Forecourt(Stop, -1.8f);
        // Tarmac and pavement meet at forecourt.MinZ, and the pavement runs on to the shop front,
        // so the strips leave no gap. The hedges close the front line on both sides of the hall,
        // and the plants stand 1.8 from the door's middle, outside its half width of 1.1.
        Neighbourhood.Enclose(plan, Grounds, forecourt, Outdoors.Bollards)
            .Lay(Grounds with { MinZ = forecourt.MinZ, MaxZ = forecourt.MaxZ }, Ground.Tarmac)
            .Lay(Grounds with { MinZ = FrontZ, MaxZ = forecourt.MinZ }, Ground.Pavement)
            .Fence(new(FarX, FrontZ, Grounds.MaxX, FrontZ), Nature.Hedge, thickness: 0.6f)
            .Fence(new(Grounds.MinX, FrontZ, hall.MinX, FrontZ), Nature.Hedge, thickness: 0.6f)
            .Stand(Street.ParkedCar(style.Trim.Lighter(0.3f)), Grounds.MinX + 1.6f, 1.4f)
            .Stand(Street.ParkedCar(Pink), 3.5f, 1.4f, yaw: 180)
            .Stand(ShopFittings.Trolley, -7.4f, -2.5f, yaw: 90).Stand(ShopFittings.Trolley, -6.5f, -2.5f, yaw: 90)
            .Stand(Furniture.PottedPlant, Door.X + 1.8f, -2.6f).Stand(Furniture.PottedPlant, Door.X - 1.8f, -2.6f);
    }
}
