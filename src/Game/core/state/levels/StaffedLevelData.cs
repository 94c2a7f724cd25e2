using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>
/// What the second and third locations have in common: hired staff, storage, a kitchen and cards. Make the records of these
/// lists with <see cref="BaseLevelData.New{T}"/>.
/// </summary>
public abstract class StaffedLevelData : BaseLevelData
{
    const int BasePickupSlots = 4;

    public float currentProfitPerGameMinuteDogecoin;

    public List<WorkerClass> workerList = [];
    public List<Storage> storageList = [];
    public List<Pickup> pickupList = [];
    public List<KitchenTable> kitchenTableList = [];
    public List<Stove> stoveList = [];
    public List<Fridge> fridgeList = [];
    public List<Supermarket> supermarketList = [];
    public List<CardClass> cardsList = [];
    public List<TaskMission> taskMissionList = [];
    public List<DailyTaskMission> dailyTaskMissionList = [];

    // Seconds counted toward the next offer of each reward.
    public float workerBoostSecondsPast;
    public float playerGpuJetPackSecondsPast;

    /// <summary>Today's slot on the streak track, from 0 to 6.</summary>
    public int concurrentDays;

    /// <summary>Days claimed in a row before today.</summary>
    public int concurrentDaysHolderForLater;

    public DateTime lastDailyClaim;
    public bool collectedLastDailyTasksReward;

    [JsonIgnore] public override List<TaskMission> Tasks => taskMissionList;

    /// <summary>How many finished miners the pickup area holds.</summary>
    [JsonIgnore]
    public int pickupAreaUsedMaxSlots => BasePickupSlots + pickupList.Sum(pickup => pickup.pickupBuildingTypeSO.slotsIncrease);

    /// <summary>Files a new hire, rested and fed.</summary>
    public WorkerClass AddWorker(WorkerSO_L2S asset, Vector3 post)
    {
        var hire = New<WorkerClass>().Of(asset);
        (hire.skin, hire.workPosition) = (asset.skin, post);
        (hire.walkSpeed, hire.workSpeed) = (asset.baseWalkSpeed, asset.baseWorkSpeed);
        (hire.foodRequirement, hire.toiletRequirement) = (asset.baseFoodRequirement, asset.baseToiletRequirement);
        workerList.Add(hire);
        return hire;
    }

    public override float ProfitPerGameMinute(Coin coin) =>
        coin == Coin.Dogecoin ? currentProfitPerGameMinuteDogecoin : base.ProfitPerGameMinute(coin);

    public override void AddProfitPerGameMinute(Coin coin, float change)
    {
        if (coin == Coin.Dogecoin)
            currentProfitPerGameMinuteDogecoin += change;
        else
            base.AddProfitPerGameMinute(coin, change);
    }

    public override int LinkAssets(AssetTable preloadAssets, AssetTable preloadTasks, AssetTable preloadDailyTasks) =>
        base.LinkAssets(preloadAssets, preloadTasks, preloadDailyTasks) +
        Link(workerList, preloadAssets) + Link(storageList, preloadAssets) + Link(pickupList, preloadAssets) +
        Link(kitchenTableList, preloadAssets) + Link(stoveList, preloadAssets) + Link(fridgeList, preloadAssets) +
        Link(supermarketList, preloadAssets) + Link(cardsList, preloadAssets) + Link(dailyTaskMissionList, preloadDailyTasks);
}
