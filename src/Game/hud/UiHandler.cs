using System.Globalization;

namespace Hashyard.Game;

/// <summary>A location's HUD. It books every change of money, diamonds and tickets that the gateway announces.</summary>
public sealed partial class UiHandler : Singleton<UiHandler>
{
    const float CountUpSeconds = 1.5f;
    const int AbbreviateFromPower = 5;

    static readonly Color Debt = new(1, 70 / 255f, 98 / 255f);

    public required Label cryptoText, moneyText, diamondsText, ticketsText;

    /// <summary>Where experience stars fly to.</summary>
    public required Rect star;

    /// <summary>The screen on which they fly.</summary>
    public required SceneObject flyingStars;

    public required SceneObject prestigeCrown;
    public required FadeInOut uiBot, uiRight, uiLeft;
    public required LevelUp levelUp;

    readonly TweenSlot moneyCount = new(), cryptoCount = new(), diamondCount = new(), ticketCount = new();

    static GlobalGateway Gateway => GlobalGateway.Instance;

    protected override int FirstFrameOrder => FirstFrame.Listeners;

    /// <summary>Writes a counter: whole up to 10 to the power of <paramref name="startAbbreviation"/>, then shortened.</summary>
    public static void FormatUpdate(Label text, float value, int startAbbreviation = AbbreviateFromPower, int decimalPlaces = 0)
    {
        var (unit, suffix) = value switch
        {
            >= 1e12f => (1e12f, "T"),
            >= 1e9f => (1e9f, "B"),
            >= 1e6f => (1e6f, "M"),
            _ when value >= MathF.Pow(10, startAbbreviation) => (1e3f, "K"),
            _ => (1, ""),
        };
        // Adding zero turns the -0 that a tiny debt rounds to into 0.
        text.Text = unit == 1
            ? (MathF.Round(value, MidpointRounding.AwayFromZero) + 0).ToString("F0", CultureInfo.InvariantCulture)
            : (value / unit).ToString($"F{decimalPlaces}", CultureInfo.InvariantCulture) + suffix;
        text.Color = value < 0 ? Debt : text.Style.Color;
    }

    public void ChangeMoney(float addMoney)
    {
        float before = Gateway.Money;
        Gateway.ApplyMoney(addMoney);
        CountUp(moneyCount, moneyText, before, static () => Gateway.Money, decimalPlaces: 1);
    }

    public void ChangeDiamonds(int addDiamonds, bool purchasedDiamonds)
    {
        int before = Gateway.GlobalData.diamonds;
        Gateway.ApplyDiamonds(new(addDiamonds, purchasedDiamonds));
        CountUp(diamondCount, diamondsText, before, static () => Gateway.GlobalData.diamonds);
    }

    public void ChangeTickets(int addTickets)
    {
        int before = Gateway.GlobalData.tickets;
        Gateway.ApplyTickets(addTickets);
        CountUp(ticketCount, ticketsText, before, static () => Gateway.GlobalData.tickets);
    }

    public void ChangeCrypto(Coin coin, float addCrypto)
    {
        float before = Gateway.GetTotalCrypto();
        Gateway.GlobalData.AddCoins(Gateway.sceneState, coin, addCrypto);
        CountUp(cryptoCount, cryptoText, before, Gateway.GetTotalCrypto);
    }

    /// <summary>Shows the balance at once, for whoever drains it without announcing each step.</summary>
    public void ShowMoney(int decimalPlaces = 1)
    {
        moneyCount.Cancel();
        FormatUpdate(moneyText, Gateway.Money, decimalPlaces: decimalPlaces);
    }

    protected override void OnFirstFrame()
    {
        RepairDiamonds(Gateway.GlobalData);
        GlobalGateway.OnLevelUp.Subscribe(this, levelUp.LevelUpScreen);
        GlobalGateway.OnCryptoChange.Subscribe(this, ShowCrypto);
        GlobalGateway.OnDiamondsChange.Subscribe(this, change => ChangeDiamonds(change.Amount, change.Purchased));
        GlobalGateway.OnMoneyChange.Subscribe(this, ChangeMoney);
        GlobalGateway.OnTicketsChange.Subscribe(this, ChangeTickets);

        ShowCrypto();
        ShowMoney();
        FormatUpdate(diamondsText, Gateway.GlobalData.diamonds);
        FormatUpdate(ticketsText, Gateway.GlobalData.tickets);
        prestigeCrown.SetActive(Gateway.Level.prestigeLevel > 1);
    }

    static void RepairDiamonds(GlobalData data)
    {
        if (data.diamondsFixed1)
            return;
        if (data.diamonds < 0)
            data.diamonds = Math.Max(0, data.diamonds + 5);
        data.diamondsFixed1 = data.diamondsFixed = true;
    }

    void ShowCrypto() => FormatUpdate(cryptoText, Gateway.GetTotalCrypto());

    // It aims at the live balance, so the counter ends right whatever else is paid meanwhile.
    void CountUp(TweenSlot slot, Label counter, float from, Func<float> balance, int decimalPlaces = 0) =>
        slot.Replace(Tween.Value(Owner, 0, 1, CountUpSeconds,
            t => FormatUpdate(counter, from * (1 - t) + balance() * t, decimalPlaces: decimalPlaces), Ease.OutQuad));
}
