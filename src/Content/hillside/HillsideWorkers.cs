/*
 * Builds the hill station's staff from its layout: one worker for each table, engineer post and
 * cook post, so the layout's lengths set the size of the crews. PostOf leads from a worker back to
 * the place he belongs to, and Build fills the flow's tables before it hangs them in the scene.
 */
using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Content;

/// <summary>The fifteen people who can be hired at the hill station: nobody guards it, for no thief finds the way up.</summary>
public static class HillsideWorkers
{
    public static readonly WorkerSO_L2S[]
        Technicians = Crew(WorkerType.TABLE, firstIndex: 204, HillsideLayout.Tables.Length, HillsideBalance.TechnicianPace),
        Engineers = Crew(WorkerType.SHELVE, firstIndex: 244, HillsideLayout.EngineerPosts.Length, HillsideBalance.EngineerPace),
        Cooks = Crew(WorkerType.KITCHEN, firstIndex: 291, HillsideLayout.CookPosts.Length, HillsideBalance.CookPace);

    public static IEnumerable<WorkerSO_L2S> All => [.. Technicians, .. Engineers, .. Cooks];

    /// <summary>
    /// Engineers and cooks are found by their place in their own array, so one that is not in it
    /// gives -1 and the index fails. Any job but the first two counts as a cook.
    /// </summary>
    public static Vector3 PostOf(WorkerSO_L2S worker) => worker.workerType switch
    {
        WorkerType.TABLE => HillsideLayout.Tables[worker.tableIndex].Offer,
        WorkerType.SHELVE => HillsideLayout.EngineerPosts[Array.IndexOf(Engineers, worker)].Building,
        _ => HillsideLayout.CookPosts[Array.IndexOf(Cooks, worker)].Building,
    };

    public static SceneObject Build(Hud hud, GameFlow_L3S flow)
    {
        // This appends, so a second call with the same flow would add the tables again.
        flow.tables.AddRange(HillsideLayout.Tables.Select(site => WorkTables.ForStaff(site.Building, WarehouseLayout.FacingNear)));
        return Node("Workers").Child(flow.tables.Select(table => table.Owner)).Child(
            Staff.WaitingLine(flow.kitchenWorkerQueue, HillsideLayout.KitchenQueue),
            Staff.HungerCounter(hud));
    }

    static WorkerSO_L2S[] Crew(WorkerType job, int firstIndex, int count, Pace pace) =>
        [.. Enumerable.Range(0, count).Select(number => Staff.Asset(firstIndex + number, job, number, pace))];
}
