/*
 * Builds the popups for a returning player and writes their rules and panels straight into the
 * LocationController. Build adds the energy bill only where there is a tariff, then the earnings
 * and the hidden notice, all under one node. Choice makes the captioned buttons used by both the
 * earnings and EnergyBillScreen, so a change to it shows in both popups.
 */
namespace Hashyard.Content;

/// <summary>What meets a player who comes back: the earnings, the energy bill, and the notice about an older save.</summary>
public static class AbsenceScreens
{
    /// <summary>
    /// Has to hold four goods in a row: 4 * 131 plus three gaps of 8 is 548, which leaves 52 for
    /// the dialog's own padding.
    /// </summary>
    const float DialogWidth = 600;

    /// <summary>
    /// One row of the report or the coin list, built with no picture and an empty amount; its
    /// OfflineRow holds both parts so that they can be filled in later.
    /// </summary>
    static readonly Template Entry = new("OfflineRow", () => Ui.Row(
            Ui.Picture(out var picture, null, 38),
            Ui.Text(out var amount, "", Styles.Strong.Sized(20)).OneLine().FillWidth())
        .Gap(4).Size(131, 48).Pad(8, 0).Skinned(Tone.Mist.Flat(14))
        .Add(new OfflineRow { picture = picture, amount = amount }));

    /// <param name="tariff">Null for a location without an energy bill.</param>
    public static SceneObject Build(Hud hud, LocationController location, Tariff? tariff)
    {
        var screens = Node("Absence");
        // Without a tariff nothing assigns location.energyBill, so code that uses it has to allow
        // for a location that has no bill.
        if (tariff is not null)
            screens.Child(EnergyBillScreen.Build(hud, tariff, out location.energyBill));
        location.coffeeCup = Icons.Coffee;
        // The out arguments write into the location itself, so it holds both references by the
        // time Build returns.
        return screens.Child(Earnings(hud, out location.welcomeBack), Notice().As(out location.importantInformationPanel));
    }

    /// <summary>A way to settle a popup: what it is above, and what it costs or brings on the button.</summary>
    internal static SceneObject Choice(
        Tone tone, string name, string caption, out Button button, out Label text, string label = "") => Ui.Column(
            Ui.Text(caption, Styles.Note).OneLine().FillWidth(),
            Ui.Button(tone, Ui.Text(out text, label, Styles.Strong.Sized(22).On(tone)).OneLine())
                .Named(name).Size(Rect.Fill, 58).Bind(out button)).Gap(4).FillWidth();

    static SceneObject Earnings(Hud hud, out WelcomeBack rules)
    {
        // The coins this location can report. WelcomeBack gets the list as it stands after the
        // check below, so Dogecoin is missing in the first location.
        List<(Coin, Sprite)> coins = [(Coin.Bitcoin, Icons.Btc), (Coin.EthereumClassic, Icons.Etc)];
        if (hud.Location != SceneState.Level1Scene)
            coins.Add((Coin.Dogecoin, Icons.Doge));
        // The label for doubling is fixed here from WelcomeBack.DoublePrice, while the bonus
        // button's label starts empty and is handed over as adButtonText. The coin rows and goods
        // grid also start empty, and the work report starts hidden.
        return Ui.Popup("WelcomeBack", Ui.Dialog(Tone.Blue, "Term/Away/Welcome back",
                Ui.Text(out var info, "").FillWidth(),
                Ui.Well(
                    Ui.Picture(Icons.Crypto, 64),
                    Ui.Column(
                        Ui.Text("Term/Away/Mined", Styles.Note).OneLine(),
                        Ui.Text(out var reward, "", Styles.Huge).OneLine()).Gap(0).FillWidth(),
                    Ui.Pill(Tone.Paper, Ui.Picture(Icons.Clock, 24), Ui.Text(out var limit, "", Styles.Small).OneLine()))
                    .Pad(18, 10),
                Ui.Row().Gap(8).As(out var coinRows),
                Ui.Column(Ui.Text("Term/Away/Work report", Styles.Note), Ui.Grid(4).Gap(8).As(out var goods))
                    .Gap(4).Align(Anchor.Left).Hidden().As(out var report),
                Ui.Row(
                    Choice(Tone.Green, "Collect", "Term/Away/As mined", out var plain, out _, "Term/Away/Collect"),
                    Choice(Tone.Purple, "CollectMore", "Term/Away/With a bonus", out var offer, out var offerText),
                    Choice(Tone.Blue, "CollectDouble", "Term/Away/Doubled", out var doubled, out _,
                        $"×2  <sprite=9>{WelcomeBack.DoublePrice}")).FillWidth()).Width(DialogWidth))
            .Switched(out var canvas).Grouped(out var group).Add(new WelcomeBack
            {
                canvas = canvas,
                group = group,
                offlineInfoText = info,
                rewardAmountText = reward,
                maxOfflineText = limit,
                adButtonText = offerText,
                continueButton = plain,
                adButton = offer,
                diamondsButton = doubled,
                item = Entry,
                coinContent = coinRows,
                content = goods,
                workReport = report,
                coins = coins,
            }, out rules);
    }

    /// <summary>
    /// The component sits on the popup it controls, and Build hands the same popup to the location.
    /// </summary>
    static SceneObject Notice()
    {
        var popup = Ui.Popup("ImportantInformation", Ui.Dialog(Tone.Gold, "Term/Away/Important information",
            Ui.Picture(Icons.Ticket, 72),
            Ui.Text("Term/Away/Save updated").FillWidth(),
            Ui.Button(Tone.Green, "Term/Away/Got it").Bind(out Button onward)).PopsIn());
        return popup.Hidden().Add(new ImportantInformation { informationPanel = popup, continueButton = onward });
    }
}
