/*
 * Describes four smaller road vehicles and the helpers that Lorries shares. Each description pairs
 * a fixed body mesh with the parts that must move on their own: wheels, a lid or a stand. These
 * are separate meshes modelled about their own origin, which VehicleKind places at the hub or
 * hinge. Fittings adds trim from the body's width and length, Axles places wheels in pairs, and
 * Tyre and SpokedWheel make the wheel meshes. Sizes are repeated by hand between body, trunk and
 * lid, so a change to one has to be carried to the others.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The road vehicles, standing on their origin and facing +z.</summary>
public static class VehicleModels
{
    /// <summary>With a cart in tow.</summary>
    public static readonly VehicleKind Bicycle = new("Bicycle", new MeshBuilder()
        .Rod(new(0, 0.3f, 0.42f), new(0, 0.6f, 0.3f), 0.035f, Red)
        .Rod(new(0, 0.3f, 0.42f), new(0, 0.68f, 0.84f), 0.042f, Red)
        .Rod(new(0, 0.52f, 0.33f), new(0, 0.76f, 0.82f), 0.035f, Red)
        .Rod(new(0, 0.6f, 0.87f), new(0, 0.98f, 0.77f), 0.03f, Steel)
        .Rod(new(-0.3f, 0.98f, 0.77f), new(0.3f, 0.98f, 0.77f), 0.025f, Steel)
        .Rod(new(-0.14f, 0.3f, 0.42f), new(0.14f, 0.3f, 0.42f), 0.05f, Slate)
        .Box(new(0, 0.58f, 0.3f), new(0.22f, 0.07f, 0.3f), Walnut, bevel: 0.03f)
        .Box(new(0, 0.7f, 1), new(0.3f, 0.2f, 0.22f), Pine, bevel: 0.03f, taper: 1.2f)
        .Sphere(new(-0.12f, 1.02f, 0.77f), 0.045f, Bullion)
        .Rod(new(0, 0.54f, 0.3f), new(0, 0.66f, -0.25f), 0.022f, Steel)
        .Rod(new(0, 0.66f, -0.25f), new(0, 0.32f, -0.58f), 0.022f, Steel)
        .Box(new(0, 0.26f, -0.95f), new(0.8f, 0.08f, 0.82f), Oak, bevel: 0.02f)
        .Repeat(2, new(0, 0, 0.78f), (m, _) => m.Box(new(0, 0.32f, -1.34f), new(0.82f, 0.2f, 0.05f), Teal, bevel: 0.015f))
        .Rod(new(0.39f, 0.4f, -1.33f), new(0.39f, 1.35f, -1.33f), 0.012f, Snow)
        .Box(new(0.39f, 1.17f, -1.44f), new(0.015f, 0.17f, 0.22f), Orange)
        .Mirrored(m => m
            .Box(new(0.39f, 0.32f, -0.95f), new(0.05f, 0.2f, 0.8f), Teal, bevel: 0.015f)
            .Capsule(new(0.22f, 0.98f, 0.77f), new(0.31f, 0.98f, 0.77f), 0.036f, Charcoal)
            .Rod(new(0.06f, 0.66f, 0.85f), new(0.06f, 0.29f, 0.98f), 0.022f, Red)
            .Rod(new(0.03f, 0.52f, 0.33f), new(0.06f, 0.29f, 0), 0.022f, Red)
            .Rod(new(0.03f, 0.3f, 0.42f), new(0.06f, 0.29f, 0), 0.022f, Red))
        .Build())
    {
        // The bicycle's own wheels stand in line, so they are placed by hand, and their hub height
        // must equal the radius of 0.29 for them to touch the ground. The cart's pair comes from
        // Axles, which works that height out. Trunk is the top of the cart's floor (0.26 + 0.08 =
        // 0.34), where the load piles up because there is no lid. VehicleKind takes 0.37 off the
        // saddle's height to place the seat node, here at 0.27. The stand is a mesh of its own
        // because it is folded away during a ride.
        Wheels = [(SpokedWheel(0.29f), new(0, 0.29f, 0.98f)), (SpokedWheel(0.29f), new(0, 0.29f, 0)),
            .. Axles(SpokedWheel(0.22f), 0.48f, -0.95f)],
        Saddle = new(0, 0.64f, 0.3f),
        Trunk = new(0, 0.34f, -0.95f),
        Stand = new MeshBuilder().Rod(new(0, 0.3f, 0.3f), new(-0.22f, 0, 0.24f), 0.018f, Steel).Build(),
        StartSound = Sounds.BicycleBell,
        DriveSound = Sounds.BicycleChain,
    };

    /// <summary>A motor scooter with a rack.</summary>
    public static readonly VehicleKind Bike = new("Bike", new MeshBuilder()
        .Box(new(0, 0.18f, 0.3f), new(0.52f, 0.1f, 0.8f), Cream, bevel: 0.04f)
        .Sphere(new(0, 0.42f, -0.42f), new Vector3(0.34f, 0.24f, 0.62f), Teal, sides: 14)
        .Box(new(0, 0.56f, -0.06f), new(0.34f, 0.12f, 0.5f), Walnut, bevel: 0.05f)
        .Push(new(0, 0.2f, 0.68f), new(-12, 0, 0)).Box(Vector3.Zero, new(0.58f, 0.68f, 0.14f), Teal, 0.06f, taper: 0.72f).Pop()
        .Dome(new(0, 0.3f, 0.86f), new(0.17f, 0.27f, 0.33f), Teal, sides: 12)
        .Capsule(new(0, 0.85f, 0.54f), new(0, 1, 0.52f), 0.1f, Teal)
        .Sphere(new(0, 1, 0.61f), new Vector3(0.09f, 0.09f, 0.06f), Lamplight.Glowing(0.7f))
        .Box(new(0, 0.68f, -0.72f), new(0.62f, 0.05f, 0.62f), Steel, bevel: 0.02f)
        .Box(new(0, 0.44f, -1.03f), new(0.18f, 0.09f, 0.06f), Red.Glowing(0.5f), bevel: 0.02f)
        .Rod(new(-0.27f, 0.2f, -0.4f), new(-0.29f, 0.26f, -1.05f), 0.05f, Steel, sides: 8)
        .Mirrored(m => m
            .Capsule(new(0.05f, 1, 0.52f), new(0.32f, 1, 0.46f), 0.035f, Charcoal)
            .Rod(new(0.2f, 1, 0.5f), new(0.3f, 1.2f, 0.56f), 0.012f, Steel)
            .Sphere(new(0.3f, 1.22f, 0.56f), new Vector3(0.06f, 0.06f, 0.02f), Snow)
            .Rod(new(0.2f, 0.5f, -0.7f), new(0.26f, 0.69f, -0.95f), 0.02f, Steel))
        .Build())
    {
        // Axles would put a wheel on either side, so these two are placed by hand with the hub at
        // the radius of 0.23. They are separate meshes because the rear tyre is wider. Trunk is
        // the top of the rack, 0.68 + 0.05 = 0.73, and without a lid the goods stack there in
        // sight.
        Wheels = [(Tyre(0.23f, 0.17f), new(0, 0.23f, 0.88f)), (Tyre(0.23f, 0.19f), new(0, 0.23f, -0.62f))],
        Saddle = new(0, 0.67f, -0.04f),
        Trunk = new(0, 0.73f, -0.72f),
        StartSound = Sounds.ScooterStart,
        DriveSound = Sounds.ScooterEngine,
    };

    /// <summary>
    /// The stripes and the dark trunk floor are thin sheets 0.005 above the paint: the bonnet's top
    /// is at 0.74 and the roof's at 1.28, so they lie at 0.745 and 1.285. Raise a box and its
    /// sheets must follow. Fittings gets the size of the lowest box; for a length of 2.9 its two
    /// bumpers are centred at z -1.41 and 1.41, reaching 0.06 past the body.
    /// </summary>
    public static readonly VehicleKind Car = new("Car", new MeshBuilder()
        .Box(new(0, 0.2f, 0), new(1.44f, 0.54f, 2.9f), Yellow, bevel: 0.2f)
        .Box(new(0, 0.7f, 0.02f), new(1.28f, 0.52f, 1.5f), Glass, bevel: 0.1f, taper: 0.78f)
        .Box(new(0, 1.17f, 0.02f), new(1.08f, 0.11f, 1.26f), Yellow, bevel: 0.05f)
        .Box(new(0, 0.72f, -0.05f), new(1.3f, 0.47f, 0.12f), Yellow, taper: 0.8f)
        .Floor(new(0, 0.745f, -1.02f), 0.9f, 0.42f, Charcoal)
        .Mirrored(m => m
            .Floor(new(0.14f, 1.285f, 0.02f), 0.15f, 1.16f, Navy)
            .Floor(new(0.14f, 0.745f, 1.02f), 0.15f, 0.46f, Navy))
        .Fittings(width: 1.44f, length: 2.9f, mirrorZ: 0.6f, Yellow)
        .Build())
    {
        // The spoiler and its posts belong to the lid's mesh, so they swing with it. Seen from the
        // hinge the panel runs from z 0 to -0.6, which is -0.74 to -1.34 on the car. Closed, it
        // fills y 0.735 to 0.795 and so hides the dark floor at 0.745. The load's point at 0.45 is
        // inside the body, beneath the lid.
        Wheels = Axles(Tyre(0.31f, 0.26f), 0.66f, -0.88f, 0.88f),
        Trunk = new(0, 0.45f, -1.05f),
        Lid = new(new MeshBuilder(groundShade: 0)
            .Box(new(0, 0, -0.3f), new(1.04f, 0.06f, 0.6f), Yellow, bevel: 0.025f)
            .Box(new(0, 0.17f, -0.55f), new(1.2f, 0.04f, 0.2f), Navy, bevel: 0.015f)
            .Mirrored(m => m.Box(new(0.38f, 0.05f, -0.52f), new(0.05f, 0.13f, 0.1f), Navy))
            .Build(), Hinge: new(0, 0.735f, -0.74f), Open: new(70, 0, 0)),
        StartSound = Sounds.CarStart,
        DriveSound = Sounds.CarEngine,
    };

    /// <summary>
    /// The badge is drawn facing forward and turned by 90 degrees to face sideways. Its x of 0.815
    /// clears the lilac band, whose side is at 0.81, and the ring lies another 0.004 out. Push and
    /// Pop both stand inside Mirrored, so the builder's stack is level again when it ends. The
    /// three roof bars start at z -1.17 and step by 0.55, which centres them on the cargo box at
    /// -0.62.
    /// </summary>
    public static readonly VehicleKind Van = new("Van", new MeshBuilder()
        .Box(new(0, 0.22f, 0), new(1.56f, 0.6f, 3.3f), Purple, bevel: 0.13f)
        .Box(new(0, 0.76f, 0.76f), new(1.44f, 0.6f, 1.1f), Glass, bevel: 0.08f, taper: 0.84f)
        .Box(new(0, 1.32f, 0.68f), new(1.3f, 0.12f, 1.1f), Purple, bevel: 0.05f)
        .Box(new(0, 0.7f, -0.62f), new(1.6f, 1, 2), Snow, bevel: 0.09f)
        .Box(new(0, 0.86f, -0.62f), new(1.62f, 0.13f, 1.84f), Lilac)
        .Box(new(0, 0.8f, -1.6f), new(1.26f, 0.78f, 0.05f), Charcoal)
        .Repeat(3, new(0, 0, 0.55f), (m, _) => m.Box(new(0, 1.7f, -1.17f), new(1.3f, 0.04f, 0.08f), Lilac))
        .Box(new(0, 1.44f, 0.8f), new(0.5f, 0.09f, 0.16f), Orange.Glowing(0.5f), bevel: 0.03f)
        .Mirrored(m => m.Push(new(0.815f, 1.27f, -0.62f), new(0, 90, 0))
            .Dial(Vector3.Zero, 0.26f, Bullion, sides: 18)
            .Dial(new(0, 0, 0.004f), 0.19f, Orange, sides: 18, innerRadius: 0.14f)
            .Pop())
        .Fittings(width: 1.56f, length: 3.3f, mirrorZ: 1.15f, Purple)
        .Build())
    {
        // Axles gives four wheels here: left and right at z -1, then left and right at z 1. It
        // takes the hub's height from the top of the wheel's bounds, so a wheel centred on its
        // origin rests on y 0 whatever its radius. The lid hangs 0.88 down from y 1.64 to 0.76 and
        // so covers the dark opening from 0.8 to 1.58.
        Wheels = Axles(Tyre(0.34f, 0.28f), 0.71f, -1, 1),
        Trunk = new(0, 0.85f, -1.3f),
        Lid = new(new MeshBuilder(groundShade: 0).Box(new(0, -0.88f, 0), new(1.4f, 0.88f, 0.06f), Lilac, bevel: 0.025f).Build(),
            Hinge: new(0, 1.64f, -1.66f), Open: new(115, 0, 0)),
        StartSound = Sounds.VanStart,
        DriveSound = Sounds.VanEngine,
    };

    /// <summary>Bumpers, grille, lights and mirrors for a body of that size.</summary>
    public static MeshBuilder Fittings(this MeshBuilder body, float width, float length, float mirrorZ, Color paint) => body
        .Repeat(2, new(0, 0, length - 0.08f), (m, _) =>
            m.Box(new(0, 0.2f, 0.04f - length / 2), new(width - 0.1f, 0.16f, 0.2f), Snow, bevel: 0.06f))
        .Panel(new(0, 0.48f, length / 2 + 0.005f), 0.5f, 0.12f, Navy)
        .Mirrored(m => m
            .Sphere(new(width / 2 - 0.27f, 0.53f, length / 2 - 0.03f), new Vector3(0.14f, 0.12f, 0.07f), Lamplight.Glowing(0.6f))
            .Box(new(width / 2 - 0.28f, 0.45f, 0.01f - length / 2), new(0.24f, 0.11f, 0.07f), Red.Glowing(0.4f), bevel: 0.02f)
            .Box(new(width / 2 + 0.02f, 0.8f, mirrorZ), new(0.17f, 0.11f, 0.07f), paint, bevel: 0.03f));

    /// <summary>A pair of wheels, <paramref name="x"/> to either side, at each z.</summary>
    public static (Mesh, Vector3)[] Axles(Mesh wheel, float x, params float[] axles) =>
        [.. from z in axles from side in new[] { -x, x } select (wheel, new Vector3(side, wheel.Bounds.Max.Y, z))];

    /// <summary>The cross on its hub is what shows it turning.</summary>
    public static Mesh Tyre(float radius, float width) => new MeshBuilder(groundShade: 0)
        .Add(Street.Wheel(radius, width))
        .Box(new(0, -radius * 0.48f, 0), new(width + 0.04f, radius * 0.96f, 0.05f), Slate)
        .Box(new(0, -0.025f, 0), new(width + 0.04f, 0.05f, radius * 0.96f), Slate)
        .Build();

    /// <summary>
    /// Modelled lying flat, then turned by 90 degrees about z so that its axle runs along x, the
    /// way the vehicles need it. The ring's middle is 0.04 inside the radius and its tube 0.04
    /// thick, so the rim ends at the radius itself, which Axles relies on for the hub's height. The
    /// spokes end inside the tube: for 0.29 they reach 0.23, and the tube spans 0.21 to 0.29. A
    /// radius near 0.08 or less would close the ring.
    /// </summary>
    static Mesh SpokedWheel(float radius) => new MeshBuilder(groundShade: 0).Push(Vector3.Zero, new(0, 0, 90))
        .Torus(Vector3.Zero, radius - 0.04f, 0.04f, Charcoal, sides: 16)
        .Around(5, (m, _) => m.Rod(Vector3.Zero, new(radius - 0.06f, 0, 0), 0.016f, Snow, sides: 4))
        .Rod(new(0, -0.06f, 0), new(0, 0.06f, 0), 0.045f, Steel)
        .Pop().Build();
}
