/*
 * Builds the chest shop: its HUD buttons, the screen with three tiles, a popup for each chest and
 * the screen where chests open. ForMiners and ForCards differ only in the rows that describe a
 * chest's contents and in the manager they create, and pass both to Build as functions. Build
 * pairs each rarity with its contents, makes the offers, and gives them to one RealMoneyShop. The
 * manager is created last, since it needs both the finished shop and the opening screen.
 */
using Zornak.Utils;

namespace Hashyard.Content;

/// <summary>The shop with its three chests, and its two buttons in the HUD.</summary>
public static class ChestShop
{
    /// <summary>
    /// The order matters: contents are matched to these by position, and the first entry supplies
    /// the rare chest's labels.
    /// </summary>
    static readonly Rarity[] Kinds = [Rarity.Rare, Rarity.Epic, Rarity.Legendary];

    /// <summary>For the parents' home, whose chests hold diamonds and miners.</summary>
    public static SceneObject ForMiners(
        Hud hud, IReadOnlyList<ChestSO> chests, MinerBuildingTypeSO[] rare, MinerBuildingTypeSO[] epic) => Build(hud, chests,
        chest =>
        [
            Content(Icons.Diamond, "Term/Chest/Diamonds", $"{chest.diamondsMin}-{chest.diamondsMax}"),
            Content(rare[^1].minerImage, "Term/Chest/Rare miner", Amount(0, chest.rareCards, chest.rareCardsPercentage)),
            Content(epic[0].minerImage, "Term/Chest/Epic miner", Amount(0, chest.epicCards, chest.epicCardsPercentage)),
        ],
        (shop, parts) => new ChestManager
        {
            panel = parts.Panel,
            stage = parts.Stage,
            reveal = parts.Reveal,
            tabToOpenButton = parts.Tap,
            realMoneyShop = shop,
            money = hud.MoneyIcon,
            diamond = Icons.Diamond,
            rareMinerList = rare,
            epicMinerList = epic,
        });

    /// <summary>For the later locations, whose chests hold worker cards.</summary>
    public static SceneObject ForCards(Hud hud) => Build(hud, WorkerCards.Chests,
        chest => chest.Draws.Where(draw => draw.Max > 0).Select(draw => Content(
            WorkerCards.BackOf(draw.Value), $"Term/Chest/{draw.Value} card", Amount(draw.Min, draw.Max, draw.Percentage))),
        (shop, parts) => new ChestManager_L2S
        {
            panel = parts.Panel,
            stage = parts.Stage,
            reveal = parts.Reveal,
            tabToOpenButton = parts.Tap,
            realMoneyShop = shop,
            money = hud.MoneyIcon,
        });

    /// <summary>
    /// The colour for tiles, popups and prize cards alike. A rarity without a case of its own gets
    /// teal.
    /// </summary>
    public static Tone ToneOf(Rarity rarity) => rarity switch
    {
        Rarity.Rare => Tone.Blue,
        Rarity.Epic => Tone.Purple,
        Rarity.Legendary => Tone.Gold,
        _ => Tone.Teal,
    };

    /// <summary>
    /// The rows function is called once per chest while the popups are built; the opener is called
    /// once, at the end.
    /// </summary>
    static SceneObject Build<T>(Hud hud, IReadOnlyList<T> contents, Func<T, IEnumerable<SceneObject>> rows,
        Func<RealMoneyShop, ChestScreen, ChestPanel> opener) where T : ChestContents
    {
        hud.Bottom.Child(Ui.IconButton(Tone.Paper, Icons.Chest, 72).Named("Shop").Bind(out Button shopButton));
        // The phone keeps its corner.
        shopButton.Owner.SiblingIndex = 0;
        // A second button, beside the one in the bottom bar; it is given to ChestNotification and
        // not to the shop.
        hud.Left.Child(Ui.IconButton(Tone.Blue, Icons.Chest, Hud.ButtonSize).Named("FreeChest").Bind(out Button shortCut)
            .Child(Ui.Badge(out _)));

        // Filled as a side effect while the offers are made, in the order of Kinds.
        var labels = new List<(Label Tile, Label Open)>();
        // Zip stops at the shorter list, so a fourth entry in the contents would be left out.
        // ToList makes the whole run happen here; without it the labels would still be empty when
        // the first is read below.
        var offers = Kinds.Zip(contents, (kind, inside) =>
        {
            var chest = new Chest(kind, inside);
            var tile = Tile(chest, out var price);
            // The income row comes first for each chest, then the rows that the location supplies.
            var popup = Popup(chest, [Content(hud.MoneyIcon, "Term/Chest/Income", Minutes(inside)), .. rows(inside)],
                out var open, out var openText, out var close);
            labels.Add((price, openText));
            return new ChestOffer(chest, tile.Require<Button>(), popup, open, close);
        }).ToList();

        // The screen is closed by switching off its canvas, not by hiding the object as the popups
        // are.
        var screen = Ui.Screen("Shop", UiLayer.Phone, Ui.Cover(), Ui.Dialog(Tone.Indigo, "Term/Chest/Chests",
                    Ui.Row(Ui.Counter(out var diamonds, Icons.Diamond).Width(150), Ui.Counter(out var tickets, Icons.Ticket).Width(130))
                        .Gap(40).Pad(20, 4, 0, 4),
                    Ui.Row(offers.Select(offer => offer.Tile.Owner)).Gap(16))
                .Width(760).Child(Ui.CloseButton().Bind(out Button closeButton)).Add(new FadeInOut(), out var slide))
            .With<Canvas>(canvas => canvas.Enabled = false);
        // Index 0 is the rare chest, because Kinds begins with it; an empty list of contents would
        // throw here. One decimal is used in the first location and none in the others.
        var shop = new RealMoneyShop
        {
            shop = screen,
            fadeInOut = slide,
            shopButton = shopButton,
            closeButton = closeButton,
            diamondsText = diamonds,
            ticketsText = tickets,
            rareChestText = labels[0].Tile,
            rareChestPopupPanelText = labels[0].Open,
            offers = offers,
            decimals = hud.Location == SceneState.Level1Scene ? 1 : 0,
        };
        // One opening screen serves all three chests.
        var opening = new ChestScreen();
        // The popups are siblings of the shop screen, not children, so they do not depend on its
        // canvas.
        return Node("Chests").Child([screen, .. offers.Select(offer => offer.Popup), opening.Root, TicketPanel.Build()])
            .Add(shop).Add(opener(shop, opening)).Add(new ChestNotification { button = shortCut, realMoneyShop = shop });
    }

    static string NameOf(Chest chest) => $"Term/Chest/{chest.Kind} chest";

    /// <summary>
    /// A free chest gets an empty label. For a price of 80 the text is the sprite tag, a space and
    /// 80.
    /// </summary>
    static string PriceOf(Chest chest) => chest.IsFree ? "" : $"<sprite=9> {chest.Price}";

    /// <summary>
    /// The bounds are held in minutes and multiplied by 60 before formatting, so 30 is passed on as
    /// 1800.
    /// </summary>
    static string Minutes(ChestContents chest) =>
        $"{UtilsClass.FormatTimeOld(chest.moneyTimeMachineMinutesMin * 60)}-{UtilsClass.FormatTimeOld(chest.moneyTimeMachineMinutesMax * 60)}";

    /// <summary>
    /// The chance is added only when it is below 100: a percentage of 40 ends the text with (40%),
    /// and 100 adds nothing.
    /// </summary>
    static string Amount(int min, int max, int percentage) =>
        $"×{RealMoneyShop.GetFormatedCardAmount(min, max)}" + (percentage < 100 ? $"  ({percentage}%)" : "");

    /// <summary>
    /// The price label goes out to the caller, so that the shop can change its text later. The
    /// button is added last, to the whole tile, and Build finds it there.
    /// </summary>
    static SceneObject Tile(Chest chest, out Label price)
    {
        var tone = ToneOf(chest.Kind);
        return Ui.Column(
                Ui.Text(NameOf(chest), Styles.Strong.Sized(21).On(tone)).OneLine().FillWidth(),
                Ui.Stack(Ui.Picture(Icons.Rays, 190), Ui.Picture(ChestModels.Pictures[chest.Kind], 160)),
                Ui.Pill(Tone.Paper, Ui.Text(out price, PriceOf(chest), Styles.Strong.Sized(22)).OneLine()).Size(160, 44))
            .Named($"{chest.Kind}Chest").Gap(4).Width(226).Pad(12, 14, 12, 20).Skinned(tone.Chunky(22)).Add(new Button());
    }

    static SceneObject Popup(Chest chest, SceneObject[] rows, out Button open, out Label openText, out Button close)
    {
        // The free chest's button is purple and the others' blue, decided once, when the popup is
        // built.
        var tone = chest.IsFree ? Tone.Purple : Tone.Blue;
        return Ui.Popup($"{chest.Kind}ChestPopup", Ui.Dialog(ToneOf(chest.Kind), NameOf(chest),
                [
                    Ui.Picture(ChestModels.Pictures[chest.Kind], 130),
                    Ui.Column(rows).Gap(6).FillWidth(),
                    Ui.Button(tone, Ui.Text(out openText, PriceOf(chest), Styles.Strong.Sized(22).On(tone)).OneLine())
                        .Named("OpenChest").Size(220, 56).Bind(out open),
                ])
                .Width(480).Child(Ui.CloseButton().Bind(out close)).PopsIn())
            .Hidden();
    }

    /// <summary>
    /// The name takes the spare width, which pushes the amount to the right edge and lines up the
    /// amounts of all rows.
    /// </summary>
    static SceneObject Content(Sprite picture, string name, string amount) => Ui.Well(
        Ui.Picture(picture, 40),
        Ui.Text(name, Styles.Body).OneLine().FillWidth().Align(Anchor.Left),
        Ui.Text(amount, Styles.Strong).OneLine()).Height(50).Pad(12, 0);
}
