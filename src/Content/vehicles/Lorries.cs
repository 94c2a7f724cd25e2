/*
 * Describes three load carriers as data: a body mesh, wheels, a trunk point, a lid and two sounds.
 * The meshes are built once, when the class is first used. Wheels and trim come from the helpers
 * in VehicleModels, and VehicleKind later turns each description into a scene object. Since each
 * of the three has a lid, VehicleKind.Asset gives them the Shrink state, in which the load
 * vanishes at Trunk instead of piling up.
 */
using static Hashyard.Content.Palette;
using static Hashyard.Content.VehicleModels;

namespace Hashyard.Content;

/// <summary>The load carriers of the large locations.</summary>
public static class Lorries
{
    /// <summary>
    /// The body's top is at y 0.86 (0.3 + 0.56), and the dark bed lies 0.005 above it so that the
    /// two surfaces don't coincide. The bar across the cab's back spans both sides, so it stays
    /// outside Mirrored, which would add it twice.
    /// </summary>
    public static readonly VehicleKind Pickup = new("Pickup", new MeshBuilder()
        .Box(new(0, 0.3f, 0), new(1.54f, 0.56f, 3.3f), Red, bevel: 0.12f)
        .Box(new(0, 0.82f, 0.3f), new(1.38f, 0.52f, 1.2f), Glass, bevel: 0.08f, taper: 0.82f)
        .Box(new(0, 1.3f, 0.3f), new(1.22f, 0.11f, 1.06f), Snow, bevel: 0.05f)
        .Floor(new(0, 0.865f, -0.95f), 1.2f, 1.1f, Charcoal)
        .Mirrored(m => m
            .Rod(new(0.62f, 0.85f, -0.38f), new(0.55f, 1.48f, -0.28f), 0.04f, Steel)
            .Sphere(new(0.25f, 1.55f, -0.24f), 0.09f, Lamplight.Glowing(0.6f)))
        .Rod(new(-0.57f, 1.48f, -0.28f), new(0.57f, 1.48f, -0.28f), 0.04f, Steel)
        .Fittings(width: 1.54f, length: 3.3f, mirrorZ: 0.85f, Red)
        .Build())
    {
        // The lid is modelled from its hinge, with that edge at its own z 0, because it swings
        // about its origin. From the hinge at z -0.42 it reaches back 1.16 to -1.58, past the end
        // of the bed at -1.5.
        Wheels = Axles(Tyre(0.39f, 0.3f), 0.7f, -1, 1),
        Trunk = new(0, 0.55f, -1),
        Lid = new(new MeshBuilder(groundShade: 0).Box(new(0, 0, -0.58f), new(1.34f, 0.08f, 1.16f), Navy, bevel: 0.03f).Build(),
            Hinge: new(0, 0.86f, -0.42f), Open: new(60, 0, 0)),
        StartSound = Sounds.CarStart,
        DriveSound = Sounds.VanEngine,
    };

    /// <summary>
    /// The six ribs start at z -1.58 and step by 0.4 up to 0.42, inside the box's -1.83 to 0.67. At
    /// 1.79 wide they stand 0.025 out of each side. Fittings gets the cab's width of 1.62, not the
    /// frame's 1.5, so that lights and mirrors meet the cab.
    /// </summary>
    public static readonly VehicleKind Truck = new("Truck", new MeshBuilder()
        .Box(new(0, 0.24f, 0), new(1.5f, 0.4f, 3.7f), Navy, bevel: 0.06f)
        .Box(new(0, 0.34f, 1.3f), new(1.62f, 0.68f, 1.1f), Teal, bevel: 0.1f)
        .Box(new(0, 0.98f, 1.28f), new(1.54f, 0.52f, 1.02f), Glass, bevel: 0.08f, taper: 0.92f)
        .Box(new(0, 1.47f, 1.24f), new(1.5f, 0.4f, 1), Teal, bevel: 0.1f, taper: 0.72f)
        .Box(new(0, 0.66f, -0.58f), new(1.74f, 1.42f, 2.5f), Orange, bevel: 0.06f)
        .Repeat(6, new(0, 0, 0.4f), (m, _) => m.Box(new(0, 0.78f, -1.58f), new(1.79f, 1.33f, 0.14f), Orange.Lighter(0.22f), 0.02f))
        .Box(new(0, 0.78f, -1.82f), new(1.44f, 1.16f, 0.05f), Charcoal)
        .Fittings(width: 1.62f, length: 3.7f, mirrorZ: 1.6f, Teal)
        .Build())
    {
        // The rear axles are 0.7 apart and the tyres 0.64 across, which leaves a gap of 0.06. The
        // lid hangs 1.26 down from its hinge at y 2, so when shut it covers the dark opening,
        // which spans y 0.78 to 1.94.
        Wheels = Axles(Tyre(0.32f, 0.28f), 0.72f, -1.25f, -0.55f, 1.2f),
        Trunk = new(0, 0.85f, -1.5f),
        Lid = new(new MeshBuilder(groundShade: 0).Box(new(0, -1.26f, 0), new(1.56f, 1.26f, 0.06f), Snow, bevel: 0.025f).Build(),
            Hinge: new(0, 2, -1.88f), Open: new(120, 0, 0)),
        StartSound = Sounds.VanStart,
        DriveSound = Sounds.VanEngine,
    };

    /// <summary>
    /// The glowing band is 1.78 wide against the body's 1.76, so it shows by 0.01 on each side; at
    /// equal widths the faces would coincide.
    /// </summary>
    public static readonly VehicleKind Hauler = new("Hauler", new MeshBuilder()
        .Box(new(0, 0.26f, 0), new(1.72f, 0.6f, 3.7f), Navy, bevel: 0.2f)
        .Sphere(new(0, 0.86f, 0.95f), new Vector3(0.74f, 0.72f, 0.85f), Glass.Glowing(0.2f), sides: 18)
        .Box(new(0, 0.7f, -0.55f), new(1.76f, 1.1f, 2.55f), Snow, bevel: 0.28f)
        .Box(new(0, 1.12f, -0.55f), new(1.78f, 0.08f, 1.95f), NeonCyan.Glowing())
        .Box(new(0, 1.78f, -0.55f), new(0.9f, 0.05f, 1.7f), Indigo, bevel: 0.02f)
        .Mirrored(m => m
            .Capsule(new(0.66f, 1.86f, -1.5f), new(0.66f, 1.86f, -0.7f), 0.17f, Bullion, sides: 12)
            .Sphere(new(0.66f, 1.86f, -1.62f), 0.11f, NeonPink.Glowing()))
        .Fittings(width: 1.72f, length: 3.7f, mirrorZ: 1.2f, Bullion)
        .Build())
    {
        // The lid is narrower than the body by more than twice the bevel of 0.28, so it fits the
        // flat part of the rounded back. The rear axles are 0.78 apart for tyres 0.7 across.
        Wheels = Axles(Tyre(0.35f, 0.3f), 0.76f, -1.2f, -0.42f, 1.15f),
        Trunk = new(0, 0.85f, -1.5f),
        Lid = new(new MeshBuilder(groundShade: 0).Box(new(0, -0.7f, 0), new(1.16f, 0.7f, 0.06f), Bullion, bevel: 0.025f).Build(),
            Hinge: new(0, 1.58f, -1.85f), Open: new(115, 0, 0)),
        StartSound = Sounds.VanStart,
        DriveSound = Sounds.CarEngine,
    };
}
