namespace Hashyard.Game;

/// <summary>Opens offers at the milestones that are no purchase. Each fires once for a location's record.</summary>
public sealed class EventTriggerSystem : Singleton<EventTriggerSystem>
{
    /// <summary>The share of a capacity that must be in use before more is offered.</summary>
    const double Threshold = 0.8;

    public const int MealsBeforeCook = 2;

    // A ladder's step opens only at exactly its rung, so the buildings must add up to these.
    static readonly int[] HomePower = [20, 100, 180, 380, 740], HomeTemp = [10, 30, 70, 110, 170, 260];
    static readonly int[] LargePower = [20, 100, 250, 550, 900, 1300, 1750, 2200, 2650, 3300];
    static readonly int[] LargeTemp = [10, 40, 90, 150, 230, 310, 400, 500, 650, 850, 1170];

    /// <summary>Offers and debris.</summary>
    public IReadOnlyList<ConfigAsset> firstMinerPlacedEventList = [], firstShelveSmallFullEventList = [], twoTimesServedList = [];

    /// <summary>One offer for each step.</summary>
    public IReadOnlyList<AreaTypeSO> powerLimitEventList = [], tempLimitEventList = [];

    static LocationController Location => LocationController.Instance;

    static BaseLevelData Level => Location.currentLevel;

    public static IReadOnlyList<int> PowerRungs(SceneState location) =>
        location == SceneState.Level1Scene ? HomePower : LargePower;

    public static IReadOnlyList<int> TempRungs(SceneState location) => location == SceneState.Level1Scene ? HomeTemp : LargeTemp;

    public static bool IsStepDue(
        int step, IReadOnlyList<AreaTypeSO> offers, IReadOnlyList<int> rungs, float capacity, float load) =>
        step >= 0 && step < Math.Min(offers.Count, rungs.Count) && capacity == rungs[step] && load >= Threshold * capacity;

    /// <summary>For a shelf to call once a miner has been put on it and counted.</summary>
    public void MinerShelved(Shelve shelve)
    {
        if (Level is BasicLevel home)
        {
            // Once the first miner is in and both ladders are climbed, no milestone is left for a shelf to raise.
            if (home.firstMinerPlacedInShelve && home.powerLimitStep >= powerLimitEventList.Count
                && home.tempLimitStep >= tempLimitEventList.Count)
                return;
            SpawnOnFirstMinerPlaced();
            if (shelve.usedSlots >= shelve.shelveBuildingTypeSO.maxSlots)
                SpawnOnFirstShelveSmallFull();
        }
        CheckLimits();
    }

    /// <summary>Offers more power and more cooling where the miners are close to the limit.</summary>
    /// <param name="startup">The location is still being rebuilt, and nothing is saved.</param>
    public void CheckLimits(bool startup = false)
    {
        var (level, draw, heat) = (Level, Location.GetTotalPower(), Location.GetTotalTemp());
        bool power = Climb(ref level.powerLimitStep, powerLimitEventList, PowerRungs(level.Location), level.maxPower, draw);
        bool temp = Climb(ref level.tempLimitStep, tempLimitEventList, TempRungs(level.Location), level.maxTemp, heat);
        if ((power || temp) && !startup)
            GameDataManager.Save();
    }

    public void SpawnOnTwoTimesServedCompleted()
    {
        if (Level is not Basic2Level { servedFood: >= MealsBeforeCook, firstKitchenWorkerHired: false } level)
            return;
        level.firstKitchenWorkerHired = true;
        level.servedFood++;
        Spawn(twoTimesServedList);
    }

    static bool Climb(ref int step, IReadOnlyList<AreaTypeSO> offers, IReadOnlyList<int> rungs, float capacity, float load)
    {
        if (!IsStepDue(step, offers, rungs, capacity, load))
            return false;
        Location.InstantiateBuyArea(offers[step++]);
        return true;
    }

    static void Spawn(IReadOnlyList<ConfigAsset> assets)
    {
        AreaDestroyEvents.Open(assets);
        GameDataManager.Save();
    }

    void SpawnOnFirstMinerPlaced()
    {
        if (Level.firstMinerPlacedInShelve)
            return;
        (Level.firstMinerPlacedInShelve, Level.tutorialQuestPointer) = (true, false);
        Spawn(firstMinerPlacedEventList);
        if (Level.Location == SceneState.Level1Scene)
            ZK_ReviewManager.Review(force: true);
    }

    void SpawnOnFirstShelveSmallFull()
    {
        if (Level.firstShelveSmallFull)
            return;
        Level.firstShelveSmallFull = true;
        Spawn(firstShelveSmallFullEventList);
    }
}
