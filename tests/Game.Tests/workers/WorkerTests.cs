/*
 * Follows the home location's technician and engineer through whole jobs and checks that they
 * finish or drop them properly when the world changes meanwhile. A test prepares the record, runs
 * until the worker reaches some animation or state, and then sells a miner, replaces the shelf or
 * restarts at that moment. Tiredness is read from WorkSpeed, which falls after finished work. The
 * last test mixes these disturbances over a long stretch of play.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class WorkerTests : WorkerTest
{
    /// <summary>
    /// A miner counts as finished once it is idle, so one still being carried off the table is not
    /// included.
    /// </summary>
    static int Finished => Home.minerList.Count(miner => miner.state == Miner.State.IDLE);

    /// <summary>
    /// The record and the object in the world are separate, so both have to be removed.
    /// </summary>
    static void Sell(MiningSystemMiner sold)
    {
        sold.RobMiner();
        Home.minerList.Remove(sold.miner);
        GameFlow.Instance.pool.Despawn(sold.Owner);
    }

    /// <summary>
    /// Puts a new shelf, of the last model in the list, where the given one stands.
    /// </summary>
    static void Replace(ShelveSystem shelf) =>
        new AreaDestroyEvents { scriptableObjectList = [MiningSaves.Shelves[^1]], instantiatePosition = shelf.Owner.Position }
            .OnDestroyAction();

    /// <summary>
    /// The only miner is broken from the start, so the engineer has a repair waiting.
    /// </summary>
    void StartWithABurningMiner() => Start(home =>
    {
        home.level = 3;
        home.AddEngineer();
        home.AddShelf(ShelfSize.Small, ShelfPlace, Sound);
        home.Break(home.minerList[0]);
    });

    [Fact]
    public void AHiredTechnicianTakesOverTheTableAndFinishesWhatLiesOnIt()
    {
        var site = HomeLayout.TableWorker;
        Start(home =>
        {
            home.tableList.Add(new Table { state = Table.State.HAMMER }
                .Of(HomeAssets.PlayerTable, site.Building, Quaternion.Identity));
            // One miner is half built and the other already finished, so the count reaches two
            // only if the technician completes what was begun.
            home.AddMiner(Sound, Miner.State.BUILDINGPHASE2).parentPosition = site.Building;
            home.AddMiner(Sound, Miner.State.IDLE).parentPosition = site.Building;
            home.buyAreaClassList.Add(BuyAreaClass.Open(HomeWorkers.TechnicianOffer, prestigeLevel: 1));
            home.buyAreaClassList.Add(BuyAreaClass.Open(HomeWorkers.EngineerOffer, prestigeLevel: 1));
            game.Data.globalData.money = 10_000;
        });
        // Standing on the offer is what buys it.
        Player.Owner.Position = site.Offer;
        game.RunUntil(() => Home.tableWorkerList.Count == 1, 20);
        RunUntilWorkerIsIn("Hammer");
        game.RunUntil(() => Finished == 2, 60);
        Player.Owner.Position = HomeLayout.ShelfWorker.Offer;
        game.RunUntil(() => Home.shelveWorkerList.Count == 1, 20);

        Restart();
        Assert.Equal(2, Scene.FindAll<WorkerFigure>().Count(figure => figure.IsRunning));
        var table = Assert.IsType<TableWorkerSystem>(Assert.Single(Scene.FindAll<AssemblyTable>()));
        Assert.Equal(2, table.storageArea!.Owner.GetAllInChildren<MiningSystemMiner>().Count);
    }

    /// <summary>
    /// Up to the second level speed stays at 2. On the third each miner costs 0.2, giving 1.8, 1.6
    /// and 1.4, and only the last is below the 1.5 at which the request bubble appears.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 2f, 2, 2 })]
    [InlineData(3, new[] { 1.8f, 1.6f, 1.4f })]
    public void TheTechnicianBuildsOneMinerAtATimeAndTiresFromTheThirdLevel(int level, float[] speeds)
    {
        Start(home =>
        {
            home.level = level;
            home.AddTechnician();
            Array.ForEach(speeds, _ => home.AddMiner(Sound, Miner.State.BOX));
        });
        foreach (var (built, speed) in speeds.Index())
        {
            // The first Carry brings the box to the table and the second takes the finished miner
            // away. The counts are read during the second: in the first round of three, none is
            // finished and two boxes are left.
            Array.ForEach(["Carry", "Saw", "Hammer", "Drill", "Carry"], RunUntilWorkerIsIn);
            Assert.Equal((built, speeds.Length - built - 1), (Finished, InteractiveAreaBox.Instance.boxCounter));
            RunUntilWorkerIsFree();
            Assert.Equal(speed, Worker.WorkSpeed, precision: 3);
            Assert.Equal(speed < 1.5f, Worker.figure.requestBubble.IsShown);
        }
        Assert.Equal(speeds.Length, Finished);
    }

    [Fact]
    public void AHalfBuiltMinerIsABoxAgainAfterARestart()
    {
        Start(home =>
        {
            home.AddTechnician();
            home.AddMiner(Sound, Miner.State.BOX);
        });
        RunUntilWorkerIsIn("Drill");
        Assert.NotNull(Scene.FindAll<TableWorkerSystem>()[0].OnTable);
        Restart();
        // The table is empty after loading; the miner has to be built again from its box, hence
        // the longer limit below.
        Assert.Null(Scene.FindAll<TableWorkerSystem>()[0].OnTable);
        game.RunUntil(() => Finished == 1, 90);
    }

    [Theory]
    [InlineData("isWalking")]
    [InlineData("repair")]
    public void ARepairIsFinishedOnTheShelfThatReplacesItsOwn(string meanwhile)
    {
        StartWithABurningMiner();
        // Catches the engineer either on the way or in the middle of the repair, and swaps the
        // shelf just then.
        game.RunUntil(() => IsBusy(Worker) && Worker.figure.animator.GetBool(meanwhile));
        Replace(Shelf);
        RunUntilWorkerIsFree();
        Assert.Equal((Miner.State.MINING, 0), (Home.minerList[0].state, Home.shelveList.Single().brokenSlots));
        // One finished repair costs 0.1 of speed, and the swap must not make it cost twice.
        Assert.Equal(HomeBalance.EngineerSpeed - 0.1f, Worker.WorkSpeed, precision: 3);
    }

    [Fact]
    public void AMinerSoldDuringTheWalkCostsNeitherARepairNorEnergy()
    {
        StartWithABurningMiner();
        game.RunUntil(() => IsBusy(Worker));
        Sell(Shelf.Miners.Single());
        // Checked on every frame, since a repair that began and broke off would leave no trace at
        // the end.
        game.OnEveryFrame = () => Assert.False(Worker.figure.progressBar.IsShown);
        RunUntilWorkerIsFree();
        Assert.Equal(HomeBalance.EngineerSpeed, Worker.WorkSpeed);
    }

    [Fact]
    public void ATaskTakenDuringTheTurnOfAnIdleWalkIsNotAbandoned()
    {
        Start(home =>
        {
            home.AddTechnician();
            // The player starts with this miner in hand and sets it down later to create the task.
            home.AddMiner(Sound, Miner.State.CARRY);
        });
        // From here the idle walk ends just before a decision, so that the task comes in the middle of its turn.
        var stand = Scene.FindAll<TableWorkerSystem>()[0].tableWorkPosition.Position;
        game.RunUntil(() => Worker.state == WorkerAgent.State.WaitingForNextTask);
        Worker.Owner.Destroy();
        // Worker accepts only one in the scene, so the old one must be gone before its successor
        // is looked up.
        game.Step();
        GameFlow.Instance.PlaceWorker(Home.tableWorkerList[0]).Owner.Position = stand + new Vector3(0, 0, 1.85f);
        // The walk is over but the worker is still waiting, which is the moment of the turn.
        game.RunUntil(() => Worker.state == WorkerAgent.State.WaitingForNextTask && !Worker.figure.animator.GetBool("isWalking"));
        InteractiveAreaBox.Instance.DropBoxExternal(Player.hands.Top!.Require<MiningSystemMiner>());
        game.RunUntil(() => IsBusy(Worker), withinSeconds: 0.2f);

        RunUntilWorkerIsFree();
        // An abandoned task would free the worker as well, but with nothing on the table.
        Assert.NotNull(Scene.FindAll<TableWorkerSystem>()[0].OnTable);
    }

    [Fact]
    public void NobodyGetsStuckWhateverIsSoldReplacedOrRestarted()
    {
        const int minutes = 15, longestJobSeconds = 45;
        // A fixed seed repeats the same rolls, so a failure can be reproduced.
        var dice = new Random(7);
        Start(home =>
        {
            home.level = 3;
            home.AddTechnician();
            home.AddEngineer();
            home.AddCoffee(Range.Normal);
            home.AddShelf(ShelfSize.Large, ShelfPlace, Enumerable.Repeat(Flimsy, 6));
        });
        var busySeconds = new int[2];
        int jobsEnded = 0;
        for (int second = 0; second < minutes * 60; second++)
        {
            Meddle(dice.Next(100));
            // Looked up every second because a restart replaces the workers. False sorts before
            // true, so the engineer is at index 0 and the technician at 1, and each keeps the same
            // counter.
            var workers = Scene.FindAll<ZK_WorkerAI>().OrderBy(worker => worker.zk_worker is ZK_TableWorker).ToList();
            game.Run(1);
            for (int i = 0; i < busySeconds.Length; i++)
            {
                // Must come before the counter is overwritten: a job has ended when the worker was
                // busy a second ago and no longer is.
                jobsEnded += busySeconds[i] > 0 && !IsBusy(workers[i]) ? 1 : 0;
                busySeconds[i] = IsBusy(workers[i]) ? busySeconds[i] + 1 : 0;
                Assert.InRange(busySeconds[i], 0, longestJobSeconds);
            }
        }
        // Fifteen minutes must bring at least 75 ended jobs and 3 finished miners, so workers who
        // merely stand idle fail as well.
        Assert.InRange(jobsEnded, 5 * minutes, int.MaxValue);
        Assert.InRange(Finished, minutes / 5, int.MaxValue);

        // Of a hundred rolls, 0 restarts one time in three and otherwise replaces the shelf, as 1
        // to 4 do. Rolls 5 to 14 swap a miner, 15 to 19 bring a box while fewer than two wait, 20
        // brings coffee if none is offered, and the rest do nothing.
        void Meddle(int roll)
        {
            var location = GameFlow.Instance;
            if (roll == 0 && dice.Next(3) == 0)
                Restart();
            else if (roll < 5)
                Replace(Scene.FindAll<ShelveSystem>().Single(shelf => shelf.Enabled));
            else if (roll < 15)
            {
                var old = Shelf.Miners.ElementAt(dice.Next(6));
                // Noted before the sale, because the new miner goes into the same slot. That keeps
                // six on the shelf, which the roll for the index relies on.
                var slot = old.Owner.Parent;
                Sell(old);
                var record = Home.AddMiner(Flimsy, Miner.State.MINING);
                (record.parentPosition, Shelf.shelve.usedSlots) = (ShelfPlace, Shelf.shelve.usedSlots + 1);
                Flimsy.BookShare(isWorking: true);
                location.SpawnMiner(Flimsy.prefab, record, slot);
            }
            else if (roll < 20 && InteractiveAreaBox.Instance.boxCounter < 2)
                InteractiveAreaBox.Instance.DropBoxExternal(
                    location.SpawnMiner(Sound.box, Home.AddMiner(Sound, Miner.State.BOX), null));
            else if (roll == 20 && CupsOffered == 0)
                location.SpawnCoffee(Home.AddCoffee(Range.Normal), holder: null).SendHome();
        }
    }
}
