namespace Hashyard.Content;

/// <summary>
/// The plan of the warehouse. The floor is y = 0 and places are the centres of what stands there. On screen +x is up and left,
/// +z down and left. Behind the roller door lies the workshop and behind that the shelves, with the kitchen at +x and the
/// washroom at -x. Offers have room for a pad 1.4 square.
/// </summary>
public static class WarehouseLayout
{
    /// <summary>Turns a model whose front is +z to face -x, as shelves, tables and stoves do.</summary>
    public const float FacingNear = -90;

    public static readonly Plot Hall = new(-11.2f, -19.1f, 10.5f, -3);
    public static readonly Plot Kitchen = new(Hall.MaxX, -10.6f, 19.7f, Hall.MaxZ);
    public static readonly Plot Washroom = new(-18.5f, -9.4f, Hall.MinX, Hall.MaxZ);
    public static readonly Plot River = new(29, -32, 35, 48);

    /// <summary>All that can be reached on foot from the hall, the riddle's room apart.</summary>
    public static readonly Plot Grounds = new(-25, River.MinZ, River.MinX, WarehouseRoutes.KerbZ);

    // The garage: the front of the hall, and the parking space before its door.
    /// <summary>On the ground, facing the street at +z, with room for a vehicle 2 by 3.8 and its trunk area behind.</summary>
    public static readonly Vector3 Parking = new(0.51f, 0, 1.27f);

    public static readonly Vector3 PlayerHolder = new(-2.4f, -GameFlow_L2S.StartPlace.Y, -1.2f);

    public const float RollerDoorWidth = 3, RollerDoorHeight = 2.5f, DoorwayWidth = 1.8f;

    /// <summary>The feet of the openings in the front wall. The foot entrance is always open.</summary>
    public static readonly Vector3 RollerDoor = new(Parking.X, 0, Hall.MaxZ), FootEntrance = new(-7.8f, 0, Hall.MaxZ);

    public static readonly Vector3 Crank = new(2.3f, 0, -3.6f);

    /// <summary>The feet of the openings in the side walls, which run along z.</summary>
    public static readonly Vector3 WashroomDoor = new(Hall.MinX, 0, -5.4f), KitchenDoor = new(Hall.MaxX, 0, -7),
        CoolingDoor = new(Hall.MinX, 0, -10.6f), PowerDoor = new(Hall.MaxX, 0, -11.7f);

    // The workshop.
    /// <summary>Pallets 3.7 along x by 1.6, on a pad 0.45 wider all round; workers use both from -z. All six extensions share the offer.</summary>
    public static readonly Site Storage = new(Building: new(-3.2f, 0, -4.5f), Offer: new(-6.4f, 0, -5.6f)),
        Pickup = new(Building: new(5.2f, 0, -4.5f), Offer: new(8.3f, 0, -5.1f));

    /// <summary>The technicians' tables, 1.6 along z by 0.8 and worked at from -x, where the hire is offered.</summary>
    public static readonly Site[] Tables =
        [.. new[] { 1.3f, -1.1f, 3.7f, -3.5f }.Select(x => new Site(new(x, 0, -8.2f), new(x - 1.2f, 0, -8.2f)))];

    /// <summary>1.6 along x by 0.8, used from +z.</summary>
    public static readonly Vector3[] CoffeeTables = [new(-6.4f, 0, -8.4f), new(-8.2f, 0, -8.4f), new(-10, 0, -8.4f)];

    /// <summary>How far apart the coffee tables stand along x.</summary>
    public const float CoffeeTablePitch = 1.8f;

    /// <summary>Up to 0.9 square.</summary>
    public static readonly Vector3 WasteBin = new(9.8f, 0, -3.7f);

    // The shelves.
    /// <summary>Far enough apart for the camera to see over one row to the foot of the next.</summary>
    static readonly float[] Rows = [9.9f, 6.3f, 2.7f, -0.9f, -4.5f, -8.1f];

    /// <summary>In the order of purchase, facing -x. The rows go up from the back, so that none hides a later offer.</summary>
    public static readonly Site[] Shelves =
    [
        .. from x in Rows
           from z in new[] { -13.85f, -15.9f, -17.95f }
           select new Site(new(x, 0, z), new(x - 2.1f, 0, z)),
    ];

    /// <summary>The corners that the piles grow from toward +x and +z: one at the head of each row, so one walk gathers all.</summary>
    public static readonly Vector3[] CoinPiles = [.. Rows.Select(x => new Vector3(x - 1, 0, -12.3f))];

    /// <summary>Where each engineer waits, and was hired: at the mouth of an aisle, the last two at the ends of the main one.</summary>
    public static readonly Site[] EngineerPosts =
        [.. Rows.Select(x => Post(x - 2.1f, -11.7f)), Post(9.5f, -9.6f), Post(-8.2f, -9.8f)];

    // The kitchen. Its door is an opening DoorwayWidth wide.
    public static readonly Vector3 KitchenOffer = new(9.3f, 0, KitchenDoor.Z);

    /// <summary>Up to 1.5 along x by 0.8 against the back wall, facing +z. The offers leave a strip free before them.</summary>
    public static readonly Site[] Fridges =
        [.. new[] { 12.6f, 14.3f, 16 }.Select(x => new Site(new(x, 0, -10.05f), new(x, 0, -8.05f)))];

    /// <summary>How far apart the fridges stand along x.</summary>
    public const float FridgePitch = 1.7f;

    /// <summary>
    /// Where each fridge's larger sizes are offered. Before a fridge they would lie on the way from the door to it, and be
    /// bought by whoever stocks it; so they keep off the ways from the door to the fridges and the player's first round of
    /// fridge, stove and table, and off the other offers of the kitchen that may be open at the same time.
    /// </summary>
    public static readonly Vector3[] FridgeUpgrades = [new(15.9f, 0, -7), new(13.3f, 0, -6.45f), new(18.85f, 0, -4.5f)];

    /// <summary>Up to 1.4 along z by 0.8 against the far wall, facing -x.</summary>
    public static readonly Site[] Stoves =
        [.. new[] { -7.7f, -9.3f, -6.1f }.Select(z => new Site(new(19.15f, 0, z), new(17.8f, 0, z)))];

    /// <summary>How far apart the stoves stand along z.</summary>
    public const float StovePitch = 1.6f;

    /// <summary>Each cook is hired, and waits, before a stove.</summary>
    public static readonly Site[] CookPosts = [.. Stoves.Select(stove => Post(17.9f, stove.Building.Z))];

    /// <summary>Up to 2.1 along x with a seat at each end, by 0.9; served from -z.</summary>
    public static readonly Site[] KitchenTables =
        [.. new[] { 14.6f, 12.1f, 17.1f }.Select(x => new Site(new(x, 0, -3.9f), new(x - 0.8f, 0, -5.4f)))];

    /// <summary>In the hall, so that it can be reached while the kitchen is locked.</summary>
    public static readonly (Vector3 At, float Yaw)[] KitchenQueue = WaitingLine(head: new(8, 0, -7.3f), yaw: 90, perRow: 6);

    // The washroom.
    /// <summary>The block of any size, up to 5.4 along x by 1.6 against the back wall, with its doors toward +z.</summary>
    public static readonly Site Toilets = new(Building: new(-15.6f, 0, -8.4f), Offer: new(-17.5f, 0, -6.2f));

    /// <summary>Up to 1.8 along z by 0.5, facing -x.</summary>
    public static readonly Vector3 PaperShelf = new(-11.65f, 0, -7.9f);

    public static readonly (Vector3 At, float Yaw)[] ToiletQueue = WaitingLine(head: new(-16, 0, -5.6f), yaw: -90, perRow: 6);

    // The yard.
    public const float BayWidth = 2.3f, BayDepth = 4.2f;

    /// <summary>Bays along z, in the order of purchase: outward from the door on either side in turn.</summary>
    public static readonly Site[] ParkingPlaces =
    [
        .. from i in Enumerable.Range(0, 16)
           let x = i % 2 == 0 ? 6.5f + i / 2 * BayWidth : -6.6f - i / 2 * BayWidth
           select new Site(new(x, 0, 1.2f), new(x, 0, 4.3f)),
    ];

    /// <summary>Up to 3 along x by 2.4, just inside the roller door.</summary>
    public static readonly Vector3 GarageWaste = new(0.9f, 0, -5.2f);

    /// <summary>The garage's waste, then a heap on each parking place.</summary>
    public static readonly Vector3[] Debris =
        [GarageWaste, .. ParkingPlaces.Select(place => place.Building + new Vector3(0, 0, 0.1f))];

    public static readonly Site GuardPost = Post(3.8f, -0.4f);

    public static readonly Vector3[] GuardPatrol =
        [new(3.8f, 0, -1.9f), new(16, 0, -1.9f), new(4, 0, 5.9f), new(-4.2f, 0, 5.9f), new(-14, 0, -1.9f), new(-4.2f, 0, -1.9f)];

    /// <summary>Up to 2 across.</summary>
    public static readonly Vector3[] MoneyZones = [new(-3.9f, 0, 2.6f), new(-21.5f, 0, -6.5f)];

    public static readonly Vector3 JetPackZone = new(3.7f, 0, 2.4f);

    /// <summary>Buildings up to 1.8 square and 2 high, out through the cooling door.</summary>
    public static readonly Site[] Cooling =
    [
        .. from x in new[] { -14.2f, -20 }
           from z in new[] { -13.2f, -15.6f, -18, -20.4f, -22.8f }
           select new Site(new(x, 0, z), new(x - 1.9f, 0, z)),
    ];

    /// <summary>Buildings up to 2.8 square and 3 high, out through the power door. The last stands at the foot of the waterfall.</summary>
    public static readonly Site[] Power =
    [
        .. from x in new[] { 18, 26 }
           from z in new[] { -16, -19.2f, -22.4f, -25.6f }
           select new Site(new(x, 0, z), new(x - 2.6f, 0, z)),
        new(Building: new(26, 0, -29.2f), Offer: new(23.4f, 0, -29.2f)),
    ];

    // The riddle, on the river bank beyond the kitchen.
    /// <summary>On the far bank, with a doorway toward the path.</summary>
    public static readonly Plot SecretRoom = new(36, -6.5f, 43, 0.5f);

    /// <summary>From bank to bank. Its sides are barred, and a barrier closes its near end.</summary>
    public static readonly Plot SecretPath = new(River.MinX, -4, River.MaxX, -2);

    /// <summary>Up to 2 square.</summary>
    public static readonly Vector3 SecretCoins = new(40.8f, 0, -4.4f), CardZone = new(40.8f, 0, -1.2f);

    /// <summary>Up to 1.1 across.</summary>
    public static readonly Vector3[] Rocks =
        [.. from z in new[] { -6, -8.6f, -11.2f } from x in new[] { 24.4f, 27.2f } select new Vector3(x, 0, z)];

    public static readonly Vector3 HintSign = new(27.6f, 0, -0.4f);

    public static readonly Vector3[] RiddleCharacters =
    [
        new(25.6f, 0, 1.6f), new(27.6f, 0, 5.6f), new(19.6f, 0, -29.8f), new(14, 0, 8.6f),
        new(-15, 0, 8.6f), new(-23.4f, 0, -3.4f), new(-22.8f, 0, -27), new(2, 0, -27),
    ];

    // Views and pointers.
    public static readonly Vector3 OverviewCentre = new(2, 0, -10);
    public const float OverviewSize = 17;

    /// <summary>Crank, storage, coffee tables, fridge, the kitchen tables twice, paper shelf.</summary>
    public static readonly Vector3[] QuestPointers =
    [
        Crank, Storage.Building, CoffeeTables[0], Fridges[0].Building, KitchenTables[0].Building, KitchenTables[0].Building,
        PaperShelf,
    ];

    static Site Post(float x, float z) => new(new(x, 0, z + 0.05f), new(x, 0, z));

    /// <summary>A place for every worker, head first, winding back and forth behind the head and to its right.</summary>
    static (Vector3, float)[] WaitingLine(Vector3 head, float yaw, int perRow) =>
    [
        .. from i in Enumerable.Range(0, 16)
           let row = i / perRow
           let back = row % 2 == 0 ? i % perRow : perRow - 1 - i % perRow
           select (head + Rotations.Yaw(yaw).Rotate(new(0.8f * row, 0, -0.65f * back)), yaw + 180 * (row % 2)),
    ];
}
