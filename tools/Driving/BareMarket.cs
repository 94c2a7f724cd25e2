/*
 * Builds a small playable scene for the second location, with a save to match. Start passes
 * StartIn a callback that runs once the save is loaded and before the scene is: it registers
 * Market as the scene's builder and, on a first start, puts a fresh record into the save. Market
 * then lays out the fittings and adds the controller, whose Chain lists the setup steps. The
 * static goods, fridge and car are shared, so the save or the fittings refer to the same objects
 * as preloadAssets.
 */
using Hashyard.Content;
using Hashyard.Game;
using static Hashyard.Engine.Build;

namespace Hashyard.Driving;

/// <summary>One of each fitting of the later locations' shops on a bare floor, with the second location's record.</summary>
public sealed class BareMarket : LocationController
{
    /// <summary>
    /// The guard is placed relative to StoreDoor, at (1.4, 0, 2.5), so moving the door moves the
    /// guard along.
    /// </summary>
    public static readonly Vector3 StoreDoor = new(-1, 0, 3), KitchenDoor = new(4, 0, 3);

    /// <summary>
    /// The order decides the place: item i gets Stand(i), and the miner stand follows at
    /// Goods.Length. A fifth item would push the miner from x = 4 to x = 6, where the coffee
    /// counter is.
    /// </summary>
    public static readonly SupermarketBuildingTypeSO[] Goods =
    [
        Grocery.Burger.Asset(1, price: 40), Grocery.Pizza.Asset(2, price: 40), Grocery.Vegetables.Asset(3, price: 20),
        Grocery.ToiletPaper.Asset(4, price: 20, amount: 6),
    ];

    public static readonly CoffeeRange CoffeeOnSale = new(
        CoffeeGoods.Machine(5, coffein: 2, diamonds: 10), CoffeeGoods.Premium(6, coffein: 2, price: 80), CoffeeGoods.Normal(7, 1, 40));

    static readonly FridgeBuildingTypeSO TwoSlotFridge = new()
    {
        scriptableObjectId = 8,
        name = "Fridge",
        prefab = new("Fridge", () => Node("Fridge")),
        maxSlots = 2,
        refillrateInHours = 1,
    };

    static readonly TransportBuildingTypeSO Car = HomeBalance.Vehicles[2];

    protected override string Music => Sounds.WarehouseMusic;

    protected override Action[] Chain => [SetupReferences, SetupTransport, SetupTransportTrunkMiner, SetupCoffee, SetupSupermarket];

    /// <summary>The first start gives the player money, strength, a small fridge and a car; later ones go on from the save.</summary>
    public static HeadlessGame Start(HeadlessGame game, int level = 3) => game.StartIn(SceneNames.Level2, data =>
    {
        // Comes before the early return because a continued save needs the scene defined too.
        game.Stage.DefineScene(SceneNames.Level2, Market);
        // A missing record, or one whose firstStart is still true, falls through and is replaced.
        if (data.FindLevel(SceneNames.Level2) is { firstStart: false })
            return;
        // At the default level 3 the record starts with 45 of 75 exp.
        var record = BareYard.Record(level);
        record.fridgeList.Add(record.New<Fridge>().Of(TwoSlotFridge));
        record.transportList.Add(new Transport { active = true, state = Transport.State.HOME }.Of(Car, new(9, 0, 0), Quaternion.Identity));
        data.PutLevel(record);
        var purse = data.globalData;
        (purse.money_L2S, purse.diamonds, purse.playerStats.strength, purse.transportFixL2S) = (5000, 100, 7, true);
    });

    /// <summary>
    /// Stands are 2 apart along x: numbers 0 to 4 give x = -4, -2, 0, 2 and 4.
    /// </summary>
    static ProductPlace Stand(int number) => new(new(2 * number - 4, 0, -3.2f), Yaw: 0, new(2 * number - 4, 0, -2), Neighbours: new(2, 0));

    static SceneObject Storage() => Node("Storage").Child(Node("Slots").As(out var slots), Popups.DropOnly(out var popup))
        .Add(new StorageArea_L2S
        {
            slots = slots,
            interactionUIPickupDrop = popup,
            storageAreaWorkerPosition = slots,
            storageAreaWorkerLookDirection = slots,
        });

    static SceneObject Market()
    {
        // Comes first because the player's holder takes the HUD's joystick, and the cameras and
        // the guard in turn take the player.
        var hud = new Hud(SceneState.Level2Scene);
        var holder = Player.Holder(hud.Joystick, out var player).At(0, 0.275f, 0);
        return Node("Market")
            .Child(hud.Root, holder, new LocationCameras(player.Owner, Vector3.Zero).Root, Node("Loading").Hidden().As(out var loading))
            .Child(Ground.Tiles(40, 40, Palette.Cream, Palette.Sand).Model("Floor").Solid(new(40, 1, 40), new(0, -0.5f, 0)))
            .Child(Goods.Select((kind, i) => ProductSpots.Groceries(kind, Stand(i))))
            .Child(
                ProductSpots.Miner(HomeBalance.Gpu, Stand(Goods.Length)),
                Counters.Checkout(new(-4, 0, 1)),
                ShopPeople.Cashier().At(-5.5f, 0, 0),
                Counters.Coffee(new(6, 0, 0.5f), CoffeeOnSale),
                ShopPeople.Guard(player.Owner, out var guard).At(StoreDoor + new Vector3(2.4f, 0, -0.5f)),
                Doors.Sliding(2.4f, Palette.Green, guard).At(StoreDoor),
                Doors.Kitchen(Palette.Coral, 1.2f).At(KitchenDoor),
                Storage())
            .Add(new BareMarket
            {
                preloadAssets = [.. Goods, .. CoffeeOnSale.All, TwoSlotFridge, HomeBalance.Gpu, Car],
                levelList = [],
                loadingPanel = loading,
            });
    }
}
