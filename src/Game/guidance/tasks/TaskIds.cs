/*
 * Names each event that tasks can count with up to two numbers, one for the home scene and one for
 * the warehouse, so that the reporting code need not ask which scene is running.
 * TaskMissionManager.TaskProgressChange has In pick the number for the current location, then
 * advances the missions whose definition carries that id. A side left out stays null, and the
 * report is dropped there. The numbers must agree with the ids in the mission definitions, or a
 * report advances nothing.
 */
using static Hashyard.Game.SupermarketBuildingTypeSO;

namespace Hashyard.Game;

/// <summary>Something that tasks can count, by its number in each of the two locations that have tasks.</summary>
public readonly record struct TaskId(int? Home = null, int? Warehouse = null)
{
    /// <summary>
    /// A location other than these two gives null, just like a side that was not set. MinerBought
    /// gives 10 in Level1Scene and 100 in Level2Scene; PizzaBought gives null in the first and 105
    /// in the second.
    /// </summary>
    public int? In(SceneState location) => location switch
    {
        SceneState.Level1Scene => Home,
        SceneState.Level2Scene => Warehouse,
        _ => null,
    };
}

/// <summary>What the game reports. At home, areas, power, cooling and coffee also report their asset's own id.</summary>
public static class TaskIds
{
    // Mining
    public static readonly TaskId MinerShelved = new(Home: 5, Warehouse: 120);
    public static readonly TaskId MinerBought = new(Home: 10, Warehouse: 100);
    /// <summary>
    /// A number is only unique within its location: 110 means this event at home and CoolingBought
    /// in the warehouse.
    /// </summary>
    public static readonly TaskId AmoMinerBought = new(Home: 110);
    public static readonly TaskId EtcMinerFinished = new(Home: 11);
    public static readonly TaskId BtcMinerFinished = new(Home: 12);
    public static readonly TaskId MinerRepaired = new(Home: 13, Warehouse: 101);

    // Building
    public static readonly TaskId ShelfArea = new(Home: 200);
    public static readonly TaskId ShelfAreaBought = new(Home: 201);
    public static readonly TaskId ShelfPlaced = new(Warehouse: 116);
    public static readonly TaskId ToiletBought = new(Warehouse: 108);
    public static readonly TaskId PowerBought = new(Warehouse: 109);
    public static readonly TaskId CoolingBought = new(Warehouse: 110);
    public static readonly TaskId ParkingBought = new(Warehouse: 114);
    public static readonly TaskId WasteCleared = new(Warehouse: 115);

    // Shopping
    public static readonly TaskId NormalCoffeeBought = new(Home: 1001);
    /// <summary>
    /// Counts in both locations, whereas NormalCoffeeBought has no warehouse number.
    /// </summary>
    public static readonly TaskId PremiumCoffeeBought = new(Home: 1002, Warehouse: 112);
    public static readonly TaskId CoffeeBought = new(Home: 1003, Warehouse: 111);
    public static readonly TaskId ToiletPaperBought = new(Warehouse: 102);
    public static readonly TaskId PizzaBought = new(Warehouse: 105);
    public static readonly TaskId BurgerBought = new(Warehouse: 106);
    public static readonly TaskId VegetablesBought = new(Warehouse: 107);
    public static readonly TaskId VehicleOrdered = new(Warehouse: 113);

    // Staff
    public static readonly TaskId WorkerHired = new(Warehouse: 104);
    public static readonly TaskId EngineerHired = new(Warehouse: 118);
    public static readonly TaskId TechnicianHired = new(Warehouse: 119);
    public static readonly TaskId EngineerLevel2 = new(Warehouse: 122), EngineerLevel3 = new(Warehouse: 125);
    public static readonly TaskId TechnicianLevel2 = new(Warehouse: 123), TechnicianLevel3 = new(Warehouse: 126);
    public static readonly TaskId CookLevel2 = new(Warehouse: 124), CookLevel3 = new(Warehouse: 127);
    public static readonly TaskId GuardLevel2 = new(Warehouse: 128), GuardLevel3 = new(Warehouse: 129);
    public static readonly TaskId CardsMerged = new(Warehouse: 130);
    public static readonly TaskId WorkerDrankCoffee = new(Warehouse: 211);

    // Getting about
    public static readonly TaskId Walked1500Steps = new(Warehouse: 200);
    public static readonly TaskId Walked2000Steps = new(Home: 1004);
    public static readonly TaskId Walked3000Steps = new(Warehouse: 103);
    public static readonly TaskId SecretRoomOpened = new(Home: 14, Warehouse: 121);
    public static readonly TaskId RollerDoorOpened = new(Warehouse: 117);
    public static readonly TaskId OutsideProfitClaimed = new(Warehouse: 131);

    /// <summary>
    /// Groceries without an arm of their own count as toilet paper, so a new type needs its arm
    /// here. The four possible results have only a Warehouse number, so reporting them at home
    /// changes nothing.
    /// </summary>
    public static TaskId Bought(SupermarketType groceries) => groceries switch
    {
        SupermarketType.BURGER => BurgerBought,
        SupermarketType.PIZZA => PizzaBought,
        SupermarketType.VEGETABLES => VegetablesBought,
        _ => ToiletPaperBought,
    };
}
