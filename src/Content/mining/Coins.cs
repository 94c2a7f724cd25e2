using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The coins that lie in the world, and the pads that their piles grow on.</summary>
public static class Coins
{
    /// <summary>The side of a pile's cell.</summary>
    public const float Width = 0.3f;

    const float PadSide = 4 * Width + 0.24f, PadHeight = 0.03f;

    /// <summary>Much wider than the coin, so that one walk across a pile sweeps up all of it.</summary>
    static readonly Vector3 Reach = new(1.1f, 1, 1.1f);

    static readonly Dictionary<Coin, (Mesh Mesh, Icon Icon)> Looks = new()
    {
        [Coin.Bitcoin] = (Struck(Bullion), Icons.Btc),
        [Coin.EthereumClassic] = (Struck(Color.Hex(0x4FD68A)), Icons.Etc),
        [Coin.Dogecoin] = (Struck(Color.Hex(0xF79A5A)), Icons.Doge),
        [Coin.Filecoin] = (Struck(Color.Hex(0x5FB8FF)), Icons.Fil),
    };

    static readonly Dictionary<Coin, Template> Templates =
        Looks.Keys.ToDictionary(coin => coin, coin => new Template($"{coin}", () => Placed(coin, value: 0)));

    static readonly Mesh Pad = new MeshBuilder(groundShade: 0)
        .Box(new(0, -PadHeight, 0), new(PadSide, PadHeight - 0.006f, PadSide), Snow, bevel: 0.01f)
        .Floor(new(0, -0.002f, 0), PadSide - 0.14f, PadSide - 0.14f, Purple)
        .Disc(new(0, 0.002f, 0), 0.4f, Lilac, sides: 28, innerRadius: 0.33f)
        .Disc(new(0, 0.002f, 0), 0.2f, Lilac, sides: 4)
        .Build();

    static readonly ParticleEffect Shower = new(Props.GoldCoin, Color.White)
    { Lifetime = (2, 2), Speed = (4, 6), Spread = (5, 35), Size = (0.6f, 0.8f), Radius = 0.4f, Drag = 2.5f, Spin = 500 };

    public static Template Dropped(Coin coin) => Templates[coin];

    public static Icon IconOf(Coin coin) => Looks[coin].Icon;

    /// <summary>A coin for a scene or a heap, lying flat on its origin. It is gone for good once it is collected.</summary>
    public static SceneObject Placed(Coin coin, float value) => Node("Coin")
        .Child(Looks[coin].Mesh.Model("Model").Bind(out MeshView model))
        .Trigger(Reach).Bind(out Trigger trigger)
        .Add(new CoinDestroy { coin = coin, coinsValue = value, placed = true, boxCollider = trigger, model = model });

    /// <summary>A pile's pad, for a parent at the world's origin.</summary>
    /// <param name="corner">On the floor; the pile grows toward +x and +z.</param>
    public static SceneObject Pile(Vector3 corner)
    {
        var start = corner + new Vector3(Width / 2, PadHeight, Width / 2);
        return Pad.Model("CoinPile").At(start + new Vector3(1.5f * Width, 0, 1.5f * Width))
            .Trigger(new(PadSide + 0.4f, 1, PadSide + 0.4f))
            .Child(Shower.Emitter(out var shower))
            .Add(new CoinTriggerSystem { ps = shower, attractDelay = 0.5f, staggerRange = 0.6f, travelTime = 0.35f },
                out var burst)
            .Add(new CoinPile { area = new() { dropAreaStart = start }, burst = burst });
    }

    static Mesh Struck(Color metal) => new MeshBuilder(groundShade: 0)
        .Push(Vector3.Zero, scale: new(1, 1.5f, 1)).Add(Props.Coin(metal)).Build();
}
