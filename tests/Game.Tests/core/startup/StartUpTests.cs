/*
 * Plays the way from the loading screen into the game by its buttons and checks where it leads:
 * consent, character, version offers, cloud copies and fetched prices. Player files go to a fake
 * cloud, while prices and versions are documents that a test writes into the services folder
 * before the start. PlayOnce leaves an earlier game for tests that need one, and it replaces the
 * game field, so files and settings for the next start come after it.
 */
namespace Hashyard.Game.Tests;

public sealed class StartUpTests : IDisposable
{
    const string Documents = "services/documents/game_info/";

    HeadlessGame game = new();
    /// <summary>
    /// One cloud serves each run of a test, though the game is replaced on quitting, so a later
    /// start finds what an earlier one stored.
    /// </summary>
    readonly FakeCloud cloud;

    public StartUpTests()
    {
        cloud = new(game.Clock);
        game.Setup = game.Setup with { SwapServices = local => local with { PlayerFiles = cloud } };
    }

    public void Dispose() => game.Dispose();

    void ArriveAt(string scene) => game.RunUntil(() => Scene.Name == scene, withinSeconds: 3);

    /// <summary>Leaves a game with 7 diamonds on disk and in the cloud.</summary>
    void PlayOnce()
    {
        game.StartAndEnter().Data.globalData.diamonds = 7;
        GameDataManager.Save();
        game = game.Quit(TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void TheFirstStartAsksForConsentAndACharacterAndTheSecondAsksNothing()
    {
        game.Start().Click("Term/Consent/Accept");
        ArriveAt(SceneNames.Character);
        foreach (string button in new[] { "Next", "Term/Start/Female", "Previous", "Previous", "Term/Start/Let's go!" })
            game.Click(button);
        ArriveAt(SceneNames.Level1);

        // No button is clicked in the second run, so reaching the level proves that neither
        // consent nor character was asked for again. The values below are read from this run and
        // so have come through the save.
        game = game.Quit(TimeSpan.FromHours(1)).Start();
        ArriveAt(SceneNames.Level1);

        var saved = game.Data.globalData;
        Assert.Equal((2, 2, "UNKNOWN", 500), (saved.selectedGender, saved.selectedCharacterIndex, saved.selectedName, saved.money));
    }

    // The window draws after each frame: the first must be cheap, so that the player sees the loading screen at once.
    [Fact]
    public void TheSaveIsReadOnlyOnceTheLoadingScreenHasBeenDrawn()
    {
        PlayOnce();
        game.Start().Step();

        Assert.Equal((SceneNames.Loading, true), (Scene.Name, GameDataManager.Instance.NeedsLoad));
        // The second frame does the loading. The 7 diamonds show that the save was really read,
        // not just that the flag was cleared.
        game.Step();
        Assert.Equal((false, 7), (GameDataManager.Instance.NeedsLoad, game.Data.globalData.diamonds));
    }

    [Fact]
    public void GivingUpOnTheConnectionQuits()
    {
        // A file where the services folder belongs makes the services unreachable, which the game
        // treats as a missing connection.
        game.WriteFile("services", "a file in the folder's place");
        game.Start().Run(6);
        game.Click(InternetConnectionManager_ZK.Instance.closeButton);

        // RunUntil returns the seconds it took: the game must ask to quit about one second after
        // the click, not at once.
        Assert.Equal(1, game.RunUntil(() => game.Stage.QuitRequested), 0.1f);
        Assert.Null(game.FindButton("Term/Consent/Accept"));
    }

    /// <summary>
    /// The fourth price varies but bitcoin's is checked, so one bad entry must discard the whole
    /// set and leave the built-in 100494. 1e300 is infinite as a float; 1.5e-37 and 1e30 fit into
    /// one but are refused too, as are zero, a negative number, a string and a missing entry.
    /// </summary>
    [Theory]
    [InlineData("\"filecoin\": 4", 1)]
    [InlineData("\"filecoin\": 0", 100494)]
    [InlineData("\"filecoin\": -4", 100494)]
    [InlineData("\"filecoin\": 1e300", 100494)]
    [InlineData("\"filecoin\": 1.5e-37", 100494)]
    [InlineData("\"filecoin\": 1e30", 100494)]
    [InlineData("\"filecoin\": \"4\"", 100494)]
    [InlineData("\"other\": 4", 100494)]
    public void FetchedPricesAreTakenOnlyWhenAllFourAreSound(string fourth, float bitcoin)
    {
        game.WriteFile(Documents + "crypto_prices.json", $$"""{ "bitcoin": 1, "ethereum_classic": 2, "dogecoin": 3, {{fourth}} }""");
        game.WriteFile(Documents + "currency_prices.json", """{ "quotes": { "EURUSD": 1.5 } }""");
        // A version that is no number must not hold the start, even when marked important:
        // StartAndEnter still has to get into the game. The exchange rate is taken in each case,
        // whatever happens to the coin prices.
        game.WriteFile(Documents + "version.json", """{ "android": "soon", "android_important": true }""");

        var saved = game.StartAndEnter().Data.globalData;

        Assert.Equal((bitcoin, 1.5), (saved.bitcoinRealTimePrice, saved.currencyRates["EURUSD"]));
    }

    [Fact]
    public void OnlyPositiveRatesOfKnownCurrenciesReachTheSave()
    {
        // Makes 40,000 unknown codes with negative rates. The named ones add a known currency
        // below zero, one at zero, and an unknown one with a good rate; the whole dictionary is
        // compared, so a single extra entry fails.
        string flood = string.Join(", ", Enumerable.Range(0, 40_000).Select(i => $"\"EURX{i}\": -{i + 1}"));
        game.WriteFile(Documents + "currency_prices.json",
            $$"""{ "quotes": { {{flood}}, "EURUSD": 1.5, "EURGBP": -0.8, "EURJPY": 0, "EURXYZ": 3 } }""");

        var saved = game.StartAndEnter().Data.globalData;

        Assert.Equal(new Dictionary<string, double> { ["EURUSD"] = 1.5 }, saved.currencyRates);
    }

    // Without a store page a mandatory update could never be made, and the game never played again.
    [Theory]
    [InlineData(false, true, SceneNames.Level1)]
    [InlineData(true, true, SceneNames.Loading)]
    [InlineData(true, false, SceneNames.Level1)]
    public void ANewerVersionHoldsTheStartAndOnlyAnOptionalOneCanBePutOff(bool mandatory, bool storePage, string then)
    {
        // With a finished game on disk nothing else is asked, so only the version offer can keep
        // the start from reaching the level.
        PlayOnce();
        if (storePage)
            game.Setup = game.Setup with { Settings = game.Setup.Settings with { StorePage = new("https://example.com/hashyard") } };
        game.WriteFile(Documents + "version.json", $$"""{ "android": "99.1", "android_important": {{(mandatory ? "true" : "false")}} }""");
        game.Start().Run(5);
        Assert.True(game.Shows("99.1"));

        // Escape tries to put the offer off. Only a mandatory update with a store page stays on
        // the loading scene.
        game.Tap(Key.Escape);
        game.Run(2);

        Assert.Equal(then, Scene.Name);
    }

    [Fact]
    public void AFailedDownloadKeepsTheOfferOpenAndSkippingMustBeConfirmed()
    {
        PlayOnce();
        // The copy is offered before its content is known, so the broken bytes show only once the
        // player asks for them.
        cloud.Files[CloudSaveManager.AutomaticKey] = ("half a save"u8.ToArray(), game.Clock.UtcNow.UtcDateTime);
        game.Start().Click("Term/Start/Restore");
        game.Run(2);
        Assert.True(game.Shows("could not be loaded"));
        Assert.NotNull(game.FindButton("Term/Start/Restore"));

        // Back must return to an offer that still works, so Skip is pressed a second time before
        // it is confirmed.
        foreach (string button in new[] { "Term/Start/Skip", "Term/Start/Back", "Term/Start/Skip", "Term/Start/Skip anyway" })
            game.Click(button);
        ArriveAt(SceneNames.Level1);

        Assert.Equal(7, game.Data.globalData.diamonds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterDamageTheCloudCopyIsOfferedAndPlayedOrThePlayerIsTold(bool restores)
    {
        PlayOnce();
        // Both local copies are made useless, a cut-off save and an empty backup, so the 7
        // diamonds can come only from the cloud.
        game.WriteFile(GameDataManager.saveFileName, "{");
        game.WriteFile(GameDataManager.saveFileName + ".bak", "");
        game.Start().Click(restores ? "Term/Start/Restore" : "Term/Start/Skip");
        // Skipping leaves no save at all: after the confirmation the player is told that a new
        // game begins, and it opens at the character choice with 0 diamonds.
        if (!restores)
        {
            game.Click("Term/Start/Skip anyway");
            game.RunUntil(() => game.Shows("a new game begins"));
            game.Tap(Key.Enter);
        }
        ArriveAt(restores ? SceneNames.Level1 : SceneNames.Character);

        Assert.Equal(restores ? 7 : 0, game.Data.globalData.diamonds);
    }

    [Fact]
    public void TheStreetOfTheCharacterSceneNeverRunsOut()
    {
        game.StartIn(SceneNames.Character);
        var street = Assert.Single(Scene.FindAll<EndlessLoop>()).Owner;
        for (int second = 0; second < 40; second++)
        {
            game.Run(1);
            var covered = street.WorldBounds();
            // The street must reach past 15 on both sides at each second. The limit of 75 on its
            // width catches one that keeps up only by growing.
            Assert.True(covered.Min.X < -15 && covered.Max.X > 15 && covered.Size.X < 75, $"{covered} after {second} s");
        }
    }
}
