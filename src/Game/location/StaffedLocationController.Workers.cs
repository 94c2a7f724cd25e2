namespace Hashyard.Game;

public abstract partial class StaffedLocationController
{
    /// <summary>The technicians' tables, by <see cref="WorkerSO_L2S.tableIndex"/>.</summary>
    public readonly List<TableWorkerSystem_L2S> tables = [];

    /// <summary>Between these a guard walks at random.</summary>
    public readonly List<Vector3> securityPositions = [];

    public readonly WorkerQueue kitchenWorkerQueue = new();

    /// <summary>Everybody at work, in the order of hiring.</summary>
    public readonly List<ZK_WorkerAI_L2S> workers = [];

    /// <summary>Files a new worker and puts them at their post. Payment, parking and the save are the caller's.</summary>
    public ZK_WorkerAI_L2S HireWorker(WorkerSO_L2S asset, Vector3 post)
    {
        bool wasCooking = IsPlayerCooking;
        var hire = PlaceWorker(currentLevel.AddWorker(asset, post));
        // At the hill station the first cook takes the stove over from the player, crate and all.
        if (wasCooking && !IsPlayerCooking && stoveSystemList is [var stove, ..])
            stove.HandOverToCooks();
        return hire;
    }

    protected void SetupWorker() => Rebuild(currentLevel.workerList, record => PlaceWorker(record));

    ZK_WorkerAI_L2S PlaceWorker(WorkerClass record)
    {
        var agent = record.workerSO.prefab.Spawn(record.workPosition).GetInChildren<ZK_WorkerAI_L2S>()!;
        agent.Setup(record);
        workers.Add(agent);
        return agent;
    }
}
