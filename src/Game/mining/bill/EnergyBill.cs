/*
 * Samples the level's power while the game runs, and from the average and the time since the last
 * payment works out what the player owes. Each frame advances three timers: one samples power, one
 * raises the bill and one refreshes the countdown label. The first frame raises a bill at once if
 * the interval ran out during an absence. Raising a bill fills in the texts and sets Due, and a
 * routine shows the canvas later. Both buttons end in Pay, which clears Due, moves the payment
 * time on and saves.
 */
namespace Hashyard.Game;

/// <summary>Reads the power meter, counts down to the next bill and presents it. Only paying closes it.</summary>
public sealed class EnergyBill : Component
{
    const float PowerLevelRecordInterval = 20, ColourInterval = 5;
    /// <summary>
    /// With a sample every 20 seconds, ten of them make the average cover the last 200 seconds of
    /// play.
    /// </summary>
    const int SamplesKept = 10;

    /// <summary>The seconds in one billing unit. Miners earn a fifth while the player is away, and cost a fifth.</summary>
    const double UnitInGame = 12, UnitAway = 60;

    public required Tariff tariff;
    public required Canvas canvas;
    public required SceneObject panel;
    public required Label periodOfTime, energyUsageText, pricePerEnergyText;
    public required Label ecoTaxText, cityTaxText, energyTaxText, subtotalText, vatText, totalText;
    public required Button payButton, payAdButton;
    public required Label payBill, payBillAd;
    public required Label remainingTimeUiLabel;
    public required Image remainingTimeBackgroundLabel;

    float timer, powerLevelTimer, updateTimer;
    /// <summary>
    /// Set when a bill opens and reused each time that same bill grows.
    /// </summary>
    double unitSeconds;

    /// <summary>The bill that waits to be paid.</summary>
    public Invoice? Due { get; private set; }

    protected override int FirstFrameOrder => FirstFrame.Absence;

    static GlobalGateway Gateway => GlobalGateway.Instance;
    static BaseLevelData Level => LocationController.Instance.currentLevel;
    static TimeSpan SincePayment => Clock.Now - Gateway.GlobalData.lastOnlineTimeStampEnergyBill;

    /// <summary>
    /// ResetTimer can push the timer past the interval, hence the floor at zero.
    /// </summary>
    float RemainingTime => Math.Max(0, tariff.BillInterval - timer);

    /// <summary>Brings the next bill forward; a negative time postpones it.</summary>
    public void ResetTimer(float seconds) => timer += seconds;

    protected override void OnCreated()
    {
        payButton.Clicked += PayBill;
        payAdButton.Clicked += PayBillAd;
    }

    protected override void OnFirstFrame()
    {
        float seconds = (float)SincePayment.TotalSeconds;
        // An overdue bill leaves the timer at zero, so a full interval follows. Otherwise the
        // countdown resumes: 400 seconds after payment, an interval of 600 has 200 left.
        if (seconds >= tariff.BillInterval && !Level.firstStart)
            EnableEnergyBill(welcomeBack: true);
        else
            timer = seconds;
        ShowRemainingTime();
        StartRoutine(ColourCountdown());
    }

    protected override void OnFrame()
    {
        if (Passes(ref powerLevelTimer, PowerLevelRecordInterval))
        {
            // Dropping the oldest sample before adding keeps the list at its limit.
            if (Level.powerLevels.Count >= SamplesKept)
                Level.powerLevels.RemoveAt(0);
            Level.powerLevels.Add(Level.power);
        }
        if (Passes(ref timer, tariff.BillInterval))
            EnableEnergyBill(welcomeBack: false);
        if (Passes(ref updateTimer, 1))
            ShowRemainingTime();
    }

    /// <summary>Counts the frame, and starts again from zero once the interval is over.</summary>
    static bool Passes(ref float counted, float interval)
    {
        counted += Time.Delta;
        if (counted < interval)
            return false;
        // The overshoot is dropped: 19.99 plus a frame of 0.03 passes 20 and restarts from 0, not
        // 0.02.
        counted = 0;
        return true;
    }

    static string Format(double amount) => UtilsClass.FormatValue(amount, 3, 1);

    /// <summary>
    /// Average throws on an empty list, so a level without samples counts as zero power.
    /// </summary>
    static float CalculateAveragePower() => Level.powerLevels.Count > 0 ? Level.powerLevels.Average() : 0;

    void ShowRemainingTime() => remainingTimeUiLabel.Text = UtilsClass.FormatTime((int)RemainingTime);

    void EnableEnergyBill(bool welcomeBack)
    {
        // A bill that is left open grows, but keeps its rate and its one hold on saving.
        if (Due is null)
        {
            unitSeconds = welcomeBack ? UnitAway : UnitInGame;
            Gateway.SetNotSaveable(true);
            StartRoutine(EnableGui());
        }
        if (!welcomeBack)
            Audio.Play(Sounds.Pop, delay: 0.35f);
        var period = Absence.Counted(SincePayment);
        float average = CalculateAveragePower();
        // Charged afresh for the whole period since payment, so it replaces an open bill instead
        // of adding to it. A period of 600 seconds makes 50 units in game, 10 after an absence.
        var bill = tariff.Charge(average, Level.prestigeLevel, (float)(period.TotalSeconds / unitSeconds));
        Due = bill;

        periodOfTime.Text = Absence.FormatTimeSpan(period);
        (energyUsageText.Text, pricePerEnergyText.Text) = (Format(average), Format(tariff.PricePerEnergy));
        (ecoTaxText.Text, cityTaxText.Text) = (Format(bill.EcoTax), Format(bill.CityTax));
        energyTaxText.Text = Format(bill.EnergyTax);
        (subtotalText.Text, vatText.Text, totalText.Text) = (Format(bill.Subtotal), Format(bill.Vat), Format(bill.Total));
        payBill.Text = $"{Gateway.MoneyTag} {Format(bill.Total)}";
        payBillAd.Text = UtilsClass.GetAddButtonText(" " + Format((long)bill.Discounted));
    }

    IEnumerator<Wait> EnableGui()
    {
        // The earnings come first, and then what they cost; a level's celebration is let finish as well.
        do
            yield return Wait.FixedStep;
        while (LocationController.Instance.welcomeBack is { IsOpen: true } || UiHandler.Instance.levelUp.Owner.ActiveSelf);
        (canvas.Enabled, panel.LocalScale) = (true, Vector3.Zero);
        yield return Wait.Seconds(0.25f);
        Tween.Scale(panel, 1, 0.5f, Ease.OutBack);
    }

    void PayBill()
    {
        UtilsClass.HapticSuccess();
        Pay(Due?.Total);
    }

    /// <summary>
    /// Due is read when the callback runs, so a bill that grew meanwhile is charged at its new
    /// amount.
    /// </summary>
    void PayBillAd() => AdsHandler.Instance.ShowRewardedAd(() => Pay(Due?.Discounted));

    void Pay(float? amount)
    {
        // Without an open bill the amount is null, so a repeated click pays nothing.
        if (amount is not { } owed)
            return;
        (Due, canvas.Enabled) = (null, false);
        Gateway.PayMoney(owed);
        Gateway.GlobalData.lastOnlineTimeStampEnergyBill = Clock.Now;
        // The hold taken when the bill opened has to go before the save below, which then includes
        // the payment and its time.
        Gateway.SetNotSaveable(false);
        GameDataManager.Save();
    }

    IEnumerator<Wait> ColourCountdown()
    {
        while (true)
        {
            // Postponing can leave more than a whole interval, so the share is capped at 1. It
            // runs from green at 1 through equal red and green at 0.5 to red at 0.
            float share = Math.Min(1, RemainingTime / tariff.BillInterval);
            remainingTimeBackgroundLabel.Color = new(1 - share, share, 0);
            yield return Wait.Seconds(ColourInterval);
        }
    }
}
