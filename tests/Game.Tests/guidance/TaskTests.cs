/*
 * Checks how reported events advance missions and how a claimed reward reaches the saved money, in
 * a headless game. Tests add missions to the running level through Give, report progress through
 * the static TaskProgressChange and claim by index. Progress goes by task id while a claim goes by
 * index, so missions in one test need different indexes. xUnit builds a new instance for each
 * test, which gives it a game of its own, and Dispose ends the game that the field holds last.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class TaskTests : IDisposable
{
    const int Index = 900;

    HeadlessGame game = new HeadlessGame().StartIn(arrange: data => data.FindLevel(SceneNames.Level1)!.prestigeLevel = 3);

    static BaseLevelData Level => GlobalGateway.Instance.Level;

    public void Dispose() => game.Dispose();

    static TaskMission Give(TaskId counts, int target, int index = Index)
    {
        var task = new TaskMission().Of(new TaskMissionSO
        {
            scriptableObjectId = index,
            id = counts.Home!.Value,
            taskDescription = "",
            taskIcon = Icons.Tasks,
            targetProgress = target,
            moneyReward = 50,
            diamondReward = 7,
        });
        Level.Tasks.Add(task);
        return task;
    }

    static void CompleteAndClaim()
    {
        Give(TaskIds.MinerBought, 1);
        TaskMissionManager.TaskProgressChange(TaskIds.MinerBought);
        TaskMissionManager.Instance.ClaimReward(Index);
    }

    [Fact]
    public void AReportAdvancesEveryTaskOfItsIdUpToTheTargetAndNoneThatOnlySharesTheNumberOfAnotherLocation()
    {
        // Three reports follow: quick stops at its target of 2, and slow stands at 3 of 5, so the
        // claim on it below must be refused.
        TaskMission quick = Give(TaskIds.MinerBought, 2), slow = Give(TaskIds.MinerBought, 5, Index + 1);
        var other = Give(TaskIds.AmoMinerBought, 1, Index + 2);
        for (int i = 0; i < 3; i++)
            TaskMissionManager.TaskProgressChange(TaskIds.MinerBought);
        TaskMissionManager.TaskProgressChange(TaskIds.CoolingBought);
        TaskMissionManager.Instance.ClaimReward(Index + 1);

        Assert.Equal((2, true), (quick.currentProgress, quick.isCompleted));
        Assert.Equal((3, false, false), (slow.currentProgress, slow.isCompleted, slow.isClaimed));
        Assert.Equal(0, other.currentProgress);
    }

    [Fact]
    public void TheTwoThousandthStepCompletesTheWalk()
    {
        // The target is 1, so the 2000 comes from the step counter and not from the mission. The
        // bound of 5000 ends the loop if the mission never completes.
        var walk = Give(TaskIds.Walked2000Steps, 1);
        while (!walk.isCompleted && LocationController.Instance.steps < 5000)
            LocationController.Instance.CountStep();
        Assert.Equal(2000, LocationController.Instance.steps);
    }

    [Fact]
    public void AClaimPaysItsMoneyASecondLaterAndOnlyOnce()
    {
        CompleteAndClaim();
        // The second claim comes while the first payment is still under way, where paying twice
        // would be easiest to miss.
        TaskMissionManager.Instance.ClaimReward(Index);
        game.Run(0.9f);
        Assert.Equal(500, game.Data.globalData.money);

        game.Run(1);
        var global = game.Data.globalData;
        // With prestigeLevel 3 the moneyReward of 50 pays 150, so 500 becomes 650. Diamonds stay
        // at 0 despite the diamondReward of 7.
        Assert.Equal((650f, 0, 1, 1), (global.money, global.diamonds, global.totalCompletedTasks, Level.completedTasks));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARewardOnItsWayIsNotLostByLeavingOrQuitting(bool leavesFirst)
    {
        CompleteAndClaim();
        if (leavesFirst)
        {
            LoadSceneManager.LoadScene(SceneNames.Level1);
            game.Run(2);
        }
        // The field takes the restarted game, so that Dispose ends this one.
        game = game.Quit().StartIn();
        Assert.Equal(650, game.Data.globalData.money);
    }
}
