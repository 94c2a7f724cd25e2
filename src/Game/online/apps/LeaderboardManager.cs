/*
 * Leads the player from a choice of group to a list of boards and on to one board, where a value
 * can be submitted. The panels themselves hold the navigation state: OnReturn looks at which one
 * is active to decide where to step back to. CreateCategory builds the list from one of the static
 * tables, and OpenBoard prepares the submit action and starts SetupLeaderboard. A successful
 * submission loads the same board again. Signing in goes through CloudSaveManager, which the app
 * tries again at each opening while the player is signed out.
 */
namespace Hashyard.Game;

/// <summary>One board of the leaderboard app: what it ranks and where a score for it may be sent from.</summary>
/// <param name="Member">The name of its term, "Scene/Global/" followed by it.</param>
/// <param name="Scene">The only location that may submit to it; null for every location.</param>
public sealed record LeaderboardBoard(string Id, string Member, string? Scene, Func<long> Score);

/// <summary>The leaderboard app: three groups of boards, one board at a time, and the submission of the player's value.</summary>
public sealed partial class LeaderboardManager : Component, IAppOpened, IAppReturn, IAppClosed
{
    /// <summary>
    /// When a page holds 10 scores, 3 go to the featured entries and up to 7 are left for the list.
    /// </summary>
    public const int PageSize = 10;

    /// <summary>
    /// The score is a delegate, so building the table reads no game state; the value is fetched
    /// when it is submitted.
    /// </summary>
    public static readonly LeaderboardBoard[] leaderboard_global_ids =
        [new("total_earnings", "total_earnings", null, () => Truncated(GlobalGateway.Instance.GlobalData.totalEarnedMoney))];

    /// <summary>
    /// Profit reads the level being played, so these boards name their scene to keep another
    /// level's profit out of them.
    /// </summary>
    public static readonly LeaderboardBoard[] leaderboard_l1s_ids =
    [
        new("l1_btc_per_min", "btc_per_min", SceneNames.Level1, () => Profit(Coin.Bitcoin)),
        new("l1_etc_per_min", "etc_per_min", SceneNames.Level1, () => Profit(Coin.EthereumClassic)),
    ];

    public static readonly LeaderboardBoard[] leaderboard_l2s_ids =
    [
        new("l2_btc_per_min", "btc_per_min", SceneNames.Level2, () => Profit(Coin.Bitcoin)),
        new("l2_etc_per_min", "etc_per_min", SceneNames.Level2, () => Profit(Coin.EthereumClassic)),
        new("l2_doge_per_min", "doge_per_min", SceneNames.Level2, () => Profit(Coin.Dogecoin)),
    ];

    public required SceneObject leaderboardLevelSelection, leaderboardCategory, leaderboard, errorPanel, loadingPanel;
    public required Button globalButton, level1Button, level2Button;
    public required Template categoryItem;
    public required SceneObject categoryContent;
    public required Label leaderboardTitleText, leaderboardLevelText, submitScoreButtonText;
    public required Button submitScoreButton;

    /// <summary>The picture of each board, by id.</summary>
    public required IReadOnlyDictionary<string, Sprite> pictures;

    /// <summary>
    /// Null until a board is opened, then replaced by each OpenBoard. The submit button is
    /// subscribed once and calls whatever is held here.
    /// </summary>
    Action? submitScore;

    static ILeaderboards Service => Stage.Current.Get<ILeaderboards>();

    public void OnOpen() => EnableUI().Forget();

    /// <summary>
    /// The selection is shown at once; a signed-out player then waits for one sign-in attempt, and
    /// the error panel opens over the selection if it did not succeed.
    /// </summary>
    public async Task EnableUI()
    {
        ShowOnly(leaderboardLevelSelection);
        if (CloudSaveManager.Instance.IsSignedIn)
            return;
        loadingPanel.SetActive(true);
        await Clock.Delay(500);
        await CloudSaveManager.Instance.CloudSaveManagerInit();
        loadingPanel.SetActive(false);
        if (!CloudSaveManager.Instance.IsSignedIn)
            errorPanel.SetActive(true);
    }

    public void OnClose() => ShowOnly(null);

    /// <summary>
    /// True only when the app stepped back by one panel itself. The error panel is tested first
    /// because it can be open on top of the others; closing it returns to the group selection and
    /// still answers false.
    /// </summary>
    public bool OnReturn()
    {
        if (errorPanel.ActiveSelf)
        {
            ShowOnly(leaderboardLevelSelection);
            return false;
        }
        if (leaderboard.ActiveSelf)
        {
            ShowOnly(leaderboardCategory);
            return true;
        }
        if (leaderboardCategory.ActiveSelf)
        {
            ShowOnly(leaderboardLevelSelection);
            return true;
        }
        return false;
    }

    /// <summary>
    /// The old items are destroyed first, as all groups share one container. A board without a
    /// picture gets a null sprite and is listed all the same.
    /// </summary>
    public void CreateCategory(IReadOnlyList<LeaderboardBoard> category, string levelName)
    {
        loadingPanel.SetActive(true);
        categoryContent.DestroyChildren();
        foreach (var board in category)
        {
            var entry = categoryItem.Spawn(categoryContent).Require<LeaderboardCategoryItem>();
            entry.Owner.Name = board.Id;
            entry.picture.Sprite = pictures.GetValueOrDefault(board.Id);
            entry.nameText.Term = "Scene/Global/" + board.Member;
            entry.button.OnPress(() => OpenBoard(board, levelName));
        }
        leaderboardLevelSelection.SetActive(false);
        leaderboardCategory.SetActive(true);
        loadingPanel.SetActive(false);
    }

    /// <summary>Decided when the board opens: a board of another location only gives the error feedback.</summary>
    public void OpenBoard(LeaderboardBoard board, string levelName)
    {
        leaderboardTitleText.Term = "Scene/Global/" + board.Member;
        leaderboardLevelText.Term = levelName;
        bool allowed = board.Scene is null || board.Scene == Scene.Name;
        submitScoreButtonText.Term = allowed ? "Term/Misc/Submit Score" : "Term/Misc/Wrong level for this leaderboard";
        // The score is read at each press, not when the board opens, so the value sent is the
        // current one.
        submitScore = allowed ? () => SubmitScore(board, board.Score()).Forget() : () => UtilsClass.HapticError();
        SetupLeaderboard(board.Id).Forget();
    }

    public async Task SubmitScore(LeaderboardBoard board, long score)
    {
        UtilsClass.HapticClick();
        loadingPanel.SetActive(true);
        bool reported = await ReportScoreAsync(board.Id, score);
        loadingPanel.SetActive(false);
        // A failure needs nothing more here, since ReportScoreAsync has shown it. A success
        // reloads the board so that the new score can appear.
        if (reported)
        {
            UtilsClass.HapticSuccess();
            await SetupLeaderboard(board.Id);
        }
    }

    protected override void OnCreated()
    {
        ShowOnly(leaderboardLevelSelection);
        globalButton.OnPress(() => CreateCategory(leaderboard_global_ids, "Scene/Global/Global"));
        level1Button.OnPress(() => CreateCategory(leaderboard_l1s_ids, "Term/SO/LevelSelection/PARENTS HOME"));
        level2Button.OnPress(() => CreateCategory(leaderboard_l2s_ids, "Term/SO/LevelSelection/WAREHOUSE"));
        // The action is chosen when a board opens, and gives its own feedback: a refusal only the error.
        submitScoreButton.Clicked += () => submitScore?.Invoke();
    }

    /// <summary>
    /// Null matches none of the panels and so hides them all, which is how OnClose uses it.
    /// </summary>
    void ShowOnly(SceneObject? panel)
    {
        foreach (var each in new[] { leaderboardLevelSelection, leaderboardCategory, leaderboard, errorPanel, loadingPanel })
            each.SetActive(each == panel);
    }

    /// <summary>
    /// Drops the fraction and lifts negatives to zero: 12.9 becomes 12 and -3 becomes 0.
    /// </summary>
    static long Truncated(float value) => (long)Math.Max(0, value);

    /// <summary>
    /// Without level data the profit counts as 0.
    /// </summary>
    static long Profit(Coin coin) => Truncated(GlobalGateway.Instance.CurrentBaseLevelData?.ProfitPerGameMinute(coin) ?? 0);
}

/// <summary>One board in the list of a group.</summary>
public sealed class LeaderboardCategoryItem : Component
{
    public required Button button;
    public required Image picture;
    public required Label nameText;
}
