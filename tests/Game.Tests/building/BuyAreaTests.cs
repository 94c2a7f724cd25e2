using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class BuyAreaTests : BuildingTest
{
    static readonly AreaTypeSO Offer = HomeShelves.Offer(1, ShelfSize.Small);

    static float Price => Level.buyAreaClassList.Single().price;

    [Theory]
    [InlineData(5000, 200)]
    [InlineData(200, 200)]
    [InlineData(133.37f, 133.37f)]
    [InlineData(9_000_000, 200)]
    [InlineData(0, 0)]
    [InlineData(-50, 0)]
    public void StandingOnAnOfferPaysExactlyItsPriceAndBuildsItForGood(float money, float price)
    {
        Start(money, Offer, home => home.buyAreaClassList[0].price = price);
        StandAt(Offer.position, 0.9f);
        Assert.Equal(money, Gateway.Money);

        game.Run(2);
        Restart();
        Assert.Equal((money - price, Offer.exp), (Gateway.Money, Level.exp));
        Assert.Empty(Open);
        Assert.Single(Scene.FindAllTagged(Tags.Shelve));
    }

    [Fact]
    public void WhatWasPaidBeforeSteppingOffOrRunningOutStaysPaid()
    {
        Start(150, Offer);
        StandAt(Offer.position, 1.75f);
        StepAside();
        Assert.InRange(Price, 115, 135);
        Assert.Equal(50, Price - Gateway.Money);

        StandAt(Offer.position, 3);
        Restart();
        Assert.Equal((50, 0), (Price, Gateway.Money));
    }

    [Theory]
    [InlineData(0, "Seems like")]
    [InlineData(300, "exchange")]
    public void AnEmptyPurseGetsAdvice(float coinsWorth, string advice)
    {
        Start(0, Offer);
        Gateway.AddCrypto(Coin.Bitcoin, coinsWorth);
        StandAt(Offer.position, 4);
        Assert.True(game.Shows(advice));
        Assert.Equal(Offer.price, Price);
    }

    /// <summary>
    /// A pad acts as far as it looks stood on: beyond its far edges (+x and -z, 0.72 from its centre) as far as the tips
    /// of the shoes of a figure facing the pad stand over the rim, 0.125, and beyond the edges toward the camera as far as
    /// a figure standing off the pad hides its rim with its feet, 0.34 across such an edge; off the corner between the two
    /// and further off the far edges, not.
    /// </summary>
    [Theory]
    [InlineData(0.68f, 0, true)]
    [InlineData(0, -0.68f, true)]
    [InlineData(0.6f, 0.6f, true)]
    [InlineData(-0.78f, 0, true)]
    [InlineData(0, 0.78f, true)]
    [InlineData(-0.7f, 0.7f, true)]
    [InlineData(0.82f, 0, true)]
    [InlineData(0, -0.82f, true)]
    [InlineData(0.9f, 0, false)]
    [InlineData(0, -0.9f, false)]
    [InlineData(0.76f, 0.76f, false)]
    [InlineData(-1, 0, true)]
    [InlineData(-1.1f, 0, false)]
    public void StandingAnywhereOnThePadPays(float x, float z, bool pays)
    {
        Start(5000, Offer);
        StandAt(Offer.position + new Vector3(x, 0, z), 4);
        Assert.Equal(pays, Open.Count() == 0);
    }

    /// <summary>Crossing pays nothing, also at the slower pace of one who carries a miner across the pad.</summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, false)]
    [InlineData(1, -0.5f, false)]
    [InlineData(1, -1, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, true)]
    public void WalkingAcrossThePadPaysNothing(float x, float z, bool carrying)
    {
        var across = Vector3.Normalize(new Vector3(x, 0, z)) * 1.6f;
        Start(5000, Offer, home =>
        {
            if (carrying)
                home.AddMiner(HomeBalance.Gpu, Miner.State.IDLECARRY);
        });
        StandAt(Offer.position - across, 0.1f);
        Assert.True(game.WalkTo(Offer.position + across));
        game.Run(1);
        Assert.Equal((5000, Offer.price), (Gateway.Money, Price));
    }

    /// <summary>
    /// Crossing in short steps, standing still between them (turning between key presses) for less than the wait each
    /// time but for longer than it in all, pays nothing: the wait is one unbroken second of standing. Standing on after
    /// the last step still buys.
    /// </summary>
    [Theory]
    [InlineData(0.6f)]
    [InlineData(0.9f)]
    public void CrossingInShortStopsPaysNothing(float stop)
    {
        Start(5000, Offer);
        var pad = Offer.position;
        StandAt(pad + new Vector3(0.3f, 0, 0), stop);
        var player = PlayerController.Instance.Owner;
        for (int step = 0; step < 4; step++)
        {
            for (float walked = 0; walked < 0.1f; walked += game.FrameSeconds)
                game.Steer(new Vector3(step % 2 == 0 ? -1 : 1, 0, 0));
            game.StopWalking();
            game.Run(stop);
            Assert.True(Vector3.Distance(player.Position.Flat(), pad.Flat()) < 0.6f, $"the player is off the pad at {player.Position}");
            Assert.Equal((5000, Offer.price), (Gateway.Money, Price));
        }
        game.Run(3);
        Assert.Equal(5000 - Offer.price, Gateway.Money);
        Assert.Empty(Open);
    }

    /// <summary>
    /// While something covers the game, which stops the keys, the player could not step off: a prompt that comes up on the
    /// pad, in the wait or in the middle of the payment, holds the paying. Once it is closed, standing on pays the rest.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.6f)]
    public void APromptThatOpensOnThePadPausesThePaying(float openAfter)
    {
        Start(5000, Offer);
        StandAt(Offer.position, openAfter);
        var prompt = ZK_ReviewManager.Instance.ratePopup.Spawn();
        game.Step();
        Assert.True(UiSystem.Current.IsCovered);
        float before = Price;
        game.Run(4);
        Assert.Equal((before, 5000 - (Offer.price - before)), (Price, Gateway.Money));

        prompt.Destroy();
        game.Run(4);
        Assert.Equal(5000 - Offer.price, Gateway.Money);
        Assert.Empty(Open);
    }

    [Fact]
    public void ABillDuringThePaymentLeavesTheRestOfThePriceOpen()
    {
        Start(200, Offer);
        StandAt(Offer.position, 1.5f);
        Gateway.PayMoney(80);
        game.Run(3);
        Assert.Equal((80, 0), (Price, Gateway.Money));
    }

    [Fact]
    public void ADebtNeverRaisesAPrice()
    {
        Start(-50, Offer, home => home.buyAreaClassList[0].price = 1);
        StandAt(Offer.position, 3);
        Assert.Equal((1, -50), (Price, Gateway.Money));
    }

    [Fact]
    public void AnUpgradeReplacesTheComputerAndItsShareOfTheMeters()
    {
        Start(2000, HomeGrowth.FirstOffer);
        StandAt(HomeGrowth.FirstOffer.position, 3);
        LocationController.Instance.OpenOffer(HomeGrowth.ComputerUpgrade);
        game.Run(4);

        var tower = HomeBalance.GamingTower;
        Assert.Same(tower, Assert.Single(Scene.FindAll<MiningSystem>()).miner.minerBuildingTypeSO);
        Assert.Equal((1, tower.power, tower.temp), (Level.minerList.Count, Level.power, Level.temp));
        Assert.Equal((0, tower.dropValue),
            (Level.ProfitPerGameMinute(Coin.EthereumClassic), Level.ProfitPerGameMinute(Coin.Bitcoin)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstShelfClearsTheWardrobeWithOrWithoutItsRecord(bool recorded)
    {
        var first = HomeShelves.Offer(0, ShelfSize.Small);
        Start(first.price, first, home => home.destroyList.RemoveAll(_ => !recorded));
        StandAt(first.position, 3);
        Restart();
        Assert.Single(Level.shelveList);
        Assert.DoesNotContain(LocationController.Instance.destroyList, debris => debris.Template == HomeDebris.Wardrobe.prefab);
    }
}
