using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>
/// What is walked and driven on, centred on the origin. Each kind lies at its own small height below or at y = 0,
/// so a road can cross a lawn and a floor a pavement without flickering.
/// </summary>
public static class Ground
{
    const float LawnLevel = -0.06f, RoadLevel = -0.04f, PavementLevel = -0.02f;

    /// <summary>How far joints lie below their tiles, and paint above its road.</summary>
    const float Coat = 0.01f;

    /// <summary>Grass mown in faint squares.</summary>
    public static Mesh Lawn(float width, float depth) =>
        Chequered(width, depth, cell: 2, joint: 0, LawnLevel, Grass, Grass.Lighter(0.05f)).Build();

    public static Mesh Tiles(float width, float depth, Color first, Color second, float tile = 1) =>
        Chequered(width, depth, tile, joint: 0.025f, level: 0, first, second).Build();

    public static Mesh Pavement(float width, float depth) =>
        Chequered(width, depth, cell: 1, joint: 0.035f, PavementLevel, Paving, Paving.Lighter(0.15f)).Build();

    /// <summary>Boards that run along x.</summary>
    public static Mesh Planks(float width, float depth, Color wood)
    {
        const float length = 1.8f, gap = 0.018f;
        var random = new Random(1);
        var floor = new MeshBuilder().Floor(new(0, -Coat, 0), width, depth, wood.Darker(0.2f));
        int rows = Math.Max(1, (int)MathF.Round(depth / 0.32f));
        for (int row = 0; row < rows; row++)
        {
            for (float x = -width / 2 - row % 3 * length / 3; x < width / 2 - gap; x += length)
            {
                float from = Math.Max(x, -width / 2), to = Math.Min(x + length, width / 2);
                floor.Floor(new((from + to) / 2, 0, depth * ((row + 0.5f) / rows - 0.5f)), to - from - gap, depth / rows - gap,
                    wood.Lighter(random.Range(0, 0.16f)));
            }
        }
        return floor.Build();
    }

    /// <summary>Runs along x, with a dashed centre line.</summary>
    public static Mesh Road(float length, float width = 5.5f) => new MeshBuilder()
        .Floor(new(0, RoadLevel, 0), length, width, Asphalt)
        .Repeat((int)(length / 2), new(2, 0, 0), (m, _) => m.Floor(new(1 - length / 2, RoadLevel + Coat, 0), 1, 0.14f, Cream))
        .Build();

    /// <summary>Plain road surface, for junctions and car parks.</summary>
    public static Mesh Tarmac(float width, float depth) =>
        new MeshBuilder().Floor(new(0, RoadLevel, 0), width, depth, Asphalt).Build();

    /// <summary>Stripes across a <see cref="Road"/>, on a patch that covers its centre line.</summary>
    public static Mesh Crossing(float roadWidth = 5.5f)
    {
        var crossing = new MeshBuilder().Floor(new(0, RoadLevel + Coat * 2, 0), 3.6f, roadWidth, Asphalt);
        foreach (var (center, size, _) in Cells(0.8f, roadWidth - 0.4f, 0.8f))
            crossing.Floor(center with { Y = RoadLevel + Coat * 3 }, 2, size.Y * 0.55f, Snow);
        return crossing.Build();
    }

    /// <summary>A line of kerbstones along x, low enough to walk over.</summary>
    public static Mesh Kerbstones(float length)
    {
        var kerb = new MeshBuilder(groundShade: 0);
        foreach (var (center, size, _) in Cells(length, 1, 1))
            kerb.Box(center with { Y = LawnLevel }, new(size.X - 0.02f, 0.1f, 0.2f), Snow.Darker(0.05f), bevel: 0.025f);
        return kerb.Build();
    }

    /// <summary>A path along x.</summary>
    public static Mesh SteppingStones(int count) => new MeshBuilder(groundShade: 0)
        .Repeat(count, new(0.72f, 0, 0), (m, i) => m.Cylinder(
            new(0, LawnLevel, i % 2 * 0.16f - 0.08f), 0.3f - i % 3 * 0.02f, -LawnLevel, Paving, sides: 9, bevel: 0.03f))
        .Build();

    /// <summary>Divides a rectangle around the origin into equal cells of about the given size.</summary>
    public static IEnumerable<(Vector3 Center, Vector2 Size, bool Odd)> Cells(float width, float depth, float cell)
    {
        int columns = Math.Max(1, (int)MathF.Round(width / cell)), rows = Math.Max(1, (int)MathF.Round(depth / cell));
        var size = new Vector2(width / columns, depth / rows);
        return from column in Enumerable.Range(0, columns)
               from row in Enumerable.Range(0, rows)
               let center = new Vector3((column + 0.5f) * size.X - width / 2, 0, (row + 0.5f) * size.Y - depth / 2)
               select (center, size, (column + row) % 2 == 1);
    }

    static MeshBuilder Chequered(float width, float depth, float cell, float joint, float level, Color first, Color second)
    {
        var floor = new MeshBuilder();
        foreach (var (center, size, odd) in Cells(width, depth, cell))
        {
            floor.Floor(center with { Y = level }, size.X - joint, size.Y - joint, odd ? second : first);
            if (joint > 0)
                floor.Floor(center with { Y = level - Coat }, size.X, size.Y, first.Darker(0.13f));
        }
        return floor;
    }
}
