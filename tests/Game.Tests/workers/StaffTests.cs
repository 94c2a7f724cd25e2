/*
 * Runs a staffed warehouse and checks that nobody gets stuck when something is replaced, sold or
 * full. Each short test forces one such event on a worker; the long one rolls dice every second to
 * restart, sell, upgrade or bring boxes, and measures how long each worker stays busy or in need.
 * The helpers near the end make these changes directly, without the player, and keep the level's
 * record and the scene in step. After a restart the static lookups read the new warehouse, so
 * agents must not be kept across one.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

/// <summary>The warehouse's staff at work, at the table, at the stove and in the washroom.</summary>
public sealed class StaffTests : IDisposable
{
    /// <summary>A counter at or below it is a need.</summary>
    const double Due = 0.1;

    HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static GameFlow_L2S Warehouse => GameFlow_L2S.Instance;

    static Basic2Level Record => Warehouse.currentLevel;

    static List<ZK_WorkerAI_L2S> Staff => Warehouse.workers;

    static bool IsBusy(WorkerAgent worker) => worker.state == WorkerAgent.State.ExecutingTask;

    void Restart()
    {
        game = game.Quit();
        game.StartStaffedWarehouse(cooks: 3);
    }

    [Fact]
    public void AWorkerSeatedInAReplacedBlockGetsUpAndItsStallIsNeverOfferedAgain()
    {
        game.StartStaffedWarehouse(arrange: level => level.workerList[0].toiletRequirement = 0);
        var worker = Staff[0];
        // Kept to tell the replaced block's stalls from those of the new one.
        var old = Scene.FindAll<ToiletSystem>().Single();
        game.RunUntil(() => worker.figure.animator.GetBool("isSitting"), withinSeconds: 120);

        UpgradeToilets();
        game.Run(1);

        Assert.False(worker.figure.animator.GetBool("isSitting"));
        // The worker leaves the old stall when the block is replaced. If the stall were then
        // offered as free, someone would be sent to a block that is gone.
        Assert.DoesNotContain(Warehouse.taskSystemToilet.taskList, task => ((GetFreeToiletTask)task).toiletSystem == old);
        // The need started at 0, so it rises above Due only once the worker has been to a stall of
        // the new block.
        game.RunUntil(() => worker.worker.toiletRequirement > Due, withinSeconds: 400);
    }

    [Fact]
    public void ATechnicianWhoFindsThePickupAreaFullIsCountedOnTheHudUntilThereIsRoom()
    {
        game.StartStaffedWarehouse(arrange: level =>
        {
            // Fills each slot with a finished miner, so that the next one has nowhere to go.
            for (int i = 0; i < level.pickupAreaUsedMaxSlots; i++)
                level.AddMiner(Model, Miner.State.IDLE);
        });
        var waiting = HungerNotification_L2S.Instance;
        // This box gives a technician a miner to finish. Nobody is waiting yet, so the button is
        // still hidden.
        Warehouse.storageArea.DropBoxExternal(Warehouse.SpawnMiner(Model.box, Record.AddMiner(Model, Miner.State.BOX), null));
        Assert.False(waiting.button.Owner.ActiveSelf);

        game.RunUntil(() => waiting.peopleInQueue == 1, withinSeconds: 300, "the technician waits for room");
        // The technician is known by the miner in their hands; Single also makes sure that only
        // one carries any.
        var technician = Staff.Single(agent => agent.hands.Top?.Get<MiningSystemMiner>() is not null);
        Assert.True(technician.figure.requestBubble.IsShown && technician.figure.requestBubble.overlay.ActiveSelf);
        Assert.Equal((true, "1"), (waiting.button.Owner.ActiveSelf, waiting.notificationText.Text));

        // Takes one finished miner out of the pickup area, which makes room for the waiting one.
        Shelve();
        game.RunUntil(() => technician.hands.Top is null, withinSeconds: 5, "the miner is stored");
        Assert.Equal((false, 0), (waiting.button.Owner.ActiveSelf, waiting.peopleInQueue));
        Assert.False(technician.figure.requestBubble.IsShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEngineerDropsTheRepairOfAMinerSoldBeforeOrDuringTheWalk(bool duringTheWalk)
    {
        Miner? broken = null;
        game.StartStaffedWarehouse(arrange: level => level.Break(broken = level.minerList[0]));
        var engineer = Staff.Single(agent => agent.worker.workerSO.workerType == WorkerSO_L2S.WorkerType.SHELVE);
        // Waits until the engineer has taken the repair, so that the sale falls into the walk.
        // Otherwise the miner is sold before anyone has set off.
        if (duringTheWalk)
            game.RunUntil(() => IsBusy(engineer), withinSeconds: 10);
        Sell(Scene.FindAll<MiningSystemMiner>().Single(miner => miner.miner == broken));
        // Checked in each frame from here on, because a bar shown for a moment would already mean
        // work on a miner that is gone.
        game.OnEveryFrame = () => Assert.False(engineer.figure.progressBar.IsShown);

        // Gives the engineer time to take the job. Without it, the wait below could end at once in
        // the case where the engineer is not busy yet.
        game.Run(1);
        game.RunUntil(() => !IsBusy(engineer), withinSeconds: 30, "the engineer has given up");
    }

    [Fact]
    public void HoursOfWorkWithUpgradesSalesAndRestartsLeaveNobodyWaitingForWhatIsThere()
    {
        const int minutes = 120, longestJobSeconds = 420, longestNeedSeconds = 600;
        // The fixed seed gives the same events in the same seconds on each run, since the number
        // of rolls does not depend on the state of the game.
        var dice = new Random(11);
        // The third cook finds no stove of their own.
        game.StartStaffedWarehouse(cooks: 3);
        int count = Staff.Count;
        var (busySeconds, dueSeconds) = (new int[count], new int[count]);
        var (meals, visits) = (new int[count], new int[count]);
        // A job may follow another in the same frame, so the worker's freedom is looked at in every frame.
        var free = new bool[count];
        Watch();
        for (int second = 0; second < minutes * 60; second++)
        {
            // Comes before the snapshot, so that needs changed by the event itself are not taken
            // for a meal or a visit.
            Meddle(dice.Next(200));
            var before = Record.workerList.Select(worker => (worker.foodRequirement, worker.toiletRequirement)).ToList();
            game.Run(1);
            for (int i = 0; i < count; i++)
            {
                var (agent, worker) = (Staff[i], Record.workerList[i]);
                // A rise of more than 0.5 within the second counts as a meal: from 0.05 to 1 it
                // does, from 0.05 to 0.3 it does not.
                meals[i] += worker.foodRequirement > before[i].foodRequirement + 0.5f ? 1 : 0;
                visits[i] += worker.toiletRequirement > before[i].toiletRequirement + 0.5f ? 1 : 0;
                // One free frame within the second ends the streak: after 419 busy seconds the
                // count falls back to 0 instead of reaching 420.
                busySeconds[i] = free[i] ? 0 : busySeconds[i] + 1;
                free[i] = false;
                // Staff who are exempt are never due, however low their counters are.
                bool isDue = !agent.foodToiletImun && (worker.foodRequirement <= Due || worker.toiletRequirement <= Due);
                dueSeconds[i] = isDue ? dueSeconds[i] + 1 : 0;
                Assert.True(busySeconds[i] <= longestJobSeconds, $"{i} is busy for {busySeconds[i]} s, {Describe(agent)}");
                Assert.True(dueSeconds[i] <= longestNeedSeconds, $"{i} is in need for {dueSeconds[i]} s, {Describe(agent)}");
            }
        }
        // The limits alone would also hold if nobody ever had a need, so each worker must have
        // been to the toilet, and all but the exempt must have eaten.
        Assert.All(Staff, (agent, i) =>
            Assert.True((agent.foodToiletImun || meals[i] > 0) && visits[i] > 0, $"{i}: {meals[i]} meals, {visits[i]} visits"));

        // The |= keeps a free frame until the loop clears it after each second. Staff is read in
        // each frame, so the hook sees the agents of the current warehouse.
        void Watch() => game.OnEveryFrame = () =>
        {
            for (int i = 0; i < count; i++)
                free[i] |= !IsBusy(Staff[i]);
        };

        void Meddle(int roll)
        {
            // Of the 200 rolls, 0 restarts, which is about 36 times in 7200 seconds. 1 and 2 sell
            // a miner, 4 and 5 upgrade, 6 drains a toilet counter, 3 and 7 a food counter, and 8
            // to 29 bring a box if fewer than two are stored. The rest do nothing.
            if (roll == 0)
            {
                Restart();
                // The hook belongs to the game that was quit, so it has to be set on the new one.
                // Otherwise nobody would be seen as free and the busy streaks would run on.
                Watch();
            }
            else if (roll < 3)
                Sell(Scene.FindAll<ShelveSystem>().SelectMany(shelf => shelf.Miners).ElementAt(dice.Next(6)));
            else if (roll == 4)
                UpgradeFridge();
            else if (roll == 5)
                UpgradeToilets();
            else if (roll < 8)
                Drain(Record.workerList[dice.Next(count)], toilet: roll % 2 == 0);
            else if (roll < 30 && Warehouse.storageArea.boxCounter < 2)
                Warehouse.storageArea.DropBoxExternal(
                    Warehouse.SpawnMiner(Model.box, Record.AddMiner(Model, Miner.State.BOX), null));
            // This and the refill happen whatever was rolled, so that a worker found waiting is
            // not waiting for room or supplies.
            if (Warehouse.pickupArea.IsFull)
                Shelve();
            Refill();
        }
    }

    static MinerBuildingTypeSO Model => WarehouseSaves.Model;

    /// <summary>Brings a need forward, as a long shift would.</summary>
    static void Drain(WorkerClass worker, bool toilet)
    {
        if (toilet)
            worker.toiletRequirement = 0;
        else
            worker.foodRequirement = 0;
    }

    static void Sell(MiningSystemMiner sold)
    {
        // The miner has to leave both the level's list and the scene. If its record stayed behind,
        // the two would disagree and a restart could bring it back.
        sold.RobMiner();
        Record.minerList.Remove(sold.miner);
        Warehouse.pool.Despawn(sold.Owner);
    }

    /// <summary>Puts a finished miner from the pickup area onto a free slot, or sells it if there is none.</summary>
    static void Shelve()
    {
        // Fails if no miner is finished, so callers make sure that the pickup area is full first.
        var finished = Scene.FindAll<MiningSystemMiner>().First(miner => miner.miner.state == Miner.State.IDLE);
        var shelf = Scene.FindAll<ShelveSystem>().FirstOrDefault(shelf => shelf.GetNextShelveSlot() is not null);
        // The finished miner goes away in either case; on a shelf a new record in state MINING
        // takes its place.
        Record.minerList.Remove(finished.miner);
        Warehouse.pool.Despawn(finished.Owner);
        if (shelf is null)
            return;
        // The record gets the shelf's position as its parent and the shelf's count goes up with
        // it, so that the save and the scene agree on the slot.
        var record = Record.AddMiner(Model, Miner.State.MINING);
        (record.parentPosition, shelf.shelve.usedSlots) = (shelf.shelve.position, shelf.shelve.usedSlots + 1);
        Model.BookShare(isWorking: true);
        Warehouse.SpawnMiner(Model.prefab, record, shelf.GetNextShelveSlot());
    }

    static void UpgradeFridge()
    {
        var sizes = KitchenAssets.Fridges[0];
        int size = Array.IndexOf(sizes, Warehouse.fridgeSystemList[0].fridge.frdigeBuildingTypeSO);
        // Does nothing once the fridge has the largest size.
        if (size + 1 < sizes.Length)
            new AreaDestroyEvents { scriptableObjectList = [sizes[size + 1]], instantiatePosition = WarehouseSaves.FridgePlace }.OnDestroyAction();
    }

    static void UpgradeToilets()
    {
        // Upgrades add a record here without taking the old one out, so the largest size in the
        // list is the current one.
        int size = Record.toiletList.Max(block => Array.IndexOf(KitchenAssets.Toilets, block.toiletBuildingTypeSO));
        if (size + 1 >= KitchenAssets.Toilets.Length)
            return;
        var record = new Toilet_L2S().Of(KitchenAssets.Toilets[size + 1], WarehouseLayout.Toilets.Building, Quaternion.Identity);
        // The record joins the level's list before the construction is completed, at the same
        // place as the block it replaces.
        Record.toiletList.Add(record);
        Constructions.Complete(record);
    }

    /// <summary>What a stuck worker is reported with.</summary>
    static string Describe(ZK_WorkerAI_L2S agent) =>
        $"at {agent.Owner.Position}, work speed {agent.WorkSpeed:F2}, food {agent.worker.foodRequirement:F1}, "
        + $"toilet {agent.worker.toiletRequirement:F1}, in lines {Warehouse.kitchenWorkerQueue.PlaceOf(agent)?.SiblingIndex}"
        + $"/{Warehouse.toiletWorkerQueue.PlaceOf(agent)?.SiblingIndex}, seats {Warehouse.taskSystemKitchenTable.taskList.Count}, "
        + $"orders {Warehouse.taskSystemServeFood.taskList.Count}, stalls {Warehouse.taskSystemToilet.taskList.Count}, "
        + $"animations {string.Join(" ", new[] { "isWalking", "isWaitingForFood", "isSitting" }.Where(agent.figure.animator.GetBool))}";

    /// <summary>As a player does who keeps the fridge and the paper shelf full.</summary>
    static void Refill()
    {
        var fridge = Warehouse.fridgeSystemList[0];
        // Adds at most one crate per call, of a random kind. The long test calls this every
        // second, so the fridge fills up over several seconds.
        if (fridge.HasRoom)
            fridge.ExternalAddSupermarket(Record.AddGroceries(WarehouseBalance.Groceries[Rng.Range(0, 3)]));
        // Keeps at least one roll crate's worth in reserve: at 0 or 1 more paper is added, at 2
        // none.
        if (Warehouse.toiletPaperSystem.toiletPaperCounter < 2)
            Warehouse.toiletPaperSystem.Restore(Record.AddGroceries(WarehouseBalance.ToiletPaper));
    }
}
