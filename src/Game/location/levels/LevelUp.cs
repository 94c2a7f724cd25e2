namespace Hashyard.Game;

/// <summary>The popup that shows what a level brings and pays its reward. Levels reached together are claimed in turn.</summary>
public sealed class LevelUp : Component
{
    public const string PerkTerms = "Term/SO/LevelPerk/";
    const int PerksInView = 3;
    const float PlainPercentage = 100, ScrollSeconds = 0.3f;

    /// <summary>The common card of each job.</summary>
    static readonly int[] GreyCards = [312, 316, 320, 324];

    public required Label level, reward;

    /// <summary>A <see cref="PerkRow"/>, of which copies go under <see cref="content"/>.</summary>
    public required Template item;

    public required SceneObject content;
    public required ScrollView perkView;
    public required Button arrowLeft, arrowRight, adButton, noAdButton;
    public required Label adButtonText, noAdButtonText;
    public float rewardedAddPercantage = 200;

    readonly Queue<LevelSO> unclaimed = [];

    static LocationController Location => LocationController.Instance;

    /// <summary>Levels that the record has reached and whose rewards wait; their unlocks wait with them.</summary>
    public int Unclaimed => unclaimed.Count;

    /// <summary>For the level that the record has just reached.</summary>
    public void LevelUpScreen()
    {
        unclaimed.Enqueue(Location.levelList[Location.currentLevel.level - 2]);
        // The record has the level but not yet its reward, which a save and a quit would lose.
        GlobalGateway.Instance.HoldForLevelUp(true);
        if (unclaimed.Count == 1)
            Show(unclaimed.Peek());
    }

    protected override void OnCreated()
    {
        noAdButton.Clicked += () => Take(PlainPercentage);
        adButton.Clicked += () => AdsHandler.Instance.ShowRewardedAd(() => Take(rewardedAddPercantage));
        arrowLeft.OnPress(() => Scroll(-1));
        arrowRight.OnPress(() => Scroll(1));
    }

    void Scroll(int views) => Tween.Value(Owner, perkView.Position, perkView.Position + views * perkView.Rect.Width,
        ScrollSeconds, position => perkView.Position = position, Ease.OutQuad);

    void Show(LevelSO reached)
    {
        Audio.Play(Sounds.Applause);
        Audio.Play(Sounds.Firework);
        level.Text = $"{reached.level}";
        reward.Text = FormattableString.Invariant($"<sprite=9>{reached.reward}");
        noAdButtonText.Text = Terms.Get("Term/Hud/Claim");
        adButtonText.Text = UtilsClass.GetAddButtonText(FormattableString.Invariant(
            $" {noAdButtonText.Text} ×{rewardedAddPercantage / PlainPercentage}"));
        arrowLeft.Owner.SetActive(reached.perks.Count > PerksInView);
        arrowRight.Owner.SetActive(reached.perks.Count > PerksInView);
        perkView.Position = 0;
        Owner.SetActive(true);
        foreach (var (index, perk) in reached.perks.Index())
            item.Spawn(content).Require<PerkRow>().Show(perk, index);
    }

    void Take(float percentage)
    {
        var reached = unclaimed.Dequeue();
        // A gain may have made the next level due while the bar still fills.
        if (unclaimed.Count == 0 && !Location.currentLevel.LevelUpIsDue)
            GlobalGateway.Instance.HoldForLevelUp(false);
        GiveGifts(reached.level);
        TutorialSpeaker.Existing?.LevelTutorial(reached.level);
        TutorialSpeaker_L2S.Existing?.LevelTutorial(reached.level);
        AreaDestroyEvents.Open(reached.scriptableObjectList, highlight: !reached.UseVirtualCamHighlight);
        Owner.SetActive(false);
        if (reached.UseVirtualCamHighlight)
            Compass.Instance.SetNewHighlightPositionAndTransition(reached.virtualCamPosition);
        GlobalGateway.Instance.AddDiamonds((int)(percentage / 100 * reached.reward));
        if (reached.crystals > 0)
            GlobalGateway.Instance.AddCrystals(reached.crystals);
        Location.SetupLevelStates();
        GameDataManager.Save();
        Audio.Play(Sounds.Purchase);
        foreach (var row in content.Children.ToArray())
            row.Hidden().Destroy();
        if (reached.level > 2)
            ZK_ReviewManager.Review(force: true);
        FirebaseEventLogger_ZK.LogLevelUp();
        if (unclaimed.TryPeek(out var next))
            Show(next);
    }

    static void GiveGifts(int reached)
    {
        if (Location.currentLevel is not StaffedLevelData record)
            return;
        if (reached is 8 or 14)
        {
            // The rare chest is free eight hours after the last one.
            GlobalGateway.Instance.GlobalData.lastTimeRareChestOpened = Clock.Now.AddHours(-9);
            ChestNotification.Existing?.EnableChestNotification();
        }
        else if (reached is 9 or 11 or 15)
            record.cardsList.Add(record.New<CardClass>().Of(Rng.Pick(UsefulCards.ForHiredJobs(GreyCards.Select(Location.preloadAssets.Get<CardsSO>)))));
    }
}
