/*
 * Plays absences from the parents' home and checks what the player finds on return. Begin builds
 * and saves a home with a known income, Leave lets time pass in one of three ways and comes back,
 * and the tests then click through the welcome and the energy bill. An open welcome or bill holds
 * back saving, seen as NotSaveAble, until it is dealt with. The field game is replaced at each
 * quit, and the static properties look up the current objects, so values read before Leave may
 * belong to a home that is gone.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

/// <summary>Coming back to the parents' home: the earnings, the worker's miners, the coffee and the energy bill.</summary>
public sealed class ReturnTests : IDisposable
{
    /// <summary>
    /// Restart lets the time pass while the game is closed, Focus while it runs in the background;
    /// ClosedUnfocused lets it pass in the background and then closes the game without further
    /// delay.
    /// </summary>
    public enum Way { Restart, Focus, ClosedUnfocused }

    /// <summary>A rig and an ASIC that never break: 140 and 90 a minute, for 19 power.</summary>
    const float ProfitPerMinute = 230, Draw = 19;

    HeadlessGame game = new();

    static GlobalGateway Gateway => GlobalGateway.Instance;
    static GameFlow Home => GameFlow.Instance;
    static EnergyBill Bill => Home.energyBill!;

    public void Dispose() => game.Dispose();

    public static TheoryData<Way, int, int> Absences()
    {
        var cases = new TheoryData<Way, int, int>();
        foreach (var way in Enum.GetValues<Way>())
        {
            // For each way, 4 minutes lie below the limit of five and pay nothing, 6 are paid in
            // full, and 600 are cut to 240, four hours.
            cases.Add(way, 4, 0);
            cases.Add(way, 6, 6);
            cases.Add(way, 600, 240);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Absences))]
    public void TimeAwayPaysFromFiveMinutesUpToFourHours(Way way, int minutesAway, int minutesPaid)
    {
        Begin();
        Leave(TimeSpan.FromMinutes(minutesAway), way);

        Assert.Equal(minutesPaid > 0, Home.welcomeBack!.IsOpen);
        if (minutesPaid > 0)
            game.Click("Collect");
        // The seconds that the start-up takes count as well.
        double slack = minutesPaid == 6 ? 0.15 : 0.01;
        Assert.InRange(Gateway.GetTotalCrypto() / ProfitPerMinute, minutesPaid - 0.01, minutesPaid + slack);
        Assert.Equal(minutesAway == 600, Bill.Due is not null);
        // The earnings are collected by now, so what still holds back saving after ten hours is
        // the bill; the shorter absences leave no hold.
        Assert.Equal(minutesAway == 600, Gateway.NotSaveAble);
    }

    /// <summary>
    /// Of the 70 diamonds, doubling costs 30 and the other two claims cost none. PayLess takes
    /// three quarters of the bill: 1245 becomes 933.75.
    /// </summary>
    [Theory]
    [InlineData("Collect", 1, 70, "PayBill", 1245)]
    [InlineData("CollectMore", 1.5f, 70, "PayLess", 933.75f)]
    [InlineData("CollectDouble", 2, 40, "PayBill", 1245)]
    public void EveryWayOutPaysOnceAndIsSaved(string claim, float multiplier, int diamondsLeft, string payment, float paid)
    {
        Begin();
        game.Data.globalData.diamonds = 70;
        Leave(TimeSpan.FromHours(10));
        Assert.True(game.Shows("0d 10h 0m"));

        ClickTwice(claim);
        Assert.True(Gateway.NotSaveAble);
        ClickTwice(payment);
        Assert.False(Gateway.NotSaveAble);
        Assert.False(UiSystem.Current.IsCovered);
        Assert.Equal(0, AdsHandler.Instance.bannerCounter);

        // Ten seconds earn nothing, so this restart shows the amounts as they were saved. A second
        // payment from the double click would appear here: one claim is 240 times 230, or 55,200,
        // times the multiplier.
        Leave(TimeSpan.FromSeconds(10));
        Assert.False(Gateway.NotSaveAble);
        Assert.Equal(240 * ProfitPerMinute * multiplier, Gateway.GetTotalCrypto(), tolerance: 1);
        Assert.Equal((diamondsLeft, NewGame.StartMoney - paid), (Gateway.GlobalData.diamonds, Gateway.Money));
    }

    [Theory]
    [InlineData(Way.Restart)]
    [InlineData(Way.Focus)]
    public void LeavingWithoutClaimingKeepsTheTimeAwayEvenAtTheLastLevel(Way way)
    {
        Begin(home => (home.level, home.maxExp, home.exp) = (5, 105, 108));
        Leave(TimeSpan.FromHours(1));
        // This click pays out nothing, so the hour stays unclaimed and is added to the next one:
        // 60 and 60 make the 120 minutes checked below.
        game.Click("CollectDouble");
        Assert.Equal(0, Gateway.GetTotalCrypto());

        Leave(TimeSpan.FromHours(1), way);
        game.Click("Collect");
        Assert.InRange(Gateway.GetTotalCrypto() / ProfitPerMinute, 120, 120.3);
        game.Click("PayBill");
        Assert.False(Gateway.NotSaveAble);
    }

    [Fact]
    public void ALevelUpClaimedBeforeTheEarningsLeavesTheTimeAwayToThem()
    {
        // The save is old enough to be welcomed back, and its level-up is due on the first frame.
        Begin(home => (home.level, home.exp, home.maxExp) = (1, 15, 15));
        Leave(TimeSpan.FromHours(1));
        game.RunUntil(() => UiHandler.Instance.levelUp.Owner.IsActive);
        Assert.True(Home.welcomeBack!.IsOpen);
        game.Click("Claim");
        // Claiming the level-up raises the level, but the welcome is still open and keeps its hold
        // on saving, so the first hour is not lost when the player leaves again.
        Assert.Equal((2, true), (Home.currentLevel.level, Gateway.NotSaveAble));

        Leave(TimeSpan.FromHours(1));
        game.Click("Collect");
        Assert.InRange(Gateway.GetTotalCrypto() / ProfitPerMinute, 120, 120.3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAPlayerWhoHasBoughtSomethingIsWelcomedBack(bool bought)
    {
        game.StartIn(arrange: data =>
        {
            if (bought)
                Arranged.Workshop()(data);
            // Moving the time stamp back an hour acts as an absence without advancing the clock,
            // so both rows differ only in what was bought.
            data.globalData.lastOnlineTimeStampWelcomeBack -= TimeSpan.FromHours(1);
        });
        Assert.Equal((bought, bought), (Home.welcomeBack!.IsOpen, Gateway.NotSaveAble));
    }

    [Fact]
    public void TheWorkerAssemblesWhatFitsIntoTheTimeAndDrinksFromTheTop()
    {
        var pack = HomeAssets.Table.OfType<CoffeeBuildingTypeSO>().First(kind => !kind.IsMachine);
        game.StartMiningAtHome(home =>
        {
            home.AddTechnician();
            // They take 168, 240 and 168 seconds.
            foreach (var model in new[] { HomeBalance.Gpu, HomeBalance.DiamondRig, HomeBalance.Gpu })
                home.AddMiner(model, Miner.State.BOX);
            foreach (var (n, place) in new[] { (5, Vector3.Zero), (1, Vector3.UnitZ) })
                home.coffeeList.Add(new Coffee { state = Coffee.State.Table, amount = n }.Of(pack, place, Quaternion.Identity));
            // The first GPU leaves 182 of the 350 seconds. The diamond rig needs 240 and is passed
            // over, but the second GPU's 168 still fit. More than 300 seconds are also needed to
            // be welcomed back.
            game.Data.globalData.lastOnlineTimeStampWelcomeBack -= TimeSpan.FromSeconds(350);
        });

        var level = Home.currentLevel;
        Assert.Equal([true, false, true], level.minerList.Select(miner => miner.state == Miner.State.IDLE));
        Assert.Equal(2, Scene.FindAll<MiningSystemMiner>()
            .Count(shown => shown.Owner.GetInParents<InteractiveAreaCompletedMiner>() is not null));
        Assert.Equal(2, level.Tasks.FindLast(task => task.taskMissionSO.id == TaskIds.EtcMinerFinished.Home)!.currentProgress);
        // Both finished miners are of one model, so they share a single row that shows 2.
        Assert.Equal("2", Assert.Single(Home.welcomeBack!.content.Children).Require<OfflineRow>().amount.Text);
        // Two miners cost two coffees. The pack of one is emptied first and disappears, then the
        // pack of five gives one; taking both from the larger pack would leave two packs, of 3 and
        // 1.
        Assert.Equal(4, Assert.Single(level.coffeeList).amount);
    }

    [Fact]
    public void TheCountdownSurvivesARestartAndEndsInABillOnTheAveragePower()
    {
        Begin(home => home.powerLevels = [.. Enumerable.Repeat(1019f, 10)]);
        Leave(TimeSpan.FromSeconds(290));
        game.FrameSeconds = 0.1f;
        game.Run(2);
        Assert.True(game.Shows("5m "));
        Bill.ResetTimer(260);
        // The countdown stood a little above five minutes, so 260 seconds less leaves about 45.
        // Had the restart begun it anew, the bill would not fall into this range.
        Assert.InRange(game.RunUntil(() => Bill.Due is not null, withinSeconds: 60), 42, 49);

        // Two new readings of 19 have pushed out two of the old ten, so the average is (8 × 1019 +
        // 2 × 19) / 10 = 819, the power charged below. A unit is 12 seconds.
        Assert.Equal([.. Enumerable.Repeat(1019f, 8), Draw, Draw], Home.currentLevel.powerLevels);
        double units = (Clock.Now - Gateway.GlobalData.lastOnlineTimeStampEnergyBill).TotalSeconds / 12;
        Assert.Equal(819 * 0.2 * units * 1.15 * 1.19, Bill.Due!.Value.Total, tolerance: 6);
    }

    [Fact]
    public void AnOpenBillKeepsItsRateAndItsOneHoldAndAClockSetBackPaysNobody()
    {
        Begin();
        Leave(TimeSpan.FromHours(10));
        game.Click("Collect");
        // A bill is already open, so running the timer out again must not change its total.
        Bill.ResetTimer(HomeBalance.Electricity.BillInterval);
        game.Step();
        Assert.Equal(1245, Bill.Due!.Value.Total);

        // A stamp a day ahead is what a clock set back leaves behind. The time passed is then
        // negative, yet paying must neither take nor give money, and one payment must end the hold
        // although the timer ran out twice.
        Gateway.GlobalData.lastOnlineTimeStampEnergyBill += TimeSpan.FromDays(1);
        Bill.ResetTimer(HomeBalance.Electricity.BillInterval);
        game.Step();
        game.Click("PayBill");
        Assert.Equal((NewGame.StartMoney, false), (Gateway.Money, Gateway.NotSaveAble));
    }

    [Fact]
    public void ABillThatFallsDueDuringALevelsCelebrationWaitsForTheClaim()
    {
        Begin();
        Gateway.AddExp(Gateway.Level.maxExp);
        game.RunUntil(() => game.Shows("Claim"), withinSeconds: 5);
        Bill.ResetTimer(HomeBalance.Electricity.BillInterval);
        game.Run(2);
        // The bill is due but its button is missing, which separates falling due from being shown:
        // the popup waits until the level-up is claimed.
        Assert.NotNull(Bill.Due);
        Assert.Null(game.FindButton("PayBill"));

        game.Click("Claim");
        game.Run(1);
        Assert.NotNull(game.FindButton("PayBill"));
    }

    [Theory]
    [InlineData(3.5f, 1, 0, 4)]
    [InlineData(1_000_000_000, 300_000_000, 300_000_000, 1_904_000_000)]
    [InlineData(-1, 0, 0, 0)]
    public void TaxesAreCutOffAndNeverOverflow(float power, long ecoTax, long cityTax, long total)
    {
        // In the large row 1,000,000,000 and two taxes of 300,000,000 make 1,600,000,000, and 19
        // percent on top gives 1,904,000,000. Multiplying by 119 on the way would not fit an int.
        // Fractions are dropped, so 3.5 yields whole amounts, and negative power costs nothing.
        var bill = new Tariff(600, 1, 30, 30, 0, 19).Charge(power, prestigeLevel: 1, units: 1);
        Assert.Equal((ecoTax, cityTax, total), (bill.EcoTax, bill.CityTax, bill.Total));
    }

    [Fact]
    public void APlayerInDebtSellsCoinsAndIsSolventAgain()
    {
        Begin();
        Leave(TimeSpan.FromHours(10));
        Array.ForEach(["Collect", "PayBill"], button => game.Click(button));
        // The earnings are paid in coins, not money, so the bill pushes the balance below zero and
        // the sale has to bring it back.
        Assert.True(Gateway.Money < 0);

        Array.ForEach(["Phone", "Term/Phone/Wallet", "Bitcoin"], button => game.Click(button));
        game.Step();
        game.Click(Scene.FindAll<TradingChart>().First(chart => chart.IsRunning).button);
        game.Click("SellForMore");
        Assert.True(Gateway.Money > 10_000);
    }

    void Begin(Action<BasicLevel>? arrange = null)
    {
        // The first start and quit leave a save behind, which the second start then arranges. That
        // start must use the new game returned by Quit.
        game.StartAndEnter();
        game = game.Quit();
        game.StartIn(arrange: data =>
        {
            Arranged.Workshop()(data);
            var home = (BasicLevel)data.FindLevel(SceneNames.Level1)!;
            (home.maxPower, home.maxTemp) = (740, 260);
            home.AddShelf(ShelfSize.Small, HomeLayout.Shelves[0].Building, HomeBalance.DiamondRig, HomeBalance.DiamondAsic)
                .Of(HomeAssets.Table.OfType<ShelveBuildingTypeSO>().First());
            home.powerLevels.Add(Draw);
            // Runs last, so a test can override what was set above, such as the list of power
            // readings.
            arrange?.Invoke(home);
        });
        GameDataManager.Save();
    }

    void Leave(TimeSpan time, Way way = Way.Restart)
    {
        // Remembered to tell whether the absence led to a restart, since Home may be another
        // object afterwards.
        var left = Home;
        if (way == Way.Focus)
        {
            game.LookAway(time);
            // Longer than the curtain before a restart, which lasts about three seconds. After it,
            // either the old home still stands or a location has to be loaded before the test goes
            // on.
            game.Run(3.5f);
            game.RunUntil(() => left.Exists() || SceneNames.IsLocation(Scene.Name));
        }
        else
        {
            if (way == Way.ClosedUnfocused)
            {
                game.Stage.SetFocus(false);
                game.Clock.Advance(time);
            }
            // For ClosedUnfocused the clock has already moved, so no time is added here; otherwise
            // the absence would count twice.
            game = game.Quit(awayFor: way == Way.Restart ? time : default);
            game.StartAndEnter();
        }
        game.Step();
    }

    void ClickTwice(string name)
    {
        game.RunUntil(() => game.FindButton(name) is not null);
        game.Run(0.6f);
        // The point is worked out once, because the first click may close the popup and remove the
        // button. The second click then lands on the same spot, as an impatient player's would.
        var point = UiSystem.Current.ClickPoint(game.FindButton(name)!)!.Value;
        for (int click = 0; click < 2; click++)
        {
            Input.Current.Click(point);
            game.Step(2);
        }
        game.Run(0.3f);
    }
}
