/*
 * Puts the saved storage and pickup extensions and the miners of a staffed location back into the
 * scene, and leads the player to a spot when a first-time tip calls for it. The extensions return
 * to the pose in their records, while idle miners are given a slot of the pickup area instead.
 * Unloading a box can set off the tip that points to the storage.
 */
namespace Hashyard.Game;

public abstract partial class StaffedLocationController
{
    const int StoragePointer = 1;

    public required PickupArea_L2S pickupArea;

    /// <summary>The spots that first-time tips lead to.</summary>
    public required IReadOnlyList<SceneObject> questPointerPosition;

    public void PointOut(int spot, float arrowHeight = 2, float orthoSize = 8, float stayTime = 3)
    {
        QuestPointer.PointAt(questPointerPosition[spot], arrowHeight);
        Compass.Instance.Highlight(questPointerPosition[spot], orthoSize, stayTime);
    }

    public override void OnBoxUnloaded()
    {
        // A box taken out away from home leaves the flag set, so a later unloading at home still
        // gives the tip.
        if (!currentLevel.tutorialQuestPointer || !currentLevel.IsVehicleAtHome)
            return;
        currentLevel.tutorialQuestPointer = false;
        PointOut(StoragePointer);
    }

    protected void SetupStorage() => Rebuild(currentLevel.storageList, record => PlaceExtension(record.storageBuildingTypeSO, record));

    protected void SetupPickup() => Rebuild(currentLevel.pickupList, record => PlaceExtension(record.pickupBuildingTypeSO, record));

    protected override void PlaceMiner(Miner miner)
    {
        if (miner.state != Miner.State.IDLE)
        {
            base.PlaceMiner(miner);
            return;
        }
        // One that was assembled during an absence still has the pose of its box.
        (miner.position, miner.rotation) = (Vector3.Zero, Quaternion.Identity);
        SpawnMiner(miner.minerBuildingTypeSO.prefab, miner, pickupArea.GetAvailableSlot());
    }

    static void PlaceExtension(BuildingTypeSO kind, BuildingType record) =>
        kind.prefab.Spawn(record.position, record.rotation).Require<SpawnAndGraphUpdate>().SpawnGameFlow();
}
