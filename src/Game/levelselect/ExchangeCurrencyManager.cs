using static Zornak.Utils.UtilsClass;

namespace Hashyard.Game;

/// <summary>Turns all the money of the first location into that of the second. No other pair is traded.</summary>
public sealed class ExchangeCurrencyManager : Component
{
    const float RewardedYield = 1.5f;

    static readonly string Given = GlobalGateway.MoneyTagOf(SceneState.Level1Scene);
    static readonly string Received = GlobalGateway.MoneyTagOf(SceneState.Level2Scene);

    /// <summary>What one unit of the second location's money costs.</summary>
    public int exchangeRate_L2S = 1000;

    public required SceneObject panel, tradeScreen;
    public required Button openButton, closeButton, openTradeButton, closeTradeButton, tradeButton, tradeAdButton;
    public required Label playerNameText, moneyText, money_L2SText;
    public required Label dropDownExchangeText, dropDownReceiveText, exchangeRateText, receiveText, tradeAdButtonText;

    static GlobalData Global => GlobalGateway.Instance.GlobalData;

    protected override void OnCreated()
    {
        openButton.OnPress(ButtonOpenExchange);
        closeButton.OnPress(() => panel.SetActive(false));
        openTradeButton.OnPress(ButtonOpenTradeScreen);
        closeTradeButton.OnPress(SetupExchangeUI);
        tradeButton.Clicked += () => ButtonTrade(1);
        tradeAdButton.Clicked += ButtonTradeAd;
    }

    static void ShowBalance(Label label, float amount, string tag)
    {
        label.Text = Format(amount, tag);
        label.Color = amount < 0 ? UIHandler_LSS.Debt : label.Style.Color;
    }

    static string Format(float amount, string tag) => FormatValue(amount, 3, 1, " " + tag);

    void ButtonOpenExchange()
    {
        TutorialManager_L2S.Instance.NextExchangeTutorial();
        SetupExchangeUI();
    }

    void ButtonOpenTradeScreen()
    {
        TutorialSpeaker_LSS.Instance.FirstExchanged();
        TutorialManager_L2S.Instance.NextExchangeTutorial();
        SetupTradeUI();
    }

    void SetupExchangeUI()
    {
        panel.SetActive(true);
        tradeScreen.SetActive(false);
        playerNameText.Text = Global.selectedName ?? "";
        ShowBalance(moneyText, Global.money, Given);
        ShowBalance(money_L2SText, Global.money_L2S, Received);
    }

    void SetupTradeUI()
    {
        panel.SetActive(false);
        tradeScreen.SetActive(true);
        ShowBalance(dropDownExchangeText, Global.money, Given);
        ShowBalance(dropDownReceiveText, Global.money_L2S, Received);
        exchangeRateText.Text = $"1 {Received} = {exchangeRate_L2S} {Given}";
        float yield = Math.Max(0, Global.money) / exchangeRate_L2S;
        receiveText.Text = Format(yield, Received);
        tradeAdButtonText.Text = $"{GetAddButtonText(" ")}{Format(yield * RewardedYield, Received)}";
    }

    // A reward answers with the sound of success, so an empty purse is turned away before it.
    void ButtonTradeAd()
    {
        if (Global.money > 0)
            AdsHandler.Instance.ShowRewardedAd(() => ButtonTrade(RewardedYield));
        else
            HapticError();
    }

    void ButtonTrade(float multiplicator)
    {
        if (Global.money <= 0)
        {
            HapticError();
            return;
        }
        HapticSuccess();
        Global.money_L2S += Global.money / exchangeRate_L2S * multiplicator;
        Global.money = 0;
        GameDataManager.Instance.SaveGlobalData();
        UIHandler_LSS.Instance.ShowMoney();
        SetupTradeUI();
    }
}
