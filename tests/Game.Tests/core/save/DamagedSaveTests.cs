/*
 * Checks that damage, missing files, refused access, failed writes and power cuts never cost the
 * player more than the latest progress. Most tests start from CoreGame.WithSaveAndBackup, where
 * the save holds 2 diamonds and the backup 1, so the amount after a load tells which file was
 * used. They then spoil the files or FakeDisk, load or save through GameDataManager, and compare
 * the outcome, the files left on the disk and the bytes in them.
 */
using System.Text;

namespace Hashyard.Game.Tests;

public class DamagedSaveTests
{
    /// <summary>
    /// Maps the name of each kind of damage to a function from the text of a sound save to a
    /// damaged one. The first entries break the text or its structure, the later ones leave valid
    /// JSON whose types or values no save may hold. Those that search for a literal piece rely on
    /// the compact form of the file and on a new game's values; if the piece is not found, the save
    /// stays sound and the test fails at its first assertion.
    /// </summary>
    static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["empty"] = _ => "",
        ["truncated"] = save => save[..(save.Length / 2)],
        ["garbage"] = _ => "\0\u00ff\u00fe{{ not a save",
        ["not UTF-8"] = save => save.Replace("\"achievmentData", "\"\u00ff"),
        ["an array"] = _ => "[1, 2]",
        ["no keys"] = _ => "{}",
        ["nested without end"] = _ => new string('[', 100_000),
        ["text for a number"] = save => save.Replace("\"diamonds\":2", "\"diamonds\":\"many\""),
        ["text for a position"] = save => save.Replace("\"characterLocation\":[0,0,0]", "\"characterLocation\":\"home\""),
        ["a short position"] = save => save.Replace("\"characterLocation\":[0,0,0]", "\"characterLocation\":[0,0]"),
        ["a number for a date"] = save => save.Replace("\"timeLastHint\":\"0001-01-01T00:00:00\"", "\"timeLastHint\":5"),
        ["null for a record"] = save => save.Replace("\"playerStats\":", "\"playerStats\":null,\"other\":"),
        ["null for a list"] = save => save.Replace("\"minerList\":[]", "\"minerList\":null"),
        ["null in a list"] = save => save.Replace("\"minerList\":[]", "\"minerList\":[null]"),
        ["an unknown state"] = save => save.Replace("\"minerList\":[]", "\"minerList\":[{\"state\":12}]"),
        ["a foreign type"] = save => save.Replace("\"BasicLevel\"", "\"System.Diagnostics.Process\""),
        ["another location's type"] = save => save.Replace("\"BasicLevel\"", "\"Basic2Level\""),
        ["no type"] = save => save.Replace("\"$type\":\"BasicLevel\",", ""),
        ["damage in a location not in use"] = save => save[..^1] + ",\"Level2Scene\":5}",
        ["no last scene"] = save => WithLastScene(save, ""),
        ["a last scene that is no location"] = save => WithLastScene(save, "globalData"),
        ["a last scene without a record"] = save => WithLastScene(save, SceneNames.Level2),
        ["money that is no number"] = save => Replace(save, "money", "NaN"),
        ["infinite bitcoin"] = save => Replace(save, "bitcoin", "Infinity"),
        ["coins past what a balance holds"] = save => Replace(save, "dogecoin_L3S", "3e38"),
        ["a negative amount of diamonds"] = save => Replace(save, "diamonds", "-5"),
        ["a negative total"] = save => Replace(save, "totalEarnedMoney", "-1"),
        ["a negative counter"] = save => Replace(save, "totalOpenedChests", "-1"),
        ["a level past any"] = save => Replace(save, "level", "1000000"),
        ["a negative upgrade"] = save => Replace(save, "upgrade1Level", "-1"),
    };

    /// <summary>
    /// Hands only the names to the test runner, since the functions themselves cannot serve as
    /// readable test cases.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void TheBackupTakesThePlaceOfADamagedSaveWhichIsKept(string damage)
    {
        using var game = CoreGame.WithSaveAndBackup();
        byte[] backup = game.Disk[CoreGame.Backup];
        byte[] damaged = game.Disk[CoreGame.Save] =
            Encoding.Latin1.GetBytes(Damages[damage](Encoding.Latin1.GetString(game.Disk[CoreGame.Save])));

        Assert.False(game.Manager.LoadGameData());

        Assert.Equal((LoadOutcome.RestoredBackup, 1), (game.Manager.LastLoad, game.Global.diamonds));
        Assert.Equal(backup, game.Disk[CoreGame.Backup]);
        // The damaged bytes are kept under another name, exactly as they were found.
        Assert.Equal(damaged, game.Disk[Path.GetFileName(game.Manager.File.KeptAsidePath!)]);
        // The first load has repaired the files, so the next one succeeds without a fallback.
        Assert.True(game.Resume());
    }

    [Fact]
    public void WithTheBackupDamagedTooANewGameStartsAndNoDamagedFileIsEverLost()
    {
        using var game = CoreGame.WithSaveAndBackup();
        // Two rounds show that a second damaged file does not replace the first one kept aside. In
        // each array the first byte is the round and the second the file, 1 for the save and 2 for
        // the backup.
        for (byte round = 0; round < 2; round++)
        {
            (game.Disk[CoreGame.Save], game.Disk[CoreGame.Backup]) = ([round, 1], [round, 2]);

            Assert.False(game.Resume());

            Assert.Equal(
                (LoadOutcome.NewGameAfterDamage, 500f, 0),
                (game.Manager.LastLoad, game.Global.money, game.Global.diamonds));
            // Saving lets the new game write its files before the next round damages them again.
            game.SaveToDisk(diamonds: 5);
        }
        // Names come in ordinal order, which puts both kept backups before both kept saves.
        Assert.Equal(
            [[0, 2], [1, 2], [0, 1], [1, 1]],
            game.Disk.Names.Where(name => name.Contains("damaged")).Select(name => game.Disk[name]));
    }

    [Fact]
    public void DamageDoneWhileTheGameRunsDoesNotReachTheBackup()
    {
        using var game = CoreGame.WithSaveAndBackup();
        game.Resume();
        game.Disk[CoreGame.Save] = [];

        game.Finish(game.CloudSave.SavePlayerFile(autosave: true));

        // The backup began with 1 diamond. The 2 found now belong to the save as it was loaded,
        // not to the empty bytes that lay on the disk at the time of writing.
        Assert.Equal(2, game.DiamondsIn(CoreGame.Backup));
    }

    /// <summary>
    /// The expected amounts are those of the old state and the new: a sound save gives 2 or 3, a
    /// damaged one falls back to the backup's 1 or gives 3.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 2, 3 })]
    [InlineData(true, new[] { 1, 3 })]
    public void APowerCutAtAnyFileOperationLeavesTheOldSaveOrTheNew(bool startsDamaged, int[] expected)
    {
        SortedSet<int> found = [];
        // Each round allows one more change before the cut: with 0 the first change is already
        // left half done, with 1 the second, and so on. The loop ends with the first round that
        // finishes uncut, so every file operation of loading and saving has been interrupted once.
        for (int changes = 0; ; changes++)
        {
            using var game = CoreGame.WithSaveAndBackup();
            if (startsDamaged)
                game.Disk[CoreGame.Save] = [];
            game.Disk.ChangesUntilPowerCut = changes;
            game.Resume();
            game.SaveToDisk(diamonds: 3);
            // Has to be read before the power returns, because clearing the counter also clears
            // LostPower.
            bool wasCut = game.Disk.LostPower;

            game.Disk.ChangesUntilPowerCut = null;
            // The backup must be readable after each cut, whichever of the two older states it
            // holds.
            Assert.InRange(game.DiamondsIn(CoreGame.Backup), 1, 2);
            // Only a save that was damaged from the start may need the fallback; a cut alone must
            // never cause one.
            Assert.True(game.Resume() || startsDamaged);
            found.Add(game.Global.diamonds);
            if (!wasCut)
                break;
        }
        Assert.Equal(expected, found);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedWriteIsAnnouncedOnceAndLosesNothing(bool isFull)
    {
        using var game = CoreGame.WithSaveAndBackup();
        game.Resume();
        var failures = game.Record(GameDataManager.OnWriteFailed);
        (game.Disk.IsFull, game.Disk.IsReadOnly) = (isFull, !isFull);

        game.SaveToDisk(diamonds: 3);
        game.SaveToDisk(diamonds: 4);

        // Two writes failed, but the player is told once.
        Assert.Single(failures);
        game.Enter(SceneNames.Loading);
        Assert.Contains(Terms.Get(SaveFailureNotice.TextTerm), UiSystem.Current.VisibleTexts());
        game.Host.Stage.Quit();
        // Quitting tries again and fails again, and this time the notice goes to the desktop, as
        // the game's own screen is closing.
        Assert.Single(((HeadlessDesktop)game.Host.Stage.Get<IDesktop>()).Notices);
        Assert.Equal(2, game.DiamondsIn(CoreGame.Save));
        // A full FakeDisk leaves half of the new file behind, so finding just these two names also
        // shows that the remains were removed.
        Assert.Equal([CoreGame.Save, CoreGame.Backup], game.Disk.Names);
        game.Manager.LoadGameData();
        // The disk still holds 2, so the 4 comes from memory: loading again must not throw away
        // progress that could not be written.
        Assert.Equal(4, game.Global.diamonds);

        game.Disk.IsFull = game.Disk.IsReadOnly = false;
        // With the disk working again, the next attempt writes the waiting progress and clears the
        // problem.
        game.Host.Stage.Quit();
        Assert.Null(game.Manager.WriteProblem);
        Assert.Equal(4, game.DiamondsIn(CoreGame.Save));
    }

    [Fact]
    public void AMissingSaveBesideASoundBackupLoadsTheBackupAndSaysSo()
    {
        using var game = CoreGame.WithSaveAndBackup();
        byte[] backup = game.Disk[CoreGame.Backup];
        game.Disk.Delete(CoreGame.Save);

        Assert.False(game.Manager.LoadGameData());

        Assert.Equal((LoadOutcome.RestoredMissingSave, 1), (game.Manager.LastLoad, game.Global.diamonds));
        Assert.Equal(backup, game.Disk[CoreGame.Backup]);
        // The load puts the save back as an exact copy of the backup, so two sound files exist
        // again before play goes on.
        Assert.Equal(backup, game.Disk[CoreGame.Save]);
        game.Enter(SceneNames.Level1);
        game.SaveToDisk(diamonds: 3);
        Assert.Equal((3, 1), (game.DiamondsIn(CoreGame.Save), game.DiamondsIn(CoreGame.Backup)));
        Assert.True(game.Resume());
    }

    [Fact]
    public void ASaveThatMayNotBeReadIsNeitherMovedNorWrittenOverAndTheBackupIsPlayed()
    {
        using var game = CoreGame.WithSaveAndBackup();
        var (save, backup) = (game.Disk[CoreGame.Save], game.Disk[CoreGame.Backup]);
        // Reading or moving this file now throws, though its content is sound. That is why it must
        // not be treated as damage and set aside.
        game.Disk.Refused.Add(CoreGame.Save);

        Assert.False(game.Manager.LoadGameData());
        game.Enter(SceneNames.Level1);
        var failures = game.Record(GameDataManager.OnWriteFailed);
        game.SaveToDisk(diamonds: 3);
        game.Host.Stage.Quit();

        // Play goes on in memory from the backup, and the 3 diamonds reach neither file.
        Assert.Equal((LoadOutcome.Unreadable, 3), (game.Manager.LastLoad, game.Global.diamonds));
        Assert.Contains("is denied", game.Manager.File.Unreadable!.Message);
        // Not writing is intended here, so it does not count as a failed write.
        Assert.Empty(failures);
        Assert.Equal([CoreGame.Save, CoreGame.Backup], game.Disk.Names);
        Assert.Equal((save, backup), (game.Disk[CoreGame.Save], game.Disk[CoreGame.Backup]));

        game.Disk.Refused.Clear();
        Assert.True(game.Resume());
        Assert.Equal(2, game.Global.diamonds);
    }

    [Fact]
    public void UnreadableWithoutABackupANewGameIsPlayedAndNothingIsWritten()
    {
        using var game = CoreGame.WithSaveAndBackup();
        game.Disk.Delete(CoreGame.Backup);
        game.Disk.Refused.Add(CoreGame.Save);

        Assert.False(game.Manager.LoadGameData());
        game.Enter(SceneNames.Level1);
        game.SaveToDisk(diamonds: 3);

        // 500 is the money of a new game; with no backup to play from, the game starts afresh but
        // leaves the refused save alone.
        Assert.Equal((LoadOutcome.Unreadable, 500f), (game.Manager.LastLoad, game.Global.money));
        Assert.Equal([CoreGame.Save], game.Disk.Names);
        game.Disk.Refused.Clear();
        Assert.Equal(2, game.DiamondsIn(CoreGame.Save));
    }

    /// <summary>
    /// Replaces the value of every field with this exact name, taking all up to the next comma or
    /// closing brace, so it suits plain values only. With "money" and "NaN", "money":500 becomes
    /// "money":NaN, while "money_L2S" is left alone because the closing quote is part of the
    /// pattern. The assertion catches a field that is no longer in the save.
    /// </summary>
    static string Replace(string save, string field, string value)
    {
        string changed = System.Text.RegularExpressions.Regex.Replace(save, $"\"{field}\":[^,}}]+", $"\"{field}\":{value}");
        Assert.NotEqual(save, changed);
        return changed;
    }

    /// <summary>
    /// Works only on a save whose last scene is the first level, as the search text includes that
    /// value.
    /// </summary>
    static string WithLastScene(string save, string scene) =>
        save.Replace("\"lastActiveScene\":\"Level1Scene\"", $"\"lastActiveScene\":\"{scene}\"");
}
