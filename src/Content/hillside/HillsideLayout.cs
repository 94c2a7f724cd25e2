using W = Hashyard.Content.WarehouseLayout;

namespace Hashyard.Content;

/// <summary>
/// The plan of the hill station and its valley garage. The station on the hill is the warehouse's hall, laid out as in
/// <see cref="WarehouseLayout"/> round the world's origin; the garage lies 271 to the west and far below, where the valley
/// road meets the street with the shops. The freight elevator joins the two. On screen +x is up and left, +z down and left.
/// </summary>
public static class HillsideLayout
{
    /// <summary>The elevator's parent, placed so that its cabin stops on the hill before the hall's wide door.</summary>
    public static readonly Vector3 ElevatorRoot = new(W.RollerDoor.X - 19.33f, 0, -1.1f - 34.56f);

    /// <summary>Where the cabin stops, as <see cref="ElevatorManager"/>'s positions put it.</summary>
    public static readonly Vector3 HillCabin = ElevatorRoot + new Vector3(19.33f, 0, 34.56f),
        GarageCabin = ElevatorRoot + new Vector3(-251.95f, 0, 35.97f);

    /// <summary>Less than the way from one site to the other, and more than any view within one.</summary>
    public const float SiteDistance = 120;

    // The hill.
    /// <summary>All that can be walked on up there: the hall with its kitchen, the power plots and the forecourt.</summary>
    public static readonly Plot Hilltop = new(W.Washroom.MinX, -31.5f, W.Kitchen.MaxX + 9, 4.5f);

    public static readonly Plot Forecourt = new(W.Hall.MinX, W.Hall.MaxZ, W.Kitchen.MaxX, Hilltop.MaxZ);

    public static readonly Site Storage = W.Storage, Pickup = W.Pickup;
    public static readonly Site[] Tables = W.Tables, Shelves = W.Shelves, EngineerPosts = W.EngineerPosts;
    public static readonly Site[] Fridges = W.Fridges, Stoves = W.Stoves, CookPosts = W.CookPosts, KitchenTables = W.KitchenTables;
    public static readonly Site[] Power = W.Power;
    public static readonly Vector3[] CoinPiles = W.CoinPiles;
    public static readonly (Vector3 At, float Yaw)[] KitchenQueue = W.KitchenQueue;
    public static readonly Vector3 KitchenOffer = W.KitchenOffer;

    /// <summary>In the forecourt, clear of the cabin's way in.</summary>
    public static readonly Vector3[] MoneyZones = [new(-4.2f, 0, 1.8f)];

    // The valley.
    /// <summary>The street before the garage, like the one at home but this much farther from the door.</summary>
    public static readonly Vector3 Street = new(0, 0, 4.7f);

    public const float FenceZ = HomeRoutes.FenceZ + 4.7f, KerbZ = HomeRoutes.KerbZ + 4.7f, RoadZ = HomeRoutes.RoadZ + 4.7f;

    /// <summary>The garage's yard, shut in by a rock face at the back.</summary>
    public static readonly Plot Yard = new(GarageCabin.X - 7.5f, GarageCabin.Z - 3.2f, GarageCabin.X + 16, FenceZ);

    /// <summary>On the ground, facing the street, with the trunk toward the rock face.</summary>
    public static readonly Vector3 Parking = new(GarageCabin.X + 8.6f, 0, GarageCabin.Z + 2.6f);

    /// <summary>The gap in the yard's fence, wide enough for the way in and the way out beside it.</summary>
    public static readonly Plot Gate = new(Parking.X - 5.5f, FenceZ, Parking.X + 1.3f, FenceZ);

    /// <summary>Between the vehicle and the elevator.</summary>
    public static readonly Vector3 PlayerHolder = new(GarageCabin.X + 3.4f, 0, GarageCabin.Z + 1.2f);

    /// <summary>On the garage floor, where a newcomer steps out of the vehicle.</summary>
    public static readonly Vector3 OpeningCoins = new(GarageCabin.X + 3.2f, 0, GarageCabin.Z + 4.6f);

    /// <summary>Storage is the quest pointer's entry 1, as in the warehouse; the others are not used here.</summary>
    public static readonly Vector3[] QuestPointers = [W.Crank, Storage.Building];

    /// <summary>How far each shop's plan is moved to bring it to this street.</summary>
    public static readonly Vector3 StoreAt = new(GarageCabin.X - 32, 0, Street.Z), SupermarketAt = new(GarageCabin.X - 66, 0, Street.Z);

    /// <summary>Views: the hill station from above, and the garage.</summary>
    public static readonly Vector3 OverviewCentre = W.OverviewCentre;

    public const float OverviewSize = W.OverviewSize;
}
