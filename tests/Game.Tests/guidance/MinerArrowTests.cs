using Hashyard.Content;

namespace Hashyard.Game.Tests;

/// <summary>Where the arrow leads a newcomer at home between the table and a running miner.</summary>
public sealed class MinerArrowTests : IDisposable
{
    static readonly Vector3 FirstShelf = HomeLayout.Shelves[0].Building, SecondShelf = HomeLayout.Shelves[1].Building;

    readonly HeadlessGame game = new();

    static QuestPointer Quest => QuestPointer.Instance;
    static TableSystem Bench => Assert.Single(Scene.FindAll<TableSystem>());
    static PlayerController Player => PlayerController.Instance;

    static ShelveSystem ShelfAt(Vector3 place) => Scene.FindAll<ShelveSystem>().Single(shelf => shelf.Owner.Position.SameAs(place));

    static BuyArea OfferOf(AreaTypeSO offer) => Scene.FindAll<BuyArea>().Single(pad => pad.buyAreaClass.areaTypeSO == offer);

    public void Dispose() => game.Dispose();

    /// <param name="onFirst">Miners running on the first shelf, which holds four.</param>
    /// <param name="onSecond">Those on the second shelf; without it, its offer is open.</param>
    /// <param name="holding">A finished miner "waiting" beside the table, "carried" by the player, or "none".</param>
    void Start(int prestige, bool tutorial, int onFirst, int? onSecond, string holding, params Miner.State[] boxes) =>
        Start(prestige, tutorial, onFirst, onSecond, holding, _ => { }, boxes);

    void Start(int prestige, bool tutorial, int onFirst, int? onSecond, string holding, Action<GameData> more,
        params Miner.State[] boxes) =>
        game.StartIn(arrange: data =>
        {
            Arranged.Workshop()(data);
            var home = (BasicLevel)data.FindLevel(SceneNames.Level1)!;
            (home.prestigeLevel, home.tutorialQuestPointer, home.firstTimeSatorn) = (prestige, tutorial, false);
            (home.level, home.firstMinerPlacedInShelve) = (2, !tutorial);
            home.AddShelf(HomeShelves.Shelf(0, ShelfSize.Small), FirstShelf, Enumerable.Repeat(HomeBalance.Gpu, onFirst));
            if (onSecond is { } second)
                home.AddShelf(HomeShelves.Shelf(1, ShelfSize.Small), SecondShelf, Enumerable.Repeat(HomeBalance.Gpu, second));
            else
                home.buyAreaClassList.Add(BuyAreaClass.Open(HomeShelves.Offer(1, ShelfSize.Small), prestige));
            home.buyAreaClassList.Add(BuyAreaClass.Open(HomeShelves.Offer(0, ShelfSize.Medium), prestige));
            if (holding != "none")
                home.AddMiner(HomeBalance.Gpu, holding == "carried" ? Miner.State.IDLECARRY : Miner.State.IDLE)
                    .parentPosition = home.tableList[0].position;
            foreach (var state in boxes)
                home.AddMiner(HomeBalance.Asic, state, new(0, 0, 0.5f));
            data.globalData.money = 1000;
            more(data);
        }).Run(1);

    /// <summary>
    /// The table's finished miner waits on its pallet, and one in the hands goes to a shelf with room, or, with the shelf
    /// full, to the new shelf's offer, which costs less than the upgrade beside it. Once miners run on two shelves, or
    /// after moving out once, the player knows the way.
    /// </summary>
    [Theory]
    [InlineData(1, true, 0, null, "waiting", "pallet")]
    [InlineData(1, false, 1, null, "waiting", "pallet")]
    [InlineData(1, false, 1, null, "carried", "first shelf")]
    [InlineData(1, false, 4, null, "carried", "new shelf")]
    [InlineData(1, false, 4, 0, "carried", "second shelf")]
    [InlineData(1, false, 4, 1, "waiting", "nothing")]
    [InlineData(2, false, 1, null, "waiting", "nothing")]
    [InlineData(2, false, 4, null, "carried", "nothing")]
    public void TheArrowLeadsAFinishedMinerToARunningOne(
        int prestige, bool tutorial, int onFirst, int? onSecond, string holding, string shown)
    {
        Start(prestige, tutorial, onFirst, onSecond, holding);
        var expected = shown switch
        {
            "pallet" => Bench.storageArea!.Owner,
            "first shelf" => ShelfAt(FirstShelf).Owner,
            "second shelf" => ShelfAt(SecondShelf).Owner,
            "new shelf" => OfferOf(HomeShelves.Offer(1, ShelfSize.Small)).Owner,
            _ => null,
        };
        Assert.Same(expected, Quest.target);
    }

    /// <summary>A box on top of the hands goes to the table first; a finished miner waiting meanwhile is no reason to turn back.</summary>
    [Fact]
    public void WithABoxInTheHandsTheArrowLeavesTheFinishedMinerAlone()
    {
        Start(1, false, 1, null, "waiting", Miner.State.CARRY);
        Assert.Equal(Tags.Box, Player.hands.Top?.Tag);
        Assert.Same(Bench.Owner, Quest.target);
    }

    static SceneObject ToolPad(Tool tool) =>
        Scene.FindAll<InteractiveAreaTools>().Single(pad => pad.tool.Prototype.Tag == tool.Tag()).Owner;

    /// <summary>
    /// The second miner, as it comes: from the storage with its box to the table, to the pad of each tool that the table
    /// waits for (also with another tool in the hand) and back to the table with it, on to the pallet once the miner is
    /// done, to the shelf once it is taken, and, once it runs there, to where the ride to the store for the next is chosen.
    /// From tool to table and on it moves with each step done.
    /// </summary>
    [Fact]
    public void FromTheStorageTheArrowFollowsTheSecondMinerToItsShelf()
    {
        Start(1, false, 1, null, "none", Miner.State.BOX);
        Assert.Same(InteractiveAreaBox.Instance.Owner, Quest.target);
        game.FetchBox();
        game.Run(1);
        Assert.Same(Bench.Owner, Quest.target);
        game.DoNextStep(Bench);
        game.Run(1);
        Assert.Same(ToolPad(Tool.Saw), Quest.target);
        game.FetchTool(Tool.Drill);
        game.Run(1);
        Assert.Same(ToolPad(Tool.Saw), Quest.target);
        // Each time within a quarter of a second, as the remark for the next step comes.
        foreach (var tool in Enum.GetValues<Tool>())
        {
            game.FetchTool(tool);
            game.Run(0.25f);
            Assert.Same(Bench.Owner, Quest.target);
            game.DoNextStep(Bench);
            game.Run(0.25f);
            Assert.Same(tool == Tool.Drill ? Bench.storageArea!.Owner : ToolPad(tool + 1), Quest.target);
        }

        game.TakeFinished(Bench);
        game.Run(1);
        var shelf = ShelfAt(FirstShelf);
        Assert.Same(shelf.Owner, Quest.target);

        game.WalkTo(FirstShelf - new Vector3(0.8f, 0, 0), stopWhen: () => shelf.progressBar.IsShown);
        game.RunUntil(() => shelf.shelve.usedSlots == 2, withinSeconds: 3);
        game.Run(1);
        Assert.Same(game.Vehicle.rig.mapPad, Quest.target);
    }

    /// <summary>
    /// With free hands and the table waiting for a box: the box in the trunk of the vehicle home, the one in the storage
    /// before it, and with neither, the ride to the store while the money reaches a miner like one bought before. A shelf
    /// on fire comes before all, the finished miner waiting too; a returning player is left to it.
    /// </summary>
    [Theory]
    [InlineData(1, "trunk", 1000, false, "trunk")]
    [InlineData(1, "trunk and storage", 1000, false, "storage")]
    [InlineData(1, "none", 1000, false, "map pad")]
    [InlineData(1, "none", 1, false, "nothing")]
    [InlineData(1, "none", 1000, true, "first shelf")]
    [InlineData(1, "waiting", 1000, true, "first shelf")]
    [InlineData(2, "trunk", 1000, false, "nothing")]
    [InlineData(2, "none", 1000, true, "nothing")]
    public void WithFreeHandsTheArrowLeadsToTheNextBoxOrTheFire(int prestige, string boxes, float money, bool burning, string shown)
    {
        var states = boxes switch
        {
            "trunk" => [Miner.State.TRANSPORT],
            "trunk and storage" => [Miner.State.TRANSPORT, Miner.State.BOX],
            _ => Array.Empty<Miner.State>(),
        };
        Start(prestige, false, 2, null, boxes == "waiting" ? "waiting" : "none", data =>
        {
            data.globalData.money = money;
            var home = (BasicLevel)data.FindLevel(SceneNames.Level1)!;
            if (burning)
                home.Break(home.minerList.First(miner => miner.state == Miner.State.MINING));
        }, states);
        // A broken miner takes fire once it is set up, two seconds in.
        game.Run(2);
        var expected = shown switch
        {
            "trunk" => game.Vehicle.rig.cargoArea.Owner,
            "storage" => InteractiveAreaBox.Instance.Owner,
            "map pad" => game.Vehicle.rig.mapPad,
            "first shelf" => ShelfAt(FirstShelf).Owner,
            _ => null,
        };
        Assert.Same(expected, Quest.target);
    }

    /// <summary>
    /// The arrow is drawn over the world, and is held low over a pad so as not to seem to point at what stands behind it:
    /// over a player who stands there, or just behind it with the feet where the arrow would reach, it rises above the
    /// figure, still straight over its target, and takes its own height again once the player has stepped beside it or
    /// away. At the heights of the opening's offers and of the map pad.
    /// </summary>
    [Theory]
    [InlineData("new shelf", 1.2f)]
    [InlineData("map pad", 0.2f)]
    public void TheArrowOverThePlayersPlaceKeepsClearOfTheFigure(string standingAt, float height)
    {
        Start(1, false, 4, null, "none");
        var target = standingAt == "map pad" ? game.Vehicle.rig.mapPad! : OfferOf(HomeShelves.Offer(1, ShelfSize.Small)).Owner;
        QuestPointer.PointAt(target, height);
        var camera = Camera.Main!;
        var arrow = Quest.targetArrow.Require<Rect>();
        var (right, away) = (camera.Owner.Right.Flat().Normalized(), camera.Owner.Forward.Flat().Normalized());

        game.GetUp();
        // On the target, and a short step behind it, where the arrow at its own height would hide the legs and feet.
        foreach (var (off, where) in ((Vector3, string)[])[(Vector3.Zero, "on"), (0.9f * away, "just behind"), (1.25f * away, "at the far corner")])
        {
            Player.Owner.Position = (target.Position + off) with { Y = Player.Owner.Position.Y };
            game.Run(0.5f);
            var figure = ScreenAreaOf(Player.Owner.WorldBounds(), camera);
            Assert.True(arrow.IsShown && arrow.ScreenArea.Max.Y <= figure.Min.Y, $"{where} it the arrow {arrow.ScreenArea} lies over the figure {figure}");
            Assert.Equal(camera.WorldToScreen(target.Position).X, arrow.ScreenArea.Center.X, 2f);
        }

        // Beside the target, the figure just clear of the arrow's middle, well away, and further behind it, the figure still
        // under the arrow up the screen: the arrow keeps its own height, as raised over a neighbour it would seem to
        // point at what stands behind the target, and over one well behind at what stands behind the player.
        foreach (var (off, where) in ((Vector3, string)[])[(-0.9f * right, "beside"), (-3 * right, "well beside"), (2.5f * away, "behind")])
        {
            Player.Owner.Position = (target.Position + off) with { Y = Player.Owner.Position.Y };
            game.Run(0.5f);
            Assert.True(Math.Abs(target.Position.Y + height - Quest.targetArrow.Position.Y) < 0.001f,
                $"{where} it the arrow stands {Quest.targetArrow.Position.Y - target.Position.Y:0.00} m over its target");
        }
    }

    /// The pallet of finished miners lies behind the table: the arrow hangs just over what waits on it, one miner or a full
    /// stack, and not up by the table's bubble, where at the shelves' height it seemed to stand over the table.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheArrowHangsJustOverTheFinishedMiners(int waiting)
    {
        Start(1, false, 1, null, "waiting", data =>
        {
            var home = (BasicLevel)data.FindLevel(SceneNames.Level1)!;
            for (int more = 1; more < waiting; more++)
                home.AddMiner(HomeBalance.Gpu, Miner.State.IDLE).parentPosition = home.tableList[0].position;
        });
        var pallet = Bench.storageArea!.Owner;
        Player.Owner.Position = (Bench.Owner.Position + new Vector3(1.5f, 0, 1.5f)) with { Y = Player.Owner.Position.Y };
        game.Run(1);
        Assert.Same(pallet, Quest.target);

        var camera = Camera.Main!;
        var miners = pallet.GetAllInChildren<MiningSystemMiner>();
        Assert.Equal(waiting, miners.Count);
        // The top of the stack as drawn: its far upper corner.
        float top = miners.SelectMany(miner => Corners(miner.Owner.WorldBounds())).Min(corner => camera.WorldToScreen(corner).Y);
        var arrow = Quest.targetArrow.Require<Rect>();
        Assert.True(arrow.IsShown);
        Assert.InRange(top - arrow.ScreenArea.Max.Y, 0, 30);
    }

    /// <summary>
    /// The HUD is drawn over the world: carrying a miner from down the room to the shelf, the arrow over the shelf never
    /// hangs under the counters along the top or the meters at the side. It comes down, still straight over the shelf and
    /// not below it, to clear them, and where even that would not do, the pointer shows the way, as to a shelf out of view.
    /// </summary>
    [Fact]
    public void TheArrowNeverHangsUnderTheHud()
    {
        Start(1, false, 0, null, "carried");
        var shelf = ShelfAt(FirstShelf).Owner;
        Assert.Same(shelf, Quest.target);
        var camera = Camera.Main!;
        var (right, away) = (camera.Owner.Right.Flat().Normalized(), camera.Owner.Forward.Flat().Normalized());
        var arrow = Quest.targetArrow.Require<Rect>();
        int lowered = 0, ledByThePointer = 0;
        for (float back = 2; back <= 8; back += 0.5f)
        {
            foreach (float across in (float[])[-1, 1, 3])
            {
                Player.Owner.Position = (shelf.Position - back * away + across * right) with { Y = Player.Owner.Position.Y };
                game.Run(0.6f);
                var hud = HudPieces();
                Assert.NotEmpty(hud);
                var at = camera.WorldToScreen(shelf.Position);
                if (arrow.IsShown)
                {
                    var drawn = arrow.ScreenArea;
                    Assert.All(hud, part => Assert.True(part.Within(drawn).IsEmpty,
                        $"the arrow at {drawn} under the HUD at {part}, from {Player.Owner.Position}"));
                    Assert.Equal(at.X, drawn.Center.X, 2f);
                    Assert.True(drawn.Max.Y <= at.Y + 1, $"the arrow at {drawn} below the shelf at {at}");
                    lowered += Quest.targetArrow.Position.Y < shelf.Position.Y + 2 - 0.05f ? 1 : 0;
                }
                else if (Quest.pointer.IsShown && at.Y > 0.1f * Screen.Size.Y)
                    ledByThePointer++;
            }
        }
        // Both happen on the way: the shelf in view with its arrow lowered, and so far up that only the pointer will do.
        Assert.NotEqual(0, lowered);
        Assert.NotEqual(0, ledByThePointer);
    }

    /// <summary>What the HUD draws over the world: each counter, meter and button, not the bounds of a column of them.</summary>
    static List<Area> HudPieces() => [.. UiHandler.Instance.overWorld
        .SelectMany(part => part.Owner.Children.Select(child => child.Get<Rect>()).OfType<Rect>().DefaultIfEmpty(part))
        .Where(piece => piece.IsShown).Select(piece => piece.ScreenArea)];

    static IEnumerable<Vector3> Corners(Bounds box) => Enumerable.Range(0, 8).Select(i => new Vector3(
        (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z));

    /// <summary>Across as wide as the figure's meshes are seen, and from the feet to the top of the head.</summary>
    static Area ScreenAreaOf(Bounds box, Camera camera)
    {
        var corners = Corners(box).Select(camera.WorldToScreen);
        var (head, feet) = (camera.WorldToScreen(box.Center with { Y = box.Max.Y }), camera.WorldToScreen(box.Center with { Y = box.Min.Y }));
        return new(new(corners.Min(corner => corner.X), head.Y), new(corners.Max(corner => corner.X), feet.Y));
    }

    /// <summary>In the warehouse the same stops lead its newcomer: from the pickup area to a shelf with room.</summary>
    [Theory]
    [InlineData(Miner.State.IDLE, "pickup area")]
    [InlineData(Miner.State.IDLECARRY, "shelf")]
    public void InTheWarehouseTheArrowLeadsFromThePickupAreaToAShelf(Miner.State state, string shown)
    {
        game.StartIn(SceneNames.Level2, data =>
        {
            var yard = (Basic2Level)data.FindLevel(SceneNames.Level2)!;
            (yard.firstStart, yard.tutorialQuestPointer, yard.firstTimeArrivedAtWarehouse) = (false, false, false);
            (yard.destroyList, yard.buyAreaClassList) = ([], []);
            var shelf = MiningSaves.LargeShelf(WarehouseShelves.Offers, 0);
            yard.AddShelf(shelf, WarehouseLayout.Shelves[0].Building);
            yard.AddMiner(WarehouseSaves.Model, state);
        }).Run(1);
        var expected = shown == "shelf" ? Scene.FindAll<ShelveSystem>().Single().Owner : StaffedLocationController.Instance.pickupArea.Owner;
        Assert.Same(expected, Quest.target);
    }
}
