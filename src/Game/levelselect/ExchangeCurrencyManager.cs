using System.Text.RegularExpressions;
using static Zornak.Utils.UtilsClass;

namespace Hashyard.Game;

/// <summary>Turns all the money of the first location into that of the second. No other pair is traded.</summary>
public sealed partial class ExchangeCurrencyManager : Component
{
    const float RewardedYield = 1.5f;

    static readonly Color Red = new(1, 0, 0), Black = new(0, 0, 0);

    /// <summary>The currency given, as the first dropdown lists it.</summary>
    public enum ExchangePair { L1S = 0, L2S = 1 }

    /// <summary>The currency received.</summary>
    public enum ReceivePair { L2S = 0 }

    static readonly string Given = GlobalGateway.MoneyTagOf(SceneState.Level1Scene);
    static readonly string Received = GlobalGateway.MoneyTagOf(SceneState.Level2Scene);

    /// <summary>What one unit of the second location's money costs.</summary>
    public int exchangeRate_L2S = 1000;

    /// <summary>The rate of the pair chosen.</summary>
    public int usedExchangeRate;

    public ExchangePair exchangePair = ExchangePair.L1S;
    public ReceivePair receivePair = ReceivePair.L2S;

    /// <summary>Each option's caption holds the tag of its money.</summary>
    public required Dropdown dropDownExchange, dropDownReceive;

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
        usedExchangeRate = exchangeRate_L2S;
        dropDownExchange.Changed += OnDropdownValueExchangeChanged;
        dropDownReceive.Changed += OnDropdownValueReceiveChanged;
    }

    /// <summary>Only a later location's money can be bought: a choice of the same or a later one is put back before it.</summary>
    public void OnDropdownValueExchangeChanged(int value)
    {
        if (value >= (int)exchangePair)
        {
            dropDownExchange.SetValueWithoutNotify(value - 1);
            HapticError();
        }
        else
            exchangePair = (ExchangePair)value;
        SetupTradeUI();
    }

    /// <summary>Only a later location's money can be received: a choice of the same or an earlier one is put forward.</summary>
    public void OnDropdownValueReceiveChanged(int value)
    {
        if (value <= (int)exchangePair)
        {
            dropDownReceive.SetValueWithoutNotify(value + 1);
            HapticError();
        }
        else
            receivePair = (ReceivePair)value;
        SetupTradeUI();
    }

    /// <summary>The balance of the money whose tag the dropdown's caption holds, with the tag; empty for any other.</summary>
    public static string GetTextForDropdown(Dropdown dropdown) => SpriteTag().Match(dropdown.Caption.Text).Value switch
    {
        "<sprite=1>" => Format(Global.money, Given),
        "<sprite=15>" => Format(Global.money_L2S, Received),
        _ => "",
    };

    [GeneratedRegex(@"<sprite=\d+>")]
    private static partial Regex SpriteTag();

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
        UpdateExchangeDropdownText();
        UpdateReceiveDropdownText();
        UpdateExchangePair();
        UpdateReceiveText();
        bool pairTrades = exchangePair == ExchangePair.L1S && receivePair == ReceivePair.L2S;
        float yield = pairTrades ? Math.Max(0, Global.money) / usedExchangeRate : 0;
        tradeAdButtonText.Text = $"{GetAddButtonText(" ")}{Format(yield * RewardedYield, Received)}";
    }

    void UpdateExchangeDropdownText() => ShowCaption(dropDownExchange, dropDownExchangeText);

    void UpdateReceiveDropdownText() => ShowCaption(dropDownReceive, dropDownReceiveText);

    static void ShowCaption(Dropdown dropdown, Label caption)
    {
        caption.Text = GetTextForDropdown(dropdown);
        caption.Color = caption.Text.StartsWith('-') ? Red : Black;
    }

    void UpdateExchangePair()
    {
        if (exchangePair == ExchangePair.L1S && receivePair == ReceivePair.L2S)
        {
            usedExchangeRate = exchangeRate_L2S;
            exchangeRateText.Text = $"1 {Received} = {usedExchangeRate} {Given}";
        }
        else
            exchangeRateText.Text = $"1  = {usedExchangeRate} ";
    }

    void UpdateReceiveText()
    {
        float amount = exchangePair == ExchangePair.L2S ? Global.money_L2S : Global.money;
        string tag = receivePair == ReceivePair.L2S ? Received : "";
        receiveText.Text = amount > 0 ? Format(amount / usedExchangeRate, tag) : $"0 {tag}";
    }

    // A reward answers with the sound of success, so an empty purse is turned away before it.
    void ButtonTradeAd()
    {
        if (exchangePair != ExchangePair.L1S || receivePair != ReceivePair.L2S)
            SetupTradeUI();
        else if (Global.money > 0)
            AdsHandler.Instance.ShowRewardedAd(() => ButtonTrade(RewardedYield));
        else
            HapticError();
    }

    void ButtonTrade(float multiplicator)
    {
        if (exchangePair != ExchangePair.L1S || receivePair != ReceivePair.L2S)
        {
            SetupTradeUI();
            return;
        }
        if (Global.money <= 0)
        {
            HapticError();
            SetupTradeUI();
            return;
        }
        HapticSuccess();
        Global.money_L2S += Global.money / usedExchangeRate * multiplicator;
        Global.money = 0;
        GameDataManager.Instance.SaveGlobalData();
        UIHandler_LSS.Instance.ShowMoney();
        SetupTradeUI();
    }
}
