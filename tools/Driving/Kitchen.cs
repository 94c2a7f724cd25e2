using Hashyard.Game;
using Food = Hashyard.Game.SupermarketBuildingTypeSO.SupermarketType;

namespace Hashyard.Driving;

/// <summary>The player's part in the kitchen, as a player does it: until the cooks come, each meal is cooked and served by hand.</summary>
public static class Kitchen
{
    const float CookingSeconds = 30, StepSeconds = 5;

    static Hands Hands => PlayerController.Instance.hands;

    extension(HeadlessGame game)
    {
        /// <summary>Takes a crate out of the fridge: of that food, or of the first in stock.</summary>
        public void TakeFromFridge(FridgeSystem fridge, Food? food = null)
        {
            game.WalkInto(fridge);
            var choice = fridge.interactionUIPickupDrop.choices.First(choice => food is null ? fridge.Stock(choice.Food) > 0 : choice.Food == food);
            game.Click(choice.Button);
            game.RunUntil(() => !Hands.IsEmpty, StepSeconds, "the crate is in the hands");
        }

        /// <summary>Drops the carried item into a fridge or onto the paper shelf.</summary>
        public void Stock(Component station, InteractionUIDrop popup)
        {
            var carried = Hands.Top;
            game.WalkInto(station);
            game.Click(popup.dropButton);
            game.RunUntil(() => Hands.Top != carried, StepSeconds, "the item is stocked");
        }

        /// <summary>Stands at the stove until the carried crate lies on it.</summary>
        public void PutOnStove(StoveSystem stove)
        {
            game.WalkInto(stove);
            game.RunUntil(() => stove.stoveState == StoveSystem.StoveState.FOODUNFINISHED, StepSeconds, "the crate is on the stove");
        }

        /// <summary>Faces the stove, with empty hands, until the meal is done.</summary>
        public void Cook(StoveSystem stove)
        {
            game.WalkInto(stove);
            game.Face(stove.cookingSlot);
            game.RunUntil(() => stove.stoveState != StoveSystem.StoveState.FOODUNFINISHED, CookingSeconds, "the meal is cooked");
        }

        public void TakeMeal(StoveSystem stove)
        {
            game.WalkInto(stove);
            game.RunUntil(() => !Hands.IsEmpty, StepSeconds, "the meal is in the hands");
        }

        /// <summary>Puts the carried meal before a diner who waits for the player, the left one first.</summary>
        public void Serve(KitchenTableSystem table)
        {
            var (left, right) = (table.interactionUI.dropLeftButton, table.interactionUI.dropRightButton);
            game.WalkInto(table);
            game.RunUntil(() => game.CanClick(left) || game.CanClick(right), StepSeconds, "a diner can be served");
            game.Click(game.CanClick(left) ? left : right);
            game.RunUntil(() => Hands.IsEmpty, StepSeconds, "the meal is served");
        }
    }
}
