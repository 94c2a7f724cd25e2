/*
 * Brings a warehouse record and the player's global stats into line with the limits of this
 * location. Apply sets the limits, lets MendOnce work through the repairs whose flags are still
 * open, and only then derives the security from the guard and checks the stats, since the repairs
 * change both. The flags lie in the level record, so a repair's outcome lasts only if that record
 * is saved with it. MarkDone closes the flags of a new record, which then passes through Apply
 * with its limits and security set but nothing mended.
 */
using static Hashyard.Game.SaveRepairs;
using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Game;

/// <summary>Enforces the warehouse's limits at every start, and mends once what older versions left in its record.</summary>
sealed class WarehouseRepairs(Basic2Level level, GlobalData global, AssetTable assets)
{
    const int LastLevel = 16, AllExp = 436;
    const int ShelfPlaces = 18, LargeShelfSlots = 15;
    internal const int CookOffer = 294;
    const int SkippedShelfOffer = 104, CoffeeMachine = 297;
    const int WalkSpeedLevels = 10, StrengthLevels = 9, WorkspeedLevels = 6;
    const float WorkerBoostReadySeconds = 2400;

    /// <summary>With a guard of level 1, 2 and 3.</summary>
    const float BasicSecurity = 50, GoodSecurity = 75, BestSecurity = 99;

    PlayerStats Stats => global.playerStats;

    bool HasUpgradedWorker => level.workerList.Exists(worker => worker.level >= 2);

    /// <summary>
    /// Must name each flag that MendOnce tests. One left out would let that repair loose on a new
    /// record, for example putting its workers back to level 1.
    /// </summary>
    public static void MarkDone(Basic2Level level)
    {
        level.betaFixed1 = level.betaFixed2 = level.betaFixed3 = level.betaFixed4 = level.betaFixed5 = true;
        level.betaFixed6 = level.betaFixed7 = level.betaFixed8 = level.betaFixed9 = true;
        level.betaKitchenWorkerFix1 = level.prestigeFix1 = level.bugfix2 = level.bugfix3 = true;
        // The one repair that is a gift, which a new record gets too.
        level.workerBoostSecondsPast = WorkerBoostReadySeconds;
    }

    public void Apply()
    {
        (level.maxSecurity, level.maxLevel) = (100, LastLevel);
        // CheckStats wants limits of at least 5, 3 and 3. Raising them first keeps a record with
        // lower limits from losing its upgrade levels for that alone.
        RaiseFitnessLimits();
        MendOnce();
        level.tutorialCardMergeWorkerUpgradeFinished |= HasUpgradedWorker;
        // The guard's level overrules what the repairs left: after betaFixed5 has put a guard of
        // level 3 back to 1, this gives 50. Without a guard the recorded value stays.
        level.security = level.workerList.Find(worker => worker.workerSO.workerType == WorkerType.SECURITY)?.level switch
        {
            1 => BasicSecurity,
            2 => GoodSecurity,
            3 => BestSecurity,
            _ => level.security,
        };
        // The check knows only the limits of the first location.
        CheckStats(Stats);
        // If the check has reset the stats, the limits stand at 5, 3 and 3 and go back up to 10, 9
        // and 6 here.
        RaiseFitnessLimits();
    }

    void RaiseFitnessLimits()
    {
        Stats.maxWalkSpeedLevel = Math.Max(Stats.maxWalkSpeedLevel, WalkSpeedLevels);
        Stats.maxStrengthLevel = Math.Max(Stats.maxStrengthLevel, StrengthLevels);
        Stats.maxWorkspeedLevel = Math.Max(Stats.maxWorkspeedLevel, WorkspeedLevels);
    }

    /// <summary>
    /// The order counts: the workers' levels are reset before betaFixed7 looks for an upgraded one,
    /// and the secret room may raise the level that betaFixed9 tests. Where Once comes first in a
    /// condition, the flag is used up even if the rest fails, so that repair gets a single chance.
    /// </summary>
    void MendOnce()
    {
        if (Once(ref level.betaFixed1) && !level.firstStart)
            TrimBetaWealth();
        if (Once(ref level.betaKitchenWorkerFix1))
            OfferMissingCook();
        if (Once(ref level.betaFixed2))
            level.lastRigAmount = 0;
        if (Once(ref level.betaFixed3) && level.security == 100)
            level.security = BasicSecurity;
        // Only lowers: 75 becomes 50, and 30 stays 30.
        if (Once(ref level.betaFixed4))
            level.security = Math.Min(level.security, BasicSecurity);
        if (Once(ref level.betaFixed5))
            level.workerList.ForEach(worker => worker.level = 1);
        if (Once(ref level.betaFixed6))
            level.workerBoostSecondsPast = WorkerBoostReadySeconds;
        if (Once(ref level.betaFixed7) && HasUpgradedWorker)
            GlobalGateway.Instance.tutorialOpen = false;
        if (Once(ref level.betaFixed8))
            (level.sequence, level.textOrder, level.charOrder) = ([], [], []);
        if (Once(ref level.prestigeFix1) && level.prestigeLevel >= 2)
            level.servedFood = level.toiletBuild = 0;
        if (!level.bugfix2)
            GrantSecretRoomLevel();
        // Here Once comes after the level test, so a record below level 16 keeps the repair open
        // for a later start. A first start closes it without reporting anything.
        if ((level.firstStart || level.level == LastLevel) && Once(ref level.betaFixed9) && !level.firstStart)
            CatchUpTasks();
        if (Once(ref level.bugfix3))
            OfferSkippedShelf();
    }

    void TrimBetaWealth()
    {
        const int cardsKept = 6;
        if (global.diamonds > 300)
            global.diamonds = 150;
        global.money_L2S = Math.Min(global.money_L2S, 100_000);
        // Six cards or fewer stay as they are, whatever their value.
        if (level.cardsList.Count > cardsKept)
        {
            List<CardClass> kept = [];
            foreach (var card in level.cardsList)
            {
                if (card.cardSO.cardValue <= CardsSO.CardValue.Rare)
                    kept.Add(card);
                else if (kept.Count >= cardsKept)
                    break;
            }
            level.cardsList = kept;
        }
        // Value, level and cost are set together, so that the next upgrade goes on from a matching
        // state.
        if (Stats.walkSpeed > 1.25f)
            (Stats.walkSpeed, Stats.walkSpeedLevel, Stats.walkSpeedUpgradeCost) = (1.25f, 5, 160);
        if (Stats.strength > 4)
            (Stats.strength, Stats.strengthLevel, Stats.strengthUpgradeCost) = (4, 3, 40);
        if (Stats.workspeed > 4)
            (Stats.workspeed, Stats.workspeedLevel, Stats.workspeedUpgradeCost) = (4, 3, 40);
    }

    void OfferMissingCook()
    {
        bool hasCook = level.workerList.Exists(worker => worker.workerSO.workerType == WorkerType.KITCHEN);
        if (!hasCook && level.servedFood >= EventTriggerSystem.MealsBeforeCook)
            AddOffer(CookOffer);
        // Asked after the offer may have been added, so a cook who is only on offer counts too. A
        // flag that is already set stays set.
        level.firstKitchenWorkerHired |= hasCook || IsOffered(CookOffer);
    }

    void OfferSkippedShelf()
    {
        // Goes on only with exactly 17 of the 18 shelves standing, at least one of them with an id
        // from 159 to 161.
        if (level.shelveList.Count != ShelfPlaces - 1
            || !level.shelveList.Exists(shelf => shelf.scriptableObjectId is >= 159 and <= 161))
            return;
        level.buggedShelve = true;
        AddOffer(SkippedShelfOffer);
    }

    bool IsOffered(int offer) => level.buyAreaClassList.Exists(area => area.scriptableObjectId == offer);

    /// <summary>Only its record: it is placed with the other saved offers.</summary>
    void AddOffer(int offer)
    {
        // Keeps a second record of the same offer out of the list, so callers need not look first.
        if (!IsOffered(offer))
            level.buyAreaClassList.Add(BuyAreaClass.Open(assets.Get<AreaTypeSO>(offer), level.prestigeLevel));
    }

    void GrantSecretRoomLevel()
    {
        // Stays open on a later start, so the method runs again at each start until the room is
        // unlocked and the level is 16.
        level.bugfix2 = level.firstStart;
        if (!level.secretRoomUnlocked)
            return;
        TaskMissionManager.TaskProgressChange(TaskIds.SecretRoomOpened);
        // All 18 shelves must have 15 slots; with 17 such shelves the level stays and the repair
        // remains open.
        if (level.shelveList.Count(shelf => shelf.shelveBuildingTypeSO.maxSlots == LargeShelfSlots) == ShelfPlaces)
            (level.exp, level.level) = (AllExp, LastLevel);
        level.bugfix2 |= level.level == LastLevel;
    }

    /// <summary>Whoever had finished the warehouse before it had tasks has done all this.</summary>
    void CatchUpTasks()
    {
        // Each matching machine stands for 54 coffees, so two give 108, reported for both coffee
        // tasks.
        int coffees = 54 * level.coffeeList.Count(coffee => coffee.scriptableObjectId == CoffeeMachine);
        (TaskId, int)[] done =
        [
            (TaskIds.WasteCleared, 1), (TaskIds.ShelfPlaced, 54), (TaskIds.CoffeeBought, coffees),
            (TaskIds.PremiumCoffeeBought, coffees), (TaskIds.ParkingBought, 16), (TaskIds.ToiletBought, 3),
            (TaskIds.CoolingBought, 10), (TaskIds.PowerBought, 9), (TaskIds.MinerBought, 105), (TaskIds.MinerShelved, 105),
            (TaskIds.VehicleOrdered, 4), (TaskIds.WorkerHired, 16), (TaskIds.TechnicianHired, 4), (TaskIds.EngineerHired, 8),
            (TaskIds.GuardLevel2, level.security is GoodSecurity or BestSecurity ? 1 : 0),
            (TaskIds.GuardLevel3, level.security is BestSecurity ? 1 : 0),
        ];
        // Report adds the full number without regard to progress already counted, so this must not
        // run twice for a record.
        foreach (var (task, times) in done)
            Report(task, times);
        CatchUpUpgrades(WorkerType.SHELVE, TaskIds.EngineerLevel2, TaskIds.EngineerLevel3);
        CatchUpUpgrades(WorkerType.TABLE, TaskIds.TechnicianLevel2, TaskIds.TechnicianLevel3);
        CatchUpUpgrades(WorkerType.KITCHEN, TaskIds.CookLevel2, TaskIds.CookLevel3);
    }

    /// <summary>
    /// A worker of level 3 counts for both tasks, having passed level 2. With levels 1, 2 and 3 on
    /// the staff, the second level has 2 achieved and the third 1, less what the tasks already
    /// count.
    /// </summary>
    void CatchUpUpgrades(WorkerType job, TaskId second, TaskId third)
    {
        var staff = level.workerList.FindAll(worker => worker.workerSO.workerType == job);
        CatchUp(level, second, staff.Count(worker => worker.level >= 2));
        CatchUp(level, third, staff.Count(worker => worker.level == 3));
    }
}
