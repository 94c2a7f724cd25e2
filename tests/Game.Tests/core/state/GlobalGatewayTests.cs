/*
 * Checks how the gateway books money, coins, crystals and experience for the location the game is
 * in, and when it allows saving. CoreGame.In enters a scene, after which Global holds the balances
 * of all locations and Level the figures of the current one. Money is announced through
 * OnMoneyChange, so the tests that look at balances subscribe ApplyMoney before adding any.
 */
namespace Hashyard.Game.Tests;

public class GlobalGatewayTests
{
    [Theory]
    [InlineData(SceneNames.Level1, "")]
    [InlineData(SceneNames.Level2, "_L2S")]
    [InlineData(SceneNames.Level3, "_L3S")]
    public void EachLocationBooksItsOwnMoneyAndCoins(string scene, string suffix)
    {
        using var game = CoreGame.In(scene);
        var (gateway, global) = (game.Gateway, game.Global);
        GlobalGateway.OnMoneyChange.Subscribe(gateway, gateway.ApplyMoney);
        // Finds a location's balance by field name and suffix, such as money_L2S. A field that
        // does not exist counts as 0.
        float Stored(string field) => (float?)typeof(GlobalData).GetField(field + suffix)?.GetValue(global) ?? 0;
        global.money = 0;

        gateway.AddMoney(100);
        // From 100, taking 101 is refused and taking 100 leaves 0. The electricity bill of 30 is
        // booked all the same, so the balance ends at -30.
        gateway.AddMoney(-101);
        gateway.AddMoney(-100);
        gateway.PayMoney(30);
        foreach (var coin in Enum.GetValues<Coin>())
            gateway.AddCrypto(coin, 10);

        Assert.Equal((-30f, -30f), (Stored("money"), global.money + global.money_L2S + global.money_L3S));
        Assert.Equal(
            (100f, 100f, 30f),
            (global.totalEarnedMoney, gateway.Level.totalEarnedMoney, gateway.Level.totalPaidElectricity));
        Assert.Equal((10 / 100494f, 10 / 33.91f, 10 / 0.41f), (Stored("bitcoin"), Stored("ethereumClassic"), Stored("dogecoin")));
        // The first location books no filecoin, so there the amount is dropped.
        Assert.Equal(suffix == "" ? 0 : 10 / 6.8f, global.filecoin_L2S + global.filecoin_L3S);
        Assert.Equal(Stored("filecoin"), gateway.Coins(Coin.Filecoin));
        Assert.Equal(
            (Stored("bitcoin"), Stored("ethereumClassic")),
            (gateway.Level.minedBitcoin, global.totalMinedEthereumClassic));
        // Three coins worth 10 each make 30. The total is the same where filecoin is held, so that
        // coin is not part of it.
        Assert.Equal(30, gateway.GetTotalCrypto(), tolerance: 0.001f);
    }

    [Fact]
    public void NoPriceOrAmountMakesABalanceInfiniteAndTheGameStillSaves()
    {
        using var game = CoreGame.In(SceneNames.Level1);
        var (gateway, global) = (game.Gateway, game.Global);
        GlobalGateway.OnMoneyChange.Subscribe(gateway, gateway.ApplyMoney);
        (global.bitcoin, global.bitcoinRealTimePrice) = (2, 1.5e-37f);

        gateway.AddCrypto(Coin.Bitcoin, 1000);
        // The largest float is finite but refused like infinity and NaN. Only the 3 is added to
        // the starting 500 and counted as earned.
        gateway.AddMoney(float.MaxValue);
        gateway.AddMoney(float.PositiveInfinity);
        gateway.AddMoney(float.NaN);
        gateway.AddMoney(3);

        Assert.Equal((2f, 0f, 503f, 3f), (global.bitcoin, global.totalMinedBitcoin, global.money, global.totalEarnedMoney));
        global.bitcoinRealTimePrice = 100_000;
        game.SaveToDisk(diamonds: 4);
        Assert.True(game.Resume());
        // Global is asked for again after Resume, so the 503 is the loaded value and not the one
        // kept in the local variable.
        Assert.Equal(503f, game.Global.money);
    }

    [Fact]
    public void TheLevelSelectionCanTestBalancesButHasNoneOfItsOwn()
    {
        using var game = CoreGame.In(SceneNames.LevelSelection);
        var announced = game.Record(GlobalGateway.OnMoneyChange);

        game.Gateway.AddMoney(5);
        game.Gateway.AddCrypto(Coin.Bitcoin, 5);

        Assert.Empty(announced);
        // Being in the selection does not count as the last active scene, which stays at the first
        // level.
        Assert.Equal((0f, SceneNames.Level1), (game.Global.bitcoin, game.Global.lastActiveScene));
        // Having exactly the price is enough: the first location starts with 500. The second has
        // nothing yet, so even 1 is too much.
        Assert.True(game.Gateway.HasEnaughMoneyForSpecificScene(500, SceneNames.Level1));
        Assert.False(game.Gateway.HasEnaughMoneyForSpecificScene(1, SceneNames.Level2));
    }

    [Fact]
    public void CrystalsAreReallyGainedSpentAndSaved()
    {
        using var game = CoreGame.In(SceneNames.Level3);

        game.Gateway.AddCrystals(8);
        game.Gateway.AddCrystals(-3);

        Assert.Equal((true, false), (game.Gateway.CheckIfEnaughCrystals(5), game.Gateway.CheckIfEnaughCrystals(6)));
        // The test calls no save, so gaining and spending must themselves have brought the 5 into
        // the cached save.
        Assert.Equal(5, CoreGame.GlobalIn(game.Manager.File.Cache.ToBytes()).crystals);
    }

    [Fact]
    public void ExperienceReportsADueLevelUpUntilTheLastLevel()
    {
        using var game = CoreGame.In(SceneNames.Level1);
        var changes = game.Record(GlobalGateway.OnExpChange);

        // The first level needs 15: 14 is short, one more makes a level-up due. AddExp only
        // reports it; LevelUp has to be called. After four of those the last level is reached, and
        // more experience is neither reported nor announced.
        Assert.False(game.Gateway.AddExp(14));
        Assert.True(game.Gateway.AddExp(1));
        for (int i = 0; i < 4; i++)
            game.Gateway.LevelUp();
        Assert.False(game.Gateway.AddExp(100));

        Assert.Equal([new(14, 15, 14), new(15, 15, 1)], changes);
    }

    [Fact]
    public void SavingStaysOffUntilEveryPanelHasClosedOrTheSceneChanges()
    {
        using var game = CoreGame.In(SceneNames.Level1);
        // The count goes 0, 1, 2, 1. The first close has no panel to match and must not take it
        // below zero, or the two opens and one close would end at 0 and allow saving.
        foreach (bool opens in new[] { false, true, true, false })
            game.Gateway.SetNotSaveable(opens);
        Assert.True(game.Gateway.NotSaveAble);

        game.Enter(SceneNames.Level2);

        Assert.False(game.Gateway.NotSaveAble);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLoadingOverlayCoversTheWorkHoweverItEnds(bool fails)
    {
        using var game = new CoreGame();
        game.Gateway.loadingCanvas = new("Overlay", () => Node("Overlay").Tagged("Overlay"));
        var work = new TaskCompletionSource();

        var loading = game.Gateway.StartLoadingAsync(() => work.Task);
        game.Host.Run(1);
        Assert.NotNull(Scene.FindTagged("Overlay"));
        _ = fails ? work.TrySetException(new IOException()) : work.TrySetResult();
        // The overlay goes only when the waiting code resumes, which needs frames to run after the
        // work has ended.
        game.Host.Step(2);

        Assert.Null(Scene.FindTagged("Overlay"));
        // Reading the status does not throw. A failure must stay in the returned task for the
        // caller, even though the overlay was taken down.
        Assert.Equal(fails ? TaskStatus.Faulted : TaskStatus.RanToCompletion, loading.Status);
    }
}
