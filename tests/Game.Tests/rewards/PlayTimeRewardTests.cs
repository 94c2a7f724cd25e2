/*
 * Plays the play-time rewards in a headless game, from the introduction through linking a ledger
 * to the payout, and checks the tutorial pages by themselves. Each test calls Start once, which
 * fixes the settings and the seconds already played before the scene runs. Manager and Hud look up
 * the live objects at each use, so they serve only after Start, and Hud only in a scene with
 * exactly one HUD. Time passes only as a test runs or steps the game, so the waits below are game
 * seconds. Unreachable stands in for the rewards client where the service has to fail.
 */
namespace Hashyard.Game.Tests;

public sealed class PlayTimeRewardTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static ZK_ZBDManager Manager => ZK_ZBDManager.Instance;
    static ZBDHudElements Hud => Scene.FindAll<ZBDHudElements>().Single();

    /// <summary>
    /// The with expression replaces the settings but keeps the rest of Setup, so a test that swaps
    /// services must do so before calling this. The seconds played are written into the data before
    /// the scene starts.
    /// </summary>
    HeadlessGame Start(bool practice, float played = 0, string scene = SceneNames.Level1)
    {
        game.Setup = game.Setup with { Settings = new() { PracticeRewards = practice } };
        // The tests judge the log themselves: one expects no error in it, another exactly one.
        game.ToleratesErrors = true;
        return game.StartIn(scene, data => data.globalData.totalPlayedTimeInSeconds = played);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutThePracticeLedgerNothingIsPromisedAndWithItTheIntroductionComes(bool practice)
    {
        // 1000 s is past the 480 s that the introduction waits for, so play time cannot be what
        // holds it back when practice is off.
        Start(practice, played: 1000);
        game.Run(60);

        // Zero retries in both cases: going without the ledger does not count as a failed start.
        Assert.Equal(0, Manager.zbdInitRetries);
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
        // With the ledger, the same minute of play brings its introduction.
        Assert.Equal(practice, Hud.mainUIZBD.Owner.ActiveSelf || Hud.walletZBD.Owner.ActiveSelf);
        Assert.Equal(practice, game.Texts.Any(text => text.Contains("research", StringComparison.Ordinal)));
        Assert.False(GlobalGateway.Instance.GlobalData.zbdTutorialCompleted);
    }

    [Fact]
    public void TheIntroductionComesAfterEnoughPlayAndTheLedgerCountsAndPays()
    {
        // 480 - 230 leaves 250 s to play. After the 29 s below about 221 remain, plus the second's
        // delay, which the limit of 260 s covers.
        Start(practice: true, played: 230);
        game.Run(29);
        Assert.False(Hud.mainUIZBD.Owner.ActiveSelf);
        // 30 s after the start the check finds 480 - 260 s still to go, and looks again a second after they are up.
        game.RunUntil(() => Hud.mainUIZBD.Owner.ActiveSelf, withinSeconds: 260);
        // The upper bound leaves room for the look that comes a second after the time is up.
        Assert.InRange(GlobalGateway.Instance.GlobalData.totalPlayedTimeInSeconds, 480, 483);
        Assert.True(Hud.mainUIZBD.tutorial.ActiveSelf);

        game.Click(Hud.mainUIZBD.Owner.Require<Button>());
        Assert.True(Manager.zbdTutorialPanel.ActiveSelf && Manager.toggleGroup[0].IsOn && !Hud.mainUIZBD.tutorial.ActiveSelf);
        // Two presses lead from page 0 to page 2, the last, where the continue button goes away.
        game.Click("RewardsContinue");
        game.Click("RewardsContinue");
        Assert.True(Manager.toggleGroup[2].IsOn);
        Assert.False(Manager.tut_ContinueButton.ActiveSelf);

        game.Click("RewardsWallet");
        game.Click("LedgerSignUp");
        game.Click("LedgerLink");
        game.Click("LedgerClose");
        game.Run(0.5f);
        var global = GlobalGateway.Instance.GlobalData;
        Assert.True(global.zbdLinked && global.zbdRegistered && Manager.isTracking);
        Assert.Equal(PracticeLedger.RewardMinutes * 60, Manager.currentTotalTime);

        var burst = Hud.zbdParticleImage;
        // The whole reward period has to be played, with one second to spare.
        game.RunUntil(() => burst.Flying > 0, withinSeconds: PracticeLedger.RewardMinutes * 60 + 1);
        // One satoshi flies for each of the reward's, and the button bounces as the first lands.
        Assert.Equal((PracticeLedger.PayoutMsats / 1000, false), (burst.LastBurst, Hud.mainUIZBDAnimation.IsPlaying));
        game.RunUntil(() => Hud.mainUIZBDAnimation.IsPlaying, withinSeconds: 1.5f);
        // The bounce starts at the first landing, so the others must still be in the air here.
        Assert.True(burst.Flying > 0);
        game.Run(1);
        Assert.Equal(0, burst.Flying);
        Assert.Equal(PracticeLedger.PayoutMsats / 1000, Manager.currentEarnings);
        // The 21 is written out, so a change of the practice payout has to be made here too.
        Assert.Equal("<sprite=18>21", Hud.mainUIZBD.text.Text);
        // The countdown has begun again from the full period. The waits since the burst take at
        // most 2.5 s, within the 4 s allowed.
        Assert.InRange(Manager.currentRemainingTime, PracticeLedger.RewardMinutes * 60 - 4, PracticeLedger.RewardMinutes * 60);
    }

    [Fact]
    public void AClientThatFailsToStartIsAskedFourTimesThenReported()
    {
        // Set before Start, which carries it over into the setup that the game is started with.
        game.Setup = game.Setup with { SwapServices = local => local with { PlayTimeRewards = new Unreachable(local.PlayTimeRewards) } };
        Start(practice: true);
        game.Run(30);

        // The first attempt is not a retry: 1 + 3 makes the four.
        Assert.Equal(3, Manager.zbdInitRetries);
        Assert.Equal(1, game.Logged.Count(entry => entry.Message == "Error Init ZBD: The programme is down."));
        Assert.False(Hud.mainUIZBD.Owner.ActiveSelf);
    }

    [Fact]
    public void TheMapCountsNothing()
    {
        Start(practice: true, scene: SceneNames.LevelSelection);
        game.Run(1);
        Assert.Equal((SceneStateSave.NotSupported, false), (Manager.sceneState, Manager.isTracking));
        // Searched for directly, since Hud would throw where there is no HUD.
        Assert.Empty(Scene.FindAll<ZBDHudElements>());
    }

    /// <summary>
    /// The pages stand at 0, 0.5 and 1, so 0.25 is midway between the first two and each shows at
    /// half. Past either end the fade mirrors: -0.25 gives what 0.25 does, and 1.25 what 0.75 does.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f, 0.5f, 0)]
    [InlineData(0.75f, 0, 0.5f, 0.5f)]
    [InlineData(-0.25f, 0.5f, 0.5f, 0)]
    [InlineData(1.25f, 0, 0.5f, 0.5f)]
    public void ThePagesCrossFadeByWhereTheyStand(float x, float first, float second, float third)
    {
        Start(practice: true);
        Manager.OnScroll(x);
        Assert.Equal([first, second, third], new[] { Manager.page1CanvasGroup, Manager.page2CanvasGroup, Manager.page3CanvasGroup }.Select(page => page.Alpha));
    }

    /// <summary>
    /// The swipe is given in page widths, and a negative one goes left, to the next page. From page
    /// 0, -0.5 turns to page 1 while -0.1 springs back; from page 2, -0.5 has nowhere to go and
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(0, -0.5f, 1)]
    [InlineData(0, -0.1f, 0)]
    [InlineData(1, -0.6f, 2)]
    [InlineData(1, 0.3f, 0)]
    [InlineData(2, -0.5f, 2)]
    public void ASwipeTurnsThePagesAndTheBackdropWithThemAndAShortOneSpringsBack(int from, float pages, int to)
    {
        Start(practice: true);
        Manager.StartTutorialScreen(0);
        for (int page = 0; page < from; page++)
            Manager.Tut_ContinueButton();
        game.Run(0.5f);
        var input = Input.Current;
        var area = Manager.simpleScroll.Rect.ScreenArea;
        var (start, end) = (area.Center, area.Center + new Vector2(pages * area.Size.X, 0));

        input.PressPointer(start);
        game.Step();
        // Moving in two steps gives the scroll a drag over several frames instead of one jump.
        input.MovePointer(Vector2.Lerp(start, end, 0.5f));
        game.Step();
        input.MovePointer(end);
        game.Step();
        // The pages follow the finger, and pull only a quarter of a page past the last.
        float dragged = Math.Min(from - pages, 2.25f) / 2;
        // The scroll runs from 0 to 1 over three pages, hence the halving. From page 1, -0.6 gives
        // 1.6 / 2 = 0.8; from page 2, -0.5 would give 2.5, is held to 2.25 and gives 1.125.
        Assert.InRange(Manager.pageScroll, dragged - 0.01f, dragged + 0.01f);
        Assert.Equal(Manager.pageScroll, Manager.backgroundScrollImage.Offset);
        input.ReleasePointer(end);
        game.Run(0.5f);

        Assert.True(Manager.toggleGroup[to].IsOn);
        // Once settled the position is exact, 0.5 for page 1, with no tolerance as during the
        // drag.
        Assert.Equal((to / 2f, to / 2f), (Manager.pageScroll, Manager.backgroundScrollImage.Offset));
        Assert.Equal(to != 2, Manager.tut_ContinueButton.ActiveSelf);
    }

    [Fact]
    public void TheWalletOpensItsPageOnceAndThenTheLast()
    {
        Start(practice: true);
        Manager.StartTutorialScreen(1);
        Assert.True(Manager.toggleGroup[1].IsOn);
        // Opening at page 0 in between shows that the wallet's page is remembered as seen, not
        // merely still open: the next call with 1 lands on page 2.
        Manager.StartTutorialScreen(0);
        Manager.StartTutorialScreen(1);
        Assert.True(Manager.toggleGroup[2].IsOn);
        Assert.True(GlobalGateway.Instance.GlobalData is { zbdTutorialCompleted: true, zbdTutorialWalletCompleted: true });
    }

    /// <summary>A client whose every start fails as a service that is down would.</summary>
    sealed class Unreachable(IPlayTimeRewards inner) : IPlayTimeRewards
    {
        public bool IsInitialized => false;
        public bool IsNetworkConnected => false;
        public bool IsIdleTracking => false;
        public bool IsPlayerActive => false;
        public string UserStatus => inner.UserStatus;
        public string? UserId => null;
        public string UserDetailsId => inner.UserDetailsId;

        /// <summary>
        /// Subscribers are accepted and dropped, as this client has no progress to report.
        /// </summary>
        public event Action? ProgressReceived { add { } remove { } }

        public event Action<bool>? WebViewChanged { add { } remove { } }

        /// <summary>
        /// The failure comes in the returned task, so the caller meets it on awaiting, and its
        /// message is the one expected in the log.
        /// </summary>
        public Task StartAsync(string userId) => Task.FromException(new IOException("The programme is down."));
        public void StartTracking() { }
        public void StopTracking() { }
        public RewardsSummary? GetSummary() => null;
        public string GetIncompleteRewardInfo(RewardsSummary summary) => "";
        public void SetUserId(string userId) { }
        public void ShowWebView() { }
        public void HideWebView() { }
        public void SignUp() { }
        public void Link() { }
        public void Dispatch() { }
    }
}
