/*
 * Checks ranking, paging and the bounds of leaderboards kept as one JSON file per player. SignIn
 * opens a separate service set for each profile on the same folder, so several players can meet on
 * one board. Some tests report scores through the services, others write entry files directly to
 * present content that the services would not produce.
 */
namespace Hashyard.Services.Tests;

public class LeaderboardTests : LocalServicesFixture
{
    /// <summary>
    /// Returns a board that acts for this profile; earlier ones stay signed in as their own
    /// players.
    /// </summary>
    async Task<ILeaderboards> SignIn(string profile)
    {
        var services = Open(new ServiceSettings { Profile = profile });
        await services.CloudAccount.InitializeAsync();
        await services.CloudAccount.SignInAsync(profile);
        return services.Leaderboards;
    }

    [Fact]
    public async Task ThePageIsCentredOnThePlayerAndKeepsEachBest()
    {
        for (int i = 1; i <= 14; i++)
            await (await SignIn($"P{i:00}")).ReportScoreAsync("board", i * 10);
        var mine = await SignIn("P05");
        await mine.ReportScoreAsync("board", 1);

        var page = await mine.LoadPlayerCentredAsync("board", 10);

        // Scores run from 10 for P01 to 140 for P14. P05 keeps its 50, as the later 1 is no
        // improvement, and the nine players P06 to P14 put it at rank 10. The page of ten covers
        // ranks 5 to 14, and rank 5 is P10 with 100.
        Assert.Equal(new LeaderboardScore("P05", 10, 50), page.Player);
        Assert.Equal(Enumerable.Range(5, 10), page.Scores.Select(score => (int)score.Rank));
        Assert.Equal("P10", page.Scores[0].Alias);
    }

    [Theory]
    [InlineData("""{ "alias": "Eve", "score": -5 }""")]
    [InlineData("""{ "alias": "", "score": 5 }""")]
    [InlineData("""{ "alias": "Eve" }""")]
    [InlineData("""{ "alias": "An alias far longer than any name", "score": 5 }""")]
    [InlineData("[1, 2")]
    public async Task AnEntryThatIsNoScoreIsLeftOff(string content)
    {
        Folder.Write("services/leaderboards/board/Eve.json", content);
        var board = await SignIn("Ada");
        await board.ReportScoreAsync("board", 3);

        var page = await board.LoadPlayerCentredAsync("board", 10);

        // The unfit entry takes up no rank either, so Ada is first.
        Assert.Equal([new LeaderboardScore("Ada", 1, 3)], page.Scores);
    }

    // Its scores would never be shown, nor read back as the best to beat.
    [Theory]
    [InlineData("An alias longer than any profile!")]
    [InlineData("名名名名名名名名名名名名名名名名名名名名名名名名名名名名名名")]
    public async Task AProfileWhoseNameCannotBeShownIsNotSignedInAndScoresNothing(string profile)
    {
        var services = Open(new ServiceSettings { Profile = profile });
        await services.CloudAccount.InitializeAsync();

        await Assert.ThrowsAsync<InvalidOperationException>(() => services.CloudAccount.SignInAsync(profile));
        await Assert.ThrowsAsync<InvalidOperationException>(() => services.Leaderboards.ReportScoreAsync("board", 9));
        // Not even an empty board folder may be left by the refused report.
        Assert.False(Directory.Exists(Folder["services/leaderboards"]));
    }

    [Fact]
    public async Task ABigBoardIsReadAwayFromTheCallerAndOnlyAsFarAsItsBounds()
    {
        string directory = Directory.CreateDirectory(Folder["services/leaderboards/board"]).FullName;
        for (int i = 0; i < 5000; i++)
            File.WriteAllText(Path.Combine(directory, $"P{i}.json"), $$"""{ "alias": "P{{i}}", "score": {{i}} }""");
        // Its score would put it on top, but the padding makes the file too big to be read as an
        // entry.
        File.WriteAllText(Path.Combine(directory, "Big.json"), """{ "alias": "Big", "score": 99999 }""" + new string(' ', 2000));
        await (await SignIn("Ada")).ReportScoreAsync("board", 5);
        var services = Open(new ServiceSettings { Profile = "Ada" });
        await services.CloudAccount.InitializeAsync();
        await services.CloudAccount.SignInAsync("Ada");
        // Built directly rather than through a service set, so that the test can choose background
        // reading and the number of entries.
        LocalLeaderboards Board(int maxEntries) =>
            new(new ServiceFolder(Folder["services"]), services.CloudAccount, inBackground: true, maxEntries);

        var loading = Board(50_000).LoadPlayerCentredAsync("board", 10);
        // Holds only if the reading goes on elsewhere: done on the caller's thread, it would be
        // over by the time the call returned.
        Assert.False(loading.IsCompleted);
        var page = await loading;
        var few = await Board(100).LoadPlayerCentredAsync("board", 10);

        // Above Ada: everyone from P6 on; P5, who has as much, comes after her by name.
        Assert.Equal(4995, page.Player!.Rank);
        Assert.DoesNotContain(page.Scores, score => score.Alias == "Big");
        // Which 100 files are met first depends on the file system, so the rank is known only as a
        // range: at most 100 others, and Ada herself.
        Assert.InRange(few.Player!.Rank, 1, 101);
    }

    [Fact]
    public async Task NamesFromOutsideStayInsideTheirFolder()
    {
        var board = await SignIn("../../outside");
        await board.ReportScoreAsync("../escape", 7);

        // Both names climb out of the folder if used as paths, yet the alias must still read back
        // unchanged.
        Assert.Equal([Folder["services"]], Directory.EnumerateFileSystemEntries(Folder.Path));
        Assert.Equal("../../outside", (await board.LoadPlayerCentredAsync("../escape", 10)).Player!.Alias);
    }
}
