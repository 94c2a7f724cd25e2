/*
 * Exercises the phone's card app: the collection, the popup that sells a card, and the merge of
 * three equal cards into a better one. OpenWith starts a level with chosen cards and opens the
 * app, and the static properties look the screens up in the running scene. The level's cardsList
 * is the truth that the screens display, so tests compare it with the shown counts and also change
 * it directly. Screens catch up on a later frame, hence the Step after many clicks.
 */
using Hashyard.Content;
using static Hashyard.Game.CardsSO;
using static Hashyard.Driving.CardSaves;

namespace Hashyard.Game.Tests;

public sealed class CardAppTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static StaffedLevelData Yard => (StaffedLevelData)GlobalGateway.Instance.Level;

    static CardScreen_L2S Cards => Scene.FindAll<CardScreen_L2S>().Single();

    static MergeScreenManager_L2S Merge => Cards.mergeScreenManager;

    /// <summary>
    /// Cards enter the list in the order of the arguments, so the first one given is the oldest.
    /// Tests that check which card is sold or merged rely on this.
    /// </summary>
    void OpenWith(params (CardType Kind, CardValue Value, int Count)[] owned)
    {
        game.StartIn(SceneNames.Level2, data =>
        {
            var record = (Basic2Level)data.FindLevel(SceneNames.Level2)!;
            (record.firstStart, record.level, record.exp, record.maxExp) = (false, 4, 45, 105);
            foreach (var (kind, value, count) in owned)
                record.GiveCards(kind, value, count);
        }).Run(0.5f);
        game.Click("Phone");
        game.Click("Term/Phone/Cards");
    }

    /// <summary>
    /// Single throws when the item is missing or shown twice, so reading a count also checks that
    /// equal cards share one item.
    /// </summary>
    static string CountOf(string item) => Cards.Items.Single(card => card.Owner.Name == item).countText.Text;

    [Fact]
    public void TheCollectionShowsACardForEachOneOwnedWithItsCountAndTheTotalsByKind()
    {
        OpenWith((CardType.Cook, CardValue.Common, 5), (CardType.Cook, CardValue.Rare, 2), (CardType.Engineer, CardValue.Legendary, 1));

        Assert.Equal(["CookCommonCard", "CookRareCard", "EngineerLegendaryCard"], Cards.Items.Select(item => item.Owner.Name));
        Assert.Equal(["5", "2", "1"], Cards.Items.Select(item => item.countText.Text));
        // Totals add up the values of a kind: 5 common and 2 rare cooks make 7. A kind with no
        // cards shows 0.
        Assert.Equal("7", Cards.amountTexts[CardType.Cook].Text);
        Assert.Equal("1", Cards.amountTexts[CardType.Engineer].Text);
        Assert.Equal("0", Cards.amountTexts[CardType.Security].Text);

        // Opening it again builds it anew rather than twice.
        game.Click("Return");
        game.Click("Term/Phone/Cards");
        game.Step();
        // Counts only children that still exist, as items of the earlier build may linger in the
        // list.
        Assert.Equal(3, Cards.contentView.Children.Count(child => child.Exists()));
    }

    [Fact]
    public void CardsWonOrSpentWhileTheCollectionShowsAreCountedAtOnce()
    {
        OpenWith((CardType.Cook, CardValue.Common, 2));
        // Goes to the level's data and not through the screen, which has to notice the change by
        // itself within one step.
        Yard.GiveCards(CardType.Cook, CardValue.Common);
        Yard.GiveCards(CardType.Engineer, CardValue.Rare);
        game.Step();
        Assert.Equal(("3", "3", "1"), (CountOf("CookCommonCard"), Cards.amountTexts[CardType.Cook].Text, CountOf("EngineerRareCard")));

        Yard.cardsList.RemoveAll(card => card.cardSO.cardType == CardType.Engineer);
        game.Step();
        Assert.Equal(["CookCommonCard"], Cards.Items.Select(item => item.Owner.Name));
    }

    [Fact]
    public void SellingTakesTheOldestCardAndPaysItsDiamondsTheLastOneClosesThePopup()
    {
        OpenWith((CardType.Cook, CardValue.Rare, 3), (CardType.Technician, CardValue.Common, 1));
        var oldest = Yard.cardsList[0];
        int diamonds = game.Data.globalData.diamonds;

        game.Click("CookRareCard");
        var popup = Cards.cardPopupManager;
        Assert.Equal("<color=#0067FF>Rare</color>", popup.cardValueText.Text);
        Assert.Contains("6<sprite=9>", popup.sellButtonText.Text);
        game.Click("SellCard");
        game.Step();
        Assert.Equal("2", CountOf("CookRareCard"));
        // Two rare cooks are left, so the popup stays open for another sale.
        Assert.True(popup.IsOpen);
        Assert.DoesNotContain(oldest, Yard.cardsList);
        Assert.Equal(diamonds + 6, game.Data.globalData.diamonds);
        // The totals wait for the next build.
        Assert.Equal("3", Cards.amountTexts[CardType.Cook].Text);

        game.Click("CloseCard");
        game.Click("TechnicianCommonCard");
        game.Click("SellCard");
        game.Step();
        Assert.False(popup.IsOpen);
        Assert.DoesNotContain(Cards.Items, item => item.Owner.Name == "TechnicianCommonCard");
        Assert.Equal(2, Yard.cardsList.Count);

        // A card gone from the list behind the screen's back is not paid for.
        var left = Cards.Items.Single();
        Yard.cardsList.Clear();
        popup.SellButton(left);
        Assert.Equal("2", left.countText.Text);
        // The 8 is 6 for the rare cook and 2 for the common technician. The last call has added
        // nothing, and the count text has not moved either.
        Assert.Equal(diamonds + 8, game.Data.globalData.diamonds);
    }

    [Fact]
    public void ThePopupSitsBesideTheCardOnTheSideWhereItFits()
    {
        OpenWith((CardType.Cook, CardValue.Common, 1), (CardType.Cook, CardValue.Rare, 1), (CardType.Cook, CardValue.Epic, 1));
        // The common card comes first in the row and has room to its right; the epic one comes
        // last, so its popup must go to the left.
        foreach (var (item, toTheRight) in new[] { ("CookCommonCard", true), ("CookEpicCard", false) })
        {
            game.Click(item);
            game.Step();
            var card = Cards.Items.Single(shown => shown.Owner.Name == item).button.Rect.ScreenArea;
            var popup = Cards.cardPopupManager.popupRectTransform.ScreenArea;
            Assert.Equal(toTheRight, popup.Center.X > card.Center.X);
            // Allows an overlap of one unit at the edge, so that rounding does not fail the test.
            Assert.True(popup.Min.X >= card.Max.X - 1 || popup.Max.X <= card.Min.X + 1, "beside the card, not over it");
            game.Click("CloseCard");
        }
    }

    [Fact]
    public void OnlyThreeEqualCardsFillTheSlotsAndArmTheBigCard()
    {
        OpenWith((CardType.Cook, CardValue.Common, 3), (CardType.Technician, CardValue.Common, 3), (CardType.Engineer, CardValue.Legendary, 2));
        game.Click("CookCommonCard");
        game.Click("MergeCards");
        game.Step();
        CardHolder_L2S Available(string name) => Merge.createdAvailableCards.Single(item => item.Owner.Name == name);
        // Two legendary engineers are owned, yet they are not offered for merging.
        Assert.DoesNotContain(Merge.createdAvailableCards, item => item.cardSO.cardValue == CardValue.Legendary);

        var (cooks, technicians) = (Available("CookCommonCard"), Available("TechnicianCommonCard"));
        Merge.AddMergeCardToHolder(cooks);
        // A cook already lies in a slot, so the technician is refused and keeps its count of 3,
        // while the two cooks placed leave 1 of 3.
        Merge.AddMergeCardToHolder(technicians);
        Merge.AddMergeCardToHolder(cooks);
        Assert.Equal((1, 3), (cooks.Count, technicians.Count));
        Assert.False(Merge.IsArmed);
        // Clicking the big card with two slots filled must do nothing: all 3 + 3 + 2 = 8 cards are
        // still owned.
        game.Click(Merge.mergeCardHolderButton);
        Assert.Equal(8, Yard.cardsList.Count);

        Merge.AddMergeCardToHolder(cooks);
        Assert.True(Merge.IsArmed && Merge.readyEffect.IsActive);
        // The slots are full and no cook is left, so this extra call must neither fail nor push
        // the count below 0.
        Merge.AddMergeCardToHolder(cooks);
        Assert.Equal(0, cooks.Count);

        // Taking one back disarms it.
        game.Click(Merge.mergeCardHolderSlots[1].Children.Single().Require<Button>());
        Assert.Equal(1, cooks.Count);
        Assert.False(Merge.IsArmed || Merge.readyEffect.IsActive);
        Merge.AddMergeCardToHolder(cooks);

        game.Click(Merge.mergeCardHolderButton);
        // The list changes at the click, before the show has played: the three common cooks are
        // gone and one rare cook stands at the end.
        Assert.Equal(
            [Card(CardType.Technician, CardValue.Common), Card(CardType.Technician, CardValue.Common), Card(CardType.Technician, CardValue.Common),
             Card(CardType.Engineer, CardValue.Legendary), Card(CardType.Engineer, CardValue.Legendary), Card(CardType.Cook, CardValue.Rare)],
            Yard.cardsList.Select(card => card.cardSO));
        game.Run(4);
        Assert.True(Merge.IsRevealed && Merge.resultFaces[CardValue.Rare].Owner.IsActive);
        Assert.Same(Card(CardType.Cook, CardValue.Rare).cardSprite, Merge.resultFaces[CardValue.Rare].picture.Sprite);

        game.Click("ContinueMerge");
        game.Step();
        Assert.Equal(["CookRareCard", "TechnicianCommonCard"], Merge.createdAvailableCards.Select(item => item.Owner.Name));
        // Empty slots after continuing mean that the next merge starts afresh.
        Assert.True(Merge.mergeCardHolderSlots.All(slot => !slot.Children.Any(child => child.Exists())));
    }

    [Fact]
    public void AMergeLeftDuringItsShowStaysDoneAndTheScreenOpensClean()
    {
        // Four cards, so that one epic remains after the merge and the screen can be opened again
        // from it.
        OpenWith((CardType.Engineer, CardValue.Epic, 4));
        var oldest = Yard.cardsList.Take(3).ToList();
        game.Click("EngineerEpicCard");
        game.Click("MergeCards");
        game.Step();
        var epics = Merge.createdAvailableCards.Single();
        for (int card = 0; card < 3; card++)
            Merge.AddMergeCardToHolder(epics);
        game.Click(Merge.mergeCardHolderButton);
        // Stops partway through the show; the other merge test allows 4 seconds for the reveal.
        game.Run(1.1f);
        game.Click("Return");

        Assert.False(Merge.IsOpen);
        // Checks that the three oldest were used up, by asking of each remaining card whether it
        // was one of them.
        Assert.DoesNotContain(Yard.cardsList, oldest.Contains);
        Assert.Equal(Card(CardType.Engineer, CardValue.Legendary), Yard.cardsList[^1].cardSO);
        Assert.Equal(["EngineerEpicCard", "EngineerLegendaryCard"], Cards.Items.Select(item => item.Owner.Name));

        game.Click("EngineerEpicCard");
        game.Click("MergeCards");
        game.Step();
        Assert.False(Merge.IsArmed || Merge.IsRevealed || Merge.mergeEffect.IsActive);
        Assert.Equal("1", Merge.createdAvailableCards.Single().countText.Text);
    }

    [Fact]
    public void CardsThatLeftTheListMeanwhileMakeNoNewCard()
    {
        OpenWith((CardType.Cook, CardValue.Common, 3));
        game.Click("CookCommonCard");
        game.Click("MergeCards");
        game.Step();
        for (int card = 0; card < 3; card++)
            Merge.AddMergeCardToHolder(Merge.createdAvailableCards.Single());
        // Removes a card that already lies in a slot. The merge then finds only two of its three,
        // so it must use up neither and create nothing.
        Yard.cardsList.RemoveAt(0);
        game.Click(Merge.mergeCardHolderButton);

        Assert.Equal(2, Yard.cardsList.Count);
        Assert.All(Yard.cardsList, card => Assert.Equal(CardValue.Common, card.cardSO.cardValue));
        Assert.False(Merge.IsArmed || Merge.mergeEffect.IsActive);
    }
}
