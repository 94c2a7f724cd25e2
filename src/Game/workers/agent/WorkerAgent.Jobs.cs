namespace Hashyard.Game;

// The jobs that are the same everywhere, and what stations see of the worker.
public abstract partial class WorkerAgent : IStationWorker
{
    const float ToolSeconds = 5;

    /// <summary>How long the hand takes to get to a tool.</summary>
    const float ReachSeconds = 0.22f;

    static readonly Vector3 BesideShelf = new(0.5f, 0, 0);

    public void BeginWork(WorkerActivity activity) => figure.BeginWork(activity);

    public void ShowProgress(float progress) => figure.progressBar.Show(progress, hums: false);

    public void EndWork() => figure.EndWork();

    /// <summary>What a cup of coffee does for the worker.</summary>
    public abstract void CaffeinBoost(float coffein);

    /// <summary>What a repair takes out of the worker.</summary>
    protected abstract void OnRepaired();

    protected IEnumerator<Wait> GetBox(GetBoxTask task, TableWorkerSystem table)
    {
        var storage = task.storageArea;
        yield return MoveTo(storage.storageAreaWorkerPosition, storage.storageAreaWorkerLookDirection);
        yield return Wait.For(storage.PickUpBoxWorker(this, hands.carryObject));
        if (hands.Top is null)
            yield break;
        hands.CarryObjects(true);
        yield return MoveTo(table.tableWorkPosition, table.workArea);
        yield return Wait.For(table.DropBox(this));
    }

    /// <summary>Takes the tool where the worker stands.</summary>
    protected IEnumerator<Wait> PickUpTool(Tool tool)
    {
        yield return Wait.For(this.Work(WorkerActivity.Interact, ToolSeconds));
        figure.PickupAnimation();
        Audio.Play(Sounds.Grab, at: Owner);
        yield return Wait.Seconds(ReachSeconds);
        hands.SetActiveTool(tool);
    }

    protected IEnumerator<Wait> StoreMiner(TableWorkerSystem table)
    {
        yield return Wait.For(table.PickUpCompletedMiner(this));
        yield return MoveTo(table.StoreSpot.Stand, table.StoreSpot.LookAt);
        yield return Wait.For(table.StoreCompletedMiner(this));
    }

    protected IEnumerator<Wait> RepairMiner(RepairMinerTask task)
    {
        // A sold miner's object goes back to the pool, and may stand for another miner by the time of arrival.
        var (broken, record) = (task.miningSystemMiner, task.miningSystemMiner.miner);
        bool IsGone() => broken.miner != record || !record.IsOnShelf;
        if (IsGone())
            yield break;

        var shelf = broken.Shelf.Owner.Position;
        var (behind, before) = (shelf + BesideShelf, shelf - BesideShelf);
        yield return MoveTo(DistanceToFloor(behind) < DistanceToFloor(before) ? behind : before, shelf);
        if (IsGone())
            yield break;
        yield return AtStation(done => broken.Shelf.Worker_RepairMiner(broken, done, this));
        OnRepaired();
    }

    protected IEnumerator<Wait> GetCoffee(GetCoffeeTask task)
    {
        var table = task.coffeeTable;
        yield return MoveTo(table.NextWorkPosition(), table.coffeeSlot);
        yield return Wait.For(table.PickUpCoffeeWorker(this));
    }

    static float DistanceToFloor(Vector3 point) => Vector3.DistanceSquared(point, Navigation.Nearest(point));
}
