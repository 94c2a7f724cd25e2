/*
 * Sets up pictures of the warehouse's daily tasks, riddle characters, hint sign and secret room.
 * Each entry starts a game in Level2 and runs it before touching the level. What the start must
 * already know goes into the save callback, while the task lists and day counters are changed on
 * the live level afterwards.
 */
using Hashyard.Content;
using Hashyard.Game;
using static Hashyard.Content.WarehouseLayout;

namespace Hashyard.Playtest;

static partial class Shots
{
    /// <summary>
    /// One day before the time a new ManualClock starts at, so it is yesterday only for games whose
    /// clock has not been set otherwise. Shots.All skips this field because it is not a Shot[].
    /// </summary>
    static readonly DateTime DayBefore = new ManualClock().GetLocalNow().DateTime.AddDays(-1);

    static readonly Shot[] riddle =
    [
        new("daily-tasks", game =>
        {
            game.StartIn(SceneNames.Level2).Run(1);
            var level = (Basic2Level)GlobalGateway.Instance.Level;
            // The first task stays as it is, so the list shows finished tasks beside it.
            foreach (var task in level.dailyTaskMissionList.Skip(1))
                task.isCompleted = true;
            game.Click("Phone");
            game.Click("Term/Phone/Tasks");
            game.Click("OpenDailyTasks");
            game.Run(0.5f);
        }),
        new("daily-card", game =>
        {
            // A claim the day before keeps the streak on its fourth day.
            game.StartIn(SceneNames.Level2, data => ((Basic2Level)data.FindLevel(SceneNames.Level2)!).lastDailyClaim = DayBefore).Run(1);
            var level = (Basic2Level)GlobalGateway.Instance.Level;
            (level.concurrentDays, level.concurrentDaysHolderForLater) = (3, 3);
            level.dailyTaskMissionList.ForEach(task => task.isCompleted = true);
            // Three days are already counted, so the button for the fourth is the one to claim. It
            // needs the tasks completed above.
            Array.ForEach(["Phone", "Term/Phone/Tasks", "OpenDailyTasks", "ClaimDay4", "CardHolder"], button => game.Click(button));
            game.Run(4);
        }),
        new("riddle-story", game =>
        {
            game.StartIn(SceneNames.Level2).Run(3);
            // Stops 1.4 short of the character on z, near enough for the Talk button to be there.
            game.WalkTo(RiddleCharacters[1] + new Vector3(0, 0, -1.4f));
            game.Click("Talk");
            game.Click("Talk");
            game.Run(12);
        }),
        new("riddle-hints", game =>
        {
            game.StartIn(SceneNames.Level2).Run(1);
            game.WalkTo(WarehouseLayout.HintSign - new Vector3(0.8f, 0, 0));
            game.Click("GetHint");
            game.Run(1);
        }),
        new("riddle-room", game =>
        {
            // The room is unlocked in the save, so the game starts with it open and no riddle has
            // to be solved.
            game.StartIn(SceneNames.Level2, data => data.FindLevel(SceneNames.Level2)!.secretRoomUnlocked = true).Run(3);
            game.WalkTo(CardZone);
            game.Run(1);
        }),
    ];
}
