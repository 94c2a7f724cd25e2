/*
 * Fills the open board and talks to the score service for the leaderboard app. SetupLeaderboard
 * clears the old entries, loads one page and spreads it over the featured views, the player's own
 * view and spawned rows. The two service calls catch their exceptions and turn them into false or
 * null, so callers branch on the result.
 */
using System.Globalization;

namespace Hashyard.Game;

/// <summary>One entry of a board: a featured place, the player's own, or a row of the list.</summary>
public sealed class LeaderboardEntryView : Component
{
    /// <summary>Null where the place is fixed, as for the three featured entries.</summary>
    public Label? rankText;

    /// <summary>Set without markup: an alias is whatever the other player chose to call themselves.</summary>
    public required Label nameText;

    public required Label scoreText;

    /// <summary>
    /// Also makes the entry visible, because ResetLeaderboard hides the featured and personal ones
    /// until there is something to show.
    /// </summary>
    public void Show(LeaderboardScore entry, string rank)
    {
        rankText?.Text = rank;
        nameText.Markup = false;
        nameText.Text = entry.Alias;
        scoreText.Text = entry.Value.ToString(CultureInfo.InvariantCulture);
        Owner.SetActive(true);
    }
}

public sealed partial class LeaderboardManager
{
    public required SceneObject emptyLeaderboardPanel, rank1PanelGlow;
    public required LeaderboardEntryView rank1, rank2, rank3, personal;
    public required Template leaderboardItem;
    public required SceneObject leaderboardItemsContent;

    /// <summary>
    /// On failure this has already given the haptic and opened the error panel, so the caller only
    /// has to stop.
    /// </summary>
    public async Task<bool> ReportScoreAsync(string id, long score)
    {
        try
        {
            await Service.ReportScoreAsync(id, score);
            return true;
        }
        catch (Exception e)
        {
            ZK_Logger.LogError("Error Reporting Score" + e.Message);
            UtilsClass.HapticError();
            errorPanel.SetActive(true);
            return false;
        }
    }

    /// <summary>
    /// Null means the load failed; an empty board comes back as a page without scores. Opening the
    /// error panel is left to SetupLeaderboard.
    /// </summary>
    public async Task<LeaderboardPage?> GetLeaderboardScores(string id)
    {
        try
        {
            return await Service.LoadPlayerCentredAsync(id, PageSize);
        }
        catch (Exception e)
        {
            ZK_Logger.LogError("Error Getting Leaderboard Scores: " + e.Message);
            UtilsClass.HapticError();
            return null;
        }
    }

    public void ResetLeaderboard()
    {
        foreach (var panel in new[] { rank1PanelGlow, rank1.Owner, rank2.Owner, rank3.Owner, personal.Owner })
            panel.SetActive(false);
        emptyLeaderboardPanel.SetActive(true);
        leaderboardItemsContent.DestroyChildren();
    }

    /// <summary>Fills the board from one page around the player: three featured entries, the player's own, the rest.</summary>
    public async Task SetupLeaderboard(string id)
    {
        loadingPanel.SetActive(true);
        ResetLeaderboard();
        if (await GetLeaderboardScores(id) is not { } page)
        {
            errorPanel.SetActive(true);
            loadingPanel.SetActive(false);
            return;
        }
        LeaderboardEntryView[] featured = [rank1, rank2, rank3];
        // The shorter length wins: with two scores, rank1 and rank2 are shown and rank3 stays
        // hidden from the reset.
        for (int i = 0; i < Math.Min(featured.Length, page.Scores.Count); i++)
            featured[i].Show(page.Scores[i], "");
        rank1PanelGlow.SetActive(page.Scores.Count > 0);
        // A negative rank means there is none to show, so -1 gives "N/A" while 4 gives "#4".
        if (page.Player is { } own)
            personal.Show(own, own.Rank < 0 ? "N/A" : "#" + own.Rank.ToString(CultureInfo.InvariantCulture));
        emptyLeaderboardPanel.SetActive(page.Scores.Count == 0 && page.Player is null);
        foreach (var entry in page.Scores.Skip(featured.Length))
        {
            // The player's own entry is shown in personal already, so the row with that alias is
            // skipped.
            if (page.Player is { } player && player.Alias == entry.Alias)
                continue;
            leaderboardItem.Spawn(leaderboardItemsContent).Require<LeaderboardEntryView>()
                .Show(entry, "#" + entry.Rank.ToString(CultureInfo.InvariantCulture));
        }
        // Switched only after a successful load, so a failed one leaves the category list open
        // behind the error panel.
        leaderboardCategory.SetActive(false);
        leaderboard.SetActive(true);
        loadingPanel.SetActive(false);
    }
}
