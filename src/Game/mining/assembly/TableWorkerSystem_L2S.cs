namespace Hashyard.Game;

/// <summary>The miner on a worker's table is finished.</summary>
public sealed record StoreMinerTask : WorkTask;

/// <summary>A technician's table in the later locations, whose miners go to the pickup area when that has room.</summary>
public sealed class TableWorkerSystem_L2S : TableWorkerSystem
{
    public void AddStoreMinerTask() => taskSystemTable.AddTask(new StoreMinerTask());
}
