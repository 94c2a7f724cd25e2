/*
 * Keeps one countdown of play time in step with the saved preferences, the client's reports and
 * the loaded scene. OnFirstFrame restores the saved values, subscribes and starts the client; a
 * finished start or a loaded scene leads to OnSceneLoaded, which finds the HUD and calls SetData.
 * SetData takes in the client's figures and begins a new reward when its id changes, OnFrame
 * counts the time down, and MainUICoroutine draws it. The HUD exists only in some scenes, so code
 * that touches ui checks AllVariablesSet first.
 */
using System.Globalization;
using System.Text.Json;

namespace Hashyard.Game;

/// <summary>
/// The game's side of the play-time rewards: it starts the programme's client, tracks play in locations 1 and 2, shows the
/// countdown to the next reward on the HUD and the day's satoshis in the wallet, and introduces the programme once. The
/// client of this build is a practice ledger that is off unless a setting turns it on, so by default nothing of it shows.
/// </summary>
public sealed partial class ZK_ZBDManager : Singleton<ZK_ZBDManager>
{
    public const string CurrentRemainingTimeKey = "zk_zbd_currentRemainingTime", TotalRemainingTimeKey = "zk_zbd_totalRemainingTime";
    public const string RewardAmountKey = "zk_zbd_rewardAmount", RewardIdKey = "zk_zbd_rewardID", UserIdKey = "zk_zbd_userID";
    /// <summary>
    /// Starts after the first one, so a client that keeps failing is started four times in all.
    /// </summary>
    const int MaxRetries = 3;
    /// <summary>
    /// Seconds of counted play between two saves of the countdown.
    /// </summary>
    const float SaveEvery = 10;

    /// <summary>
    /// The two times are in seconds, the reward and the earnings in satoshis. saveDelay is the play
    /// counted since the last save.
    /// </summary>
    public float currentRemainingTime, currentTotalTime, currentRewardAmount, currentEarnings, saveDelay;
    public string currentRewardID = "", userID = "";
    public int currentDailyLimit, zbdInitRetries;
    public bool isTracking;
    public SceneStateSave sceneState;

    /// <summary>Raised when a start of the client has ended, whether or not it worked.</summary>
    public readonly Broadcast OnZBDInitCompleted = new();

    /// <summary>
    /// The HUD of the present location, or null in a scene that takes no part.
    /// </summary>
    ZBDHudElements? ui;
    /// <summary>
    /// The routine that fills the HUD button. Null tells SetData that none is running and that it
    /// may start one.
    /// </summary>
    Routine? fill;

    static IPlayTimeRewards Client => Stage.Current.Get<IPlayTimeRewards>();
    static GlobalData Global => GlobalGateway.Instance.GlobalData;
    static bool IsUsable => Client.IsInitialized;

    /// <summary>
    /// Guards each use of ui: the field may be null, or still hold a HUD that has gone with its
    /// scene.
    /// </summary>
    public bool AllVariablesSet() => ui.Exists() && ui.IsRunning;

    /// <summary>
    /// Starts the client and raises OnZBDInitCompleted once the outcome is final. A failure that
    /// leads to a retry raises nothing yet.
    /// </summary>
    public void ZBDInit()
    {
        Task start;
        try
        {
            // StartAsync can throw before it returns a task. That is reported and ends the attempt
            // with no retry, unlike a task that fails later.
            start = Client.StartAsync(userID);
        }
        catch (Exception e)
        {
            Report("Error Init ZBD in Catch: " + e.Message, e);
            OnZBDInitCompleted.Raise();
            return;
        }
        start.ContinueWith(done =>
        {
            if (done.IsCompletedSuccessfully)
            {
                ZK_Logger.Log("Successfully Init ZBD!");
                OnZBDInitCompleted.Raise();
            }
            else if (done.Exception?.InnerException is NotSupportedException)
            {
                // Switched off, which is no failure to report: the rewards simply stay out of sight.
                ZK_Logger.Log("ZBD not offered: " + done.Exception.InnerException.Message);
                OnZBDInitCompleted.Raise();
            }
            else if (zbdInitRetries < MaxRetries)
            {
                StartRoutine(Retry());
            }
            else
            {
                Report("Error Init ZBD: " + done.Exception?.InnerException?.Message, null);
                OnZBDInitCompleted.Raise();
            }
        }, TaskScheduler.FromCurrentSynchronizationContext());
    }

    public void StartTracking()
    {
        // The pattern covers both linked states, so all three must hold: a started client, an
        // account in either state and a finished introduction. If one is missing, nothing changes,
        // so callers may try whenever a condition could have been met.
        if (Client.IsInitialized && Client.UserStatus is RewardsStatus.Linked or RewardsStatus.ZbdLinked && Global.zbdTutorialCompleted)
        {
            isTracking = true;
            Client.StartTracking();
        }
    }

    public void PauseTracking()
    {
        isTracking = false;
        Client.StopTracking();
    }

    /// <param name="updateStatus">Also shows or hides the elements, and labels them by the player's status.</param>
    public void UpdateUIElements(bool updateStatus, bool shouldBeActive)
    {
        if (!AllVariablesSet())
            return;
        // With updateStatus false, shouldBeActive is ignored and only the amounts are written.
        if (updateStatus)
        {
            ui!.walletZBD.Owner.SetActive(shouldBeActive);
            ui.mainUIZBD.Owner.SetActive(shouldBeActive);
            ui.walletText.Owner.SetActive(shouldBeActive);
            UpdateStatusLabels();
        }
        string earnings = currentEarnings.ToString("F0", CultureInfo.InvariantCulture);
        ui!.mainUIZBD.text.Text = "<sprite=18>" + earnings;
        ui.walletText.Text = "<sprite=18>" + earnings;
        ui.walletZBD.text.Text = earnings + " SATS";
    }

    /// <summary>Counts the play that the client sees, toward the reward being played for.</summary>
    protected override void OnFrame()
    {
        // Comes before the checks, so that the client is served each frame even while the
        // countdown stands still.
        Client.Dispatch();
        if (!isTracking || !Client.IsNetworkConnected || sceneState == SceneStateSave.NotSupported)
            return;
        // Time counts only while the client tracks and sees the player active. At zero the
        // countdown waits for SetData to bring a new reward.
        if (!Client.IsIdleTracking || !Client.IsPlayerActive || currentRemainingTime <= 0)
            return;
        currentRemainingTime -= Time.Delta;
        saveDelay += Time.Delta;
        // Saves now and then instead of at each frame. saveDelay grows only with counted play, so
        // idle time brings no save nearer.
        if (saveDelay > SaveEvery)
        {
            saveDelay = 0;
            Store(CurrentRemainingTimeKey, currentRemainingTime);
        }
    }

    protected override void OnFirstFrame()
    {
        // Restored before the client starts, since ZBDInit passes userID on and SetData compares
        // the reward's id with the stored one.
        currentRemainingTime = Stored(CurrentRemainingTimeKey);
        currentRewardAmount = Stored(RewardAmountKey);
        currentTotalTime = Stored(TotalRemainingTimeKey);
        currentRewardID = Preferences.GetString(RewardIdKey);
        userID = Preferences.GetString(UserIdKey);
        Scene.Loaded.Subscribe(this, OnSceneLoaded);
        OnZBDInitCompleted.Subscribe(this, OnZBDInit);
        LoadSceneManager.Leaving.Subscribe(this, ResetStatic);
        Client.WebViewChanged += WebViewEvent;
        Client.ProgressReceived += SetData;
        StartRoutine(TutorialChecker());
        // Nothing else starts the client, and the introduction waits for it.
        ZBDInit();
    }

    protected override void OnDestroyed()
    {
        // The client belongs to the stage, not to this object, and would go on calling the
        // handlers after it is gone.
        Client.WebViewChanged -= WebViewEvent;
        Client.ProgressReceived -= SetData;
    }

    void OnZBDInit()
    {
        // The scene may have loaded before the client was ready, so its setup is run again. After
        // a failed start there is nothing to set up.
        if (IsUsable)
            OnSceneLoaded(Scene.Name);
    }

    void OnSceneLoaded(string scene)
    {
        ZK_Logger.Log("On Scene Loaded");
        sceneState = scene switch
        {
            SceneNames.Level1 => SceneStateSave.Level1Scene,
            SceneNames.Level2 => SceneStateSave.Level2Scene,
            _ => SceneStateSave.NotSupported,
        };
        if (sceneState == SceneStateSave.NotSupported)
        {
            PauseTracking();
            // Dropped together with the tracking, so that later news finds no HUD and is left
            // alone.
            ui = null;
            return;
        }
        StartTracking();
        // Must come before the updates below, which do nothing without a HUD.
        ui = Scene.FindAll<ZBDHudElements>().FirstOrDefault();
        bool shouldBeActive = Global.zbdTutorialCompleted && IsUsable;
        UpdateUIElements(true, shouldBeActive);
        // A zero in either time means that no countdown is under way, and the button is then
        // emptied.
        RestartFill(shouldBeActive && currentTotalTime != 0 && currentRemainingTime != 0);
        // The client's news may have come while no HUD was there to show it.
        if (Client.IsInitialized)
            SetData();
    }

    /// <summary>The client's news of the player: today's satoshis, and the reward being played for.</summary>
    void SetData()
    {
        // News without a HUD is not kept; OnSceneLoaded calls again once there is one.
        if (!AllVariablesSet())
            return;
        IncompleteReward? reward;
        RewardsSummary? summary;
        try
        {
            summary = Client.GetSummary();
            // An empty answer means no reward in progress. It must not reach the deserializer,
            // which throws on empty text.
            string info = summary is null ? "" : Client.GetIncompleteRewardInfo(summary);
            reward = info.Length == 0 ? null : JsonSerializer.Deserialize<IncompleteReward>(info);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            // Logged and dropped: the figures from the last good report stay as they are.
            BacktraceLogger.LogInfo($"Error in SetData: UserID: {Client.UserDetailsId}, UserStatus: {Client.UserStatus}, " +
                $"ZBDUserID: {Client.UserId}\nErrorCode: {e.Message}");
            return;
        }
        if (summary is null)
            return;
        // The client counts in thousandths of a satoshi, and the division drops the rest: 1999
        // gives 1.
        currentEarnings = summary.EarnedTodayMsats / 1000;
        currentDailyLimit = (int)summary.AvailableMsats / 1000;
        ui!.mainUIZBD.lockImage?.SetActive(reward is null || reward.RewardId.Length == 0);
        // Takes the programme's id only while none is stored, then saves it for the next start and
        // hands it back to the client.
        if (userID.Length == 0 && Client.UserId is { Length: > 0 } programmeId)
        {
            userID = programmeId;
            Preferences.SetString(UserIdKey, userID);
            Client.SetUserId(userID);
        }
        // A changed id is the sign that the former reward was earned. The same id leaves the local
        // countdown untouched.
        if (reward is not null && reward.RewardId != currentRewardID)
            BeginReward(reward);
        UpdateUIElements(false, false);
        // A routine already running reads the new times by itself, so one is started only if none
        // is there. With no time left the button shows full.
        if (fill is null && currentTotalTime != 0 && currentRemainingTime > 0)
            RestartFill(true);
        else if (currentRemainingTime <= 0)
            ui.mainUIZBD.fillImage?.FillAmount = 1;
        RefreshTutorialTexts();
    }

    void BeginReward(IncompleteReward reward)
    {
        // Must run before the fields are overwritten, as the burst shows the amount of the reward
        // just finished. With no former id there is nothing to celebrate.
        if (currentRewardID.Length > 0)
            RewardAnimation(currentRewardAmount);
        currentRewardID = reward.RewardId;
        // Playtime comes in minutes and is counted down in seconds: 5 becomes 300.
        currentTotalTime = currentRemainingTime = reward.RewardPlaytime * 60;
        currentRewardAmount = reward.PayoutMsats / 1000;
        Preferences.SetString(RewardIdKey, currentRewardID);
        Store(CurrentRemainingTimeKey, currentRemainingTime);
        Store(TotalRemainingTimeKey, currentTotalTime);
        Store(RewardAmountKey, currentRewardAmount);
    }

    /// <summary>Closing the programme's page may have changed the player's status there.</summary>
    void WebViewEvent(bool visible)
    {
        if (visible)
            return;
        string status = Client.UserStatus;
        // The further state is tested first. A player who reaches it in one visit is also marked
        // and logged as linked, and each flag keeps its event from being logged twice.
        if (status == RewardsStatus.ZbdLinked && !Global.zbdRegistered)
        {
            ZK_ReviewManager.Review(true);
            Linked();
            Global.zbdRegistered = true;
            FirebaseEventLogger_ZK.Log_zbd_registered();
            GameDataManager.Instance.SaveGlobalData();
        }
        else if (status == RewardsStatus.Linked && !Global.zbdLinked)
        {
            Linked();
            GameDataManager.Instance.SaveGlobalData();
        }
        UpdateStatusLabels();
        RefreshTutorialTexts();
        // The new status may be the condition that was still missing for tracking.
        StartTracking();
    }

    static void Linked()
    {
        if (Global.zbdLinked)
            return;
        Global.zbdLinked = true;
        FirebaseEventLogger_ZK.Log_zbd_linked();
    }

    void UpdateStatusLabels()
    {
        // A status without a text of its own leaves the labels as they were.
        if (!AllVariablesSet() || StatusText(Client.UserStatus) is not { } text)
            return;
        ui!.walletZBDTextLabel.Text = ui.mainUIZBDTextLabel.Text = text.ToUpperInvariant();
    }

    static string? StatusText(string status) => status switch
    {
        RewardsStatus.Unlinked => ScriptLocalization.Scene_Global.SIGN_UP,
        RewardsStatus.Linked => ScriptLocalization.Scene_Level1Scene.Link,
        RewardsStatus.ZbdLinked => ScriptLocalization.Term_Misc.Active,
        _ => null,
    };

    void RestartFill(bool start)
    {
        // Stops the old routine first, so that only one writes the button's fill.
        fill?.Stop();
        fill = null;
        if (start)
            fill = StartRoutine(MainUICoroutine());
        else if (AllVariablesSet())
            ui!.mainUIZBD.fillImage?.FillAmount = 0;
    }

    /// <summary>Fills the HUD button as the reward comes closer, until it is full or the location is left.</summary>
    public IEnumerator<Wait> MainUICoroutine()
    {
        if (!AllVariablesSet() || ui!.mainUIZBD.fillImage is not { } image)
            yield break;
        image.FillAmount = 0;
        while (currentRemainingTime > 0)
        {
            if (!image.Exists())
                yield break;
            // Reads the times at each frame, so a reward begun midway needs no restart. With 150
            // of 600 seconds left the button is three quarters full.
            image.FillAmount = Math.Clamp(1 - currentRemainingTime / currentTotalTime, 0, 1);
            yield return Wait.Frame;
        }
        if (image.Exists())
            image.FillAmount = 1;
        // Lets SetData start a new fill for the next reward.
        fill = null;
    }

    /// <param name="amount">The satoshis of the reward just earned: one particle each.</param>
    void RewardAnimation(float amount)
    {
        if (AllVariablesSet() && PlayerController.Existing is { } player)
        {
            // One particle for each whole satoshi; an amount of zero, as when none was stored,
            // falls back to the default burst.
            int burst = amount > 0 ? (int)amount : SatoshiBurst.DefaultBurst;
            ui!.zbdParticleImage.Play(burst, player.Owner.Position + Vector3.UnitY, ui.mainUIZBD.Owner.Require<Rect>(),
                ParticleFinishedAnimation);
        }
        // Played even when no burst can be shown, for want of a HUD or a player.
        Audio.Play(Sounds.SatoshiReward);
    }

    void ParticleFinishedAnimation()
    {
        // The particles take time to arrive, and the HUD may have gone by then.
        if (!AllVariablesSet())
            return;
        Audio.Play(Sounds.SatoshiCollected);
        ui!.mainUIZBDAnimation.Play();
    }

    IEnumerator<Wait> Retry()
    {
        // Counted before the wait, so TutorialChecker can see that a retry is pending.
        zbdInitRetries++;
        yield return Wait.Seconds(5);
        ZBDInit();
    }

    static void Report(string message, Exception? error)
    {
        BacktraceLogger.LogInfo(message, error);
        ZK_Logger.LogError(message);
    }

    /// <summary>
    /// A missing or unreadable entry gives 0, which the callers take as no countdown.
    /// </summary>
    static float Stored(string key) =>
        float.TryParse(Preferences.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : 0;

    /// <summary>
    /// Written to be read back by Stored: the invariant culture keeps the decimal point the same in
    /// every language, and "R" keeps the exact value.
    /// </summary>
    static void Store(string key, float value) => Preferences.SetString(key, value.ToString("R", CultureInfo.InvariantCulture));
}
