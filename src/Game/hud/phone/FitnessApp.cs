/*
 * Fills the fitness page from the current step count, clock and player stats, and sells upgrades
 * through three rows. Bind wires each row's buttons once at creation; Setup redraws the whole page
 * on every opening and after every purchase attempt. Nothing shown is cached, so a change made
 * elsewhere appears only at the next Setup.
 */
using System.Globalization;

namespace Hashyard.Game;

/// <summary>One upgrade of the fitness app. Exactly one of its three buttons is shown.</summary>
public sealed record FitnessRow(Image Bar, Label BarText, Label PriceText, Button Active, Button Inactive, SceneObject Boosted);

/// <summary>Shows how active the player has been in this visit, and sells training for diamonds.</summary>
public sealed class FitnessApp : Component, IAppOpened
{
    const int StepsPerKcal = 20;

    static readonly Color BoostedBar = new(1, 0.427f, 0), PlainBar = new(0, 0.286f, 0.694f);

    public required Label stepsText, timeOnlineText, kcalText;
    public required FitnessRow strength, walkSpeed, workSpeed;

    /// <summary>
    /// Set once at creation and not on opening, so reopening the app does not restart the minutes.
    /// </summary>
    DateTime onlineTime;

    static GlobalGateway Gateway => GlobalGateway.Instance;
    /// <summary>
    /// Looked up on each access, so the button handlers work on the present data and not on an
    /// object captured at creation.
    /// </summary>
    static PlayerStats Stats => Gateway.GlobalData.playerStats;

    public void OnOpen() => Setup();

    protected override void OnCreated()
    {
        onlineTime = Clock.Now;
        Bind(strength, () => Stats.strengthLevel, () => Stats.UpgradeStrength(), FirebaseEventLogger_ZK.LogFitnessStrength);
        Bind(walkSpeed, () => Stats.walkSpeedLevel, () => Stats.UpgradeWalkSpeed(), FirebaseEventLogger_ZK.LogFitnessWalkSpeed);
        Bind(workSpeed, () => Stats.workspeedLevel, () => Stats.UpgradeWorkSpeed(), FirebaseEventLogger_ZK.LogFitnessWorkSpeed);
    }

    void Bind(FitnessRow row, Func<int> level, Action upgrade, Action logEvent)
    {
        row.Inactive.Clicked += () => UtilsClass.HapticError();
        row.Active.Clicked += () =>
        {
            // The upgrade hands back no result, so the level tells: 3 before and 3 after is a
            // refusal, 3 then 4 a sale that also refreshes the player and is logged.
            int before = level();
            upgrade();
            // Redrawn before the check, so that a refusal too updates the price colour and the
            // buttons.
            Setup();
            // The diamonds may have gone elsewhere since the button was shown.
            if (level() == before)
            {
                UtilsClass.HapticError();
                return;
            }
            UtilsClass.HapticSuccess();
            PlayerController.Instance.UpgradePlayer();
            logEvent();
        };
    }

    void Setup()
    {
        int steps = LocationController.Instance.steps;
        // A clock set back during the visit would give negative minutes; they show as 0.
        double minutes = Math.Max(0, (Clock.Now - onlineTime).TotalMinutes);
        stepsText.Text = $"{UtilsClass.FormatValue(steps, 4, 0)} {Terms.Get("Term/Misc/Steps_Term")}";
        // Whole-number division drops the remainder: 59 steps give 2.
        kcalText.Text = $"{UtilsClass.FormatValue(steps / StepsPerKcal, 3, 0)} {Terms.Get("Term/Misc/kcal_TERM")}";
        timeOnlineText.Text = $"{UtilsClass.FormatValue(minutes, 3, 0)} {Terms.Get("Term/Misc/min_TERM")}";

        var stats = Stats;
        Show(strength, stats.strength, stats.maxStrengthLevel + 1,
            stats.strengthLevel >= stats.maxStrengthLevel, stats.strengthUpgradeCost, Gateway.maxBoostedStrength);
        Show(walkSpeed, stats.walkSpeed, stats.maxWalkSpeedLevel * PlayerStats.WalkSpeedStep + 1,
            stats.walkSpeedLevel >= stats.maxWalkSpeedLevel, stats.walkSpeedUpgradeCost, Gateway.maxBoostedWalkSpeed);
        Show(workSpeed, stats.workspeed, stats.maxWorkspeedLevel + 1,
            stats.workspeedLevel >= stats.maxWorkspeedLevel, stats.workspeedUpgradeCost, Gateway.maxBoostedWorkSpeed);
    }

    static void Show(FitnessRow row, float value, float top, bool fullyTrained, int cost, bool boosted)
    {
        // The check takes a change of balance, hence the negated cost.
        bool affordable = Gateway.CheckIfEnaughDiamonds(-cost), available = affordable && !fullyTrained;
        string price = UtilsClass.FormatValue(cost, 3, 0, "<sprite=9>");
        row.Bar.FillAmount = value / top;
        row.Bar.Color = boosted ? BoostedBar : PlainBar;
        row.BarText.Text = string.Create(CultureInfo.InvariantCulture, $"{value:0.##}/{top:0.##}");
        row.PriceText.Text = affordable ? price : $"<color=red>{price}</color>";
        // A boost hides both buttons. Without one, a fully trained row gets the inactive button
        // even when the diamonds suffice, and its price then stays uncoloured.
        row.Active.Owner.SetActive(!boosted && available);
        row.Inactive.Owner.SetActive(!boosted && !available);
        row.Boosted.SetActive(boosted);
    }
}
