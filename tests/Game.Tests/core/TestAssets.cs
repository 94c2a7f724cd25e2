/*
 * Builds the smallest asset definitions that tests can place, buy or save, without loading real
 * assets. Each method returns a new object whose templates all share one empty node, and takes as
 * parameters only the values that tests vary.
 */
namespace Hashyard.Game.Tests;

static class TestAssets
{
    /// <summary>
    /// One template serves all prefabs, because the factory inside it makes a new node on each
    /// call.
    /// </summary>
    static readonly Template Nothing = new("Nothing", () => Node("Nothing"));

    /// <summary>
    /// The images are null, so a test that reaches code reading them needs an asset of its own.
    /// </summary>
    public static MinerBuildingTypeSO Miner(int scriptableObjectId, Coin coin = Coin.Bitcoin) => new()
    {
        scriptableObjectId = scriptableObjectId,
        name = "Miner",
        prefab = Nothing,
        box = Nothing,
        buildPhase1 = Nothing,
        buildPhase2 = Nothing,
        buildPhase3 = Nothing,
        coinPrefab = Nothing,
        minerImage = null!,
        coinImage = null!,
        dropValue = 5,
        power = 1,
        temp = 1,
        stability = 100,
        timeToBuild = 1,
        boxSize = Vector3.One,
        coin = coin,
    };

    public static ParkingBuildingTypeSO Parking(int seconds) => new()
    {
        scriptableObjectId = 1,
        name = "Parking1",
        prefab = Nothing,
        buildingPhasePrefab = Nothing,
        timeToBuildInSeconds = seconds,
        parkingLimitIncrease = 1,
    };

    public static CoolingBuildingTypeSO Cooler(float powerCost) => new()
    {
        scriptableObjectId = 3,
        name = "Cooler",
        prefab = Nothing,
        buildingPhasePrefab = Nothing,
        timeToBuildInSeconds = 1,
        powerCost = powerCost,
        tempLimitIncrease = 1,
        coolingImage = null!,
    };

    /// <summary>
    /// The default id 2 differs from the fixed ids of Parking (1) and Cooler (3); pass another to
    /// have two vehicles side by side.
    /// </summary>
    public static TransportBuildingTypeSO Vehicle(int seconds, int scriptableObjectId = 2) =>
        new()
        {
            scriptableObjectId = scriptableObjectId,
            name = "Van",
            prefab = Nothing,
            sprite = null!,
            maxSlots = 1,
            speed = 1,
            timeToBuildInSeconds = seconds,
        };

    public static AreaTypeSO Offer(int scriptableObjectId, Vector3 position) =>
        new() { scriptableObjectId = scriptableObjectId, prefab = Nothing, position = position, price = 10 };
}
