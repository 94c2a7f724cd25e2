/*
 * Builds the visible task rows from the level's records and handles their claim buttons. A press
 * starts the reward flight, hands the claim to TaskMissionManager and fades the row, and the list
 * is rebuilt once the fade is over.
 */
namespace Hashyard.Game;

/// <summary>The next four tasks, finished ones first. It is rebuilt when it opens and a moment after a claim.</summary>
public sealed class TaskMissionUI : Component, IAppOpened
{
    const int Listed = 4;
    const float FadeSeconds = 2;

    public required Template taskItemPrefab;
    public required SceneObject taskItemContainer, emptyListText, allDoneText;

    Routine? refreshCoroutine;

    static BaseLevelData Level => GlobalGateway.Instance.Level;

    /// <summary>A task's text in the current language.</summary>
    public static string Describe(MissionSO task, SceneState location) => Terms.Fill(
        Terms.Get((location == SceneState.Level1Scene ? "Term/SO/Tasks/" : "Term/SO/Tasks_L2S/") + task.taskDescription),
        ("COUNT", task.targetProgress));

    public void OnOpen() => RefreshTaskList();

    public void RefreshTaskList()
    {
        // Ordering a bool descending puts true first: unclaimed tasks 3, 5, 7 and 9, with 7 and 9
        // finished, list as 7, 9, 3, 5. ToList fixes the result before it is counted and walked.
        var open = Level.Tasks.Where(task => !task.isClaimed).OrderByDescending(task => task.isCompleted)
            .ThenBy(task => task.scriptableObjectId).Take(Listed).ToList();
        emptyListText.SetActive(Level.Tasks.Count == 0);
        // Separates a level whose tasks are all claimed from one that has none.
        allDoneText.SetActive(Level.Tasks.Count > 0 && open.Count == 0);
        taskItemContainer.DestroyChildren();
        foreach (var task in open)
        {
            var item = taskItemPrefab.Spawn(taskItemContainer).Require<TaskItem>();
            var (currency, amount) = RewardOf(task.taskMissionSO);
            item.Show(task, Describe(task.taskMissionSO, Level.Location), UtilsClass.FormatValue(amount, 4, 0, RewardFlight.TagOf(currency)));
            item.buttonLocked.OnPress(() => Audio.Play(Sounds.Error));
            item.buttonClaim.OnPress(() => ClaimButtonClicked(task, item));
        }
    }

    /// <summary>
    /// Keep this in step with TaskMissionManager.Pay, or the amount shown will differ from the
    /// amount paid.
    /// </summary>
    static (Currency, int) RewardOf(TaskMissionSO task) =>
        task.moneyReward > 0 ? (Currency.Money, task.moneyReward * Level.prestigeLevel) : (Currency.Diamonds, task.diamondReward);

    void ClaimButtonClicked(TaskMission task, TaskItem item)
    {
        // The row stays for the whole fade; a second press would launch the flight again.
        item.buttonClaim.Interactable = false;
        var (currency, amount) = RewardOf(task.taskMissionSO);
        RewardFlight.Instance.Launch(currency, amount, from: item.buttonClaim.Rect);
        TaskMissionManager.Instance.ClaimReward(task.scriptableObjectId);
        Tween.Alpha(item.group, 0, FadeSeconds);
        Audio.Play(Sounds.TaskReward);

        // A new claim cancels the pending rebuild, which would otherwise destroy its row in
        // mid-fade.
        refreshCoroutine?.Stop();
        refreshCoroutine = After(FadeSeconds, RefreshTaskList);
    }
}
