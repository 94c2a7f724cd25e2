namespace Hashyard.Game;

/// <summary>The miner on a worker's table needs this tool next.</summary>
public sealed record GetToolTask(Tool tool) : WorkTask;

/// <summary>
/// A worker's table; each routine is a step of its worker's job. The miner's record changes only when the finished miner is
/// stored, so one that is saved half built comes back as a box.
/// </summary>
public class TableWorkerSystem : AssemblyTable
{
    const float HandlingSeconds = 2;

    public required SceneObject tableWorkPosition;

    /// <summary>Where the worker stands at <see cref="AssemblyTable.storageArea"/>.</summary>
    public SceneObject? tableStorageArea;

    public readonly ZK_TaskSystem taskSystemTable = new();

    /// <summary>
    /// Where finished miners are taken. With <see cref="Store"/>, it is what a location with a pickup area overrides.
    /// </summary>
    public virtual (SceneObject Stand, SceneObject LookAt) StoreSpot => (tableStorageArea!, storageArea!.Owner);

    public override void SetMiner(Miner miner)
    {
        base.SetMiner(miner);
        taskSystemTable.AddTask(new GetToolTask(miner.state switch
        {
            Miner.State.BUILDINGPHASE1 => Tool.Saw,
            Miner.State.BUILDINGPHASE2 => Tool.Hammer,
            _ => Tool.Drill,
        }));
    }

    public IEnumerator<Wait> DropBox(WorkerAgent worker)
    {
        yield return Wait.For(worker.Work(WorkerActivity.Interact, HandlingSeconds));
        worker.hands.CarryObjects(false);
        yield return Wait.For(Unpack(worker.hands.Top!.Require<MiningSystemMiner>()));
        taskSystemTable.AddTask(new GetToolTask(Tool.Saw));
    }

    public IEnumerator<Wait> BuildMiner(WorkerAgent worker, Tool tool)
    {
        var activity =
            tool switch { Tool.Saw => WorkerActivity.Saw, Tool.Hammer => WorkerActivity.Hammer, _ => WorkerActivity.Drill };
        using (UseTool(tool))
            yield return Wait.For(worker.Work(activity, OnTable!.miner.minerBuildingTypeSO.timeToBuild));
        worker.hands.DisableActiveTool();
        Advance(tool);
        Audio.Play(Sounds.Impact, at: Owner);
        if (tool != Tool.Drill)
            taskSystemTable.AddTask(new GetToolTask(tool + 1));
    }

    public IEnumerator<Wait> PickUpCompletedMiner(WorkerAgent worker)
    {
        yield return Wait.For(worker.Work(WorkerActivity.Interact, HandlingSeconds));
        var finished = OnTable!;
        var place = ObjectStackHeight.PutOnTop(worker.hands.carryObject, finished.Owner);
        yield return ItemMoves.Glide(finished.Owner, place, PlayerController.CarryRotation(finished.miner));
        worker.hands.CarryObjects(true);
    }

    public IEnumerator<Wait> StoreCompletedMiner(WorkerAgent worker)
    {
        yield return Wait.For(Store(worker, worker.hands.Top!.Require<MiningSystemMiner>()));
        Audio.Play(Sounds.Finished, at: Owner);
    }

    /// <summary>Takes the miner out of the worker's hands, which may mean waiting for room, and lets it land.</summary>
    protected virtual IEnumerator<Wait> Store(WorkerAgent worker, MiningSystemMiner finished)
    {
        worker.hands.CarryObjects(false);
        ReportFinished(finished.miner);
        yield return storageArea!.Receive(finished);
    }
}
