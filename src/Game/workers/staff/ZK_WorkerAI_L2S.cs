using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Game;

/// <summary>
/// A hired worker of the second or third location. Needs come before work. The third location has neither coffee nor toilets,
/// and its workers do not ask for them.
/// </summary>
public sealed partial class ZK_WorkerAI_L2S : WorkerAgent
{
    const float LowestWalkSpeed = 1, LowestWorkSpeed = 0.5f;

    /// <summary>Shares of the base speeds above which a worker is seen to be boosted.</summary>
    const float BoostedWalkShare = 1.25f, BoostedWorkShare = 1.5f;

    public required StaffFigure look;

    /// <summary>Where the worker rests who has no table or stove, and what they face there.</summary>
    public required SceneObject restPosition, restLookDirection;

    public WorkerClass worker { get; private set; } = null!;

    public override float WorkSpeed => worker.workSpeed;

    protected override float WalkingSpeed => worker.walkSpeed;

    static new StaffedLocationController Location => StaffedLocationController.Instance;

    WorkerType Job => worker.workerSO.workerType;

    public void Setup(WorkerClass record)
    {
        worker = record;
        worker.walkSpeed = Math.Max(worker.walkSpeed, LowestWalkSpeed);
        worker.workSpeed = Math.Max(worker.workSpeed, LowestWorkSpeed);
        look.ShowLevel(worker);
        if (Job == WorkerType.TABLE)
            Owner.Position = OwnTable.tableWorkPosition.Position;
        else if (Job == WorkerType.KITCHEN)
            SetupKitchenWorker();
    }

    protected override void RequestNextTask()
    {
        look.ShowBoost(worker.walkSpeed > BoostedWalkShare * worker.GetBaseWalkSpeed()
            || worker.workSpeed > BoostedWorkShare * worker.GetBaseWorkSpeed());
        if (Job == WorkerType.SECURITY)
            Execute(Patrol());
        else if (NextNeed() is { } need)
            Execute(need);
        else if (Job == WorkerType.TABLE)
            RequestNextTableTask(OwnTable);
        else if (Job == WorkerType.SHELVE)
            RequestNextShelveTask();
        else
            RequestNextKitchenTask();
    }

    void Rest() => MoveToIdle(restPosition.Position, restLookDirection.Position);
}
