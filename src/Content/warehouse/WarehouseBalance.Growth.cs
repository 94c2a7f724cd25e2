namespace Hashyard.Content;

// What growing costs. Offers are priced by the number of miners that are running when they open, so that the whole curve is
// tuned in two lines. The 108 offers that give experience add up to exactly the 435 of the last level.
public static partial class WarehouseBalance
{
    const int Exp = 4, OpeningExp = 5;

    /// <summary>About how many miners run when each level is reached, from level 1 on.</summary>
    static readonly int[] MinersAtLevel = [0, 4, 12, 23, 40, 57, 76, 95, 114, 135, 155, 176, 198, 220, 245, 270];

    /// <summary>The level at about which each parking place opens, together with the hire that needs it.</summary>
    static readonly int[] ParkingLevels = [1, 2, 2, 4, 5, 7, 7, 8, 9, 10, 11, 12, 13, 14, 15, 5];

    /// <summary>The landlord's thanks for the sweeping pay for the first parking place, shelf and technician.</summary>
    public const int FreeRent = 500;

    public static readonly Deal FirstTechnician = new(200, Exp: 0), Kitchen = new(150, OpeningExp);

    /// <summary>For each extension its price in diamonds and its slots.</summary>
    public static readonly IReadOnlyList<(int Diamonds, int Slots)>
        StorageExtensions = [(10, 4), (20, 4), (30, 6), (40, 8), (55, 10), (70, 18)],
        PickupExtensions = [(10, 4), (15, 4), (25, 6), (35, 6), (45, 8), (60, 8)];

    public static readonly IReadOnlyList<UtilityStats> PowerLadder =
    [
        Rung(miners: 4, seconds: 30, increase: 80),
        Rung(14, 60, 150), Rung(26, 120, 300), Rung(48, 180, 350), Rung(73, 240, 400),
        Rung(101, 300, 450), Rung(133, 360, 450), Rung(164, 480, 450), Rung(194, 600, 650),
    ];

    public static readonly IReadOnlyList<UtilityStats> CoolingLadder =
    [
        Rung(miners: 4, seconds: 20, increase: 30, draw: 1),
        Rung(13, 45, 50, 4), Rung(24, 90, 60, 6), Rung(36, 120, 80, 8), Rung(52, 180, 80, 10),
        Rung(68, 240, 90, 12), Rung(86, 300, 100, 16), Rung(106, 360, 150, 20), Rung(136, 420, 200, 28), Rung(176, 540, 320, 40),
    ];

    public static readonly IReadOnlyList<Deal> Toilets = [AtLevel(3, 0.8f), AtLevel(6, 1.2f), AtLevel(12, 1.2f)];

    /// <summary>The first of each is cheap, because hungry workers stop until all of them stand.</summary>
    public static readonly IReadOnlyList<Deal>
        KitchenTables = [new(100, Exp), AtLevel(6, 0.5f), AtLevel(10, 0.5f)],
        Stoves = [new(120, Exp), AtLevel(7, 0.7f), AtLevel(11, 0.7f)],
        Fridges = [new(120, Exp), .. new[] { 3, 6, 7, 8, 10, 11, 12, 14 }.Select(level => AtLevel(level, 0.6f))];

    /// <summary>What a minute of mining brings in, given that better models are bought as they become affordable.</summary>
    public static float Income(int miners) => miners * (40f + miners);

    public static Deal ShelfDeal(int shelved, ShelfSize size) =>
        shelved == 0 ? new(100, OpeningExp) : new(Price(shelved, size == ShelfSize.Large ? 1.2f : 0.9f), Exp);

    public static Deal ParkingDeal(int place) => place == 0 ? new(100, OpeningExp) : AtLevel(ParkingLevels[place], 0.6f);

    public static int ParkingSeconds(int place) => 15 * ParkingLevels[place] - 5;

    /// <param name="place">The parking place that opens with it.</param>
    public static Deal HireDeal(int place) => place == 0 ? FirstTechnician : AtLevel(ParkingLevels[place], 1.5f) with { Exp = 0 };

    /// <summary>A task's reward: about this many minutes of the income at that level.</summary>
    public static int Earnings(int level, float minutes) => (int)Rounded(Income(MinersAtLevel[level - 1]) * minutes);

    static Deal AtLevel(int level, float weight) => new(Price(MinersAtLevel[level - 1], weight), Exp);

    static UtilityStats Rung(int miners, int seconds, float increase, float draw = 0) =>
        new(new(Price(miners, weight: 1), Exp), seconds, increase, draw);

    /// <summary>An ordinary offer takes a minute of income at first, and four from 180 miners on.</summary>
    static float Price(int miners, float weight) => Rounded(weight * Income(miners) * Math.Min(1 + miners / 60f, 4));

    /// <summary>A walk-in pad shows whole thousands.</summary>
    static float Rounded(float price)
    {
        float unit = price switch { < 1_000 => 10, < 100_000 => 1_000, _ => 10_000 };
        return MathF.Round(price / unit) * unit;
    }
}
