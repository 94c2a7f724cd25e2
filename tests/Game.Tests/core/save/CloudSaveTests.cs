/*
 * Checks uploads to the cloud, the comparison of a cloud copy with the local save, and restoring a
 * copy over the running game. The tests reach CloudSaveManager through CoreGame, whose Finish
 * waits for a task and returns its result, while FakeCloud and FakeDisk supply the files and the
 * failures. Most cases tell copies apart by their number of diamonds.
 */
namespace Hashyard.Game.Tests;

public class CloudSaveTests
{
    const string Automatic = CloudSaveManager.AutomaticKey;

    [Fact]
    public void TheFirstSaveOfEachSceneUploadsOnceSignedIn()
    {
        using var game = CoreGame.In(SceneNames.Level1);
        game.SaveToCache(diamonds: 1);
        Assert.Empty(game.Cloud.Files);

        game.SignIn();
        game.Enter(SceneNames.Level2);
        game.SaveToCache(diamonds: 2);
        game.SaveToCache(diamonds: 3);

        // Of the two saves in the second level only the first uploads, so the copy holds 2
        // diamonds and not 3. The save before signing in uploaded nothing.
        Assert.Equal(1, game.Cloud.Uploads);
        Assert.Equal(2, CoreGame.GlobalIn(game.Cloud.Files[Automatic].Content).diamonds);
        Assert.True(game.Finish(game.CloudSave.SavePlayerFile(autosave: false)));
        Assert.Equal(
            [Automatic, CloudSaveManager.ManualKey],
            game.Finish(game.CloudSave.ListPlayerFiles()).Select(file => file.Key));
        Assert.True(game.Finish(game.CloudSave.DeleteAllPlayerFiles()));
        Assert.Empty(game.Cloud.Files);
    }

    /// <summary>
    /// The limit is exclusive: a copy 10,000 ms later than the local save does not count as newer,
    /// one of 10,001 ms does, and a copy without a date never does.
    /// </summary>
    [Theory]
    [InlineData(10_000, false)]
    [InlineData(10_001, true)]
    [InlineData(null, false)]
    public void ACopyIsNewerOnlyBeyondTenSeconds(int? millisecondsLater, bool isNewer)
    {
        using var game = CoreGame.In(SceneNames.Level1);
        game.SaveToDisk(diamonds: 1);
        // The content can stay empty, because the answer depends on the date alone.
        game.Cloud.Files[Automatic] = ([], millisecondsLater is { } later ? Clock.UtcNow.AddMilliseconds(later) : null);
        game.SignIn();

        Assert.Equal(isNewer, game.Finish(game.CloudSave.IsCloudSaveNewer()));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void AfterADamagedLoadTheCloudCopyIsOffered(bool backupIsGood, bool isReadOnly)
    {
        using var game = CoreGame.WithSaveAndBackup();
        game.Resume();
        game.SignIn();
        game.Host.Run(20);
        game.SaveToCache(diamonds: 3);
        game.Restart();
        game.SignIn();
        game.Disk[CoreGame.Save] = [];
        if (!backupIsGood)
            game.Disk[CoreGame.Backup] = [];
        game.Disk.IsReadOnly = isReadOnly;
        // Before the load the copy is not offered, so the answer after it comes from the damage
        // that the load met and not from the dates.
        Assert.False(game.Finish(game.CloudSave.IsCloudSaveNewer()));

        game.Manager.LoadGameData();

        Assert.True(game.Finish(game.CloudSave.IsCloudSaveNewer()));
    }

    [Fact]
    public void ARestoredCopyReplacesTheWholeRunningGame()
    {
        using var game = CoreGame.In(SceneNames.Level1);
        game.SignIn();
        game.SaveToCache(diamonds: 1);
        // Keeps the upload from the first level, since the save in the second level replaces it
        // under the same key. Putting it back makes the cloud older than the running game.
        var copy = game.Cloud.Files[Automatic];
        game.Enter(SceneNames.Level2);
        game.SaveToCache(diamonds: 2);
        game.Cloud.Files[Automatic] = copy;

        Assert.True(game.Finish(game.CloudSave.GetPlayerFileAsByteArray(Automatic)));
        // This save comes between the restore and the load. Its 3 diamonds must not replace the
        // restored data, so the load still finds 1.
        game.SaveToDisk(diamonds: 3);
        game.Manager.LoadGameData();
        game.Manager.LoadLevel(SceneNames.Level2);

        Assert.Equal(1, game.Global.diamonds);
        // The level entered after the copy was made is gone from the data, even though the game
        // tries to load it again.
        Assert.IsType<BasicLevel>(Assert.Single(game.Manager.currentGameData.levels));
    }

    [Fact]
    public void RestoringOverADamagedSaveThatWasNeverReadKeepsItAside()
    {
        using var game = CoreGame.WithSaveAndBackup();
        game.Cloud.Files[Automatic] = (game.Disk[CoreGame.Save], null);
        // The damage is done before any load, so the restore itself has to notice it and set the
        // bytes aside before writing.
        game.Disk[CoreGame.Save] = [42];
        game.SignIn();

        Assert.True(game.Finish(game.CloudSave.GetPlayerFileAsByteArray(Automatic)));

        Assert.Equal([42], game.Disk["save.json.damaged-1"]);
        Assert.Equal(2, game.DiamondsIn(CoreGame.Save));
    }

    [Fact]
    public void AnUploadThatCannotWriteTheSaveSaysWhy()
    {
        using var game = CoreGame.In(SceneNames.Level1);
        game.SignIn();
        game.SaveToCache(diamonds: 1);
        game.Disk.IsFull = true;

        Assert.False(game.Finish(game.CloudSave.SavePlayerFile(autosave: false)));

        // The upload depends on the local write: when that fails, the error names the disk and
        // nothing is stored under the manual key.
        var error = Assert.Single(game.Host.Logged, entry => entry.Message.StartsWith("Error While Saving Player File"));
        Assert.Contains("could not be written to disk: The disk is full.", error.Message);
        Assert.DoesNotContain(CloudSaveManager.ManualKey, game.Cloud.Files.Keys);
    }

    [Theory]
    [InlineData("offline")]
    [InlineData("missing")]
    [InlineData("unreadable")]
    [InlineData("full disk")]
    public void AFailedRestoreSaysSoAndChangesNothing(string failure)
    {
        using var game = CoreGame.WithSaveAndBackup();
        // The copy holds the backup's 1 diamond while the game runs with 2, so a restore that took
        // effect even in part would show. The unreadable case is valid JSON that lacks every
        // record.
        game.Cloud.Files[Automatic] = (failure == "unreadable" ? "{}"u8.ToArray() : game.Disk[CoreGame.Backup], null);
        game.Resume();
        game.SignIn();
        (game.Cloud.IsOffline, game.Disk.IsFull) = (failure == "offline", failure == "full disk");

        Assert.False(game.Finish(game.CloudSave.GetPlayerFileAsByteArray(failure == "missing" ? "OTHER" : Automatic)));

        // Three places have to be untouched: the running game, which needs no reload, the file on
        // the disk and the cache.
        Assert.False(game.Manager.NeedsLoad);
        Assert.Equal(2, game.DiamondsIn(CoreGame.Save));
        Assert.Equal(2, CoreGame.GlobalIn(game.Manager.File.Cache.ToBytes()).diamonds);
    }
}
