/*
 * Turns a reported event into a change in the save and, when that reaches a goal, into a report to
 * the game service. ProgressAchievment checks the sign-in, Apply picks the field and the goal,
 * Once or Count changes the field and returns the achievement just reached, and SendAchievment
 * reports it. The save must be loaded before a signed-in player's progress is reported, as the
 * counters live in it.
 */
namespace Hashyard.Game;

/// <summary>Counts progress in the save and unlocks achievements on the game service. It never saves by itself.</summary>
public sealed partial class AchievementHandler : Singleton<AchievementHandler>
{
    /// <summary>Counts only while the player is signed in, because an unlock is reported once and never again.</summary>
    public void ProgressAchievment(Progress progress)
    {
        // The order matters: Apply changes the save, so it may run only after the service check
        // has passed. Otherwise a milestone could be passed with nobody to report it to.
        if (Stage.Current.Get<IGameServices>() is { IsAvailable: true, IsAuthenticated: true }
            && Apply(progress, GameDataManager.Instance.currentGameData.achievmentsData) is { } unlocked)
            SendAchievment(unlocked);
    }

    /// <summary>
    /// The fields go by ref so that the helpers write into the save data itself. A lone pair such
    /// as (5, Level1AllCooling) is a counter with a single milestone, reached at the fifth
    /// purchase.
    /// </summary>
    static Achievment? Apply(Progress progress, AchievmentsData data) => progress switch
    {
        Progress.TradeBitcoin => Once(ref data.tradeBitcoin, Achievment.TradeBitcoin),
        Progress.TradeEthereumClassic => Once(ref data.tradeEthereumClassic, Achievment.TradeEthereumClassic),
        Progress.TradeDogecoin => Once(ref data.tradeDogecoin, Achievment.TradeDogecoin),
        Progress.TradeFilecoin => Once(ref data.tradeFilecoin, Achievment.TradeFilecoin),
        Progress.BuyMiner => Count(ref data.buyMiner, minerAchievements),
        Progress.RepairMiner => Count(ref data.repairMiner, repairMinerAchievements),
        Progress.Level1HireEmployee => Count(ref data.level1HireAll, (2, Achievment.Level1HireAll)),
        Progress.Level1BuyCooling => Count(ref data.level1AllCooling, (5, Achievment.Level1AllCooling)),
        Progress.Level1BuyPower => Count(ref data.level1AllPower, (4, Achievment.Level1AllPower)),
        Progress.Level1Completed => Once(ref data.level1Completed, Achievment.Level1Completed),
        Progress.Level1BuyVehicle => Count(ref data.level1AllVehicles, (4, Achievment.Level1AllVehicles)),
        Progress.EasterEgg1 => Once(ref data.easterEgg1, Achievment.EasterEgg1),
        Progress.EasterEgg2 => Once(ref data.easterEgg2, Achievment.EasterEgg2),
        Progress.Level2Completed => Once(ref data.level2Completed, Achievment.Level2Completed),
        Progress.Level2BuyCooling => Count(ref data.level2AllCooling, (10, Achievment.Level2AllCooling)),
        Progress.Level2BuyPower => Count(ref data.level2AllPower, (9, Achievment.Level2AllPower)),
        Progress.Level2UpgradeEmployee => Count(ref data.level2MaxAll, (32, Achievment.Level2MaxAll)),
        Progress.Level2HireEmployee => Count(ref data.level2HireAll, (16, Achievment.Level2HireAll)),
        Progress.Level2BuyVehicle => Count(ref data.level2AllVehicles, (4, Achievment.Level2AllVehicles)),
        _ => null,
    };

    /// <summary>
    /// Returns the achievement on the first call only: the flag goes from false to true, and later
    /// calls find it set and return null.
    /// </summary>
    static Achievment? Once(ref bool done, Achievment unlocks)
    {
        if (done)
            return null;
        done = true;
        return unlocks;
    }

    /// <summary>
    /// Raises the counter and returns the milestone it lands on exactly, or null. With the miner
    /// table, 49 becomes 50 and gives Buy50Miner; 50 becomes 51 and gives null. The counter keeps
    /// rising after the last milestone.
    /// </summary>
    static Achievment? Count(ref int counter, params ReadOnlySpan<(int Count, Achievment Unlocks)> milestones)
    {
        // Raised before the comparison, so that the event being reported counts towards its own
        // milestone.
        counter++;
        foreach (var (count, unlocks) in milestones)
        {
            if (count == counter)
                return unlocks;
        }
        return null;
    }

    static void SendAchievment(Achievment achievement)
    {
        try
        {
            // An exception from here, including one for a missing ID, is logged and goes no
            // further, so the game action that reported the progress carries on.
            Stage.Current.Get<IAchievements>().ReportProgress(achievementIDs[achievement], percent: 100);
        }
        catch (Exception error)
        {
            BacktraceLogger.LogInfo($"Error Sending Achievement with Key {achievement}: {error}");
        }
    }
}
