/*
 * Routes reported events to the missions and pays claimed rewards in two steps. ClaimReward marks
 * the record at once and queues the task in unpaid; Pay follows after RewardDelay, or sooner
 * through PayAllNow when the scene is left or the game is suspended.
 */
namespace Hashyard.Game;

/// <summary>Advances the location's tasks as the game reports what happens, and pays for those that are claimed.</summary>
public sealed class TaskMissionManager : Singleton<TaskMissionManager>
{
    const float RewardDelay = 1;

    /// <summary>Claimed, and waiting for their moment to be paid.</summary>
    readonly List<TaskMission> unpaid = [];

    static BaseLevelData Level => GlobalGateway.Instance.Level;

    /// <summary>May be called anywhere: a report that the scene has no number or no tasks for is dropped.</summary>
    public static void TaskProgressChange(TaskId taskId)
    {
        if (Existing is not null && taskId.In(Level.Location) is { } id)
            UpdateTaskProgress(id);
    }

    public void ClaimReward(int scriptableObjectID)
    {
        var task = Level.Tasks.Find(record => record.scriptableObjectId == scriptableObjectID);
        // Drops an unknown id, an unfinished task and a second claim alike.
        if (task is not { isCompleted: true, isClaimed: false })
            return;
        task.isClaimed = true;
        Level.completedTasks++;
        GlobalGateway.Instance.GlobalData.totalCompletedTasks++;
        unpaid.Add(task);
        NotificationManager.Existing?.Refresh();
        After(RewardDelay, () =>
        {
            // False means PayAllNow has paid this task already, so the sound is skipped.
            if (Pay(task))
                Audio.Play(Sounds.AreaPaid);
        });
    }

    protected override void OnCreated()
    {
        LoadSceneManager.Leaving.Subscribe(this, PayAllNow);
        ZK_AutoSaveGameController.Suspending.Subscribe(this, PayAllNow);
    }

    static void UpdateTaskProgress(int id)
    {
        // Daily tasks exist only in a StaffedLevelData; elsewhere the list is empty.
        IEnumerable<Mission> daily = Level is StaffedLevelData staffed ? staffed.dailyTaskMissionList : [];
        foreach (var mission in Level.Tasks.Concat(daily))
        {
            if (mission.Definition?.id == id && mission.IncrementProgress())
                NotificationManager.Existing?.Refresh();
        }
    }

    void PayAllNow()
    {
        if (unpaid.Count == 0)
            return;
        // Pay removes the task it is given, which is what ends this loop.
        while (unpaid.Count > 0)
            Pay(unpaid[0]);
        // Saved after paying, so the claimed marks and the money are stored together.
        GameDataManager.Save();
    }

    bool Pay(TaskMission task)
    {
        // Removal comes before payment, so whichever caller is second pays nothing.
        if (!unpaid.Remove(task))
            return false;
        // Money goes first and grows with prestige: 100 at level 3 pays 300. Diamonds are paid
        // unmultiplied, and only without a money reward.
        if (task.taskMissionSO is { moneyReward: > 0 and var money })
            GlobalGateway.Instance.AddMoney(money * Level.prestigeLevel);
        else if (task.taskMissionSO is { diamondReward: > 0 and var diamonds })
            GlobalGateway.Instance.AddDiamonds(diamonds);
        return true;
    }
}
