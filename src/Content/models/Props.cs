using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>Small things that lie about or are picked up. They stand on their origin with y up.</summary>
public static class Props
{
    public const float BoxHeight = 0.444f;

    public static readonly Mesh CardboardBox = new MeshBuilder(groundShade: 0.15f)
        .Box(Vector3.Zero, new(0.56f, BoxHeight - 0.004f, 0.48f), Cardboard, bevel: 0.02f)
        .Box(new(0, BoxHeight - 0.14f, 0), new(0.11f, 0.14f, 0.49f), Sand)
        .Around(2, (m, _) => m.Panel(new(0.16f, 0.13f, 0.245f), 0.14f, 0.1f, Snow))
        .Build();

    public static readonly Mesh Cup = new MeshBuilder(groundShade: 0)
        .Cylinder(Vector3.Zero, 0.05f, 0.15f, Snow, sides: 8, topRadius: 0.068f)
        .Cylinder(new(0, 0.04f, 0), 0.06f, 0.065f, Oak, sides: 8, topRadius: 0.068f)
        .Cylinder(new(0, 0.15f, 0), 0.074f, 0.025f, Walnut, sides: 8)
        .Build();

    public static readonly Mesh GoldCoin = Coin(Bullion);

    /// <summary>Lies flat, 0.3 across and 0.07 high.</summary>
    public static Mesh Coin(Color metal) => new MeshBuilder(groundShade: 0)
        .Cylinder(Vector3.Zero, 0.15f, 0.066f, metal.Glowing(0.12f), sides: 12, bevel: 0.018f)
        .Disc(new(0, 0.07f, 0), 0.105f, Color.Lerp(metal, metal * metal * metal, 0.6f), innerRadius: 0.08f)
        .Disc(new(0, 0.07f, 0), 0.05f, metal.Lighter(0.5f), sides: 4)
        .Build();

    /// <summary>Towers of coins on a round pad, as decoration.</summary>
    public static Mesh CoinHeap(Mesh coin, int seed = 0)
    {
        var random = new Random(seed);
        void Tower(MeshBuilder heap, float z, int coins) => heap.Repeat(coins, new(0, coin.Bounds.Size.Y, 0), (m, _) =>
            m.Add(coin, new(random.Range(-0.015f, 0.015f), 0, z + random.Range(-0.015f, 0.015f))));
        var heap = new MeshBuilder()
            .Cylinder(Vector3.Zero, 0.68f, 0.05f, Snow, sides: 32, bevel: 0.02f)
            .Disc(new(0, 0.056f, 0), 0.61f, Purple, sides: 32)
            .Push(new(0, 0.056f, 0))
            .Around(6, (m, _) => Tower(m, 0.32f, random.Next(2, 8)));
        Tower(heap, 0, 10);
        return heap.Build();
    }

    /// <summary>The mesh for a parent whose local +z is up: the carry anchor, a slot, a trunk pile.</summary>
    public static Mesh ZUp(this Mesh mesh) => new MeshBuilder().Push(Vector3.Zero, new(90, 0, 0)).Add(mesh).Build();
}
