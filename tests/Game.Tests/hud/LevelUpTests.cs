/*
 * Follows a level-up from the experience that causes it to the claim that closes its popup. Tests
 * add experience through the gateway or start from a record already at its threshold, wait for the
 * record's level to rise, then click Claim. Several levels can be reached before the first is
 * claimed, so the record may be ahead of the level on the popup. NotSaveAble stays set until the
 * last claim, which is why tests read it after each one.
 */
namespace Hashyard.Game.Tests;

public sealed class LevelUpTests : IDisposable
{
    HeadlessGame game = new();

    static GlobalGateway Gateway => GlobalGateway.Instance;
    static BaseLevelData Record => Gateway.Level;
    static LevelUp Popup => UiHandler.Instance.levelUp;

    public void Dispose() => game.Dispose();

    void StartAtHome(int level, int exp) => game.StartIn(arrange: data =>
    {
        // The threshold is 30 * level - 15, so level 1 needs 15 and level 4 needs 105.
        var home = data.FindLevel(SceneNames.Level1)!;
        (home.level, home.exp, home.maxExp) = (level, exp, 30 * level - 15);
    });

    [Fact]
    public void TheLevelRisesWhenTheBarFillsAndTheBarDrainsToTheNextThreshold()
    {
        BareYard.Start(game, level: 2);
        Record.exp = 40;
        Gateway.AddExp(10);
        // The level changes only when the bar has visibly filled, about 2.6 seconds after the
        // experience is booked.
        Assert.Equal(2.6f, game.RunUntil(() => Record.level == 3), 0.1f);
        game.Run(2.1f);
        // Experience is kept across the level: 40 + 10 = 50, now measured against 30 * 3 - 15 =
        // 75, which fills two thirds of the bar.
        Assert.True(game.Shows("50 / 75"));
        Assert.Equal(2 / 3f, UiHandler.Instance.Owner.GetInChildren<ExpBar>()!.expBar.FillAmount, 0.001f);

        game.Click("ClaimMore");
        Assert.Equal((6, false, false), (Gateway.GlobalData.diamonds, Popup.Owner.IsActive, Gateway.NotSaveAble));
    }

    [Fact]
    public void LevelsReachedTogetherAreClaimedInOrderAndSavedAfterTheLast()
    {
        BareYard.Start(game, level: 7);
        Gateway.AddExp(95);
        game.RunUntil(() => Record.level == 10);
        for (int level = 8; level <= 10; level++)
        {
            // The popup names the level being claimed, not the record's, which is already 10, and
            // it lists as many entries as that level's number.
            Assert.Equal(($"{level}", level, true), (Popup.level.Text, Popup.content.Children.Count, Gateway.NotSaveAble));
            game.Click("Claim");
        }
        // 27 is 8 + 9 + 10, and 285 is 30 * 10 - 15.
        Assert.Equal((27, 285, false), (Gateway.GlobalData.diamonds, Record.maxExp, Gateway.NotSaveAble));
        Assert.Equal(CardsSO.CardValue.Common, Assert.Single(((StaffedLevelData)Record).cardsList).cardSO.cardValue);
        Assert.InRange((Clock.Now - Gateway.GlobalData.lastTimeRareChestOpened).TotalHours, 9, 9.1);
    }

    [Fact]
    public void LevelsClaimedInTurnOpenEachOfferOnceAndOnlyWithItsOwnLevel()
    {
        game.StartIn(SceneNames.Level2);
        var flow = GameFlow_L2S.Instance;
        var (toilet, guard) = (flow.preloadAssets.Get<AreaTypeSO>(LevelGate.FirstToilet), flow.preloadAssets.Get<AreaTypeSO>(LevelGate.Guard));
        // The toilets' gate is at level 3 and the guard's at 5: these lists name them before their gates open, and again.
        flow.levelList = [.. flow.levelList.Select(reached => reached.level switch
        {
            2 => Opening(reached, toilet),
            3 => Opening(reached, toilet, guard),
            5 => Opening(reached, guard),
            _ => reached,
        })];
        // Counts entries instead of looking for one, so an offer opened twice shows up as 2.
        int Offered(AreaTypeSO offer) => Record.buyAreaClassList.Count(record => record.areaTypeSO == offer);

        Gateway.AddExp(105);
        game.RunUntil(() => Record.level == 5);
        game.Click("Claim");
        // The record is at level 5 here, yet the guard is not offered after the first claim:
        // offers follow the claims, not the level reached.
        Assert.Equal((1, 0, false), (Offered(toilet), Offered(guard), flow.appManager.securityBar!.IsActive));
        for (int level = 3; level <= 5; level++)
            game.Click("Claim");
        Assert.Equal((1, 1, true, false), (Offered(toilet), Offered(guard), flow.appManager.securityBar!.IsActive, Gateway.NotSaveAble));
    }

    /// <summary>
    /// Builds a new level with the same number, reward and perks, so the loaded asset keeps its own
    /// list of offers.
    /// </summary>
    static LevelSO Opening(LevelSO reached, params ConfigAsset[] offers) =>
        new() { level = reached.level, reward = reached.reward, perks = reached.perks, scriptableObjectList = offers };

    [Fact]
    public void AtHomeAfterAPrestigeNoLevelSaysAnything()
    {
        game.StartIn(arrange: data => data.FindLevel(SceneNames.Level1)!.prestigeLevel = 2);
        Gateway.AddExp(105);
        for (int level = 2; level <= 5; level++)
        {
            // Waiting for level 5 means that all four levels are due before the first claim.
            game.RunUntil(() => Popup.Owner.IsActive && Record.level == 5);
            game.Click("Claim");
        }
        game.Run(3);
        Assert.False(TutorialSpeaker.Instance.dialogs.isSpeaking);
    }

    [Fact]
    public void ALevelUpThatWasDueInTheSaveIsOfferedUntilItIsClaimed()
    {
        // 15 is the whole threshold of level 1, so the level-up is already due when the game
        // loads. The save that follows is made before anything is claimed.
        StartAtHome(level: 1, exp: 15);
        GameDataManager.Save();
        game.RunUntil(() => Popup.Owner.IsActive);
        Assert.False(UiHandler.Instance.uiLeft.Owner.IsActive);

        game = game.Quit().StartIn();
        game.Click("Claim");
        Assert.True(UiHandler.Instance.uiLeft.Owner.IsActive);
        game.RunUntil(() => game.Shows(ScriptLocalization.Term_Tutorial.Well_done__Now_it_s_time_to_acquire_some_miners_[..10]));

        game = game.Quit().StartIn();
        game.Run(2);
        // A third start must neither offer the level again nor pay its 10 diamonds twice.
        Assert.Equal((2, 10, false), (Record.level, Gateway.GlobalData.diamonds, Popup.Owner.IsActive));
        Assert.True(UiHandler.Instance.uiLeft.Owner.IsActive);
    }

    [Fact]
    public void TheLastLevelKeepsItsThresholdAndCompletesTheLocation()
    {
        StartAtHome(level: 4, exp: 103);
        Gateway.AddExp(5);
        game.Click("Claim");
        // 103 + 5 passes 105 and gives level 5, but the threshold stays at 105 where the rule for
        // earlier levels would make it 135.
        Assert.Equal((5, 105, true), (Record.level, Record.maxExp, game.Data.achievmentsData.level1Completed));
        Assert.True(game.Shows("MAX"));
    }

    [Fact]
    public void StarsAndNotesFlyAndGoBackToThePool()
    {
        game.StartIn();
        var player = PlayerController.Instance;
        var pool = LocationController.Instance.pool.Owner;
        Gateway.AddExp(5);
        var paying = player.StartRoutine(player.MoneyBurstAnimation(player.Owner.Position + Vector3.UnitX));
        game.Run(1);
        var stars = UiHandler.Instance.flyingStars.Children;
        Assert.Equal(5, stars.Count);
        // After a second the five stars, one for each point, are close to the HUD's star but have
        // not yet landed.
        Assert.All(stars, star => Assert.InRange(
            Vector2.Distance(star.Require<Rect>().ScreenArea.Center, UiHandler.Instance.star.ScreenArea.Center), 0, 80));

        // Running out of money is what ends the paying routine.
        Gateway.Money = 0;
        game.Run(1.2f);
        Assert.False(paying.IsRunning);
        Assert.Empty(stars);
        Assert.InRange(pool.GetAllInChildren<MoneyBurst>().Count(), 15, 27);
    }
}
