/*
 * Plays the opening of the home level as a newcomer would, from the first purchase over the coin
 * pile and the phone to level two. Buy and ReadOn share the work: speech is clicked away first,
 * since the walk and the next button come after it. The end checks the money for four more miners
 * and a playing time of at most 120 seconds.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class OpeningTests : BuildingTest
{
    [Fact]
    public void ANewcomerGetsFromTheBedToLevelTwoByInputAlone()
    {
        game.StartIn(withTutorial: true).Run(3);
        Buy(QuestPointer.Instance.target!);
        Assert.Equal((0, 1), (Gateway.Money, Level.minerList.Count));

        game.Run(1);
        // The coins are copied to a list first, because collecting them can change the pile's
        // children during the loop.
        foreach (var coin in QuestPointer.Instance.target!.Require<Pile>().pieces.Children.ToList())
            game.WalkTo(coin.Position, stopWhen: () => !coin.Exists() || !coin.Require<CoinDestroy>().boxCollider.IsRunning);
        foreach (string button in new[] { "Phone", "Term/Phone/Wallet", "Bitcoin", "CoinCove", "Term/Misc/Sell", "Home" })
        {
            ReadOn();
            game.Click(button);
        }

        game.Run(1);
        Buy(QuestPointer.Instance.target!);
        // The next pad takes a while to appear, so it is awaited by its tag before it is bought.
        game.RunUntil(() => Scene.FindTagged(Tags.BuyArea) is not null);
        Buy(Scene.FindTagged(Tags.BuyArea)!);
        game.Click("Claim");
        ReadOn();

        Assert.Equal((2, 1, 1), (Level.level, ((BasicLevel)Level).tableList.Count, Level.shelveList.Count));
        Assert.True(game.CanClick(Compass.Instance.button));
        Assert.True(Gateway.Money >= 4 * HomeBalance.Gpu.price, $"{Gateway.Money} is too little to fill the first shelf.");
        Assert.InRange(Level.playedTimeInSeconds, 0, 120);
    }

    void Buy(SceneObject offer)
    {
        ReadOn();
        game.WalkTo(offer.Position);
        // The pad disappears once its price is paid, which ends the wait.
        game.RunUntil(() => !offer.Exists(), withinSeconds: 5);
    }

    void ReadOn()
    {
        var next = TutorialSpeaker.Instance.dialogs.button;
        for (game.Run(1.5f); game.CanClick(next); game.Run(0.7f))
            game.Click(next);
    }
}
