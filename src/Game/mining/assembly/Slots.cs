namespace Hashyard.Game;

/// <summary>For an object whose children are slots, which fill from the first and empty from the last.</summary>
public static class Slots
{
    /// <summary>The first empty slot. A full rack never refuses: whatever else comes shares its last usable slot.</summary>
    public static SceneObject NextFreeSlot(this SceneObject rack, int usable = int.MaxValue)
    {
        var slots = rack.Children.Take(usable).ToList();
        return slots.Find(slot => slot.FirstChild is null) ?? slots[^1];
    }

    /// <summary>What lies in the last slot that holds anything.</summary>
    public static SceneObject? LastStored(this SceneObject rack) => rack.Children.LastOrDefault(slot => slot.FirstChild is not null)?.FirstChild;

    /// <summary>Gives the item to a slot, and its record the state and the pose it will have there. It has still to be moved.</summary>
    public static void Store(this MiningSystemMiner item, SceneObject slot, Miner.State state)
    {
        item.Owner.SetParent(slot);
        (item.miner.state, item.miner.position, item.miner.rotation) = (state, Vector3.Zero, Quaternion.Identity);
    }
}
