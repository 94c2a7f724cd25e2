/*
 * Turns a compact list of rows into the table of task assets for the home. Table copies each row
 * into a TaskMissionSO and gives it its position in the list as scriptableObjectId. The id in a
 * row says which report moves the task on: it is either a constant from HomeGrowth or HomeWorkers,
 * or comes from a TaskId through Of.
 */
namespace Hashyard.Content;

/// <summary>The tasks of the parents' home, in the order in which they teach the game. Saves hold their places: only append.</summary>
public static class HomeTasks
{
    /// <summary>
    /// Several rows may wait on one report with rising targets: MinerShelved comes at 1, 4, 20, 40
    /// and 60. Each row pays either money or diamonds and leaves the other at 0.
    /// </summary>
    static readonly (int Id, int Target, string Text, Sprite Icon, int Money, int Diamonds)[] Rows =
    [
        (HomeGrowth.TableTask, 1, "Build a workbench", Icons.Hammer, 60, 0),
        (Of(TaskIds.MinerBought), 1, "Buy a miner", Icons.Cart, 80, 0),
        (Of(TaskIds.EtcMinerFinished), 1, "Build an ETC miner", Icons.Etc, 0, 3),
        (Of(TaskIds.MinerShelved), 1, "Shelve a miner", Icons.Miner, 120, 0),
        (Of(TaskIds.MinerShelved), 4, "Shelve miners", Icons.Miner, 0, 5),
        (HomeGrowth.CoolingTask, 1, "Buy cooling", Icons.Snowflake, 150, 0),
        (HomeGrowth.PowerTask, 1, "Buy power", Icons.Power, 200, 0),
        (Of(TaskIds.MinerRepaired), 1, "Repair a miner", Icons.Wrench, 0, 5),
        (Of(TaskIds.BtcMinerFinished), 2, "Build BTC miners", Icons.Btc, 300, 0),
        (Of(TaskIds.AmoMinerBought), 1, "Buy an AMO", Icons.Fan, 0, 5),
        (Of(TaskIds.MinerBought), 12, "Buy miners", Icons.Cart, 700, 0),
        (HomeWorkers.TechnicianTask, 1, "Hire a technician", Icons.Worker, 400, 0),
        (Of(TaskIds.ShelfAreaBought), 6, "Build shelves", Icons.Plus, 0, 10),
        (HomeWorkers.EngineerTask, 1, "Hire an engineer", Icons.Worker, 800, 0),
        (Of(TaskIds.CoffeeBought), 1, "Buy coffee", Icons.Coffee, 0, 5),
        (HomeGrowth.ComputerTask, 2, "Upgrade the computer", Icons.Chart, 500, 0),
        (Of(TaskIds.Walked2000Steps), 1, "Walk 2000 steps", Icons.Dumbbell, 0, 10),
        (Of(TaskIds.MinerShelved), 20, "Shelve miners", Icons.Miner, 2_000, 0),
        (Of(TaskIds.PremiumCoffeeBought), 2, "Buy premium coffee", Icons.Coffee, 0, 5),
        (Of(TaskIds.MinerRepaired), 25, "Repair miners", Icons.Wrench, 0, 10),
        (Of(TaskIds.BtcMinerFinished), 15, "Build BTC miners", Icons.Btc, 4_000, 0),
        (Of(TaskIds.EtcMinerFinished), 15, "Build ETC miners", Icons.Etc, 4_000, 0),
        (Of(TaskIds.MinerShelved), 40, "Shelve miners", Icons.Miner, 0, 15),
        (HomeGrowth.PowerTask, 4, "Buy all power", Icons.Power, 0, 10),
        (HomeGrowth.CoolingTask, 5, "Buy all cooling", Icons.Snowflake, 0, 10),
        (Of(TaskIds.SecretRoomOpened), 1, "Open the shed", Icons.Lock, 0, 25),
        (Of(TaskIds.MinerShelved), 60, "Shelve miners", Icons.Trophy, 0, 30),
    ];

    /// <summary>
    /// Must stay below Rows, since static fields are set in textual order and Rows would still be
    /// null here. The workbench gets 0 and the first ETC miner 2; a row put between them would make
    /// that miner 3.
    /// </summary>
    public static readonly AssetTable Table =
    [
        .. Rows.Select((row, index) => new TaskMissionSO
        {
            scriptableObjectId = index,
            id = row.Id,
            targetProgress = row.Target,
            taskDescription = row.Text,
            taskIcon = row.Icon,
            moneyReward = row.Money,
            diamondReward = row.Diamonds,
        }),
    ];

    /// <summary>
    /// The exclamation mark only quiets the compiler. A report without a Home value throws while
    /// Rows is being filled, and the whole class then fails to initialize.
    /// </summary>
    static int Of(TaskId report) => report.Home!.Value;
}
