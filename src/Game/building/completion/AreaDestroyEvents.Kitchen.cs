/*
 * Adds kitchen stations: each handler files a record in the current level's list, has the
 * controller place the object from it, and keeps that object in instantiatedObjects.
 */
namespace Hashyard.Game;

public sealed partial class AreaDestroyEvents
{
    static StaffedLocationController Kitchen => StaffedLocationController.Instance;

    void InstantiateKitchenTableBuildingType(KitchenTableBuildingTypeSO kind) =>
        instantiatedObjects.Add(Kitchen.PlaceKitchenTable(FileStation(kind, Kitchen.currentLevel.kitchenTableList)));

    void InstantiateStoveBuildingType(StoveBuildingTypeSO kind) =>
        instantiatedObjects.Add(Kitchen.PlaceStove(FileStation(kind, Kitchen.currentLevel.stoveList)));

    void InstantiateFridgeBuildingType(FridgeBuildingTypeSO kind)
    {
        var record = FileStation(kind, Kitchen.currentLevel.fridgeList);
        // Set before placing, so PlaceFridge receives a record that already counts as filled now.
        record.lastTimeRefilled = Clock.Now;
        instantiatedObjects.Add(Kitchen.PlaceFridge(record));
        Audio.Play(Sounds.FreezerOpen);
    }

    /// <summary>
    /// Files a new record at the current instantiatePosition and instantiateRotation, and returns
    /// the very one in the list, so later changes reach the level's data.
    /// </summary>
    T FileStation<T>(BuildingTypeSO kind, List<T> records) where T : BuildingType
    {
        records.Add(Level.New<T>().Of(kind, instantiatePosition, instantiateRotation));
        return records[^1];
    }
}
