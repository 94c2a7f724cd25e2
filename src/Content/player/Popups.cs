/*
 * Builds the world-space button panels that belong to stations. Each public method makes its
 * buttons and passes them to Panel, which lays them in a row on a canvas, then adds the
 * interaction component that receives that canvas and those buttons. The panel is returned for the
 * caller to place, and the component comes out through the out parameter. Presses are not handled
 * here; the components hold the buttons for that.
 */
using Food = Hashyard.Game.SupermarketBuildingTypeSO.SupermarketType;

namespace Hashyard.Content;

/// <summary>The buttons that stations show while the player stands at them. Make each a child of its station.</summary>
public static class Popups
{
    /// <summary>
    /// Panel gives this order to the canvas of each popup, so a change here moves them all.
    /// </summary>
    internal const int AboveBubbles = 2;
    const string PickUpTerm = "Term/Popup/PickUp", DropTerm = "Term/Popup/Drop";

    public static SceneObject PickupDrop(out InteractionUIPickupDrop popup) =>
        Panel(out var canvas, Ui.Button(Tone.Green, PickUpTerm).Bind(out Button pickUp), DropButton(out var drop))
            .Add(new InteractionUIPickupDrop { canvas = canvas, pickupButton = pickUp, dropButton = drop }, out popup);

    /// <summary>For a storage that only workers take things from.</summary>
    public static SceneObject DropOnly(out InteractionUIPickupDrop popup) =>
        Panel(out var canvas, DropButton(out var drop))
            .Add(new InteractionUIPickupDrop { canvas = canvas, dropButton = drop }, out popup);

    public static SceneObject Inspect(out InteractionUIInspectShelve popup) =>
        Panel(out var canvas, Ui.IconButton(Tone.Blue, Icons.Zoom, 52).Named("Inspect").Bind(out Button inspect))
            .Add(new InteractionUIInspectShelve { canvas = canvas, inspectButton = inspect }, out popup);

    /// <summary>For an <see cref="IStockedStation"/>.</summary>
    public static SceneObject Stock(out InteractionUIDrop popup) =>
        Panel(out var canvas, DropButton(out var drop))
            .Add(new InteractionUIDrop { canvas = canvas, dropButton = drop }, out popup);

    /// <summary>For an <see cref="IFridge"/>.</summary>
    public static SceneObject Fridge(out InteractionUIPickupDropFridge popup, Func<Food, Sprite> pictureOf)
    {
        // ToArray runs the factory once for each food. Left lazy, the sequence would be run again
        // for the panel and for the component, and the buttons on show would not be the ones the
        // component holds.
        var choices = new[] { Food.BURGER, Food.PIZZA, Food.VEGETABLES }.Select(food =>
        {
            // The object is not kept here, since the panel gets it back through the button's
            // Owner.
            Ui.IconButton(Tone.Paper, pictureOf(food), 56).Named($"{food}").Bind(out Button button)
                .Child(Ui.Badge(out var count));
            return new InteractionUIPickupDropFridge.Choice(food, button, count);
        }).ToArray();
        // The foods come first, in the order of the array, and the drop button last.
        return Panel(out var canvas, [.. choices.Select(choice => choice.Button.Owner), DropButton(out var drop)])
            .Add(new InteractionUIPickupDropFridge { canvas = canvas, dropButton = drop, choices = choices }, out popup);
    }

    /// <summary>
    /// A mirrored pair: the arrow stands on the outer side of the food in both buttons, so each
    /// points to its own side.
    /// </summary>
    public static SceneObject Serve(out InteractionUIDropLeftRight popup) => Panel(out var canvas,
            Ui.Button(Tone.Gold, Ui.Picture(Icons.Back, 26), Ui.Picture(Icons.Food, 34)).Named("ServeLeft").Bind(out Button left),
            Ui.Button(Tone.Gold, Ui.Picture(Icons.Food, 34), Ui.Picture(Icons.Next, 26)).Named("ServeRight")
                .Bind(out Button right))
        .Add(new InteractionUIDropLeftRight { canvas = canvas, dropLeftButton = left, dropRightButton = right }, out popup);

    static SceneObject DropButton(out Button button) => Ui.Button(Tone.Gold, DropTerm).Bind(out button);

    static SceneObject Panel(out Canvas canvas, params IEnumerable<SceneObject> buttons) =>
        Ui.WorldPanel("Popup", Ui.Row(buttons).Gap(8)).Switched(out canvas).With<Canvas>(own => own.Order = AboveBubbles)
            .KeptClearOfHud(andPlayer: true, andRings: true);
}
