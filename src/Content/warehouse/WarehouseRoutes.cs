using Place = Hashyard.Game.Transport.State;

namespace Hashyard.Content;

/// <summary>The street past the warehouse, the hill road that leads down to it, and every way along them.</summary>
public static class WarehouseRoutes
{
    /// <summary>The street is like the one at home, but this much farther from the door, which leaves room for the yard.</summary>
    public const float Setback = 3;

    public const float FenceZ = HomeRoutes.FenceZ + Setback, KerbZ = HomeRoutes.KerbZ + Setback, RoadZ = HomeRoutes.RoadZ + Setback;

    /// <summary>The hill road is level as far as its crest, and reaches the ground at its foot.</summary>
    public const float CrestZ = -70, FootZ = -20;

    const float YardLaneZ = 5.8f, GateInX = -2.2f, LaneOffset = HomeRoutes.RoadWidth / 4;

    /// <summary>The gap in the yard's fence.</summary>
    public static readonly Plot Gate = new(-4.4f, FenceZ, 3, FenceZ);

    public static readonly Vector3 Hilltop = NewGame.WarehouseRoadStart;

    /// <summary>How far each shop's plan is moved to bring it to this street.</summary>
    public static readonly Vector3 StoreAt = new(-40, 0, Setback), SupermarketAt = new(-76, 0, Setback), CafeAt = new(8, 0, Setback);

    /// <summary>At the shops the vehicle faces the street, as at home.</summary>
    public static readonly IReadOnlyDictionary<Place, Vector3> ShopStops = new Dictionary<Place, Vector3>
    {
        [Place.SATORN] = StoreAt + Market.Stop,
        [Place.SUPERMARKET] = SupermarketAt + Market.Stop,
        [Place.COFFEESHOP] = CafeAt + CoffeeShopLayout.Stop,
    };

    /// <summary>Every way home ends here, in the yard and past the door, and the vehicle backs in.</summary>
    static readonly Vector3 TurningPoint = new(5.5f, 0, YardLaneZ);

    public static readonly Spline HomeToParking =
        new([WarehouseLayout.Parking, WarehouseLayout.Parking with { Z = YardLaneZ }, TurningPoint]);

    public static readonly IReadOnlyDictionary<(Place From, Place To), Spline> Ways = AllWays();

    // The thieves come from -x, and stop on the pavement with their trunk toward the gate.
    static readonly Vector3 ThiefDecision = new(-8, 0, RoadZ - LaneOffset), ThiefGone = ThiefDecision with { X = 96 };

    public static readonly Vector3 ThiefStop = new(5.6f, 0, 8.8f), ThiefLoadIn = ThiefStop - new Vector3(2.6f, 0, 0);

    public static readonly Spline
        ThiefEntry = new([ThiefDecision with { X = -70 }, ThiefDecision]),
        ThiefNoRobbery = new([ThiefDecision, ThiefGone]),
        ThiefDriveIn = new([ThiefDecision, ThiefDecision with { X = -4 }, ThiefStop with { X = 1 }, ThiefStop]),
        ThiefDriveAway = new([ThiefStop, ThiefStop with { X = 7 }, ThiefGone with { X = 11 }, ThiefGone]);

    public static TransportController_L2S Driver() => new() { routes = Ways, homeToParking = HomeToParking };

    static Dictionary<(Place, Place), Spline> AllWays()
    {
        var ways = new Dictionary<(Place, Place), Spline>
        {
            [(Place.INTRO, Place.HOME)] =
                Homeward(Hilltop, Hilltop with { Z = CrestZ }, new(Hilltop.X, 0, FootZ), new(Hilltop.X, 0, RoadZ + LaneOffset)),
        };
        foreach (var (shop, stop) in ShopStops)
        {
            ways[(Place.HOME, shop)] = HomeRoutes.Between(WarehouseLayout.Parking, stop, RoadZ);
            ways[(shop, Place.HOME)] = Homeward(stop, stop with { Z = RoadZ + Math.Sign(stop.X) * LaneOffset });
            foreach (var (other, end) in ShopStops.Where(other => other.Key != shop))
                ways[(shop, other)] = HomeRoutes.Between(stop, end, RoadZ);
        }
        return ways;
    }

    /// <param name="ontoTheStreet">Ends in the lane that leads to the gate.</param>
    static Spline Homeward(params Vector3[] ontoTheStreet) =>
        new([.. ontoTheStreet, ontoTheStreet[^1] with { X = GateInX }, new(GateInX, 0, YardLaneZ), TurningPoint]);
}
