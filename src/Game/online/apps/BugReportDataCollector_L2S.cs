/*
 * Reads the live scene and the loaded level data and turns them into text for a bug report,
 * changing neither. Lines puts the probes together in order, and the bug-report app writes each
 * line into its file. The probes reach the game through a few private properties that give null or
 * an empty list when there is no staffed location. A missing object then becomes "NA", while plain
 * totals become 0, so a report can be written from anywhere in the game.
 */
using System.Globalization;
using WorkerType = Hashyard.Game.WorkerSO_L2S.WorkerType;

namespace Hashyard.Game;

/// <summary>
/// What a bug report tells of the staffed location being played: the vehicle, the storage and pickup areas, what the player
/// carries, the fridges and the records behind them. Each answers "NA" where what it looks at is missing.
/// </summary>
public static class BugReportDataCollector_L2S
{
    public const string Missing = "NA";

    /// <summary>
    /// The cast gives null both when no location exists and when it is of another kind, so callers
    /// need only one null check.
    /// </summary>
    static StaffedLocationController? Location => LocationController.Existing as StaffedLocationController;

    static StaffedLevelData? Level => Location?.currentLevel;

    public static string GetSceneName() => Scene.Name;

    /// <summary>
    /// The pattern tests the vehicle and its record together; if either is null the answer is "NA".
    /// </summary>
    public static string GetTransportState() =>
        Location?.vehicle is { transport: { } record } ? record.state.ToString() : Missing;

    public static string GetTransportTrunkChildCount() =>
        Location?.vehicle is { trunk: { } trunk } ? Text(trunk.slots.Children.Count) : Missing;

    /// <summary>
    /// The number the storage area keeps for itself. GetStorageAreaActualBoxes counts the objects
    /// in the slots instead, so that a report shows when the two disagree.
    /// </summary>
    public static string GetStorageAreaBoxCounter() => Location?.storageArea is { } storage ? Text(storage.boxCounter) : Missing;

    public static string GetStorageAreaActualBoxes() => Location?.storageArea is { } storage ? ItemsIn(storage.slots) : Missing;

    public static string GetPickupAreaMinerCounter() => Location?.pickupArea is { } pickup ? Text(pickup.MinerCounter) : Missing;

    public static string GetPickupAreaActualMiner() => Location?.pickupArea is { } pickup ? ItemsIn(pickup.slots) : Missing;

    public static string GetCharacterChildCount() => Hands is { } hands ? Text(hands.Count) : Missing;

    /// <summary>The state of what the player carries at that place, from the bottom.</summary>
    public static string GetCharacterChildState(int index)
    {
        // Guards the index into Children, so a negative or too large index gives "NA" and does not
        // throw.
        if (Hands is not { } hands || index < 0 || index >= hands.Count)
            return Missing;
        var item = hands.carryObject.Children[index];
        // An item is tried as a miner first and as goods second; one that is neither gives "NA".
        return item.Get<MiningSystemMiner>() is { } miner ? miner.miner.state.ToString()
            : item.Get<SupermarketSystem>() is { } goods ? goods.supermarket.state.ToString()
            : Missing;
    }

    /// <summary>
    /// Gives "0", not "NA", without a staffed location, because Fridges falls back to an empty
    /// list.
    /// </summary>
    public static string GetFridgeCount() => Text(Fridges.Count);

    public static string GetFridgeFoodCounter(int index) => Fridge(index) is { } fridge ? Text(fridge.foodCounter) : Missing;

    public static string GetFridgeActualFoodCounter(int index) => Fridge(index) is { } fridge ? ItemsIn(fridge.slots) : Missing;

    public static string GetFridgeBurgerCounter(int index) => Stock(index, SupermarketBuildingTypeSO.SupermarketType.BURGER);

    public static string GetFridgeVegetableCounter(int index) => Stock(index, SupermarketBuildingTypeSO.SupermarketType.VEGETABLES);

    public static string GetFridgePizzaCounter(int index) => Stock(index, SupermarketBuildingTypeSO.SupermarketType.PIZZA);

    /// <summary>
    /// Counts the level's records, not what lies in the fridges, so it can be compared with the
    /// fridge lines. Toilet paper shares the same list and is left out here.
    /// </summary>
    public static string GetTotalFoodFromSaveGame() => Text(Goods.Count(goods => !goods.supermarketBuildingTypeSO.IsToiletPaper));

    public static string GetTotalToiletPaperFromSaveGame() => Text(Goods.Count(goods => goods.supermarketBuildingTypeSO.IsToiletPaper));

    public static (int Table, int Shelve, int Kitchen, int Security) GetAllWorkerCounters() =>
        (Workers(WorkerType.TABLE), Workers(WorkerType.SHELVE), Workers(WorkerType.KITCHEN), Workers(WorkerType.SECURITY));

    /// <summary>Whether the cooking that the first meals ask of the player has been handed on, or need not be yet.</summary>
    public static bool IsCookingQuestSuccessful() =>
        Level is Basic2Level { servedFood: < EventTriggerSystem.MealsBeforeCook }
        || Workers(WorkerType.KITCHEN) > 0
        || Level?.buyAreaClassList.Exists(area => area.scriptableObjectId == WarehouseRepairs.CookOffer) == true;

    /// <summary>Every probe, as lines of the report.</summary>
    public static IEnumerable<string> Lines()
    {
        // The method is an iterator: each probe runs only when the caller asks for its line, so
        // the lines are read one after another and not as one snapshot.
        yield return "Transport State: " + GetTransportState();
        yield return "Transport Trunk Items: " + GetTransportTrunkChildCount();
        yield return "Storage Area Boxes: " + GetStorageAreaBoxCounter() + " counted, " + GetStorageAreaActualBoxes() + " there";
        yield return "Pickup Area Miners: " + GetPickupAreaMinerCounter() + " counted, " + GetPickupAreaActualMiner() + " there";
        yield return "Carried Items: " + GetCharacterChildCount();
        // Hands is fetched again on each turn, so the loop simply ends if the player is gone, and
        // adds no lines when nothing is carried.
        for (int i = 0; Hands is { } hands && i < hands.Count; i++)
            yield return $"Carried Item {i}: {GetCharacterChildState(i)}";
        yield return "Fridges: " + GetFridgeCount();
        for (int i = 0; i < Fridges.Count; i++)
        {
            // Pairs the fridge's own counter with the objects found in its slots, then splits the
            // stock by kind of food.
            yield return $"Fridge {i}: {GetFridgeFoodCounter(i)} counted, {GetFridgeActualFoodCounter(i)} there; burgers "
                + $"{GetFridgeBurgerCounter(i)}, vegetables {GetFridgeVegetableCounter(i)}, pizzas {GetFridgePizzaCounter(i)}";
        }
        yield return "Food In Save: " + GetTotalFoodFromSaveGame();
        yield return "Toilet Paper In Save: " + GetTotalToiletPaperFromSaveGame();
        var (table, shelve, kitchen, security) = GetAllWorkerCounters();
        yield return $"Workers: {table} table, {shelve} shelf, {kitchen} kitchen, {security} security";
        // True if any one of three things holds: too few meals served so far, a kitchen worker
        // hired, or the cook's offer among the buy areas. Without a staffed level all three fail
        // and the line reads False.
        yield return "Cooking Quest Successful: " + IsCookingQuestSuccessful();
    }

    static Hands? Hands => PlayerController.Existing?.hands;

    static IReadOnlyList<FridgeSystem> Fridges => Location?.fridgeSystemList ?? [];

    static IEnumerable<Supermarket> Goods => Level?.supermarketList ?? [];

    /// <summary>
    /// The one bounds check for the fridge probes: an index outside the list gives null, which they
    /// turn into "NA".
    /// </summary>
    static FridgeSystem? Fridge(int index) => index >= 0 && index < Fridges.Count ? Fridges[index] : null;

    static string Stock(int index, SupermarketBuildingTypeSO.SupermarketType food) =>
        Fridge(index) is { } fridge ? Text(fridge.Stock(food)) : Missing;

    /// <summary>
    /// The null check covers a missing level, which counts as 0 workers; the kitchen test in
    /// IsCookingQuestSuccessful relies on that.
    /// </summary>
    static int Workers(WorkerType type) => Level?.workerList.Count(worker => worker.workerSO.workerType == type) ?? 0;

    /// <summary>
    /// Counts the children of the slots, not the slots: three slots holding 1, 0 and 2 objects give
    /// "3".
    /// </summary>
    static string ItemsIn(SceneObject slots) => Text(slots.Children.Sum(slot => slot.Children.Count));

    /// <summary>
    /// The invariant culture keeps the numbers in a report alike whatever language the player's
    /// device uses.
    /// </summary>
    static string Text(int count) => count.ToString(CultureInfo.InvariantCulture);
}
