using Hashyard.Content;
using static Hashyard.Content.HomeLayout;

namespace Hashyard.Playtest;

static partial class Lints
{
    static readonly Site[] HomeSites =
        [FirstMiner, SecretMiner, ShelfWorker, .. Tables, .. HomeLayout.Shelves, .. HomeLayout.Cooling, .. HomeLayout.Power];

    /// <summary>Each lot, the place where the player arrives on it, and the places they must be able to stand on.</summary>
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

    public static IEnumerable<string> HomePlacesAreDistinct(Catalogue _) =>
        from place in HomeSites.SelectMany(site => new[] { site.Building, site.Offer })
            .Concat([TableWorker.Offer, GarageCoins, HomeLayout.Wardrobe, TableJunk, ShelfJunk, SecretCoins, Vector3.Zero])
        group place by place into alike
        where alike.Count() > 1
        select $"records could not tell apart the things at {alike.Key}";

    /// <summary>With everything built, and by ways that leave room to spare on both sides.</summary>
    public static IEnumerable<string> HomePlacesCanBeWalkedTo(Catalogue _)
    {
        using var host = BareHome();
        (Site[] Sites, Vector3 Size)[] buildings =
        [
            ([FirstMiner, SecretMiner], new(1, 2, 1)), (Tables, new(0.8f, 2, 1.6f)), (HomeLayout.Shelves, new(0.6f, 2, 2)),
            (HomeLayout.Cooling, new(1.8f, 2, 1.8f)), (HomeLayout.Power, new(2.8f, 2, 2.8f)),
        ];
        foreach (var (sites, size) in buildings)
            Array.ForEach(sites, site => host.Stage.Add(Build.Node("Building").At(site.Building).Solid(size)));

        return
        [
            .. from lot in HomeLots
               let reached = Flood(lot.Grounds, lot.Arrival, clearance: 0.4f)
               from place in lot.Places
               where !reached.Exists(point => Vector3.Distance(point, place) < 0.2f)
               select $"{place} cannot be reached from {lot.Arrival}",
        ];
    }

    public static IEnumerable<string> HomeHasNoWayOutAndNoEdgeInSight(Catalogue _)
    {
        // From the middle of a 21:9 window of size 8 to a corner, along either axis of the world.
        const float sight = 8 * (21f / 9 + 1.75f) * 0.7071f;
        using var host = BareHome();
        return
        [
            .. from lot in HomeLots
               where Flood(lot.Grounds, lot.Arrival, clearance: 0.2f).Exists(point => !lot.Grounds.Contains(point))
               select $"the player can leave {lot.Grounds}",
            .. from lot in HomeLots
               let seen = lot.Grounds.Grown(sight)
               where !Neighbourhood.Extent.Contains(new(seen.MinX, 0, seen.MinZ))
                   || !Neighbourhood.Extent.Contains(new(seen.MaxX, 0, seen.MaxZ))
               select $"the edge of the world shows from {lot.Grounds}",
        ];
    }

    /// <summary>Vehicles pass through solids, so only the eye would notice. The kerb's own barrier is unseen.</summary>
    public static IEnumerable<string> HomeRoutesAreClear(Catalogue _)
    {
        using var host = BareHome();
        return
        [
            .. from route in new[]
                   { HomeRoutes.ToSatorn, HomeRoutes.FromSatorn, HomeRoutes.ToCoffeeShop, HomeRoutes.FromCoffeeShop }
               from metre in Enumerable.Range(0, (int)route.Length)
               let point = route.PositionAt(metre)
               where point.Z < HomeRoutes.FenceZ + 0.6f
                   && Physics.SolidsIn(Bounds.Around(point + Vector3.UnitY, new(2, 1, 2))).Count > 0
               select $"something stands in the road at {point}",
        ];
    }

    static ManualHost BareHome()
    {
        var host = new ManualHost();
        host.Stage.Add(HomeWorld.Build());
        return host;
    }

    /// <summary>All the floor on and just around a plot that can be walked to from a point.</summary>
    static List<Vector3> Flood(Plot plot, Vector3 start, float clearance)
    {
        const float cell = 0.1f;
        var around = plot.Grown(1);
        var grid = new NavGrid(new(new(around.MinX, 0, around.MinZ), new(around.MaxX, 2, around.MaxZ)), cell, clearance);
        List<(int X, int Z)> reached = [(0, 0)];
        var tried = reached.ToHashSet();
        Vector3 PointOf((int X, int Z) step) => start + new Vector3(step.X, 0, step.Z) * cell;
        for (int i = 0; i < reached.Count; i++)
        {
            var (x, z) = reached[i];
            reached.AddRange(new[] { (x + 1, z), (x - 1, z), (x, z + 1), (x, z - 1) }
                .Where(next => tried.Add(next) && grid.IsOpen(PointOf(next))));
        }
        return reached.ConvertAll(PointOf);
    }
}
