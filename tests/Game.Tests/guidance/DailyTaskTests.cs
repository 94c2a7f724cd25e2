/*
 * Checks the warehouse's daily tasks: how they are finished, how claims build a streak along a
 * seven-day track of rewards, and when a new list is drawn. Start arranges the level's save before
 * the game loads it; a case then finishes the tasks, claims through the phone and uses
 * ComeBackAfter to quit and return at a later clock time. Level and Data look up the running game
 * at each use, so they stay right after such a restart.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class DailyTaskTests : IDisposable
{
    /// <summary>The manual clock starts at 10:00 local time.</summary>
    static readonly TimeSpan ToNextMorning = TimeSpan.FromHours(15.5);

    /// <summary>
    /// Not readonly, because ComeBackAfter puts the restarted game in its place; Dispose then ends
    /// the latest one.
    /// </summary>
    HeadlessGame game = new();

    static Basic2Level Level => (Basic2Level)GlobalGateway.Instance.Level;
    static GlobalData Data => GlobalGateway.Instance.GlobalData;

    public void Dispose() => game.Dispose();

    void Start(Action<Basic2Level>? arrange = null) =>
        game.StartIn(SceneNames.Level2, data => arrange?.Invoke((Basic2Level)data.FindLevel(SceneNames.Level2)!));

    void OpenDailyTasks()
    {
        game.Click("Phone");
        game.Click("Term/Phone/Tasks");
        game.Click("OpenDailyTasks");
    }

    static void FinishToday()
    {
        // Reports each task's progress one step at a time until its target is reached, as play
        // would.
        foreach (var task in Level.dailyTaskMissionList)
        {
            for (int step = 0; step < task.Definition.targetProgress; step++)
                TaskMissionManager.TaskProgressChange(new TaskId(Warehouse: task.Definition.id));
        }
    }

    /// <summary>Quits, lets the clock run on and comes back, as a player would the next day.</summary>
    void ComeBackAfter(TimeSpan away)
    {
        game = game.Quit(awayFor: away).StartIn(SceneNames.Level2);
        // A bill is up on return and is paid here, so that callers can go straight on to the
        // phone.
        game.Click("PayBill");
    }

    static string[] DayLabels => [.. Scene.FindAll<DailyTaskMissionUI_L2S>().Single().days.Select(day => day.day.Text)];

    [Fact]
    public void WalkingFifteenHundredStepsFinishesTheWalkAndSoDoesTheNextStepOfAListDrawnAfterThem()
    {
        Start();
        game.Run(1);
        var walk = WarehouseDailyTasks.Table.OfType<DailyTaskMissionSO>().Single(task => task.id == TaskIds.Walked1500Steps.Warehouse);
        DailyTaskMission Draw() => new DailyTaskMission_L2S { scriptableObjectId = walk.scriptableObjectId, dailyTaskMissionSO = walk };
        Level.dailyTaskMissionList = [Draw()];

        var location = LocationController.Instance;
        Vector3[] ends = [new(-2, 0, -1.5f), new(4, 0, -12)];
        // Walks to and fro between the two ends. The limit of 200 legs keeps the loop from running
        // forever if steps stop being counted.
        for (int leg = 0; location.steps < 1500 && leg < 200; leg++)
            game.WalkTo(ends[leg % 2], stopWhen: () => location.steps >= 1500);
        Assert.Equal((1500, true), (location.steps, Level.dailyTaskMissionList[0].isCompleted));

        // A fresh, unfinished copy is drawn when the count already stands at 1500. The next step
        // must finish it, so completion cannot depend on hitting 1500 exactly.
        Level.dailyTaskMissionList = [Draw()];
        location.CountStep();
        Assert.True(Level.dailyTaskMissionList[0].isCompleted);
    }

    [Fact]
    public void AClaimEachDayWalksTheTrackAndTheEighthDayStartsItOver()
    {
        Start(level => (level.concurrentDays, level.concurrentDaysHolderForLater, level.lastDailyClaim) = (6, 6, DateTime.MinValue));
        game.Run(1);
        // A first visit finds no claim the day before and so starts the streak.
        Assert.Equal((0, 0, 4), (Level.concurrentDays, Level.concurrentDaysHolderForLater, Level.dailyTaskMissionList.Count));
        Assert.Equal(4, Level.dailyTaskMissionList.Select(task => task.scriptableObjectId).Distinct().Count());

        // Diamonds paid on each day of the track. A 0 marks a day that pays one card instead, here
        // days 4 and 7.
        int[] diamonds = [2, 3, 5, 0, 5, 5, 0];
        for (int day = 1; day <= 7; day++)
        {
            OpenDailyTasks();
            Assert.Null(game.FindButton($"ClaimDay{day}"));
            // The open panel follows the tasks as they are done.
            FinishToday();
            // Taken after the tasks are finished and just before the claim, so the difference is
            // the claim's reward alone.
            int before = Data.diamonds, cards = Level.cardsList.Count;
            game.Click($"ClaimDay{day}");
            game.Run(1);
            Assert.Equal((before + diamonds[day - 1], true), (Data.diamonds, Level.collectedLastDailyTasksReward));
            Assert.Equal(diamonds[day - 1] == 0 ? cards + 1 : cards, Level.cardsList.Count);
            if (diamonds[day - 1] == 0)
            {
                game.Click("CardHolder");
                game.Click("ContinueCard", withinSeconds: 5);
            }
            Assert.Null(game.FindButton($"ClaimDay{day}"));
            // 15.5 hours from 10:00 lead to 01:30 the next day, past one o'clock, when the new
            // list is there. Whole days after that keep to the same hour.
            ComeBackAfter(day == 1 ? ToNextMorning : TimeSpan.FromDays(1));
            // Counts 1 to 6 and is back at 0 after the seventh claim, which starts the track over.
            Assert.Equal(day % 7, Level.concurrentDays);
        }

        // The finished week is kept here and shifts the labels, so the new track reads from DAY 8
        // on.
        Assert.Equal(7, Level.concurrentDaysHolderForLater);
        Assert.Equal(["DAY 8", "DAY 9", "DAY 10", "DAY 11", "DAY 12", "DAY 13", "DAY 14"], DayLabels);
        Assert.All(Level.cardsList, card => Assert.Equal((CardsSO.CardType.Engineer, CardsSO.CardValue.Rare),
            (card.cardSO.cardType, card.cardSO.cardValue)));
    }

    [Fact]
    public void AMissedDayStartsTheStreakOverAndTheNewFirstDayStillPays()
    {
        Start(level => (level.concurrentDays, level.concurrentDaysHolderForLater, level.collectedLastDailyTasksReward,
            level.lastDailyClaim) = (2, 5, true, new DateTime(2026, 3, 10, 9, 0, 0)));
        game.Run(1);
        // 39.5 hours from 10:00 end at 01:30 two days later, so a whole day has passed without a
        // claim. Both counters and the collected flag must be reset, or the first day could not be
        // claimed again.
        ComeBackAfter(ToNextMorning + TimeSpan.FromDays(1));

        Assert.Equal((0, 0, false), (Level.concurrentDays, Level.concurrentDaysHolderForLater, Level.collectedLastDailyTasksReward));
        FinishToday();
        OpenDailyTasks();
        int before = Data.diamonds;
        game.Click("ClaimDay1");
        Assert.Equal(before + 2, Data.diamonds);
    }

    [Fact]
    public void BetweenMidnightAndOneTheListIsEmptyAndNothingCanBeClaimed()
    {
        Start();
        game.Run(1);
        FinishToday();
        // 14.5 hours from 10:00 lead to just past 00:30, which leaves 29 full minutes until one
        // o'clock.
        ComeBackAfter(TimeSpan.FromHours(14.5));
        OpenDailyTasks();

        Assert.Empty(Level.dailyTaskMissionList);
        Assert.Contains("Next Daily Tasks in: 29m", string.Join("|", game.Texts));
        Assert.Null(game.FindButton("ClaimDay1"));
        // With an empty list, a plain check that all tasks are completed would hold, so this case
        // needs its own refusal.
        Assert.False(DailyTaskMissionUI_L2S.IsClaimable(Level));

        // Moves the clock past one o'clock without a restart: the running game must draw the new
        // list by itself.
        game.Clock.UtcNow += TimeSpan.FromMinutes(31);
        game.Run(1);
        Assert.Equal(4, Level.dailyTaskMissionList.Count);
        Assert.False(game.Shows("Next Daily Tasks in"));
    }

    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(2, 4, 2)]
    [InlineData(6, 4, 4)]
    public void TheDrawNeverTakesADefinitionTwiceNorMoreThanThereAre(int definitions, int wanted, int drawn)
    {
        using var stage = new ManualHost();
        var indices = DailyTaskMissionUI_L2S.GenerateUniqueRandomIndices(definitions, wanted);
        // The two counts together rule out repeats and indices out of range: with 2 definitions
        // and 4 wanted, exactly 2 indices come back, both different and valid.
        Assert.Equal(drawn, indices.Distinct().Count(index => index >= 0 && index < definitions));
        Assert.Equal(drawn, indices.Count);
    }
}
