/*
 * Builds the smaller generators once, when the class is first used, from a slab, a body and the
 * shared Bolt and Cabinet. Static fields are set in written order, so Bolt must come before
 * Cabinet, which carries it, and both before the plants. Rotor and Exhaust are not moved by the
 * builder's pushes, so their positions add up the group's shift and the slab's 0.1 by hand.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The generators, from the smallest up. Each fits 2.8 square and 3 high.</summary>
public static partial class PowerPlants
{
    /// <summary>
    /// The slab's side for both halves of the class. It is a constant, so it does not depend on the
    /// order in which static fields are set.
    /// </summary>
    public const float Side = 2.7f;

    /// <summary>
    /// The disc's radius is 0.5, so a scale of 0.5 gives a badge of radius 0.25. The points go
    /// round the outline in order, and the last three are the first three with both signs turned,
    /// which keeps the bolt centred.
    /// </summary>
    static readonly Mesh Bolt = new MeshBuilder(groundShade: 0)
        .Dial(Vector3.Zero, 0.5f, Navy, sides: 20)
        .Extrude(new(0, 0, 0.02f),
            [new(0.12f, 0.4f), new(0.06f, 0.08f), new(0.24f, 0.08f),
                new(-0.12f, -0.4f), new(-0.06f, -0.08f), new(-0.24f, -0.08f)],
            0.04f, Yellow.Glowing(0.7f))
        .Build();

    /// <summary>
    /// It stands on its own foot, so it can be added at y = 0 on a slab. The badge, at 0.215,
    /// clears the front at 0.21.
    /// </summary>
    static readonly Mesh Cabinet = new MeshBuilder()
        .Box(Vector3.Zero, new(0.6f, 0.75f, 0.42f), Snow, bevel: 0.04f)
        .Box(new(0, 0.73f, 0), new(0.68f, 0.07f, 0.5f), Orange, bevel: 0.025f)
        .Add(Bolt, new(0, 0.42f, 0.215f), scale: 0.4f)
        .Repeat(3, new(0.12f, 0, 0), (m, _) => m.Dial(new(-0.12f, 0.13f, 0.215f), 0.03f, NeonLime.Glowing()))
        .Build();

    /// <summary>
    /// The smoke's place follows the pipe: x is 0.58 + 0.25 = 0.83, z is -0.15 - 0.25 = -0.4, and
    /// the top is 1.45 + 0.35 + 0.1 = 1.9, with 0.05 to spare. Moving the push or the pipe means
    /// working this out again. The drums come after the pop and stay put.
    /// </summary>
    public static readonly BuildingModel Diesel = new(BuildingModel.OnSlab(Side, Yellow)
        .Push(new(0.25f, 0, -0.25f))
        .Box(Vector3.Zero, new(1.85f, 0.16f, 1.15f), Navy, bevel: 0.03f)
        .Box(new(0, 0.14f, 0), new(1.7f, 0.95f, 1), Yellow, bevel: 0.1f)
        .Box(new(-0.2f, 1.05f, 0), new(1, 0.14f, 0.7f), Orange, bevel: 0.05f)
        .Add(Bolt, new(-0.42f, 0.62f, 0.505f), scale: 0.56f)
        .Repeat(5, new(0, 0.12f, 0), (m, _) => m
            .Box(new(0.35f, 0.34f, 0.5f), new(0.62f, 0.05f, 0.04f), Navy)
            .Box(new(-0.85f, 0.34f, 0), new(0.04f, 0.05f, 0.66f), Navy))
        .Cylinder(new(0.58f, 1.05f, -0.15f), 0.15f, 0.42f, Steel, sides: 12, bevel: 0.04f)
        .Cylinder(new(0.58f, 1.45f, -0.15f), 0.07f, 0.35f, Slate)
        .Pop()
        .Add(Junk.Drum(Red), new(-0.9f, 0, 0.85f)).Add(Junk.Drum(Red), new(-0.32f, 0, 0.92f))
        .Build())
    { Exhaust = (Effects.Smoke with { Rate = 2.5f }, new(0.83f, 1.95f, -0.4f)) };

    /// <summary>
    /// Row 0 is at the back, 0.95 high with four columns; row 1 is in front, 0.55 high with three,
    /// and shifted right to leave a corner for the cabinet. The start of -0.28 * (3 - i) centres
    /// the columns: -0.84 for four, -0.56 for three. The two pops undo first the tilt, then the
    /// row's shift.
    /// </summary>
    public static readonly BuildingModel Solar = new(BuildingModel.OnSlab(Side, Yellow)
        .Repeat(2, new(0, 0, 1.15f), (row, i) => row
            .Push(new(0.3f * i, 0, -0.6f))
            .Mirrored(m => m.Rod(new(0.6f, 0, 0), new(0.6f, 0.95f - 0.4f * i, 0), 0.05f, Steel))
            .Push(new(0, 0.95f - 0.4f * i, 0), new(32, 0, 0))
            .Box(Vector3.Zero, new(0.56f * (4 - i) + 0.1f, 0.06f, 1.1f), Snow, bevel: 0.02f)
            .Repeat(4 - i, new(0.56f, 0, 0), (column, _) => column.Repeat(2, new(0, 0, 0.51f), (m, _) =>
                m.Box(new(-0.28f * (3 - i), 0.05f, -0.255f), new(0.5f, 0.03f, 0.46f), Blue.Glowing(0.15f), bevel: 0.01f)))
            .Pop().Pop())
        .Add(Cabinet, new(-0.92f, 0, 0.9f))
        .Build());

    /// <summary>
    /// Each section of the tower starts with the radius the one below ends with, 0.235, so the
    /// joint is smooth. The housing runs along the diagonal by its end points, and the rotor
    /// matches it with a turn of -45 and a height of 2.3 + 0.1.
    /// </summary>
    public static readonly BuildingModel Wind = new(BuildingModel.OnSlab(Side, Yellow)
        .Cylinder(Vector3.Zero, 0.55f, 0.22f, Stone, sides: 20, bevel: 0.05f)
        .Cylinder(new(0, 0.2f, 0), 0.27f, 0.5f, Teal, sides: 16, topRadius: 0.235f)
        .Cylinder(new(0, 0.7f, 0), 0.235f, 1.55f, Snow, sides: 16, topRadius: 0.12f)
        .Capsule(new(0.22f, 2.3f, -0.22f), new(-0.1f, 2.3f, 0.1f), 0.19f, Snow, sides: 12)
        .Sphere(new(0.2f, 2.52f, -0.2f), 0.05f, Red.Glowing())
        .Add(Cabinet, new(0.85f, 0, 0.9f)).Add(Cabinet, new(-0.9f, 0, -0.8f), yaw: -90)
        .Build())
    { Rotor = (BuildingModel.Blades(3, 1.15f, 0.26f, Snow, Red), new(-0.28f, 2.4f, 0.28f), new(0, -45, 0), 3) };

    /// <summary>
    /// The red band starts at the last point of the white profile, 0.52 wide at 1.95, so the two
    /// join without a step; change both together. Steam rises from the tower's own shift, 0.45 and
    /// -0.45, at 2.3 + 0.1. The two pipes come after the pops, so their ends count from the slab's
    /// centre.
    /// </summary>
    public static readonly BuildingModel Reactor = new(BuildingModel.OnSlab(Side, Yellow)
        .Push(new(0.45f, 0, -0.45f))
        .Lathe(Vector3.Zero, [new(0.8f, 0), new(0.66f, 0.6f), new(0.54f, 1.2f), new(0.5f, 1.7f), new(0.52f, 1.95f)],
            Snow, sides: 24)
        .Lathe(Vector3.Zero, [new(0.52f, 1.95f), new(0.58f, 2.3f)], Red, sides: 24)
        .Disc(new(0, 2.29f, 0), 0.57f, Slate, sides: 24)
        .Torus(new(0, 2.3f, 0), 0.56f, 0.05f, Snow, sides: 24)
        .Pop()
        .Push(new(-0.6f, 0, 0.55f))
        .Cylinder(Vector3.Zero, 0.6f, 0.75f, Indigo, sides: 20)
        .Cylinder(new(0, 0.75f, 0), 0.57f, 0.12f, NeonLime.Glowing(), sides: 20)
        .Dome(new(0, 0.87f, 0), new(0.62f, 0.52f, 0.62f), Snow, sides: 20)
        .Add(Bolt, new(-0.43f, 0.4f, 0.43f), yaw: -45, scale: 0.5f)
        .Pop()
        .Repeat(2, new(0, 0.25f, 0), (m, _) => m.Rod(new(-0.4f, 0.25f, 0.55f), new(0.7f, 0.25f, 0.9f), 0.07f, Steel, sides: 8))
        .Add(Cabinet, new(0.85f, 0, 0.9f))
        .Build())
    { Exhaust = (Effects.Steam with { Rate = 3, Size = (0.4f, 0.6f), Radius = 0.25f }, new(0.45f, 2.4f, -0.45f)) };
}
