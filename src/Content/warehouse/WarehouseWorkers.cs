/*
 * Makes the staff assets and finds each worker's post. The static fields create one asset for each
 * table or post in the layout, plus one guard; PostOf leads from an asset back to its place, and
 * Build fills the flow's tables and guard patrol and returns the scenery that goes with them.
 */
using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Content;

/// <summary>The sixteen people who can be hired in the warehouse, and the tables and waiting lines that are there for them.</summary>
public static class WarehouseWorkers
{
    /// <summary>
    /// Index and number rise together, the number from 0, so the third technician is number 2 at
    /// index 206. Each crew has a range of its own: more than 40 tables would run into the
    /// engineers at 244.
    /// </summary>
    public static readonly WorkerSO_L2S[]
        Technicians = Crew(WorkerType.TABLE, firstIndex: 204, WarehouseLayout.Tables.Length, WarehouseBalance.TechnicianPace),
        Engineers = Crew(WorkerType.SHELVE, firstIndex: 244, WarehouseLayout.EngineerPosts.Length, WarehouseBalance.EngineerPace),
        Cooks = Crew(WorkerType.KITCHEN, firstIndex: 291, WarehouseLayout.CookPosts.Length, WarehouseBalance.CookPace);

    public static readonly WorkerSO_L2S Guard = Staff.Asset(310, WorkerType.SECURITY, number: 0, WarehouseBalance.GuardPace);

    public static IEnumerable<WorkerSO_L2S> All => [.. Technicians, .. Engineers, .. Cooks, Guard];

    /// <summary>
    /// Engineers and cooks are found by their place in their array; an asset that isn't in it gives
    /// -1 and the lookup throws.
    /// </summary>
    public static Vector3 PostOf(WorkerSO_L2S worker) => worker.workerType switch
    {
        WorkerType.TABLE => WarehouseLayout.Tables[worker.tableIndex].Offer,
        WorkerType.SHELVE => WarehouseLayout.EngineerPosts[Array.IndexOf(Engineers, worker)].Building,
        WorkerType.KITCHEN => WarehouseLayout.CookPosts[Array.IndexOf(Cooks, worker)].Building,
        _ => WarehouseLayout.GuardPost.Building,
    };

    public static SceneObject Build(Hud hud, GameFlow_L2S flow)
    {
        flow.tables.AddRange(WarehouseLayout.Tables.Select(site => WorkTables.ForStaff(site.Building, WarehouseLayout.FacingNear)));
        flow.securityPositions.AddRange(WarehouseLayout.GuardPatrol);
        var coffee = WarehouseLayout.CoffeeTables.Select(place =>
        {
            flow.coffeeTableList.Add(CoffeeTables.Warehouse());
            return flow.coffeeTableList[^1].Owner.At(place);
        });
        return Node("Workers").Child(flow.tables.Select(table => table.Owner)).Child(coffee).Child(
            Staff.WaitingLine(flow.kitchenWorkerQueue, WarehouseLayout.KitchenQueue),
            Staff.WaitingLine(flow.toiletWorkerQueue, WarehouseLayout.ToiletQueue),
            Staff.HungerCounter(hud));
    }

    static WorkerSO_L2S[] Crew(WorkerType job, int firstIndex, int count, Pace pace) =>
        [.. Enumerable.Range(0, count).Select(number => Staff.Asset(firstIndex + number, job, number, pace))];
}
