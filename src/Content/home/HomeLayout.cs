namespace Hashyard.Content;

/// <summary>A building's place, and the place of the offer that builds it.</summary>
public readonly record struct Site(Vector3 Building, Vector3 Offer)
{
    /// <summary>Records find their objects by exact position, so each upgrade's offer lies a hair from the one before.</summary>
    public Vector3 OfferOf(int tier) => Offer + new Vector3(0, 0, 0.01f * tier);
}

/// <summary>
/// The plan of the parents' home. The floor is y = 0 and places are the centres of what stands there. On screen +x is up
/// and left, +z down and left. From the drive the garage lies straight behind, the house at +x and the garden at -x.
/// Offers have room for a pad 1.4 square.
/// </summary>
public static class HomeLayout
{
    /// <summary>Turns a model whose front is +z to face -x, as shelves and tables do.</summary>
    public const float FacingGarden = -90;

    public static readonly Plot Garage = new(-4.8f, -14.2f, 6, -2);
    public static readonly Plot Bedroom = new(6, -9, 11.6f, -2);
    public static readonly Plot LivingRoom = new(11.6f, -9, 18, -2);
    public static readonly Plot SecretRoom = new(-12, -23.5f, -6.5f, -19);

    /// <summary>All that can be reached on foot from the bed.</summary>
    public static readonly Plot Grounds = new(-16, -24.2f, 18.6f, HomeRoutes.KerbZ);

    // The house.
    public static readonly Vector3 Bed = new(10.7f, 0, -7.75f);

    /// <summary>Where the player's start pose, which is local to the holder, puts the sleeper in the bed.</summary>
    public static readonly Vector3 PlayerHolder = Bed - FigureAnimations.BedFromSleeper - GameFlow.SleepingPlace;

    /// <summary>The standing miner has a square metre against the wall, and faces -x.</summary>
    public static readonly Site FirstMiner = new(Building: new(10.9f, 0, -5.3f), Offer: new(9.3f, 0, -5.3f));

    public static readonly Vector3 Father = new(14.7f, 0, -6.7f);

    // The garage.
    /// <summary>2.6 along x by 1.6; keep it low, for the tables are behind it.</summary>
    public static readonly Vector3 BoxStorage = new(-0.9f, 0, -3.5f);

    /// <summary>Up to 1.6 along z by 0.8, worked at from -x. A worker's table takes the same place.</summary>
    public static readonly Site[] Tables =
    [
        new(Building: new(-0.8f, 0, -7.2f), Offer: new(-2.1f, 0, -6.6f)),
        new(Building: new(-0.8f, 0, -10.2f), Offer: new(-2.1f, 0, -10.9f)),
    ];

    /// <summary>From a table to its work area, and to its completed-miner area, which is up to 1.8 square.</summary>
    public static readonly Vector3 WorkAreaFromTable = new(-0.85f, 0, 0), CompletedAreaFromTable = new(1.6f, 0, 0);

    /// <summary>Pads 1.1 square: saw, hammer and drill, <see cref="ToolSpacing"/> apart.</summary>
    public static readonly Vector3[] ToolAreas = [new(-3.7f, 0, -6.3f), new(-3.7f, 0, -7.6f), new(-3.7f, 0, -8.9f)];

    public const float ToolSpacing = 1.3f;

    /// <summary>The workers' rack, 2 along z by 0.5 and low. They stand 0.7 toward +x of it.</summary>
    public static readonly Vector3 ToolRack = new(-4.35f, 0, -11.2f);

    /// <summary>1.6 along x by 0.8 against the back wall, used from +z.</summary>
    public static readonly Vector3 CoffeeTable = new(-2.9f, 0, -13.6f);

    public static readonly Site TableWorker = Tables[1] with { Offer = new(-0.5f, 0, -12.9f) };
    public static readonly Site ShelfWorker = new(Building: new(2.3f, 0, -8.7f), Offer: new(3.7f, 0, -0.8f));

    /// <summary>
    /// In the order of purchase, facing -x, each with room for a large frame. Three large and two medium ones hold 61.
    /// The offers leave a strip free in front of the shelves, so that working at one pays into nothing.
    /// </summary>
    public static readonly Site[] Shelves =
        [.. new[] { -6.9f, -4.85f, -8.95f, -11, -13.05f }.Select(z => new Site(new(5.5f, 0, z), new(3.4f, 0, z)))];

    /// <summary>
    /// The corners that the piles grow from toward +x and +z, by up to 1.3: bedroom, garage front, garage back.
    /// Coins go to the nearest one, so the second must be nearer to the shelves than the first.
    /// </summary>
    public static readonly Vector3[] CoinPiles = [new(8.5f, 0, -3.9f), new(2.9f, 0, -3.7f), new(1, 0, -13.2f)];

    // The debris, each lying where something is built later.
    /// <summary>The scattered bitcoins: up to 3 square, over the first table's place.</summary>
    public static readonly Vector3 GarageCoins = new(0.2f, 0, -6.6f);

    /// <summary>Facing -x, in the first shelf's place.</summary>
    public static readonly Vector3 Wardrobe = new(5.5f, 0, -6.8f);

    /// <summary>Up to 3 along x by 2, in the second table's place.</summary>
    public static readonly Vector3 TableJunk = new(0, 0, -10.5f);

    /// <summary>Up to 2 along x by 5.5, in the places of the last three shelves.</summary>
    public static readonly Vector3 ShelfJunk = new(4.8f, 0, -11.2f);

    // The garden.
    /// <summary>Buildings up to 1.8 square and 2 high.</summary>
    public static readonly Site[] Cooling =
        [.. new[] { -3.4f, -5.8f, -8.2f, -10.6f, -13 }.Select(z => new Site(new(-6.4f, 0, z), new(-8.3f, 0, z)))];

    /// <summary>Buildings up to 2.8 square and 3 high. They go up from the back, so that none hides a later offer.</summary>
    public static readonly Site[] Power =
        [.. new[] { -13, -9.8f, -6.6f, -3.4f }.Select(z => new Site(new(-13.2f, 0, z), new(-10.7f, 0, z)))];

    public static readonly Vector3[] MoneyZones = [new(-5.8f, 0, 2.8f), new(-2.5f, 0, -19.5f)];

    // The secret room, a locked shed at the bottom of the garden with its door toward +z.
    public static readonly Vector3 SecretDoor = new(-9.25f, 0, -19);
    public static readonly Vector3 Keypad = new(-9.25f, 0, -18.2f);

    /// <summary>Up to 2 square.</summary>
    public static readonly Vector3 SecretCoins = new(-10.2f, 0, -21.4f);

    /// <summary>For a standing miner that faces -x.</summary>
    public static readonly Site SecretMiner = new(Building: new(-7.3f, 0, -22.2f), Offer: new(-8.8f, 0, -22.1f));

    /// <summary>
    /// Blank plates 0.5 square for the code's digits, each with the yaw of a wall sign on it: the living room's calendar,
    /// the kennel, the house number by the drive, the store's back wall and the coffee shop's menu.
    /// </summary>
    public static readonly (Vector3 At, float Yaw)[] DigitPlates =
    [
        (new(17.78f, 1.6f, -3.1f), 90), (new(3.2f, 1.08f, -20.33f), 180), (new(3.6f, 1.05f, 4.88f), 180),
        (new(-34.6f, 1.7f, -12.78f), 180), (new(48.9f, 1.75f, -9.28f), 180),
    ];

    // The drive.
    /// <summary>On the ground, facing the street at +z, with room for a vehicle 2 by 3.8 and its trunk area behind.</summary>
    public static readonly Vector3 Parking = new(0.51f, 0, 1.27f);

    public static readonly Vector3 ParkingExit = new(-1.5f, 0, 1.27f);

    // The tutorial's two views are positions local to the cameras' parent.
    public static readonly Vector3 FirstShelfView = InteractiveAreaCompletedMiner.FirstShelfView;
    public static readonly Vector3 BoxStorageView = GameFlow.BoxStorageView;
    public static readonly Vector3 CameraParent =
        (Shelves[0].Building + BoxStorage - FirstShelfView - BoxStorageView) / 2 + new Vector3(0, 0.5f, 0);
}
