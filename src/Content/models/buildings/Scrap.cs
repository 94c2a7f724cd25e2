/*
 * Builds the rubbish as finished meshes: heaps that combine objects from Junk, Props and other
 * classes, and smaller litter on a patch of dirt. All are built once, when the class is first
 * used. Planks and Rubble have to stay above the two lists, since static fields are set in written
 * order. Heights inside a heap are set by hand, so the cone at 0.48 has to move if the pallets
 * under it change in number.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>What a careless renter leaves behind.</summary>
public static class Scrap
{
    /// <summary>
    /// The step equals a plank's thickness, so they lie on each other. Turns run -20, -6, 8, 22,
    /// and the shift goes -0.12, 0, 0.12, then back to -0.12.
    /// </summary>
    static readonly Mesh Planks = new MeshBuilder()
        .Repeat(4, new(0, 0.05f, 0), (m, i) => m.Push(new(0.12f * (i % 3 - 1), 0, 0), new(0, 14 * i - 20, 0))
            .Box(Vector3.Zero, new(0.2f, 0.05f, 1.2f), i % 2 == 0 ? Oak : Pine, bevel: 0.01f).Pop())
        .Build();

    /// <summary>
    /// Each brick lies 0.07 further out and 0.07 lower than the last, so the five wind down the
    /// mound.
    /// </summary>
    static readonly Mesh Rubble = new MeshBuilder()
        .Dome(Vector3.Zero, new(0.7f, 0.45f, 0.8f), Stone, sides: 9)
        .Around(5, (m, i) => m.Push(new(0.25f + 0.07f * i, 0.36f - 0.07f * i, 0), new(10 * i, 30, -25))
            .Box(Vector3.Zero, new(0.3f, 0.13f, 0.16f), Terracotta, bevel: 0.015f).Pop())
        .Build();

    /// <summary>Each fits a parking place.</summary>
    public static readonly IReadOnlyList<Mesh> Heaps =
    [
        new MeshBuilder().Add(Rubble, new(0, 0, -0.7f)).Add(Junk.Stack(Junk.Tyre, 3), new(0.35f, 0, 0.55f))
            .Add(Junk.Tyre, new(-0.35f, 0, 0.5f)).Add(Junk.Sack, new(-0.1f, 0, 1.15f)).Build(),
        new MeshBuilder().Add(Junk.Drum(Blue), new(0.3f, 0, -1.1f)).Add(Junk.Drum(Red), new(-0.28f, 0, -0.85f))
            .Add(Junk.Stack(Props.CardboardBox, 2), new(0.3f, 0, -0.2f), yaw: 20).Add(Planks, new(-0.2f, 0, 0.7f))
            .Add(Junk.PaintCan(Yellow), new(0.5f, 0, 0.7f)).Build(),
        new MeshBuilder().Add(Furniture.Sofa(Coral), new(0.15f, 0, -0.45f), yaw: -85)
            .Add(Junk.OldTelevision, new(-0.2f, 0, 1), yaw: -35).Add(Junk.Sack, new(0.45f, 0, 0.9f)).Build(),
        new MeshBuilder().Add(Junk.Stack(WorkTables.Pallet(1.1f, 0.9f), 4), new(0, 0, -0.8f)).Add(Rubble, new(0, 0, 0.7f), scale: 0.8f)
            .Add(Junk.TrafficCone, new(0.1f, 0.48f, -0.8f)).Build(),
        new MeshBuilder().Add(Junk.Stack(Junk.Tyre, 4), new(0.25f, 0, -1)).Add(Junk.Stack(Junk.Tyre, 2), new(-0.3f, 0, -0.45f))
            .Add(Junk.Drum(Teal), new(0.35f, 0, 0.15f)).Add(Junk.Sack, new(-0.3f, 0, 0.5f))
            .Add(Junk.Sack, new(0.2f, 0, 0.95f), yaw: 60, scale: 1.15f).Build(),
    ];

    /// <summary>Small enough for a broom.</summary>
    public static readonly IReadOnlyList<Mesh> Litter =
    [
        Dirt().Add(Junk.Sack, scale: 0.9f).Add(Junk.PaintCan(Red), new(-0.3f, 0, 0.22f), scale: 0.8f).Build(),
        Dirt().Add(Planks, yaw: 40, scale: 0.65f).Build(),
        Dirt().Add(Props.CardboardBox, new(0.08f, 0, -0.08f), yaw: 25, scale: 0.8f).Build(),
        Dirt().Add(Rubble, scale: 0.45f).Build(),
    ];

    /// <summary>
    /// Returns an unfinished builder, so the caller adds its litter and calls Build. It is a method
    /// because every piece needs a builder of its own.
    /// </summary>
    static MeshBuilder Dirt() => new MeshBuilder()
        .Dome(Vector3.Zero, new(0.46f, 0.04f, 0.42f), Soil.Lighter(0.25f), sides: 9)
        .Around(3, (m, i) => m.Sphere(new(0.38f, 0.07f, 0.05f * i), 0.065f, i == 1 ? Sky : Snow, sides: 5));
}
