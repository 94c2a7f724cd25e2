namespace Hashyard.Game;

/// <summary>The miner on a worker's table is finished.</summary>
public sealed record StoreMinerTask : WorkTask;

/// <summary>A technician's table in the later locations, whose miners go to the pickup area when that has room.</summary>
public sealed class TableWorkerSystem_L2S : TableWorkerSystem
{
    const float PollSeconds = 1;

    public override (SceneObject Stand, SceneObject LookAt) StoreSpot =>
        (Pickup.pickupAreaWorkerPosition, Pickup.pickupAreaWorkerLookDirection);

    static PickupArea_L2S Pickup => StaffedLocationController.Instance.pickupArea;

    public void AddStoreMinerTask() => taskSystemTable.AddTask(new StoreMinerTask());

    protected override IEnumerator<Wait> Store(WorkerAgent worker, MiningSystemMiner finished)
    {
        // Shown overhead and counted on the HUD, whose button leads the player to the worker who waits for room.
        using (Pickup.IsFull ? ((ZK_WorkerAI_L2S)worker).Lack(RequestType.STORAGE) : null)
        {
            while (Pickup.IsFull)
                yield return Wait.Seconds(PollSeconds);
        }
        worker.hands.CarryObjects(false);
        finished.miner.parentPosition = Owner.Position;
        yield return Pickup.Receive(finished);
    }
}
