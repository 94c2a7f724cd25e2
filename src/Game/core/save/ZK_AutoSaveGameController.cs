namespace Hashyard.Game;

/// <summary>
/// Takes the cached save to the disk: on focus loss, on quit, and now and then in case of a crash or power cut.
/// </summary>
public sealed class ZK_AutoSaveGameController : Singleton<ZK_AutoSaveGameController>
{
    /// <summary>A location that gets focus back after this long reloads the game, to count what happened meanwhile.</summary>
    public static readonly TimeSpan LongAbsence = TimeSpan.FromMinutes(5);

    /// <summary>Raised before the save on focus loss and on quit: the last chance to book what is still on its way.</summary>
    public static readonly Broadcast Suspending = new();

    const float SaveCooldown = 2;
    const float WriteInterval = 30;

    /// <summary>The reload comes a few seconds after the return. Should it not, saving must not stay off for good.</summary>
    const float LongestHold = 10;

    double lastSaveTime = -1;
    DateTime? focusLostAt;
    Routine? holdLimit;

    static GameDataManager Manager => GameDataManager.Instance;
    static bool IsInLocation => GlobalGateway.Instance.sceneState != SceneState.NotSupported;

    /// <summary>The cooldown only spares a second snapshot: what has been saved since the first is still written.</summary>
    public void SaveIfCooldown() => SaveToDisk(takeSnapshot: Clock.Uptime - lastSaveTime > SaveCooldown);

    protected override void OnFirstFrame() => StartRoutine(WriteNowAndThen());

    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            focusLostAt = Clock.Now;
            SaveIfCooldown();
            return;
        }
        if (Clock.Now - focusLostAt >= LongAbsence && IsInLocation)
            HoldUntilReload();
        focusLostAt = null;
    }

    // A game without focus has stood still since its last snapshot; a new time stamp would only erase the time away.
    protected override void OnQuit() => SaveToDisk(takeSnapshot: !(Clock.Now - focusLostAt > TimeSpan.FromSeconds(SaveCooldown)));

    void SaveToDisk(bool takeSnapshot)
    {
        Suspending.Raise();
        var gateway = GlobalGateway.Instance;
        if (!takeSnapshot || gateway.sceneStateSave == SceneStateSave.NotSupported)
        {
            Manager.WriteChanges();
            return;
        }
        lastSaveTime = Clock.Uptime;
        Manager.SaveGameData(gateway.NotSaveAble, toDisk: true);
        ZK_Logger.Log("Application lost focus/paused/quitting - Autosaving...Done");
    }

    // The reload measures the absence from the stored time stamp, which any save would renew.
    void HoldUntilReload()
    {
        Manager.IsHeld = true;
        holdLimit?.Stop();
        holdLimit = After(LongestHold, () => Manager.IsHeld &= !IsInLocation);
    }

    static IEnumerator<Wait> WriteNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(WriteInterval);
            if (!Manager.IsHeld)
                Manager.WriteChangesInBackground();
        }
    }
}
