/*
 * Puts folders, pipes, links and a refused read where the game expects its files, then compares
 * what the player was told with what is left on disk. Most tests let PlayTwice leave a save and a
 * backup, spoil something, and hand over to StartAndPlay, which collects the notices, saves a new
 * diamond count and quits. Quit returns the game for the next start on the same data folder, so a
 * change to Setup must be made on the current instance before it starts. The diamond counts tell
 * the files apart.
 */
namespace Hashyard.Game.Tests;

/// <summary>Starts on odd files in the data folder and the services folder, which the player has to be told about.</summary>
public sealed class HostileFilesTests : IDisposable
{
    const string Save = "save.json", Backup = "save.json.bak";

    HeadlessGame game = new();

    // What the last run logged.
    List<string> logged = [];

    public HostileFilesTests() =>
        // No cloud copy to offer: what took the save's place is what is played.
        game.Setup = game.Setup with { SwapServices = local => local with { PlayerFiles = new FakeCloud(game.Clock) } };

    public void Dispose() => game.Dispose();

    string Data(string name) => Path.Combine(game.Setup.DataFolder, name);

    /// <summary>Leaves a save with 7 diamonds and a backup with 6.</summary>
    void PlayTwice()
    {
        // The second save pushes the first into the backup, so the order matters: 6 is saved first
        // and ends in the backup, 7 stays in the save.
        foreach (int diamonds in (int[])[6, 7])
        {
            game.StartAndEnter().Data.globalData.diamonds = diamonds;
            GameDataManager.Save();
            game = game.Quit(TimeSpan.FromMinutes(1));
        }
    }

    /// <summary>
    /// Starts, plays a little, saves and quits; checks, while the game runs, what the start said about the save. A read that
    /// waited for a pipe would hold up the loading screen for good.
    /// </summary>
    void StartAndPlay(int diamonds, Action<List<string>> told)
    {
        var check = told;
        List<string> shown = [];
        // The condition also does the clicking: on each call it presses one button at most, until
        // a location is reached. Notices come before consent and character choice, and their texts
        // are copied before the click, since they may be gone after it.
        game.Start().RunUntil(() =>
        {
            if (game.FindButton("Term/System/OK") is { } ok)
            {
                shown.AddRange(game.Texts);
                game.Click(ok);
            }
            else if ((game.FindButton("Term/Consent/Accept") ?? game.FindButton("Term/Start/Let's go!")) is { } onward)
                game.Click(onward);
            return SceneNames.IsLocation(Scene.Name);
        }, withinSeconds: 30);
        check(shown);
        game.Run(3);
        game.Data.globalData.diamonds = diamonds;
        GameDataManager.Save();
        // Quit puts another game in the field, so the finished run is held here and its log read
        // afterwards, with whatever quitting added to it.
        var run = game;
        game = game.Quit(TimeSpan.FromMinutes(1));
        logged = [.. run.Logged.Select(entry => entry.Message)];
    }

    /// <summary>
    /// Reads the file itself, so the count is what reached the disk and not what the running game
    /// holds.
    /// </summary>
    int DiamondsIn(string name) => CoreGame.GlobalIn(File.ReadAllBytes(Data(name))).diamonds;

    [Theory]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    public void WhatIsNoFileIsDamageTheBackupIsLoadedAndNothingIsLost(string odd)
    {
        PlayTwice();
        File.Delete(Data(Save));
        // The inner folder makes the odd save a folder with content, whose survival can be checked
        // after it was moved aside.
        if (odd == "a folder")
            Directory.CreateDirectory(Data("save.json/inside"));
        else
            Pipes.Make(Data(Save));

        StartAndPlay(diamonds: 9, told =>
        {
            Assert.Contains(Terms.Get("Term/Start/Backup restored"), told);
            Assert.Contains(Terms.Fill(Terms.Get("Term/Start/Kept aside"), ("FILE", "save.json.damaged-1")), told);
        });
        Assert.True(odd == "a folder" ? Directory.Exists(Data("save.json.damaged-1/inside")) : Pipes.IsPipe(Data("save.json.damaged-1")));
        // The backup must still hold 6. Had the damaged save been rotated into it on saving, the
        // only good copy would be gone.
        Assert.Equal((9, 6), (DiamondsIn(Save), DiamondsIn(Backup)));
    }

    [Fact]
    public void AMissingSaveIsTakenFromItsBackupAndThePlayerIsTold()
    {
        PlayTwice();
        File.Delete(Data(Save));

        StartAndPlay(diamonds: 9, told => Assert.Contains(Terms.Get("Term/Start/Missing save restored"), told));
        Assert.Equal((9, 6), (DiamondsIn(Save), DiamondsIn(Backup)));
    }

    [Fact]
    public void ASaveThatMayNotBeReadIsLeftAsItIsAndThePlayerIsToldWhy()
    {
        PlayTwice();
        byte[] save = File.ReadAllBytes(Data(Save)), backup = File.ReadAllBytes(Data(Backup));
        // Only the save's own name is refused. The backup stays readable, so the test shows that
        // it is not loaded in place of a save that exists but cannot be opened.
        game.Setup = game.Setup with
        {
            Files = new ConfinedFolder(game.Setup.DataFolder)
            {
                Refuse = path => Path.GetFileName(path) == Save ? new UnauthorizedAccessException("Permission denied.") : null,
            },
        };

        // The range takes the third and second texts from the end and leaves out the last: the
        // explanation, then the message of the exception itself.
        StartAndPlay(diamonds: 9, told => Assert.Equal([Terms.Get("Term/Start/Save not readable"), "Permission denied."], told[^3..^1]));
        // The run set 9 diamonds and called Save, yet both files must be the same byte for byte: a
        // session that could not read the save must not write over it.
        Assert.Equal(save, File.ReadAllBytes(Data(Save)));
        Assert.Equal(backup, File.ReadAllBytes(Data(Backup)));
        Assert.DoesNotContain(Directory.GetFileSystemEntries(game.Setup.DataFolder), path => path.Contains("damaged"));

        // Once reading is allowed again the old save loads without a notice. Saving 10 then moves
        // its 7 into the backup, which shows that the refused session cost nothing.
        game.Setup = game.Setup with { Files = null };
        StartAndPlay(diamonds: 10, Assert.Empty);
        Assert.Equal((10, 7), (DiamondsIn(Save), DiamondsIn(Backup)));
    }

    [Fact]
    public void LinksOutOfTheServicesFolderAreRefusedAndTheGameGoesOn()
    {
        string outside = Directory.CreateTempSubdirectory("hashyard-outside-").FullName;
        try
        {
            // The parent folders must exist before links can be made in them. The link to the
            // configuration file may be made before its target, which is written just after.
            foreach (string folder in (string[])["services/players/Player", "services/leaderboards", "services/documents"])
                Directory.CreateDirectory(Data(folder));
            Directory.CreateSymbolicLink(Data("services/players/Player/files"), outside);
            Directory.CreateSymbolicLink(Data("services/documents/codes"), outside);
            File.CreateSymbolicLink(Data("services/remote-config.json"), Path.Join(outside, "remote-config.json"));
            File.WriteAllText(Path.Join(outside, "remote-config.json"), "{}");
            // Takes back the fake cloud set in the constructor, so that player files go through
            // the services folder, where the links are.
            game.Setup = game.Setup with { SwapServices = local => local };
            game.ToleratesErrors = true;

            // Two runs, so that a start is also tried after a session has already met the links.
            // The log checked below is that of the second.
            StartAndPlay(diamonds: 9, Assert.Empty);
            StartAndPlay(diamonds: 10, Assert.Empty);

            Assert.Contains(logged, message => message.Contains("players/Player/files in", StringComparison.Ordinal)
                && message.EndsWith("leads out of it.", StringComparison.Ordinal));
            // The configuration file written above must be the only entry: nothing was stored
            // through the links to folders.
            Assert.Equal(["remote-config.json"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
            Assert.Equal(10, DiamondsIn(Save));
        }
        finally
        {
            // This folder is not inside the game's data folder, so the test removes it itself,
            // even when an assertion fails.
            Directory.Delete(outside, recursive: true);
        }
    }
}
