/*
 * Checks what time away does to the warehouse: boxes assembled, supplies used up, coins earned and
 * miners stolen. Most cases fill the inherited level by hand, call Enter to start the game as if
 * the player had been gone, and then compare that same level, the global balances or the
 * welcome-back rows. Miners, workers and stock must therefore be in place before Enter, and rows
 * can be read only after it. The choice of loot is checked directly on the level, without starting
 * a scene.
 */
using Hashyard.Content;
using static Hashyard.Game.SupermarketBuildingTypeSO;
using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Game.Tests;

public sealed class WarehouseAbsenceTests : WarehouseRecordTest
{
    static readonly MinerBuildingTypeSO Model = MiningSaves.HallMiners.First(model => model.coin == Coin.Dogecoin);

    public WarehouseAbsenceTests() => level.NeedingNoRepairs();

    static IEnumerable<string> Rows =>
        LocationController.Instance.welcomeBack!.content.Children.Select(row => row.Require<OfflineRow>().amount.Text);

    /// <summary>
    /// With one worker the second box is finished between second 899 and second 900. At 9000
    /// seconds the pickup area is the limit: one miner already waiting lets 3 more through, four
    /// let through 1. The last row has only the SHELVE worker, who assembles nothing.
    /// </summary>
    [Theory]
    [InlineData(299, 2, 0, 0)]
    [InlineData(899, 1, 0, 1)]
    [InlineData(900, 1, 0, 2)]
    [InlineData(1200, 2, 0, 4)]
    [InlineData(9000, 2, 1, 3)]
    [InlineData(9000, 2, 4, 1)]
    [InlineData(9000, 0, 0, 0)]
    public void TableWorkersAssembleTheLastBoxesUntilThePickupAreaIsFull(int seconds, int workers, int idle, int assembled)
    {
        Hire(WorkerType.SHELVE);
        Times(workers, () => Hire(WorkerType.TABLE));
        Times(idle, () => level.AddMiner(Model, Miner.State.IDLE));
        Times(5, () => level.AddMiner(Model, Miner.State.BOX));
        Enter(seconds);

        // The waiting miners were added first, so Skip(idle) leaves the five boxes. They are
        // assembled from the end of the list: 2 assembled reads BOX, BOX, BOX, IDLE, IDLE.
        Assert.Equal(
            [.. Enumerable.Repeat(Miner.State.BOX, 5 - assembled), .. Enumerable.Repeat(Miner.State.IDLE, assembled)],
            level.minerList.Skip(idle).Select(miner => miner.state));
        Assert.Equal(assembled > 0 ? [$"{assembled}"] : [], Rows);
    }

    /// <summary>
    /// Paper still in TRANSPORT does not count: the worker then assembles nothing, leaves the
    /// coffee alone and keeps speed 2. With paper but no machine the only coffee is used up and the
    /// speed halves to 1; with a machine it stays 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, "-1", 2)]
    [InlineData(true, false, "-1 -1 -1 4", 1)]
    [InlineData(true, true, "-1 -1 -4 4", 2)]
    public void WorkersUseUpCratesAndCoffeeAndTireWithout(bool hasPaper, bool hasMachine, string rows, float speed)
    {
        level.level = 3;
        var worker = Hire(WorkerType.TABLE);
        Times(5, () => level.AddMiner(Model, Miner.State.BOX));
        Stock(SupermarketType.PIZZA, Icons.Food, Supermarket.State.BOX);
        Stock(SupermarketType.TOILETPAPER, Icons.Toilet, hasPaper ? Supermarket.State.BOX : Supermarket.State.TRANSPORT);
        foreach (var kind in new[] { CoffeeGoods.Machine(1, 1, 1), CoffeeGoods.Normal(2, 1, 1) }.Skip(hasMachine ? 0 : 1))
            level.coffeeList.Add(new Coffee { state = Coffee.State.Table, amount = 1 }.Of(kind));
        Enter(9000);

        Assert.Equal(rows, string.Join(' ', Rows));
        Assert.Equal(speed, worker.workSpeed);
        Assert.Equal(hasPaper ? (3, 8, 0) : (5, 0, 1),
            (worker.foodRequirement, worker.toiletRequirement, level.supermarketList.Count));
        Assert.Equal(hasPaper && !hasMachine ? 0 : 1, level.coffeeList.Count);
    }

    [Fact]
    public void StolenMinersLeaveTheBooksAndEarnNothingWhileAway()
    {
        var shelf = TemptThieves(miners: 11, security: -1);
        level.Break(level.minerList[0]);
        Enter(TimeSpan.FromHours(10).TotalSeconds);

        Assert.Equal((8, 3, 8, 0), (level.minerList.Count, level.robbedMinerList.Count, shelf.usedSlots, shelf.brokenSlots));
        Assert.All(level.robbedMinerList, miner => Assert.Equal(Miner.State.STOLEN, miner.state));
        // 16 is the 11 miners before the theft plus 5, just as 200 give 205 in the next test.
        // Power counts only the 8 that are left.
        Assert.Equal((8 * Model.power, 16, false), (level.power, level.lastRigAmount, level.securityReportShowed));
        game.Click("Collect");
        Assert.Equal(240 * 8 * Model.dropValue * 2, Global.dogecoin_L2S * Global.dogecoinRealTimePrice, tolerance: 0.1);
        Assert.Equal(0, Global.dogecoin);
    }

    /// <summary>
    /// The hour is bracketed by 61 and 59 minutes. A blocked attempt records the plain count, 265,
    /// without the 5 that a successful one adds; at 59 minutes nothing is recorded.
    /// </summary>
    [Theory]
    [InlineData(200, -1, 61, 20, 0, 205)]
    [InlineData(265, 99, 61, 0, 1, 265)]
    [InlineData(10, -1, 59, 0, 0, 0)]
    public void ThievesTryOnceAnHourAfterTheirLastHaul(int miners, int security, int minutes, int taken, int blocked, int nextAt)
    {
        TemptThieves(miners, security);
        Enter(arrange: () => level.lastTimeRobbed = Clock.Now.AddMinutes(-minutes));
        Assert.Equal((taken, blocked, nextAt), (level.robbedMinerList.Count, level.robberyAttempts, level.lastRigAmount));
    }

    [Fact]
    public void DiamondModelsRaiseTheHaulButAreNeverTaken()
    {
        Times(7, () => level.AddMiner(Model, Miner.State.BOX).scriptableObjectId = 239);
        Times(9, () => level.AddMiner(Model, Miner.State.BOX));
        Times(3, () => level.AddMiner(Model, Miner.State.IDLE));
        // Of 19 miners this range is indexes 16 and 17, the first two of the three IDLE ones.
        Assert.Equal(level.minerList[^3..^1], OfflineRobbery.Loot(level));
    }

    static void Times(int count, Action action) => Enumerable.Range(0, count).ToList().ForEach(_ => action());

    Shelve TemptThieves(int miners, int security)
    {
        (level.level, level.prestigeLevel, level.security) = (5, 2, security);
        // The report flag has to start true, because a theft is expected to turn it false.
        level.firstDriveByThief = level.securityReportShowed = true;
        return level.AddShelf(ShelfSize.Large, Vector3.One, Enumerable.Repeat(Model, miners));
    }

    void Stock(SupermarketType type, Sprite picture, Supermarket.State state) => level.supermarketList.Add(
        new Supermarket_L2S { state = state }.Of(new SupermarketBuildingTypeSO
        {
            scriptableObjectId = (int)type,
            name = $"{type}",
            prefab = Nothing,
            box = Nothing,
            supermarketImage = picture,
            amount = 4,
            type = type,
        }));
}
