/*
 * Builds the popup for a location on the map, and the warning that comes before a prestige
 * restart. The right half of the dialog is a stack of three panels in one place: owned, for sale
 * and not open. Which one shows, and what the empty labels say, is left to LocationPopup, which
 * gets a reference to each widget that changes. Section() and Notice() give the panels their
 * common look, and Priced() makes the buttons whose text is written later, here and on the
 * exchange screen.
 */
namespace Hashyard.Content;

/// <summary>A location's picture, beside what can be done with it.</summary>
static class LocationPopupScreen
{
    /// <summary>
    /// Serves both as the button's text and as the title of the warning that it leads to.
    /// </summary>
    const string PrestigeUpgrade = "Scene/LevelSelectionScene/PRESTIGE UPGRADE";

    /// <summary>
    /// The backdrop of the picture, which is built with no image and gets one from the rules.
    /// </summary>
    static readonly Skin Sky = new(Color.Hex(0x8FD4FF), Color.Hex(0xCDEFFF), 20);

    /// <summary>
    /// Hands back the rules as well as the scene object, so that the caller can drive the popup
    /// without searching the scene for it.
    /// </summary>
    public static SceneObject Build(out LocationPopup popup)
    {
        // Profit waiting to be claimed, and the cap on it. The button that raises the cap and the
        // MAX pill share a row; the pill starts hidden, to be shown when there is no further step
        // to buy.
        var outside = Section(
            Ui.Row(
                Ui.Column(
                        Ui.Text("Term/Map/Outside profit", Styles.Note),
                        Ui.Text(out var profit, "", Styles.Title.In(Palette.InkSoft)).OneLine())
                    .Gap(0).FillWidth().Align(Anchor.Left),
                Priced(Tone.Purple, "ClaimProfit", out var claimText).Bind(out Button claim)).FillWidth().Height(52),
            Ui.Stack(Ui.Text(out var info, "", Styles.Small.In(Color.White)).OneLine())
                .Size(Rect.Fill, 26).Pad(10, 0).Skinned(Tone.Dark.Flat(Skin.Round)),
            Ui.Row(
                Ui.Text(out var upgradeText, "", Styles.Small.Sized(15)).FillWidth().Align(Anchor.Left),
                Priced(Tone.Blue, "RaiseCap", out var upgradePrice).Bind(out Button upgrade),
                Ui.Pill(Tone.Gold, Ui.Text("Term/Misc/MAX", Styles.Strong.On(Tone.Gold))).Hidden().As(out var max)).FillWidth());
        // Two buttons for one action: the gold one starts over, and the paper one, hidden at
        // first, has a lock and room for a text. They are separate objects, so the rules must
        // switch both.
        var prestige = Section(
            Ui.Row(
                Ui.Picture(Icons.Crown, 34),
                Ui.Bar(out var bar, Tone.Gold, Ui.Text(out var multiplier, "", Styles.Strong.Outlined())).Height(26)).FillWidth(),
            Ui.Button(Tone.Gold, PrestigeUpgrade).Named("Prestige").FillWidth().Bind(out Button startOver),
            Ui.Button(Tone.Paper, Ui.Picture(Icons.Lock, 26), Ui.Text(out var lockedText, "", Styles.Strong.In(Palette.InkSoft)))
                .Named("PrestigeLocked").Size(Rect.Fill, 44).Hidden().Bind(out Button locked),
            Ui.Text(out var prestigeInfo, "", Styles.Small.In(Palette.InkSoft)).OneLine());
        // The one panel of the three that isn't hidden when built. The sections for outside profit
        // and prestige sit inside it, and go with it when it is hidden.
        var owned = Ui.Column(
            Ui.Figure("Term/Map/Profit", out var perMinute), outside, prestige,
            Ui.Button(Tone.Green, "Term/Map/Go").Named("Go").Size(Rect.Fill, 56).Bind(out Button go)).FillWidth().Gap(8);
        // Notice() returns its column, so the two prices can be added beneath the text. Each
        // button has its own label, for money and for diamonds.
        var forSale = Notice(Icons.Rocket, "Term/Map/For sale", "Term/Map/For sale text").Child(Ui.Row(
            Priced(Tone.Green, "BuyLocation", out var price).Size(180, 58).Bind(out Button buy),
            Priced(Tone.Blue, "BuyWithDiamonds", out var diamonds).Size(150, 58).Bind(out Button buyWithDiamonds)));
        // Has no buttons, as there is nothing to do here but close the popup.
        var closed = Notice(Icons.Hammer, "Term/Map/Not open", "Term/Map/Not open text");

        // The title is left empty and bound as the location's name. The widths are fixed so that
        // the dialog keeps its size whichever panel shows: 300 for the picture, 16 between and 420
        // for the panel make 736 of the 780.
        var dialog = Ui.Dialog(Tone.Blue, "", Ui.Row(
                Ui.Stack(Ui.Picture(out var picture, null, 290), Hud.LevelStar(out var level, 68).Pin(Anchor.TopLeft, 8, -8))
                    .Size(300, Rect.Fill).Skinned(Sky),
                Ui.Stack(owned, forSale, closed).Width(420)).Gap(16))
            .Width(780).Bind(out Label name).Child(Ui.CloseButton().Bind(out Button close)).PopsIn();
        // Escape is tied to the button that declines, so that the key can't start the location
        // over.
        var warning = Ui.Dialog(Tone.Gold, PrestigeUpgrade,
            Ui.Picture(Icons.Crown, 96),
            Ui.Text(out var warningText, ""),
            Ui.Row(
                Ui.Button(Tone.Blue, "Term/Map/Not yet").Shortcut(Key.Escape).Bind(out Button cancel),
                Ui.Button(Tone.Green, "Term/Map/Start over").Bind(out Button activate))).Width(520).PopsIn();

        // The warning is a popup of its own beside the location's and after it, so it can be shown
        // while the other stays open. Mind the names below: adPurchasePrestigeButton is given the
        // button that buys the location with diamonds, and has no part in prestige.
        return Node("LocationPopup")
            .Child(
                Ui.Popup("Location", dialog).Pad(24, 70, 24, 10).Hidden().As(out var panel),
                Ui.Popup("PrestigeWarning", warning).Hidden().As(out var warningPopup))
            .Add(new LocationPopup
            {
                popupPanel = panel,
                sceneFictiveText = name,
                levelText = level,
                picture = picture,
                closeButton = close,
                ownedScenePanel = owned,
                purchaseScenePanel = forSale,
                constructionPanelPurchase = closed,
                scenePriceText = price,
                diamondPriceText = diamonds,
                purchaseButton = buy,
                adPurchasePrestigeButton = buyWithDiamonds,
                goButton = go,
                profitPerMinuteText = perMinute,
                outsideProfitPanel = outside,
                profitText = profit,
                infoText = info,
                claimText = claimText,
                claimButton = claim,
                upgrade1Text = upgradeText,
                upgradeButton1Text = upgradePrice,
                upgradeButton1 = upgrade,
                upgradeButton1Max = max,
                prestigeBar = bar,
                prestigeLevelText = multiplier,
                prestigeModeButtonInfoText = prestigeInfo,
                prestigeModeLockedText = lockedText,
                prestigeModeButton = startOver,
                prestigeModeLocked = locked,
                prestigeWarningPopup = warningPopup,
                prestigeWarningText = warningText,
                activatePrestigeModeButton = activate,
                cancelPrestigeModeButton = cancel,
            }, out popup);
    }

    /// <summary>A button whose text the rules write.</summary>
    public static SceneObject Priced(Tone tone, string name, out Label text) =>
        Ui.Button(tone, Ui.Text(out text, "", Styles.Strong.Sized(20).On(tone)).OneLine()).Named(name);

    /// <summary>
    /// Takes rows one by one or as a sequence, and sets them on a tinted ground across the full
    /// width.
    /// </summary>
    static SceneObject Section(params IEnumerable<SceneObject> rows) =>
        Ui.Column(rows).FillWidth().Gap(7).Pad(12, 9).Skinned(Tone.Mist.Flat(14));

    /// <summary>
    /// Starts hidden, so that neither notice covers the owned panel in the stack before the rules
    /// have chosen.
    /// </summary>
    static SceneObject Notice(Icon icon, string title, string text) =>
        Ui.Column(Ui.Picture(icon, 84), Ui.Text(title, Styles.Huge.Sized(30)), Ui.Text(text))
            .FillWidth().Gap(12).Pad(10).Hidden();
}
