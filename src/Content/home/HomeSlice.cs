/*
 * Builds a small walkable home with its own measurements, independent of HomeLayout. Scenery that
 * needs no collision of its own is merged once into Surroundings, while what must stop the player
 * is a row in Obstacles and gets a box from its mesh. Build joins both with three bystanders, the
 * player, a bare GameFlow and the camera. The mesh helpers below feed those two static fields, so
 * their work is done once and not at each Build.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>A first slice of the home to walk about in: one room, its garden and the street.</summary>
public static class HomeSlice
{
    public const string SceneName = "Level1Scene";

    /// <summary>
    /// The room is centred on the origin, so it spans x from -5 to 5 and z from -4 to 4. PavementZ
    /// and RoadZ are centre lines.
    /// </summary>
    const float Width = 10, Depth = 8, PavementZ = 7.5f, RoadZ = 11.25f, WorldSize = 72;

    static readonly Mesh[] Surroundings = Garden().Add(Neighbourhood()).Add(Floors()).Build().Chunks();

    /// <summary>Everything that blocks the way, with its place and heading.</summary>
    static readonly (Mesh Mesh, float X, float Z, float Yaw)[] Obstacles =
    [
        (Architecture.Wall(Width, WallStyle.Home, Opening.Window(-3.6f)), 0, -Depth / 2, 0),
        (Architecture.Wall(Depth, WallStyle.Home, Opening.Window(2.4f)), Width / 2, 0, -90),
        (Rack(ShelfFrame.Large, NeonCyan), 3.3f, -3.5f, 0),
        (Rack(ShelfFrame.Medium, NeonPink), 1.3f, -3.5f, 0),
        (Rack(ShelfFrame.Medium, NeonPink), -0.3f, -3.5f, 0),
        (Rack(ShelfFrame.Small, NeonLime), -1.9f, -3.5f, 0),
        (Furniture.Desk, 4.45f, -0.9f, -90),
        (Furniture.Chair(Red), 3.6f, -1, 80),
        (Furniture.Bed(Blue), 3.8f, 2.9f, -90),
        (Furniture.Nightstand, 4.6f, 1.85f, -90),
        (Furniture.Bookcase, 4.65f, 0.8f, -90),
        (Furniture.PottedPlant, -4.4f, -3.3f, 0),
        (Furniture.PottedPalm, 1.9f, 3.4f, 0),
        (Furniture.Sofa(Purple), -3.3f, 1, 0),
        (BoxPile(), -3.4f, -3.2f, 0),
        (Props.CoinHeap(Props.GoldCoin), 0.9f, -1.5f, 0),
        (Props.CoinHeap(Props.GoldCoin, seed: 4), -1.6f, -1.5f, 0),
        (Architecture.PicketFence(9, Snow), 5.5f, 6.2f, 0),
        (Architecture.PicketFence(9, Snow), -5.5f, 6.2f, 0),
        (Nature.Hedge(12), -10.3f, 0.3f, 90),
        (Nature.FlowerBed(1.2f, 3, Pink, Yellow, Snow), -6.2f, -2, 0),
        (Street.Bench, -6.3f, 2.2f, -90),
        (Street.Mailbox, -1.6f, 6.65f, 0),
        (Street.WheelieBin(Green), 5.9f, 6.9f, 0),
        (Street.Hydrant, -2.8f, 8.1f, 0),
        (Street.ParkedCar(Red), 3.6f, 9.7f, -90),
        (Street.ParkedCar(Yellow), -7, 9.7f, -90),
        (Architecture.Cottage(Pink.Lighter(0.5f), Indigo), 17, 1, 0),
        (Architecture.Cottage(Yellow.Lighter(0.55f), Coral), -17, 1, 0),
    ];

    /// <summary>
    /// The ground's box is 1 thick and centred at -0.5, so its top is the floor at y = 0. Each
    /// obstacle's box is measured on the unturned mesh and turns with its node. The arguments run
    /// in order: the UI must come before the player, who needs its joystick, and the player before
    /// the view that follows him.
    /// </summary>
    public static SceneObject Build() => Node("Home").Child(
        Surroundings.Model("Surroundings").Solid(new(WorldSize, 1, WorldSize), center: new(0, -0.5f, 0)),
        Node("Obstacles").Child(Obstacles.Select(thing =>
            thing.Mesh.Model("Obstacle").At(thing.X, 0, thing.Z)
                .Turned(thing.Yaw).Solid(thing.Mesh.Bounds.Size, thing.Mesh.Bounds.Center))),
        Bystander("Father", Looks.Father, "isOnPhone", HandTools.Phone).At(1.4f, 0, 1.9f).Turned(-75),
        Bystander("Engineer", Looks.Engineers[0], "repair", HandTools.Wrench).At(3.2f, 0, -2.65f).Turned(-150),
        Bystander("Neighbour", Looks.FemalePlayers[2], "isSweeping", HandTools.Broom).At(2.2f, 0, 7.3f).Turned(-60),
        HomeSliceUi.Build(out var joystick),
        Player.Holder(joystick, out var player).At(-0.8f, 0, 0.6f),
        Node("GameController").Tagged(Tags.GameController)
            .Child(Node("Loading").Hidden().As(out var loading)).Add(new GameFlow { preloadAssets = [], loadingPanel = loading }),
        Node("Camera").Rotated(Camera.Isometric).Add(new Camera()).Add(new CameraBrain()),
        Node("PlayerView").Rotated(Camera.Isometric)
            .Add(new VirtualCamera { Size = 5.5f, Follow = player.Owner, FollowOffset = new(0, 0.8f, 0), Damping = 0.15f }));

    /// <summary>
    /// The activity must name a bool of the worker animator, and should suit the tool, which hangs
    /// from the right hand and so moves with it. The box is 1.4 high and centred at 0.7, so it
    /// stands on the floor.
    /// </summary>
    static SceneObject Bystander(string name, Look look, string activity, Mesh tool)
    {
        var figure = new Figure(name, look, FigureAnimations.Worker);
        figure.RightHand.Child(tool.MovingModel("Tool"));
        figure.Animator.SetBool(activity, true);
        return figure.Root.Solid(new(0.5f, 1.4f, 0.5f), center: new(0, 0.7f, 0));
    }

    static Mesh Rack(ShelfFrame frame, Color light)
    {
        // One miner mesh is copied into every slot and merged with the frame, so a rack is a
        // single obstacle whose miners can't be changed one by one.
        var miner = MinerModels.TwinFan(light);
        return frame.Slots.Aggregate(new MeshBuilder().Add(frame.Mesh), (rack, slot) => rack.Add(miner, slot)).Build();
    }

    /// <summary>
    /// Two boxes stand side by side, and the third is raised by BoxHeight to rest across them.
    /// </summary>
    static Mesh BoxPile() => new MeshBuilder()
        .Add(Props.CardboardBox, new(0.3f, 0, 0))
        .Add(Props.CardboardBox, new(-0.32f, 0, 0.1f), yaw: 12)
        .Add(Props.CardboardBox, new(0.05f, Props.BoxHeight, 0), yaw: -15)
        .Build();

    /// <summary>
    /// Tiles cover the back half and planks the front, each shifted a quarter of the depth from the
    /// centre. The halos match the racks' lights and places: the pink one at 0.5 lies midway
    /// between the medium racks at 1.3 and -0.3. Their heights differ by 0.005, because overlapping
    /// glows in one plane would flicker.
    /// </summary>
    static Mesh Floors() => new MeshBuilder()
        .Add(Ground.Tiles(Width, Depth / 2, Sand, Tile), new(0, 0, -Depth / 4))
        .Add(Ground.Planks(Width, Depth / 2, Pine), new(0, 0, Depth / 4))
        .Add(Architecture.Kerb(Width, Depth, Coral))
        .Add(Furniture.RoundRug(1.3f, Teal.Lighter(0.2f)), new(-3.3f, 0, 2.4f))
        .Add(Furniture.Rug(2.4f, 2.6f, Lilac), new(3.6f, 0, -1))
        .Halo(new(3.3f, 0.01f, -3.1f), 3, 2.4f, NeonCyan.WithAlpha(0.45f))
        .Halo(new(0.5f, 0.015f, -3.1f), 4.2f, 2.2f, NeonPink.WithAlpha(0.35f))
        .Halo(new(-1.9f, 0.02f, -3.1f), 2.2f, 2, NeonLime.WithAlpha(0.4f))
        .Add(Furniture.Chart(1.7f, 0.85f), new(Width / 2 - 0.14f, 1.85f, -1), yaw: -90)
        .Add(Furniture.Picture, new(-1.9f, 1.75f, 0.14f - Depth / 2))
        .Build();

    /// <summary>
    /// The second copies mirror the first across the road at 11.25: pavements at 7.5 and 15, kerbs
    /// at 8.5 and 14. The six lamps run from x = -25.5 to 24.5.
    /// </summary>
    static Mesh Neighbourhood() => new MeshBuilder()
        .Add(Ground.Road(WorldSize), new(0, 0, RoadZ))
        .Add(Ground.Crossing(), new(0, 0, RoadZ))
        .Repeat(2, new(0, 0, 2 * (RoadZ - PavementZ)), (m, _) => m.Add(Ground.Pavement(WorldSize, 2), new(0, 0, PavementZ)))
        .Repeat(2, new(0, 0, 5.5f), (m, _) => m.Add(Ground.Kerbstones(WorldSize), new(0, 0, PavementZ + 1)))
        .Repeat(6, new(10, 0, 0), (m, _) => m.Add(Street.Lamp, new(-25.5f, 0, 8.1f)))
        .Build();

    static MeshBuilder Garden()
    {
        Mesh[] trees =
        [
            Nature.RoundTree(Leaf), Nature.RoundTree(LeafDark, 1), Nature.RoundTree(Blossom, 2), Nature.RoundTree(LeafAutumn, 3),
            Nature.RoundTree(LeafLight, 4), Nature.FruitTree(Red), Nature.Fir(LeafDark), Nature.Poplar(LeafLight),
        ];
        // Repeated entries weight the draw: grass tufts are four of the ten, so they come up about
        // 40% of the time.
        Mesh[] undergrowth =
        [
            Nature.Flowers(Snow), Nature.Flowers(Pink, 1), Nature.Flowers(Yellow, 2), Nature.GrassTuft, Nature.GrassTuft,
            Nature.GrassTuft, Nature.GrassTuft, Nature.Bush(Leaf), Nature.Bush(LeafDark, Pink), Nature.Rock(),
        ];
        // The fixed seed gives the same garden on each run. Both Scatter calls draw from this one
        // sequence, so a change to the trees also rearranges the undergrowth.
        var random = new Random(3);
        var garden = new MeshBuilder()
            .Add(Ground.Lawn(WorldSize * 1.5f, WorldSize * 1.5f))
            .Add(Ground.SteppingStones(3), new(0, 0, 4.6f), yaw: -90)
            .Add(Nature.FruitTree(Red, 5), new(-8.3f, 0, -4), scale: 0.9f);
        void Scatter(Mesh[] kinds, float spacing, Func<Vector3, bool> isFree)
        {
            foreach (var (center, _, _) in Ground.Cells(WorldSize * 0.8f, WorldSize * 0.7f, spacing))
            {
                // The shift is at most 0.3 of the spacing either way, 0.93 for trees, which breaks
                // up the grid. The shifted point is what isFree tests, so a crown can still reach
                // over the edge of its area.
                var at = center + new Vector3(random.Range(-0.3f, 0.3f) * spacing, -0.06f, random.Range(-0.3f, 0.3f) * spacing);
                if (isFree(at))
                    garden.Add(kinds[random.Next(kinds.Length)], at, random.Range(0, 360), random.Range(0.75f, 1.1f));
            }
        }
        // Trees keep behind the back wall at -4, beyond the far pavement, and in a strip between
        // the right wall at 5 and the cottage at 17. Undergrowth may come closer and also gets a
        // strip on the left.
        Scatter(trees, 3.1f, at => at.Z is < -5.8f or > 18 || at is { X: > 6.8f and < 12.5f, Z: < 4.5f });
        Scatter(undergrowth, 1.7f, at =>
            at.Z is < -4.8f or > 16.8f || at is { X: (> 5.8f and < 13.5f) or (> -9.5f and < -7), Z: < 5.6f });
        return garden;
    }
}
