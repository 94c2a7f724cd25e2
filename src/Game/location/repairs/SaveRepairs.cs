namespace Hashyard.Game;

/// <summary>What the repairs of the locations have in common, and how a new record is kept out of them.</summary>
public static class SaveRepairs
{
    const int LeastUpgradeCost = 5;

    /// <summary>Whoever makes a record calls this: the repairs would take an honest player's progress for an old fault.</summary>
    public static T NeedingNoRepairs<T>(this T level) where T : BaseLevelData
    {
        if (level is BasicLevel home)
            home.betaFixed1 = home.bugfix1 = true;
        else if (level is Basic2Level warehouse)
            WarehouseRepairs.MarkDone(warehouse);
        return level;
    }

    public static void MarkDone(GlobalData global) => global.diamondsFixed2 = global.maxLevelFix = global.taskFix = true;

    /// <summary>Sets a repair's flag, and tells whether the repair was still to be made.</summary>
    internal static bool Once(ref bool done)
    {
        bool due = !done;
        done = true;
        return due;
    }

    /// <summary>One impossible level or price puts all of them back to the start. What was gained by them stays.</summary>
    internal static void CheckStats(PlayerStats stats)
    {
        if (stats is
            {
                walkSpeedLevel: >= 0, maxWalkSpeedLevel: >= 5, walkSpeedUpgradeCost: >= LeastUpgradeCost,
                strengthLevel: >= 0, maxStrengthLevel: >= 3, strengthUpgradeCost: >= LeastUpgradeCost,
                workspeedLevel: >= 0, maxWorkspeedLevel: >= 3, workspeedUpgradeCost: >= LeastUpgradeCost,
            })
            return;
        stats.walkSpeedLevel = stats.strengthLevel = stats.workspeedLevel = 0;
        (stats.maxWalkSpeedLevel, stats.maxStrengthLevel, stats.maxWorkspeedLevel) = (5, 3, 3);
        stats.walkSpeedUpgradeCost = stats.strengthUpgradeCost = stats.workspeedUpgradeCost = LeastUpgradeCost;
    }

    internal static void Report(TaskId task, int times)
    {
        for (int i = 0; i < times; i++)
            TaskMissionManager.TaskProgressChange(task);
    }

    /// <summary>Reports as much of <paramref name="achieved"/> as the tasks have not counted yet.</summary>
    internal static void CatchUp(BaseLevelData level, TaskId task, int achieved) => Report(task, achieved - level.Tasks
        .Where(record => record.taskMissionSO.id == task.In(level.Location))
        .Select(record => record.currentProgress).DefaultIfEmpty().Max());
}
