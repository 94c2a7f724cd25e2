/*
 * Checks that the reward button on a building site shows a spinner until the advertiser has news,
 * and becomes usable after about half a minute without any. SlowAdvertising replaces the local
 * advertiser and reports no video until Load is called. Load raises its event on a second thread,
 * while the game takes the news up in its next frame.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class AdButtonTests : BuildingTest
{
    /// <summary>Has no rewarded video until told that one loaded.</summary>
    sealed class SlowAdvertising(IAdvertising local) : IAdvertising
    {
        public int UserAge { get => local.UserAge; set => local.UserAge = value; }

        public bool IsInterstitialReady => local.IsInterstitialReady;

        public bool IsRewardedVideoReady { get; private set; }

        public event Action? RewardedVideoLoaded;

        public event Action<string>? RewardedVideoLoadFailed;

        public void Initialize() => local.Initialize();

        public void Load(bool fails)
        {
            if (fails)
                RewardedVideoLoadFailed?.Invoke("no fill");
            else
            {
                // The flag is set before the event, so that a listener who asks at once already
                // finds the video ready.
                IsRewardedVideoReady = true;
                RewardedVideoLoaded?.Invoke();
            }
        }
    }

    [Theory]
    [InlineData("loaded")]
    [InlineData("failed")]
    [InlineData("nothing")]
    public void ASitesRewardButtonWaitsForAnOfferAtMostHalfAMinute(string news)
    {
        SlowAdvertising ads = null!;
        // The swap must be in place before the game starts. It also fills ads, which is null until
        // the services are made.
        game.Setup = game.Setup with { SwapServices = local => local with { Advertising = ads = new(local.Advertising) } };
        var solar = HomeGrowth.PowerOffers[1];
        Start(solar.price, null);
        game.Run(1);
        // An offer that opens after the buttons were made ready at the start.
        LocationController.Instance.OpenOffer(solar);
        StandAt(solar.position, 0.5f);
        game.Click("Buy");
        game.Run(0.5f);
        var controls = Scene.FindAll<ConstructionPopup>().Single().controls;
        var manager = LocationController.Instance.adButtonManager;
        bool Ready() => controls.Halve.Interactable && !controls.HalveSpinner.ActiveSelf && controls.HalveLabel.ActiveSelf;
        Assert.False(Ready() || controls.HalveLabel.ActiveSelf);
        Assert.Contains(controls.Halve, manager.adButtonList);

        if (news != "nothing")
        {
            // The news comes from the advertiser's own thread, and is taken up at the next frame.
            var advertiser = new Thread(() => ads.Load(fails: news == "failed"));
            advertiser.Start();
            advertiser.Join();
            // Join guarantees that the event has been raised, yet nothing on screen may have
            // changed before the next frame.
            Assert.False(Ready());
            game.Step();
            Assert.True(Ready());
        }
        else
        {
            // Six checks are counted by the time the button gives up waiting, within 30 seconds.
            Assert.InRange(game.RunUntil(Ready, withinSeconds: 40), 25, 30);
            Assert.Equal(6, manager.timeOutRewardedVideoCheck);
        }

        // The button has to work in all three cases, also when no video ever loaded.
        game.Click("Halve");
        game.Run(60);
        Assert.Equal(100, Level.maxPower);
        // Once the popup has done its work, the manager must hold no reference to its button,
        // spinner or label.
        Assert.DoesNotContain(controls.Halve, manager.adButtonList);
        Assert.Empty(manager.loadingSpinnerList.Concat(manager.textList));
    }
}
