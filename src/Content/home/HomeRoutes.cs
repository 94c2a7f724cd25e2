using Place = Hashyard.Game.Transport.State;

namespace Hashyard.Content;

/// <summary>
/// The street and the ways along it. Each ends in a loop over the forecourt, so that a vehicle always stands facing the
/// street with its trunk toward the building, and one exit, 2 to its left, serves every stop.
/// </summary>
public static class HomeRoutes
{
    public const float FenceZ = 4.7f, KerbZ = 6.8f, RoadWidth = 5.5f, RoadZ = KerbZ + RoadWidth / 2;

    const float LoopWidth = 4.2f, LoopDepth = 1.9f;

    public static readonly Spline ToSatorn = Between(HomeLayout.Parking, SatornLayout.Stop);
    public static readonly Spline FromSatorn = Between(SatornLayout.Stop, HomeLayout.Parking);
    public static readonly Spline ToCoffeeShop = Between(HomeLayout.Parking, CoffeeShopLayout.Stop);
    public static readonly Spline FromCoffeeShop = Between(CoffeeShopLayout.Stop, HomeLayout.Parking);

    public static readonly Dictionary<Place, LocationSO> Stops = new()
    {
        [Place.HOME] = new(HomeLayout.Parking),
        [Place.SATORN] = new(SatornLayout.Stop),
        [Place.COFFEESHOP] = new(CoffeeShopLayout.Stop),
    };

    public static NewTransportController Driver() => new()
    {
        routes = new Dictionary<(Place, Place), Spline>
        {
            [(Place.HOME, Place.SATORN)] = ToSatorn,
            [(Place.SATORN, Place.HOME)] = FromSatorn,
            [(Place.HOME, Place.COFFEESHOP)] = ToCoffeeShop,
            [(Place.COFFEESHOP, Place.HOME)] = FromCoffeeShop,
        },
    };

    /// <summary>The paving that a stop and its loop take up, from the building's front to the pavement.</summary>
    public static Plot Forecourt(Vector3 stop, float frontZ) => new(stop.X - LoopWidth - 1.2f, frontZ, stop.X + 2, FenceZ + 0.1f);

    /// <summary>From one stop to another, by a street that runs along x.</summary>
    public static Spline Between(Vector3 start, Vector3 end, float roadZ = RoadZ)
    {
        float lane = roadZ + Math.Sign(start.X - end.X) * RoadWidth / 4, entry = end.X - LoopWidth, turn = end.Z - LoopDepth;
        return new([start, start with { Z = lane }, new(entry, 0, lane), new(entry, 0, turn), end with { Z = turn }, end]);
    }
}
