/*
 * Holds the meshes that mark the posts of shelf workers and guards, built once and shared by their
 * workers. Of picks the array for a job, and Staff.Build makes a model of each entry and hands
 * them all to the worker's figure. An entry's index is its level less one, so the order matters.
 * The mats reach from z -0.95 to 0.35 and so lie under a worker resting at -0.55. The guard's
 * second and third meshes both use x 0.62 and z -0.2 for the mast, and must move together.
 */
using static Hashyard.Content.Palette;
using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Content;

/// <summary>What stands at a worker's post at each of the three levels. The worker waits behind it, at -z.</summary>
public static class StaffPosts
{
    /// <summary>
    /// The first entry is the toolbox mesh from Workers, so a change there shows here too.
    /// </summary>
    static readonly Mesh[] Engineer = [Workers.Post, Trolley(Orange, Charcoal, drawers: 2), Trolley(Navy, Bullion, drawers: 3)];

    // A barrier with cones, then a camera on a mast, then a siren and a floodlight on that mast.
    static readonly Mesh[] Guard =
    [
        new MeshBuilder()
            .Add(FloorMarks.Pad(1.5f, 1.3f, Sky), new(0, 0, -0.3f))
            .Repeat(5, new(0.18f, 0, 0), (m, i) => m.Box(new(-0.36f, 0.42f, 0.15f), new(0.18f, 0.16f, 0.05f), i % 2 == 0 ? Red : Snow))
            .Mirrored(side => side
                .Box(new(0.36f, 0, 0.15f), new(0.06f, 0.42f, 0.24f), Slate, taper: 0.3f)
                .Box(new(0.6f, 0, 0.15f), new(0.22f, 0.03f, 0.22f), Charcoal)
                .Cone(new(0.6f, 0.03f, 0.15f), 0.085f, 0.3f, Orange))
            .Build(),
        new MeshBuilder()
            .Cylinder(new(0.62f, 0, -0.2f), 0.13f, 0.08f, Slate)
            .Rod(new(0.62f, 0, -0.2f), new(0.62f, 1.9f, -0.2f), 0.04f, Steel)
            .Push(new(0.55f, 1.5f, -0.05f), new(18, -25, 0))
            .Box(Vector3.Zero, new(0.17f, 0.16f, 0.38f), Snow, bevel: 0.025f)
            .Dial(new(0, 0.08f, 0.195f), 0.055f, Charcoal)
            .Sphere(new(0, 0.17f, 0.12f), 0.025f, Red.Glowing(), sides: 6)
            .Pop()
            .Build(),
        new MeshBuilder()
            .Box(new(0.62f, 1.88f, -0.2f), new(0.62f, 0.2f, 0.14f), Charcoal, bevel: 0.025f)
            .Repeat(2, new(0.28f, 0, 0), (m, i) => m
                .Panel(new(0.48f, 1.98f, -0.125f), 0.22f, 0.13f, Lamplight.Glowing())
                .Dome(new(0.48f, 2.08f, -0.2f), new(0.08f, 0.14f, 0.07f), (i == 0 ? Red : Blue).Glowing()))
            .Build(),
    ];

    /// <summary>Technicians and cooks have their table or stove instead.</summary>
    public static Mesh[] Of(WorkerType job) => job switch { WorkerType.SHELVE => Engineer, WorkerType.SECURITY => Guard, _ => [] };

    /// <summary>
    /// The lid's height follows from the body's: with 2 drawers the body is 0.32 high and runs from
    /// 0.09 to 0.41, where the lid begins. Handles repeat every 0.14, the same height that each
    /// drawer adds. The wheels at z -0.03 and 0.17 lie evenly about the body's centre at 0.07.
    /// </summary>
    static Mesh Trolley(Color body, Color trim, int drawers) => new MeshBuilder()
        .Add(FloorMarks.Pad(0.75f, 1.3f, Coral), new(0, 0, -0.3f))
        .Mirrored(side => side.Repeat(2, new(0, 0, 0.2f), (m, _) => m.Sphere(new(0.21f, 0.06f, -0.03f), 0.05f, Charcoal, sides: 6)))
        .Box(new(0, 0.09f, 0.07f), new(0.56f, 0.04f + 0.14f * drawers, 0.32f), body, bevel: 0.025f)
        .Repeat(drawers, new(0, 0.14f, 0), (m, _) => m.Box(new(0, 0.16f, 0.23f), new(0.4f, 0.035f, 0.04f), trim))
        .Box(new(0, 0.13f + 0.14f * drawers, 0.07f), new(0.6f, 0.04f, 0.36f), trim, bevel: 0.015f)
        .Build();
}
