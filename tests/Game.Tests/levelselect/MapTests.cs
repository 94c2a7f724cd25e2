/*
 * Checks the level-selection map: how locations unlock, open and are sold, how one location's
 * money is traded for another's, and how profit from a location the player has left is paid. The
 * tests arrange save data, start the headless game and press its buttons. Several then call
 * Restart from the base class, which swaps in a new game loaded from disk, so the asserts after it
 * see only what was saved. Balances are read through Global, which follows that swap.
 */
using Hashyard.Content;
using static Hashyard.Game.SceneNames;

namespace Hashyard.Game.Tests;

public sealed class MapTests : MapTest
{
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void ThePhoneLeadsToTheMapWhereAFinishedHomeUnlocksTheWarehouseOnce(int level, bool unlocks)
    {
        game.StartIn(arrange: data =>
        {
            Arranged.Workshop()(data);
            (data.levels[0].level, data.levels[0].maxExp) = (level, 135);
        });
        game.OpenMap();
        Assert.Equal(unlocks, game.FindButton(Level1) is null);
        // At level 5 the home's button is missing when the map opens, and the warehouse's is there
        // nine seconds later. After Restart both are found at once, so the unlocking does not play
        // again.
        game.Run(9);
        Assert.Equal(unlocks, game.FindButton(Level2) is not null);
        Assert.Null(game.FindButton(Level3));

        Restart();
        Assert.NotNull(game.FindButton(Level1));
        Assert.Equal(unlocks, game.FindButton(Level2) is not null);
        game.Tap(Key.Escape);
        game.RunUntil(() => Scene.Name == Level1, 1);
    }

    /// <summary>
    /// The money limit applies to the signed value, so a debt of fifty million is below 100K and
    /// stays whole. Shortening cuts off the rest: 123,456.7 becomes 123K and 12,345 becomes 12K.
    /// </summary>
    [Theory]
    [InlineData(99_999, 12_345, "99999", "12K")]
    [InlineData(123_456.7f, 9_999, "123K", "9999")]
    [InlineData(-50_000_000, 10_000, "-50000000", "10K")]
    public void TheHeaderShowsMoneyWholeBelow100KAndTheRestShortenedFrom10K(
        float money, int diamonds, string moneyShown, string diamondsShown)
    {
        game.StartOnMap(data => (data.globalData.money, data.globalData.diamonds, data.globalData.tickets) = (money, diamonds, 25_000));
        var header = UIHandler_LSS.Instance;
        Assert.Equal((moneyShown, diamondsShown, "25K"), (header.moneyText.Text, header.diamondsText.Text, header.ticketsText.Text));

        game.OpenStage(Level1);
        Assert.Equal((moneyShown, diamondsShown), (header.moneyText.Text, header.diamondsText.Text));
    }

    [Fact]
    public void ATapOnAnUnlockedIslandOpensItAndADragOnlyMovesTheMapSoFar()
    {
        game.StartOnMap();
        var (map, input) = (LevelMap.Instance, Input.Current);
        // Projects the island anew on each call, because dragging moves the map under the camera
        // and an earlier pixel would miss it.
        Vector2 PixelOf(int stage) => map.mainCam.WorldToScreen(map.stages[stage].Owner.Position);

        // This island is still locked. The popup check after the drag covers this tap as well.
        input.Click(PixelOf(2));
        game.Step();
        var start = PixelOf(1);
        input.PressPointer(start);
        game.Step();
        input.MovePointer(start + new Vector2(5000, 0));
        game.Step();
        input.ReleasePointer(start + new Vector2(5000, 0));
        game.Step();
        Assert.False(map.popup.popupPanel.ActiveSelf);
        // A drag of 5,000 pixels moves the island by at least 100 but leaves it on the screen, so
        // the map stops at a limit.
        Assert.InRange(PixelOf(1).X, start.X + 100, Screen.Size.X);

        input.Click(PixelOf(1));
        game.Step();
        Assert.True(game.Shows("For sale"));
    }

    [Fact]
    public void TheWarehouseIsPaidOnceTheRestIsExchangedAndBothRecordsLast()
    {
        game.StartOnMap(data => data.globalData.money = MapBalance.Warehouse.price + 2_500).BuyOnMap(Level2);
        Assert.Equal((2_500, 0), (Global.money, Global.money_L2S));
        Assert.Equal(9, Global.playerStats.maxStrengthLevel);
        game.ExchangeMoney();
        Assert.True(Global.exchangeTutorialCompleted);

        Restart();
        // The 2,500 left over bring 3.75 here, which is one and a half times the 2.5 that the same
        // sum brings in the plain trade below.
        Assert.Equal((0, 3.75f), (Global.money, Global.money_L2S));
        Assert.Equal([5, 1], game.Data.levels.Select(level => level.level));
        game.EnterFromMap(Level2);
        game = game.Quit().StartAndEnter();
        Assert.Equal(Level2, Scene.Name);
        // The vehicle has to be home before the test goes on to open the map from the warehouse.
        game.RunUntil(() => GlobalGateway.Instance.Level.IsVehicleAtHome, 60);
        game.HearOut();
        game.OpenMap();
        game.EnterFromMap(Level1);
        Assert.Equal(5, GameFlow.Instance.currentLevel.level);
    }

    /// <summary>
    /// A thousand of the home's money buys one of the warehouse's: 2,500 adds 2.5 to the 10 already
    /// there. With -20 neither balance changes.
    /// </summary>
    [Theory]
    [InlineData(2_500, 0, 12.5f)]
    [InlineData(-20, -20, 10)]
    public void APlainTradeTakesAllTheMoneyButNoDebt(float money, float left, float received)
    {
        game.StartOnMap(data =>
        {
            data.Own(NewGame.SecondLocation());
            (data.globalData.money, data.globalData.money_L2S) = (money, 10);
        });
        Array.ForEach(["Term/Misc/Exchange", "OpenTrade", "Trade", "TradeForMore"], button => game.Click(button));
        Assert.Equal((left, received), (Global.money, Global.money_L2S));
    }

    [Theory]
    [InlineData(2_500, "2.5K <sprite=1>", false)]
    [InlineData(-20, "-20 <sprite=1>", true)]
    public void BothDropdownsListBothMoneysButOnlyTheHomesTurnsIntoTheWarehouses(float money, string shown, bool red)
    {
        game.StartOnMap(data =>
        {
            data.Own(NewGame.SecondLocation());
            (data.globalData.money, data.globalData.money_L2S) = (money, 10);
        });
        game.Click("Term/Misc/Exchange");
        game.Click("OpenTrade");
        var exchange = Scene.FindAll<ExchangeCurrencyManager>().Single();
        (string, Color) Caption(Label label) => (label.Text, label.Color);
        var (black, debt) = (new Color(0, 0, 0), new Color(1, 0, 0));
        Assert.Equal((shown, red ? debt : black), Caption(exchange.dropDownExchangeText));
        Assert.Equal(("10 <sprite=15>", black), Caption(exchange.dropDownReceiveText));

        // Each dropdown refuses the other one's currency with the error sound, and the selection
        // stays at 0 and 1, as the asserts after the loop show.
        foreach (var (dropdown, refused, kept) in new[] { ("ExchangeFrom", 1, 0), ("ExchangeTo", 0, 1) })
        {
            game.Click(dropdown);
            game.Click($"{dropdown}{refused}");
            Assert.True(Audio.IsPlaying(Sounds.Error));
            game.Run(1);
        }
        Assert.Equal((0, 1), (exchange.dropDownExchange.Value, exchange.dropDownReceive.Value));
        Assert.Equal((shown, "10 <sprite=15>"), (exchange.dropDownExchangeText.Text, exchange.dropDownReceiveText.Text));
        Assert.Equal((ExchangeCurrencyManager.ExchangePair.L1S, ExchangeCurrencyManager.ReceivePair.L2S),
            (exchange.exchangePair, exchange.receivePair));

        game.Click("Trade");
        Assert.Equal(money > 0 ? (0, 12.5f) : (money, 10), (Global.money, Global.money_L2S));
    }

    [Theory]
    [InlineData(1, 45, false)]
    [InlineData(2, 29, false)]
    [InlineData(2, 45, true)]
    public void ShortOfMoneyOnlyAPrestigedPlayerCanPayInDiamonds(int prestige, int diamonds, bool buys)
    {
        // One short of the price, so the ordinary purchase fails in each case and the money must
        // come back unchanged.
        float money = MapBalance.Warehouse.price - 1;
        game.StartOnMap(data =>
            (data.globalData.money, data.globalData.diamonds, data.levels[0].prestigeLevel) = (money, diamonds, prestige));
        game.OpenStage(Level2);
        game.Click("BuyLocation");
        // The offer for 30 diamonds depends on prestige alone. With 29 diamonds the button is
        // still there, but pressing it buys nothing.
        Assert.Equal(prestige > 1, game.FindButton("30") is not null);
        if (prestige > 1)
            game.Click("BuyWithDiamonds");

        Restart();
        Assert.Equal((money, buys ? diamonds - 30 : diamonds, buys),
            (Global.money, Global.diamonds, game.Data.FindLevel(Level2) is not null));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheThirdLocationIsSoldForTheSecondsMoneyOnlyIfItsSceneExists(bool built)
    {
        game.StartOnMap(data =>
        {
            data.Own(NewGame.SecondLocation()).level = 16;
            data.globalData.money_L2S = MapBalance.HillStation.price + 7;
        });
        Assert.Contains(Level3, game.Stage.SceneNames);
        // Takes the scene out of the stage's list, which turns the sale into the "Not open yet"
        // notice although the money would suffice.
        if (!built)
            game.Stage.ForgetScene(Level3);
        game.OpenStage(Level3);
        Assert.Equal((!built, built), (game.Shows("Not open yet"), game.FindButton("BuyLocation") is not null));
        if (!built)
            return;

        game.Click("BuyLocation");
        // Even at level 16 the third location gets no prestige button.
        game.Data.FindLevel(Level3)!.level = 16;
        game.Click("Close");
        game.OpenStage(Level3);
        Assert.Null(game.FindButton("Prestige"));

        Restart();
        Assert.Equal((7, 0, 3), (Global.money_L2S, Global.money_L3S, game.Data.levels.Count));
    }

    /// <summary>
    /// The floor is 200 a minute: 25 a minute for 3 minutes still pays 600, while 300 a minute pays
    /// its own 900. Thirty minutes at 300 would be 9,000, but without upgrades 1,000 is paid. With
    /// four upgrades, 600 minutes away pay 48,000, which is 240 minutes at the floor rate.
    /// </summary>
    [Theory]
    [InlineData(25, 3, 0, 600)]
    [InlineData(300, 3, 0, 900)]
    [InlineData(300, 30, 0, 1_000)]
    [InlineData(25, 600, 4, 48_000)]
    public void OutsideProfitHasAFloorATimeLimitAndACap(float perMinute, int minutes, int upgrades, float paid)
    {
        game.StartOnMap(data =>
        {
            data.Own(NewGame.SecondLocation());
            // Makes the home the location that earns from outside, so its profit is paid in the
            // warehouse's money.
            data.globalData.lastActiveScene = Level2;
            data.levels[0].currentProfitPerGameMinuteBitcoin = perMinute;
            data.PutSelection(new(Level1, Clock.Now.AddMinutes(-minutes), upgrades));
        });
        game.ClaimOutsideProfit(Level1);

        Restart();
        // Profit goes on growing while the game runs up to the claim, hence the margin of 6.
        Assert.InRange(Global.money_L2S, paid, paid + 6);
        Assert.True(Global.rewardOutsideClaimed);
        // The claim must restart the count. The margin of 20 is six seconds at 200 a minute, or
        // four at 300.
        Assert.InRange(LevelMap.Instance.stages[0].CalculateUnclaimedProfit(), 0, 20);
    }

    [Theory]
    [InlineData(0.1, false)]
    [InlineData(1, true)]
    public void OnlyAProfitOfAtLeastOneUnitCanBeClaimed(double seconds, bool offered)
    {
        // 200 a minute: a tenth of a second earns a third of a unit, which the panel shows as 0.
        game.StartOnMap(data =>
        {
            data.Own(NewGame.SecondLocation());
            data.globalData.lastActiveScene = Level2;
        });
        // Set once the map is up, so the time spent starting does not lift the tenth of a second
        // over one unit. A full second earns about 3.3.
        LevelMap.Instance.stages[0].levelSelectionData!.lastTimeActive = Clock.Now.AddSeconds(-seconds);
        game.OpenStage(Level1);
        Assert.Equal(offered, game.FindButton("ClaimProfit") is not null);
    }

    /// <summary>
    /// The first two upgrades cost 35 together (40 - 5) and all four cost 185 (200 - 15), which
    /// leaves 150 for the last two. With 40 diamonds the third and fourth presses change nothing.
    /// </summary>
    [Theory]
    [InlineData(40, 2, 5)]
    [InlineData(200, 4, 15)]
    public void EachCapUpgradeCostsItsDiamondsOnceWithEveryStageUnlocked(int diamonds, int upgrades, int left)
    {
        game.StartOnMap(data =>
        {
            data.Own(NewGame.SecondLocation());
            data.Own(NewGame.ThirdLocation());
            data.globalData.diamonds = diamonds;
        });
        game.OpenStage(Level2);
        for (int press = 0; press < 4; press++)
            game.Click("RaiseCap");
        Assert.Equal(upgrades == 4, game.Shows("MAX"));

        Restart();
        Assert.Equal((left, upgrades), (Global.diamonds, LevelMap.Instance.stages[1].levelSelectionData!.upgrade1Level));
    }
}
