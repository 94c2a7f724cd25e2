/*
 * Builds the wallet app: a main list with totals and coins, a hidden trade page per coin and one
 * hidden exchange page for all of them. CoinPages makes a coin's list row and its trade page,
 * using Chart once per market. AddTo picks the coins for the location, stacks the pages and gives
 * them to WalletApp, with one back button for the whole screen.
 */
namespace Hashyard.Content;

static class WalletScreen
{
    /// <summary>
    /// Counts the plain sale as 100, so 110 appears on the button as +10%. The full 110, not the
    /// 10, goes to CoinExchange.
    /// </summary>
    const float RewardedPercentage = 110;

    /// <summary>The two markets run out of step, so one of them is usually the better deal.</summary>
    static readonly (string Name, int[] Series)[] Markets = [("CoinCove", [5, 1, 2, 3, 4]), ("MoonSwap", [3, 4, 3, 5, 2])];

    public static void AddTo(Hud hud)
    {
        var bitcoin = CoinPages(Coin.Bitcoin, Icons.Btc, "Bitcoin");
        var dogecoin = CoinPages(Coin.Dogecoin, Icons.Doge, "Dogecoin");
        // The order here is the order of the rows in the list, of the trade pages and of the array
        // in WalletApp. The first location has these three coins and the others add Filecoin as a
        // fourth.
        List<WalletCoin> coins = [bitcoin, CoinPages(Coin.EthereumClassic, Icons.Etc, "Ethereum Classic"), dogecoin];
        // Dogecoin starts locked in the first location only. Elsewhere the field is null, so its
        // readers have to allow for that.
        hud.Apps.dogecoinWallet = hud.Location == SceneState.Level1Scene ? hud.Locked(dogecoin.Button.Owner) : null;
        if (hud.Location != SceneState.Level1Scene)
        {
            coins.Add(CoinPages(Coin.Filecoin, Icons.Fil, "Filecoin"));
            // The index takes the last coin, so this has to follow the Add directly, before
            // another coin is appended.
            hud.Apps.filecoinWallet = hud.Locked(coins[^1].Button.Owner);
        }

        var list = Page(
            Ui.Row(Total("Term/Wallet/Money", Tone.Green, out var money), Total("Term/Wallet/Crypto", Tone.Purple, out var crypto)).FillWidth(),
            Ui.Text("Term/Wallet/Choose a coin", Styles.Note)).Child(coins.Select(coin => coin.Button.Owner));
        // Receives the main page before the app takes it in, so it has to run after list is built.
        RewardsScreens.AddTo(hud, list);
        // The main page is the one layer not hidden. With four coins the stack holds six pages:
        // the list, four trade pages and the exchange. The exchange component is assigned in
        // passing and used further down.
        var screen = hud.App(out var app, Tone.Gold, Icons.Wallet, "Term/Phone/Wallet",
            Ui.Stack([list, .. coins.Select(coin => coin.TradeScreen), Exchange(out var exchange)]).Fill());
        // The same label goes to WalletApp as walletTitle, so the fixed term that hud.App gave it
        // is removed. The title exists only after that call.
        app.title.Term = null;
        // Belongs to the screen and not to a page, so it stays available whichever page is shown.
        // It starts hidden because the wallet opens on the main list, where there is nothing to go
        // back to.
        screen.Child(Ui.RoundButton(Tone.Indigo, Icons.Back, 36).Named("WalletBack").Pin(Anchor.TopLeft, 14, -12).Hidden().Bind(out Button back));
        screen.Add(new WalletApp
        {
            walletTitle = app.title,
            walletCloseButton = back,
            mainScreen = list,
            moneyTextWallet = money,
            walletTextWallet = crypto,
            coins = [.. coins],
            exchangeScreen = exchange,
        });
    }

    static SceneObject Page(params IEnumerable<SceneObject> rows) => Ui.Column(rows).Named("Page").Fill().Gap(8).Align(Anchor.Top);

    static SceneObject Total(string name, Tone tone, out Label amount) => Ui.Column(
            Ui.Text(name, Styles.Small.Sized(15).On(tone)).OneLine(),
            Ui.Text(out amount, "", Styles.Title.On(tone)).OneLine())
        .Gap(2).Size(Rect.Fill, 84).Pad(8).Skinned(tone.Flat(16));

    /// <summary>
    /// Makes both halves of a coin: the row for the main list, reached through button.Owner, and
    /// the hidden trade page. The button is added to the whole row, so the arrow at its end is just
    /// a picture.
    /// </summary>
    static WalletCoin CoinPages(Coin coin, Icon icon, string name)
    {
        Ui.Well(
                Ui.Picture(icon, 50),
                Ui.Column(
                    Ui.Text(name, Styles.Note).OneLine().FillWidth().Align(Anchor.Left),
                    Ui.Text(out var balance, "", Styles.Strong.Sized(21)).OneLine().FillWidth().Align(Anchor.Left)).Gap(0).FillWidth(),
                Ui.Stack(Ui.Picture(Icons.Next, 20)).Size(34).Skinned(Tone.Green.Flat(Skin.Round)))
            .Named(name).Height(72).Add(new Button(), out var button);
        // An array is needed because the charts are read twice, for the page and for the
        // WalletCoin. A lazy sequence would build a second set, and the coin would hold charts
        // that are not on the page.
        var charts = Markets.Select(market => Chart(coin, market.Name, market.Series)).ToArray();
        return new(coin, button, balance, Page(charts.Select(chart => chart.Owner)).Hidden(), charts);
    }

    /// <summary>
    /// The series is the array from Markets itself, shared by all coins on that market. Writing to
    /// it in one chart would change the others, so treat it as read-only.
    /// </summary>
    static TradingChart Chart(Coin coin, string market, int[] series)
    {
        var ruler = new Skin(Color.White.WithAlpha(0.14f));
        // The three ruler lines, the chart line and the round marker share one area, with the
        // marker starting at its right edge. The pale light covers the trade button, starts hidden
        // and goes to TradingChart as blinkLight.
        Ui.Column(
                Ui.Text(out var price, "", Styles.Title.In(Color.White)).OneLine().FillWidth().Align(Anchor.Left),
                Ui.Stack(new[] { Anchor.Top, Anchor.Center, Anchor.Bottom }.Select(at => Ui.Stack().Size(Rect.Fill, 2).Skinned(ruler).Pin(at)))
                    .Fill().Child(
                        Ui.Chart(out var line).Pad(0).Tinted(Palette.NeonCyan),
                        Ui.Stack().Size(14).Skinned(new(Color.White, Skin.Round)).Pin(Anchor.Right, 7, 0).Bind(out Rect marker)),
                Ui.Row(
                    Ui.Text(market, Styles.Strong.In(Palette.Lilac)).FillWidth().Align(Anchor.Left),
                    Ui.Button(Tone.Green, "Term/Misc/Trade").Named(market).Size(150, 46).Bind(out Button trade)
                        .Child(Ui.Stack().Fill().Pin(Anchor.Center).Skinned(new(Color.White.WithAlpha(0.45f), 15)).Hidden().As(out var light)))
                    .FillWidth())
            .Named("Chart").Fill().Gap(12).Pad(16, 10).Skinned(Tone.Dark.Flat(16))
            .Add(new TradingChart { coin = coin, chartArray = series, text = price, line = line, marker = marker, button = trade, blinkLight = light },
                out var chart);
        return chart;
    }

    /// <summary>
    /// One page serves all coins, so it is built without a coin and its rate, balance and amounts
    /// start blank. It has two sell buttons, the plain one and the one for the higher percentage,
    /// and returns hidden with its component in exchange.
    /// </summary>
    static SceneObject Exchange(out CoinExchange exchange) => Page(
            Ui.Stack(Ui.Text(out var rate, "", Styles.Title.In(Color.White)).OneLine()).Size(Rect.Fill, 54).Pad(10, 0).Skinned(Tone.Dark.Flat(16)),
            Ui.Figure("Term/Wallet/You own", out var balance).Height(44),
            Ui.Text("Term/Wallet/You sell", Styles.Note),
            Ui.Row(
                Ui.IconButton(Tone.Blue, Icons.Minus, 52).Named("Less").Bind(out Button less),
                Ui.Text(out var amount, "", Styles.Title.Sized(28)).OneLine().FillWidth(),
                Ui.IconButton(Tone.Blue, Icons.Plus, 52).Named("More").Bind(out Button more)).FillWidth(),
            Ui.Text("Term/Wallet/You receive", Styles.Note),
            Ui.Text(out var receive, "", Styles.Huge.In(Palette.InkGain)).OneLine(),
            Ui.Spacer(),
            Ui.Button(Tone.Green, "Term/Misc/Sell").FillWidth().Bind(out Button sell),
            Ui.Button(Tone.Purple,
                    Ui.Picture(Icons.Offer, 32),
                    Ui.Text("Term/Misc/Sell", Styles.Strong.Sized(20).On(Tone.Purple)),
                    Ui.Text($"+{RewardedPercentage - 100}%", Styles.Strong.Sized(20).On(Tone.Purple)))
                .Named("SellForMore").FillWidth().Bind(out Button sellForMore))
        .Hidden().Add(new CoinExchange
        {
            exchangeRateText = rate,
            totalAmountText = balance,
            amountText = amount,
            receiveText = receive,
            decreaseButton = less,
            increaseButton = more,
            sellButton = sell,
            rewardedSellButton = sellForMore,
            rewardedAddPercantage = RewardedPercentage,
        }, out exchange);
}
