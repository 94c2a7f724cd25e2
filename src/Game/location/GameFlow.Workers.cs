namespace Hashyard.Game;

public sealed partial class GameFlow
{
    /// <summary>Puts a table worker at the table of their record.</summary>
    public ZK_WorkerAI PlaceWorker(ZK_TableWorker record)
    {
        var table = GetTransformFromList(record.tablePosition)?.Get<TableWorkerSystem>()
            ?? throw new InvalidDataException($"There is no worker's table at {record.tablePosition}.");
        var worker = record.tableWorkerSO.prefab.Spawn(table.tableWorkPosition.Position).Require<ZK_WorkerAI>();
        worker.SetupTableWorker(record, table);
        return worker;
    }

    /// <summary>Puts up a shelf worker's post, with the worker at it.</summary>
    public static ZK_WorkerAI PlaceWorker(ZK_ShelveWorker record)
    {
        var worker = record.shelveWorkerSO.prefab.Spawn(record.shelveWorkerPosition).GetInChildren<ZK_WorkerAI>()!;
        worker.SetupShelveWorker(record);
        return worker;
    }

    void SetupTableWorker() => Rebuild(currentLevel.tableWorkerList, record => PlaceWorker(record));

    void SetupShelveWorker() => Rebuild(currentLevel.shelveWorkerList, record => PlaceWorker(record));
}
