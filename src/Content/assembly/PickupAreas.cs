namespace Hashyard.Content;

/// <summary>The pallets where the later locations' finished miners wait. Workers use them from -z.</summary>
public static class PickupAreas
{
    const int Columns = 5, Rows = 2, Layers = 4;

    static readonly Vector3 Cell = new(0.72f, 0.36f, 0.78f);

    /// <summary>Has 40 slots, for its extensions to open.</summary>
    public static PickupArea_L2S Extensible(Vector3 at)
    {
        Pallets.Bay(Columns, Rows, Layers, Cell, Palette.Green, Icons.Miner, out var slots, out var stand)
            .Named("PickupArea").Tagged(Tags.PickupArea).At(at).Child(Popups.PickupDrop(out var popup))
            .Add(new PickupArea_L2S
            {
                slots = slots,
                interactionUIPickupDrop = popup,
                pickupAreaWorkerPosition = stand,
                pickupAreaWorkerLookDirection = slots,
            }, out var area);
        return area;
    }
}
