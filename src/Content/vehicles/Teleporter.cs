/*
 * Builds the teleporter, which has no wheels and so doesn't go through VehicleKind. Asset hands
 * the stats two factories: one for the working vehicle with its controller, one for the bare
 * model. Both use Model, so they share the one Pod mesh. PodAt and DishAt place the mesh parts as
 * well as the seat and the cargo point, which keeps them together when either is moved.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>A glass pod, with the dish that shrinks the goods behind it.</summary>
public static class Teleporter
{
    const string Name = "Teleporter";

    /// <summary>
    /// Must stay above Pod, whose initialiser reads both. Static fields are set from top to bottom,
    /// so below it they would still be zero, and pod and dish would land on the origin without an
    /// error.
    /// </summary>
    static readonly Vector3 PodAt = new(0, 0, 0.3f), DishAt = new(0, 0, -1);

    /// <summary>
    /// Between Push and Pop the coordinates are relative to PodAt and turned by 45 degrees; after
    /// Pop they are the model's own again. The heights build on each other: the base ends at 0.28,
    /// and the glass adds 1.4 to meet the cap at 1.68. The glowing discs lie 0.005 above the
    /// surfaces beneath them.
    /// </summary>
    static readonly Mesh Pod = new MeshBuilder()
        .Push(PodAt, new(0, 45, 0))
        .Cylinder(Vector3.Zero, 0.88f, 0.28f, Snow, sides: 20, topRadius: 0.76f, bevel: 0.04f)
        .Disc(new(0, 0.285f, 0), 0.55f, NeonCyan.Glowing(0.8f), sides: 20)
        .Around(3, (m, _) => m
            .Capsule(new(0.68f, 0.25f, 0), new(0.68f, 1.7f, 0), 0.075f, Indigo)
            .Sphere(new(0.74f, 0.98f, 0), 0.09f, NeonPink.Glowing()))
        .Cylinder(new(0, 1.68f, 0), 0.78f, 0.14f, Indigo, sides: 20, bevel: 0.04f)
        .Dome(new(0, 1.82f, 0), new(0.68f, 0.36f, 0.68f), Snow, sides: 20)
        .Torus(new(0, 1.84f, 0), 0.68f, 0.035f, NeonCyan.Glowing(), sides: 20)
        .Rod(new(0, 2.1f, 0), new(0, 2.5f, 0), 0.03f, Steel)
        .Sphere(new(0, 2.53f, 0), 0.1f, NeonPink.Glowing())
        .Cylinder(new(0, 0.28f, 0), 0.6f, 1.4f, Glass.WithAlpha(0.35f), sides: 20)
        .Pop()
        .Box(new(0, 0, -0.6f), new(0.24f, 0.12f, 0.4f), Navy, bevel: 0.03f)
        .Cylinder(DishAt, 0.36f, 0.5f, Indigo, sides: 16, topRadius: 0.22f)
        .Cylinder(DishAt with { Y = 0.5f }, 0.22f, 0.2f, Snow, sides: 16, topRadius: 0.45f)
        .Disc(DishAt with { Y = 0.705f }, 0.36f, NeonPink.Glowing(0.8f), sides: 16)
        .Build();

    /// <summary>
    /// The state is fixed to Shrink here, whereas VehicleKind chooses it by whether there is a lid.
    /// </summary>
    public static TransportBuildingTypeSO Asset(int index, VehicleStats stats, Dictionary<Transport.State, LocationSO> places) =>
        stats.Asset(index, Name, () => Vehicle().Add(new TeleporterController { places = places }), Model,
            TransportBuildingTypeSO.State.Shrink);

    static SceneObject Model() => Pod.Model("Body");

    static SceneObject Vehicle()
    {
        // The goods' point is at the rim of the dish: its stem is 0.5 high and the bowl adds 0.2.
        var pad = VehicleParts.CargoArea(Pod.Bounds, DishAt with { Y = 0.7f }, out var bar, out var slots)
            .Add(new TeleporterTrunkController { progressBar = bar, slots = slots });
        // The seat is just above the pod's glowing floor at 0.285, and its scale of 0.6 applies to
        // what is placed under it. The rig is dropped, so unlike VehicleKind this sets no wheels,
        // ride sounds or exit dust.
        return VehicleParts.Assemble(Model(), pad, Node("Seat").At(PodAt with { Y = 0.29f }).Scaled(0.6f), out _);
    }
}
