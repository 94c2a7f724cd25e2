/*
 * Moves the wallet between its pages and keeps the balances on the list current. The rows and
 * chart buttons wired in OnCreated lead down through ShowTrade and ShowExchange, while OnReturn
 * leads back up one level. The level is told by two things together: whether trading is set, and
 * whether the exchange screen is active. Page changes all pass through Show.
 */
namespace Hashyard.Game;

/// <summary>A coin's row in the list, and the trade screen that it leads to.</summary>
public sealed record WalletCoin(Coin Coin, Button Button, Label BalanceText, SceneObject TradeScreen, TradingChart[] Charts);

/// <summary>The wallet's three levels: the list of coins, a coin's two charts, and the exchange at one chart's price.</summary>
public sealed class WalletApp : Component, IAppOpened, IAppReturn, IAppClosed
{
    public required Label walletTitle, moneyTextWallet, walletTextWallet;
    public required Button walletCloseButton;
    public required SceneObject mainScreen;
    public required WalletCoin[] coins;
    public required CoinExchange exchangeScreen;

    /// <summary>
    /// Null while the list is shown. It stays set under the exchange, so that going back finds the
    /// same coin's charts.
    /// </summary>
    WalletCoin? trading;

    public void OnOpen()
    {
        ShowList();
        FirebaseEventLogger_ZK.LogWalletOpen();
    }

    /// <summary>
    /// Exchange leads to the trade screen and trade screen to the list; on the list it returns
    /// false and changes nothing.
    /// </summary>
    public bool OnReturn()
    {
        if (trading is null)
            return false;
        if (exchangeScreen.Owner.ActiveSelf)
            ShowTrade(trading);
        else
            ShowList();
        return true;
    }

    public void OnClose() => ShowList();

    protected override void OnCreated()
    {
        // The result can be dropped, because Show hides this button on the list, the one page
        // where OnReturn gives false.
        walletCloseButton.OnPress(() => OnReturn());
        GlobalGateway.OnCryptoChange.Subscribe(this, () =>
        {
            // The subscription runs on while the app is closed. Changes are skipped then, since
            // OnOpen reads the balances afresh through ShowList.
            if (Owner.Require<PhoneApp>().IsOpen)
                UpdateWalletValues();
        });
        foreach (var coin in coins)
        {
            coin.Button.OnPress(() =>
            {
                if (coin.Coin == Coin.Bitcoin)
                    TutorialSpeaker.Existing?.FirstExchangeButtonTutorial();
                ShowTrade(coin);
            });
            foreach (var chart in coin.Charts)
                chart.button.OnPress(() => ShowExchange(chart));
        }
    }

    void ShowList()
    {
        trading = null;
        UpdateWalletValues();
        Show(mainScreen, ScriptLocalization.Scene_Level1Scene.WALLET);
    }

    void ShowTrade(WalletCoin coin) => Show((trading = coin).TradeScreen, Terms.Get("Term/Misc/Trade"));

    // Hiding the trade screen stops its charts, so the price cannot move under the offer.
    void ShowExchange(TradingChart chart)
    {
        exchangeScreen.SetValues(chart.coin, chart.fakePrice);
        Show(exchangeScreen.Owner, Terms.Get("Term/Misc/Exchange"));
    }

    void Show(SceneObject page, string title)
    {
        // Switches on the given page and switches off the rest. A new page must join this
        // sequence, or it would stay visible over the others.
        foreach (var other in coins.Select(coin => coin.TradeScreen).Append(mainScreen).Append(exchangeScreen.Owner))
            other.SetActive(other == page);
        walletCloseButton.Owner.SetActive(page != mainScreen);
        walletTitle.Text = title.ToUpperInvariant();
    }

    void UpdateWalletValues()
    {
        var gateway = GlobalGateway.Instance;
        moneyTextWallet.Text = CoinFormat.Money(gateway.Money, decimals: 0);
        // Invariant formatting keeps the total free of the device's number format; F0 rounds it to
        // a whole number.
        walletTextWallet.Text = FormattableString.Invariant($"<sprite=2>{gateway.GetTotalCrypto():F0}");
        foreach (var coin in coins)
            coin.BalanceText.Text = UtilsClass.FormatValue(gateway.Coins(coin.Coin), 3, 3) + CoinFormat.Of(coin.Coin).Unit;
    }
}
