/*
 * Puts the home location's layout into the form that PlanProblems tests, with three lots: the
 * home's own grounds and the two shops the player travels to. The sites serve three times over, as
 * places to stand on, as recorded places and, grouped by size, as solid buildings.
 */
using Hashyard.Content;
using static Hashyard.Content.HomeLayout;

namespace Hashyard.Playtest;

static partial class Lints
{
    /// <summary>
    /// TableWorker is not among them, because the lists below take only its offer and not its
    /// building.
    /// </summary>
    static readonly Site[] HomeSites =
        [FirstMiner, SecretMiner, ShelfWorker, .. Tables, .. HomeLayout.Shelves, .. HomeLayout.Cooling, .. HomeLayout.Power];

    /// <summary>
    /// Must stay below HomeSites: static fields are initialised in the order they are written, and
    /// this one reads the other.
    /// </summary>
    static readonly (Plot Grounds, Vector3 Arrival, Vector3[] Places)[] HomeLots =
    [
        (Grounds, PlayerHolder.Flat() - new Vector3(0.3f, 0, 0),
        [
            .. HomeSites.Select(site => site.Offer), TableWorker.Offer, .. ToolAreas, .. MoneyZones, .. CoinPiles,
            .. Tables.Select(table => table.Building + WorkAreaFromTable),
            .. Tables.Select(table => table.Building + CompletedAreaFromTable),
            .. HomeLayout.Shelves.Select(shelf => shelf.Building - new Vector3(0.8f, 0, 0)),
            ShelfWorker.Building, BoxStorage, ToolRack, CoffeeTable + Vector3.UnitZ, GarageCoins, Keypad, SecretCoins,
            ParkingExit, Father - Vector3.UnitX,
        ]),
        (SatornLayout.Grounds, SatornLayout.Exit,
        [
            .. SatornLayout.Products.Select(product => product.Spot),
            SatornLayout.Checkout, SatornLayout.Greeting, SatornLayout.Guard, SatornLayout.Clerk,
        ]),
        (CoffeeShopLayout.Grounds, CoffeeShopLayout.Exit, [CoffeeShopLayout.Order, CoffeeShopLayout.Greeting]),
    ];

    /// <summary>
    /// The catalogue goes unused, but the parameter has to stay, since CheckCommand binds every
    /// lint to the same delegate type. No two recorded places may be equal, and none may be the
    /// origin, which PlanProblems adds to them.
    /// </summary>
    public static IEnumerable<string> HomePlan(Catalogue _) => PlanProblems(HomeWorld.Build, new()
    {
        Lots = HomeLots,
        Extent = Neighbourhood.Extent,
        Recorded =
        [
            .. HomeSites.SelectMany(site => new[] { site.Building, site.Offer }),
            TableWorker.Offer, GarageCoins, HomeLayout.Wardrobe, TableJunk, ShelfJunk, SecretCoins,
        ],
        Buildings =
        [
            ([FirstMiner, SecretMiner], new(1, 2, 1)), (Tables, new(0.8f, 2, 1.6f)), (HomeLayout.Shelves, new(0.6f, 2, 2)),
            (HomeLayout.Cooling, new(1.8f, 2, 1.8f)), (HomeLayout.Power, new(2.8f, 2, 2.8f)),
        ],
        Routes = [HomeRoutes.ToSatorn, HomeRoutes.FromSatorn, HomeRoutes.ToCoffeeShop, HomeRoutes.FromCoffeeShop],
        FenceZ = HomeRoutes.FenceZ,
    });
}
