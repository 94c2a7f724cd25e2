/*
 * Builds the street furniture and the parked car as meshes, with y = 0 as the ground. Lamp, bench,
 * mailbox and hydrant have fixed colours, so they are built once as static fields and shared. The
 * bin and the car take a colour and run a fresh builder on every call, so a caller that wants to
 * reuse one has to keep it. The car puts one wheel in a repeat of two axles inside a mirror, which
 * gives four.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>What stands along a road. Fronts face +z.</summary>
public static class Street
{
    /// <summary>
    /// Stacked by hand: the collar ends at 2.45 + 0.08 = 2.53, where the glowing glass starts, and
    /// the glass ends at 2.85, where the cap starts. A change in one height means moving what
    /// stands above it.
    /// </summary>
    public static readonly Mesh Lamp = new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.15f, 0.4f, Navy, topRadius: 0.09f, bevel: 0.03f)
        .Cylinder(Vector3.Zero, 0.05f, 2.5f, Navy)
        .Cylinder(new(0, 2.45f, 0), 0.06f, 0.08f, Navy, topRadius: 0.15f)
        .Cylinder(new(0, 2.53f, 0), 0.13f, 0.32f, Lamplight.Glowing(), topRadius: 0.19f)
        .Cone(new(0, 2.85f, 0), 0.28f, 0.18f, Navy)
        .Sphere(new(0, 3.04f, 0), 0.05f, Navy)
        .Build();

    /// <summary>
    /// The slats lie at z = -0.13, 0.02 and 0.17, and being 0.13 deep they leave gaps of 0.02. The
    /// second back board sits 0.02 further back than the first, so the back leans.
    /// </summary>
    public static readonly Mesh Bench = new MeshBuilder()
        .Repeat(3, new(0, 0, 0.15f), (m, _) => m.Box(new(0, 0.32f, -0.13f), new(1.5f, 0.05f, 0.13f), Oak, bevel: 0.015f))
        .Repeat(2, new(0, 0.17f, -0.02f), (m, _) => m.Box(new(0, 0.46f, -0.21f), new(1.5f, 0.14f, 0.05f), Oak, bevel: 0.015f))
        .Mirrored(m => m
            .Box(new(0.6f, 0, -0.27f), new(0.07f, 0.76f, 0.07f), Navy)
            .Box(new(0.6f, 0, 0.17f), new(0.07f, 0.3f, 0.07f), Navy)
            .Box(new(0.6f, 0.26f, -0.04f), new(0.08f, 0.06f, 0.5f), Navy))
        .Build();

    /// <summary>
    /// The rod has the radius of half the box's width, 0.15, so its upper half rounds off the top.
    /// The panel stands at 0.235, just clear of the front at 0.23, because faces in one plane would
    /// flicker.
    /// </summary>
    public static readonly Mesh Mailbox = new MeshBuilder()
        .Box(Vector3.Zero, new(0.09f, 0.8f, 0.09f), Walnut)
        .Box(new(0, 0.8f, 0), new(0.3f, 0.16f, 0.46f), Blue, bevel: 0.01f)
        .Rod(new(0, 0.95f, -0.225f), new(0, 0.95f, 0.225f), 0.15f, Blue, sides: 14)
        .Panel(new(0, 0.96f, 0.235f), 0.18f, 0.035f, Navy)
        .Box(new(-0.165f, 0.95f, 0), new(0.02f, 0.28f, 0.03f), Red)
        .Box(new(-0.165f, 1.13f, -0.07f), new(0.02f, 0.1f, 0.12f), Red)
        .Build();

    /// <summary>
    /// The crosswise rod reaches 0.19 to either side of a body of radius 0.12, so 0.07 shows as an
    /// outlet on each side.
    /// </summary>
    public static readonly Mesh Hydrant = new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.17f, 0.06f, Red.Darker(0.1f))
        .Capsule(new(0, 0.1f, 0), new(0, 0.45f, 0), 0.12f, Red, sides: 12)
        .Torus(new(0, 0.45f, 0), 0.125f, 0.025f, Snow)
        .Rod(new(-0.19f, 0.32f, 0), new(0.19f, 0.32f, 0), 0.055f, Snow, sides: 8)
        .Build();

    /// <summary>
    /// The taper widens the body from 0.42 to about 0.5 at the top, so the lid needs its 0.56 to
    /// overhang. The wheels' radius equals their height, 0.09, which rests them on the ground.
    /// </summary>
    public static Mesh WheelieBin(Color color) => new MeshBuilder()
        .Box(new(0, 0.04f, 0), new(0.42f, 0.72f, 0.44f), color, bevel: 0.04f, taper: 1.2f)
        .Box(new(0, 0.75f, 0), new(0.56f, 0.08f, 0.58f), color.Darker(0.2f), bevel: 0.03f)
        .Rod(new(-0.28f, 0.09f, -0.18f), new(0.28f, 0.09f, -0.18f), 0.09f, Charcoal, sides: 10)
        .Build();

    /// <summary>A family car, 3.1 long.</summary>
    public static Mesh ParkedCar(Color paint) => new MeshBuilder()
        .Box(new(0, 0.2f, 0), new(1.5f, 0.55f, 3), paint, bevel: 0.16f)
        .Box(new(0, 0.7f, -0.2f), new(1.36f, 0.52f, 1.85f), Glass, bevel: 0.08f, taper: 0.82f)
        .Box(new(0, 1.17f, -0.2f), new(1.2f, 0.1f, 1.6f), Snow, bevel: 0.045f)
        .Box(new(0, 0.72f, -0.25f), new(1.38f, 0.47f, 0.12f), Snow, taper: 0.84f)
        .Repeat(2, new(0, 0, 2.94f), (m, _) => m.Box(new(0, 0.2f, -1.47f), new(1.4f, 0.15f, 0.18f), Snow, bevel: 0.06f))
        .Panel(new(0, 0.48f, 1.505f), 0.5f, 0.12f, Navy)
        .Mirrored(m => m
            .Sphere(new(0.48f, 0.52f, 1.47f), new Vector3(0.13f, 0.11f, 0.06f), Lamplight.Glowing(0.6f))
            .Box(new(0.48f, 0.46f, -1.48f), new(0.24f, 0.11f, 0.07f), Orange.Glowing(0.4f), bevel: 0.02f)
            .Box(new(0.78f, 0.76f, 0.55f), new(0.16f, 0.1f, 0.07f), paint, bevel: 0.03f)
            .Repeat(2, new(0, 0, 1.85f), (axle, _) => axle.Add(Wheel(0.3f), new(0.67f, 0.28f, -0.92f))))
        .Build();

    /// <summary>Centred on its axle, which runs along x.</summary>
    public static Mesh Wheel(float radius, float width = 0.24f) => new MeshBuilder(groundShade: 0)
        .Mirrored(m => m.Push(Vector3.Zero, new(0, 0, -90))
            .Cylinder(Vector3.Zero, radius, width / 2, Charcoal, sides: 16, bevel: width / 5)
            .Cylinder(Vector3.Zero, radius * 0.52f, width / 2 + 0.012f, Snow, sides: 12, bevel: 0.01f)
            .Pop())
        .Build();
}
