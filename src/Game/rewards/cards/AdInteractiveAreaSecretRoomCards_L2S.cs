using static Hashyard.Game.CardsSO;

namespace Hashyard.Game;

/// <summary>A card a day in the riddle's room, for a job whose workers still have upgrades to make.</summary>
public sealed class AdInteractiveAreaSecretRoomCards_L2S : Component
{
    public enum State { AVAILABLE, TIMEOUT }

    const int DaySeconds = 86_400;
    const float EpicChance = 0.125f;

    /// <summary>Its button takes the offer.</summary>
    public required RewardZonePanel canvasAdUI;

    /// <summary>Stands in the button's place while the day is not over.</summary>
    public required SceneObject getCardButtonLocked;

    public required Label getCardButtonLockedText;
    public required Button lockedButton;

    public State state { get; private set; }

    /// <summary>
    /// Starts at a value that the remaining time cannot take, so the first countdown is written.
    /// </summary>
    int shownSeconds = -1;

    /// <summary>
    /// The cast throws for any other kind of level, so this component needs a location whose data
    /// is a Basic2Level.
    /// </summary>
    static Basic2Level Level => (Basic2Level)GlobalGateway.Instance.Level;

    static double Elapsed => (Clock.Now - Level.lastTimeCardsClaimed).TotalSeconds;

    public static bool IsReadyToClaim() => Elapsed >= DaySeconds;

    /// <summary>
    /// Dropping the fraction of the elapsed time rounds the wait up: after 86,399.5 seconds it is
    /// still 1, so 0 does not show before the card is ready.
    /// </summary>
    public static int RemainingTimeToClaim() => Math.Max(0, DaySeconds - (int)Elapsed);

    protected override void OnCreated()
    {
        canvasAdUI.button.Clicked += TakeAd;
        lockedButton.Clicked += () => UtilsClass.HapticError();
    }

    protected override void OnFirstFrame() => SetupButton();

    protected override void OnFrame()
    {
        if (state != State.TIMEOUT)
            return;
        if (IsReadyToClaim())
            SetupButton();
        else
            ShowCountdown();
    }

    // Rewritten only when the second changes, which is all that it shows.
    void ShowCountdown()
    {
        int seconds = RemainingTimeToClaim();
        if (seconds != shownSeconds)
            (getCardButtonLockedText.Text, shownSeconds) = (UtilsClass.FormatTime(seconds), seconds);
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        canvasAdUI.rewardText.Text = Terms.Get("Term/Cards/A card a day");
        canvasAdUI.EnableUI();
    }

    protected override void OnTriggerExit(SceneObject other) => canvasAdUI.DisableUI();

    void SetupButton()
    {
        bool ready = IsReadyToClaim();
        state = ready ? State.AVAILABLE : State.TIMEOUT;
        canvasAdUI.button.Interactable = ready;
        canvasAdUI.button.Owner.SetActive(ready);
        getCardButtonLocked.SetActive(!ready);
        if (!ready)
            ShowCountdown();
    }

    void TakeAd()
    {
        if (state != State.AVAILABLE)
            return;
        // Switched off before the ad starts, so that a second press cannot ask for another one.
        canvasAdUI.button.Interactable = false;
        AdsHandler.Instance.ShowRewardedAd(OnTakeAdRewarded);
    }

    void OnTakeAdRewarded()
    {
        UtilsClass.HapticSuccess();
        // Must come before SetupButton, which reads this time to lock the offer again.
        Level.lastTimeCardsClaimed = Clock.Now;
        SetupButton();
        var card = GetRandomUsefulCard();
        // Saved after the grant, so that the claim time and the card are stored together.
        GameDataManager.Save();
        canvasAdUI.DisableUI();
        EarnedCardScreen.Instance.ShowEarnedCard(card);
    }

    /// <summary>Guards do not count here: their cards come from the daily track.</summary>
    static CardsSO GetRandomUsefulCard()
    {
        float roll = Rng.Value;
        // The first three jobs leave out security, the fourth in the order.
        var job = UsefulCards.NeededJob(Level.workerList, jobs: 3);
        // A roll of 0.1 gives an epic card; 0.125 and above give a rare one.
        return UsefulCards.Grant(job, roll < EpicChance ? CardValue.Epic : CardValue.Rare);
    }
}
