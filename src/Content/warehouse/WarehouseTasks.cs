/*
 * Turns one ordered list of goals and rewards into the task assets that the game flow loads. Each
 * row names what is counted, how much of it is needed and what it pays; Table looks up the row's
 * kind for picture and wording, and takes the row's place in the list as the asset's id. The
 * fields initialise from top to bottom and Table reads both of the others, so it must stay below
 * them.
 */
using static Hashyard.Game.TaskIds;

namespace Hashyard.Content;

/// <summary>The tasks of the warehouse, in the order in which they come up. Saves hold their places: only append.</summary>
public static class WarehouseTasks
{
    /// <summary>For each thing that is counted, its picture and the end of its term. A target of one has a term of its own.</summary>
    static readonly Dictionary<TaskId, (Sprite Icon, string Text)> Kinds = new()
    {
        [WasteCleared] = (Icons.Broom, "Sweep"),
        [ParkingBought] = (Icons.Parking, "Parking"),
        [ShelfPlaced] = (Icons.Plus, "Shelves"),
        [MinerBought] = (Icons.Cart, "Buy miners"),
        [MinerShelved] = (Icons.Miner, "Shelve miners"),
        [MinerRepaired] = (Icons.Wrench, "Repairs"),
        [PowerBought] = (Icons.Power, "Power"),
        [CoolingBought] = (Icons.Snowflake, "Cooling"),
        [ToiletBought] = (Icons.Toilet, "Toilets"),
        [WorkerHired] = (Icons.Worker, "Staff"),
        [TechnicianHired] = (Icons.Hammer, "Technicians"),
        [EngineerHired] = (Icons.Wrench, "Engineers"),
        [BurgerBought] = (Icons.Food, "Burgers"),
        [PizzaBought] = (Icons.Food, "Pizzas"),
        [VegetablesBought] = (Icons.Food, "Vegetables"),
        [ToiletPaperBought] = (Icons.Toilet, "Paper"),
        [CoffeeBought] = (Icons.Coffee, "Coffee"),
        [PremiumCoffeeBought] = (Icons.Coffee, "Premium coffee"),
        [WorkerDrankCoffee] = (Icons.Coffee, "Coffee breaks"),
        [VehicleOrdered] = (Icons.Car, "Vehicles"),
        [RollerDoorOpened] = (Icons.Home, "Roller door"),
        [Walked3000Steps] = (Icons.Dumbbell, "Steps"),
        [OutsideProfitClaimed] = (Icons.Map, "Outside profit"),
        [SecretRoomOpened] = (Icons.Lock, "Riddle"),
        [CardsMerged] = (Icons.Card, "Merges"),
        [GuardLevel2] = (Icons.Security, "Guard 2"),
        [GuardLevel3] = (Icons.Security, "Guard 3"),
        [EngineerLevel2] = (Icons.Star, "Engineers 2"),
        [TechnicianLevel2] = (Icons.Star, "Technicians 2"),
        [CookLevel2] = (Icons.Star, "Cooks 2"),
        [EngineerLevel3] = (Icons.Crown, "Engineers 3"),
        [TechnicianLevel3] = (Icons.Crown, "Technicians 3"),
        [CookLevel3] = (Icons.Crown, "Cooks 3"),
    };

    /// <summary>
    /// Places count from 0: WasteCleared is 0, SecretRoomOpened is 66, EngineerLevel2 is 71 and the
    /// last row is 76, so the next one added gets 77. Where a kind comes back, its target is higher
    /// than before, as MinerShelved goes 4, 8, 30, 75, 105, 175, 225, 270. Apart from one Gems row,
    /// the opening states its money directly; the later rows go through Cash or Gems.
    /// </summary>
    static readonly Row[] Rows =
    [
        // The opening, whose money builds the first shelf of miners.
        new(WasteCleared, 1, WarehouseBalance.FreeRent), new(ParkingBought, 1, 100), new(ShelfPlaced, 1, 150),
        new(TechnicianHired, 1, 250), new(MinerBought, 4, 200), Gems(RollerDoorOpened, 1, 5), new(MinerShelved, 4, 400),
        new(CoolingBought, 1, 250), new(PowerBought, 1, 250),

        // Levels 2 to 4.
        Cash(BurgerBought, 1, level: 2), Cash(PizzaBought, 1, 2), Cash(VegetablesBought, 1, 2), Gems(MinerShelved, 8, 10),
        Cash(EngineerHired, 1, 3), Gems(MinerRepaired, 3, 5), Cash(WorkerHired, 3, 3), Gems(CoffeeBought, 1, 5),
        Cash(ToiletBought, 1, 3), Gems(ToiletPaperBought, 1, 5), Cash(ShelfPlaced, 4, 3), Gems(VehicleOrdered, 1, 10),
        Cash(MinerBought, 20, 3), Gems(OutsideProfitClaimed, 1, 10), Gems(CardsMerged, 1, 10), Cash(TechnicianHired, 2, 4),

        // Levels 5 to 8.
        Gems(MinerShelved, 30, 10), Cash(PowerBought, 3, 4), Cash(CoolingBought, 4, 5), Gems(WorkerDrankCoffee, 20, 10),
        Cash(ParkingBought, 6, 5), Gems(MinerRepaired, 50, 10), Cash(MinerBought, 50, 5), Gems(PremiumCoffeeBought, 5, 10),
        Cash(ShelfPlaced, 12, 6), Gems(ToiletBought, 2, 10), Gems(VehicleOrdered, 2, 10), Cash(BurgerBought, 10, 6),
        Gems(Walked3000Steps, 1, 15), Cash(WorkerHired, 8, 7), Gems(MinerShelved, 75, 15), Cash(PizzaBought, 15, 7),
        Cash(CoolingBought, 7, 7), Gems(PowerBought, 6, 15), Cash(TechnicianHired, 3, 8), Gems(MinerBought, 105, 15),
        Cash(MinerShelved, 105, 8),

        // Levels 9 to 12.
        Gems(ToiletPaperBought, 12, 10), Cash(EngineerHired, 4, 9), Gems(VehicleOrdered, 3, 15), Cash(ShelfPlaced, 27, 10),
        Gems(MinerRepaired, 400, 20), Cash(VegetablesBought, 25, 10), Gems(CoolingBought, 10, 20), Cash(MinerShelved, 175, 11),
        Gems(ToiletBought, 3, 15), Cash(TechnicianHired, 4, 12), Gems(PowerBought, 9, 20), Gems(CoffeeBought, 50, 15),

        // Levels 13 to 16.
        Gems(VehicleOrdered, 4, 20), Cash(ShelfPlaced, 42, 13), Gems(MinerShelved, 225, 25), Cash(ParkingBought, 16, 15),
        Gems(EngineerHired, 8, 20), Gems(WorkerHired, 16, 25), Gems(ShelfPlaced, 54, 30), Gems(MinerShelved, 270, 50),

        // The long haul. The save repairs expect the last six at 71 to 76.
        Gems(SecretRoomOpened, 1, 40), Gems(GuardLevel2, 1, 15), Gems(CardsMerged, 25, 25), Gems(GuardLevel3, 1, 30),
        Gems(MinerRepaired, 3000, 40),
        Gems(EngineerLevel2, 8, 40), Gems(TechnicianLevel2, 4, 30), Gems(CookLevel2, 3, 25),
        Gems(EngineerLevel3, 8, 100), Gems(TechnicianLevel3, 4, 70), Gems(CookLevel3, 3, 50),
    ];

    /// <summary>
    /// Built once, when the class is first used. A kind without an entry in Kinds, or a TaskId
    /// without a Warehouse value, makes this throw and leaves the class unusable, so a new kind
    /// needs both. A target of 1 adds a word to the text: WasteCleared reads "Sweep once", while
    /// MinerBought with a target of 4 reads "Buy miners".
    /// </summary>
    public static readonly AssetTable Table =
    [
        .. Rows.Select((row, index) => new TaskMissionSO
        {
            scriptableObjectId = index,
            id = row.Counts.Warehouse!.Value,
            targetProgress = row.Target,
            taskDescription = Kinds[row.Counts].Text + (row.Target == 1 ? " once" : ""),
            taskIcon = Kinds[row.Counts].Icon,
            moneyReward = row.Money,
            diamondReward = row.Diamonds,
        }),
    ];

    /// <summary>
    /// Pays one minute of what WarehouseBalance.Earnings gives for the level, so these rewards move
    /// with the balance and not with this list. The level sets only the size of the reward; it
    /// isn't kept in the row.
    /// </summary>
    static Row Cash(TaskId counts, int target, int level) => new(counts, target, WarehouseBalance.Earnings(level, minutes: 1));

    static Row Gems(TaskId counts, int target, int diamonds) => new(counts, target, Money: 0, diamonds);

    /// <summary>
    /// Diamonds defaults to 0, so new(ParkingBought, 1, 100) pays 100 in money and no diamonds.
    /// </summary>
    readonly record struct Row(TaskId Counts, int Target, int Money, int Diamonds = 0);
}
