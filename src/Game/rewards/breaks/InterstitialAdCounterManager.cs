/*
 * Runs a reward break from its countdown to the gift. The first frame starts Countdown, which at
 * zero either shows an ad or calls SetupRewardPanel without a canvas. SetupRewardPanel asks
 * OffersChoice; if that refuses, the break ends there, otherwise random rewards of the scene go
 * onto the buttons and a click hands one out. The canvas argument decides whether an ad still
 * follows the pick or the canvas is destroyed.
 */
namespace Hashyard.Game;

/// <param name="Description">The last part of its term.</param>
public sealed record Reward(string Description, Sprite Image, Action RewardEvent)
{
    public string Term => $"Term/Rewards/{Description}";
}

/// <param name="BeforeLabel">Shown when the pick completes the break; <paramref name="AfterLabel"/> when it is complete.</param>
public sealed record RewardButton(Button Button, Label Description, Image Picture, SceneObject BeforeLabel, SceneObject AfterLabel);

/// <summary>A reward break: a short countdown, during which play goes on, and then a choice of two gifts.</summary>
public sealed class InterstitialAdCounterManager : Component, IRewardBreak
{
    const float CountdownSeconds = 5;

    /// <summary>Breaks that come more often than this offer a choice only now and then.</summary>
    const int RelaxedSpacing = 240, BreaksPerChoice = 3;

    public required SceneObject countdownPanel, rewardSelectPanel;
    public required Label countdownText, rewardPanelDescriptionText;
    public required Image fillImage;
    public required IReadOnlyList<RewardButton> buttons;
    public required IReadOnlyList<Reward> rewardListLevel1Scene, rewardListLevel2Scene;

    static FirebaseSetup Remote => FirebaseSetup.Instance;

    /// <summary>
    /// Scenes other than these two have no rewards, so OffersChoice refuses there as long as there
    /// are buttons to fill.
    /// </summary>
    IReadOnlyList<Reward> SceneRewards => Scene.Name switch
    {
        SceneNames.Level1 => rewardListLevel1Scene,
        SceneNames.Level2 => rewardListLevel2Scene,
        _ => [],
    };

    /// <summary>
    /// Draws from a copy and removes what it drew, so no entry of the list is dealt twice and the
    /// caller's list stays as it was. It stops early when the copy is empty: asking for 3 out of 2
    /// gives 2.
    /// </summary>
    public static List<Reward> GetRandomRewards(IReadOnlyList<Reward> sceneRewards, int count)
    {
        List<Reward> left = [.. sceneRewards], drawn = [];
        while (drawn.Count < count && left.Count > 0)
        {
            int index = Rng.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }
        return drawn;
    }

    /// <param name="toDestroy">The canvas, once the break is complete; without it the pick completes the break.</param>
    public void SetupRewardPanel(SceneObject? toDestroy)
    {
        // Ask this once per break, because the answer may advance the counter.
        if (!OffersChoice())
        {
            if (toDestroy is null)
                AdsHandler.Instance.ShowInterstitialAd(null);
            else
                toDestroy.Destroy();
            return;
        }
        rewardPanelDescriptionText.Text = ScriptLocalization.Scene_Global.Thank_you_for_your_support__Please_choose_one_of_t;
        // Zip stops at the shorter side, but OffersChoice has made sure that there is a reward for
        // each button.
        foreach (var (button, reward) in buttons.Zip(GetRandomRewards(SceneRewards, buttons.Count)))
            SetupRewardUI(reward, button, toDestroy);
        rewardSelectPanel.SetActive(true);
        UtilsClass.ButtonClickFadeInEffects();
    }

    protected override void OnFirstFrame() => StartRoutine(Countdown());

    IEnumerator<Wait> Countdown()
    {
        // No second equals -1, so the first call of ShowSeconds writes the text.
        int shown = -1;
        for (float left = CountdownSeconds; left > 0;)
        {
            left -= Time.Delta;
            // Rounded up, so 4.2 seconds left show as 5 with the image filled to 0.16. The last
            // frame can take the rest below zero, hence the limits here and on the fill.
            ShowSeconds(Math.Max(0, (int)MathF.Ceiling(left)));
            fillImage.FillAmount = Math.Min(1, 1 - left / CountdownSeconds);
            yield return Wait.Frame;
        }
        ShowSeconds(0);
        fillImage.FillAmount = 1;
        countdownPanel.SetActive(false);
        if (Remote.RemoteConfig_ShouldShowInterstitialRewardAfter())
            AdsHandler.Instance.ShowInterstitialAd(null);
        else
            SetupRewardPanel(null);

        void ShowSeconds(int seconds)
        {
            // The text is built only when the number changes; the assignment inside it remembers
            // the new number.
            if (shown != seconds)
                countdownText.Text = $"{ScriptLocalization.Scene_Global.@in} {shown = seconds}";
        }
    }

    bool OffersChoice()
    {
        // Checked before the counter, so a break that could not offer a choice anyway does not
        // count.
        if (!Remote.RemoteConfig_ShouldShowInterstitialReward() || SceneRewards.Count < buttons.Count)
            return false;
        if (Remote.RemoteConfig_GetInterstitialFrequenzy() >= RelaxedSpacing)
            return true;
        var data = GlobalGateway.Instance.GlobalData;
        // With three breaks per choice, the first two raise the counter to 1 and 2 and offer
        // nothing; the third reaches 3, resets it to 0 and offers.
        if (++data.interstitialCounter < BreaksPerChoice)
            return false;
        data.interstitialCounter = 0;
        return true;
    }

    void SetupRewardUI(Reward reward, RewardButton button, SceneObject? toDestroy)
    {
        (button.Description.Text, button.Picture.Sprite) = (Terms.Get(reward.Term), reward.Image);
        button.BeforeLabel.SetActive(toDestroy is null);
        button.AfterLabel.SetActive(toDestroy is not null);
        button.Button.Clicked += () =>
        {
            rewardSelectPanel.SetActive(false);
            // Without a canvas the reward travels with the ad as its callback; with one it is
            // given right here, before the canvas goes.
            if (toDestroy is null)
                AdsHandler.Instance.ShowInterstitialAd(reward.RewardEvent);
            else
            {
                reward.RewardEvent();
                toDestroy.Destroy();
            }
            GameDataManager.Save();
        };
    }
}
