/*
 * Holds the warehouse's saved progress on top of what the staffed locations share: parking,
 * toilets, robberies, the riddle and many one-time flags. Its overrides plug the location into the
 * shared rules, which ask for record types, price growth and asset linking without knowing which
 * level they have. After a load, LinkAssets has to run before rules read a record's asset, since
 * those references are not saved.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>The second location, the warehouse.</summary>
public sealed class Basic2Level : StaffedLevelData
{
    /// <summary>
    /// The inherited New looks up the exact type it is asked for, so the keys are the shared types
    /// and the factories return this location's own. New&lt;Fridge&gt;() gives a Fridge_L2S, for
    /// example. An abstract key that went missing would make New throw, as Activator cannot create
    /// an abstract type; without the TaskMission entry it would quietly return a plain TaskMission,
    /// because that class is concrete. Each factory's result must derive from its key, or the cast
    /// in New fails.
    /// </summary>
    static readonly Dictionary<Type, Func<AssetRecord>> RecordTypes = new()
    {
        [typeof(WorkerClass)] = () => new WorkerClass_L2S(),
        [typeof(Storage)] = () => new Storage_L2S(),
        [typeof(Pickup)] = () => new Pickup_L2S(),
        [typeof(KitchenTable)] = () => new KitchenTable_L2S(),
        [typeof(Stove)] = () => new Stove_L2S(),
        [typeof(Fridge)] = () => new Fridge_L2S(),
        [typeof(Supermarket)] = () => new Supermarket_L2S(),
        [typeof(CardClass)] = () => new CardClass_L2S(),
        [typeof(TaskMission)] = () => new TaskMission_L2S(),
        [typeof(DailyTaskMission)] = () => new DailyTaskMission_L2S(),
    };

    public bool kitchenUnlocked;
    public int servedFood;
    public int toiletBuild;

    // True while the remark is still to come.
    public bool firstCoolingSystemBought;
    public bool firstTimeCoffeePickup;
    public bool firstTimeSatorn;
    public bool firstTimeCoffeeshop;

    // True once it has happened or been shown.
    public bool firstTimeArrivedAtWarehouse;
    public bool firstTimeArrivedAtWarehouseFromSatorn;
    public bool firstMinerBroken;
    public bool firstKitchenWorkerHired;
    public bool firstTimeOverheat;
    public bool firstTimeShortOnEnergy;
    public bool firstTimeSupermarketPickup;
    public bool firstTimeFridgeDrop;
    public bool firstTimeWorkerHungry;
    public bool firstTimeToiletPaperDrop;
    public bool firstTimeSupermarket;
    public bool firstTimeSilly;
    public bool firstTimeToiletPaperPickup;
    public bool firstTimeNoTableAvailable;
    public bool firstTimeThiefBlocked;
    public bool firstTimeRobbed;
    public bool firstDriveByThief;
    public bool firstTimeNoMoney;
    public bool tutorialCardMergeWorkerUpgradeFinished;
    public bool firstTimeCardAppOpened;
    public bool firstTimeMergePanelOpened;
    public bool firstTimeCardMerged;
    public bool firstWorkerAppOpened;
    public bool firstTimeWorkerUpgraded;

    /// <summary>
    /// Each of these lists needs its own Link call in LinkAssets; the base class knows nothing of
    /// them.
    /// </summary>
    public List<Parking> parkingList = [];
    public List<Toilet_L2S> toiletList = [];
    public float parking;
    public float maxParking;

    // Thieves.
    public float security;
    /// <summary>
    /// Starts at 100 rather than zero in a new level.
    /// </summary>
    public float maxSecurity = 100;
    public DateTime lastTimeRobbed;
    public DateTime lastTimeTryToRob;

    /// <summary>Stolen since the last security report, which offers them for recovery.</summary>
    public List<Miner> robbedMinerList = [];

    public bool securityReportShowed;
    public int robberyAttempts;

    /// <summary>Thieves come only while there are more miners than this.</summary>
    public int lastRigAmount;

    // One-off repairs that have run.
    public bool betaFixed1;
    public bool betaKitchenWorkerFix1;
    public bool betaFixed2;
    public bool betaFixed3;
    public bool betaFixed4;
    public bool betaFixed5;
    public bool betaFixed6;
    public bool betaFixed7;
    public bool betaFixed8;
    public bool betaFixed9;
    public bool bugfix1;
    public bool bugfix2;
    public bool bugfix3;
    public bool buggedShelve;
    public bool prestigeFix1;

    // The secret room's riddle and its daily card.
    public List<SequenceElement_Tuples> sequence = [];
    public List<int> textOrder = [];
    public List<int> charOrder = [];
    public DateTime lastTimeCardsClaimed;

    [JsonIgnore] public override SceneState Location => SceneState.Level2Scene;

    internal override IReadOnlyDictionary<Type, Func<AssetRecord>> OwnRecordTypes => RecordTypes;

    /// <summary>
    /// Adds the records removed here to those removed by the base classes, so the sum covers the
    /// whole level. Stolen miners sit in a list apart from minerList and need a Link call of their
    /// own, or their asset references would stay null.
    /// </summary>
    public override int LinkAssets(AssetTable preloadAssets, AssetTable preloadTasks, AssetTable preloadDailyTasks) =>
        base.LinkAssets(preloadAssets, preloadTasks, preloadDailyTasks) +
        Link(parkingList, preloadAssets) + Link(toiletList, preloadAssets) + Link(robbedMinerList, preloadAssets);

    /// <summary>
    /// Compounds by a tenth per level: 0 levels give 1, and 2 levels give 1.1 * 1.1 = 1.21.
    /// </summary>
    internal override float PriceGrowth(int levels) => MathF.Pow(1.1f, levels);
}
