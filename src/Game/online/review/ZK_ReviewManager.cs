using System.Globalization;

namespace Hashyard.Game;

/// <summary>Decides, at a happy moment, whether to ask for a rating. A player who has given one is never asked again.</summary>
public sealed class ZK_ReviewManager : Singleton<ZK_ReviewManager>
{
    public const string RatedKey = "zk_rm_rated", LastDateKey = "zk_rm_lastpromptdate";
    const string SessionsKey = "zk_rm_sessions", LastSessionKey = "zk_rm_lastpromptsession";

    /// <summary>How long nothing else must have been said before the prompt comes up.</summary>
    const float QuietSeconds = 0.5f;

    /// <summary>A <see cref="RatePopup"/>.</summary>
    public required Template ratePopup;

    int sessions;

    /// <param name="force">Enough time or enough starts since the last prompt will do, instead of both.</param>
    public static void Review(bool force)
    {
        ZK_Logger.Log("REVIEW CALL");
        if (!Preferences.HasKey(RatedKey) && Instance.IsDue(force))
            Instance.Ask();
    }

    protected override void OnCreated() => Preferences.SetInt(SessionsKey, sessions = Preferences.GetInt(SessionsKey) + 1);

    static DateTime LastPrompt()
    {
        if (!Preferences.HasKey(LastDateKey))
            return DateTime.MinValue;
        if (DateTime.TryParse(Preferences.GetString(LastDateKey), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var at))
            return at;
        BacktraceLogger.LogInfo("Failed to parse last prompt date, resetting to default.");
        Preferences.DeleteKey(LastDateKey);
        return DateTime.MinValue;
    }

    bool IsDue(bool force)
    {
        var remote = FirebaseSetup.Instance;
        bool hoursOk = (Clock.UtcNow - LastPrompt()).TotalHours > remote.RemoteConfig_RateGame_HoursBetweenPrompts();
        bool sessionsOk = sessions >= Preferences.GetInt(LastSessionKey) + remote.RemoteConfig_RateGame_SessionsBetweenPrompts();
        return force ? hoursOk || sessionsOk : hoursOk && sessionsOk;
    }

    void Ask()
    {
        Preferences.SetString(LastDateKey, Clock.UtcNow.ToString("o", CultureInfo.InvariantCulture));
        Preferences.SetInt(LastSessionKey, sessions);
        StartRoutine(AskOnceQuiet());
    }

    // A happy moment comes with its own toast, dialog or popup, which the prompt would cover. What the same moment brings
    // is often reported just after the call.
    IEnumerator<Wait> AskOnceQuiet()
    {
        yield return Wait.Frame;
        while (!IsCalm)
        {
            yield return Wait.Until(static () => IsCalm);
            yield return Wait.Seconds(QuietSeconds);
        }
        ratePopup.Spawn();
    }

    /// <summary>
    /// Nothing is said, and the player is not on the way somewhere with a load or on a ride: the prompt would stop them
    /// halfway, so it waits for the hands to be emptied where the load was going. Nor on an offer's pad, which would take
    /// the money of one stopped there by the prompt.
    /// </summary>
    static bool IsCalm => Quiet.Now && PlayerController.Existing?.hands is not { IsEmpty: false }
        && LocationController.Existing is not { transportDriving: true } && !BuyArea.IsPlayerOnAny;
}
