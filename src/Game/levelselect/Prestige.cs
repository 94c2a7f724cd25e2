/*
 * Resets a location's record in place and raises its prestige level by one. Upgrade clears the
 * coins and their profits, then branches on the record's type. Each branch builds a new-game
 * record, lets StartOver copy the shared part from it and then resets the fields its own type
 * adds. StartOver has to come first, because later steps read the raised level and the filtered
 * lists. Upgrade does not test IsDue and saves nothing; ActivatePrestigeMode does both around it.
 */
namespace Hashyard.Game;

/// <summary>
/// Starts a finished location over with a higher multiplier. What is not set here stays, the statistics above all.
/// The numbers are places in the location's asset table.
/// </summary>
public static class Prestige
{
    /// <summary>
    /// A location at this level is no longer due, so the last possible upgrade goes from 4 to 5.
    /// </summary>
    public const int HighestLevel = 5;

    const int HomeCoffeeMachine = 23, WarehouseCoffeeMachine = 297;
    /// <summary>
    /// StartOver only filters by these numbers: a listed miner survives if the player has it, and
    /// is not handed out otherwise.
    /// </summary>
    static readonly int[] HomeDiamondMiners = [4, 12], WarehouseDiamondMiners = [235, 239, 243];

    /// <summary>
    /// Upgrade has no branch for Basic3Level, so offering prestige there would need one first.
    /// </summary>
    public static bool IsOfferedAt(BaseLevelData level) => level is not Basic3Level;

    public static bool IsDue(BaseLevelData level) =>
        IsOfferedAt(level) && level.level >= level.maxLevel && level.prestigeLevel < HighestLevel;

    public static void Upgrade(BaseLevelData level, GlobalData global)
    {
        foreach (var coin in Enum.GetValues<Coin>())
        {
            // Adding the negative of the present value brings each coin's balance, and below it
            // the profit, to zero for this location.
            global.AddCoins(level.Location, coin, -global.Coins(level.Location, coin));
            level.AddProfitPerGameMinute(coin, -level.ProfitPerGameMinute(coin));
        }
        // Whatever is not a BasicLevel is cast to Basic2Level, so a Basic3Level would throw here,
        // after its coins were already cleared.
        if (level is BasicLevel home)
            UpgradePrestigeLevel1(home, global);
        else
            UpgradePrestigeLevel2((Basic2Level)level, global);
    }

    static void UpgradePrestigeLevel1(BasicLevel home, GlobalData global)
    {
        // Serves as a source of starting values. Its lists are handed over, not copied, so it must
        // not be used for a second record.
        var fresh = NewGame.FirstLocation();
        StartOver(home, fresh, HomeDiamondMiners, HomeCoffeeMachine);
        // Reads the list after StartOver has filtered it, so the flag is true just when the kept
        // machine was there.
        home.coffeeMachineBought = home.coffeeList.Count > 0;
        (home.secretRoomPin, home.attempts, home.unlockedHints) = (fresh.secretRoomPin, 0, 0);
        home.firstMinerPlacedInShelve = home.firstShelveSmallFull = false;
        (home.tableList, home.tableWorkerList, home.shelveWorkerList) = ([], [], []);
        // StartOver has already raised the level: going from 2 to 3 gives three times StartMoney.
        // The first buy area costs the same sum, so the player can pay for it at once.
        global.money = home.buyAreaClassList[0].price = home.prestigeLevel * NewGame.StartMoney;
    }

    static void UpgradePrestigeLevel2(Basic2Level yard, GlobalData global)
    {
        var fresh = NewGame.SecondLocation();
        StartOver(yard, fresh, WarehouseDiamondMiners, WarehouseCoffeeMachine);
        // StartOver has emptied shelveList, so the miners that were kept go back to BOX.
        yard.minerList.ForEach(miner => miner.state = Miner.State.BOX);
        // Must run before workerList is emptied further down, or there would be no workers left to
        // return cards for. Two workers with the same job add the same card numbers twice.
        yard.cardsList.AddRange(yard.workerList.SelectMany(CardsSpentOn)
            .Select(id => new CardClass_L2S { scriptableObjectId = id }));

        yard.tutorialQuestPointer = yard.firstTimeArrivedAtWarehouse = yard.firstTimeArrivedAtWarehouseFromSatorn = true;
        yard.firstMinerBurn = yard.coffeeMachineBought = yard.firstTimeNoMoney = false;
        yard.kitchenUnlocked = yard.firstKitchenWorkerHired = false;
        (yard.parking, yard.maxParking, yard.servedFood, yard.toiletBuild) = (0, 0, 0, 0);
        (yard.workerBoostSecondsPast, yard.playerGpuJetPackSecondsPast) = (fresh.workerBoostSecondsPast, 0);

        (yard.security, yard.maxSecurity, yard.robberyAttempts, yard.lastRigAmount) = (0, fresh.maxSecurity, 0, 0);
        yard.firstDriveByThief = yard.securityReportShowed = false;
        yard.lastTimeRobbed = yard.lastTimeTryToRob = DateTime.MinValue;

        (yard.sequence, yard.textOrder, yard.charOrder) = ([], [], []);
        (yard.workerList, yard.taskMissionList, yard.tutorialList, yard.robbedMinerList) = ([], [], [], []);
        (yard.parkingList, yard.storageList, yard.toiletList) = ([], [], []);
        (yard.kitchenTableList, yard.stoveList, yard.fridgeList, yard.supermarketList) = ([], [], [], []);
        global.money_L2S = 0;
    }

    /// <summary>What both locations have: it becomes as in a new record, but for the things that were paid in diamonds.</summary>
    static void StartOver(BaseLevelData level, BaseLevelData fresh, int[] keptMiners, int coffeeMachine)
    {
        // Raised before anything else is reset, so the caller sees the new level as soon as this
        // returns.
        level.prestigeLevel++;
        (level.exp, level.maxExp, level.level, level.maxLevel) = (0, fresh.maxExp, fresh.level, fresh.maxLevel);
        (level.power, level.maxPower, level.temp, level.maxTemp) = (0, fresh.maxPower, 0, fresh.maxTemp);
        (level.powerLimitStep, level.tempLimitStep, level.characterLocation) = (0, 0, Vector3.Zero);
        (level.firstStart, level.secretRoomUnlocked, level.secretRoomCleaned) = (true, false, false);
        (level.powerLevels, level.taskList, level.shelveList, level.coolingList, level.powerList) = ([], [], [], [], []);
        (level.buyAreaClassList, level.transportList, level.destroyList) =
            (fresh.buyAreaClassList, fresh.transportList, fresh.destroyList);
        level.minerList.RemoveAll(miner => !keptMiners.Contains(miner.scriptableObjectId));
        level.coffeeList.RemoveAll(coffee => coffee.scriptableObjectId != coffeeMachine);
    }

    /// <summary>The job's epic card for the second level, and its legendary one for the third.</summary>
    static IEnumerable<int> CardsSpentOn(WorkerClass worker)
    {
        // Each range stands for one job. A number outside them yields no cards.
        int[] cards = worker.scriptableObjectId switch
        {
            >= 204 and <= 207 => [325, 326],
            >= 244 and <= 251 => [317, 318],
            >= 291 and <= 293 => [313, 314],
            310 => [321, 322],
            _ => [],
        };
        // A worker at level 1 gives back nothing, one at level 2 the first card and one at level 3
        // both. Worker 205 at level 3 returns 325 and 326.
        return cards.Take(worker.level - 1);
    }
}
