namespace Hashyard.Content;

/// <summary>What a model costs and does in one location.</summary>
/// <param name="Stability">The chance in percent of surviving a tick; only whole numbers make a difference.</param>
public sealed record MinerStats(Coin Coin, float DropValue, float Power, float Temp, float Stability)
{
    public float Price { get; init; }
    public int DiamondPrice { get; init; }
    public float TimeToBuild { get; init; } = 3;
}

/// <summary>
/// A miner model with the templates of all its forms, which every location shares. In each of them local +z is up.
/// </summary>
public sealed class MinerKind
{
    /// <summary>The slot group that it waits in beside an assembly table.</summary>
    public enum Family { Asic = 1, Gpu, DiamondAsic, DiamondRig }

    static readonly Vector3 BoxSize = new(0.56f, 0.48f, Props.BoxHeight);

    readonly string name;
    readonly Family family;
    readonly Template finished, box, phase1, phase2, phase3;

    public MinerKind(string name, Family family, MinerShape shape, int? homeIndex, int? laterIndex)
    {
        (this.name, this.family, Shape, HomeIndex, LaterIndex) = (name, family, shape, homeIndex, laterIndex);
        Portrait = new(() => shape.Finished.Model(name));
        finished = new(name, () => Item(MinerParts.Running(shape, out var life), shape.Finished, life).Tagged(Tags.Miner));
        box = Form("Box", shape.Boxed, Tags.Box);
        phase1 = Form("Phase1", shape.Unpacked);
        phase2 = Form("Phase2", shape.Chassis);
        phase3 = Form("Phase3", shape.Cased);
    }

    public MinerShape Shape { get; }
    public Portrait Portrait { get; }

    /// <summary>Its place among the first location's assets, if it has one there.</summary>
    public int? HomeIndex { get; }

    /// <summary>Its place among the assets of the second location, and of the third.</summary>
    public int? LaterIndex { get; }

    public MinerBuildingTypeSO AtHome(MinerStats stats) => Asset(HomeIndex!.Value, finished, stats);

    public MinerBuildingTypeSO InLaterLocation(MinerStats stats) => Asset(LaterIndex!.Value, finished, stats);

    /// <summary>The model as a machine that an offer puts on the floor, upright and turned by the yaw.</summary>
    public MinerBuildingTypeSO Standing(float yaw, MinerStats stats) => Asset(HomeIndex!.Value, new(name, () =>
        Node(name).Turned(yaw).Solid(Shape.Finished.Bounds.Size, Shape.Finished.Bounds.Center)
            .Child(MinerParts.Running(Shape, out var life))
            .Add(new SpawnAndGraphUpdate { spawnOnStart = true })
            .Add(new MiningSystem { accessoiresMinerController = life })), stats);

    static SceneObject Item(SceneObject look, Mesh mesh, AccessoiresMinerController? life = null) => Node("Miner")
        .Child(look.Rotated(90, 0, 0), MinerParts.Landing.Emitter(out var particles).At(0, 0, 0.2f))
        .Add(new ObjectStackHeight { stackHeight = mesh.Bounds.Max.Y + 0.004f })
        .Add(new MiningSystemMiner { particles = particles, accessoiresMinerController = life });

    Template Form(string form, Func<Mesh> build, string? tag = null)
    {
        var mesh = new Lazy<Mesh>(build);
        return new($"{name} {form}", () =>
        {
            var item = Item(mesh.Value.Model("Model"), mesh.Value);
            item.Tag = tag;
            return tag == Tags.Box ? item.Add(new BoxCargo()) : item;
        });
    }

    MinerBuildingTypeSO Asset(int index, Template prefab, MinerStats stats) => new()
    {
        scriptableObjectId = index,
        id = (int)family,
        name = name,
        prefab = prefab,
        box = box,
        buildPhase1 = phase1,
        buildPhase2 = phase2,
        buildPhase3 = phase3,
        boxSize = BoxSize,
        minerImage = Portrait,
        coin = stats.Coin,
        coinImage = Coins.IconOf(stats.Coin),
        coinPrefab = Coins.Dropped(stats.Coin),
        price = stats.Price,
        diamondPrice = stats.DiamondPrice,
        dropValue = stats.DropValue,
        power = stats.Power,
        temp = stats.Temp,
        stability = stats.Stability,
        timeToBuild = stats.TimeToBuild,
    };
}
