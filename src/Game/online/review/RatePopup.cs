/*
 * Runs the prompt in two stages, told apart by sendButtonClicked. The first submit records the
 * rating and swaps the visible parts: four stars or more lead to the rate button, fewer to the
 * feedback options. There the same submit button serves a second time and ends in a short thanks.
 * The ad banner is hidden on creation and comes back only in Close, so each way out has to go
 * through it.
 */
namespace Hashyard.Game;

/// <summary>One showing of the rating prompt: stars, then the store with a gift, or a word on what is amiss.</summary>
public sealed class RatePopup : Component
{
    const int HappyStars = 4, Gift = 10;
    const float ThanksSeconds = 2;

    static readonly Color Grey = new(0.298f, 0.298f, 0.298f), Gold = new(1, 0.831f, 0.231f), Unfilled = new(0.3f, 0.3f, 0.45f, 0.3f);

    public required SceneObject popup_starsHolder, popup_feedbackHolder, popup_rateStar, topImageIconStar, topImageIconHearth;
    public required IReadOnlyList<Button> popup_stars, popup_feedback;
    public required Label popup_infoText;
    public required Button laterButton, submitButton, rateButton;

    int stars;
    /// <summary>
    /// feedbackClicked stays true once any option has been pressed, even if that option is switched
    /// off again.
    /// </summary>
    bool sendButtonClicked, feedbackClicked;

    protected override void OnCreated()
    {
        AdsHandler.Instance.HideBanner();
        popup_infoText.Text = ScriptLocalization.Term_RateGame.Rate_our_game_up_to_5_stars__Your_star_power_fuels;
        foreach (var (index, star) in popup_stars.Index())
            star.Clicked += () => Button_StarClicked(index + 1);
        foreach (var option in popup_feedback)
        {
            var light = option.Owner.Require<Image>();
            light.Color = Grey;
            // The colour is itself the option's on/off state, so a press compares it with Grey to
            // decide which way to flip.
            option.OnPress(() => (feedbackClicked, light.Color) = (true, light.Color == Grey ? Gold : Grey));
        }
        laterButton.OnPress(Close);
        submitButton.Clicked += Button_Submit;
        rateButton.Clicked += Button_Rate;
        ShowStars();
    }

    void Button_StarClicked(int count)
    {
        // The star holder stays visible after a happy rating, so the count is locked here once
        // submitted.
        if (sendButtonClicked)
            return;
        UtilsClass.HapticClick();
        stars = count;
        ShowStars();
    }

    void ShowStars()
    {
        foreach (var (index, star) in popup_stars.Index())
        {
            star.Owner.Require<Image>().Color = index < stars ? Color.White : Unfilled;
            if (index < stars)
                star.Owner.Require<TweenAnimation>().Play();
        }
    }

    void Button_Submit()
    {
        // The first press needs at least one star, the second at least one pressed feedback
        // option; otherwise nothing moves on.
        if (!UtilsClass.Answer(sendButtonClicked ? feedbackClicked : stars > 0))
            return;
        if (sendButtonClicked)
            SayThanks();
        else
            SubmitStars();
    }

    void SubmitStars()
    {
        // Written for any number of stars and before the store is opened, as ZK_ReviewManager only
        // checks that the key exists.
        Preferences.SetInt(ZK_ReviewManager.RatedKey, 1);
        sendButtonClicked = true;
        ShowStars();
        bool happy = stars >= HappyStars;
        popup_infoText.Text = happy
            ? ScriptLocalization.Term_RateGame.Thank_you__Rate_us_on_the_store_and_enjoy_10_as_a_
            : ScriptLocalization.Term_RateGame.Thanks_for_your_feedback__We_re_working_to_make_th;
        laterButton.Owner.SetActive(false);
        foreach (var part in new[] { topImageIconHearth, popup_starsHolder, rateButton.Owner })
            part.SetActive(happy);
        foreach (var part in new[] { topImageIconStar, popup_feedbackHolder, submitButton.Owner })
            part.SetActive(!happy);
    }

    void SayThanks()
    {
        submitButton.Owner.SetActive(false);
        popup_feedbackHolder.SetActive(false);
        popup_rateStar.SetActive(true);
        Audio.Play(Sounds.AreaPaid, delay: 0.5f);
        After(ThanksSeconds, Close);
    }

    // A desktop has no rating dialog of its own, so the store's page stands in for it.
    void Button_Rate()
    {
        // The gift below does not depend on a store page being set: without one, only the link is
        // skipped.
        Close();
        if (Stage.Current.Get<ServiceSettings>().StorePage is { } page)
            Stage.Current.Get<IDesktop>().OpenLink(page);
        UtilsClass.HapticSuccess();
        GlobalGateway.Instance.AddDiamonds(Gift);
        GameDataManager.Save();
    }

    void Close()
    {
        AdsHandler.Instance.ShowBanner();
        Owner.Hidden().Destroy();
    }
}
