namespace Hashyard.Game;

public abstract partial class LocationController
{
    /// <summary>Gives every task its record, so that tasks added by an update join old saves too.</summary>
    protected void SetupTaskMissions()
    {
        var tasks = currentLevel.Tasks;
        foreach (var definition in preloadTasks.OfType<TaskMissionSO>())
        {
            if (!tasks.Exists(task => task.scriptableObjectId == definition.scriptableObjectId))
                tasks.Add(currentLevel.New<TaskMission>().Of(definition));
        }
        // An update may have lowered a target.
        foreach (var task in tasks)
            task.isCompleted |= task.currentProgress >= task.taskMissionSO.targetProgress;
    }

    void ReportSteps()
    {
        // From the 1500th on, not at it alone: a day's tasks drawn later in the visit, or a count that moved past it, still finish.
        if (steps >= 1500)
            TaskMissionManager.TaskProgressChange(TaskIds.Walked1500Steps);
        if (steps >= 2000)
            TaskMissionManager.TaskProgressChange(TaskIds.Walked2000Steps);
        if (steps >= 3000)
            TaskMissionManager.TaskProgressChange(TaskIds.Walked3000Steps);
    }
}
