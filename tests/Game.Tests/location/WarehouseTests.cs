using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class WarehouseTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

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
