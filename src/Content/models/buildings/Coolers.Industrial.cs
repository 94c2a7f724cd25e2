/*
 * Builds the heavier cooling units, each on first read, and keeps the result in the property's own
 * backing field, so later reads get the same model. The delay matters because Vent and Flake are
 * static fields in the other half of this class, and the order in which initialisers of two files
 * run is not fixed. OnSlab leaves the origin on top of the slab, while Exhaust is measured from
 * the ground.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

// The units that no garden would hold. They are properties, because the parts they borrow stand in another file.
public static partial class Coolers
{
    /// <summary>
    /// The quarter turn's half, -45, stays in force up to Build, so cabinet, cap and fans turn
    /// together. Mirroring a column of two gives four fans.
    /// </summary>
    public static BuildingModel FanWall => field ??= new(BuildingModel.OnSlab(Side, Sky)
        .Push(Vector3.Zero, new(0, -45, 0))
        .Box(Vector3.Zero, new(1.5f, 1.6f, 0.55f), Blue, bevel: 0.07f)
        .Box(new(0, 1.58f, 0), new(1.58f, 0.1f, 0.63f), Snow, bevel: 0.03f)
        .Mirrored(side => side.Repeat(2, new(0, 0.7f, 0), (m, _) => m.Add(Vent, new(0.35f, 0.47f, 0.28f), scale: 0.29f)))
        .Build());

    /// <summary>
    /// The steam's height includes the slab by hand: the rim is at 1.75, and 0.1 more makes 1.85.
    /// </summary>
    public static BuildingModel Tower => field ??= new(BuildingModel.OnSlab(Side, Sky)
        .Cylinder(Vector3.Zero, 0.76f, 0.2f, Water.Glowing(0.3f), sides: 24)
        .Lathe(Vector3.Zero, [new(0.72f, 0.2f), new(0.56f, 0.7f), new(0.46f, 1.2f), new(0.46f, 1.45f)], Snow, sides: 24)
        .Lathe(Vector3.Zero, [new(0.46f, 1.45f), new(0.52f, 1.75f)], Blue, sides: 24)
        .Disc(new(0, 1.74f, 0), 0.51f, Navy, sides: 24)
        .Add(Flake, new(-0.41f, 0.85f, 0.41f), yaw: -45, scale: 0.18f)
        .Build())
    { Exhaust = (Effects.Steam with { Rate = 3, Size = (0.3f, 0.45f), Radius = 0.2f }, new(0, 1.85f, 0)) };

    /// <summary>
    /// The rims' inner edges lie at 0.7 - 0.07 = 0.63, which is why the liquid is 1.26 wide.
    /// </summary>
    public static BuildingModel Bath => field ??= new(BuildingModel.OnSlab(Side, Sky)
        .Box(Vector3.Zero, new(1.5f, 0.75f, 1.5f), Indigo, bevel: 0.07f)
        .Floor(new(0, 0.755f, 0), 1.26f, 1.26f, NeonCyan.Glowing(0.6f))
        .Around(4, (m, _) => m.Box(new(0, 0.72f, 0.7f), new(1.54f, 0.1f, 0.14f), Snow, bevel: 0.03f)
            .Add(Flake, new(0, 0.38f, 0.755f), scale: 0.2f))
        .Repeat(4, new(0.28f, 0, 0), (m, _) => m.Box(new(-0.42f, 0.7f, 0), new(0.1f, 0.42f, 0.9f), Slate, bevel: 0.02f))
        .Build());

    /// <summary>
    /// Odd tanks are 0.3 taller, and their pipes start 0.3 higher to match. The four pipes meet at
    /// 1.7, inside the red sphere.
    /// </summary>
    public static BuildingModel Nitrogen => field ??= new(BuildingModel.OnSlab(Side, Sky)
        .Around(4, (m, i) => m
            .Capsule(new(0.38f, 0.33f, 0.38f), new(0.38f, 1.1f + 0.3f * (i % 2), 0.38f), 0.33f, i % 2 == 0 ? Snow : Sky, sides: 14)
            .Torus(new(0.38f, 0.8f, 0.38f), 0.33f, 0.04f, Blue, sides: 14)
            .Rod(new(0.38f, 1.4f + 0.3f * (i % 2), 0.38f), new(0, 1.7f, 0), 0.035f, Steel))
        .Sphere(new(0, 1.72f, 0), 0.12f, Red)
        .Build());

    /// <summary>
    /// A radius of 0 at the end of a profile closes the crystal to a point. The outer five lean
    /// outward and grow with i, from 0.8 to 1.04 long.
    /// </summary>
    public static BuildingModel Glacier => field ??= new(BuildingModel.OnSlab(Side, Sky)
        .Cylinder(Vector3.Zero, 0.76f, 0.28f, Navy, sides: 20, bevel: 0.05f)
        .Torus(new(0, 0.28f, 0), 0.68f, 0.05f, NeonCyan.Glowing(), sides: 20)
        .Lathe(new(0, 0.28f, 0), [new(0.25f, 0), new(0.4f, 1.05f), new(0, 1.6f)], Glass.Glowing(0.5f), sides: 6)
        .Around(5, (m, i) => m.Push(new(0, 0.25f, 0.34f), new(20, 0, 0))
            .Lathe(Vector3.Zero, [new(0.12f, 0), new(0.19f, 0.5f + 0.06f * i), new(0, 0.8f + 0.06f * i)], Water.Glowing(0.35f), sides: 5)
            .Pop())
        .Build());
}
