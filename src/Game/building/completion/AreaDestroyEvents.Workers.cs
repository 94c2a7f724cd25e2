/*
 * Hires table and shelf workers: Hire copies the speeds and files the record, PlaceWorker turns it
 * into an agent, and Welcome reports it.
 */
namespace Hashyard.Game;

public sealed partial class AreaDestroyEvents
{
    /// <summary>The worker's table comes earlier in the same list.</summary>
    void InstantiateTableWorker(TableWorkerSO kind) => Welcome(GameFlow.Instance.PlaceWorker(
        Hire(kind, new ZK_TableWorker { tablePosition = instantiatePosition }, GameFlow.Instance.currentLevel.tableWorkerList)));

    void InstantiateShelveWorker(ShelveWorkerSO kind) => Welcome(GameFlow.PlaceWorker(
        Hire(kind, new ZK_ShelveWorker { shelveWorkerPosition = instantiatePosition },
        GameFlow.Instance.currentLevel.shelveWorkerList)));

    /// <summary>
    /// T ties the record to the list, so a table worker cannot be filed among the shelf workers.
    /// </summary>
    static T Hire<T>(WorkerSO kind, T record, List<T> staff) where T : ZK_Worker
    {
        (record.walkSpeed, record.workSpeed) = (kind.walkSpeed, kind.workSpeed);
        staff.Add(record.Of(kind));
        return record;
    }

    void Welcome(WorkerAgent worker)
    {
        // OnDestroyAction presents this list after the last asset, unless the virtual camera is
        // used.
        instantiatedObjects.Add(worker.figure.Owner);
        AchievementHandler.Instance.ProgressAchievment(AchievementHandler.Progress.Level1HireEmployee);
    }
}
