/*
 * Checks what the player gets from breaks, boosts, the cash machine and the ticket panel, and that
 * nothing pays twice. Each test starts a headless game, sets the saved data or the level's profit
 * to round numbers, then presses the buttons or calls the reward actions and compares the purse
 * afterwards. Gateway, Data and Stats read the running game at each use, so they follow a restart.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class RewardOfferTests : IDisposable
{
    /// <summary>
    /// Not readonly, because a restart puts another game here, and Dispose must close the one that
    /// is running.
    /// </summary>
    HeadlessGame game = new();

    static GlobalGateway Gateway => GlobalGateway.Instance;
    static GlobalData Data => Gateway.GlobalData;
    /// <summary>
    /// A tuple of values, so a copy taken before a boost keeps the plain figures to compare with.
    /// </summary>
    static (float Walk, int Strength, float Work) Stats => (Data.playerStats.walkSpeed, Data.playerStats.strength, Data.playerStats.workspeed);

    public void Dispose() => game.Dispose();

    /// <summary>Runs to the end of a break's countdown. Both of its rewards add to <paramref name="picks"/>.</summary>
    void TakeABreak(List<string> picks)
    {
        (Data.totalPlayedTimeInSeconds, Data.timePastSinceLastAdInSeconds) = (5000, 5000);
        // Both clocks were just set far ahead, so that a break falls due within the wait.
        game.RunUntil(() => AdsHandler.Instance.interstitialAdInPorgress, withinSeconds: 40);
        var manager = Scene.FindAll<InterstitialAdCounterManager>().Single();
        // The copies keep their descriptions but only note the pick, so a test can count payments
        // without changing the purse.
        manager.rewardListLevel1Scene =
            [.. BreakScreen.HomeRewards.Take(2).Select(reward => reward with { RewardEvent = () => picks.Add(reward.Description) })];
        // 4.5 s in, the count stands at 1 and the screen must still be uncovered; one more second
        // brings it to 0 with the ring full.
        game.Run(4.5f);
        Assert.True(game.Shows("in 1") && !UiSystem.Current.IsCovered);
        game.Run(1);
        Assert.Equal(("in 0", 1), (manager.countdownText.Text, manager.fillImage.FillAmount));
    }

    /// <summary>
    /// A flag left out counts as on. Only shouldShowInterstitialReward decides whether a reward is
    /// paid; the other changes nothing in the count.
    /// </summary>
    [Theory]
    [InlineData("{}", 1)]
    [InlineData("""{ "shouldShowInterstitialRewardAfter": false }""", 1)]
    [InlineData("""{ "shouldShowInterstitialReward": false }""", 0)]
    [InlineData("""{ "shouldShowInterstitialReward": false, "shouldShowInterstitialRewardAfter": false }""", 0)]
    public void EveryKindOfBreakPaysAtMostOnceAndLeavesTheScreen(string remote, int paid)
    {
        // Written before the start, so that the flags are there when the game comes up.
        game.WriteFile("services/remote-config.json", remote);
        game.StartIn();
        List<string> picks = [];
        TakeABreak(picks);
        if (paid > 0)
        {
            Assert.True(game.Shows("5 diamonds") && game.Shows("minutes of profit"));
            game.Click("PickReward");
        }
        game.Run(1);

        Assert.Equal((paid, false, 0), (picks.Count, AdsHandler.Instance.interstitialAdInPorgress, AdsHandler.Instance.bannerCounter));
        Assert.Empty(Scene.FindAll<InterstitialAdCounterManager>());
    }

    [Fact]
    public void TheGiftsPayAndPostpone()
    {
        game.StartIn();
        (Gateway.Level.currentProfitPerGameMinuteBitcoin, Gateway.Level.currentProfitPerGameMinuteEthClassic) = (40, 60);
        var (money, lastBill) = (Gateway.Money, Data.lastOnlineTimeStampEnergyBill);

        foreach (var reward in BreakScreen.HomeRewards)
            reward.RewardEvent();
        game.Run(2);

        // The two profits make 40 + 60 = 100 a minute, so 1000 is ten minutes' worth. The bill's
        // time stamp moves on by five minutes.
        Assert.Equal((money + 1000, 5, lastBill.AddMinutes(5)), (Gateway.Money, Data.diamonds, Data.lastOnlineTimeStampEnergyBill));
        Assert.True(game.Shows("14m"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BoostsEndWithTheFirstTimerOrARestart(bool restart)
    {
        game.StartIn();
        var plain = Stats;
        BreakRewards.Action_Reward_MaxWalkSpeed();
        // The first walk boost starts at 0 s and the second at 60 s. At 119 s all three boosts
        // hold; at 121 s all are gone, though those taken at 60 s are only 61 s old: a later boost
        // does not extend the first timer.
        game.Run(60);
        BreakRewards.Action_Reward_MaxWalkSpeed();
        BreakRewards.Action_Reward_MaxStrength();
        BreakRewards.Action_Reward_MaxWorkSpeed();
        game.Run(59);
        Assert.Equal((1.25f, 4, 4f), Stats);

        if (restart)
            game = game.Quit().StartIn();
        game.Run(2);

        Assert.Equal((plain, false), (Stats, Gateway.AnyBoosted()));
    }

    [Fact]
    public void TheCashMachinePaysOnceAndAgainAfterFiveMinutes()
    {
        game.StartIn();
        Gateway.Level.currentProfitPerGameMinuteBitcoin = 30;
        var machine = Scene.FindAll<AdInteractiveAreaUI>()[0];
        float before = Gateway.Money;

        game.Withdraw(machine);
        // The second half of a double click still finds the shrinking button.
        game.Click(machine.canvasAdUI.button);

        Assert.Equal(before + 300, Gateway.Money);
        // RunUntil returns the seconds waited, which must be the five minutes and at most three
        // seconds more.
        Assert.InRange(game.RunUntil(() => machine.active, withinSeconds: 310), 300, 303);
        game.Click(machine.canvasAdUI.button);
        Assert.Equal(before + 600, Gateway.Money);
    }

    /// <summary>
    /// The price is three, in tickets or in offers watched. Five tickets leave 2; two tickets buy
    /// nothing and stay; offers pay at the third press and take no tickets.
    /// </summary>
    [Theory]
    [InlineData(5, "PayTickets", 1, 2)]
    [InlineData(2, "PayTickets", 0, 2)]
    [InlineData(2, "PayOffers PayOffers", 0, 2)]
    [InlineData(2, "PayOffers PayOffers PayOffers", 1, 2)]
    public void ThreeOffersOrThreeTicketsPay(int tickets, string presses, int bought, int left)
    {
        game.StartIn(arrange: data => data.globalData.tickets = tickets);
        int count = 0;
        TicketSpendManager.Instance.OpenUI(() => count++, adCounter: 3);

        Array.ForEach(presses.Split(' '), button => game.Click(button));

        Assert.Equal((bought, left, bought == 0), (count, Data.tickets, TicketSpendManager.Instance.ticketPanel.IsActive));
    }

    [Fact]
    public void WithNothingToPayForBothButtonsRefuseAndChangeNothing()
    {
        game.StartIn(arrange: data => data.globalData.tickets = 5);
        var panel = TicketSpendManager.Instance;
        // Opened and closed again, so no purchase is pending, though five tickets would cover the
        // price of one. The callback throws, so any payment fails the test.
        panel.OpenUI(() => throw new InvalidOperationException("paid"), adCounter: 1);
        game.Click("Close");
        game.Run(1);
        // Read after the wait, since this clock runs with the game.
        float sinceOffer = Data.timePastSinceLastAdInSeconds;

        // Called directly, because the closed panel offers no buttons to click.
        panel.TicketButton();
        panel.AdButton();

        // Intersect drops duplicates, so two error sounds count as one, while a purchase sound
        // would add a second entry and fail.
        Assert.Equal([Sounds.Error], Audio.Voices.Select(voice => voice.Group.Name).Intersect([Sounds.Error, Sounds.Purchase]));
        Assert.Equal((5, sinceOffer), (Data.tickets, Data.timePastSinceLastAdInSeconds));
    }
}
