namespace Hashyard.Game;

/// <summary>
/// Keeps a location's reward buttons usable. Popups that carry one register it, with its loading spinner and its label,
/// for as long as they stand; whenever the ready state is applied, each button takes clicks, its spinner hides and its label
/// shows. That happens at the start, once a rewarded video is ready (30 s at the latest), and at each load or failed load.
/// </summary>
public sealed class AdButtonManager : Component
{
    const int MostWaits = 6;
    const float WaitSeconds = 5;

    // Entries may be null: a popup registers what it has.
    public readonly List<Button?> adButtonList = [];
    public readonly List<SceneObject?> loadingSpinnerList = [], textList = [];

    /// <summary>How often the poll for a ready video has waited so far.</summary>
    public int timeOutRewardedVideoCheck;

    SynchronizationContext? mainThread;
    IAdvertising? advertising;

    public void Register(Button? button, SceneObject? spinner, SceneObject? label)
    {
        adButtonList.Add(button);
        loadingSpinnerList.Add(spinner);
        textList.Add(label);
    }

    public void Unregister(Button? button, SceneObject? spinner, SceneObject? label)
    {
        adButtonList.Remove(button);
        loadingSpinnerList.Remove(spinner);
        textList.Remove(label);
    }

    /// <summary>Applies the ready state at the next frame's start, on the main thread, whichever thread asks.</summary>
    public void InitializeButtons() => mainThread?.Post(static manager => ((AdButtonManager)manager!).ApplyReadyState(), this);

    public void VideoBannerLoadedSuccess() => InitializeButtons();

    public void VideoBannerLoadedFailed(string message) => InitializeButtons();

    protected override void OnFirstFrame()
    {
        mainThread = SynchronizationContext.Current;
        advertising = Stage.Current.Get<IAdvertising>();
        advertising.RewardedVideoLoaded += VideoBannerLoadedSuccess;
        advertising.RewardedVideoLoadFailed += VideoBannerLoadedFailed;
        InitializeButtons();
        StartRoutine(AwaitRewardedVideo());
    }

    protected override void OnDestroyed()
    {
        if (advertising is null)
            return;
        advertising.RewardedVideoLoaded -= VideoBannerLoadedSuccess;
        advertising.RewardedVideoLoadFailed -= VideoBannerLoadedFailed;
    }

    IEnumerator<Wait> AwaitRewardedVideo()
    {
        while (!advertising!.IsRewardedVideoReady && timeOutRewardedVideoCheck < MostWaits)
        {
            timeOutRewardedVideoCheck++;
            yield return Wait.Seconds(WaitSeconds);
        }
        InitializeButtons();
    }

    void ApplyReadyState()
    {
        if (IsGone)
            return;
        foreach (var button in adButtonList)
        {
            if (button.Exists())
                button.Interactable = true;
        }
        foreach (var spinner in loadingSpinnerList)
        {
            if (spinner.Exists())
                spinner.SetActive(false);
        }
        foreach (var label in textList)
        {
            if (label.Exists())
                label.SetActive(true);
        }
    }
}
