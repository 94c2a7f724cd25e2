/*
 * Checks which offers open by themselves when the home reaches a milestone: power use near the
 * limit, a full first shelf, or a shelf whose follow-up offer is missing. Each test arranges the
 * saved level, triggers the check by calling the system or by playing, and then reads the open
 * offers. Several trigger it twice or reload, because an offer must open once and stay open.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class MilestoneTests : BuildingTest
{
    /// <summary>
    /// On step 1 the capacity has to be exactly 100: eight miners reach four fifths of it and seven
    /// do not, while a capacity of 90, or step 0 at 100, opens nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 8, true)]
    [InlineData(1, 100, 7, false)]
    [InlineData(1, 90, 8, false)]
    [InlineData(0, 100, 8, false)]
    [InlineData(4, 740, 62, false)]
    public void MorePowerIsOfferedOnceAtFourFifthsOfExactlyTheRung(int step, float capacity, int miners, bool opens)
    {
        Start(0, offer: null, home =>
            (home.powerLimitStep, home.maxPower, home.tempLimitStep, home.prestigeLevel) = (step, capacity, 5, 3));
        // One miner is broken, and the eight still reach the mark, so broken miners count towards
        // it.
        for (int i = 0; i < miners; i++)
            Level.AddMiner(HomeBalance.Bee, i == 0 ? Miner.State.BROKEN : Miner.State.MINING);
        EventTriggerSystem.Instance.CheckLimits();
        EventTriggerSystem.Instance.CheckLimits();

        // The price is three times the listed one because the prestige level is 3. It is looked up
        // just when an offer is expected, so a step without an offer is never used as an index.
        Assert.Equal(opens ? [3 * HomeGrowth.PowerOffers[step].price] : [], Level.buyAreaClassList.Select(offer => offer.price));
        Assert.Equal(opens ? step + 1 : step, Level.powerLimitStep);
    }

    [Fact]
    public void FillingTheFirstShelfOpensEachOfItsOffersOnce()
    {
        var first = HomeShelves.Offer(0, ShelfSize.Small);
        Start(first.price, first, home =>
        {
            for (int i = 0; i < 4; i++)
                home.AddMiner(HomeBalance.Gpu, Miner.State.IDLECARRY);
        });
        // The first stop buys the shelf with all the money; the second puts the four carried
        // miners into it.
        StandAt(first.position, 3.5f);
        StandAt(HomeLayout.Shelves[0].Building - new Vector3(0.7f, 0, 0), 5);

        // Most of them are still waiting for the camera.
        Restart();
        AreaTypeSO[] opened =
        [
            HomeShelves.Offer(1, ShelfSize.Small), HomeShelves.Offer(0, ShelfSize.Medium), HomeGrowth.SecondTable,
            HomeGrowth.PowerOffers[0], HomeGrowth.CoolingOffers[0],
        ];
        // The saved list holds each offer once and in this order, and the scene has one pad for
        // each.
        Assert.Equal(opened, Open);
        Assert.Equal(opened.Length, Scene.FindAll<IBuyArea>().Count);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(1, 0, true)]
    public void AFullShelfIsNoMilestoneOnceTheFirstMinerIsInAndBothLaddersAreClimbed(int powerStepsLeft, int tempStepsLeft, bool fires)
    {
        var shelf = HomeShelves.Shelf(0, ShelfSize.Small);
        // Steps are counted back from the end of each ladder, so 0 left means that every offer on
        // it has been opened.
        Start(0, offer: null, home => (home.firstMinerPlacedInShelve, home.powerLimitStep, home.tempLimitStep) =
            (true, HomeGrowth.PowerOffers.Count - powerStepsLeft, HomeGrowth.CoolingOffers.Count - tempStepsLeft));
        EventTriggerSystem.Instance.MinerShelved(new Shelve { usedSlots = shelf.maxSlots }.Of(shelf, HomeLayout.Shelves[0].Building, Quaternion.Identity));
        Assert.Equal(fires, Level.firstShelveSmallFull);
        Assert.Equal(fires, Open.Contains(HomeGrowth.SecondTable));
    }

    [Fact]
    public void ALostShelfOfferIsOpenedAgain()
    {
        // Of two shelves of the newest kind, the one that is full need not be the first.
        var newest = HomeShelves.Shelf(1, ShelfSize.Small);
        Start(0, offer: null, home => home.shelveList.AddRange([
            new Shelve().Of(newest, HomeLayout.Shelves[2].Building, Quaternion.Identity),
            new Shelve { full = true }.Of(newest, HomeLayout.Shelves[1].Building, Quaternion.Identity)]));
        // The second call must find the offer already open and add no other.
        LocationController.Instance.SetupCorrectBuyAreas();
        LocationController.Instance.SetupCorrectBuyAreas();
        Assert.Equal([HomeShelves.Offer(1, ShelfSize.Medium)], Open);
    }
}
