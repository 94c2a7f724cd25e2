using System.Globalization;

namespace Hashyard.Game;

/// <summary>A scene's row of counters, and its one listener that books the diamonds and tickets the gateway announces.</summary>
public abstract class BalanceCounters<T> : Singleton<T> where T : BalanceCounters<T>
{
    const float CountUpSeconds = 1.5f;
    const int AbbreviateFromPower = 5;

    public static readonly Color Debt = new(1, 70 / 255f, 98 / 255f);

    public required Label cryptoText, moneyText, diamondsText, ticketsText;

    readonly TweenSlot diamondCount = new(), ticketCount = new();

    protected static GlobalGateway Gateway => GlobalGateway.Instance;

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
            : UtilsClass.FormatFixed(value / unit, decimalPlaces) + suffix;
        text.Color = value < 0 ? Debt : text.Style.Color;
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

    protected override void OnFirstFrame()
    {
        GlobalGateway.OnCryptoChange.Subscribe(this, ShowCrypto);
        GlobalGateway.OnDiamondsChange.Subscribe(this, change => ChangeDiamonds(change.Amount, change.Purchased));
        GlobalGateway.OnTicketsChange.Subscribe(this, ChangeTickets);

        ShowCrypto();
        FormatUpdate(diamondsText, Gateway.GlobalData.diamonds);
        FormatUpdate(ticketsText, Gateway.GlobalData.tickets);
    }

    // It aims at the live balance, so the counter ends right whatever else is paid meanwhile.
    protected void CountUp(TweenSlot slot, Label counter, float from, Func<float> balance, int decimalPlaces = 0) =>
        slot.Replace(Tween.Value(Owner, 0, 1, CountUpSeconds,
            t => FormatUpdate(counter, from * (1 - t) + balance() * t, decimalPlaces: decimalPlaces), Ease.OutQuad));

    void ShowCrypto() => FormatUpdate(cryptoText, Gateway.GetTotalCrypto());
}
