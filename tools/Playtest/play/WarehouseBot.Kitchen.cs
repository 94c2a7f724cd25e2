using Hashyard.Content;
using Hashyard.Game;
using Food = Hashyard.Game.SupermarketBuildingTypeSO.SupermarketType;

namespace Hashyard.Playtest;

// The food chain and the toilet paper: shopping, stocking, and the first meals that the player cooks and serves.
public sealed partial class WarehouseBot
{
    static readonly SupermarketBuildingTypeSO[] Meals = [WarehouseBalance.Burger, WarehouseBalance.Pizza, WarehouseBalance.Vegetables];

    static IEnumerable<Supermarket> Groceries(Supermarket.State state) => Record.supermarketList.Where(crate => crate.state == state);

    static int FridgeRoom => Warehouse.fridgeSystemList.Sum(fridge => fridge.fridge.frdigeBuildingTypeSO.maxSlots - fridge.foodCounter)
        - Groceries(Supermarket.State.TRANSPORT).Count(crate => !crate.supermarketBuildingTypeSO.IsToiletPaper);

    static int FoodInStock => Warehouse.fridgeSystemList.Sum(fridge => fridge.foodCounter);

    static bool NeedsPaper => Record.toiletList.Exists(toilet => toilet.IsFinished) && Warehouse.toiletPaperSystem.toiletPaperCounter < 6
        && !Groceries(Supermarket.State.TRANSPORT).Any(crate => crate.supermarketBuildingTypeSO.IsToiletPaper);

    static StoveSystem? PlayersStove => Warehouse.IsPlayerCooking && Warehouse.stoveSystemList is [var stove, ..] ? stove : null;

    /// <summary>Fills the fridges once they are half empty, and brings paper along while there are toilets.</summary>
    bool FetchFood()
    {
        if (!Player.hands.IsEmpty || Warehouse.fridgeSystemList.Count == 0 || (FoodInStock > FridgeRoom && !NeedsPaper))
            return false;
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
        if (Player.hands.Top?.Get<SupermarketSystem>() is not { finishedFood: false } crate)
            return false;
        if (crate.Type == Food.TOILETPAPER)
        {
            var shelf = Warehouse.toiletPaperSystem;
            Game.WalkInto(shelf);
            Game.Click(shelf.interactionUIPickupDrop.dropButton);
        }
        else if (PlayersStove is { ReadyToDrop: true } stove)
        {
            Game.WalkInto(stove);
            Game.RunUntil(() => Player.hands.Top != crate.Owner, withinSeconds: 5);
        }
        else if (Warehouse.fridgeSystemList.Find(fridge => fridge.HasRoom) is { } fridge)
        {
            Game.WalkInto(fridge);
            Game.Click(fridge.interactionUIPickupDrop.dropButton);
        }
        else
            return false;
        Game.Run(1);
        return true;
    }

    /// <summary>Until the cooks come: a crate from the fridge to the stove, the cooking, and the meal to the table.</summary>
    bool Cook()
    {
        if (PlayersStove is not { } stove)
            return false;
        if (Player.hands.Bottom?.Get<SupermarketSystem>() is { finishedFood: true })
            return Serve();
        if (!Player.hands.IsEmpty)
            return false;
        switch (stove.stoveState)
        {
            case StoveSystem.StoveState.REQUESTFOOD when Warehouse.fridgeSystemList.Find(fridge => fridge.HasAnySupermarket()) is { } fridge:
                Game.WalkInto(fridge);
                var choice = fridge.interactionUIPickupDrop.choices.First(choice => fridge.Stock(choice.Food) > 0);
                Game.Click(choice.Button);
                Game.Run(1);
                return true;
            case StoveSystem.StoveState.FOODUNFINISHED:
                Game.WalkInto(stove);
                Game.Face(stove.cookingSlot);
                Game.RunUntil(() => stove.stoveState != StoveSystem.StoveState.FOODUNFINISHED, withinSeconds: 30);
                return true;
            case StoveSystem.StoveState.FOODFINISHED:
                Game.WalkInto(stove);
                Game.RunUntil(() => !Player.hands.IsEmpty, withinSeconds: 5);
                return true;
            default:
                return false;
        }
    }

    bool Serve()
    {
        if (Warehouse.kitchenTableSystemList.Find(table => table.WaitsForPlayer) is not { } table)
            return false;
        Game.WalkInto(table);
        var ui = table.interactionUI;
        Game.RunUntil(() => Game.CanClick(ui.dropLeftButton) || Game.CanClick(ui.dropRightButton), withinSeconds: 5);
        Game.Click(Game.CanClick(ui.dropLeftButton) ? ui.dropLeftButton : ui.dropRightButton);
        Game.Run(1);
        return true;
    }
}
