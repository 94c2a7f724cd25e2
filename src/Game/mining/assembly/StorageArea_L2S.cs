namespace Hashyard.Game;

/// <summary>The storage of the later locations: it grows with its extensions, and only workers take boxes out.</summary>
public sealed class StorageArea_L2S : InteractiveAreaBox
{
    const int FirstSlots = 4;

    public int storageAreaUsedMaxSlots => FirstSlots + ((StaffedLevelData)LocationController.Instance.currentLevel).storageList
        .Sum(extension => extension.storageBuildingTypeSO.slotsIncrease);

    public override SceneObject GetNextSlot() => slots.NextFreeSlot(storageAreaUsedMaxSlots);

    protected override bool ReadyToPickUp() => false;

    protected override void OnBoxStored() { }
}
