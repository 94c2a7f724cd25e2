/*
 * Builds the smaller cooling units once, when the class is first used, from a slab, a body and the
 * shared Vent and Flake parts. Static fields are set in the order they are written, so both parts
 * have to stay above the units that add them. The body's shapes count from the top of the slab,
 * but Rotor and Exhaust lie outside the builder: their heights need the slab's 0.1 added, and any
 * turn of the body has to be repeated for them.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The cooling units, from the smallest up. Each fits 1.8 square and 2 high.</summary>
public static partial class Coolers
{
    /// <summary>
    /// Both halves of the class size their slabs with this. Being a constant, it has its value
    /// before any static field is set.
    /// </summary>
    public const float Side = 1.8f;

    /// <summary>A fan behind its guard, facing +z, of radius 1.</summary>
    static readonly Mesh Vent = new MeshBuilder(groundShade: 0)
        .Dial(Vector3.Zero, 1, Navy, sides: 20)
        .Add(BuildingModel.Blades(5, 0.85f, 0.42f, Sky, Snow), new(0, 0, 0.04f))
        .Push(new(0, 0, 0.04f), new(90, 0, 0)).Torus(Vector3.Zero, 1, 0.1f, Steel, sides: 20)
        .Build();

    /// <summary>
    /// The disc has radius 1, so the scale given on adding it is the radius it ends up with: 0.18
    /// makes a badge 0.36 across. The star's points stop at 0.8, inside the disc.
    /// </summary>
    static readonly Mesh Flake = new MeshBuilder(groundShade: 0)
        .Dial(Vector3.Zero, 1, Blue, sides: 20)
        .Extrude(new(0, 0, 0.03f), Outlines.Star(6, 0.8f, 0.22f), 0.06f, Snow.Glowing(0.5f))
        .Build();

    /// <summary>
    /// The second push tips the flat ring upright, so y in its frame points forward and the spokes'
    /// -0.2 lies behind the blades. The rotor repeats the -45 turn, and its height is 1.05 + 0.1 =
    /// 1.15. Blades of length 0.54 reach about 0.55 and just clear the ring's inner edge at 0.56,
    /// so lengthen them only together with the ring.
    /// </summary>
    public static readonly BuildingModel Fan = new(BuildingModel.OnSlab(Side, Sky)
        .Cylinder(Vector3.Zero, 0.45f, 0.12f, Blue, sides: 20, bevel: 0.04f)
        .Push(Vector3.Zero, new(0, -45, 0))
        .Rod(new(0, 0, -0.2f), new(0, 1, -0.2f), 0.07f, Snow, sides: 10)
        .Capsule(new(0, 1.05f, -0.3f), new(0, 1.05f, -0.15f), 0.17f, Blue, sides: 12)
        .Push(new(0, 1.05f, 0.05f), new(90, 0, 0))
        .Torus(Vector3.Zero, 0.62f, 0.06f, Blue, sides: 24)
        .Around(8, (m, _) => m.Rod(new(0, -0.2f, 0.1f), new(0, 0, 0.62f), 0.015f, Snow))
        .Build())
    { Rotor = (BuildingModel.Blades(4, 0.54f, 0.32f, Snow, Yellow), new(-0.06f, 1.15f, 0.06f), new(0, -45, 0), 0.7f) };

    /// <summary>
    /// One unit ends at 0.08 + 0.62 = 0.7, which is the step of the repeat, so the second stands
    /// right on the first. The pipe is outside the repeat because it serves both.
    /// </summary>
    public static readonly BuildingModel AirConditioner = new(BuildingModel.OnSlab(Side, Sky)
        .Repeat(2, new(0, 0.7f, 0), (m, _) => m
            .Mirrored(foot => foot.Box(new(0.5f, 0, 0), new(0.12f, 0.1f, 0.7f), Slate))
            .Box(new(0, 0.08f, 0), new(1.4f, 0.62f, 0.75f), Snow, bevel: 0.06f)
            .Add(Vent, new(-0.3f, 0.39f, 0.38f), scale: 0.24f)
            .Add(Flake, new(0.35f, 0.45f, 0.38f), scale: 0.14f)
            .Box(new(0.35f, 0.18f, 0.37f), new(0.36f, 0.05f, 0.03f), NeonCyan.Glowing())
            .Repeat(4, new(0, 0.11f, 0), (slat, _) => slat.Box(new(-0.7f, 0.2f, 0), new(0.03f, 0.04f, 0.5f), Slate)))
        .Rod(new(0.74f, 0, -0.2f), new(0.74f, 1.1f, -0.2f), 0.04f, Terracotta)
        .Build());

    /// <summary>
    /// Each turn adds a leg and a brace that crosses to the next leg. The legs end at 0.85, inside
    /// the tank that starts at 0.8, which hides their tops.
    /// </summary>
    public static readonly BuildingModel WaterTower = new(BuildingModel.OnSlab(Side, Sky)
        .Around(4, (m, _) => m
            .Rod(new(0.55f, 0, 0.55f), new(0.38f, 0.85f, 0.38f), 0.05f, Snow)
            .Rod(new(0.53f, 0.1f, 0.53f), new(-0.4f, 0.75f, 0.4f), 0.022f, Steel))
        .Cylinder(Vector3.Zero, 0.1f, 0.85f, Water.Glowing(0.4f))
        .Cylinder(new(0, 0.8f, 0), 0.62f, 0.72f, Water, sides: 20, bevel: 0.06f)
        .Repeat(2, new(0, 0.52f, 0), (m, _) => m.Torus(new(0, 0.9f, 0), 0.62f, 0.03f, Snow, sides: 20))
        .Cone(new(0, 1.52f, 0), 0.7f, 0.34f, Indigo, sides: 20)
        .Add(Flake, new(-0.445f, 1.16f, 0.445f), yaw: -45, scale: 0.18f)
        .Build());

    /// <summary>
    /// The seven bars start at -0.54, three steps of 0.18 left of the middle, which centres them.
    /// The rotor's -90 turn points its axis up, so the fan lies flat in the ring on the roof.
    /// </summary>
    public static readonly BuildingModel Chiller = new(BuildingModel.OnSlab(Side, Sky)
        .Box(Vector3.Zero, new(1.45f, 0.95f, 1.45f), Teal, bevel: 0.07f)
        .Box(new(0, 0.92f, 0), new(1.55f, 0.12f, 1.55f), Snow, bevel: 0.04f)
        .Around(4, (side, _) => side
            .Panel(new(0, 0.5f, 0.73f), 1.15f, 0.6f, NeonCyan.Glowing(0.6f))
            .Repeat(7, new(0.18f, 0, 0), (m, _) => m.Box(new(-0.54f, 0.17f, 0.73f), new(0.09f, 0.66f, 0.06f), Snow)))
        .Cylinder(new(0, 1.04f, 0), 0.66f, 0.26f, Steel, sides: 24, topRadius: 0.58f)
        .Disc(new(0, 1.305f, 0), 0.55f, Navy, sides: 24)
        .Torus(new(0, 1.34f, 0), 0.58f, 0.06f, Snow, sides: 24)
        .Build())
    { Rotor = (BuildingModel.Blades(5, 0.5f, 0.24f, Sky, Snow), new(0, 1.46f, 0), new(-90, 0, 0), 0.8f) };

    /// <summary>
    /// The remainder i % 2 alternates crystals 0.62 and 0.72 long, and the push leans them away
    /// from the tank. Steam leaves at 1.95, level with the neck: 1.7 + 0.16 + 0.1 is 1.96.
    /// </summary>
    public static readonly BuildingModel CryoTank = new(BuildingModel.OnSlab(Side, Sky)
        .Cylinder(Vector3.Zero, 0.55f, 0.55f, Indigo, sides: 20, topRadius: 0.38f)
        .Sphere(new(0, 1.08f, 0), 0.68f, Snow, sides: 22)
        .Torus(new(0, 1.08f, 0), 0.68f, 0.06f, NeonCyan.Glowing(), sides: 24)
        .Cylinder(new(0, 1.7f, 0), 0.16f, 0.16f, Indigo, sides: 12, bevel: 0.03f)
        .Around(4, (m, i) => m.Push(new(0.6f, 0, 0.6f), new(8, 0, -8))
            .Lathe(Vector3.Zero, [new(0.1f, 0), new(0.15f, 0.35f + 0.1f * (i % 2)), new(0, 0.62f + 0.1f * (i % 2))],
                Glass.Glowing(0.45f), sides: 5)
            .Cone(new(-0.2f, 0, 0.05f), 0.09f, 0.3f, Water.Glowing(0.3f), sides: 5).Pop())
        .Build())
    { Exhaust = (Effects.Steam with { Rate = 3, Size = (0.16f, 0.26f) }, new(0, 1.95f, 0)) };
}
