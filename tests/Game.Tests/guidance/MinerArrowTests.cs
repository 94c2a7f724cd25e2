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
        Assert.Null(Quest.target);
    }

    /// <summary>
    /// The second miner, as it comes: the table lets the arrow go when its work begins, and the arrow is on the pallet once
    /// the miner is done, on the shelf once it is taken, and gone once it runs there.
    /// </summary>
    [Fact]
    public void FromTheTableTheArrowFollowsTheSecondMinerToItsShelf()
    {
        Start(1, false, 1, null, "none", Miner.State.BOX);
        game.FetchBox();
        // The box, the saw, the hammer and the drill.
        for (int step = 0; step < 4; step++)
            game.DoNextStep(Bench);
        game.Run(1);
        Assert.Same(Bench.storageArea!.Owner, Quest.target);

        game.TakeFinished(Bench);
        game.Run(1);
        var shelf = ShelfAt(FirstShelf);
        Assert.Same(shelf.Owner, Quest.target);

        game.WalkTo(FirstShelf - new Vector3(0.8f, 0, 0), stopWhen: () => shelf.progressBar.IsShown);
        game.RunUntil(() => shelf.shelve.usedSlots == 2, withinSeconds: 3);
        game.Run(1);
        Assert.Null(Quest.target);
    }

    /// <summary>
    /// The arrow is drawn over the world, and is held low over a pad so as not to seem to point at what stands behind it:
    /// over a player who stands there it rises above the figure, still straight over its target, and takes its own height
    /// again once the player has stepped beside it or away. At the heights of the opening's offers and of the map pad.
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

        game.GetUp();
        Player.Owner.Position = target.Position with { Y = Player.Owner.Position.Y };
        game.Run(0.5f);
        var figure = ScreenAreaOf(Player.Owner.WorldBounds(), camera);
        Assert.True(arrow.IsShown && arrow.ScreenArea.Max.Y <= figure.Min.Y, $"arrow {arrow.ScreenArea} over the figure {figure}");
        Assert.Equal(camera.WorldToScreen(target.Position).X, arrow.ScreenArea.Center.X, 2f);

        // Beside the target, the figure just clear of the arrow's middle, and well away: the arrow keeps its own height, as
        // raised over a neighbour it would seem to point at what stands behind the target.
        foreach (float aside in (float[])[0.9f, 3])
        {
            Player.Owner.Position = (target.Position - aside * camera.Owner.Right.Flat().Normalized()) with { Y = Player.Owner.Position.Y };
            game.Run(0.5f);
            Assert.True(Math.Abs(target.Position.Y + height - Quest.targetArrow.Position.Y) < 0.001f,
                $"{aside} m beside it the arrow stands {Quest.targetArrow.Position.Y - target.Position.Y:0.00} m over its target");
        }
    }

    /// <summary>Across as wide as the figure's meshes are seen, and from the feet to the top of the head.</summary>
    static Area ScreenAreaOf(Bounds box, Camera camera)
    {
        var corners = Enumerable.Range(0, 8).Select(i => camera.WorldToScreen(new(
            (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z)));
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
