/*
 * Fills the owned location's panel and runs the prestige dialogue. SetupPopupPanel sets the stage
 * and then calls ShowProfit and ShowPrestige, which work out their texts from the stage and its
 * record and store nothing but what the widgets show. The prestige button merely opens a warning;
 * the reset itself starts from the button that confirms it.
 */
using static Hashyard.Game.ScriptLocalization;
using static Hashyard.Game.ScriptLocalization.Scene_LevelSelectionScene;
using static Zornak.Utils.UtilsClass;

namespace Hashyard.Game;

// The panel of a location that is owned: its profit and its prestige.
public sealed partial class LocationPopup
{
    public required Button goButton;
    public required Label profitPerMinuteText;

    /// <summary>Hidden for the location that the player is at.</summary>
    public required SceneObject outsideProfitPanel;

    public required Label profitText, infoText, claimText, upgrade1Text, upgradeButton1Text;
    public required Button claimButton, upgradeButton1;
    public required SceneObject upgradeButton1Max;

    public required Image prestigeBar;
    public required Label prestigeLevelText, prestigeModeButtonInfoText, prestigeModeLockedText;
    public required Button prestigeModeButton, prestigeModeLocked;

    public required SceneObject prestigeWarningPopup;
    public required Label prestigeWarningText;
    public required Button activatePrestigeModeButton, cancelPrestigeModeButton;

    /// <summary>
    /// The figures are those of the moment of the call and do not count on while the popup is open.
    /// A claim or a cap upgrade brings them up to date by setting the popup up again.
    /// </summary>
    void ShowProfit()
    {
        string tag = LevelMap.MoneyTag;
        profitPerMinuteText.Text = Amount(stage.CalculateProfitPerMin(), tag) + " /min";
        outsideProfitPanel.SetActive(!stage.IsLastActive);
        // The labels below keep their old texts, which do not show because their panel is hidden.
        if (stage.IsLastActive)
            return;

        float unclaimed = stage.CalculateUnclaimedProfit();
        // The first number is not capped, so it can exceed the second, though a claim pays no more
        // than the second. A negative amount, from a clock set back, shows as 0.
        profitText.Text = $"{tag} <color=black>{Amount(Math.Max(0, unclaimed))}</color> / {Amount(stage.GetMaxProfitCap())}";
        // Less than one shows as 0, and the moment just after a claim always holds a fraction of a unit.
        claimButton.Owner.SetActive(unclaimed >= 1);
        claimText.Text = GetAddButtonText(" " + Scene_Level1Scene.Claim.ToUpperInvariant());
        string hours = GlobalGateway.Instance.GlobalData.maxOfflineTimeInHours + Term_Misc.h_term.ToUpperInvariant();
        infoText.Text = Terms.Fill(CURRENT_OFFLINE_TIME_LIMIT.ToUpperInvariant(),
            ("HOURS", hours), ("STARTCOLOR", "<color=#00FF21>"), ("ENDCOLOR", "</color>"));

        upgrade1Text.Text = Terms.Fill(LIMITINCREASE.ToUpperInvariant(),
            ("MONEY", tag), ("LIMIT", FormatValue(stage.CapIncrease, 3, 1)));
        upgradeButton1Max.SetActive(stage.IsCapAtMax);
        upgradeButton1.Owner.SetActive(!stage.IsCapAtMax);
        // The price is looked up by the number of upgrades made, and after the fourth there is no
        // next step to look up.
        if (!stage.IsCapAtMax)
            upgradeButton1Text.Text = $"<sprite=9>{stage.CapUpgradePrice}";
    }

    void ShowPrestige(BaseLevelData level)
    {
        bool isDue = Prestige.IsDue(level), isAtMax = level.prestigeLevel >= Prestige.HighestLevel;
        // The cast keeps the fraction: level 2 of 5 fills 0.4 of the bar, where whole-number
        // division would give 0.
        prestigeBar.FillAmount = (float)level.prestigeLevel / Prestige.HighestLevel;
        prestigeLevelText.Text = $"x{level.prestigeLevel}";
        prestigeModeButton.Owner.SetActive(isDue);
        prestigeModeLocked.Owner.SetActive(!isDue);
        // The locked button stands for every case that is not due: level too low, prestige at its
        // maximum, or none offered here.
        prestigeModeLockedText.Text = (isAtMax ? Term_Misc.MAX : PRESTIGE_UPGRADE).ToUpperInvariant();

        // At the maximum the locked button already says so, and a hint about reaching a level
        // would be wrong.
        prestigeModeButtonInfoText.Owner.SetActive(!isDue && !isAtMax);
        prestigeModeButtonInfoText.Text = (Prestige.IsOfferedAt(level)
            ? Terms.Fill(REACH_LEVEL_5_TO_UNLOCK, ("Level", Level + level.maxLevel))
            : Terms.Get("Term/Map/No prestige")).ToUpperInvariant();
    }

    void Button_PrestigeMode()
    {
        string warning = stage.sceneName == SceneNames.Level1
            ? By_proceeding__your_current_Level_will_reset__Howe
            : By_proceeding__your_current_level__money__and_cryp;
        // Names the multiplier after the reset, so a location at x2 warns with 3. The record
        // cannot be null here, as the button is shown for a location that is due.
        prestigeWarningText.Text = Terms.Fill(warning, ("multiplicator", stage.Level!.prestigeLevel + 1));
        prestigeWarningPopup.SetActive(true);
    }
}
