namespace Hashyard.Content;

/// <summary>What the locations cost, and how much they may earn while the player is elsewhere.</summary>
public static class MapBalance
{
    static readonly float[] CapPrices = [10, 25, 50, 100];

    // A price is about ten minutes of the finished location before it, for someone who keeps using its money zones.
    // Outside profit is paid one to one in the newest money, where the first miners cost a few hundred:
    // so a cap starts as a leg-up, and only grows with diamonds.
    public static readonly LevelSelectionSO Home = new()
    {
        sceneName = SceneNames.Level1,
        fictiveName = "PARENTS HOME",
        maxProfitCap = 1_000,
        upgrade1PriceSteps = CapPrices,
        upgrade1IncreaseStep = [2_000, 5_000, 12_000, 30_000],
    };

    public static readonly LevelSelectionSO Warehouse = new()
    {
        sceneName = SceneNames.Level2,
        fictiveName = "WAREHOUSE",
        requiredLevelForNextLevel = 5,
        price = 500_000,
        maxProfitCap = 2_000,
        upgrade1PriceSteps = CapPrices,
        upgrade1IncreaseStep = [4_000, 9_000, 25_000, 60_000],
    };

    public static readonly LevelSelectionSO HillStation = new()
    {
        sceneName = SceneNames.Level3,
        fictiveName = "HILL STATION",
        requiredLevelForNextLevel = 16,
        price = 4_000_000,
        maxProfitCap = 3_000,
        upgrade1PriceSteps = CapPrices,
        upgrade1IncreaseStep = [5_000, 8_000, 12_000, 20_000],
    };
}
