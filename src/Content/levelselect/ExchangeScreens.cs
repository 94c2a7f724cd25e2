/*
 * Lays out two hidden popups, one that shows both balances and one that trades between them, and
 * wires their widgets to one ExchangeCurrencyManager. Build() works from the inside out: the
 * dialogs bind their labels, buttons and dropdowns to out variables, the popups wrap the dialogs,
 * and the manager is given the lot at the end. Nothing here reacts to a click or works out a rate;
 * the labels left empty are for the manager to fill.
 */
namespace Hashyard.Content;

/// <summary>The player's two accounts, and the screen on which one is traded for the other.</summary>
static class ExchangeScreens
{
    /// <summary>
    /// Localization terms, the same two names that the dropdowns below show as finished text.
    /// </summary>
    const string Home = "Term/SO/LevelSelection/PARENTS HOME", Warehouse = "Term/SO/LevelSelection/WAREHOUSE";

    /// <summary>
    /// The caller supplies the button that opens the accounts, and gets back the one that leads on
    /// to the trade.
    /// </summary>
    public static SceneObject Build(Button open, out Button openTrade)
    {
        // The figures are bound in the order home, then warehouse, and reach the manager as
        // moneyText and money_L2SText.
        var accounts = Ui.Dialog(Tone.Teal, "Term/Misc/Exchange",
                Ui.Row(Ui.Picture(Icons.Wallet, 56), Ui.Text(out var player, "", Styles.Title).OneLine()),
                Ui.Figure(Home, out var money),
                Ui.Figure(Warehouse, out var money2),
                Ui.Button(Tone.Green, "Term/Misc/Trade").Named("OpenTrade").Width(200).Bind(out openTrade))
            .Child(Ui.CloseButton().Bind(out Button close));
        // Both list both moneys, so that a choice the exchange cannot make is seen to be put back.
        string[] moneys =
        [
            $"<sprite=1> {ScriptLocalization.Term_SO_LevelSelection.PARENTS_HOME}",
            $"<sprite=15> {ScriptLocalization.Term_SO_LevelSelection.WAREHOUSE}",
        ];
        // Both dropdowns get the same array, so an index means the same money on either side: 0
        // for home, 1 for the warehouse. Their names are read once, while the screen is being
        // built.
        var trading = Ui.Dialog(Tone.Teal, "Term/Misc/Trade",
                Ui.Row(
                        Account("Term/Map/You give", Ui.Dropdown("ExchangeFrom", out var from, out var given, out var fromMenu, moneys)),
                        Ui.Picture(Icons.Pointer, 44),
                        Account("Term/Map/You get", Ui.Dropdown("ExchangeTo", out var to, out var held, out var toMenu, moneys)))
                    .FillWidth(),
                Ui.Text(out var rate, "", Styles.Strong.In(Palette.InkSoft)),
                Ui.Figure("Term/Map/You receive", out var receive),
                Ui.Row(
                    Ui.Button(Tone.Green, "Term/Map/Trade all").Named("Trade").FillWidth().Bind(out Button trade),
                    LocationPopupScreen.Priced(Tone.Purple, "TradeForMore", out var more).FillWidth()
                        .Bind(out Button tradeForMore))
                    .FillWidth())
            .Width(520).Child(Ui.CloseButton().Bind(out Button closeTrade));

        // Starts the receiving side on the warehouse's money, so that the two sides differ from
        // the outset. Done without notice, as a starting value is not a choice by the player.
        to.SetValueWithoutNotify(1);
        // The dropdowns' menus are children of the root, after both popups, rather than of the
        // dialog that holds their buttons. The manager is added last because it needs the popups
        // that As() hands out on the way.
        return Node("Exchange").Child(Raised("Accounts", accounts).As(out var panel), Raised("Trade", trading).As(out var screen))
            .Child(fromMenu, toMenu)
            .Add(new ExchangeCurrencyManager
            {
                panel = panel,
                tradeScreen = screen,
                openButton = open,
                closeButton = close,
                openTradeButton = openTrade,
                closeTradeButton = closeTrade,
                tradeButton = trade,
                tradeAdButton = tradeForMore,
                playerNameText = player,
                moneyText = money,
                money_L2SText = money2,
                dropDownExchangeText = given,
                dropDownReceiveText = held,
                dropDownExchange = from,
                dropDownReceive = to,
                exchangeRateText = rate,
                receiveText = receive,
                tradeAdButtonText = more,
            });
    }

    /// <summary>High enough to stay clear of the father's explanation.</summary>
    static SceneObject Raised(string name, SceneObject dialog) => Ui.Popup(name, dialog.PopsIn()).Pad(24, 24, 24, 120).Hidden();

    /// <summary>
    /// Both accounts fill the width, so that they share the row evenly around the arrow between
    /// them.
    /// </summary>
    static SceneObject Account(string title, SceneObject dropdown) =>
        Ui.Column(Ui.Text(title, Styles.Note).OneLine(), dropdown).Gap(2).FillWidth();
}
