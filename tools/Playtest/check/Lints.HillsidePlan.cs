/*
 * Describes the hillside location as a GroundPlan for PlanProblems, then adds two checks of its
 * own: that the hill's or the valley's extent covers the views from each lot, and that each way is
 * long enough for the car. The sites are gathered first, because their offers are places to stand
 * on and both their points are recorded places.
 */
using Hashyard.Content;
using Hashyard.Game;
using Plan = Hashyard.Content.HillsideLayout;

namespace Hashyard.Playtest;

static partial class Lints
{
    /// <summary>The hill and the valley are apart, so each is a lot of its own that the player reaches by the elevator.</summary>
    public static IEnumerable<string> HillsidePlan(Catalogue content)
    {
        Site[] sites =
        [
            Plan.Storage, Plan.Pickup, .. Plan.Tables, .. Plan.Shelves, .. Plan.EngineerPosts, .. Plan.Fridges, .. Plan.Stoves,
            .. Plan.CookPosts, .. Plan.KitchenTables, .. Plan.Power,
        ];
        // These are tested with every building standing. A shelf's solid is 0.6 wide, so the spot
        // 0.8 to its side lies outside it.
        Vector3[] hill =
        [
            .. sites.Select(site => site.Offer), .. Plan.Shelves.Select(shelf => shelf.Building - new Vector3(0.8f, 0, 0)),
            .. Plan.KitchenQueue.Select(place => place.At), .. Plan.CoinPiles, .. Plan.MoneyZones, Plan.KitchenOffer,
            Plan.HillCabin,
        ];
        // The yard is cut off at the kerb, so that walkable floor beyond it counts as a way out.
        var plan = new GroundPlan
        {
            Lots =
            [
                (Plan.Hilltop, Plan.HillCabin + ElevatorManager.StepOut, hill),
                (Plan.Yard with { MaxZ = Plan.KerbZ }, Plan.PlayerHolder, [Plan.GarageCabin, Plan.OpeningCoins, Plan.Parking + VehicleParts.Exit]),
                MarketLot(Market.Store, Plan.StoreAt),
                MarketLot(Market.Supermarket, Plan.SupermarketAt),
            ],
            // Only the two together cover every view, for the wide stretch between them is never seen.
            Extent = new(HillsideValley.Extent.MinX, HillsideHill.Extent.MinZ, HillsideHill.Extent.MaxX, HillsideValley.Extent.MaxZ),
            Recorded = [.. sites.SelectMany(site => new[] { site.Building, site.Offer }), Plan.KitchenOffer, Plan.ElevatorRoot],
            Buildings =
            [
                ([Plan.Storage, Plan.Pickup], new(3.7f, 2, 1.6f)), (Plan.Tables, new(0.8f, 2, 1.6f)), (Plan.Shelves, new(0.6f, 2, 2)),
                (Plan.Fridges, new(1.5f, 2, 0.8f)), (Plan.Stoves, new(0.8f, 2, 1.4f)), (Plan.KitchenTables, new(2.1f, 2, 0.9f)),
                (Plan.Power, new(2.8f, 2, 2.8f)),
            ],
            Routes = [.. HillsideRoutes.Ways.Values, HillsideRoutes.OutsideToHome],
            FenceZ = Plan.FenceZ,
        };
        // The shared extent has a gap between the two, so each must cover its own views.
        const float sight = 8 * (21f / 9 + 1.75f) * 0.7071f;
        // The sight comes to 8 × 4.083 × 0.7071, about 23.1, so a lot from X 0 to 10 needs an
        // extent from -23.1 to 33.1. Two opposite corners are enough, since both plots are
        // rectangles along the axes.
        static bool Covers(Plot extent, Plot lot) =>
            extent.Contains(new(lot.MinX - sight, 0, lot.MinZ - sight)) && extent.Contains(new(lot.MaxX + sight, 0, lot.MaxZ + sight));
        // Only the hilltop is held against the hill's extent; the yard and both markets belong to
        // the valley's.
        var unseen = plan.Lots.Select(lot => lot.Grounds)
            .Where(lot => !Covers(lot == Plan.Hilltop ? HillsideHill.Extent : HillsideValley.Extent, lot))
            .Select(lot => $"the edge of the world shows from {lot}");
        // The limit is fifteen times the car's speed: at a speed of 4, a way of 59 is reported and
        // one of 60 passes.
        return PlanProblems(HillsideWorld.Build, plan).Concat(unseen).Concat(
            from way in HillsideRoutes.Ways
            where way.Value.Length < 15 * HillsideBalance.Car.speed
            select $"the way {way.Key} is too short for the car");
    }
}
