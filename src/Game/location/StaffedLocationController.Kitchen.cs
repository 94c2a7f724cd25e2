namespace Hashyard.Game;

public abstract partial class StaffedLocationController
{
    public readonly ZK_TaskSystem taskSystemKitchenTable = new(), taskSystemServeFood = new();
    public readonly List<FridgeSystem> fridgeSystemList = [];
    public readonly List<StoveSystem> stoveSystemList = [];
    public readonly List<KitchenTableSystem> kitchenTableSystemList = [];

    /// <summary>
    /// The warehouse's first two meals are the player's to cook, at the first stove, and to serve. The hill station keeps no
    /// count of meals, so there the player cooks until the first cook is hired.
    /// </summary>
    public bool IsPlayerCooking => currentLevel is Basic2Level warehouse
        ? warehouse.servedFood < EventTriggerSystem.MealsBeforeCook
        : !currentLevel.workerList.Exists(worker => worker.workerSO.workerType == WorkerSO_L2S.WorkerType.KITCHEN);

    /// <summary>A fridge that stands there already hands over its stock and its refill clock, and goes.</summary>
    public SceneObject PlaceFridge(Fridge record)
    {
        var old = FridgeAt(record.position);
        var station = PlaceKitchenStation(record.frdigeBuildingTypeSO, record, fridgeSystemList);
        station.fridge = record;
        if (old is not null)
        {
            station.TakeOverFrom(old);
            fridgeSystemList.Remove(old);
            currentLevel.fridgeList.Remove(old.fridge);
            old.Owner.Destroy();
        }
        return station.Owner;
    }

    public SceneObject PlaceStove(Stove record) => PlaceKitchenStation(record.stoveBuildingTypeSO, record, stoveSystemList).Owner;

    public SceneObject PlaceKitchenTable(KitchenTable record) =>
        PlaceKitchenStation(record.kitchenTableBuildingTypeSO, record, kitchenTableSystemList).Owner;

    /// <summary>The meals that the player has cooked count once a worker has finished eating.</summary>
    public void CountEatenMeal()
    {
        if (!IsPlayerCooking || currentLevel is not Basic2Level level || stoveSystemList is not [var stove, ..])
            return;
        level.servedFood = stove.servedFoodCache;
        if (IsPlayerCooking)
            return;
        stove.HandOverToCooks();
        EventTriggerSystem.Existing?.SpawnOnTwoTimesServedCompleted();
    }

    protected void SetupFridge() => Rebuild(currentLevel.fridgeList, record => Settle(PlaceFridge(record)));

    protected void SetupKitchenTable() => Rebuild(currentLevel.kitchenTableList, record => Settle(PlaceKitchenTable(record)));

    protected void SetupStove() => Rebuild(currentLevel.stoveList, record => Settle(PlaceStove(record)));

    protected override void PlaceGroceries(Supermarket crate)
    {
        // A crate whose fridge is not to be found would count against the shopping limit for ever.
        if (crate is { state: Supermarket.State.BOX, supermarketBuildingTypeSO.IsToiletPaper: false })
            (FridgeAt(crate.parentPosition) ?? fridgeSystemList.MaxBy(fridge => fridge.HasRoom))?.ExternalAddSupermarket(crate);
        else
            base.PlaceGroceries(crate);
    }

    static void Settle(SceneObject station) => station.Require<SpawnAndGraphUpdate>().SpawnGameFlow();

    static T PlaceKitchenStation<T>(BuildingTypeSO kind, BuildingType record, List<T> stations) where T : Component
    {
        stations.Add(kind.prefab.Spawn(record.position, record.rotation).Require<T>());
        return stations[^1];
    }

    FridgeSystem? FridgeAt(Vector3 position) => fridgeSystemList.Find(station => station.fridge.position.SameAs(position));
}
