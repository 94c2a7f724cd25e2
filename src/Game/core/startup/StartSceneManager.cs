namespace Hashyard.Game;

/// <summary>
/// The start-up, run on every entry of the start scene: checks the connection, runs five steps side by side, then loads
/// the save and opens the character scene or the last location.
/// </summary>
public sealed partial class StartSceneManager : Component
{
    const float ProgressStep = 0.2f, ProgressSeconds = 0.5f;
    const int PollMilliseconds = 100;

    public required Image loadingBar;
    public required Label versionTextField;
    public required ConsentGate consentGate;
    public required VersionPopup versionPopup;
    public required CloudRestorePopup cloudPopup;
    public required DamagedSavePopup damagedSavePopup;

    readonly TweenSlot barAnimation = new();
    float progressBarValue;

    static GameDataManager Saves => GameDataManager.Instance;

    // The loading screen shows first: reading the save takes a while, and a window that stays blank meanwhile looks broken.
    protected override void OnFirstFrame() => StartRoutine(AfterFirstPicture());

    IEnumerator<Wait> AfterFirstPicture()
    {
        yield return Wait.Frame;
        StartUp().Forget();
    }

    async Task StartUp()
    {
        (loadingBar.FillAmount, versionTextField.Text) = (0, AppVersion.Current.ToString());
        bool connected = await InternetConnectionManager_ZK.Instance.ConnectionCheck();
        AnimateProgress();
        if (!connected)
        {
            BacktraceLogger.LogInfo("StartSceneManager No Internet");
            await Clock.Delay(1000);
            Stage.Current.RequestQuit();
            return;
        }

        await Task.WhenAll(
            Step(FirebaseSetup.Instance.InitializeAsync, "An error occurred during initialization: "),
            SetVersionCryptoPricesCurrencyQuotes(),
            Step(SetCurrencyPrices, "Failed Start Process CURRENCY PRICES: "),
            CloudSaveCheck(),
            CheckUserAge());
        await LoadTargetScene();
    }

    Task CloudSaveCheck() => Step(async () =>
    {
        var cloud = CloudSaveManager.Instance;
        await cloud.CloudSaveManagerInit();
        if (cloud.IsSignedIn && await cloud.IsCloudSaveNewer())
        {
            Log.Warning("Cloud Save Newer");
            await cloudPopup.SetupCloudPopup();
        }
        AnimateProgress();
        ZK_Logger.LogWarning("Cloudsave Check Done");
    }, "Failed Start Process CLOUD SAVE CHECK: ");

    Task CheckUserAge() => Step(async () =>
    {
        await consentGate.CheckUserAge();
        AnimateProgress();
    }, "Failed Start Process CHECK USER AGE: ");

    async Task LoadTargetScene()
    {
        if (!Saves.LoadGameData())
            await RecoverFromDamage();
        AnimateProgress();
        CopyFetchedPrices(Saves.currentGameData.globalData);
        ApiRequestHelper.Instance.Refresh();
        await Clock.Delay(PollMilliseconds);

        var saved = Saves.currentGameData.globalData;
        var load = Scene.Load(string.IsNullOrEmpty(saved.selectedName) ? SceneNames.Character : saved.lastActiveScene!, hold: true);
        barAnimation.Cancel();
        loadingBar.FillAmount = 1;
        // The full bar is what stays on screen while the next scene is built.
        while (load.Progress < SceneLoad.Ready)
            await Clock.Delay(PollMilliseconds);
        load.Release();
    }

    /// <summary>A cloud copy may be better than what took the damaged save's place.</summary>
    async Task RecoverFromDamage()
    {
        await CloudSaveCheck();
        if (!Saves.NeedsLoad || !Saves.LoadGameData())
            await damagedSavePopup.Tell(Saves.LastLoad, Saves.File.KeptAsidePath, Saves.File.Unreadable);
    }

    void AnimateProgress()
    {
        progressBarValue = Math.Min(progressBarValue + ProgressStep, 1);
        barAnimation.Replace(Tween.Fill(loadingBar, progressBarValue, ProgressSeconds));
    }

    /// <summary>A step that fails is reported, and does not stop the others.</summary>
    static async Task Step(Func<Task> work, string failure)
    {
        try
        {
            await work();
        }
        catch (Exception error)
        {
            BacktraceLogger.LogInfo(failure + error);
        }
    }
}
