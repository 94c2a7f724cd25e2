/*
 * Sets up what already stands in a new warehouse: the storage and pickup areas, the cars, the
 * quest pointer spots and a waste bin. An instance makes its areas, cars and spots once, as it is
 * constructed; the scene hands them to the game flow and Build hangs those same objects under one
 * node, so game and scenery share them.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The stations that the last renter left standing, and the spots that the landlord points out.</summary>
public sealed class WarehouseStations
{
    static readonly Mesh Bin = new MeshBuilder()
        .Add(FloorMarks.Pad(1.5f, 1.5f, Lilac), new(-0.3f, 0, -0.3f))
        .Cylinder(Vector3.Zero, 0.3f, 0.8f, Green, sides: 16, topRadius: 0.38f)
        .Around(8, (m, _) => m.Rod(new(0, 0.1f, 0.305f), new(0, 0.68f, 0.362f), 0.022f, Green.Lighter(0.35f)))
        .Disc(new(0, 0.805f, 0), 0.36f, Charcoal, sides: 16)
        .Torus(new(0, 0.81f, 0), 0.37f, 0.045f, Snow, sides: 16)
        .Build();

    public StorageArea_L2S Storage { get; } = BoxStorages.Extensible(WarehouseLayout.Storage.Building);

    public PickupArea_L2S Pickup { get; } = PickupAreas.Extensible(WarehouseLayout.Pickup.Building);

    public SceneObject[] Cars { get; } = WarehouseParking.Cars();

    public SceneObject[] Spots { get; } = [.. WarehouseLayout.QuestPointers.Select(Pointers.Spot)];

    public SceneObject Build() => Node("Stations").Child(Storage.Owner, Pickup.Owner, WasteBin().At(WarehouseLayout.WasteBin))
        .Child(Cars).Child(Spots);

    /// <summary>
    /// The pad trigger is centred 0.3 off the bin on x and z, like the pad drawn in the Bin mesh,
    /// so the two must move together.
    /// </summary>
    static SceneObject WasteBin() => Bin.Model("WasteBin")
        .Solid(new(0.7f, 0.8f, 0.7f), center: new(0, 0.4f, 0))
        .PadTrigger(new(1.3f, 2, 1.3f), center: new(-0.3f, 1, -0.3f), pad: new(1.5f, 1.5f))
        .Child(
            Node("Slot").At(0, 0.6f, 0).Rotated(-90, 0, 0).As(out var slot),
            Ui.FloorSign("Sign", yaw: 135, Ui.Picture(Icons.Trash, 52)).At(-0.66f, 0.03f, -0.3f),
            Bars.Radial(out var bar, Icons.Trash).At(0, 2, 0))
        .Add(new WastePaper_L2S { coffeeSlot = slot, progressBar = bar });
}
