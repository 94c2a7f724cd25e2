/*
 * Checks what the event loggers and the crash reporter write to their local files under the
 * reports folder. Each test starts an OnlineGame, sets consent where it matters, calls the static
 * loggers and reads the lines back. Consent takes two steps: the stored preference, then
 * OnUserConsentResult to announce it.
 */
namespace Hashyard.Game.Tests;

public class AnalyticsTests
{
    const string Events = "reports/analytics.jsonl";

    [Theory]
    [InlineData(true, "before", 1)]
    [InlineData(true, "after", 1)]
    [InlineData(true, "never", 0)]
    [InlineData(false, "before", 0)]
    public void EventsAreKeptOnlyWithConsentWheneverItIsGiven(bool granted, string answered, int kept)
    {
        using var game = new OnlineGame();
        // The preference alone opens nothing: in the "never" row it is true, but without the
        // announcement no event is kept. The "before" and "after" rows announce it on either side
        // of the service start-up.
        ConsentPrefs.AnalyticsGranted = granted;
        if (answered == "before")
            game.Online.OnUserConsentResult();
        game.Playing();
        if (answered == "after")
            game.Online.OnUserConsentResult();

        FirebaseEventLogger_ZK.LogWalletOpen();

        Assert.Equal(kept, game.Lines(Events).Length);
    }

    [Fact]
    public void AfterAResetOnlyTheUnconditionalEventsAreSentAndNoneThrows()
    {
        using var game = new OnlineGame().Playing();
        ConsentPrefs.AnalyticsGranted = true;
        game.Online.OnUserConsentResult();

        FirebaseEventLogger_ZK.LogStorageArea(7);
        // From prestige level 2 on, the storage event for 8 is dropped while the level-up is still
        // written. The second level-up, logged in the level selection scene, adds no line and must
        // not throw.
        GlobalGateway.Instance.Level.prestigeLevel = 2;
        FirebaseEventLogger_ZK.LogStorageArea(8);
        FirebaseEventLogger_ZK.LogLevelUp();
        game.Enter(SceneNames.LevelSelection);
        FirebaseEventLogger_ZK.LogLevelUp();

        Assert.Collection(game.Lines(Events),
            line => Assert.Contains("""ZK_StorageArea","details":{"scene_name":"Level1Scene","storage":"7"}""", line),
            line => Assert.Contains("""{"scene_name":"Level1Scene","level":"1","prestige_level":"2"}""", line));
    }

    [Fact]
    public void CrashReportsCarryTheirAttributesAndARepeatedErrorIsSentOnce()
    {
        using var game = new OnlineGame();

        BacktraceLogger.LogInfo("plain");
        Log.Error("hook", new IOException("boom"));
        // This is a new exception object with the same text, so a repeat has to be recognised by
        // content and not by reference.
        Log.Error("hook", new IOException("boom"));

        Assert.Collection(game.Lines("reports/crash-reports.jsonl"),
            line => Assert.Contains(
                """{"type":"info","exceptionMessage":"No exception","exceptionStackTrace":"No stack trace"}""", line),
            line => Assert.Contains("""{"type":"error","exceptionMessage":"boom",""", line));
    }

    [Fact]
    public void AReportThatCannotBeWrittenIsDropped()
    {
        using var game = new OnlineGame();
        // A plain file now holds the name the report folder needs, so the folder cannot be created
        // and the write fails.
        game.Folder.Write("reports", "a file in the folder's place");

        Assert.Null(Record.Exception(() => BacktraceLogger.LogInfo("lost")));
    }
}
