/*
 * Works the phone's apps as a player would and checks what they leave in the save: the wallet and
 * coin exchange, fitness training, settings, and an app unlocked by level. The field initializer
 * starts a game with a known balance, and xUnit makes a new instance for each test, so no test
 * sees another's sales. Most tests open an app by a chain of clicks and then read Saved. The sale
 * tests also depend on time, since the price moves while the game runs.
 */
namespace Hashyard.Game.Tests;

public sealed class PhoneAppTests : IDisposable
{
    HeadlessGame game = new HeadlessGame().StartIn(arrange: data =>
    {
        var home = (BasicLevel)data.FindLevel(SceneNames.Level1)!;
        (home.level, home.maxExp, home.firstStart, home.firstPhoneOpen) = (2, 45, false, false);
        // With no tutorials left and both first-time flags off, nothing speaks or points while a
        // test uses the phone.
        home.tutorialList.Clear();
        (data.globalData.money, data.globalData.bitcoin, data.globalData.bitcoinRealTimePrice) = (0, 2.5f, 40_000);
        data.globalData.diamonds = 12;
    });

    GlobalData Saved => game.Data.globalData;

    public void Dispose() => game.Dispose();

    void Click(params string[] buttons) => Array.ForEach(buttons, button => game.Click(button));

    /// <summary>
    /// The amount starts at all ten tenths, and More cannot raise it. Four steps down leave 0.6 *
    /// 2.5 = 1.5 coins, worth 60,000 at 40,000 each. Fifteen steps stop at one tenth, which is 0.25
    /// coins for 10,000. SellForMore pays a tenth above the price: 100,000 becomes 110,000.
    /// </summary>
    [Theory]
    [InlineData("Term/Misc/Sell", 4, 60_000, 1)]
    [InlineData("Term/Misc/Sell", 15, 10_000, 2.25f)]
    [InlineData("SellForMore", 0, 110_000, 0)]
    public void ASalePaysForTheChosenTenthsOnce(string sell, int stepsDown, float money, float bitcoinLeft)
    {
        Click("Phone", "Term/Phone/Wallet", "Bitcoin", "CoinCove", "More");
        Click([.. Enumerable.Repeat("Less", stepsDown)]);
        game.Run(5);
        // The second press must not pay again.
        Click(sell, sell);

        Assert.Equal(money, Saved.money, 0.1f);
        Assert.Equal(money, Saved.totalEarnedMoney, 0.1f);
        Assert.Equal(bitcoinLeft, Saved.bitcoin, 1e-5f);
    }

    [Fact]
    public void AnUnlockedAppTakesThePlaceHeldForItAndTheClockGoesOn()
    {
        game.Click("Phone");
        game.Run(1);
        // Looks the button up afresh on each call, since the screen may have been rebuilt in
        // between.
        Rect Settings() => game.FindButton("Term/Phone/Settings")!.Rect;
        var settings = Settings().ScreenArea;
        var clock = Scene.FindAll<PhoneNotchUpdate>().Single().time;
        string opened = clock.Text;
        Assert.Null(game.FindButton("Term/Phone/Dealer"));

        GlobalGateway.Instance.Level.level = 3;
        LocationController.Instance.SetupLevelStates();
        // Sixty-one seconds are sure to cross a minute, so the phone's clock has to show a new
        // time.
        game.Run(61);
        Assert.NotNull(game.FindButton("Term/Phone/Dealer"));
        Assert.Equal(settings, Settings().ScreenArea);
        Assert.NotEqual(opened, clock.Text);
    }

    [Fact]
    public void TheChartWalksItsSeriesAndTheExchangeSellsAtThePriceShown()
    {
        Click("Phone", "Term/Phone/Wallet", "Bitcoin");
        var chart = Scene.FindAll<TradingChart>().First(shown => shown.IsRunning);
        var percents = new List<int>();
        game.Run(0.5f);
        for (int second = 0; second < 11; second++)
        {
            // The price moves once a second. Reading at 1.52, 2.54 and so on up to 11.72 seconds
            // falls between two moves each time, so no value is skipped or read twice.
            game.Run(1.02f);
            // Dividing by 400 gives the percentage of the coin's price of 40,000.
            percents.Add((int)MathF.Round(chart.fakePrice / 400));
        }
        Assert.Equal([102, 100, 94, 92, 94, 94, 96, 100, 104, 108, 110], percents);
        game.RunUntil(() => chart.blinkLight.IsActive, withinSeconds: 0.2f);

        Click("CoinCove");
        game.Run(10);
        Click("Term/Misc/Sell");
        // The last value read was 110 percent, so 2.5 coins bring 2.5 * 44,000 = 110,000, even ten
        // seconds later.
        Assert.Equal(110_000, Saved.money, 0.1f);

        foreach (string title in new[] { "TRADE", "WALLET" })
        {
            game.Tap(Key.Escape);
            Assert.Contains(title, game.Texts);
        }
    }

    // The chart's price moves each second; the sale is paid at the one on show when its button was pressed, above or
    // below the coin's price, and the father's praise follows either way.
    [Theory]
    [InlineData(1, 40_800)]
    [InlineData(3, 37_600)]
    public void TheFirstSaleIsPaidByThePriceOnShowAtThePress(int steps, float price)
    {
        ((BasicLevel)GlobalGateway.Instance.Level).firstPhoneOpen = true;
        Click("Phone", "Term/Phone/Wallet", "Bitcoin");
        var chart = Scene.FindAll<TradingChart>().First(shown => shown.IsRunning && shown.button.Owner.Name == "CoinCove");
        // One step reaches 102 percent, or 40,800, and three reach 94 percent, or 37,600.
        game.Run(0.5f + steps * 1.02f);
        string shown = Price(chart.text.Text);

        Click("CoinCove");
        game.Run(3);
        Click("Term/Misc/Sell");
        Assert.Equal((shown, shown), (Price(Saved.money / 2.5f), Price(Scene.FindAll<CoinExchange>().Single().exchangeRateText.Text)));
        Assert.Equal(price * 2.5f, Saved.money, 0.5f);

        var (dialogs, said) = (TutorialSpeaker.Instance.dialogs, new HashSet<string>());
        for (int frame = 0; frame < 1000 && !dialogs.IsQuiet; frame++)
        {
            // The text is noted before each tap, because the tap can replace it. The frame limit
            // ends the loop if the talk never does.
            said.Add(dialogs.textField.label.Text);
            game.Tap(Key.Space);
        }
        Assert.True(dialogs.IsQuiet);
        Assert.Contains(said, text => text.Contains("spot-on"));
        Assert.Contains(said, text => text.StartsWith("Now, with your new funds"));

        // The F0 format rounds a number and leaves a string as it is. The pattern then keeps the
        // digits at the end, so a label and an amount can be compared.
        static string Price(object shown) => System.Text.RegularExpressions.Regex.Match($"{shown:F0}", @"\d+$").Value;
    }

    [Fact]
    public void TrainingTakesEffectAtOnceAndAStaleButtonBuysNothing()
    {
        Click("Phone", "Term/Phone/Fitness", "Term/Fitness/Walk speed");
        Assert.Equal((7, 1.05f), (Saved.diamonds, PlayerController.Instance._anim.GetFloat("walkSpeed")));
        Assert.True(game.Shows("1.05/1.25"));

        // The diamonds drop without the app being told, so its button is still there to press
        // although 4 no longer pay for it.
        Saved.diamonds = 4;
        game.Run(1);
        Click("Term/Fitness/Strength");

        Assert.Equal((4, 1), (Saved.diamonds, Saved.playerStats.strength));
        // Of the two sounds only the error may be playing, which shows that no purchase went
        // through.
        Assert.Equal([Sounds.Error], Audio.Voices.Select(voice => voice.Group.Name).Intersect([Sounds.Error, Sounds.Purchase]));
        Assert.Null(game.FindButton("Term/Fitness/Strength"));
    }

    [Fact]
    public void SettingsTakeEffectAndSurviveARestart()
    {
        Click("Phone", "Term/Phone/Settings", "Music", "PreviousLanguage");
        game.Click(Assert.Single(Scene.FindAll<PhoneSettings>()).ToggleGraphicsSlider);
        float renderScale = GraphicsSettings.Current.RenderScale;
        Assert.True(game.Shows("Musique"));

        game = game.Quit().Start();
        game.Step();

        // Only the music is silent: the interface bus keeps its full volume.
        Assert.Equal((0, 1, "fr"), (Audio.BusVolume(Buses.Music), Audio.BusVolume(Buses.Ui), Terms.Language.Code));
        Assert.Equal((FramerateManager.Medium, renderScale), (FramerateManager.StoredLevel, GraphicsSettings.Current.RenderScale));
        Assert.True(renderScale < 1);
    }
}
