using static Hashyard.Game.ScriptLocalization;

namespace Hashyard.Game;

/// <summary>One slot of the streak track.</summary>
public sealed record DaySlot(Label day, Button locked, Button claim, SceneObject claimed, TweenAnimation sparkle);

/// <summary>
/// The day's tasks and the streak track. The day runs on the local clock: the list is emptied at 23:59:59, stays empty until
/// 01:00, and the first check after that settles the streak and draws the day's tasks. It lives on the phone's tasks app, whose
/// closed screen runs on, so the day is checked for as long as the location is loaded.
/// </summary>
public sealed class DailyTaskMissionUI_L2S : Component
{
    const int Drawn = 4, TrackDays = 7;

    /// <summary>Diamonds for each day of the track; 0 stands for a rare card.</summary>
    public static readonly int[] Rewards = [2, 3, 5, 0, 5, 5, 0];

    public required SceneObject lockedPanel;
    public required Label resetTimeText, nextDailyTasksTimeText, loginDaysText;
    public required DaySlot[] days;
    public required Template taskItemPrefab;
    public required SceneObject taskItemContainer;

    int shownSeconds = -1, shownProgress = -1;

    static StaffedLevelData Level => (StaffedLevelData)GlobalGateway.Instance.Level;

    /// <summary>Only a list that was drawn and is all done earns the day: an empty one in the locked hour earns nothing.</summary>
    public static bool IsClaimable(StaffedLevelData level) => !level.collectedLastDailyTasksReward
        && level.dailyTaskMissionList.Count > 0 && level.dailyTaskMissionList.All(task => task.isCompleted);

    protected override void OnCreated()
    {
        foreach (var (slot, index) in days.Select((slot, index) => (slot, index)))
        {
            slot.locked.Clicked += ButtonLocked;
            slot.claim.Clicked += () => ClaimDayReward(index + 1, slot.claim);
        }
    }

    protected override void OnFrame()
    {
        CheckDay();
        // Tasks advance while the panel is open; a sum of four numbers is cheap enough to watch every frame.
        if (Progress() != shownProgress)
            Refresh();
    }

    static int Progress()
    {
        int sum = 0;
        foreach (var task in Level.dailyTaskMissionList)
            sum += task.currentProgress;
        return sum;
    }

    void CheckDay()
    {
        var now = Clock.Now;
        var nextMidnight = now.Date.AddDays(1).AddSeconds(-1);
        var next1AM = now.Hour == 0 ? now.Date.AddHours(1) : now.Date.AddDays(1).AddHours(1);
        if (now.Hour == 0)
        {
            if (!lockedPanel.ActiveSelf)
                LockDay();
            ShowTime(nextDailyTasksTimeText, Term_Misc.Next_Daily_Tasks_in_, (int)(next1AM - now).TotalSeconds);
        }
        else if (lockedPanel.ActiveSelf)
            lockedPanel.SetActive(false);

        if (!lockedPanel.ActiveSelf)
        {
            int left = (int)(nextMidnight - now).TotalSeconds;
            if (left <= 0)
            {
                LockDay();
                return;
            }
            ShowTime(resetTimeText, Term_Misc.Time_Until_Reset_, left);
        }
        SetupDailyTaskMissions(now);
    }

    // Text is rewritten only when the second changes, which is all that a countdown shows.
    void ShowTime(Label label, string caption, int seconds)
    {
        if (seconds == shownSeconds && label.Text.Length > 0)
            return;
        shownSeconds = seconds;
        label.Text = $"{caption} {UtilsClass.FormatTime(seconds)}";
    }

    void LockDay()
    {
        resetTimeText.Text = $"{Term_Misc.Time_Until_Reset_} {UtilsClass.FormatTime(0)}";
        Level.dailyTaskMissionList = [];
        Refresh();
        lockedPanel.SetActive(true);
    }

    void SetupDailyTaskMissions(DateTime now)
    {
        var level = Level;
        if (now.Hour == 0)
        {
            if (level.dailyTaskMissionList.Count > 0)
            {
                level.dailyTaskMissionList = [];
                Refresh();
            }
            return;
        }

        var yesterday = now.Date.AddDays(-1);
        if (level.lastDailyClaim.Date == yesterday && level.collectedLastDailyTasksReward)
        {
            level.dailyTaskMissionList = [];
            level.collectedLastDailyTasksReward = false;
            level.concurrentDays = (level.concurrentDays + 1) % TrackDays;
            level.concurrentDaysHolderForLater++;
            Refresh();
        }
        else if (level.lastDailyClaim.Date < yesterday)
        {
            // A claim of the day that was missed must not stand for today, which would then pay nothing.
            SetLastDailyClaimTime(now);
            level.dailyTaskMissionList = [];
            level.collectedLastDailyTasksReward = false;
            (level.concurrentDays, level.concurrentDaysHolderForLater) = (0, 0);
            Refresh();
        }
        if (level.dailyTaskMissionList.Count == 0)
        {
            GenerateNewDailyTasks();
            Refresh();
        }
    }

    /// <summary>A claim made before 01:00 counts for the day before.</summary>
    static void SetLastDailyClaimTime(DateTime now) =>
        Level.lastDailyClaim = now.Hour == 0 ? now.Date.AddSeconds(-1) : now;

    static void GenerateNewDailyTasks()
    {
        var definitions = LocationController.Instance.preloadDailyTasks;
        Level.dailyTaskMissionList = [.. GenerateUniqueRandomIndices(definitions.Count, Drawn)
            .Select(index => Level.New<DailyTaskMission>().Of(definitions.ElementAt(index)))];
        GameDataManager.Save();
    }

    /// <summary>Distinct indices below <paramref name="max"/> in the order drawn; never more than there are.</summary>
    public static List<int> GenerateUniqueRandomIndices(int max, int count)
    {
        var drawn = new List<int>();
        while (drawn.Count < Math.Min(count, max))
        {
            int index = Rng.Range(0, max);
            if (!drawn.Contains(index))
                drawn.Add(index);
        }
        return drawn;
    }

    public void Refresh()
    {
        shownProgress = Progress();
        loginDaysText.Text = $"{Scene_Level2Scene.Consecutive_Login_Days_} {Level.concurrentDaysHolderForLater + 1}";
        RefreshRewardsPanel();
        RefreshTaskList();
        NotificationManager.Existing?.Refresh();
    }

    void RefreshRewardsPanel()
    {
        var level = Level;
        bool done = level.dailyTaskMissionList.Count > 0 && level.dailyTaskMissionList.All(task => task.isCompleted);
        for (int i = 0; i < days.Length; i++)
        {
            var slot = days[i];
            int day = i + level.concurrentDaysHolderForLater - level.concurrentDays + 1;
            slot.day.Text = Terms.Fill(Scene_Level2Scene.DAY_COUNTER, ("DAY", day)).ToUpperInvariant();
            bool claimed = i < level.concurrentDays || (i == level.concurrentDays && done && level.collectedLastDailyTasksReward);
            bool claimable = i == level.concurrentDays && done && !level.collectedLastDailyTasksReward;
            slot.locked.Owner.SetActive(!claimed && !claimable);
            slot.claim.Owner.SetActive(claimable);
            slot.claim.Interactable = true;
            slot.claimed.SetActive(claimed);
            if (claimed && !slot.sparkle.IsPlaying)
                slot.sparkle.Play();
            else if (!claimed)
                slot.sparkle.Rewind();
        }
    }

    void RefreshTaskList()
    {
        taskItemContainer.DestroyChildren();
        var list = Level.dailyTaskMissionList;
        if (list.Count == 0)
            return;
        // The saved list itself is put in order, finished tasks first.
        var sorted = list.OrderByDescending(task => task.isCompleted).ThenBy(task => task.scriptableObjectId).ToList();
        list.Clear();
        list.AddRange(sorted);
        foreach (var task in list.Take(Drawn))
            taskItemPrefab.Spawn(taskItemContainer).Require<DailyTaskItem>()
                .Show(task, TaskMissionUI.Describe(task.Definition, Level.Location));
    }

    void ClaimDayReward(int day, Button button)
    {
        if (!IsClaimable(Level))
            return;
        button.Interactable = false;
        AdsHandler.Instance.ShowRewardedAd(() =>
        {
            if (day is >= 1 and <= TrackDays && Rewards[day - 1] is var diamonds)
            {
                if (diamonds > 0)
                    ClaimDiamondReward(diamonds, button);
                else
                    ClaimUsefulCardReward();
            }
            UtilsClass.HapticClick();
            NotificationManager.Existing?.Refresh();
        });
    }

    void ClaimDiamondReward(int amount, Button button)
    {
        SetLastDailyClaimTime(Clock.Now);
        Level.collectedLastDailyTasksReward = true;
        GlobalGateway.Instance.AddDiamonds(amount);
        Audio.Play(Sounds.TaskReward);
        RewardFlight.Instance.Launch(Currency.Diamonds, amount, from: button.Rect);
        Audio.Play(Sounds.AreaPaid, delay: 1);
        Refresh();
    }

    void ClaimUsefulCardReward()
    {
        SetLastDailyClaimTime(Clock.Now);
        var card = UsefulCards.Grant(UsefulCards.NeededJob(Level.workerList, jobs: 4), CardsSO.CardValue.Rare);
        Level.collectedLastDailyTasksReward = true;
        GameDataManager.Save();
        Refresh();
        EarnedCardScreen.Instance.ShowEarnedCard(card);
    }

    static void ButtonLocked() => UtilsClass.HapticError();
}
