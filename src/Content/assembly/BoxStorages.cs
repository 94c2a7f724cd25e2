/*
 * Builds box storages in two sizes on the shared pallet bay, then attaches the popup and the
 * component that runs the storage. The bay's out values must exist before the component is filled
 * in, which the order of the chained calls ensures.
 */
namespace Hashyard.Content;

/// <summary>The pallets where boxes wait to be assembled.</summary>
public static class BoxStorages
{
    /// <summary>
    /// Spacing of the slots; its height is one box, so layers rest on each other.
    /// </summary>
    static readonly Vector3 Cell = new(0.6f, Props.BoxHeight, 0.52f);

    /// <summary>For a location where the player takes boxes out too.</summary>
    public static InteractiveAreaBox Plain(Vector3 at)
    {
        // 4 * 2 * 3 gives 24 slots, and the ninth box starts the second layer.
        Pallet(columns: 4, rows: 2, layers: 3, out var slots, out var stand).At(at).Child(Popups.PickupDrop(out var popup))
            .Add(new InteractiveAreaBox
            {
                slots = slots,
                interactionUIPickupDrop = popup,
                storageAreaWorkerPosition = stand,
                storageAreaWorkerLookDirection = slots,
            }, out var storage);
        return storage;
    }

    /// <summary>Has 54 slots, for its extensions to open.</summary>
    public static StorageArea_L2S Extensible(Vector3 at)
    {
        // The wood comes out 3.65 by 1.62, just inside the extensions' corner posts at 1.88 and
        // 0.86, so new counts or a new Cell need Pallets.Corner changed too.
        Pallet(columns: 6, rows: 3, layers: 3, out var slots, out var stand).At(at).Child(Popups.DropOnly(out var popup))
            .Add(new StorageArea_L2S
            {
                slots = slots,
                interactionUIPickupDrop = popup,
                storageAreaWorkerPosition = stand,
                storageAreaWorkerLookDirection = slots,
            }, out var storage);
        return storage;
    }

    static SceneObject Pallet(int columns, int rows, int layers, out SceneObject slots, out SceneObject stand)
    {
        var bay = Pallets.Bay(columns, rows, layers, Cell, Palette.Yellow, Icons.Box, out slots, out stand);
        slots.Tagged("Storage");
        return bay.Named("BoxStorage").Tagged(Tags.StorageArea);
    }
}
