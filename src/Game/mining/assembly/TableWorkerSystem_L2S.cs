namespace Hashyard.Game;

/// <summary>The miner on a worker's table is finished.</summary>
public sealed record StoreMinerTask : WorkTask;

/// <summary>A technician's table in the later locations, whose miners go to the pickup area when that has room.</summary>
public sealed class TableWorkerSystem_L2S : TableWorkerSystem
{
    const float PollSeconds = 1;

    /// <summary>What a worker who finds no room wishes for.</summary>
    public required Sprite storageSprite;

    public override (SceneObject Stand, SceneObject LookAt) StoreSpot =>
        (Pickup.pickupAreaWorkerPosition, Pickup.pickupAreaWorkerLookDirection);

    static PickupArea_L2S Pickup => StaffedLocationController.Instance.pickupArea;

    public void AddStoreMinerTask() => taskSystemTable.AddTask(new StoreMinerTask());

    protected override IEnumerator<Wait> Store(WorkerAgent worker, MiningSystemMiner finished)
    {
        while (Pickup.IsFull)
        {
            worker.figure.requestBubble.Show(storageSprite);
            yield return Wait.Seconds(PollSeconds);
        }
        worker.figure.requestBubble.Hide();
        worker.hands.CarryObjects(false);
        finished.miner.parentPosition = Owner.Position;
        yield return Pickup.Receive(finished);
    }
}
