namespace Hashyard.Game;

/// <summary>Holds the start-up until the services can be reached, or the player gives up.</summary>
public sealed class InternetConnectionManager_ZK : Singleton<InternetConnectionManager_ZK>
{
    const int PatienceSeconds = 5;
    const int PollMilliseconds = 500;

    public required SceneObject noConnectionCanvas, connectionPopup, reconnectingPopup;
    public required Button retryButton, closeButton;

    TaskCompletionSource<bool>? connectionResultSource;

    /// <summary>True once the services are reachable; false when the player chose to close the game instead.</summary>
    public async Task<bool> ConnectionCheck()
    {
        while (!await IsVerifiedInTime())
        {
            if (!await ShowNoConnectionPopup())
                return false;
        }
        Show(null);
        return true;
    }

    protected override void OnCreated()
    {
        Show(null);
        retryButton.Clicked += () => Answer(retry: true);
        closeButton.Clicked += () => Answer(retry: false);
    }

    static async Task<bool> IsVerifiedInTime()
    {
        double deadline = Clock.Uptime + PatienceSeconds;
        bool? verified;
        while ((verified = Probe()) == false && Clock.Uptime < deadline)
            await Clock.Delay(PollMilliseconds);
        return verified == true;
    }

    /// <summary>Null when the probe itself failed, which ends the attempt; the attempt reports why.</summary>
    static bool? Probe(bool reported = true)
    {
        try
        {
            return Stage.Current.Get<IReachability>().Status == ReachabilityStatus.Verified;
        }
        catch (Exception error)
        {
            if (reported)
                BacktraceLogger.LogInfo("Error in Function 'InternetStatus'", error);
            return null;
        }
    }

    Task<bool> ShowNoConnectionPopup()
    {
        Show(connectionPopup);
        connectionResultSource = new();
        // The services may have come back while the last attempt ran out: then there is nothing to wait for.
        if (Probe(reported: false) == true)
            Answer(retry: true);
        return connectionResultSource.Task;
    }

    void Answer(bool retry)
    {
        UtilsClass.HapticClick();
        Show(retry ? reconnectingPopup : null);
        connectionResultSource?.TrySetResult(retry);
    }

    void Show(SceneObject? popup)
    {
        connectionPopup.SetActive(popup == connectionPopup);
        reconnectingPopup.SetActive(popup == reconnectingPopup);
        noConnectionCanvas.SetActive(popup is not null);
    }
}
