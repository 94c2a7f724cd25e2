/*
 * Turns a product and its place in a shop into a pad with a card and a sample. Miner and Groceries
 * choose the product wrapper, the look and the figures, and Spot does the shared assembly. While
 * Spot builds the card it collects the labels, button, canvas and reach through out parameters,
 * then hands them to one BuyInteractiveAreaUI, so the card must be complete before the pad is
 * made.
 */
namespace Hashyard.Content;

/// <summary>A store's product: its sample on the stand, the pad before it and its card.</summary>
public static class ProductSpots
{
    const float SampleScale = 1.45f;

    static readonly Mesh MoneyPad = ShopPads.Mark(Palette.Green), DiamondPad = ShopPads.Mark(Palette.Sky);

    /// <summary>
    /// Only the earnings label is kept, because it starts empty and is passed on for the card's
    /// component to use; power, temperature and stability are written once here, in invariant
    /// format.
    /// </summary>
    public static SceneObject Miner(MinerBuildingTypeSO model, ProductPlace place)
    {
        var figures = Ui.Column(
            Ui.Row(Figure(model.coinImage, "", out var earnings, size: 20)).FillWidth(),
            Ui.Row(
                Figure(Icons.Power, FormattableString.Invariant($"+{model.power}"), out _),
                Figure(Icons.Temperature, FormattableString.Invariant($"+{model.temp}"), out _),
                Figure(Icons.Security, FormattableString.Invariant($"{model.stability}%"), out _)).Gap(4).FillWidth()).Gap(4).FillWidth();
        return Spot(new MinerProduct(model), model.prefab, model.diamondPrice > 0, place, earnings, figures);
    }

    public static SceneObject Groceries(SupermarketBuildingTypeSO kind, ProductPlace place) =>
        Spot(new GroceryProduct(kind), kind.box, kind.diamondPrice > 0, place, earnings: null);

    /// <summary>
    /// A diamond price above zero makes the product premium, which switches the button's tone, the
    /// picture's backing and the pad together.
    /// </summary>
    static SceneObject Spot(
        StoreProduct product, Template look, bool isPremium, ProductPlace place, Label? earnings, params SceneObject[] figures)
    {
        var tone = isPremium ? Tone.Blue : Tone.Green;
        // The sample is a child of the pad, so it needs an offset rather than a position. The same
        // vector tells the panel which side to avoid.
        var toSample = place.Display - place.Spot;
        // Takes the mesh of one view found in the prototype, so a look needs at least one MeshView
        // with a mesh.
        var sample = look.Prototype.GetInChildren<MeshView>()!.Mesh!.Model("Sample").At(toSample).Turned(place.Yaw).Scaled(SampleScale);
        var content = Ui.Card(
        [
            Ui.Text(product.NameTerm, Styles.Title.Sized(21)).OneLine().FillWidth(),
            Ui.Stack(Ui.Picture(product.Picture, 108)).Size(Rect.Fill, 108)
                .Skinned((isPremium ? new Tone(Palette.Sky.Lighter(0.7f), Palette.Sky.Lighter(0.3f)) : Tone.Mist).Flat(14)),
            .. figures,
            ShopPads.PriceButton(tone, "AddToCart", Ui.Text("Term/Misc/Cart", Styles.Small.On(tone)).OneLine(), out var price).Bind(out Button button),
            InCart(tone, out var inCart),
        ]).Width(256).Gap(6).Pad(10);

        var panel = ShopPads.Panel(content, toSample, out var canvas, out var reach);
        return ShopPads.Pad("Product", place.Spot, isPremium ? DiamondPad : MoneyPad, Icons.Cart, panel, new BuyInteractiveAreaUI
        {
            canvas = canvas,
            reach = reach,
            product = product,
            button = button,
            price = price,
            display = sample,
            earnings = earnings,
            inCart = inCart,
        }, place.Neighbours).Child(sample);
    }

    /// <summary>How many of the product are in the cart, on the card's top right corner, shown once there is one.</summary>
    static SceneObject InCart(Tone tone, out Label count) =>
        Ui.Pill(tone, Ui.Picture(Icons.Cart, 26), Ui.Text(out count, "", Styles.Strong.Sized(20).On(tone)).OneLine())
            .Named("InCart").Pin(Anchor.TopRight, 12, 12).Hidden();

    static SceneObject Figure(Sprite icon, string text, out Label label, float size = 16) =>
        Ui.Well(Ui.Picture(icon, size + 6), Ui.Text(out label, text, Styles.Strong.Sized(size)).OneLine()).Gap(2).Pad(3, 4);
}
