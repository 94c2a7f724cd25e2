/*
 * Hands table and shelf workers their next job and sends guards between posts. Each request method
 * takes one task off a queue and passes the matching routine to Execute, or lets the worker idle
 * when no task fits. A table worker's jobs follow each other through the queues: a box is fetched,
 * tools are used in steps, and the finished miner is stored. Storing and repairing are what cost
 * energy here.
 */
namespace Hashyard.Game;

// The work of technicians, engineers and guards.
public sealed partial class ZK_WorkerAI_L2S
{
    /// <summary>The energy that each kind of job takes.</summary>
    const float BuildEffort = 0.5f, RepairEffort = 0.1f, MealEffort = 0.1f;

    TableWorkerSystem_L2S OwnTable => Location.tables[worker.workerSO.tableIndex];

    protected override void OnRepaired() => EnergyLoss(RepairEffort);

    // The table's own queue comes first, so that a miner is finished before the next box is fetched.
    void RequestNextTableTask(TableWorkerSystem_L2S table)
    {
        // Asking removes the task, so the storage must not be asked while the table still has one:
        // a box task taken and then not carried out would be lost.
        switch (table.taskSystemTable.RequestNextTask() ?? Location.storageArea.taskSystemStorage.RequestNextTask())
        {
            case GetBoxTask box:
                Execute(GetBox(box, table), then: State.WaitingForNextBuildTask);
                break;
            case GetToolTask step:
                Execute(Build(step.tool, table), then: State.WaitingForNextBuildTask);
                break;
            case StoreMinerTask:
                Execute(Store(table));
                break;
            default:
                MoveToIdle(table.tableWorkPosition.Position, table.workArea.Position);
                break;
        }
    }

    void RequestNextShelveTask()
    {
        if (Location.taskSystemShelve.RequestNextTask() is RepairMinerTask repair)
            Execute(RepairMiner(repair));
        else
            Rest();
    }

    IEnumerator<Wait> Build(Tool tool, TableWorkerSystem_L2S table)
    {
        yield return Wait.For(PickUpTool(tool));
        yield return Wait.For(table.BuildMiner(this, tool));
        // The drill alone leads to a storing job. No energy is charged in this routine; Store does
        // that once the miner is away.
        if (tool == Tool.Drill)
            table.AddStoreMinerTask();
    }

    IEnumerator<Wait> Store(TableWorkerSystem_L2S table)
    {
        yield return Wait.For(StoreMiner(table));
        EnergyLoss(BuildEffort);
    }

    IEnumerator<Wait> Patrol()
    {
        var points = Location.securityPositions;
        yield return MoveTo(points[Rng.Range(0, points.Count)], facePoint: null);
    }
}
