/*
 * Builds two kinds of pay pad, a checkout with a cart list and a coffee counter with a fixed menu.
 * Both make their body first, pass it to Panel for the shared card with its title and the Pay and
 * Discount buttons, and then give the resulting controls, canvas and reach to the component on the
 * pad. Checkout can also add a trigger around a counter standing apart from the pad. Labels for
 * prices and totals start empty, so the components have to fill them.
 */
namespace Hashyard.Content;

/// <summary>The pads where the player pays, each before a counter toward -z.</summary>
public static class Counters
{
    const float CardWidth = 330;

    static readonly Mesh TillPad = ShopPads.Mark(Palette.Yellow);

    /// <summary>
    /// The picture, both texts and the discard button belong to one cart entry; Checkout passes
    /// this template on as item, next to the rows it is meant for.
    /// </summary>
    static readonly Template CartRow = new("Item", () => Ui.Well(
            Ui.Picture(out var picture, null, 42),
            Ui.Column(
                Ui.Text(out var title, "", Styles.Strong.Sized(15)).OneLine().FillWidth().Align(Anchor.Left),
                Ui.Text(out var price, "", Styles.Strong.Sized(17)).OneLine().FillWidth().Align(Anchor.Left)).Gap(0).FillWidth(),
            Ui.IconButton(Tone.Red, Icons.Trash, 38).Named("Discard").Bind(out Button discard))
        .Gap(8).Pad(8, 3).Add(new CartRow { picture = picture, title = title, price = price, discardButton = discard }));

    /// <summary>
    /// How far beside the counter the player still stands at it: one who walks up to it stops as far off as the way ahead
    /// is looked along, and a step more.
    /// </summary>
    const float CounterReach = PlayerController.ObstacleDistance + 0.1f;

    /// <summary>Of a miner store or a supermarket, whose counter lies <paramref name="counter"/> from the pad.</summary>
    /// <param name="counterSize">What the counter covers of the floor, along x and z; none for a pad on its own.</param>
    public static SceneObject Checkout(Vector3 at, Vector3 counter = default, Vector2 counterSize = default)
    {
        // The empty note is stacked with the list instead of being one of its rows, so it can be
        // shown or hidden without touching them.
        var list = Ui.Stack(Ui.List(out var rows), Ui.Text("Term/Shop/Empty", Styles.Note.Sized(17)).FillWidth().Pad(16).As(out var note));
        rows.Gap(4).Pad(2, 0, 8, 0);
        var panel = Panel(Icons.Cart, "Term/Shop/Checkout", list.Size(Rect.Fill, 182), out var controls, out var canvas, out var reach);
        // The reach is doubled because Size is a full extent and the trigger grows on both sides
        // of the counter. The body's radius is taken off since the player's body already covers
        // that part of the distance.
        var beside = 2 * (CounterReach - Player.BodyRadius);
        var pad = ShopPads.Pad("Checkout", at, TillPad, Icons.Money, panel, new ShopInteractiveAreaUI
        {
            canvas = canvas,
            reach = reach,
            controls = controls,
            item = CartRow,
            rows = rows,
            emptyNote = note,
        }, heldOut: true);
        // With no counter size the pad is returned alone and the counter offset is ignored.
        // Otherwise the trigger hangs under the pad, so the offset is relative to it; the size's Y
        // is the extent along z, and a height of 2 centered at 1 starts at the floor.
        return counterSize == Vector2.Zero ? pad : pad.Child(Node("AtCounter").At(counter)
            .Add(new Trigger { Size = new(counterSize.X + beside, 2, counterSize.Y + beside), Center = Vector3.UnitY })
            .Add(new ShopCounter()));
    }

    public static SceneObject Coffee(Vector3 at, CoffeeRange range)
    {
        // The menu runs machine, premium, normal from top to bottom, and each row is handed to the
        // property of the same kind below; keep the pairs together when adding one.
        var menu = Ui.Column(Row(range.Machine, out var machine), Row(range.Premium, out var premium), Row(range.Normal, out var normal));
        var panel = Panel(Icons.Coffee, "Term/Shop/Coffee", menu.Gap(4).FillWidth(), out var controls, out var canvas, out var reach);
        return ShopPads.Pad("CoffeeCounter", at, TillPad, Icons.Coffee, panel, new CoffeeshopInteractiveAreaUI
        {
            canvas = canvas,
            reach = reach,
            controls = controls,
            machine = machine,
            premium = premium,
            normal = normal,
        });
    }

    /// <summary>
    /// The body is placed between the title and the buttons, so it must be finished by the caller.
    /// The button and its price label are captured separately and joined in TillControls.
    /// </summary>
    static SceneObject Panel(
        Sprite icon, string title, SceneObject body, out TillControls controls, out Canvas canvas, out Vector3 reach)
    {
        var bargain = Ui.Row(Ui.Picture(Icons.Reward, 18), Ui.Text("Term/Shop/Discount", Styles.Small.On(Tone.Purple)).OneLine()).Gap(3);
        var card = Ui.Card(
            Ui.Row(Ui.Picture(icon, 26), Ui.Text(title, Styles.Title.Sized(21)).OneLine()).Gap(6),
            body,
            Ui.Row(
                ShopPads.PriceButton(Tone.Green, "Pay", Ui.Text("Term/Shop/Pay", Styles.Small.On(Tone.Green)).OneLine(), out var total)
                    .Bind(out Button pay),
                ShopPads.PriceButton(Tone.Purple, "Discount", bargain, out var discount).Bind(out Button takeAd)).Gap(6).FillWidth());
        // The order is pay button, total, discount button, discounted price.
        controls = new(pay, total, takeAd, discount);
        return ShopPads.Panel(card.Width(CardWidth).Gap(6).Pad(10), -Vector3.UnitZ, out canvas, out reach);
    }

    /// <summary>
    /// The coffein figure is written into the text once, here, while the price starts blank and the
    /// amount at 0. Those two labels go into the CoffeeRow with the buttons, so they can change
    /// later.
    /// </summary>
    static SceneObject Row(CoffeeBuildingTypeSO kind, out CoffeeRow row)
    {
        var product = new CoffeeProduct(kind);
        var well = Ui.Well(
            Ui.Picture(CoffeeGoods.PictureOf(kind), 54),
            Ui.Column(
                Ui.Text(product.NameTerm, Styles.Strong.Sized(16)).OneLine().FillWidth().Align(Anchor.Left),
                Ui.Text(product.DescriptionTerm, Styles.Note.Sized(13)).OneLine().FillWidth().Align(Anchor.Left),
                Ui.Row(
                    Ui.Text(out var price, "", Styles.Strong.Sized(16)).OneLine().FillWidth().Align(Anchor.Left),
                    Ui.Text($"<sprite=12> {kind.coffein}", Styles.Strong.Sized(16))).Gap(2).FillWidth()).Gap(0).FillWidth(),
            Ui.Row(
                Ui.IconButton(Tone.Red, Icons.Minus, 36).Named("Minus").Bind(out Button minus),
                Ui.Text(out var amount, "0", Styles.Strong.Sized(20)).OneLine().Width(26),
                Ui.IconButton(Tone.Green, Icons.Plus, 36).Named("Plus").Bind(out Button plus)).Gap(0));
        row = new(product, amount, price, plus, minus);
        return well.Gap(6).Pad(4, 4, 6, 4);
    }
}
