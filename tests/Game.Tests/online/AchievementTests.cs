/*
 * Checks that progress events unlock achievements at the right count, once each, and that failures
 * reach the crash report file. Start runs an OnlineGame whose game services and achievements are
 * both the same fake, and Report sends events through the AchievementHandler singleton. The tests
 * then read the ids the fake has collected, the saved counter or the report lines.
 */
using Hashyard.Content;
using static Hashyard.Game.AchievementHandler;

namespace Hashyard.Game.Tests;

public class AchievementTests
{
    sealed class FakeGameServices : IGameServices, IAchievements
    {
        public List<string> Unlocked { get; } = [];
        public bool Broken { get; set; }
        public bool IsAvailable => true;
        public bool IsAuthenticated { get; set; } = true;

        public Task AuthenticateAsync() => Task.CompletedTask;

        public Task<string> LoadServerAuthCodeAsync() => Task.FromResult("");

        /// <summary>
        /// When Broken is set, the throw happens while the argument is evaluated, so Add is not
        /// reached and Unlocked stays as it was.
        /// </summary>
        public void ReportProgress(string id, double percent) => Unlocked.Add(Broken ? throw new IOException() : id);
    }

    readonly FakeGameServices service = new();

    OnlineGame Start() => new OnlineGame(services => services with { GameServices = service, Achievements = service }).Playing();

    static void Report(Progress progress, int times)
    {
        for (int i = 0; i < times; i++)
            AchievementHandler.Instance.ProgressAchievment(progress);
    }

    [Fact]
    public void EveryAchievementCanBeUnlockedAndEachOnlyOnce()
    {
        using var game = Start();

        // 1100 events per kind must reach the highest threshold. A new achievement that needs more
        // would make the count below fall short, while the surplus events show that lower ones do
        // not unlock again.
        foreach (var progress in Enum.GetValues<Progress>())
            Report(progress, 1100);

        Assert.Equal(Enum.GetValues<Achievment>().Length, service.Unlocked.Count);
        Assert.Distinct(service.Unlocked);
    }

    [Theory]
    [InlineData(Progress.BuyMiner, 5, "buy5_miner")]
    [InlineData(Progress.Level2UpgradeEmployee, 32, "level2_maxUpgrade")]
    [InlineData(Progress.EasterEgg2, 1, "easter_egg2")]
    public void UnlocksOnTheLastEventCountingOnlyThoseWhileSignedIn(Progress progress, int needed, string id)
    {
        using var game = Start();
        service.IsAuthenticated = false;
        // Fifty signed-out events exceed the 5, 32 and 1 needed by the rows, so if they counted,
        // an unlock would come too early.
        Report(progress, 50);
        service.IsAuthenticated = true;

        Report(progress, needed - 1);
        Assert.Empty(service.Unlocked);
        Report(progress, 1);
        Assert.Equal([id], service.Unlocked);
    }

    [Theory]
    [InlineData(SceneNames.Level2, 1)]
    [InlineData(SceneNames.Level3, 0)]
    public void MinersBoughtAtTheHillStationCountTowardNoAchievement(string scene, int counted)
    {
        using var game = new HeadlessGame().StartIn(scene);
        // The product comes from the miner list that belongs to the scene: a purchase in Level2
        // raises buyMiner to 1, one in Level3 leaves it at 0.
        var product = new MinerProduct((scene == SceneNames.Level2 ? WarehouseBalance.Miners : HillsideBalance.Miners)[0]);

        product.Grant(product.SpawnUnpaid());

        Assert.Equal(counted, game.Data.achievmentsData.buyMiner);
    }

    [Fact]
    public void AFailedUnlockIsReported()
    {
        using var game = Start();
        service.Broken = true;

        Report(Progress.EasterEgg1, 2);

        // Two events were sent against the broken service, yet exactly one line is expected in the
        // file.
        Assert.Contains("Error Sending Achievement with Key EasterEgg1: ",
            Assert.Single(game.Lines("reports/crash-reports.jsonl")));
    }
}
