using static Hashyard.Game.TaskIds;

namespace Hashyard.Content;

/// <summary>
/// What the day may ask, four at a time. Each can be done in a day at any level, from the first morning in the warehouse on:
/// walking, the store and the shelves are always there, and miners break wherever they run. Saves hold their places: only append.
/// </summary>
public static class WarehouseDailyTasks
{
    static readonly (TaskId Counts, int Target, Sprite Icon, string Text)[] Rows =
    [
        (Walked1500Steps, 1, Icons.Dumbbell, "Daily 1500 steps"),
        (Walked3000Steps, 1, Icons.Dumbbell, "Daily 3000 steps"),
        (MinerBought, 3, Icons.Cart, "Daily buy miners"),
        (MinerShelved, 3, Icons.Miner, "Daily shelve miners"),
        (MinerRepaired, 5, Icons.Wrench, "Daily repairs"),
        (RollerDoorOpened, 3, Icons.Car, "Daily trips"),
    ];

    public static readonly AssetTable Table =
    [
        .. Rows.Select((row, index) => new DailyTaskMissionSO
        {
            scriptableObjectId = index,
            id = row.Counts.Warehouse!.Value,
            targetProgress = row.Target,
            taskDescription = row.Text,
            taskIcon = row.Icon,
        }),
    ];
}
