/*
 * Plays the home level from its first minutes to its last level and checks that the offers, prices
 * and limits let a player get through. The first test acts as a newcomer, walking where the quest
 * pointer leads and clicking buttons. The second starts rich and takes turns between Acquire,
 * which buys an offer, and Shelve, which fills one shelf slot.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class HomeGrowthTests : BuildingTest
{
    [Fact]
    public void ANewcomerGetsFromTheBedToLevelTwoByInputAlone()
    {
        game.StartIn(withTutorial: true).Run(3);
        Buy(QuestPointer.Instance.target!);
        Assert.Equal((0, 1), (Gateway.Money, Level.minerList.Count));

        game.Run(1);
        var pile = Scene.FindTagged(Tags.GarageWaste)!;
        // The pointer names one coin at a time, so the target is read anew for each walk. The loop
        // ends when it points away from the pile or at nothing, or after 16 walks.
        for (int walk = 0; walk < 16 && QuestPointer.Instance.target is { } coin && coin.IsWithin(pile); walk++)
        {
            game.WalkTo(coin.Position with { Y = 0 }, stopWhen: () => !coin.Exists() || coin.Get<Trigger>() is { Enabled: false });
            game.Run(0.6f);
        }
        foreach (string button in new[] { "Phone", "Term/Phone/Wallet", "Bitcoin", "CoinCove", "Term/Misc/Sell", "Home" })
        {
            // Speech may come up between the clicks, so it is read to its end before each button.
            ReadOn();
            game.Click(button);
        }

        game.Run(1);
        Buy(QuestPointer.Instance.target!);
        game.RunUntil(() => QuestPointer.Instance.target.Exists());
        Buy(QuestPointer.Instance.target!);
        game.Click("Claim");
        ReadOn();

        Assert.Equal((2, 1, 1), (Level.level, ((BasicLevel)Level).tableList.Count, Level.shelveList.Count));
        Assert.True(game.CanClick(Compass.Instance.button));
        Assert.True(Gateway.Money >= 4 * HomeBalance.Gpu.price, $"{Gateway.Money} is too little to fill the first shelf.");
        Assert.InRange(Level.playedTimeInSeconds, 0, 120);
    }

    [Fact]
    public void WithMoneyAndMinersEnoughEverythingGetsBuiltAndTheLastLevelIsReached()
    {
        Start(1_000_000, HomeGrowth.FirstOffer, home => home.buyAreaClassList.Add(BuyAreaClass.Open(HomeGrowth.FirstTable, 1)));
        game.FrameSeconds = 0.1f;
        // Everything on offer is bought before the next miner is shelved, as the limits demand.
        for (int round = 0; round < 200; round++)
        {
            if (game.FindButton("Claim") is not null)
                game.Click("Claim");
            if (Level.buyAreaClassList.FirstOrDefault()?.areaTypeSO is { } offer)
                Acquire(offer);
            else if (Scene.FindAll<ShelveSystem>().Find(shelf => shelf.GetNextShelveSlot() is not null) is { } shelf)
                Shelve(shelf);
        }
        game.Run(5);
        Assert.Equal((5, 62, 740, 260), (Level.level, Level.minerList.Count, Level.maxPower, Level.maxTemp));
        Assert.True(Level.power <= Level.maxPower && Level.temp <= Level.maxTemp);
    }

    void Acquire(AreaTypeSO offer)
    {
        StepAside();
        game.RunUntil(() => LocationController.Instance.GetTransformFromList(offer.position)!.IsActive);
        StandAt(offer.position, 4);
        // Standing on the pad is enough for other offers; a single construction site also needs
        // the click on its panel and its building time, which the clock skips.
        if (AreaDestroyEvents.ListOf(offer.prefab) is not [ConstructionTypeSO building])
            return;
        ReadOn();
        game.Click("Buy");
        game.Clock.Advance(TimeSpan.FromSeconds(building.timeToBuildInSeconds));
        game.Run(4);
    }

    void Shelve(ShelveSystem shelf)
    {
        // The miner needs both a record in the level and an object in the player's hands before
        // standing at the shelf can place it.
        var record = Level.AddMiner(HomeBalance.Exno, Miner.State.IDLECARRY);
        LocationController.Instance.SpawnMiner(HomeBalance.Exno.prefab, record, PlayerController.Instance.hands.carryObject);
        StandAt(shelf.Owner.Position - new Vector3(0.7f, 0, 0), 1.5f);
    }

    void Buy(SceneObject offer)
    {
        ReadOn();
        game.WalkTo(offer.Position);
        game.RunUntil(() => !offer.Exists(), withinSeconds: 5);
    }

    void ReadOn()
    {
        var next = TutorialSpeaker.Instance.dialogs.button;
        // Waits 1.5 seconds for speech to appear, then clicks on every 0.7 seconds while the
        // button can be clicked; with no speech, just the first wait passes.
        for (game.Run(1.5f); game.CanClick(next); game.Run(0.7f))
            game.Click(next);
    }
}
