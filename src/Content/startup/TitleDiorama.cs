using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The loading picture: a little mine on an island, in three seasons.</summary>
static class TitleDiorama
{
    static readonly Vector3 TreeSpot = new(1.75f, 0, -0.5f);
    static readonly Look Owner = Looks.MalePlayers[0];

    // Declared before the portraits, which add theirs as they are made: each island's first model, made ahead.
    static readonly Dictionary<Portrait, Lazy<SceneObject>> FirstModels = [];

    /// <summary>Makes an island's model with an owner; likewise declared before the portraits.</summary>
    static readonly Dictionary<Portrait, Func<Look, SceneObject>> Builders = [];

    /// <summary>The same islands with another owner, made as they are first asked for.</summary>
    static readonly Dictionary<(Sprite Island, Look Owner), Portrait> OtherOwners = [];

    public static readonly Portrait Everyday = Island(Grass, yard => yard
        .Add(Nature.RoundTree(Blossom), TreeSpot, scale: 0.72f)
        .Add(Nature.Flowers(Yellow), new(1.7f, 0, 1.2f))
        .Add(Nature.Bush(Leaf), new(-2, 0, 0.2f), scale: 0.7f));

    public static readonly Portrait Christmas = Island(Snow, yard => yard
        .Add(Nature.Fir(LeafDark), TreeSpot, scale: 0.72f)
        .Push(TreeSpot)
        .Around(7, (tree, i) => tree.Sphere(new(0.72f - 0.14f * (i % 3), 0.85f + 0.5f * (i % 3), 0), 0.1f, i % 2 == 0 ? Red : Yellow))
        .Pop()
        .Add(Present(Red), new(1.6f, 0, 1), yaw: 20)
        .Add(Present(Teal), new(-1.9f, 0, 0.4f), yaw: -15));

    public static readonly Portrait Halloween = Island(Purple, yard => yard
        .Add(Nature.RoundTree(LeafAutumn), TreeSpot, scale: 0.72f)
        .Add(Pumpkin(), new(1.6f, 0, 1.1f), yaw: -20)
        .Add(Pumpkin(), new(-1.9f, 0, 0.4f), scale: 0.8f));

    /// <summary>
    /// Builds the island that the loading screen shows on this day, with its owner, so that its first frame finds the
    /// picture's model made.
    /// </summary>
    public static void BuildAhead(DateTime today) =>
        _ = FirstModels[ThemeChanger.Of(today, Everyday, Christmas, Halloween)].Value;

    /// <summary>The island of a portrait with the owner that the player chose; the loading picture shows the player.</summary>
    public static Sprite WithOwner(Sprite island, Look owner)
    {
        if (owner == Owner || island is not Portrait portrait || !Builders.TryGetValue(portrait, out var build))
            return island;
        lock (OtherOwners)
        {
            if (!OtherOwners.TryGetValue((island, owner), out var dressed))
                OtherOwners[(island, owner)] = dressed = new Portrait(() => build(owner)) { View = portrait.View };
            return dressed;
        }
    }

    static Portrait Island(Color ground, Func<MeshBuilder, MeshBuilder> dress)
    {
        var island = new Lazy<Mesh>(() => Yard(ground, dress));
        SceneObject Model(Look look)
        {
            var owner = new Figure("Owner", look, FigureAnimations.Player);
            owner.Animator.Play("Wave", phase: 0.4f);
            owner.Animator.ApplyPose();
            return island.Value.Model("Island").Child(owner.Root.At(0.35f, 0, 1.3f).Turned(-25).Scaled(1.15f));
        }
        var first = new Lazy<SceneObject>(() => Model(Owner));
        int taken = 0;
        var portrait = new Portrait(() => Interlocked.Exchange(ref taken, 1) == 0 ? first.Value : Model(Owner));
        FirstModels.Add(portrait, first);
        Builders.Add(portrait, Model);
        return portrait;
    }

    static Mesh Yard(Color ground, Func<MeshBuilder, MeshBuilder> dress)
    {
        var miner = MinerModels.TwinFan(NeonCyan);
        var yard = new MeshBuilder(groundShade: 0)
            .Cylinder(new(0, -0.55f, 0), 2.55f, 0.4f, Soil, sides: 28)
            .Cylinder(new(0, -0.16f, 0), 2.65f, 0.16f, ground, sides: 28)
            .Add(Props.CoinHeap(Props.GoldCoin), new(-1.05f, 0, 1.35f), scale: 1.3f)
            .Push(new(-0.45f, 0, -0.9f))
            .Add(ShelfFrame.Large.Mesh);
        foreach (var slot in ShelfFrame.Large.Slots)
            yard.Add(miner, slot);
        return dress(yard.Pop()).Build();
    }

    static Mesh Present(Color paper) => new MeshBuilder()
        .Box(Vector3.Zero, new(0.5f, 0.42f, 0.5f), paper, bevel: 0.03f)
        .Around(2, (box, i) => box.Box(Vector3.Zero, i == 0 ? new(0.52f, 0.44f, 0.1f) : new(0.1f, 0.44f, 0.52f), Yellow))
        .Sphere(new(0, 0.47f, 0), 0.09f, Yellow)
        .Build();

    static Mesh Pumpkin() => new MeshBuilder()
        .Around(7, (pumpkin, _) => pumpkin.Sphere(new(0.15f, 0.27f, 0), new Vector3(0.22f, 0.27f, 0.18f), Orange))
        .Cylinder(new(0, 0.48f, 0), 0.05f, 0.16f, LeafDark)
        .Mirrored(face => face.Sphere(new(0.12f, 0.34f, 0.32f), 0.055f, Lamplight))
        .Build();
}
