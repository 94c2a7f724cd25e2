/*
 * Checks when the running game takes a snapshot of its state into the cache and when that cache
 * reaches the disk. The constructor enters the first level for every test; the tests then drive
 * focus, quitting, scene changes and simulated time through the host, and judge the result by what
 * FakeDisk holds or by what a new load returns.
 */
namespace Hashyard.Game.Tests;

public sealed class AutoSaveTests : IDisposable
{
    readonly CoreGame game = CoreGame.In(SceneNames.Level1);

    /// <summary>
    /// Three seconds of play come before each test, so that the tests start from a scene that is
    /// already running.
    /// </summary>
    public AutoSaveTests() => game.Host.Run(3);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOpenPanelOrTutorialStopsTheSnapshotButNotTheWrite(bool isPanel)
    {
        game.SaveToCache(diamonds: 1);
        (game.Gateway.NotSaveAble, game.Gateway.tutorialOpen) = (isPanel, !isPanel);
        game.SaveToCache(diamonds: 2);

        // Losing focus writes the cache as it stands. The second amount never got into it, because
        // the open panel or tutorial stopped that snapshot, so the disk receives 1.
        game.Host.Stage.SetFocus(false);

        Assert.Equal(1, game.DiamondsIn(CoreGame.Save));
    }

    [Fact]
    public void QuittingWritesEvenRightAfterAFocusLoss()
    {
        game.Host.LookAway(TimeSpan.FromSeconds(0.5));
        // Only the live data changes here, with no call to save, so quitting has to take a new
        // snapshot as well as write it.
        game.Global.diamonds = 7;

        game.Host.Stage.Quit();

        Assert.Equal(7, game.DiamondsIn(CoreGame.Save));
    }

    [Fact]
    public void ClosingAWindowThatWaitedForHoursKeepsTheTimeAway()
    {
        var left = Clock.Now;
        game.Host.Stage.SetFocus(false);
        game.Clock.Advance(TimeSpan.FromHours(2));

        game.Host.Stage.Quit();

        // The time of leaving was stamped at the focus loss; quitting two hours later must not
        // replace it with the later time.
        Assert.Equal(left, CoreGame.GlobalIn(game.Disk[CoreGame.Save]).lastOnlineTimeStampWelcomeBack);
    }

    [Fact]
    public void AChangedCacheReachesTheDiskEveryHalfMinuteWhileFramesGoOn()
    {
        game.SaveToCache(diamonds: 3);
        // Holds back the write inside FakeDisk.CreateFlushed. If the game wrote on the thread that
        // runs frames, the next Run would hang here.
        game.Disk.Ready.Reset();

        game.Host.Run(65);
        Assert.Empty(game.Disk.Names);

        game.Disk.Ready.Set();
        Assert.False(game.Manager.File.HasChanges);
        Assert.Equal(3, game.DiamondsIn(CoreGame.Save));
        // Nothing has changed since the write, so two more half-minute marks pass and the count of
        // writes stays at 1.
        game.Host.Run(65);
        Assert.Equal(1, game.Disk.Writes);
    }

    [Fact]
    public void AFailedBackgroundWriteIsAnnouncedAndTriedAgain()
    {
        var failures = game.Record(GameDataManager.OnWriteFailed);
        game.SaveToCache(diamonds: 3);
        game.Disk.IsFull = true;

        game.Host.Run(30);
        Assert.True(game.Manager.File.HasChanges);
        // The failure is announced on a frame after the write, hence one more step before the
        // check.
        game.Host.Step();
        Assert.Single(failures);

        game.Disk.IsFull = false;
        game.Host.Run(30);
        // Resuming reads the amount back, which proves that the retry took place without another
        // call to save.
        game.Resume();
        Assert.Equal(3, game.Global.diamonds);
    }

    [Fact]
    public void TheReloadAfterALongAbsenceFindsTheTimeOfLeaving()
    {
        game.SignIn();
        game.Host.Run(25);
        var left = Clock.Now;
        game.Host.LookAway(TimeSpan.FromMinutes(5));

        // A save between the return and the reload must not overwrite the time of leaving, which
        // the reload needs.
        game.SaveToCache(diamonds: 1);
        game.Host.Run(3);
        game.Enter(SceneNames.Loading);
        game.Host.Run(60);
        game.Manager.LoadGameData();

        Assert.Equal(left, game.Global.lastOnlineTimeStampWelcomeBack);
        game.SaveToDisk(diamonds: 2);
        Assert.Equal(2, game.DiamondsIn(CoreGame.Save));
    }

    [Fact]
    public void SavingResumesWhenNoReloadFollowsALongAbsence()
    {
        game.Host.LookAway(TimeSpan.FromHours(1));
        game.Host.Run(11);

        game.SaveToDisk(diamonds: 2);

        Assert.Equal(2, game.DiamondsIn(CoreGame.Save));
    }

    [Fact]
    public void NothingThatHappensBeforeTheLoadCanOverwriteTheSave()
    {
        game.SaveToDisk(diamonds: 2);
        byte[] save = game.Disk[CoreGame.Save];
        game.Restart();
        game.SignIn();

        // After the restart nothing is loaded yet, so each way of saving below would store a fresh
        // game over the player's progress.
        game.Manager.SaveGlobalData();
        Assert.False(game.Finish(game.CloudSave.SavePlayerFile(autosave: false)));
        game.Host.Run(31);
        game.Host.Stage.Quit();

        Assert.Equal(save, game.Disk[CoreGame.Save]);
        Assert.Empty(game.Cloud.Files);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASecondStartUpKeepsTheChosenCharacterAndOneFirstLocation(bool saved)
    {
        game.Global.selectedName = "UNKNOWN";
        if (saved)
            game.Manager.SaveGlobalData();

        // Loads a second time in the same run, with the changed name either saved first or held
        // only in memory.
        Assert.True(game.Manager.LoadGameData());

        Assert.Equal("UNKNOWN", game.Global.selectedName);
        Assert.Single(game.Manager.currentGameData.levels);
        Assert.Single(game.Manager.currentGameData.levelSelectionData);
    }
}
