/*
 * Checks the start-up of the online services, document reads with retries, and the remote
 * configuration values. The first tests swap in ScriptedDocuments, which counts calls and fails on
 * demand, and use Await to step the game until a task is done. The others write remote-config.json
 * into the game's folder and read the values through FirebaseSetup, which takes them up at
 * start-up or while the game runs.
 */
namespace Hashyard.Game.Tests;

public class FirebaseSetupTests
{
    /// <summary>
    /// The connect function receives the attempt number, counted from 1, so a test can let one
    /// attempt fail and the next succeed.
    /// </summary>
    sealed class ScriptedDocuments(Func<int, Task<bool>> connect) : IDocuments
    {
        public int Connects, Reads, FailingReads;

        public Task<bool> ConnectAsync() => connect(++Connects);

        /// <summary>
        /// Failed reads count too: with FailingReads at 4, reads 1 to 4 throw and read 5 returns a
        /// missing document.
        /// </summary>
        public Task<Document> ReadAsync(string collection, string name) =>
            ++Reads <= FailingReads ? throw new IOException("down") : Task.FromResult(Document.Missing);

        public Task<bool> RemoveFromArrayAsync(string collection, string name, string field, string value) =>
            throw new IOException();
    }

    [Fact]
    public void CallersShareOneStartUpAndARefusalStands()
    {
        // The answer is held back until both callers are waiting, so the single connect below
        // shows that they share one attempt.
        var answer = new TaskCompletionSource<bool>();
        var documents = new ScriptedDocuments(_ => answer.Task);
        using var game = new OnlineGame(services => services with { Documents = documents });

        var (start, read) = (game.Online.InitializeAsync(), game.Online.Firestore_GetNewestVersionAsync());
        answer.SetResult(false);

        Assert.False(game.Await(start));
        Assert.Null(game.Await(read));
        // A refusal is a final answer: this later call returns false without a second connect,
        // unlike a connect that throws.
        Assert.False(game.Await(game.Online.InitializeAsync()));
        Assert.Equal((1, 0), (documents.Connects, documents.Reads));
    }

    [Fact]
    public void AStartUpThatThrowsIsTriedAgain()
    {
        var documents = new ScriptedDocuments(attempt => attempt == 1 ? throw new IOException() : Task.FromResult(true));
        using var game = new OnlineGame(services => services with { Documents = documents });

        // The first attempt throws and gives false, the second connects, and the third reuses that
        // success, hence two connects for three calls.
        Assert.Equal([false, true, true],
            Enumerable.Range(0, 3).Select(_ => game.Await(game.Online.InitializeAsync())).ToArray());
        Assert.Equal(2, documents.Connects);
    }

    [Fact]
    public void AReadIsTriedThreeTimesAndOnlyASuccessIsKept()
    {
        // Four failures outlast one call of three tries. The first call uses up reads 1 to 3 and
        // gives null; the second fails on read 4 and succeeds on read 5; the third is answered
        // from what was kept, so the total stays at 5.
        var documents = new ScriptedDocuments(_ => Task.FromResult(true)) { FailingReads = 4 };
        using var game = new OnlineGame(services => services with { Documents = documents });

        var failing = game.Online.Firestore_GetCryptoPricesAsync();
        // The three tries together take about one second of host time, which is the pause spent
        // between them.
        Assert.Equal(1, game.RunUntil(() => failing.IsCompleted), 0.05);
        Assert.Null(game.Await(failing));
        Assert.Equal((3, 1), (documents.Reads, game.CountLogged("Error Fetching Crypto Prices: down")));

        Assert.NotNull(game.Await(game.Online.Firestore_GetCryptoPricesAsync()));
        Assert.NotNull(game.Await(game.Online.Firestore_GetCryptoPricesAsync()));
        Assert.Equal(5, documents.Reads);
    }

    /// <summary>
    /// Before start-up the value is 3, and after it the default is 2 when there is no file, a
    /// truncated one or a zero. A value that cannot be read as an int, such as "nine" or
    /// 4294967296, which is 2 to the power of 32, gives 3 again.
    /// </summary>
    [Theory]
    [InlineData(null, 2)]
    [InlineData("""{ "rateGame_sessionsBetweenPrompts": 9 }""", 9)]
    [InlineData("""{ "rateGame_sessionsBetweenPrompts": "nine" }""", 3)]
    [InlineData("""{ "rateGame_sessionsBetweenPrompts": 4294967296 }""", 3)]
    [InlineData("""{ "rateGame_sessionsBetweenPrompts": 0 }""", 2)]
    [InlineData("{ \"rateGame_sess", 2)]
    public void ARemoteValueBeatsTheDefaultAndAnUnreadableOneGivesTheFallback(string? file, int expected)
    {
        using var game = new OnlineGame();
        if (file is not null)
            game.Folder.Write("services/remote-config.json", file);
        Assert.Equal(3, game.Online.RemoteConfig_RateGame_SessionsBetweenPrompts());

        Assert.Equal(expected, game.Playing().Online.RemoteConfig_RateGame_SessionsBetweenPrompts());
    }

    [Fact]
    public void AChangeOfTheFileReachesTheRunningGameAndADamagedOneChangesNothing()
    {
        const string File = "services/remote-config.json";
        using var game = new OnlineGame();
        game.Folder.Write(File, """{ "rateGame_sessionsBetweenPrompts": 9 }""");
        Assert.Equal(9, game.Playing().Online.RemoteConfig_RateGame_SessionsBetweenPrompts());

        game.Folder.Write(File, """{ "rateGame_sessionsBetweenPrompts": 5, "unknown": true }""");
        // The file is not announced to the game, so 2.5 seconds must be enough for it to notice
        // the change by itself.
        game.Run(2.5f);
        Assert.Equal(5, game.Online.RemoteConfig_RateGame_SessionsBetweenPrompts());
        game.Folder.Write(File, "{ \"rateGame_sess");
        game.Run(2.5f);

        Assert.Equal(5, game.Online.RemoteConfig_RateGame_SessionsBetweenPrompts());
        // The unknown key is left out of the update message, and the damaged file is logged once
        // while the 5 stays in force.
        Assert.Equal((1, 1), (game.CountLogged("Updated keys: rateGame_sessionsBetweenPrompts"),
            game.CountLogged("Error occurred while listening: Unreadable")));
    }

    /// <summary>
    /// The interval falls in a straight line from 2880 to 1440 seconds over the first 3600 seconds
    /// played: 1800 is halfway and gives 2160, and 90000 stays at 1440. A minimum above the
    /// computed value wins, as 5000 does; a negative frequency gives the same 2880 as an empty
    /// file, and a huge one stops at int.MaxValue instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, 2880)]
    [InlineData("{}", 1800, 2160)]
    [InlineData("{}", 3599, 1440)]
    [InlineData("{}", 90000, 1440)]
    [InlineData("""{ "minFrequencyInterstitial": 5000 }""", 0, 5000)]
    [InlineData("""{ "interstitialFrequency": 2000000000 }""", 0, int.MaxValue)]
    [InlineData("""{ "interstitialFrequency": -5 }""", 0, 2880)]
    [InlineData("""{ "interstitialFrequency": 0, "minFrequencyInterstitial": 0, "timePastForMinInterstitialFrequency": 0 }""", 0, 1440)]
    public void BreaksComeCloserWithPlayTime(string remote, float played, int seconds)
    {
        using var game = new OnlineGame();
        game.Folder.Write("services/remote-config.json", remote);
        // The file has to be written before Playing starts the services, and the played time set
        // after it, because Playing loads the save that holds it.
        game.Playing().Global.totalPlayedTimeInSeconds = played;

        Assert.Equal(seconds, game.Online.RemoteConfig_GetInterstitialFrequenzy());
    }
}
