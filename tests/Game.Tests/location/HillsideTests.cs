using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class HillsideTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static Basic3Level Level => GameFlow_L3S.Instance.currentLevel;

    [Fact]
    public void TheFirstArrivalDrivesDownTheValleyToTheGarageWhereCoinsOpenTheFirstOffers()
    {
        game.StartIn(SceneNames.Level3, withTutorial: true);
        var vehicle = GameFlow_L3S.Instance.vehicle!;
        Assert.True(Vector3.Distance(NewGame.ValleyRoadStart, vehicle.Owner.Position) < 0.01f);

        game.RunUntil(() => vehicle.IsAtHome && !vehicle.IsTravelling, 90, "the vehicle is parked");

        Assert.True(Vector3.Distance(HillsideLayout.Parking, vehicle.Owner.Position) < 0.01f);
        Assert.True(HillsideLayout.Yard.Contains(PlayerController.Instance.Owner.Position));
        Assert.Empty(Level.buyAreaClassList);
        foreach (var coin in Scene.FindAll<CoinDestroy>().Where(coin => Vector3.Distance(coin.Owner.Position.Flat(), HillsideLayout.OpeningCoins) < 2))
            game.WalkTo(coin.Owner.Position with { Y = 0 }, stopWhen: () => !coin.boxCollider.Enabled);
        game.RunUntil(() => Level.buyAreaClassList.Count == 2, 10, "the first offers are open");
        Assert.True(GlobalGateway.Instance.GlobalData.bitcoin_L3S > 0);
    }
}
