/*
 * Holds the tables behind the achievements: the events the game reports, the achievements they can
 * unlock, the service's ID for each, and the milestones for miners bought and repaired. Apply maps
 * a Progress to a flag or counter in the save and gets an Achievment back, which SendAchievment
 * then looks up in achievementIDs. A new achievement therefore needs an enum member, an ID and a
 * place in Apply or in a milestone table.
 */
namespace Hashyard.Game;

public sealed partial class AchievementHandler
{
    /// <summary>
    /// Events, not achievements: the single BuyMiner can lead to six different unlocks over time. A
    /// member without an arm in Apply changes nothing.
    /// </summary>
    public enum Progress
    {
        TradeBitcoin, TradeEthereumClassic, TradeDogecoin, TradeFilecoin, BuyMiner, RepairMiner, Level1HireEmployee,
        Level1BuyCooling, Level1BuyPower, Level1Completed, Level1BuyVehicle, EasterEgg1, EasterEgg2, Level2Completed,
        Level2BuyCooling, Level2BuyPower, Level2UpgradeEmployee, Level2HireEmployee, Level2BuyVehicle,
    }

    public enum Achievment
    {
        TradeBitcoin, TradeEthereumClassic, TradeDogecoin, TradeFilecoin, Buy5Miner, Buy50Miner, Buy100Miner, Buy300Miner,
        Buy600Miner, Buy1000Miner, Repair10Miner, Repair50Miner, Repair100Miner, Repair200Miner, Repair500Miner,
        Level1HireAll, Level1AllCooling, Level1AllPower, Level1Completed, Level1AllVehicles, EasterEgg1, EasterEgg2,
        Level2Completed, Level2AllCooling, Level2AllPower, Level2MaxAll, Level2HireAll, Level2AllVehicles,
    }

    /// <summary>
    /// Must have an entry for each Achievment, because the lookup throws on a missing key and
    /// SendAchievment would then only log the error. The IDs cannot be derived from the member
    /// names: Level2MaxAll, for one, is "level2_maxUpgrade".
    /// </summary>
    static readonly Dictionary<Achievment, string> achievementIDs = new()
    {
        [Achievment.TradeBitcoin] = "trade_bitcoin",
        [Achievment.TradeEthereumClassic] = "trade_ethereumClassic",
        [Achievment.TradeDogecoin] = "trade_dogecoin",
        [Achievment.TradeFilecoin] = "trade_filecoin",
        [Achievment.Buy5Miner] = "buy5_miner",
        [Achievment.Buy50Miner] = "buy50_miner",
        [Achievment.Buy100Miner] = "buy100_miner",
        [Achievment.Buy300Miner] = "buy300_miner",
        [Achievment.Buy600Miner] = "buy600_miner",
        [Achievment.Buy1000Miner] = "buy1000_miner",
        [Achievment.Repair10Miner] = "repair10_miner",
        [Achievment.Repair50Miner] = "repair50_miner",
        [Achievment.Repair100Miner] = "repair100_miner",
        [Achievment.Repair200Miner] = "repair200_miner",
        [Achievment.Repair500Miner] = "repair500_miner",
        [Achievment.Level1HireAll] = "level1_hireAll",
        [Achievment.Level1AllCooling] = "level1_allCooling",
        [Achievment.Level1AllPower] = "level1_allPower",
        [Achievment.Level1Completed] = "level1_completed",
        [Achievment.Level1AllVehicles] = "level1_allVehicles",
        [Achievment.EasterEgg1] = "easter_egg1",
        [Achievment.EasterEgg2] = "easter_egg2",
        [Achievment.Level2Completed] = "level2_completed",
        [Achievment.Level2AllCooling] = "level2_allCooling",
        [Achievment.Level2AllPower] = "level2_allPower",
        [Achievment.Level2MaxAll] = "level2_maxUpgrade",
        [Achievment.Level2HireAll] = "level2_hireAll",
        [Achievment.Level2AllVehicles] = "level2_allVehicles",
    };

    /// <summary>
    /// Count compares for equality, so the 5th miner unlocks Buy5Miner and the 6th to 49th unlock
    /// nothing. Counts must differ within a table, since the first match wins.
    /// </summary>
    static readonly (int Count, Achievment Unlocks)[] minerAchievements =
    [
        (5, Achievment.Buy5Miner), (50, Achievment.Buy50Miner), (100, Achievment.Buy100Miner),
        (300, Achievment.Buy300Miner), (600, Achievment.Buy600Miner), (1000, Achievment.Buy1000Miner),
    ];

    /// <summary>
    /// Works on its own counter, repairMiner, by the same rule: the 10th repair unlocks, the 11th
    /// does not.
    /// </summary>
    static readonly (int Count, Achievment Unlocks)[] repairMinerAchievements =
    [
        (10, Achievment.Repair10Miner), (50, Achievment.Repair50Miner), (100, Achievment.Repair100Miner),
        (200, Achievment.Repair200Miner), (500, Achievment.Repair500Miner),
    ];
}
