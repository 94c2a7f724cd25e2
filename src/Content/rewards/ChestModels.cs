/*
 * Shapes the three chests as a body and a separate lid, so that the lid can turn by itself. Shape
 * makes one pair of meshes per rarity from three colours; Build wraps a pair in new scene objects
 * and hangs the lid on the body. Pictures uses Build for the still portraits, while the opening
 * screen builds its own chests and frames them with View and Frame.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The three chests, facing +z.</summary>
static class ChestModels
{
    const float Width = 1.3f, Depth = 0.9f, Height = 0.62f;

    public static readonly Quaternion View = Rotations.Euler(18, 155, 0);

    /// <summary>With room for the open lid.</summary>
    public static readonly Bounds Frame = new(new(-0.8f, -0.05f, -0.7f), new(0.8f, 1.55f, 0.55f));

    /// <summary>
    /// Must stay above Pictures: static fields are set in the order they are written, and Pictures
    /// reads these keys at once. View must come before it too.
    /// </summary>
    static readonly Dictionary<Rarity, (Mesh Body, Mesh Lid)> Meshes = new()
    {
        [Rarity.Rare] = Shape(Blue, trim: Steel.Lighter(0.4f), gem: NeonCyan),
        [Rarity.Epic] = Shape(Purple, trim: Bullion, gem: NeonPink),
        [Rarity.Legendary] = Shape(Red, trim: Yellow, gem: NeonLime),
    };

    public static readonly IReadOnlyDictionary<Rarity, Portrait> Pictures =
        Meshes.Keys.ToDictionary(kind => kind, kind => new Portrait(() => Build(kind).Body) { View = View });

    /// <summary>
    /// Each call makes new objects from the shared meshes, so one chest can be opened without
    /// moving another.
    /// </summary>
    public static ChestModel Build(Rarity kind)
    {
        // The lid's origin is the top back edge of the body, at (0, 0.62, -0.45), so turning the
        // lid swings it there like a hinge.
        var lid = Meshes[kind].Lid.MovingModel("Lid").At(0, Height, -Depth / 2);
        return new(Meshes[kind].Body.MovingModel($"{kind} chest").Child(lid), lid);
    }

    static (Mesh, Mesh) Shape(Color wood, Color trim, Color gem)
    {
        // The glowing floor lies just above the wood, at 0.615 over 0.6. The five gold heaps run
        // from x -0.42 to 0.42 and alternate between z -0.1 and 0.1.
        var body = new MeshBuilder()
            .Box(Vector3.Zero, new(Width, Height - 0.02f, Depth), wood, bevel: 0.04f)
            .Box(Vector3.Zero, new(Width + 0.08f, 0.12f, Depth + 0.08f), trim, bevel: 0.03f)
            .Box(new(0, Height - 0.11f, 0), new(Width + 0.08f, 0.1f, Depth + 0.08f), trim, bevel: 0.03f)
            .Floor(new(0, Height - 0.005f, 0), Width - 0.12f, Depth - 0.12f, Lamplight.Glowing())
            .Mirrored(side => side.Box(new(0.44f, 0, 0), new(0.15f, Height - 0.03f, Depth + 0.05f), trim, bevel: 0.02f))
            .Box(new(0, 0.26f, Depth / 2 + 0.03f), new(0.3f, 0.34f, 0.08f), trim, bevel: 0.035f)
            .Sphere(new(0, 0.43f, Depth / 2 + 0.08f), 0.085f, gem.Glowing(0.7f), sides: 6)
            .Repeat(5, new(0.21f, 0, 0), (heap, i) => heap
                .Dome(new(-0.42f, Height - 0.01f, i % 2 * 0.2f - 0.1f), new(0.17f, 0.09f, 0.22f), Bullion.Glowing(0.5f)));
        // Modelled forward from the hinge at z 0. The quarter turn makes the extrusion run along
        // the chest's width, and the bands at 0.44 either side line up with the straps on the
        // body.
        var lid = new MeshBuilder(groundShade: 0)
            .Box(new(0, 0, Depth / 2), new(Width + 0.08f, 0.1f, Depth + 0.08f), trim, bevel: 0.03f)
            .Box(new(0, -0.004f, Depth / 2), new(Width - 0.12f, 0.02f, Depth - 0.12f), wood.Darker(0.3f))
            .Push(new(0, 0.09f, Depth / 2), new(0, 90, 0))
            .Extrude(Vector3.Zero, Arch(Depth / 2), Width, wood)
            .Extrude(new(0, 0, -0.44f), Arch(Depth / 2 + 0.03f), 0.15f, trim)
            .Extrude(new(0, 0, 0.44f), Arch(Depth / 2 + 0.03f), 0.15f, trim)
            .Pop();
        return (body.Build(), lid.Build());
    }

    /// <summary>
    /// Nine points of a half ellipse from -radius to radius. For radius 0.45 the middle one, step
    /// 4, is (0, 0.36), as the height is cut to 0.8.
    /// </summary>
    static Vector2[] Arch(float radius) => [.. Enumerable.Range(0, 9)
        .Select(step => new Vector2(-MathF.Cos(step * MathF.PI / 8), 0.8f * MathF.Sin(step * MathF.PI / 8)) * radius)];
}
