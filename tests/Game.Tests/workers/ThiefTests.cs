/*
 * Plays robberies in a headless game, from the car's attempt to the player's answer on the
 * security report. Most tests start with a given number of miners and a security value, run until
 * the car or the report reaches some state, and compare the yard's record with the shelf and the
 * screen. Others write stolen miners or blocked attempts into the record before the start, so that
 * the report opens without a visit. The speed formula of the car is checked by itself.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class ThiefTests : IDisposable
{
    /// <summary>
    /// Upper limit in seconds for a whole robbery, from the car's arrival to the open report.
    /// </summary>
    const float Visit = 240;

    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static ThiefCar Car => Scene.FindAll<ThiefCar>().Single();
    static SecurityReport_L2S Report => Scene.FindAll<SecurityReport_L2S>().Single();
    static Basic2Level Yard => ThiefSaves.Yard;
    static ShelveSystem Shelf => Scene.FindAll<ShelveSystem>().Single();

    [Fact]
    public void TheFirstVisitRobsWhateverTheSecurityAndTheCrewCarriesTheHaulToTheTrunk()
    {
        // Security of 100 keeps the car from stopping in the next test; here the first visit has
        // not been made yet, and that outweighs it.
        game.StartWithThieves(miners: 12, security: 100, visited: false);
        game.Run(9);
        Assert.Empty(Yard.robbedMinerList);
        // Power has to equal the sum over the running miners. It is compared before and after the
        // theft, so a stolen miner whose power stays booked would show.
        float running = Yard.minerList.Where(miner => miner.state == Miner.State.MINING).Sum(miner => miner.minerBuildingTypeSO.power);
        Assert.Equal(running, Yard.power, 0.01f);
        game.RunUntil(() => Report.IsOpen, Visit, "the report is open");

        // Twelve miners less three stolen leaves nine, both in the record and on the shelf.
        Assert.Equal((9, 3, 9, 17), (Yard.minerList.Count, Yard.robbedMinerList.Count, Shelf.Miners.Count(), Yard.lastRigAmount));
        Assert.Equal(9, Shelf.shelve.usedSlots);
        running = Yard.minerList.Where(miner => miner.state == Miner.State.MINING).Sum(miner => miner.minerBuildingTypeSO.power);
        Assert.Equal(running, Yard.power, 0.01f);
        Assert.All(Yard.robbedMinerList, miner => Assert.Equal(Miner.State.STOLEN, miner.state));
        Assert.True(Yard.firstDriveByThief);
        Assert.Equal(0, Car.workingThiefsInt);
        Assert.All(Car.thiefAIList, thief => Assert.False(thief.Owner.ActiveSelf));
        // Saving stays blocked for as long as the report is open; the check after SecurityContinue
        // sees it released.
        Assert.True(GlobalGateway.Instance.NotSaveAble);
        game.Run(1);
        Assert.Equal("Miners reported stolen: <color=#FF6363>3</color>", Report.minersStolenText.Text);
        Assert.NotNull(game.FindButton("SecurityRecover"));
        Assert.True(Report.lossNote.ActiveSelf);

        game.Click("SecurityContinue");
        Assert.Equal((0, true, false), (Yard.robbedMinerList.Count, Yard.securityReportShowed, GlobalGateway.Instance.NotSaveAble));
        game.RunUntil(() => !Car.body.ActiveSelf, 30, "the car is gone");
    }

    [Fact]
    public void FullSecurityOnlyLetsTheCarDrivePastAndItTriesAgainHalfAnHourLater()
    {
        game.StartWithThieves(miners: 12, security: 100);
        // The time of the last attempt keeps its default value until the car first tries.
        game.RunUntil(() => Yard.lastTimeTryToRob != default, 15, "an attempt is made");
        var firstTry = Yard.lastTimeTryToRob;
        game.RunUntil(() => !Car.body.ActiveSelf, 30, "the car has driven past");
        // An attempt held off while the game is running is not added to robberyAttempts, so no
        // report follows it.
        Assert.Equal((12, 0, 0), (Yard.minerList.Count, Yard.robbedMinerList.Count, Yard.robberyAttempts));
        Assert.False(Report.IsOpen);

        // The clock jumps over the whole interval at once, and the seconds run afterwards give the
        // car time to set out again.
        game.Clock.Advance(TimeSpan.FromMinutes(GlobalGateway.tryRobIntervalInMinutes));
        game.Run(11);
        Assert.True(Yard.lastTimeTryToRob > firstTry);
        Assert.True(Car.body.ActiveSelf);
    }

    [Fact]
    public void AMinerThatIsGoneBeforeItsThiefComesIsSkippedAndTheCarStillLeaves()
    {
        game.StartWithThieves(miners: 10, security: 0);
        game.RunUntil(() => Car.currentRobbedMinerList.Count > 0, 15, "the haul is chosen");
        // Despawning takes the miner out of the world while its record stays in the chosen haul.
        // It has to happen after the choice and before a thief gets there.
        var vanished = Car.currentRobbedMinerList[0].Shown!;
        GameFlow_L2S.Instance.pool.Despawn(vanished.Owner);

        game.RunUntil(() => Report.IsOpen, Visit, "the report is open");
        // The thief who finds nothing must be counted back in as well, or this would stay above
        // zero.
        Assert.Equal(0, Car.workingThiefsInt);
        Assert.Equal(2, Yard.robbedMinerList.Count);
        Assert.Equal(8, Shelf.Miners.Count());
    }

    [Fact]
    public void TheReportCountsByModelAndRecoveryBringsTheMinersBackAsBoxesForThirtyDiamonds()
    {
        var (a, b) = (WarehouseBalance.Miners[0], WarehouseBalance.Miners[1]);
        game.StartWithThieves(miners: 0, security: 50, arrange: yard =>
        {
            // The two models are mixed on purpose: the report has to gather them into one row of
            // two and one row of one.
            yard.robbedMinerList = [Stolen(a), Stolen(b), Stolen(a)];
            yard.securityReportShowed = false;
            // One diamond short of the price, so that the first click on recover must be refused.
            game.Data.globalData.diamonds = 29;
        });
        game.RunUntil(() => Report.IsOpen, 2, "the report is open");
        Assert.Equal(["2", "1"], Report.content.Children.Select(row => row.Require<SecurityReportRow>().count.Text));
        Assert.Equal([a.minerImage, b.minerImage], Report.content.Children.Select(row => row.Require<SecurityReportRow>().picture.Sprite));
        Assert.Contains("<color=#FF6363>3</color>", Report.suspiciousPeopleText.Text);

        game.Click("SecurityRecover");
        // A refused recovery leaves everything as it was: three miners stolen, none returned and
        // no diamond taken.
        Assert.Equal((3, 0, 29), (Yard.robbedMinerList.Count, Yard.minerList.Count, game.Data.globalData.diamonds));

        game.Data.globalData.diamonds = 30;
        game.Click("SecurityRecover");
        game.Step();
        Assert.Equal(0, game.Data.globalData.diamonds);
        Assert.Empty(Yard.robbedMinerList);
        Assert.Equal(3, GameFlow_L2S.Instance.minerBought);
        Assert.All(Yard.minerList, miner => Assert.Equal(Miner.State.BOX, miner.state));
        Assert.Equal(3, GameFlow_L2S.Instance.storageArea.boxCounter);
        Assert.False(GlobalGateway.Instance.NotSaveAble);

        game.Click("SecurityRecovered");
        Assert.False(Report.IsOpen);
    }

    [Fact]
    public void AttemptsBlockedWhileAwayAreReportedInGreenWithNothingToBuyBack()
    {
        // Blocked attempts alone are enough to open the report, even with no miner stolen.
        game.StartWithThieves(miners: 0, security: 50, arrange: yard => yard.robberyAttempts = 2);
        game.RunUntil(() => Report.IsOpen, 2, "the report is open");
        Assert.Contains("<color=#00FF21>2</color>", Report.blockAttemptsText.Text);
        Assert.Contains("<color=#000000>0</color>", Report.minersStolenText.Text);
        Assert.Empty(Report.content.Children);
        game.Run(1);
        Assert.Null(game.FindButton("SecurityRecover"));
        Assert.False(Report.lossNote.ActiveSelf);

        game.Click("SecurityContinue");
        // Closing the report clears the count, so the same attempts are not reported twice.
        Assert.Equal(0, Yard.robberyAttempts);
    }

    [Fact]
    public void AfterALongAbsenceTheReportWaitsForTheEarningsAndTheBill()
    {
        game.StartWithThieves(miners: 0, security: 50, arrange: yard =>
        {
            yard.robbedMinerList = [Stolen(WarehouseBalance.Miners[0])];
            yard.securityReportShowed = false;
            var global = game.Data.globalData;
            // The bill's time is moved back ten hours and the result is also given to the
            // welcome-back time, so both windows are due at the start and come before the report.
            global.lastOnlineTimeStampWelcomeBack = global.lastOnlineTimeStampEnergyBill -= TimeSpan.FromHours(10);
        });
        game.Run(2);
        Assert.False(Report.IsOpen);
        game.Click("Collect");
        game.Run(2);
        Assert.False(Report.IsOpen);

        game.Click("PayBill");
        game.RunUntil(() => Report.IsOpen, 2, "the report is open");
        // Exactly one important window is counted as open, so the earnings and the bill have given
        // up their places.
        Assert.Equal(1, GlobalGateway.Instance.ImportantOpen);
    }

    /// <summary>
    /// A record of a miner already stolen, with nothing standing in the world for it.
    /// </summary>
    static Miner Stolen(MinerBuildingTypeSO model) => new Miner { state = Miner.State.STOLEN }.Of(model);

    /// <summary>
    /// Speed rises evenly from 2.5 to 20 over the first 40 units, so position 10 gives 2.5 + 17.5 *
    /// 10 / 40 = 6.875. Braking starts at 70 and mirrors this over 30 units: position 90 is 20
    /// units into it and gives about 8.33, and the end is back at 2.5.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f)]
    [InlineData(20, 11.25f)]
    [InlineData(60, 20)]
    [InlineData(90, 20 - 17.5f * 20 / 30)]
    [InlineData(100, 2.5f)]
    [InlineData(10, 6.875f)]
    public void TheCarSpeedsUpOverFortyUnitsAndBrakesOverTheLastThirtyPercent(float position, float speed) =>
        Assert.Equal(speed, ThiefCar.CalculateSpeed(position, length: 100, 20, 2, decelerationDistance: 30), 0.01f);
}
