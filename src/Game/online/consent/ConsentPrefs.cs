/*
 * Keeps consent answers, the player's age and the version of the consent asked for in Preferences
 * under fixed keys. Flags are stored as 1 or 0 and nothing is cached, so each read reflects the
 * latest write. The answers and the version are stored separately: setting a flag does not mark
 * the consent as current, and forgetting the version leaves the answers in place.
 */
namespace Hashyard.Game;

/// <summary>What the player answered in the privacy popup. It belongs to the device, not to the save.</summary>
public static class ConsentPrefs
{
    /// <summary>Raising this asks every player again.</summary>
    const string CurrentVersion = "1.0.0";
    const string VersionKey = "ZK_consentVersion";

    public static bool AnalyticsGranted { get => IsGranted("ZK_analyticsGranted"); set => Grant("ZK_analyticsGranted", value); }

    public static bool AdStorageGranted { get => IsGranted("ZK_adStorageGranted"); set => Grant("ZK_adStorageGranted", value); }

    public static bool AdUserDataGranted
    {
        get => IsGranted("ZK_adUserDataGranted");
        set => Grant("ZK_adUserDataGranted", value);
    }

    public static bool AdPersonalizationGranted
    {
        get => IsGranted("ZK_adPersonalizationGranted");
        set => Grant("ZK_adPersonalizationGranted", value);
    }

    public static int UserAge { get => Preferences.GetInt("ZK_userAge"); set => Preferences.SetInt("ZK_userAge", value); }

    /// <summary>
    /// An age of 0 counts as not given.
    /// </summary>
    public static bool UserAgeAvailable => UserAge > 0;

    /// <summary>
    /// Tests for equality, not order, so a newer stored version fails as well.
    /// </summary>
    public static bool IsConsentVersionCurrent => Preferences.GetString(VersionKey) == CurrentVersion;

    /// <summary>The next start asks again.</summary>
    public static void ForgetConsentVersion() => Preferences.DeleteKey(VersionKey);

    public static void UpdateConsentVersionToCurrent() => Preferences.SetString(VersionKey, CurrentVersion);

    static bool IsGranted(string key) => Preferences.GetInt(key) == 1;

    static void Grant(string key, bool granted) => Preferences.SetInt(key, granted ? 1 : 0);
}
