/*
 * Keeps the warehouse staff fed and the toilets supplied. FetchFood shops and loads the trunk,
 * StockFridge puts a held crate where it belongs, and Cook moves a meal one step further on each
 * call. Cook and StockFridge work as a pair: Cook takes a crate from the fridge, and StockFridge,
 * not Cook, puts it on the stove. The properties are computed from the live warehouse on each
 * read, so they change as crates are bought and stored.
 */
using Hashyard.Content;
using Hashyard.Game;
using Food = Hashyard.Game.SupermarketBuildingTypeSO.SupermarketType;

namespace Hashyard.Playtest;

// The food chain and the toilet paper: shopping, stocking, and the first meals that the player cooks and serves.
public sealed partial class WarehouseBot
{
    /// <summary>
    /// FetchFood cycles through this order, so five crates are burger, pizza, vegetables, burger,
    /// pizza.
    /// </summary>
    static readonly SupermarketBuildingTypeSO[] Meals = [WarehouseBalance.Burger, WarehouseBalance.Pizza, WarehouseBalance.Vegetables];

    static IEnumerable<Supermarket> Groceries(Supermarket.State state) => Record.supermarketList.Where(crate => crate.state == state);

    /// <summary>
    /// Food crates in transport already claim a slot: 12 slots holding 5 crates, with 3 more in
    /// transport, leave room for 4. Paper is left out because it goes to its own storage.
    /// </summary>
    static int FridgeRoom => Warehouse.fridgeSystemList.Sum(fridge => fridge.fridge.frdigeBuildingTypeSO.maxSlots - fridge.foodCounter)
        - Groceries(Supermarket.State.TRANSPORT).Count(crate => !crate.supermarketBuildingTypeSO.IsToiletPaper);

    static int FoodInStock => Warehouse.fridgeSystemList.Sum(fridge => fridge.foodCounter);

    static bool NeedsPaper => Record.toiletList.Exists(toilet => toilet.IsFinished) && Warehouse.toiletPaperSystem.toiletPaperCounter < 6
        && !Groceries(Supermarket.State.TRANSPORT).Any(crate => crate.supermarketBuildingTypeSO.IsToiletPaper);

    /// <summary>
    /// Null once the player no longer cooks, which makes Cook return false and sends StockFridge's
    /// crates to the fridges.
    /// </summary>
    static StoveSystem? PlayersStove => Warehouse.IsPlayerCooking && Warehouse.stoveSystemList is [var stove, ..] ? stove : null;

    /// <summary>Fills the fridges once they are half empty, and brings paper along while there are toilets.</summary>
    bool FetchFood()
    {
        // With 12 slots and nothing in transport, a stock of 6 still allows a trip and a stock of
        // 7 does not, unless paper is needed.
        if (!Player.hands.IsEmpty || Warehouse.fridgeSystemList.Count == 0 || (FoodInStock > FridgeRoom && !NeedsPaper))
            return false;
        // The tightest limit wins: room for 9, 4 vehicle slots and strength 3 give 3 crates. Zero
        // or less ends the attempt below, so paper is bought only together with food.
        int count = Math.Min(Math.Min(FridgeRoom, Vehicle.maxSlots), Gateway.GlobalData.playerStats.strength);
        float price = count * Meals[0].price + (NeedsPaper ? WarehouseBalance.ToiletPaper.price : 0);
        if (count <= 0 || price > Wealth)
            return false;
        RaiseMoney(price);
        Game.RideTo(Transport.State.SUPERMARKET);
        for (int crate = 0; crate < count; crate++)
            Game.BuyGroceries(Meals[crate % Meals.Length]);
        if (NeedsPaper)
            Game.BuyGroceries(WarehouseBalance.ToiletPaper);
        Game.PayAtCheckout();
        Game.LoadTrunk();
        return true;
    }

    bool StockFridge()
    {
        // A finished meal is left for Cook to serve. If no stove or fridge can take the crate, the
        // method returns false and the crate stays in hand.
        if (Player.hands.Top?.Get<SupermarketSystem>() is not { finishedFood: false } crate)
            return false;
        if (crate.Type == Food.TOILETPAPER)
            Game.Stock(Warehouse.toiletPaperSystem, Warehouse.toiletPaperSystem.interactionUIPickupDrop);
        else if (PlayersStove is { ReadyToDrop: true } stove)
            Game.PutOnStove(stove);
        else if (Warehouse.fridgeSystemList.Find(fridge => fridge.HasRoom) is { } fridge)
            Game.Stock(fridge, fridge.interactionUIPickupDrop);
        else
            return false;
        return true;
    }

    /// <summary>Until the cooks come: a crate from the fridge to the stove, the cooking, and the meal to the table.</summary>
    bool Cook()
    {
        if (PlayersStove is not { } stove)
            return false;
        var state = stove.stoveState;
        // A held meal must be looked at before the stove's state, since the later steps need empty
        // hands. Without a waiting table the meal is kept.
        if (Player.hands.Bottom?.Get<SupermarketSystem>() is { finishedFood: true })
        {
            if (Warehouse.kitchenTableSystemList.Find(table => table.WaitsForPlayer) is not { } table)
                return false;
            Game.Serve(table);
        }
        else if (!Player.hands.IsEmpty)
            return false;
        else if (state == StoveSystem.StoveState.REQUESTFOOD && Warehouse.fridgeSystemList.Find(fridge => fridge.HasAnySupermarket()) is { } fridge)
            Game.TakeFromFridge(fridge);
        else if (state == StoveSystem.StoveState.FOODUNFINISHED)
            Game.Cook(stove);
        else if (state == StoveSystem.StoveState.FOODFINISHED)
            Game.TakeMeal(stove);
        else
            return false;
        return true;
    }
}
