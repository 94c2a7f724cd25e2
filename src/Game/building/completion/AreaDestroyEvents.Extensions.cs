namespace Hashyard.Game;

// Extensions add up: each stands beside those before it, and the capacities are read off their records.
public sealed partial class AreaDestroyEvents
{
    void InstantiateStorageBuildingType(StorageBuildingTypeSO kind)
    {
        Extend(kind, StaffedLocationController.Instance.currentLevel.storageList);
        FirebaseEventLogger_ZK.LogStorageArea(kind.scriptableObjectId);
    }

    void InstantiatePickupBuildingType(PickupBuildingTypeSO kind)
    {
        Extend(kind, StaffedLocationController.Instance.currentLevel.pickupList);
        FirebaseEventLogger_ZK.LogPickupArea(kind.scriptableObjectId);
    }

    void Extend<T>(BuildingTypeSO kind, List<T> records) where T : BuildingType =>
        instantiatedObjects.Add(kind.prefab.Spawn(FileStation(kind, records).position, instantiateRotation));
}
