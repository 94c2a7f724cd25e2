using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>A building's look, with its front toward +z.</summary>
public sealed record BuildingModel(Mesh Body)
{
    const float SlabHeight = 0.1f;

    /// <summary>A part that spins about its own z axis.</summary>
    public (Mesh Mesh, Vector3 At, Vector3 Turn, float SecondsPerTurn)? Rotor { get; init; }

    /// <summary>Where steam or fumes come out.</summary>
    public (ParticleEffect Effect, Vector3 At)? Exhaust { get; init; }

    /// <summary>The kerbed slab that it stands on. The shapes that follow go on top.</summary>
    public static MeshBuilder OnSlab(float side, Color kerb) => new MeshBuilder()
        .Box(Vector3.Zero, new(side, SlabHeight - 0.02f, side), kerb, bevel: 0.03f)
        .Box(Vector3.Zero, new(side - 0.16f, SlabHeight, side - 0.16f), Paving, bevel: 0.01f)
        .Push(new(0, SlabHeight, 0));

    /// <summary>Blades around the z axis.</summary>
    public static Mesh Blades(int count, float length, float width, Color blade, Color hub) => new MeshBuilder(groundShade: 0)
        .Push(Vector3.Zero, new(90, 0, 0))
        .Sphere(Vector3.Zero, Math.Min(width * 0.6f, 0.16f), hub, sides: 8)
        .Around(count, (m, _) => m.Push(Vector3.Zero, new(0, 0, 18))
            .Sphere(new(0, 0, length * 0.52f), new Vector3(width / 2, 0.02f, length / 2), blade, sides: 8).Pop())
        .Build();
}
