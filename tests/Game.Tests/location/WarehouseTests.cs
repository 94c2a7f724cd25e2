using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class WarehouseTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AReturnPaysAndBillsTheWarehousesOwnBalancesAndCutsNothing()
    {
        game.StartIn(SceneNames.Level2, data =>
        {
            var (level, global) = ((Basic2Level)data.FindLevel(SceneNames.Level2)!, data.globalData);
            (level.firstStart, level.currentProfitPerGameMinuteDogecoin, level.powerLevels) = (false, 41, [19]);
            (global.diamonds, global.money_L2S) = (500, 250_000);
            global.lastOnlineTimeStampWelcomeBack = global.lastOnlineTimeStampEnergyBill -= TimeSpan.FromHours(10);
        });
        Array.ForEach(["Collect", "PayBill"], button => game.Click(button));

        var balances = game.Data.globalData;
        Assert.Equal(24_000, balances.dogecoin_L2S, tolerance: 1f);
        Assert.Equal((500, 250_000 - 1245, NewGame.StartMoney), (balances.diamonds, balances.money_L2S, balances.money));
        Assert.False(GlobalGateway.Instance.NotSaveAble);
    }

    [Fact]
    public void TheFirstArrivalDrivesDownTheHillAndBacksUpToTheDoor()
    {
        game.StartIn(SceneNames.Level2, withTutorial: true);
        var vehicle = GameFlow_L2S.Instance.vehicle!;
        Assert.True(Vector3.Distance(NewGame.WarehouseRoadStart, vehicle.Owner.Position) < 0.01f);

        game.RunUntil(() => vehicle.IsAtHome, 30, "the vehicle is parked");

        Assert.True(Vector3.Distance(WarehouseLayout.Parking, vehicle.Owner.Position) < 0.01f);
        Assert.True(WarehouseLayout.Grounds.Contains(PlayerController.Instance.Owner.Position));
    }
}
