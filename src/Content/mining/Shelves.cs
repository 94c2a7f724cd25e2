namespace Hashyard.Content;

public enum ShelfSize { Small, Medium, Large }

/// <summary>The miner shelves, with 4, 8 or 15 slots.</summary>
public static class Shelves
{
    /// <summary>Turns a shelf's front toward -x, where the camera sees it.</summary>
    public const float FacingCamera = -90;

    /// <summary>How far in front of its centre the player stands at a shelf, less the body's radius.</summary>
    const float Front = 1.16f;

    static readonly Mesh Glow = new MeshBuilder(groundShade: 0).Halo(Vector3.Zero, 1, 1, Color.White.WithAlpha(0.55f)).Build();

    static readonly Template[] CoinKinds = [.. new[] { Coin.Bitcoin, Coin.EthereumClassic, Coin.Dogecoin }.Select(Coins.Dropped)];

    /// <summary>A shelf with a template of its own, since what it opens when it first fills is its own too.</summary>
    /// <param name="whenFull">Its completion list, asked for late so that offers and shelves can name each other.</param>
    public static ShelveBuildingTypeSO Asset(
        int index, ShelfSize size, Func<IReadOnlyList<ConfigAsset>>? whenFull = null, float yaw = FacingCamera)
    {
        var frame = FrameOf(size);
        string name = $"Shelve{size}";
        return new()
        {
            scriptableObjectId = index,
            name = name,
            maxSlots = frame.Slots.Count,
            prefab = new(name, () => Shelf(frame, yaw)
                .Add(new AreaDestroyEvents
                {
                    scriptableObjectList = whenFull?.Invoke() ?? [],
                    highlightInstatiatedObjects = true,
                })),
        };
    }

    /// <summary>Filled with miners, as an offer shows it.</summary>
    public static Portrait PictureOf(ShelfSize size) => new(() => FrameOf(size).Mesh.Model("Shelf")
        .Child(FrameOf(size).Slots.Select(slot => MinerShapes.Gpu.Finished.Model("Miner").At(slot))));

    /// <summary>Where to stand at a shelf: in front of the frame, across its width, as far as a centre counts there.</summary>
    static readonly Dictionary<ShelfFrame, Mesh> Marks = new[] { ShelfFrame.Small, ShelfFrame.Medium, ShelfFrame.Large }
        .ToDictionary(frame => frame, frame =>
        {
            var bounds = frame.Mesh.Bounds;
            return FloorMarks.Pad(bounds.Size.X, Front + Player.BodyRadius - bounds.Max.Z, Palette.Sky);
        });

    static ShelfFrame FrameOf(ShelfSize size) =>
        size switch { ShelfSize.Small => ShelfFrame.Small, ShelfSize.Medium => ShelfFrame.Medium, _ => ShelfFrame.Large };

    static SceneObject Shelf(ShelfFrame frame, float yaw)
    {
        var (size, center) = (frame.Mesh.Bounds.Size, frame.Mesh.Bounds.Center);
        var barAt = new Vector3(0, Math.Max(size.Y + 0.1f, 1.5f), 0);
        float back = center.Z - size.Z / 2, front = center.Z + size.Z / 2;
        float beside = Math.Max(ShelveSystem.SideReach, FloorMarks.FarthestOnRim);
        var reach = new Vector3(size.X + 2 * (beside - Player.BodyRadius), 1.5f, Front - back);
        return Node("Shelf").Tagged(Tags.Shelve).Turned(yaw).Solid(size, center)
            // In front and beside the frame; the shelf itself tells where in it the player is at the shelf. The mark is where
            // a centre in front of the frame counts, and its front acts as far as a pad's does, where the figure's feet are
            // drawn over its rim; its sides as far too, short of the next shelf's, which the shelf reads from this reach.
            .Add(new Trigger
            {
                Size = reach,
                Center = new(0, 0.75f, (Front + back) / 2),
                Reach = FloorMarks.FeetOnRim,
                ReachLimit = reach with { Z = float.PositiveInfinity },
                CountsSeenOver = true,
                CountsHeldOut = true,
                DrawnSize = new(size.X, 1.5f, Front + Player.BodyRadius - front),
                DrawnCenter = new(0, 0.75f, (front + Front + Player.BodyRadius) / 2),
            })
            .Child(
                Marks[frame].Model("Mark").At(0, 0, (front + Front + Player.BodyRadius) / 2),
                frame.Mesh.Model("Frame").Bind(out MeshView view),
                Node("Glow").At(0, 0.02f, 0.45f).Scaled(new Vector3(size.X + 1, 1, 2.2f))
                    .Add(new MeshView { Mesh = Glow, CastsShadow = false, Visible = false }, out var glow),
                Node("Slots").Child(frame.Slots.Select(slot => Node("Slot").At(slot).Rotated(-90, 0, 0))).As(out var slots),
                Bars.Radial(out var placing, Icons.Miner).At(barAt),
                Bars.Radial(out var repairing, Icons.Wrench, Tone.Gold).At(barAt),
                Sound(Sounds.MinerFans, out var fans),
                Sound(Sounds.MinerFire, out var fire),
                Popups.Inspect(out var popup))
            .Add(new SpawnAndGraphUpdate { spawnOnStart = true })
            .Add(new ShelveSystem
            {
                shelveSlots = slots,
                frame = view,
                glow = glow,
                progressBar = placing,
                progressBarRepair = repairing,
                miningMinerSound = fans,
                brokenMinerFireSound = fire,
                interactionUIInspectShelve = popup,
                coinTemplates = CoinKinds,
            });
    }

    static SceneObject Sound(string name, out ShelfSound sound) =>
        Node(name).Add(new SoundLoop(name), out var loop).Add(new ShelfSound { loop = loop }, out sound);
}
