using Place = Hashyard.Game.Transport.State;

namespace Hashyard.Content;

/// <summary>The valley road that brings a newcomer down to the garage, the street past it, and every way along them.</summary>
public static class HillsideRoutes
{
    /// <summary>As at home, so that the vehicle comes to stand facing the street.</summary>
    const float GateStop = 2.5f, LoopWidth = 4.2f, LoopDepth = 1.9f;

    /// <summary>Where the first arrival starts, far up the valley.</summary>
    public static readonly Vector3 ValleyTop = NewGame.ValleyRoadStart;

    /// <summary>The valley road comes down along x to the street, here.</summary>
    public static readonly Vector3 Junction = new(ValleyTop.X, 0, HillsideLayout.RoadZ);

    public static readonly IReadOnlyDictionary<Place, Vector3> ShopStops = new Dictionary<Place, Vector3>
    {
        [Place.SATORN] = HillsideLayout.StoreAt + Market.Stop,
        [Place.SUPERMARKET] = HillsideLayout.SupermarketAt + Market.Stop,
    };

    /// <summary>Every way home ends here, in the lane that leads in through the gate, and waits for the scanner.</summary>
    static readonly Vector3 BeforeTheGate = new(HillsideLayout.Parking.X - LoopWidth, 0, HillsideLayout.FenceZ + GateStop);

    public static readonly Spline OutsideToHome = GateToParking();

    public static readonly IReadOnlyDictionary<(Place From, Place To), Spline> Ways = AllWays();

    public static TransportController_L3S Driver() => new() { routes = Ways, OutsideToHome = OutsideToHome };

    /// <summary>From the gate in, round the loop that leaves the vehicle facing the street.</summary>
    static Spline GateToParking()
    {
        var stop = HillsideLayout.Parking;
        return new([BeforeTheGate, BeforeTheGate with { Z = stop.Z - LoopDepth }, stop with { Z = stop.Z - LoopDepth }, stop]);
    }

    static Dictionary<(Place, Place), Spline> AllWays()
    {
        var gate = BeforeTheGate;
        var ways = new Dictionary<(Place, Place), Spline>
        {
            [(Place.INTRO, Place.HOME)] =
                new([ValleyTop, Junction + new Vector3(0, 0, 4), gate with { Z = HillsideLayout.RoadZ - 1.4f }, gate]),
        };
        foreach (var (shop, stop) in ShopStops)
        {
            ways[(Place.HOME, shop)] = HomeRoutes.Between(HillsideLayout.Parking, stop, HillsideLayout.RoadZ);
            float lane = HillsideLayout.RoadZ + Math.Sign(stop.X - gate.X) * HomeRoutes.RoadWidth / 4;
            ways[(shop, Place.HOME)] = new([stop, stop with { Z = lane }, gate with { Z = lane }, gate]);
            foreach (var (other, end) in ShopStops.Where(other => other.Key != shop))
                ways[(shop, other)] = HomeRoutes.Between(stop, end, HillsideLayout.RoadZ);
        }
        return ways;
    }
}
