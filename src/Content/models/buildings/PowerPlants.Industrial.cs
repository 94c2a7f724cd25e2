/*
 * Builds the larger generators, each on first read, and keeps it in the property's backing field
 * for later reads. They wait because Bolt and Cabinet are static fields in the other half of the
 * class, which might not be set yet if these were fields too. Shapes count from the top of the
 * slab, and a push moves the origin for a group until its pop.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

// The plants that no garden would hold. They are properties, because the parts they borrow stand in another file.
public static partial class PowerPlants
{
    /// <summary>
    /// The two transformers stand at x = -0.55 and 0.6, with three poles each and three insulators
    /// to a pole. The poles end at 2.05, where the yellow beam begins. The pop undoes the unit's
    /// shift, so that the gantry and the cabinet are placed from the slab's middle.
    /// </summary>
    public static BuildingModel Substation => field ??= new(BuildingModel.OnSlab(Side, Yellow)
        .Repeat(2, new(1.15f, 0, 0), (unit, _) => unit.Push(new(-0.55f, 0, -0.35f))
            .Box(Vector3.Zero, new(0.85f, 1, 1), Teal, bevel: 0.06f)
            .Repeat(5, new(0.15f, 0, 0), (m, _) => m.Box(new(-0.3f, 0.15f, 0), new(0.05f, 0.7f, 1.2f), Snow))
            .Repeat(3, new(0, 0, 0.3f), (pole, _) => pole
                .Rod(new(0, 1, -0.3f), new(0, 2.05f, -0.3f), 0.025f, Steel)
                .Repeat(3, new(0, 0.13f, 0), (m, _) => m.Cone(new(0, 1.08f, -0.3f), 0.12f, 0.11f, Terracotta)))
            .Pop())
        .Mirrored(m => m.Box(new(1.15f, 0, -0.35f), new(0.12f, 2.15f, 0.12f), Steel)
            .Sphere(new(1.15f, 2.28f, -0.35f), 0.09f, Red.Glowing()))
        .Box(new(0, 2.05f, -0.35f), new(2.4f, 0.12f, 0.75f), Yellow, bevel: 0.03f)
        .Add(Cabinet, new(0.7f, 0, 0.9f))
        .Build());

    /// <summary>
    /// The badge is added before the pop, so it counts from the tank's centre: 0.68 both ways is
    /// 0.96 out, just past the wall at 0.95. The flare and its pipe come after the pop and count
    /// from the slab's centre; the pipe ends inside the dome.
    /// </summary>
    public static BuildingModel Biogas => field ??= new(BuildingModel.OnSlab(Side, Yellow)
        .Push(new(0.25f, 0, -0.25f))
        .Cylinder(Vector3.Zero, 0.95f, 0.85f, Snow, sides: 24)
        .Torus(new(0, 0.85f, 0), 0.95f, 0.05f, LeafDark, sides: 24)
        .Dome(new(0, 0.85f, 0), new(0.95f, 0.75f, 0.95f), Green, sides: 24)
        .Add(Bolt, new(-0.68f, 0.45f, 0.68f), yaw: -45, scale: 0.5f)
        .Pop()
        .Cylinder(new(-0.95f, 0, -0.85f), 0.2f, 2.1f, Steel, sides: 12, topRadius: 0.12f)
        .Cone(new(-0.95f, 2.1f, -0.85f), 0.13f, 0.4f, Orange.Glowing())
        .Rod(new(-0.95f, 1.2f, -0.85f), new(0, 1.2f, -0.4f), 0.06f, Yellow)
        .Add(Cabinet, new(0.9f, 0, 0.98f))
        .Build());

    /// <summary>
    /// The turn of -25 tips each mirror inward, toward the tower. The pop ends the tilt before the
    /// next of the eight is placed.
    /// </summary>
    public static BuildingModel SolarTower => field ??= new(BuildingModel.OnSlab(Side, Yellow)
        .Cylinder(Vector3.Zero, 0.3f, 2.1f, Snow, sides: 14, topRadius: 0.17f)
        .Cylinder(new(0, 2.1f, 0), 0.28f, 0.4f, Orange.Glowing(), sides: 14)
        .Cone(new(0, 2.5f, 0), 0.34f, 0.24f, Indigo, sides: 14)
        .Around(8, (m, _) => m.Rod(new(0, 0, 0.92f), new(0, 0.4f, 0.92f), 0.04f, Steel)
            .Push(new(0, 0.42f, 0.92f), new(-25, 0, 0))
            .Box(Vector3.Zero, new(0.56f, 0.04f, 0.52f), Snow, bevel: 0.015f)
            .Floor(new(0, 0.045f, 0), 0.48f, 0.44f, Sky.Glowing(0.35f)).Pop())
        .Build());

    /// <summary>
    /// The brackets span 0.42 to 1.14 from the middle and the ring only 0.52 to 1.04, so they
    /// enclose it and it glows between them.
    /// </summary>
    public static BuildingModel Fusion => field ??= new(BuildingModel.OnSlab(Side, Yellow)
        .Cylinder(Vector3.Zero, 1.1f, 0.3f, Navy, sides: 24, bevel: 0.06f)
        .Torus(new(0, 0.95f, 0), 0.78f, 0.26f, NeonPink.Glowing(), sides: 24)
        .Around(8, (m, _) => m.Box(new(0, 0.3f, 0.78f), new(0.2f, 1.05f, 0.72f), Snow, bevel: 0.09f))
        .Cylinder(new(0, 0.3f, 0), 0.3f, 1.5f, Purple, sides: 14, bevel: 0.05f)
        .Sphere(new(0, 2.05f, 0), 0.3f, NeonCyan.Glowing(), sides: 14)
        .Build());

    /// <summary>
    /// The axle lies at 1.1 above the slab and runs out past z = 0.75, where the rotor hangs. If
    /// one moves, the other has to follow.
    /// </summary>
    public static BuildingModel WaterWheel => field ??= new(BuildingModel.OnSlab(Side, Yellow)
        .Box(new(0, 0, -0.45f), new(2.1f, 1.5f, 1.4f), Cream, bevel: 0.05f)
        .Roof(new(0, 1.5f, -0.45f), new(2.4f, 0.95f, 1.6f), Red)
        .Add(Bolt, new(-1.055f, 0.85f, -0.45f), yaw: -90, scale: 0.7f)
        .Box(new(0, 0, 0.75f), new(2.45f, 0.22f, 0.85f), Stone, bevel: 0.04f)
        .Floor(new(0, 0.225f, 0.75f), 2.3f, 0.68f, Water.Glowing(0.3f))
        .Rod(new(0, 1.1f, 0), new(0, 1.1f, 1.05f), 0.09f, Slate, sides: 10)
        .Build())
    {
        // The wheel is built lying down and then tipped upright. Its rims at y = 0 and 0.44 become
        // z = -0.22 and 0.22, which centres it on the plane it spins in. Paddles reach 0.96 from
        // the axle, so at the bottom they are at 1.2 - 0.96 = 0.24 and dip into the water at
        // 0.325, counted from the ground.
        Rotor = (new MeshBuilder(groundShade: 0).Push(new(0, 0, -0.22f), new(90, 0, 0))
            .Repeat(2, new(0, 0.44f, 0), (m, _) => m.Torus(Vector3.Zero, 0.82f, 0.05f, Walnut, sides: 20))
            .Around(10, (m, _) => m.Box(new(0, 0, 0.75f), new(0.06f, 0.44f, 0.42f), Oak)
                .Rod(new(0, 0.22f, 0), new(0, 0.22f, 0.6f), 0.035f, Pine))
            .Build(), new(0, 1.2f, 0.75f), Vector3.Zero, 5),
    };
}
