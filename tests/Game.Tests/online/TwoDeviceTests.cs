/*
 * Checks cloud saves, leaderboards and gift codes between computers that share nothing but a
 * services folder. Device starts a game on that folder under a profile name, and Await runs the
 * game until a task ends, as the tasks need its steps to get on. App and much else read static
 * state of the running game, so a test finishes with one device before starting the next and
 * fetches its components anew. What reached the cloud is read straight from the files through
 * Load, and Failing stands in for a cloud that breaks down.
 */
namespace Hashyard.Game.Tests;

/// <summary>Two data folders on one services folder, played one after the other, as two computers on a synced drive.</summary>
public sealed partial class TwoDeviceTests : IDisposable
{
    readonly TempFolder shared = new();
    readonly List<HeadlessGame> games = [];

    public void Dispose()
    {
        // The games go before the folder they work on. Tests dispose some of them earlier, so a
        // game has to stand being disposed twice.
        games.ForEach(game => game.Dispose());
        shared.Dispose();
    }

    HeadlessGame Device(string profile, Action<GameData>? arrange = null, Func<ServiceSet, ServiceSet>? swap = null)
    {
        var game = new HeadlessGame();
        // The settings and services must be in place before StartIn. Without a swap the local
        // services are used as they are.
        game.Setup = game.Setup with
        {
            Settings = new() { Folder = shared.Path, Profile = profile },
            SwapServices = swap ?? (local => local),
        };
        // Listed before it starts, so that a game whose start throws is disposed too.
        games.Add(game);
        game.StartIn(arrange: arrange);
        // As the start scene would have.
        Await(game, CloudSaveManager.Instance.CloudSaveManagerInit());
        return game;
    }

    /// <summary>
    /// Single throws unless the running scene holds exactly one such component.
    /// </summary>
    static T App<T>() where T : Component => Scene.FindAll<T>().Single();

    static void Await(HeadlessGame game, Task task)
    {
        game.RunUntil(() => task.IsCompleted, withinSeconds: 5);
        // A task that failed or was cancelled has also completed, so success is asserted
        // separately.
        Assert.True(task.IsCompletedSuccessfully);
    }

    [Fact]
    public void ASaveMadeOnOneIsRestoredOnTheOtherAndBothCopiesHoldIt()
    {
        var first = Device("Ada", data => data.globalData.money = 4321);
        Await(first, App<CloudSaveApp>().SaveButton());
        first.Dispose();

        var second = Device("Ada", data => data.globalData.money = 7);
        var app = App<CloudSaveApp>();
        Await(second, app.CheckLinkedAccounts());
        Assert.Equal(2, app.saveGameContent.Children.Count);
        // The date with the long time, seconds and all, in the player's own time.
        Assert.Matches(@"^2026-03-10  10:0\d:\d\d$", app.saveGameContent.Children[1].Require<CloudFileEntry>().dateText.Text);
        Await(second, app.LoadCloudSaveAndScene(app.saveGameContent.Children[1].Require<CloudFileEntry>().restoreButton,
            CloudSaveManager.ManualKey));
        Restarted(second);

        Assert.Equal(4321, second.Data.globalData.money);
        // The restored game must replace the automatic copy as well, or that one would still hold
        // this computer's 7.
        foreach (string key in new[] { CloudSaveManager.AutomaticKey, CloudSaveManager.ManualKey })
            Assert.Contains("4321", System.Text.Encoding.UTF8.GetString(Load(key)));
    }

    [Fact]
    public void DifferentProfilesMeetOnTheBoardsAndAGiftCodePaysOnce()
    {
        File.WriteAllText(Path.Combine(CreatedFolder("documents/codes"), "gift_codes.json"), """{ "code": ["gdc_party_25"] }""");
        var first = Device("Ada", data => data.globalData.totalEarnedMoney = 12345.9f);
        var board = App<LeaderboardManager>();
        Await(first, board.SubmitScore(LeaderboardManager.leaderboard_global_ids[0], 12345));
        // Redeeming takes the code out of the shared list, so Ada gets 25 and Bob, further down,
        // gets null.
        Assert.Equal(25, Redeemed(first));
        first.Dispose();

        var second = Device("Bob");
        board = App<LeaderboardManager>();
        Await(second, board.SubmitScore(LeaderboardManager.leaderboard_global_ids[0], 900));

        Assert.Equal(["Ada", "Bob"], new[] { board.rank1, board.rank2 }.Select(entry => entry.nameText.Text));
        Assert.Equal(("#2", "900"), (board.personal.rankText!.Text, board.personal.scoreText.Text));
        Assert.False(board.rank3.Owner.ActiveSelf);
        Assert.Null(Redeemed(second));
    }

    [Fact]
    public void ASubmitToAnotherLocationsBoardGivesOnlyTheError()
    {
        var game = Device("Ada");
        game.OpenApp("Term/Phone/Leaderboards");
        game.Click("Term/SO/LevelSelection/WAREHOUSE");
        game.Click("l2_btc_per_min");
        game.Run(2);

        game.Click("SubmitScore");

        // Intersect gives each name once and drops other sounds, so this fails if the ordinary
        // click is heard along with the error.
        Assert.Equal([Sounds.Error], Audio.Voices.Select(voice => voice.Group.Name).Intersect([Sounds.Click, Sounds.Error]));
        // A board's folder appears with its first score; none here means that nothing was sent.
        Assert.False(Directory.Exists(Path.Combine(shared.Path, "leaderboards", "l2_btc_per_min")));
    }

    [Fact]
    public void AnUploadFromAFullDiskSaysThatTheDiskIsTheTrouble()
    {
        var disk = new FakeDisk();
        var game = new HeadlessGame { ToleratesErrors = true };
        game.Setup = game.Setup with { Settings = new() { Folder = shared.Path, Profile = "Ada" }, Files = disk };
        games.Add(game);
        game.StartIn();
        Await(game, CloudSaveManager.Instance.CloudSaveManagerInit());
        // The disk fills up only after the start, so the start's own writes succeed and the upload
        // alone meets the error.
        disk.IsFull = true;
        var app = App<CloudSaveApp>();

        Await(game, app.SaveButton());

        Assert.Equal(Terms.Get("Term/Cloud/Not written"), app.note.Text);
    }

    [Fact]
    public void TheLoserOfARaceForAGiftCodeIsAskedToTryAgain()
    {
        string codes = Path.Combine(CreatedFolder("documents/codes"), "gift_codes.json");
        File.WriteAllText(codes, """{ "code": ["gdc_party_25"] }""");
        var game = Device("Ada");
        game.ToleratesErrors = true;
        var panel = App<GiftCode>();

        // The other computer holds the list while it takes its own code out.
        using (new FileStream(codes + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None))
            Redeem(game, panel);
        Assert.Equal(Terms.Get("Term/Gift/Try again"), panel.outcome!.Text);
        Redeem(game, panel);

        Assert.Equal(Terms.Get("Term/Gift/Granted").Replace("[COUNT]", "25"), panel.outcome.Text);
    }

    static void Redeem(HeadlessGame game, GiftCode panel)
    {
        panel.inputField!.Value = "gdc_party_25";
        Await(game, panel.Button_Ok());
    }

    [Fact]
    public void AnAliasFromTheFolderIsShownAsItStands()
    {
        const string alias = "<b>Eve</b><sprite=9>";
        File.WriteAllText(Path.Combine(CreatedFolder("leaderboards/total_earnings"), "Eve.json"), $$"""{ "alias": "{{alias}}", "score": 99 }""");
        var game = Device("Ada");
        var board = App<LeaderboardManager>();
        Await(game, board.SetupLeaderboard("total_earnings"));

        Assert.Equal(alias, board.rank1.nameText.Text);
        // The count equals all 20 characters of the alias. Tags taken as markup would not be
        // counted, and the number would be smaller.
        Assert.Equal(alias.Length, board.rank1.nameText.CharacterCount);
        // Eve's score fills the board, but Ada has none of her own, so the personal row stays
        // hidden.
        Assert.True(board.emptyLeaderboardPanel.ActiveSelf is false && board.personal.Owner.ActiveSelf is false);
    }

    [Fact]
    public void AnUnreachableFolderShowsItsPanelInTheCloudAndTheRankings()
    {
        string blocked = Path.Combine(shared.Path, "not-a-folder");
        // A plain file stands where the services folder should be, so no folder or file can be
        // made beneath it.
        File.WriteAllText(blocked, "");
        var game = new HeadlessGame { ToleratesErrors = true };
        game.Setup = game.Setup with { Settings = new() { Folder = blocked } };
        games.Add(game);
        game.StartIn();
        var cloud = App<CloudSaveApp>();
        var rankings = App<LeaderboardManager>();

        Await(game, cloud.CheckLinkedAccounts());
        Await(game, rankings.EnableUI());

        Assert.True(cloud.errorPanel.ActiveSelf && !cloud.loadingPanel.ActiveSelf && cloud.saveGameContent.Children.Count == 0);
        Assert.True(rankings.errorPanel.ActiveSelf && !rankings.loadingPanel.ActiveSelf);
        // The first return only closes the error panel and gives false.
        Assert.False(rankings.OnReturn());
        Assert.False(rankings.errorPanel.ActiveSelf);
    }

    /// <summary>
    /// With "load" just the fetch fails; with "list" both the listing and the fetch do.
    /// </summary>
    [Theory]
    [InlineData("load")]
    [InlineData("list")]
    public void ARestoreThatCannotFetchItsCopyChangesNothing(string failing)
    {
        var first = Device("Ada", data => data.globalData.money = 4321);
        Await(first, App<CloudSaveApp>().SaveButton());
        first.Dispose();

        var second = Device("Ada", data => data.globalData.money = 7, local => local with { PlayerFiles = new Failing(local.PlayerFiles, failing) });
        second.ToleratesErrors = true;
        var app = App<CloudSaveApp>();
        // The entry is spawned by hand, since a failing list would give no entries to press.
        var button = Hashyard.Content.LoadingScene.CloudFile.Spawn(app.saveGameContent).Require<CloudFileEntry>().restoreButton;
        Await(second, app.LoadCloudSaveAndScene(button, CloudSaveManager.ManualKey));
        second.Run(2);
        // A change made after the failed restore must still reach the local file, which shows that
        // saving is not left on hold.
        second.Data.globalData.money = 8;
        GameDataManager.Save();

        Assert.Equal(SceneNames.Level1, Scene.Name);
        Assert.True(button.Interactable && !app.loadingPanel.ActiveSelf && app.note.Owner.ActiveSelf);
        // The copy asked for; the automatic one took this computer's game when it started.
        Assert.Contains("4321", System.Text.Encoding.UTF8.GetString(Load(CloudSaveManager.ManualKey)));
        Assert.Equal(8, GameDataManager.Instance.File.Cache.Load(SaveFormat.GlobalKey, SaveFormat.Global)!.money);
    }

    [Fact]
    public void ARestoreWhoseUploadFailsStillPlaysTheCopyAndHoldsSavesTillThen()
    {
        var first = Device("Ada", data => data.globalData.money = 4321);
        Await(first, App<CloudSaveApp>().SaveButton());
        first.Dispose();

        // Made before the game so that the test can release it later; the real player files are
        // put in by Over once the services exist.
        var failing = new Failing(null!, "save") { Late = true };
        var second = Device("Ada", data => data.globalData.money = 7, local => local with { PlayerFiles = failing.Over(local.PlayerFiles) });
        second.ToleratesErrors = true;
        var app = App<CloudSaveApp>();
        var button = Hashyard.Content.LoadingScene.CloudFile.Spawn(app.saveGameContent).Require<CloudFileEntry>().restoreButton;
        // Not awaited, because its upload hangs on the gate until Release.
        var restore = app.LoadCloudSaveAndScene(button, CloudSaveManager.ManualKey);
        second.Run(1);
        // The copy is down and the upload still running: a save and a write to disk now must not bring the old game back.
        second.Data.globalData.money = 9;
        GameDataManager.Instance.SaveGameData(notSaveable: false, toDisk: true);
        second.LookAway(TimeSpan.Zero);
        // The upload now fails, yet the restore must finish normally and the game start with 4321,
        // neither 7 nor 9.
        failing.Release();
        Await(second, restore);
        Restarted(second);

        Assert.Equal(4321, second.Data.globalData.money);
    }

    static void Restarted(HeadlessGame game) => game.RunUntil(() =>
    {
        // The condition itself presses through the consent and start screens, one button at each
        // poll, until the level is up and its data loaded.
        if ((game.FindButton("Term/Consent/Accept") ?? game.FindButton("Term/Start/Let's go!")) is { } onward)
            game.Click(onward);
        return Scene.Name == SceneNames.Level1 && !GameDataManager.Instance.NeedsLoad;
    }, withinSeconds: 20);

    string CreatedFolder(string relative) => Directory.CreateDirectory(Path.Combine(shared.Path, relative)).FullName;

    /// <summary>
    /// Reads Ada's copies whichever player is running, which lets tests with Bob check that hers
    /// were left alone.
    /// </summary>
    byte[] Load(string key) => File.ReadAllBytes(Path.Combine(shared.Path, "players", "Ada", "files", key + ".file"));

    static int? Redeemed(HeadlessGame game)
    {
        var redeem = App<GiftCode>().Redeem("gdc_party_25");
        Await(game, redeem);
        return redeem.Result;
    }

    /// <summary>The player files with one call that fails; a late failure waits for <see cref="Release"/>.</summary>
    sealed class Failing(IPlayerFiles inner, string call) : IPlayerFiles
    {
        /// <summary>
        /// One gate serves all late saves, so Release fails them together. It can be called only
        /// once, as a second SetException throws.
        /// </summary>
        readonly TaskCompletionSource gate = new();

        public bool Late { get; init; }

        static Exception Down => new IOException("The cloud is down.");

        public Failing Over(IPlayerFiles files)
        {
            inner = files;
            return this;
        }

        public void Release() => gate.SetException(Down);

        /// <summary>
        /// The failure comes back as a faulted task, not as an exception from the call itself.
        /// </summary>
        public Task<IReadOnlyList<PlayerFile>> ListAsync() => call == "list" ? Task.FromException<IReadOnlyList<PlayerFile>>(Down) : inner.ListAsync();

        public Task SaveAsync(string key, byte[] content) =>
            call != "save" ? inner.SaveAsync(key, content) : Late ? gate.Task : Task.FromException(Down);

        public Task<byte[]> LoadAsync(string key) => call is "load" or "list" ? Task.FromException<byte[]>(Down) : inner.LoadAsync(key);

        public Task DeleteAsync(string key) => inner.DeleteAsync(key);
    }
}
