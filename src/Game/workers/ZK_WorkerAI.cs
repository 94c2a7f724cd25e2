namespace Hashyard.Game;

/// <summary>
/// A worker at home, who builds miners at one table or repairs them on the shelves, and needs nothing but coffee.
/// </summary>
public sealed class ZK_WorkerAI : WorkerAgent
{
    const float CarryingSpeed = 0.75f, EnergyStep = 0.1f;

    /// <summary>Shares of the speed at hire: below the one they want coffee, and at the other they tire no further.</summary>
    const float TiredShare = 0.75f, LowestShare = 0.5f;

    const int FirstTiringLevel = 3;

    public required Sprite coffeeSprite;

    /// <summary>Where a shelf worker rests.</summary>
    public SceneObject? restPosition;

    TableWorkerSystem? table;

    public ZK_Worker zk_worker { get; private set; } = null!;

    public override float WorkSpeed => zk_worker.workSpeed;

    protected override float WalkingSpeed => hands.IsCarrying ? CarryingSpeed : 1;

    bool IsTired => zk_worker.workSpeed < TiredShare * zk_worker.GetInitialWorkSpeed()
        || zk_worker.walkSpeed < TiredShare * zk_worker.GetInitialWalkSpeed();

    public void SetupTableWorker(ZK_TableWorker tableWorker, TableWorkerSystem ownTable) =>
        (zk_worker, table) = (tableWorker, ownTable);

    public void SetupShelveWorker(ZK_ShelveWorker shelveWorker) => zk_worker = shelveWorker;

    public override void CaffeinBoost(float coffein)
    {
        zk_worker.workSpeed += coffein;
        figure.requestBubble.Hide();
    }

    protected override void RequestNextTask()
    {
        if (IsTired && Location.taskSystemCoffee.RequestNextTask() is GetCoffeeTask cup)
        {
            figure.requestBubble.Show(coffeeSprite);
            Execute(GetCoffee(cup));
        }
        else if (table is not null)
            RequestNextTableTask(table);
        else
            RequestNextShelveTask();
    }

    protected override void OnRepaired() => EnergyLoss();

    // The table's own queue comes first, so that a miner is finished before the next box is fetched.
    void RequestNextTableTask(TableWorkerSystem own)
    {
        if (own.taskSystemTable.RequestNextTask() is GetToolTask step)
            Execute(Build(step.tool, own), then: step.tool == Tool.Drill ? State.None : State.WaitingForNextTask);
        else if (InteractiveAreaBox.Instance.taskSystemStorage.RequestNextTask() is GetBoxTask box)
            Execute(GetBox(box, own), then: State.WaitingForNextTask);
        else
            MoveToIdle(own.tableWorkPosition.Position, own.Owner.Position);
    }

    void RequestNextShelveTask()
    {
        if (Location.taskSystemShelve.RequestNextTask() is RepairMinerTask repair)
            Execute(RepairMiner(repair));
        else
            MoveToIdle(restPosition!.Position, ((ZK_ShelveWorker)zk_worker).shelveWorkerPosition);
    }

    IEnumerator<Wait> Build(Tool tool, TableWorkerSystem own)
    {
        var (stand, lookAt) = ToolAreaAI.Instance.spots[tool];
        yield return MoveTo(stand, lookAt);
        yield return Wait.For(PickUpTool(tool));
        yield return MoveTo(own.tableWorkPosition, own.workArea);
        yield return Wait.For(own.BuildMiner(this, tool));
        if (tool != Tool.Drill)
            yield break;
        yield return Wait.For(StoreMiner(own));
        EnergyLoss();
        EnergyLoss();
    }

    void EnergyLoss()
    {
        if (Location.currentLevel.level >= FirstTiringLevel
            && zk_worker.workSpeed > LowestShare * zk_worker.GetInitialWorkSpeed())
            zk_worker.workSpeed -= EnergyStep;
        if (IsTired)
            figure.requestBubble.Show(coffeeSprite);
    }
}
