/*
 * Builds the dealer app with one row per vehicle model. Item makes a row and returns its
 * DealerItem, AddTo lists the rows through their owners and gives the same items to
 * DealerAPPManager. Tiers finds that manager again under the HUD's root, so AddTo must have run
 * before it. Tiers also skips the first item, so the start vehicle has to lead the models: from
 * four models it hides and returns the last three rows.
 */
namespace Hashyard.Content;

static class DealerScreen
{
    /// <summary>
    /// Shared by the buttons and the in-use pill, so a row keeps its layout when one takes
    /// another's place.
    /// </summary>
    const float ButtonWidth = 124, ButtonHeight = 44;

    /// <param name="models">Everything that the location offers, and its start vehicle.</param>
    /// <returns>The app's tile.</returns>
    public static SceneObject AddTo(Hud hud, IEnumerable<TransportBuildingTypeSO> models)
    {
        // The rows are built once into an array, because both the list and the manager read it. A
        // lazy sequence would give the manager items of rows that are not on the screen.
        DealerItem[] items = [.. models.Select(Item)];
        hud.App(out var app, Tone.Teal, Icons.Car, "Term/Phone/Dealer", Ui.List(out _, items.Select(item => item.Owner)))
            .Add(new DealerAPPManager { itemList = items });
        return app.tile;
    }

    /// <summary>Hides every row but the start vehicle's, for the levels to show.</summary>
    public static SceneObject[] Tiers(Hud hud) =>
        [.. hud.Root.GetInChildren<DealerAPPManager>()!.itemList.Skip(1).Select(item => item.Owner.Hidden())];

    /// <summary>
    /// Buy starts visible while skip, use and the in-use pill start hidden, and DealerItem gets
    /// them all to switch between. The buy button is blue if the model costs diamonds and green
    /// otherwise. deliveryPanel is the inner column, not the stack around it, so hiding the panel
    /// leaves the stack to fill the width and the buttons stay where they are.
    /// </summary>
    static DealerItem Item(TransportBuildingTypeSO model)
    {
        Ui.Well(
                Ui.Picture(model.sprite, 104),
                Ui.Column(
                    Ui.Text(model.TitleTerm, Styles.Strong.Sized(20)).OneLine().FillWidth().Align(Anchor.Left),
                    Ui.Row(
                        Stat(Icons.Rocket, FormattableString.Invariant($"{model.speed}")),
                        Stat(Icons.Box, $"{model.maxSlots}")).FillWidth().Align(Anchor.Left),
                    Ui.Row(
                        // Not in the place of the price, where a double click on that would spend diamonds.
                        Choice(Tone.Blue, "", out var skipPrice, Ui.Picture(Icons.Next, 20))
                            .Named($"Skip {model.name}").Bind(out Button skip).Hidden(),
                        Ui.Stack(Ui.Column(Ui.Picture(Icons.Clock, 20), Ui.Text(out var time, "", Styles.Small).OneLine())
                            .Gap(0).FillWidth().As(out var delivery)).FillWidth(),
                        Choice(model.diamonds > 0 ? Tone.Blue : Tone.Green, "", out var price)
                            .Named($"Buy {model.name}").Bind(out Button buy),
                        Choice(Tone.Gold, "Term/Transport/Use", out _).Named($"Use {model.name}").Bind(out Button use).Hidden(),
                        Ui.Pill(Tone.Paper, Ui.Picture(Icons.Check, 22), Ui.Text("Term/Transport/In use", Styles.Small).OneLine())
                            .Size(ButtonWidth, ButtonHeight).Hidden().As(out var inUse)).Gap(4).FillWidth())
                    .Gap(3).FillWidth())
            .Gap(8).Pad(6, 8, 8, 8).Add(new DealerItem
            {
                model = model,
                buyButton = buy,
                priceText = price,
                skipButton = skip,
                skipText = skipPrice,
                switchButton = use,
                inUse = inUse,
                deliveryPanel = delivery,
                deliveryText = time,
                countdownColor = Tone.Red.Bottom,
            }, out var item);
        return item;
    }

    /// <summary>
    /// The text arrives ready to show. The speed is formatted with the invariant culture, so 2.5
    /// keeps its point on a device that writes a decimal comma.
    /// </summary>
    static SceneObject Stat(Icon icon, string text) =>
        Ui.Row(Ui.Picture(icon, 24), Ui.Text(text, Styles.Strong.Sized(16))).Gap(4);

    /// <summary>
    /// Prices pass an empty text and are written later through the label. Objects in after are
    /// added behind the label, such as the arrow on the skip button.
    /// </summary>
    static SceneObject Choice(Tone tone, string text, out Label label, params IEnumerable<SceneObject> after) =>
        Ui.Button(tone, Ui.Text(out label, text, Styles.Strong.On(tone)).OneLine()).Child(after)
            .Size(ButtonWidth, ButtonHeight).Pad(8, 3, 8, 7);
}
