/*
 * Checks the practice ledger, which credits play time against a manual clock and is refused unless
 * the settings switch it on. The tests open a set with PracticeRewards on, start the ledger and
 * then compare its status and the amount earned today.
 */
namespace Hashyard.Services.Tests;

public class PracticeLedgerTests : LocalServicesFixture
{
    [Fact]
    public async Task SwitchedOffItRefusesToStart()
    {
        await Assert.ThrowsAsync<NotSupportedException>(() => Services.PlayTimeRewards.StartAsync(""));
        Assert.False(Services.PlayTimeRewards.IsInitialized);
    }

    [Fact]
    public async Task ItPaysForTrackedPlayUpToTheDailyLimitAndStartsAfreshTheNextDay()
    {
        var ledger = Open(new ServiceSettings { PracticeRewards = true }).PlayTimeRewards;
        await ledger.StartAsync("");
        ledger.SignUp();
        ledger.Link();
        ledger.StartTracking();
        int news = 0;
        ledger.ProgressReceived += () => news++;

        // Twelve rewards' worth of play in one step; the total must stop exactly at the daily
        // limit.
        Time.Advance(TimeSpan.FromMinutes(PracticeLedger.RewardMinutes * 12));
        ledger.Dispatch();
        var summary = ledger.GetSummary()!;

        Assert.Equal((RewardsStatus.ZbdLinked, PracticeLedger.DailyLimitMsats), (ledger.UserStatus, summary.EarnedTodayMsats));
        Assert.Equal("", ledger.GetIncompleteRewardInfo(summary));
        Assert.True(news > 0);
        // No play is dispatched for the new day, so the summary itself has to notice the change of
        // date.
        Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, ledger.GetSummary()!.EarnedTodayMsats);
    }

    [Theory]
    [InlineData("""{ "Status": "rich", "EarnedTodayMsats": 5 }""")]
    [InlineData("""{ "Status": "zbdlinked", "EarnedTodayMsats": 99999999 }""")]
    [InlineData("{ nope")]
    public async Task AnEditedLedgerStartsOver(string content)
    {
        Folder.Write("services/players/Player/practice-ledger.json", content);
        var ledger = Open(new ServiceSettings { PracticeRewards = true }).PlayTimeRewards;
        await ledger.StartAsync("");

        // The whole ledger is dropped, not just the unfit field: beside the status "rich", the 5
        // earned goes too.
        Assert.Equal((RewardsStatus.Unlinked, 0L), (ledger.UserStatus, ledger.GetSummary()!.EarnedTodayMsats));
    }
}
