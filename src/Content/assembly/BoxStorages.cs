namespace Hashyard.Content;

/// <summary>The pallets where boxes wait to be assembled.</summary>
public static class BoxStorages
{
    const float ColumnWidth = 0.6f, RowDepth = 0.52f, PadMargin = 0.45f;

    /// <summary>For a location where the player takes boxes out too.</summary>
    public static InteractiveAreaBox Plain(Vector3 at)
    {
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
        float width = columns * ColumnWidth + 0.05f, depth = rows * RowDepth + 0.06f;
        var pad = new Vector3(width + 2 * PadMargin, 2, depth + 2 * PadMargin);
        var places = Enumerable.Range(0, columns * rows * layers).Select(i => new Vector3(
            ColumnWidth * ((columns - 1) / 2f - i % columns),
            Props.BoxHeight * (i / (columns * rows)),
            RowDepth * (i / columns % rows - (rows - 1) / 2f)));
        return new MeshBuilder().Add(FloorMarks.Pad(pad.X, pad.Z, Palette.Yellow.Lighter(0.35f))).Add(WorkTables.Pallet(width, depth))
            .Build().Model("BoxStorage").Tagged(Tags.StorageArea)
            .Solid(new(width, 0.6f, depth), center: new(0, 0.3f, 0))
            .Trigger(pad, center: new(0, 1, 0))
            .Child(
                Ui.FloorSign("Sign", yaw: 180, Ui.Picture(Icons.Box, 36)).At(0, 0.03f, depth / 2 + 0.21f),
                Node("Slots").Tagged("Storage").As(out slots).Child(WorkTables.SlotsAt(places)),
                Node("WorkerPosition").At(0, 0, -depth / 2 - 0.4f).As(out stand));
    }
}
