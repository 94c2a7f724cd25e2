namespace Hashyard.Game;

/// <summary>On the canvas of a reward break: opens its choice of rewards.</summary>
public interface IRewardBreak
{
    void SetupRewardPanel(SceneObject canvas);
}

/// <summary>Pays every reward offer and paces the reward breaks. No advertisement is ever shown.</summary>
public sealed class AdsHandler : Singleton<AdsHandler>
{
    /// <summary>However long the last break is ago, a player gets this long to settle in.</summary>
    const float QuietStartSeconds = 30;

    /// <summary>The canvas of a reward break.</summary>
    public required Template adCounterTemplate;

    float startTime;
    SceneObject? canvas_AdCounter;
    int initialTimeInterstitialAppOpenAds;
    int interstitialFrequenzy;
    bool shouldPlayInterstitialAds;

    /// <summary>How many full-screen panels are open.</summary>
    public int bannerCounter { get; private set; }

    public bool interstitialAdInPorgress { get; private set; }

    static GlobalData Data => GlobalGateway.Instance.GlobalData;

    /// <summary>Grants the reward at once. Every reward pushes the next break back.</summary>
    public void ShowRewardedAd(Action? action)
    {
        UtilsClass.HapticSuccess();
        action?.Invoke();
        Data.timePastSinceLastAdInSeconds = 0;
    }

    public void HideBanner()
    {
        ZK_Logger.Log("Hide Banner");
        bannerCounter++;
    }

    public void ShowBanner()
    {
        ZK_Logger.Log("Show Banner");
        bannerCounter = Math.Max(0, bannerCounter - 1);
    }

    /// <summary>Completes the running break: with the reward already picked, or without one to open the choice.</summary>
    public void ShowInterstitialAd(Action? action)
    {
        FirebaseEventLogger_ZK.Log_InterstitialCalled();
        interstitialAdInPorgress = false;
        Data.timePastSinceLastAdInSeconds = 0;
        ShowBanner();
        if (action is not null)
        {
            action();
            UtilsClass.HapticSuccess();
            canvas_AdCounter?.Destroy();
        }
        else
            canvas_AdCounter?.Get<IRewardBreak>()?.SetupRewardPanel(canvas_AdCounter);
        canvas_AdCounter = null;
        FirebaseEventLogger_ZK.Log_InterstitialFinished();
    }

    protected override void OnCreated()
    {
        // The pacing comes from the remote values and the save, and neither is there before the start scene has been left.
        Enabled = false;
        Scene.Loaded.Subscribe(this, scene =>
        {
            if (Enabled || scene == SceneNames.Loading || GameDataManager.Instance.NeedsLoad)
                return;
            UpdateVariables();
            Enabled = true;
        });
        LoadSceneManager.Leaving.Subscribe(this, ResetStatic);
    }

    protected override void OnFrame()
    {
        if (GlobalGateway.Instance.NotSaveAble || !shouldPlayInterstitialAds)
            return;
        startTime += Time.Delta;
        Data.timePastSinceLastAdInSeconds += Time.Delta;
        if (IsBreakDue())
            StartBreak();
    }

    bool IsBreakDue() =>
        startTime >= QuietStartSeconds
        && Data.totalPlayedTimeInSeconds >= initialTimeInterstitialAppOpenAds
        && Data.timePastSinceLastAdInSeconds >= interstitialFrequenzy
        && !interstitialAdInPorgress
        && Stage.Current.Get<IAdvertising>().IsInterstitialReady
        && Scene.Name is SceneNames.Level1 or SceneNames.Level2;

    void StartBreak()
    {
        UpdateVariables();
        interstitialAdInPorgress = true;
        HideBanner();
        canvas_AdCounter = adCounterTemplate.Spawn();
    }

    void UpdateVariables()
    {
        var remote = FirebaseSetup.Instance;
        initialTimeInterstitialAppOpenAds = remote.RemoteConfig_GetInitialTimeInterstitialAppOpenAds();
        interstitialFrequenzy = remote.RemoteConfig_GetInterstitialFrequenzy();
        shouldPlayInterstitialAds = remote.RemoteConfig_ShouldPlayInterstitialAds();
    }

    void ResetStatic() => (canvas_AdCounter, interstitialAdInPorgress, bannerCounter) = (null, false, 0);
}
