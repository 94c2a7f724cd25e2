using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>Miners, sized for a slot of a <see cref="ShelfFrame"/>, with y up and their fans toward +z.</summary>
public static class MinerModels
{
    public static Mesh TwinFan(Color light) => new MeshBuilder(groundShade: 0)
        .Box(Vector3.Zero, new(0.54f, 0.33f, 0.46f), Navy, bevel: 0.03f)
        .Box(new(0, 0.33f, 0), new(0.44f, 0.02f, 0.36f), light.Darker(0.3f))
        .Repeat(3, new(0, 0, 0.1f), (m, _) => m.Floor(new(0, 0.355f, -0.1f), 0.34f, 0.04f, light.Glowing(0.8f)))
        .Mirrored(m => m.Add(Fan(0.11f, light), new(0.125f, 0.165f, 0.235f)))
        .Build();

    /// <summary>A lit ring with blades, facing +z and placed by its centre.</summary>
    public static Mesh Fan(float radius, Color light) => new MeshBuilder(groundShade: 0)
        .Push(Vector3.Zero, new(90, 0, 0), new(radius))
        .Disc(Vector3.Zero, 1, light.Glowing(), sides: 14, innerRadius: 0.7f)
        .Disc(Vector3.Zero, 0.7f, Charcoal, sides: 14)
        .Around(3, (m, _) => m.Floor(new(0.1f, 0.03f, 0.38f), 0.28f, 0.5f, light.Darker(0.45f).Glowing(0.5f)))
        .Disc(new(0, 0.06f, 0), 0.24f, light.Lighter(0.5f).Glowing(), sides: 8)
        .Build();
}
