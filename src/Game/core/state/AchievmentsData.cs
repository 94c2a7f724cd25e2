/*
 * Plain data without logic: a new instance starts with each flag false and each counter at zero.
 */
namespace Hashyard.Game;

/// <summary>Progress toward the achievements: flags for one-off deeds, counters for the rest.</summary>
public sealed class AchievmentsData
{
    public bool tradeBitcoin;
    public bool tradeEthereumClassic;
    public bool tradeDogecoin;
    public bool tradeFilecoin;
    public int buyMiner;
    public int repairMiner;
    /// <summary>
    /// A number despite its name, like the other level fields except the two Completed flags, so
    /// compare it with a count.
    /// </summary>
    public int level1HireAll;
    public int level1AllCooling;
    public int level1AllPower;
    public bool level1Completed;
    public int level1AllVehicles;
    public bool easterEgg1;
    public bool easterEgg2;
    public bool level2Completed;
    public int level2AllVehicles;
    public int level2AllCooling;
    public int level2AllPower;
    public int level2MaxAll;
    public int level2HireAll;
}
