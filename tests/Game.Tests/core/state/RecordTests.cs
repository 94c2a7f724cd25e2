/*
 * Checks the records that a save keeps for buildings, vehicles, miners and offers: how their
 * timers count, how LinkAssets ties them to assets by scriptableObjectId, and what a round trip
 * through JSON preserves. The last test covers strength, which is paid for in diamonds and read
 * back from the cached save.
 */
using System.Text.Json;

namespace Hashyard.Game.Tests;

public class RecordTests
{
    /// <summary>
    /// Remaining time is rounded up: 600 - 100.4 gives 500. Skipping costs one diamond for each 20
    /// seconds begun, so 21 seconds cost 2 and 20 cost 1. A clock set back by 100 seconds lengthens
    /// the wait to 700.
    /// </summary>
    [Theory]
    [InlineData(100.4, false, 500, 25)]
    [InlineData(579, false, 21, 2)]
    [InlineData(580, false, 20, 1)]
    [InlineData(599.9999, false, 1, 1)]
    [InlineData(600, true, 0, 0)]
    [InlineData(-100, false, 700, 35)]
    public void ConstructionsCountOnTheLocalClockAndDeliveriesInUTC(double elapsed, bool ready, int remaining, int price)
    {
        using var host = new ManualHost();
        // The two records are stamped from different clocks but must give the same answers.
        // Comparing a stamp with the other clock would shift the result by the time zone's offset.
        BuildingType[] records =
        [
            new Parking { buildingTimeStamp = Clock.Now }.Of(TestAssets.Parking(seconds: 600)),
            new Transport { deliveryTimeStamp = Clock.UtcNow }.Of(TestAssets.Vehicle(seconds: 600)),
        ];

        host.Clock.UtcNow += TimeSpan.FromSeconds(elapsed);

        Assert.All(records, record =>
            Assert.Equal(
                (ready, remaining, price),
                (record.IsReadyToBuild(), record.RemainingTimeToBuild(), record.CalculatePriceToSkip())));
    }

    [Fact]
    public void LinkingFindsAssetsMovesOffersToTheirAuthoredPlaceAndSetsAsideWhatHasNoAsset()
    {
        var model = TestAssets.Miner(9);
        var level = new Basic2Level
        {
            minerList = [new() { scriptableObjectId = 32 }, new() { scriptableObjectId = 9 }, new() { scriptableObjectId = -1 }],
            robbedMinerList = [new() { scriptableObjectId = 9 }],
            buyAreaClassList = [new() { scriptableObjectId = 32, price = 3 }],
        };

        int dropped = level.LinkAssets([model, TestAssets.Offer(32, new(4, 0, 2))], [], []);
        var format = SaveFormat.Level(SceneNames.Level2);
        var saved = JsonSerializer.Deserialize(JsonSerializer.Serialize(level, format), format)!;

        Assert.Equal(2, dropped);
        // Records without an asset leave the playing list but are written back behind the linked
        // ones, so saving does not lose them.
        Assert.Equal([9, 32, -1], saved.minerList.Select(miner => miner.scriptableObjectId));
        Assert.All(
            [Assert.Single(level.minerList), level.robbedMinerList[0]],
            miner => Assert.Same(model, miner.minerBuildingTypeSO));
        // The place comes from the asset, while the price of 3 stays the record's own.
        Assert.Equal((new Vector3(4, 0, 2), 3f), (level.buyAreaClassList[0].position, level.buyAreaClassList[0].price));
    }

    [Theory]
    [InlineData(typeof(BasicLevel))]
    [InlineData(typeof(Basic2Level))]
    [InlineData(typeof(Basic3Level))]
    public void LinkingForgetsNoList(Type location)
    {
        var level = (BaseLevelData)Activator.CreateInstance(location)!;
        // The lists are found by reflection, so a list added to a location later is tested without
        // a change here. The task list counts only for the first location.
        var lists = location.GetFields()
            .Where(field => field.FieldType.GenericTypeArguments is [var item] && item.IsAssignableTo(typeof(AssetRecord)))
            .Where(field => field.Name != nameof(level.taskList) || level is BasicLevel)
            .Select(field => (System.Collections.IList)field.GetValue(level)!).ToList();
        foreach (var list in lists)
            list.Add(typeof(BaseLevelData).GetMethod(nameof(level.New))!
                .MakeGenericMethod(list.GetType().GenericTypeArguments).Invoke(level, null));

        // With no assets at all, the one record in each list must be dropped. A list that linking
        // forgets would make the number too small.
        Assert.Equal(lists.Count, level.LinkAssets([], [], []));
    }

    /// <summary>
    /// Strength starts at 1 and the steps cost 5, 10 and 20, which is 35 in all. With 34 the third
    /// step is refused and 19 are left; with 500 the last two of five tries cost nothing.
    /// </summary>
    [Theory]
    [InlineData(34, 3, 19)]
    [InlineData(35, 4, 0)]
    [InlineData(500, 4, 465)]
    public void StrengthCostsDoubleEachTimeAndStopsAtItsMaximum(int diamonds, int strength, int left)
    {
        using var game = CoreGame.In(SceneNames.Level1);
        // The price is announced as a change of diamonds, and ApplyDiamonds books it.
        GlobalGateway.OnDiamondsChange.Subscribe(game.Gateway, game.Gateway.ApplyDiamonds);
        game.Global.diamonds = diamonds;

        for (int i = 0; i < 5; i++)
            game.Global.playerStats.UpgradeStrength();

        var saved = CoreGame.GlobalIn(game.Manager.File.Cache.ToBytes());
        Assert.Equal((strength, left), (saved.playerStats.strength, saved.diamonds));
    }
}
