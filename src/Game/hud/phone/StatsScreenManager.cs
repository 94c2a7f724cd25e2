/*
 * Fills the statistics screen from the global data and the current location's data. OnOpen writes
 * the figures once, using Show for the two groups that share a layout, and then starts
 * CountPlayTime, which alone keeps changing its labels. The other figures stay as they were at
 * opening until the app is opened again.
 */
namespace Hashyard.Game;

/// <summary>The figures that are kept both for the whole game and for each location.</summary>
public sealed record StatsLabels(Label TimePlayed, Label Bitcoin, Label EthereumClassic, Label Earned, Label Electricity, Label Tasks);

/// <summary>The statistics app. Its two play times run on while it is open.</summary>
public sealed class StatsScreenManager : Component, IAppOpened
{
    public required StatsLabels lifetime, location;
    public required Label totalOpenedChestsText, levelNameText, prestigeLevelText, currentProfitText, adsPlusText, offlineTimeText;

    /// <summary>The key of the location's name.</summary>
    public required string levelNameTerm;

    public void OnOpen()
    {
        var (all, here) = (GlobalGateway.Instance.GlobalData, GlobalGateway.Instance.Level);
        string moneyTag = GlobalGateway.Instance.MoneyTag;
        // Beyond the first location the lifetime sums are of mixed currencies.
        string lifetimeTag = here is BasicLevel ? moneyTag : "";
        Show(lifetime, lifetimeTag,
            all.totalMinedBitcoin, all.totalMinedEthereumClassic, all.totalEarnedMoney, all.totalPaidElectricity, all.totalCompletedTasks);
        Show(location, moneyTag,
            here.minedBitcoin, here.minedEthereumClassic, here.totalEarnedMoney, here.totalPaidElectricity, here.completedTasks);

        // Sums the profit over every value of Coin, so a coin added to the enum is counted here
        // without a change.
        float profit = Enum.GetValues<Coin>().Sum(here.ProfitPerGameMinute);
        totalOpenedChestsText.Text = $"{all.totalOpenedChests}";
        levelNameText.Text = Upper(levelNameTerm);
        prestigeLevelText.Text = $"{here.prestigeLevel}";
        currentProfitText.Text = $"{UtilsClass.FormatValue(profit, 3, 0, moneyTag)}/{Upper("Term/Misc/min_TERM")}";
        adsPlusText.Text = Upper("Term/Misc/Active");
        offlineTimeText.Text = all.maxOfflineTimeInHours + Upper("Term/Misc/h term");

        // A routine from the last opening may still be in its quarter-second wait. If the app were
        // reopened in that time, it would find IsOpen true and run on beside the new one.
        StopAllRoutines();
        StartRoutine(CountPlayTime(all, here));
    }

    IEnumerator<Wait> CountPlayTime(GlobalData all, BaseLevelData here)
    {
        // The times are written before IsOpen is first asked, so they are filled in at least once.
        // After closing, the loop ends at its next check.
        do
        {
            // The cast drops the fraction, so 59.9 seconds count as 59.
            lifetime.TimePlayed.Text = UtilsClass.FormatTime((int)all.totalPlayedTimeInSeconds);
            location.TimePlayed.Text = UtilsClass.FormatTime((int)here.playedTimeInSeconds);
            yield return Wait.Seconds(0.25f);
        }
        while (Owner.Require<PhoneApp>().IsOpen);
    }

    /// <summary>
    /// Leaves TimePlayed to CountPlayTime. An empty moneyTag gives sums without a currency.
    /// </summary>
    static void Show(StatsLabels labels, string moneyTag, float bitcoin, float ethereumClassic, float earned, float electricity, int tasks)
    {
        labels.Bitcoin.Text = UtilsClass.FormatValue(bitcoin, 3, 3) + " BTC";
        labels.EthereumClassic.Text = UtilsClass.FormatValue(ethereumClassic, 3, 0) + " ETC";
        labels.Earned.Text = UtilsClass.FormatValue(earned, 3, 0, moneyTag);
        labels.Electricity.Text = UtilsClass.FormatValue(electricity, 3, 0, moneyTag);
        labels.Tasks.Text = $"{tasks}";
    }

    /// <summary>
    /// Translates first and then raises the case by invariant rules, so the result does not depend
    /// on the device's culture.
    /// </summary>
    static string Upper(string term) => Terms.Get(term).ToUpperInvariant();
}
