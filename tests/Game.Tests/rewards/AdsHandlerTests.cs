/*
 * Checks when an interstitial break starts, what holds it back and how it ends. Overdue prepares a
 * game in which a break is long due, and each test then changes one circumstance or lets time
 * pass. RewardBreak takes the place of the counter canvas, so finding one in the scene means that
 * a break is on.
 */
namespace Hashyard.Game.Tests;

public class AdsHandlerTests
{
    sealed class RewardBreak : Component, IRewardBreak
    {
        public bool OffersChoice { get; private set; }

        /// <summary>
        /// The choice counts as offered only if the handler passes the object that carries this
        /// component.
        /// </summary>
        public void SetupRewardPanel(SceneObject canvas) => OffersChoice = canvas == Owner;
    }

    static AdsHandler Ads => AdsHandler.Instance;

    /// <summary>A seasoned player whose last break is long ago.</summary>
    static OnlineGame Overdue(string remote = "{}")
    {
        // Frames of a quarter second keep the long waits cheap, and the tolerance of 0.5 below is
        // two of them.
        var game = new OnlineGame { FrameSeconds = 0.25f };
        // The remote settings are written before Playing is called, so that the game finds them
        // when it starts.
        game.Folder.Write("services/remote-config.json", remote);
        Ads.adCounterTemplate = new("Canvas_AdCounter", () => Node("").Add(new RewardBreak()));
        (game.Playing().Global.totalPlayedTimeInSeconds, game.Global.timePastSinceLastAdInSeconds) = (5000, 5000);
        return game;
    }

    [Fact]
    public void AnOverdueBreakWaitsHalfAMinuteAndTheNextAWholeSpacing()
    {
        using var game = Overdue();

        Assert.Equal(30, game.RunUntil(() => Ads.interstitialAdInPorgress, 40), 0.5);
        game.Run(10);
        var first = Assert.Single(Scene.FindAll<RewardBreak>());
        Ads.ShowInterstitialAd(null);

        Assert.Equal((true, 0), (first.OffersChoice, Ads.bannerCounter));
        // The full spacing is 1440 seconds, or 24 minutes, counted from the end of the first
        // break.
        Assert.Equal(1440, game.RunUntil(() => Ads.interstitialAdInPorgress, 2000), 0.5);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("panel open")]
    [InlineData("new player")]
    [InlineData("just rewarded")]
    [InlineData("level selection")]
    [InlineData("switched off")]
    public void OnlyABreakWithNothingInTheWayStarts(string inTheWay)
    {
        using var game = Overdue(inTheWay == "switched off" ? """{ "shouldPlayInterstitialAds": false }""" : "{}");
        GlobalGateway.Instance.NotSaveAble = inTheWay == "panel open";
        if (inTheWay == "new player")
            game.Global.totalPlayedTimeInSeconds = 800;
        else if (inTheWay == "just rewarded")
            Ads.ShowRewardedAd(null);
        else if (inTheWay == "level selection")
            game.Enter(SceneNames.LevelSelection);

        // A minute is twice the wait of an overdue break, so one that is allowed would have begun.
        game.Run(60);

        Assert.Equal(inTheWay == "nothing" ? 1 : 0, Scene.FindAll<RewardBreak>().Count);
    }

    [Fact]
    public void ABreakLostWithItsSceneComesAgainAndAPickedRewardEndsIt()
    {
        using var game = Overdue();
        // One second past the wait of 30, the break is on when the scene changes. The new scene
        // must show another at once, without a second wait.
        game.Run(31);

        game.Enter(SceneNames.Level1);
        var again = Assert.Single(Scene.FindAll<RewardBreak>());
        int paid = 0;
        Ads.ShowInterstitialAd(() => paid++);
        game.Step();

        // The reward is paid exactly once, and the break goes before it has offered its choice.
        Assert.Equal((1, true, false, 0), (paid, again.IsGone, again.OffersChoice, Ads.bannerCounter));
    }
}
