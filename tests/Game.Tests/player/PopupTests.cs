/*
 * Drives two popups by their buttons: the pick up and drop pair, and the fridge's list of food.
 * Each is added to a running game's stage, opened with EnableUI and given time to grow before it
 * is clicked. The nested Fridge stands in for the real stock and lets a test decide whether a drop
 * is accepted.
 */
using Hashyard.Content;
using Food = Hashyard.Game.SupermarketBuildingTypeSO.SupermarketType;

namespace Hashyard.Game.Tests;

public sealed class PopupTests : IDisposable
{
    readonly HeadlessGame game = new HeadlessGame()
        .StartMiningInHall(new Basic2Level(), [], level => level.AddMiner(MiningSaves.HallMiners[0], Miner.State.CARRY));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ComingBackWhileThePopupShrinksKeepsItOpen()
    {
        game.Stage.Add(Node("Storage").Child(Popups.PickupDrop(out var popup)));
        string pressed = "";
        popup.onPickup += () => pressed += "up ";
        popup.onDrop += () => pressed += "down";
        popup.EnableUI();
        game.Run(0.5f);
        popup.DisableUI();
        // A tenth of a second leaves the popup half shrunk. The full second after reopening would
        // reveal a closing that still ran to its end.
        game.Run(0.1f);
        popup.EnableUI();
        game.Run(1);
        game.Click("Pick up");
        game.Click("Drop");
        Assert.Equal("up down", pressed);

        popup.DisableUI();
        game.Run(0.3f);
        Assert.False(popup.canvas.Enabled);
    }

    [Fact]
    public void TheFridgeOffersWhatIsInStockAndDropSurvivesARefusal()
    {
        game.Stage.Add(Node("Fridge").Add(new Fridge(), out var fridge).Child(Popups.Fridge(out var popup, _ => Icons.Food)));
        popup.EnableUI();
        game.Run(0.5f);
        Assert.Null(game.FindButton("BURGER"));
        game.Click("PIZZA");
        Assert.Null(game.FindButton("PIZZA"));

        // HasRoom is still false, so StartDrop returns false and never calls onComplete. The
        // button must recover without that call for the second click to work.
        game.Click("Drop");
        fridge.HasRoom = true;
        game.Click("Drop");
        Assert.False(popup.dropButton.Interactable);
        game.Click("PIZZA");
    }

    sealed class Fridge : Component, IFridge
    {
        int pizzas = 1;

        public bool HasRoom { get; set; }

        public int Stock(Food food) => food == Food.PIZZA ? pizzas : 0;

        public void StartPickUpCoroutine(Food food) => pizzas--;

        public bool StartDrop(Action onComplete)
        {
            if (!HasRoom)
                return false;
            // The stock rises at once but onComplete follows 0.25 seconds later, and until then
            // the drop button stays disabled.
            pizzas++;
            After(0.25f, onComplete);
            return true;
        }
    }
}
