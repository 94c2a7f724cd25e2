using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class ShelfTests : MiningTest
{
    [Fact]
    public void CarriedMinersAreShelvedOneASecondUntilTheShelfIsFullAndAllStandsAfterARestart()
    {
        Start(home =>
        {
            home.AddShelf(ShelfSize.Small, ShelfPlace, Sound, Sound);
            for (int i = 0; i < 3; i++)
                home.AddMiner(Sound, Miner.State.IDLECARRY, new(0, 0, i));
        });
        game.WalkTo(ShelfPlace - new Vector3(0.8f, 0, 0), stopWhen: () => Shelf.progressBar.IsShown);
        game.RunUntil(() => Player.hands.Count == 2);
        Assert.Equal(1, game.RunUntil(() => Player.hands.Count == 1), 0.05f);
        game.Run(3);
        Assert.Equal((4, 0, 20, 8, 40), Books);
        Assert.True(Shelf.shelve.full);
        Assert.All(Shelf.Miners, miner =>
            Assert.Equal((Vector3.Zero, Vector3.One), (miner.Owner.LocalPosition, miner.Owner.LocalScale)));

        Restart();
        game.Run(15);
        Assert.Equal((4, 0, 20, 8, 40), Books);
        Assert.Equal((4, 1, 4), (Shelf.Miners.Count(), Player.hands.Count, LyingCoins.Count));
    }

    [Fact]
    public void ABoxOnTopBlocksPlacingAndRepairing()
    {
        Start(home =>
        {
            home.AddShelf(ShelfSize.Small, ShelfPlace, Sound);
            home.Break(home.minerList[0]);
            home.AddMiner(Sound, Miner.State.CARRY, new(0, 0, 0.4f));
            home.AddMiner(Sound, Miner.State.IDLECARRY);
        });
        StandAtShelf();
        game.Run(11);
        Assert.Equal((1, 1, 0, 0, 0), Books);
        Assert.Equal(Tags.Box, Player.hands.Top!.Tag);
    }

    /// <summary>
    /// Places by the small frame's centre, its front toward +z: it is 1.39 wide and 0.63 deep, and the body 0.22 round.
    /// In front and pressed against a side the player is at the shelf; behind, in front of the gap beside it, or further
    /// off than the body or the miner held out is drawn over its mark, not.
    /// </summary>
    [Theory]
    [InlineData(0, 0.7f, true)]
    [InlineData(0.6f, 0.6f, true)]
    [InlineData(0.93f, 0, true)]
    [InlineData(-0.93f, -0.2f, true)]
    [InlineData(0.96f, 0.3f, true)]
    [InlineData(1.1f, 0, false)]
    [InlineData(1.45f, 0.8f, false)]
    [InlineData(0, -0.6f, false)]
    [InlineData(0, 2.9f, false)]
    public void ThePlayerIsAtTheShelfInFrontAndPressedAgainstItsSides(float x, float z, bool isAt) =>
        Assert.Equal(isAt, IsAtTheShelfFrom(x, z));

    /// <summary>
    /// The shelf's mark on the floor is where the player is at it: anywhere on it, and beyond its front and its sides, as at
    /// every pad, as far as the figure's feet are drawn over its rim (toward the camera, its front and its +x side, which
    /// the home's row turns toward +z) or the shoes' tips stand over it (away from it); no further, and in a row only as far
    /// as leaves a strip between two marks where neither acts: beside a large shelf the side toward it takes what the
    /// large one's far side, which has no room, leaves. The near corner acts as far as the feet cover it for one who stands
    /// straight toward the camera from it. Beyond all that, a player who has stopped facing the shelf with a miner to put in
    /// is at it as long as the hips are drawn over the mark, in their breadth (the floor seen through them,
    /// <see cref="Body.SeenOver"/>, lies within the body's radius of it), or the miner held out toward the frame is, from its
    /// base up to its top, by a tenth of its breadth, off the front (1.44 beyond it, its base's middle 0.28 short of it),
    /// the side toward the camera and the near corner alike; no further.
    /// </summary>
    [Fact]
    public void TheShelfIsUsedWhereItsMarkIsDrawn()
    {
        var mark = MarkOf(ShelfSize.Small);
        float front = FloorMarks.FeetOnRim(-Vector3.UnitX), near = FloorMarks.FeetOnRim(Vector3.UnitZ), far = FloorMarks.FeetOnRim(-Vector3.UnitZ);
        Assert.InRange(front, 0.2f, 0.5f);
        Assert.InRange(near, 0.2f, 0.5f);
        Assert.InRange(far, 0.05f, 0.2f);
        var (min, max) = (mark.Min + new Vector3(0.03f, 0, 0.03f), mark.Max - new Vector3(0.03f, 0, 0.03f));
        float middle = (mark.Min.Z + mark.Max.Z) / 2;
        // Straight toward the camera from the near corner, across the front and the +x side alike.
        float corner = FloorMarks.FeetOnRim(FloorMarks.TowardCamera) / MathF.Sqrt(2);
        Assert.InRange(corner, 0.25f, near);
        // Beside a large shelf of the row the gap between the marks is 0.35, less the strip kept between them.
        float room = HomeLayout.Shelves[1].Building.Z - ShelfPlace.Z - mark.Max.X - ShelfFrame.Large.Mesh.Bounds.Size.X / 2 - 0.05f;
        // Where the hips are drawn, from the feet, in the shelf's turn: away from the camera, back and toward -x.
        var seen = Quaternion.Inverse(Shelf.Owner.Rotation).Rotate(Player.Owner.Require<Body>().SeenOver);
        Assert.True(seen.X < -0.3f && seen.Z < -0.3f, $"the hips are seen over {seen} from the feet");
        var held = Quaternion.Inverse(Shelf.Owner.Rotation).Rotate(FloorMarks.SeenBelow(Figure.StackBase));
        const float breadth = Content.Player.BodyRadius;
        foreach (var (x, z, neighbour, isAt) in new (float, float, ShelfSize?, bool)[]
        {
            (min.X, min.Z, null, true), (max.X, min.Z, null, true), (min.X, max.Z, null, true), (max.X, max.Z, null, true),
            (0, mark.Max.Z + front - 0.03f, null, true), (0, mark.Max.Z + front + 0.05f, null, true),
            (0, mark.Max.Z - seen.Z + breadth - 0.03f, null, true),
            // Further off, the miner held out toward the frame is drawn over the mark, by a tenth of its breadth, though the
            // middle of its base is drawn in front of it.
            (0, mark.Max.Z - held.Z + Figure.StackAhead - 0.03f, null, true), (0, mark.Max.Z - held.Z + Figure.StackAhead + 0.05f, null, true),
            (0, mark.Max.Z + 1.4f, null, true), (0, mark.Max.Z + 1.48f, null, false),
            (mark.Max.X + near - 0.03f, middle, null, true), (mark.Max.X + near + 0.05f, middle, null, true),
            (mark.Max.X - seen.X + breadth - 0.03f, middle - seen.Z, null, true),
            (mark.Max.X - seen.X + breadth + 0.05f, middle - seen.Z, null, true), (mark.Max.X + 1.6f, middle - seen.Z, null, false),
            (mark.Min.X - far + 0.03f, middle, null, true), (mark.Min.X - far - 0.05f, middle, null, false),
            (mark.Max.X + near - 0.03f, middle, ShelfSize.Small, true), (mark.Max.X + room - 0.03f, middle, ShelfSize.Large, true),
            // Further on the feet are at the large one's far rim, but the figure, turned to the small one, is drawn over it.
            (mark.Max.X + room + 0.02f, middle, ShelfSize.Large, true),
            (mark.Max.X + corner - 0.02f, mark.Max.Z + corner - 0.02f, null, true),
            (mark.Max.X + corner - 0.02f, mark.Max.Z + corner - 0.02f, ShelfSize.Small, true),
            (mark.Max.X + 0.45f, mark.Max.Z + 0.43f, null, true),
            (mark.Max.X - seen.X + 0.1f, mark.Max.Z - seen.Z + 0.1f, null, true),
            (mark.Max.X - seen.X + 0.2f, mark.Max.Z - seen.Z + 0.2f, null, true),
            (mark.Max.X - seen.X + 0.95f, mark.Max.Z - seen.Z + 0.95f, null, false),
        })
            Assert.True(isAt == IsAtTheShelfFrom(x, z, neighbour), $"({x}, {z}) by a {neighbour} on a mark from {mark.Min} to {mark.Max}");
        Assert.InRange(room, 0.2f, near - 0.03f);
    }

    /// <summary>The mark's extent on the floor, by the frame's centre with its front toward +z.</summary>
    Bounds MarkOf(ShelfSize size)
    {
        Start(home => home.AddShelf(size, ShelfPlace));
        game.Run(2);
        var view = Shelf.Owner.Find("Mark")!.Require<MeshView>();
        Vector3 Local(Vector3 corner) => Shelf.Owner.ToLocal(view.Owner.ToWorld(corner));
        var (low, high) = (Local(view.Mesh.Bounds.Min), Local(view.Mesh.Bounds.Max));
        return new(Vector3.Min(low, high), Vector3.Max(low, high));
    }

    /// <summary>Whether the player set down here, by the shelf's centre with its front toward +z, shelves the miner carried.</summary>
    /// <param name="neighbour">A shelf at the next place of the home's row, toward +x of the first, which takes no miner.</param>
    bool IsAtTheShelfFrom(float x, float z, ShelfSize? neighbour = null)
    {
        game.Dispose();
        game = new();
        Start(home =>
        {
            home.AddShelf(ShelfSize.Small, ShelfPlace);
            if (neighbour is { } size)
                home.AddShelf(size, HomeLayout.Shelves[1].Building, Enumerable.Repeat(Sound, MiningSaves.Shelves[(int)size].maxSlots));
            home.AddMiner(Sound, Miner.State.IDLECARRY);
        });
        game.GetUp();
        game.Run(1);
        var shelf = Scene.FindAll<ShelveSystem>().Single(shelf => Vector3.Distance(shelf.Owner.Position, ShelfPlace) < 0.01f);
        // Facing the frame, as one who walks up to it does.
        Player.Owner.Position = shelf.Owner.ToWorld(new(x, 0, z));
        Player.Owner.Rotation = Rotations.Facing((shelf.Owner.Position - Player.Owner.Position).Flat());
        game.Run(2);
        // One seen over the mark from further off is at the shelf for the miner only, and let go once it is in.
        bool placed = shelf.shelve.usedSlots == 1;
        Assert.True(placed || !shelf.interactionUIInspectShelve.canvas.Enabled, "the shelf is looked over but took no miner");
        return placed;
    }

    [Fact]
    public void AMinerShelvedDuringItsStartUpTicksOnlyOnce()
    {
        Start(home => home.AddShelf(ShelfSize.Small, ShelfPlace));
        StandAtShelf();
        LocationController.Instance.SpawnMiner(
            Sound.prefab, Level.AddMiner(Sound, Miner.State.IDLECARRY), Player.hands.carryObject);
        game.Run(16);
        Assert.Single(LyingCoins);
    }

    [Theory]
    [InlineData(10, 260, false)]
    [InlineData(9, 260, true)]
    [InlineData(740, 3, true)]
    public void ANewMinerBurnsOnlyIfTheOthersAlreadyExceedALimit(float maxPower, float maxTemp, bool burns)
    {
        Start(home =>
        {
            home.AddShelf(ShelfSize.Small, ShelfPlace, Sound, Sound);
            home.AddMiner(Sound, Miner.State.IDLECARRY);
        });
        game.Run(3);
        (Level.maxPower, Level.maxTemp) = (maxPower, maxTemp);
        StandAtShelf();
        game.Run(2);
        Assert.Equal(burns ? (3, 1, 10, 4, 20) : (3, 0, 15, 6, 30), Books);
        Assert.Equal(burns, game.Shows("burning"));
    }

    [Fact]
    public void ABrokenMinerEarnsNothingAndStillBurnsAfterARestart()
    {
        Start(home => home.AddShelf(ShelfSize.Small, ShelfPlace, Flimsy));
        Assert.Equal(14, game.RunUntil(() => Repairs.Count == 1), 0.1f);

        Restart();
        game.Run(30);
        Assert.Equal((1, 1, 0, 0, 0), Books);
        Assert.Single(Repairs);
        Assert.Empty(LyingCoins);
        Assert.True(Shelf.Miners.Single().accessoiresMinerController!.fireParticles.IsActive);
        Assert.Equal((0.25f, false), (Shelf.brokenMinerFireSound.loop.Volume, Shelf.miningMinerSound.loop.IsPlaying));
    }

    [Fact]
    public void TheFirstFireIsShownFromCloseByAndExplained()
    {
        Start(home =>
        {
            home.firstMinerBroken = false;
            home.AddShelf(ShelfSize.Small, ShelfPlace, Flimsy);
        });
        game.RunUntil(() => Camera.Main!.Size < 3.1f);
        game.RunUntil(() => game.Shows("You have a miner overheating"));
        Assert.True(GameFlow.Instance.currentLevel.firstMinerBroken);
    }

    [Theory]
    [InlineData(740, 260, null)]
    [InlineData(4, 260, "power limit")]
    [InlineData(4, 1, "overheating")]
    public void ThePlayerRepairsTheFirstBrokenMinerWhileFacingTheShelf(float maxPower, float maxTemp, string? warning)
    {
        Start(home =>
        {
            (home.maxPower, home.maxTemp) = (maxPower, maxTemp);
            home.AddShelf(ShelfSize.Small, ShelfPlace, Sound, Sound);
            home.minerList.ForEach(home.Break);
        });
        StandAtShelf();
        game.Run(4);
        Player.Owner.Rotation = Rotations.Facing(-Vector3.UnitX);
        game.Run(20);
        Player.Owner.Rotation = Rotations.Facing(Vector3.UnitX);
        Assert.Equal(6, game.RunUntil(() => Level.minerList[0].state == Miner.State.MINING), 0.1f);

        game.Run(1);
        Assert.Equal((2, 1, 5, 2, 10), Books);
        Assert.Equal([new RepairMinerTask(Shelf.Miners.Last())], Repairs);
        Assert.All(["power limit", "overheating"], text => Assert.Equal(text == warning, game.Shows(text)));
    }

    [Fact]
    public void AWorkerRepairsInFiveSecondsOverItsSpeedOrAtOnceWhenTheShelfIsUpgraded()
    {
        Start(home =>
        {
            home.AddShelf(ShelfSize.Small, ShelfPlace, Sound, Sound, Sound);
            home.minerList.ForEach(home.Break);
        });
        game.Run(3);
        var worker = new Engineer();
        game.Stage.Add(Node("Engineer").Add(worker));

        worker.TakeNextRepair();
        Assert.Equal(2.5f, game.RunUntil(() => worker.JobsDone == 1), 0.1f);
        Assert.Equal((3, 2, 5, 2, 10), Books);

        worker.TakeNextRepair();
        game.Run(0.5f);
        Assert.Equal(0.2f, worker.Progress!.Value, 0.02f);
        new AreaDestroyEvents { scriptableObjectList = [MiningSaves.Shelves[1]], instantiatePosition = ShelfPlace }
            .OnDestroyAction();
        game.Run(0.7f);
        Assert.Equal((2, null), (worker.JobsDone, worker.Progress));
        Assert.Equal((3, 1, 10, 4, 20), Books);
        Assert.Equal(8, Assert.Single(Level.shelveList).shelveBuildingTypeSO.maxSlots);

        game.Run(13);
        Assert.Equal(2, LyingCoins.Count);
    }

    [Fact]
    public void AMinerWhoseShelfIsMissingIsKeptAndTheRestAreRebuilt()
    {
        game.ToleratesErrors = true;
        Start(home =>
        {
            home.AddMiner(Sound, Miner.State.MINING).parentPosition = new(1, 2, 3);
            home.AddShelf(ShelfSize.Small, ShelfPlace, Sound);
        });
        Assert.Single(Shelf.Miners);
        Assert.Equal((2, false), (Level.minerList.Count, GlobalGateway.Instance.NotSaveAble));
    }

    sealed class Engineer : Component, IStationWorker
    {
        public float WorkSpeed => 2;
        public float? Progress { get; private set; }
        public int JobsDone { get; private set; }

        public void TakeNextRepair()
        {
            var miner = ((RepairMinerTask)LocationController.Instance.taskSystemShelve.RequestNextTask()!).miningSystemMiner;
            miner.Shelf.Worker_RepairMiner(miner, () => JobsDone++, this);
        }

        public void BeginWork(WorkerActivity activity) => Assert.Equal(WorkerActivity.Repair, activity);

        public void ShowProgress(float progress) => Progress = progress;

        public void EndWork() => Progress = null;
    }
}
