/*
 * Checks the chests in all three levels: their price, when it is booked, what they hold and how
 * the reveal shows it. Choosing a chest only opens it for a tap; the tap takes the diamonds and
 * books the contents, and the reveal afterwards merely displays them. Several tests quit and start
 * again to see what was saved, and therefore replace the game field. The last test draws card
 * amounts without a game.
 */
namespace Hashyard.Game.Tests;

public sealed class ChestTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Quit followed by StartIn yields the game to go on with, and Dispose
    /// must reach that one.
    /// </summary>
    HeadlessGame game = new();

    static GlobalGateway Gateway => GlobalGateway.Instance;
    static GlobalData Data => Gateway.GlobalData;
    static BaseLevelData Level => Gateway.Level;

    public void Dispose() => game.Dispose();

    void Start(int diamonds, string scene = SceneNames.Level1) => game.StartIn(scene, data => data.globalData.diamonds = diamonds);

    [Theory]
    [InlineData(Rarity.Epic, 350, 6, 30, 59)]
    [InlineData(Rarity.Legendary, 800, 10, 80, 149)]
    public void ExactlyThePriceOpensAChestAndItsContentsSurviveAQuitDuringTheReveal(Rarity kind, int price, int miners, int least, int most)
    {
        // With exactly the price in hand, the tap leaves zero, so the diamonds counted later are
        // purely what the chest gave.
        Start(price);
        game.ChooseChest(kind);
        game.Click("TapToOpen");
        game.Run(2);
        int won = Data.diamonds;

        game = game.Quit().StartIn();

        Assert.InRange(won, least, most);
        Assert.Equal((won, miners, 1), (Data.diamonds, InteractiveAreaBox.Instance.boxCounter, Data.totalOpenedChests));
        // Opening a paid chest must not use up the free one.
        Assert.True(Chest.IsFreeReady);
    }

    [Theory]
    [InlineData(349, false)]
    [InlineData(350, true)]
    public void OneDiamondShortOpensNothing(int diamonds, bool opens)
    {
        Start(diamonds);
        game.ChooseChest(Rarity.Epic);
        game.Run(3);

        // The price is only booked at the tap.
        Assert.Equal((diamonds, opens, opens), (Data.diamonds, Gateway.NotSaveAble, game.FindButton("TapToOpen") is not null));
    }

    [Fact]
    public void AQuitBeforeTheTapCostsNothingAndLosesNothing()
    {
        Start(0);
        // The diamonds are added after the start rather than put in the save, so finding 400 later
        // proves that quitting stored them even though NotSaveAble was set by the open chest.
        Gateway.AddDiamonds(400);
        game.ChooseChest(Rarity.Epic);
        game.RunUntil(() => game.FindButton("TapToOpen") is not null);
        Assert.True(Gateway.NotSaveAble);

        game = game.Quit().StartIn();

        Assert.Equal((400, 0, false), (Data.diamonds, Level.minerList.Count, Gateway.NotSaveAble));
    }

    [Fact]
    public void TheFreeChestPlaysOutByItselfAndComesBackAfterEightHours()
    {
        Start(0);
        game.ChooseChest(Rarity.Rare);
        game.Click("TapToOpen");
        // The prizes are two plus one for each miner, who is in the list from the tap on. With
        // three miners that makes five, and a reveal of 0.8 + 4.7 * 5 = 24.3 seconds.
        int prizes = 2 + Level.minerList.Count;

        Assert.Equal(0.8 + 4.7 * prizes, game.RunUntil(() => game.FindButton("ConfirmChest") is not null, 30), 0.4);
        game.Click("ConfirmChest");
        game.Click("RareChest");
        Assert.Null(game.FindButton("OpenChest"));
        Assert.True(game.Shows("07:59:"));

        // The free chest needs eight hours: after 7.9 its button is still hidden, and the next 0.1
        // completes them.
        game = game.Quit(awayFor: TimeSpan.FromHours(7.9)).StartIn();
        Assert.False(ChestNotification.Instance.button.Owner.ActiveSelf);
        game = game.Quit(awayFor: TimeSpan.FromHours(0.1)).StartIn();
        Assert.True(ChestNotification.Instance.button.Owner.ActiveSelf);
    }

    [Fact]
    public void AHugeIncomePaysMoreThanAnIntHolds()
    {
        Start(800);
        Level.currentProfitPerGameMinuteBitcoin = 1e8f;
        game.ChooseChest(Rarity.Legendary);
        game.EmptyChest();

        // The chest pays 180 to 360 times the profit per minute. At 1e8 even the least, 1.8e10, is
        // far above the 2,147,483,647 an int can hold.
        Assert.InRange(Gateway.Money, 180e8f, 360e8f);
    }

    [Fact]
    public void TheRevealShortensTheMoneyAndTheRewardScreenListsItWhole()
    {
        Start(350);
        Level.currentProfitPerGameMinuteBitcoin = 300;
        float before = Gateway.Money;
        game.ChooseChest(Rarity.Epic);
        game.Click("TapToOpen");
        game.Run(2);
        var reveal = Scene.FindAll<ChestReveal>().Single();
        // The payment is found as a difference, since the amount is drawn at random. If it were
        // 54321, the reveal would show 54K and the reward screen 54321.
        long paid = (long)(Gateway.Money - before);
        Assert.Equal($"<sprite=1> {MathF.Round(paid / 1000f)}K", reveal.rewardPanel.detail.Text);

        game.Click("SkipReveal");
        Assert.Equal($"<sprite=1> {paid}", reveal.cards.Children[0].Require<PrizeCard>().detail.Text);
    }

    [Fact]
    public void TheWarehousesChestsGiveCardsAndEachRewardScreenShowsOnlyItsOwn()
    {
        // 1150 is the price of one Legendary chest, 800, and one Epic, 350, so the zero at the end
        // also shows that neither gave diamonds.
        Start(1150, SceneNames.Level2);
        var cards = ((StaffedLevelData)Level).cardsList;
        game.ChooseChest(Rarity.Legendary);
        game.EmptyChest();
        int first = cards.Count;
        Assert.Contains(cards, card => card.cardSO.cardValue == CardsSO.CardValue.Legendary);
        Assert.DoesNotContain(cards, card => card.cardSO.cardValue == CardsSO.CardValue.Common);
        Assert.InRange(Gateway.Money, 360 * 150, 600 * 150);

        game.ChooseChest(Rarity.Epic);
        game.Click("TapToOpen");
        game.Click("SkipReveal");

        // Only the cards added since the first chest may be listed, along with one other prize.
        Assert.Equal(1 + cards.Count - first, Scene.FindAll<ChestReveal>().Single().cards.Children.Count);
        Assert.Equal(0, Data.diamonds);
    }

    [Fact]
    public void TheHillStationsChestsHoldNoCardOfAJobThatIsNotHiredThere()
    {
        // Three Legendary chests at 800 each use up the 2400.
        Start(2400, SceneNames.Level3);
        for (int chest = 0; chest < 3; chest++)
        {
            game.ChooseChest(Rarity.Legendary);
            game.EmptyChest();
        }
        var cards = ((StaffedLevelData)Level).cardsList;
        // At least six cards a chest are required, so that the absence of Security cards is not
        // just due to a small sample.
        Assert.True(cards.Count >= 18, $"{cards.Count} cards");
        Assert.DoesNotContain(cards, card => card.cardSO.cardType == CardsSO.CardType.Security);
    }

    /// <summary>
    /// A range of 0 to 1 follows the percentage: 100 gives only 1 and 0 gives only 0. A range of 1
    /// to 3 yields each amount even at 0 percent. Two hundred draws are enough to see them all.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 100, new[] { 1 })]
    [InlineData(0, 1, 0, new[] { 0 })]
    [InlineData(2, 2, 0, new[] { 2 })]
    [InlineData(1, 3, 0, new[] { 1, 2, 3 })]
    public void CardAmountsCoverTheirRange(int min, int max, int percentage, int[] possible) => Assert.Equal(
        possible, Enumerable.Range(0, 200).Select(_ => ChestManager_L2S.CalculateCardAmount(min, max, percentage)).Distinct().Order());
}
