/*
 * Checks that each location's tasks have a text and a single kind of reward.
 */
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Lints
{
    /// <summary>
    /// The comparison holds when both rewards are paid or neither: 50 and 0 passes, 50 and 5 or 0
    /// and 0 is reported. A missing text is reported first and hides a wrong reward.
    /// </summary>
    public static IEnumerable<string> Tasks(Catalogue content) =>
        from location in content.Locations
        from task in location.Controller.preloadTasks.OfType<TaskMissionSO>()
        let text = TaskMissionUI.Describe(task, SceneNames.LocationOf(location.Scene))
        let problem = text.StartsWith("Term/", StringComparison.Ordinal) || text.Length == 0 ? "has no text"
            : task.moneyReward > 0 == task.diamondReward > 0 ? "must pay either money or diamonds"
            : null
        where problem is not null
        select $"{location.Scene}: task {task.scriptableObjectId} {problem}";
}
