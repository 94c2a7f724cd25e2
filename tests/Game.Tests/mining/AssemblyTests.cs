using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class AssemblyTests : IDisposable
{
    HeadlessGame game = new HeadlessGame().StartIn(arrange: Arranged.Workshop(HomeBalance.Gpu, HomeBalance.Asic));

    static TableSystem Bench => Assert.Single(Scene.FindAll<TableSystem>());
    static InteractiveAreaBox Storage => InteractiveAreaBox.Instance;
    static Hands Hands => PlayerController.Instance.hands;
    static IEnumerable<Miner.State> States => GameFlow.Instance.currentLevel.minerList.Select(miner => miner.state);

    public void Dispose() => game.Dispose();

    void RestartAndExpect(Miner.State state)
    {
        game.Run(0.5f);
        game = game.Quit().StartIn();
        Assert.Equal([Miner.State.BOX, state], States);
        Assert.Equal(2, Scene.FindAll<MiningSystemMiner>().Count(shown => shown.IsRunning));
        Assert.Equal(1, Storage.boxCounter);
    }

    [Fact]
    public void AMinerIsBuiltByHandAndSurvivesARestartAtEveryStage()
    {
        game.FetchBox();
        RestartAndExpect(Miner.State.CARRY);
        foreach (var state in new[] { Miner.State.BUILDINGPHASE1, Miner.State.BUILDINGPHASE2, Miner.State.BUILDINGPHASE3, Miner.State.IDLE })
        {
            game.DoNextStep(Bench);
            Assert.Null(Hands.item);
            RestartAndExpect(state);
        }
        // With empty hands the finished miner can only be taken; once in hand, it can be put back.
        game.WalkInto(Bench.storageArea!);
        var tray = Bench.storageArea!.interactionUIPickupDrop;
        Assert.Equal((true, false), (game.CanClick(tray.pickupButton!), game.CanClick(tray.dropButton)));
        game.Click(tray.pickupButton!);
        game.Run(0.5f);
        Assert.True(game.CanClick(tray.dropButton));
        game.Click(tray.dropButton);
        game.Run(0.5f);
        Assert.True(Hands.IsEmpty);
        game.TakeFinished(Bench);
        RestartAndExpect(Miner.State.IDLECARRY);

        Assert.Equal((Tags.Miner, Table.State.BOX), (Hands.Top?.Tag, Bench.table.state));
    }

    [Fact]
    public void AStepNeedsItsToolPausesWhileFacingAwayAndRestartsAfterLeaving()
    {
        game.FetchBox();
        game.DoNextStep(Bench);
        game.FetchTool(Tool.Hammer);
        game.WalkInto(Bench);
        game.RunUntil(() => game.Shows("saw"), withinSeconds: 3);
        game.Run(6);

        game.FetchTool(Tool.Saw);
        game.WalkInto(Bench);
        game.Run(2);
        PlayerController.Instance.Owner.Rotation = Rotations.Yaw(-90);
        // The step may begin a moment before the walk ends, at the edge of the place where the table is worked at.
        float worked = Bench.progressBar.fillImage.FillAmount;
        game.Run(6);
        Assert.InRange(worked, 0.37f, 0.47f);
        Assert.Equal(worked, Bench.progressBar.fillImage.FillAmount);
        Assert.False(Audio.IsPlaying(Sounds.Saw));

        game.FetchTool(Tool.Saw);
        game.WalkInto(Bench);
        Assert.Equal(5, game.RunUntil(() => Bench.table.state == Table.State.HAMMER), 0.2f);
    }

    /// <summary>
    /// A player who stops at the table with the saw, facing the way the last key left them (up, right, left or down the
    /// screen), turns to it: at the pad's inner corners and the table's ends the way up the screen looks past the top.
    /// </summary>
    [Theory]
    [InlineData(-0.55f, 0.55f, 0, 1)]
    [InlineData(-1.03f, 0.3f, 0, 1)]
    [InlineData(0.55f, 0.55f, 1, 0)]
    [InlineData(0, 1.2f, -1, 0)]
    [InlineData(1.03f, 0, 0, -1)]
    public void APlayerWhoStopsAtTheTableWithTheToolWorksWhicheverWayTheyFaced(float x, float z, float screenX, float screenY)
    {
        SawInHand();
        var player = StandAt(x, z);
        player.Rotation = Rotations.Facing(Rotations.Yaw(135).Rotate(new(screenX, 0, screenY)));
        Assert.Equal(5, game.RunUntil(() => Bench.table.state == Table.State.HAMMER, withinSeconds: 6), 0.3f);
    }

    /// <summary>
    /// Places by the table's centre, worked at from +z: its top is 1.6 by 0.8, the pad in front reaches 1.35 and 0.65 to
    /// the side, and the body is 0.22 round. On the pad and pressed against a side the box lands, and on the sides toward
    /// the camera (+x and +z at home) as far out as the figure's feet are seen at the rim; further toward the camera, for a
    /// player who stands still facing the table, as far as the figure is drawn over it (1.35, 1.72 is where a player once
    /// waited with a box), or as far as the box held out is drawn over the table or its mat by a tenth of its breadth; anywhere on the green pad of the finished miners' pallet behind it, beside the pallet and behind
    /// it (the pad is 2.3 by 1.9, its near edge 0.2 behind the top's back, the pallet 1.45 by 1.2 in it), and from beside
    /// that pad as far as the box held out is drawn over it; off the far side, or further off, not.
    /// </summary>
    [Theory]
    [InlineData(0, 0.9f, true)]
    [InlineData(0.6f, 1.3f, true)]
    [InlineData(0.75f, 0.65f, true)]
    [InlineData(1.03f, 0, true)]
    [InlineData(-1.03f, 0.3f, true)]
    [InlineData(1.03f, -0.3f, true)]
    [InlineData(-1.03f, -0.38f, true)]
    [InlineData(1.3f, 1.5f, true)]
    [InlineData(-1.35f, 1.72f, false)]
    [InlineData(1.03f, -0.7f, true)]
    [InlineData(1, -1.6f, true)]
    [InlineData(-1, -2.1f, true)]
    [InlineData(0, -2.35f, true)]
    [InlineData(0, -2.9f, false)]
    [InlineData(1.2f, 0.2f, true)]
    [InlineData(2, 0.2f, true)]
    [InlineData(2.6f, 0.2f, true)]
    [InlineData(2.8f, 0.2f, false)]
    [InlineData(2.4f, -1.2f, true)]
    [InlineData(2.8f, -1.2f, false)]
    [InlineData(0, 1.6f, true)]
    [InlineData(0, 2.3f, true)]
    [InlineData(0, 2.45f, false)]
    [InlineData(1.35f, 1.72f, true)]
    [InlineData(1.35f, 2.45f, false)]
    public void TheBoxLandsFromTheWholePadAndBesideTheTable(float x, float z, bool lands)
    {
        game.FetchBox();
        var player = StandAt(x, z);
        player.Rotation = Rotations.Facing(Bench.Owner.Position - player.Position);
        game.Run(1.5f);
        Assert.Equal(lands ? Table.State.SAW : Table.State.BOX, Bench.table.state);
    }

    /// <summary>
    /// Toward the camera from the pad's corner, where the figure is drawn over the table but its feet are off the pad: the
    /// saw step runs for a player who stands there facing the work (1.58, 1.56, 1.68, 1.22 and 1.16, 1.87 are where players waited),
    /// and only a little further out it does not; toward +x it stops short of where a second table's end is worked.
    /// </summary>
    [Theory]
    [InlineData(1.58f, 1.56f, true)]
    [InlineData(1.35f, 1.72f, true)]
    [InlineData(1.68f, 1.22f, true)]
    [InlineData(1.16f, 1.87f, true)]
    [InlineData(1.35f, 2.45f, false)]
    [InlineData(2, 1.98f, false)]
    public void TheSawStepRunsWhereTheFigureIsSeenAtTheTable(float x, float z, bool runs)
    {
        SawInHand();
        var player = StandAt(x, z);
        player.Rotation = Rotations.Facing(Bench.workArea.Position - player.Position);
        game.Run(6);
        Assert.Equal(runs ? Table.State.HAMMER : Table.State.SAW, Bench.table.state);
    }

    /// <summary>
    /// Beyond the pad only a player who has stopped counts: one who walks about there gets neither progress nor the remark,
    /// one who stops facing the table is told once what is missing, however they shuffle on the spot, and the step runs
    /// there in full once the saw is fetched.
    /// </summary>
    [Fact]
    public void BeyondThePadTheTableCountsOnlyForAPlayerStandingStillThere()
    {
        game.FetchBox();
        game.DoNextStep(Bench);
        game.StopWalking();
        var player = PlayerController.Instance.Owner;
        var spot = Bench.Owner.ToWorld(new(1.55f, 0, 1.75f));
        var pad = Bench.Owner.Require<Trigger>();
        // Back and forth at a slant: every other leg is walked facing the work, within the 80 degrees that count as facing it.
        var along = Rotations.Yaw(70).Rotate((Bench.workArea.Position - spot).Flat().Normalized());
        void Shuffle(float seconds, float pause)
        {
            // Each way turned to at once, as a key does, so that no step is taken toward the table; without a pause the
            // joystick is never let go.
            for (int leg = 0; leg < seconds / (0.1f + pause); leg++)
            {
                var way = leg % 2 == 0 ? along : -along;
                player.Rotation = Rotations.Facing(way);
                for (float walked = 0; walked < 0.1f; walked += Time.Delta)
                {
                    game.Steer(way);
                    Assert.True(pad.DistanceAcross(player.Position) > Player.BodyRadius, "stepped onto the pad");
                    Assert.True(Bench.seenAt.DistanceAcross(player.Position) < Player.BodyRadius, "stepped out of sight");
                }
                if (pause > 0)
                {
                    game.StopWalking();
                    player.Rotation = Rotations.Facing(Bench.workArea.Position - player.Position);
                    game.Run(pause);
                }
            }
            game.StopWalking();
        }

        player.Position = Bench.Owner.ToWorld(new(3, 0, 3));
        game.Run(1);
        // Arriving on the move.
        game.Steer(along);
        game.Steer(along);
        player.Position = spot;
        Shuffle(3, pause: 0);
        Assert.False(game.Shows("I should get a saw"));
        player.Rotation = Rotations.Facing(Bench.workArea.Position - player.Position);
        game.RunUntil(() => game.Shows("I should get a saw"), withinSeconds: 2);
        game.RunUntil(() => !game.Shows("I should get a saw"), withinSeconds: 10);
        Shuffle(4, pause: 0.6f);
        Assert.False(game.Shows("I should get a saw"));

        game.FetchTool(Tool.Saw);
        game.Steer(along);
        player.Position = spot;
        Shuffle(2, pause: 0);
        Assert.Equal(0, Bench.progressBar.fillImage.FillAmount);
        Assert.False(Audio.IsPlaying(Sounds.Saw));
        player.Rotation = Rotations.Facing(Bench.workArea.Position - player.Position);
        Assert.Equal(5, game.RunUntil(() => Bench.table.state == Table.State.HAMMER, withinSeconds: 6), 0.2f);
    }

    /// <summary>Wherever the finished miners' pallet offers them, the table is worked only as far as its pad reaches.</summary>
    [Fact]
    public void TheTableIsNotSeenWhereThePalletOffersItsMiners()
    {
        game.Run(1);
        var table = Bench;
        var (pad, pallet) = (table.Owner.Require<Trigger>(), table.storageArea!.Owner.Require<Trigger>());
        var area = pallet.Bounds;
        int offered = 0;
        for (float x = area.Min.X - Player.BodyRadius; x < area.Max.X + Player.BodyRadius; x += 0.02f)
        {
            for (float z = area.Min.Z - Player.BodyRadius; z < area.Max.Z + Player.BodyRadius; z += 0.02f)
            {
                var place = new Vector3(x, 0, z);
                if (pallet.DistanceAcross(place) >= Player.BodyRadius)
                    continue;
                offered++;
                Assert.False(table.seenAt.DistanceAcross(place) < Player.BodyRadius && pad.DistanceAcross(place) >= Player.BodyRadius,
                    $"seen at {Quaternion.Inverse(table.Owner.Rotation).Rotate(place - table.Owner.Position)}");
            }
        }
        Assert.True(offered > 1000);
    }

    /// <summary>Walking into the table's end at a slant slides the player toward its back, into the mouth of the gap before the pallet.</summary>
    [Theory]
    [InlineData(1.4f, 0.2f, -1, -0.6f)]
    [InlineData(-1.4f, 0.4f, 1, -0.6f)]
    public void APlayerPressingIntoTheTablesEndLandsTheBox(float x, float z, float towardX, float towardZ)
    {
        game.FetchBox();
        var player = PlayerController.Instance.Owner;
        var toward = Bench.Owner.Rotation.Rotate(new(towardX, 0, towardZ));
        (player.Position, player.Rotation) = (Bench.Owner.ToWorld(new(x, 0, z)), Rotations.Facing(toward));
        for (int step = 0; step < 150 && Bench.table.state == Table.State.BOX; step++)
            game.Steer(toward);
        Assert.Equal(Table.State.SAW, Bench.table.state);
    }

    /// <summary>The finished miners' pallet stands behind the table; pressed against the back half of the table's ends, at the
    /// pallet's ends or behind it, the player is offered to take a miner, but not from the front half or the work pad.</summary>
    [Theory]
    [InlineData(1.02f, 0, true)]
    [InlineData(-1.02f, -0.25f, true)]
    [InlineData(0.95f, -1.35f, true)]
    [InlineData(-0.95f, -1.6f, true)]
    [InlineData(0, -2.2f, true)]
    [InlineData(1.02f, 0.3f, false)]
    [InlineData(0, 1, false)]
    public void AFinishedMinerIsOfferedFromBesideTheTableAndAroundItsPallet(float x, float z, bool offered)
    {
        game.FetchBox();
        foreach (var _ in Enumerable.Range(0, 4))
            game.DoNextStep(Bench);
        var player = PlayerController.Instance.Owner;
        player.Position = Bench.Owner.ToWorld(new(3, 0, 3));
        game.Run(0.5f);
        player.Position = Bench.Owner.ToWorld(new(x, 0, z));
        game.Run(1);
        Assert.Equal(offered, game.CanClick(Bench.storageArea!.interactionUIPickupDrop.pickupButton!));
    }

    /// <summary>Puts the player at a place by the table, in the table's own metres.</summary>
    SceneObject StandAt(float x, float z)
    {
        var player = PlayerController.Instance.Owner;
        player.Position = Bench.Owner.ToWorld(new(x, 0, z));
        return player;
    }

    /// <summary>Takes the table to its saw step, with the saw in hand and the walk back from the workbench ended.</summary>
    void SawInHand()
    {
        game.FetchBox();
        game.DoNextStep(Bench);
        game.FetchTool(Tool.Saw);
        game.StopWalking();
    }

    /// <summary>Takes the table to its last step and drills it from here, facing the table, until the miner is finished.</summary>
    void DrillFrom(float x, float z)
    {
        game.FetchBox();
        foreach (var _ in Enumerable.Range(0, 3))
            game.DoNextStep(Bench);
        game.FetchTool(Tool.Drill);
        var player = StandAt(x, z);
        player.Rotation = Rotations.Facing(Bench.Owner.Position - player.Position);
        game.RunUntil(() => Bench.storageArea!.IsMinerAvailable(), withinSeconds: 12);
    }

    /// <summary>The pallet's reach takes in the back of the table's ends, where the drill is still used.</summary>
    [Fact]
    public void AToolTheTableWaitsForIsKeptBesideThePallet()
    {
        DrillFrom(1.02f, -0.1f);
        Assert.Null(Hands.item);
    }

    /// <summary>Drilled from the back half of the table's end, inside the pallet's reach, the miner is offered where the player stands.</summary>
    [Fact]
    public void AMinerFinishedWhileThePlayerStandsAtTheTablesEndIsOfferedThere()
    {
        DrillFrom(-1.02f, -0.25f);
        game.Run(1);
        Assert.True(game.CanClick(Bench.storageArea!.interactionUIPickupDrop.pickupButton!));
    }

    /// <summary>Just off the hammer's pad toward the camera, the player shuffles about and is given the hammer after a second.</summary>
    [Fact]
    public void AToolIsTakenFromTheNearEdgeOfItsPadWhileThePlayerShuffles()
    {
        var hammer = Scene.FindAll<InteractiveAreaTools>().Single(area => area.tool.Prototype.Tag == Tool.Hammer.Tag());
        var player = PlayerController.Instance.Owner;
        for (float angle = 0; Hands.item is null && angle < 100; angle += 0.5f)
        {
            player.Position = hammer.Owner.Position + new Vector3(0.04f * MathF.Cos(angle), 0, 0.6f + 0.04f * MathF.Sin(angle));
            game.Step();
        }
        Assert.Equal(Tool.Hammer.Tag(), Hands.item?.Tag);
    }

    /// <summary>
    /// With the drill in hand, the player walks round and round on the hammer's pad for longer than taking a tool takes,
    /// and keeps the drill; stopping there, they are given the hammer after a second.
    /// </summary>
    [Fact]
    public void AToolInHandIsSwappedOnlyForOneWhoStopsOnAnothersPad()
    {
        game.FetchTool(Tool.Drill);
        Assert.Equal(Tool.Drill.Tag(), Hands.item?.Tag);
        var hammer = Scene.FindAll<InteractiveAreaTools>().Single(area => area.tool.Prototype.Tag == Tool.Hammer.Tag());
        var pad = hammer.Owner.Require<Trigger>();
        var player = PlayerController.Instance.Owner;
        // A circle of 0.4 at the pace of a turn a second.
        (player.Position, player.Rotation) = (hammer.Owner.Position - new Vector3(0, 0, 0.4f), Rotations.Facing(Vector3.UnitX));
        for (float walked = 0; walked < 2.5f; walked += Time.Delta)
        {
            float turned = 2 * MathF.PI * walked;
            game.Steer(new(MathF.Cos(turned), 0, MathF.Sin(turned)));
            Assert.True(pad.DistanceAcross(player.Position) < Content.Player.BodyRadius, $"walked off the pad at {player.Position - hammer.Owner.Position}");
        }
        Assert.Equal(Tool.Drill.Tag(), Hands.item?.Tag);

        game.StopWalking();
        game.Run(1.5f);
        Assert.Equal(Tool.Hammer.Tag(), Hands.item?.Tag);
    }

    [Fact]
    public void OnlyTheTopItemCountsAtTableStorageAndTray()
    {
        game.FetchBox();
        var finished = GameFlow.Instance.SpawnMiner(HomeBalance.Gpu.prefab, new Miner().Of(HomeBalance.Gpu, default, default), null);
        PlayerController.Instance.Take(finished, Miner.State.IDLECARRY);
        game.Click(Storage.interactionUIPickupDrop.dropButton);
        game.WalkInto(Bench);
        game.Run(2);
        Assert.Equal((2, Table.State.BOX, 1), (Hands.Count, Bench.table.state, Storage.boxCounter));

        finished.Owner.SiblingIndex = 0;
        game.WalkInto(Bench.storageArea!);
        // The miner under the box is not offered to the tray, so the tray has nothing to offer.
        Assert.False(Bench.storageArea!.interactionUIPickupDrop.canvas.Enabled);
        Assert.Equal([Miner.State.BOX, Miner.State.CARRY], States);
    }

    [Fact]
    public void TheRemarkAfterTheFirstStoredBoxStandsClearOfThePopup()
    {
        GameFlow.Instance.currentLevel.tutorialQuestPointer = true;
        game.FetchBox();
        game.Click(Storage.interactionUIPickupDrop.dropButton);
        game.RunUntil(() => game.Shows("put a box on the table"), withinSeconds: 3);
        game.Run(1);

        AssertTheRemarkStandsClearOf(Storage.interactionUIPickupDrop.Owner.Require<Rect>());
    }

    static void AssertTheRemarkStandsClearOf(Rect shown)
    {
        var bubble = Scene.FindAll<ChatBubble>().Single().Owner.Require<Rect>().ScreenArea;
        Assert.True(shown.IsShown && shown.ScreenArea.Within(bubble).IsEmpty, $"{bubble} over {shown.ScreenArea}");
    }

    [Fact]
    public void ABoxTakenStraightToTheTableTakesTheArrowOffTheStorage()
    {
        game.FetchBox();
        QuestPointer.PointAt(Storage.Owner);
        game.WalkInto(Bench);
        game.RunUntil(() => Bench.table.state == Table.State.SAW, withinSeconds: 2);
        Assert.Null(QuestPointer.Instance.target);
    }

    [Fact]
    public void TheRemarkForAMissingToolStandsClearOfTheTablesRing()
    {
        game.FetchBox();
        game.DoNextStep(Bench);
        game.DoNextStep(Bench);
        game.WalkInto(Storage);
        game.WalkInto(Bench);
        Assert.Equal(Table.State.HAMMER, Bench.table.state);
        game.RunUntil(() => game.Shows("I should get a hammer"), withinSeconds: 5);
        game.Run(1);

        AssertTheRemarkStandsClearOf(Bench.progressBar.display.Require<Rect>());
    }

    /// <summary>The ring is put in the gap between the counters and the clock, as when the table lies far up the window.</summary>
    [Fact]
    public void TheTablesRingKeepsOutOfTheGapsInTheHudsTopRow()
    {
        // Once the table has grown in, and its ring with it.
        game.Run(1);
        var ring = Bench.progressBar.display.Require<Rect>();
        var (counters, clock) = (UiHandler.Instance.topRow[0].ScreenArea, UiHandler.Instance.topRow[1].ScreenArea);
        var shift = new Vector2((counters.Max.X + clock.Min.X) / 2, counters.Center.Y) - ring.ScreenArea.Center;
        var camera = Camera.Main!;
        ring.Owner.Position += (camera.Owner.Right * shift.X - camera.Owner.Up * shift.Y) / camera.PixelsPerUnit;
        game.Run(0.2f);

        Assert.True(ring.IsShown && ring.ScreenArea.Min.Y > Math.Max(counters.Max.Y, clock.Max.Y), $"{ring.ScreenArea}");
    }

    [Fact]
    public void AReturnedBoxIsOfferedAgainOnceItHasLanded()
    {
        game.FetchBox();
        game.Run(0.5f);
        // Full hands take nothing more, so only putting the box back is offered.
        Assert.False(game.CanClick(Storage.interactionUIPickupDrop.pickupButton!));
        Assert.Equal((1, 1), (Hands.Count, Storage.boxCounter));

        game.Click(Storage.interactionUIPickupDrop.dropButton);
        Assert.Equal(1, Storage.boxCounter);
        game.Run(0.5f);

        Assert.Equal((2, PlayerController.PlayerState.NORMAL), (Storage.boxCounter, PlayerController.Instance.state));
        Assert.True(game.CanClick(Storage.interactionUIPickupDrop.pickupButton!));
        Assert.False(game.CanClick(Storage.interactionUIPickupDrop.dropButton));
    }
}
