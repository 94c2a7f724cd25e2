/*
 * Describes the warehouse location for PlanProblems: its grounds, the secret room, two markets and
 * a café, each a lot with its own point of arrival. A second check holds every way against fifteen
 * times the speed of the fastest vehicle. MarketLot, which the hillside plan uses as well, shifts
 * a market's layout to where it stands.
 */
using Hashyard.Content;
using Plan = Hashyard.Content.WarehouseLayout;

namespace Hashyard.Playtest;

static partial class Lints
{
    public static IEnumerable<string> WarehousePlan(Catalogue content)
    {
        // A site listed here must have an offer that can be reached, and a building and offer that
        // share their places with no other record. Its solid is listed apart, under Buildings, and
        // has to be added there too.
        Site[] sites =
        [
            Plan.Storage, Plan.Pickup, Plan.Toilets, Plan.GuardPost, .. Plan.Tables, .. Plan.Shelves, .. Plan.EngineerPosts,
            .. Plan.Fridges, .. Plan.Stoves, .. Plan.CookPosts, .. Plan.KitchenTables, .. Plan.ParkingPlaces, .. Plan.Cooling,
            .. Plan.Power,
        ];
        // Places beside solid things are moved clear of them: 0.8 from a shelf that is 0.6 wide, 1
        // from a coffee table that is 0.8 deep.
        Vector3[] places =
        [
            .. sites.Select(site => site.Offer), .. Plan.Shelves.Select(shelf => shelf.Building - new Vector3(0.8f, 0, 0)),
            .. Plan.KitchenQueue.Concat(Plan.ToiletQueue).Select(place => place.At),
            .. Plan.CoffeeTables.Select(table => table + Vector3.UnitZ), Plan.PaperShelf - Vector3.UnitX,
            .. Plan.CoinPiles, .. Plan.GuardPatrol, .. Plan.MoneyZones, .. Plan.Rocks, .. Plan.RiddleCharacters,
            .. Plan.FridgeUpgrades, Plan.KitchenOffer, Plan.WasteBin, Plan.JetPackZone, Plan.HintSign, Plan.GarageWaste, Plan.Crank,
            Plan.Parking + VehicleParts.Exit, WarehouseRoutes.ThiefLoadIn,
        ];
        // The café's layout has coordinates of its own, so this offset is added to its grounds,
        // exit and order place alike.
        var cafe = WarehouseRoutes.CafeAt;
        // The lambda is needed because a method with out parameters does not fit the delegate. The
        // secret room takes its MinX from the river, so floor reached from that line on counts as
        // inside and not as a leak. Coffee tables are no sites, so each is wrapped in one whose
        // two points are the same; only the building's is used.
        return PlanProblems(() => WarehouseWorld.Build(out _, out _), new()
        {
            Lots =
            [
                (Plan.Grounds, Plan.PlayerHolder.Flat(), places),
                (Plan.SecretRoom with { MinX = Plan.River.MinX }, Plan.SecretPath.Center, [Plan.SecretCoins, Plan.CardZone]),
                MarketLot(Market.Store, WarehouseRoutes.StoreAt),
                MarketLot(Market.Supermarket, WarehouseRoutes.SupermarketAt),
                (CoffeeShopLayout.Grounds.Moved(cafe), CoffeeShopLayout.Exit + cafe, [CoffeeShopLayout.Order + cafe]),
            ],
            Extent = RiverValley.Extent,
            Recorded =
                [.. sites.SelectMany(site => new[] { site.Building, site.Offer }), .. Plan.FridgeUpgrades, .. Plan.Debris, Plan.KitchenOffer],
            Buildings =
            [
                ([Plan.Storage, Plan.Pickup], new(3.7f, 2, 1.6f)), (Plan.Tables, new(0.8f, 2, 1.6f)), (Plan.Shelves, new(0.6f, 2, 2)),
                ([.. Plan.CoffeeTables.Select(table => new Site(table, table))], new(1.6f, 2, 0.8f)),
                (Plan.Fridges, new(1.5f, 2, 0.8f)), (Plan.Stoves, new(0.8f, 2, 1.4f)), (Plan.KitchenTables, new(2.1f, 2, 0.9f)),
                ([Plan.Toilets], new(5.4f, 2, 1.6f)), (Plan.ParkingPlaces, new(1.6f, 2, 3.4f)),
                (Plan.Cooling, new(1.8f, 2, 1.8f)), (Plan.Power, new(2.8f, 2, 2.8f)),
            ],
            Routes =
            [
                .. WarehouseRoutes.Ways.Values, WarehouseRoutes.HomeToParking, WarehouseRoutes.ThiefDriveIn,
                WarehouseRoutes.ThiefDriveAway,
            ],
            FenceZ = WarehouseRoutes.FenceZ,
        });
    }

    /// <summary>On a shorter way a vehicle would still be speeding up when it should brake.</summary>
    public static IEnumerable<string> WarehouseWaysAreLongEnough(Catalogue _) =>
        from way in WarehouseRoutes.Ways
        where way.Value.Length < 15 * WarehouseBalance.Vehicles.Max(vehicle => vehicle.speed)
        select $"the way {way.Key} is too short for the fastest vehicle";

    /// <summary>
    /// The parts are matched to a lot's by position: grounds, arrival, places. The stop and the
    /// checkout are the same for every market, while grounds and products are the given market's
    /// own. A product at X 2 in a market at X 100 is tested at 102.
    /// </summary>
    static (Plot, Vector3, Vector3[]) MarketLot(Market market, Vector3 at) => (
        market.Grounds.Moved(at), at + Market.Stop + VehicleParts.Exit,
        [at + Market.Checkout, .. market.Products.Select(product => at + product.Spot)]);
}
