/*
 * Keeps the device's sound, music and haptics switches in Preferences and pushes them to the audio
 * buses and the haptic mute. OnCreated wires the controls, and a changed switch goes through
 * Switch, which stores it and then has ApplySwitches read all three back. OnOpen fills the
 * controls from the stored state. The graphics level and the language are held by FramerateManager
 * and Terms instead.
 */
namespace Hashyard.Game;

/// <summary>The settings app. What it changes belongs to the device, not to the save.</summary>
public sealed class PhoneSettings : Component, IAppOpened
{
    const string SoundKey = "sound", MusicKey = "music", HapticsKey = "haptik";

    /// <summary>-15 dB.</summary>
    const float ShelvesVolume = 0.178f;

    public required Toggle ToggleSound, ToggleMusic, ToggleHaptik;
    public required Slider ToggleGraphicsSlider;
    public required Button revokeButton, privacyPolicyButton, arrowRightNextLanguage, arrowLeftNextLanguage;
    public required Label versionLabel, currentLanguage;

    /// <summary>Says that the consent will be asked for again.</summary>
    public required SceneObject revokedNote;

    /// <summary>Makes the stored switches hold; the game calls it once as it starts, so that they hold in every scene.</summary>
    public static void ApplySwitches()
    {
        foreach (string bus in Buses.Effects)
            Audio.SetBusVolume(bus, IsOn(SoundKey) ? 1 : 0);
        // With sound on, this bus gets its own lower level instead of the 1 used in the loop.
        Audio.SetBusVolume(Buses.Shelves, IsOn(SoundKey) ? ShelvesVolume : 0);
        Audio.SetBusVolume(Buses.Music, IsOn(MusicKey) ? 1 : 0);
        UtilsClass.HapticMute(!IsOn(HapticsKey));
    }

    public void OnOpen()
    {
        (ToggleSound.IsOn, ToggleMusic.IsOn, ToggleHaptik.IsOn) = (IsOn(SoundKey), IsOn(MusicKey), IsOn(HapticsKey));
        // A stored level above High is shown as High; the stored value itself is left alone.
        ToggleGraphicsSlider.Value = Math.Min(FramerateManager.StoredLevel, FramerateManager.High);
        versionLabel.Text = $"Hashyard {AppVersion.Current}";
        currentLanguage.Text = Terms.Language.Name;
    }

    protected override void OnCreated()
    {
        ToggleSound.Changed += on => Switch(SoundKey, on);
        ToggleMusic.Changed += on => Switch(MusicKey, on);
        ToggleHaptik.Changed += on => Switch(HapticsKey, on);
        ToggleGraphicsSlider.Changed += level =>
        {
            UtilsClass.HapticClick();
            FramerateManager.Instance.AdjustGraphicsSettingsBasedOnPlatform((int)level);
        };
        arrowRightNextLanguage.OnPress(() => StepLanguage(1));
        arrowLeftNextLanguage.OnPress(() => StepLanguage(-1));
        revokeButton.OnPress(RequestConsentUpdate);
        privacyPolicyButton.Opens(Stage.Current.Get<ServiceSettings>().PrivacyPolicy);
    }

    /// <summary>
    /// A key that was never stored reads as 1, so a new device starts with everything on.
    /// </summary>
    static bool IsOn(string key) => Preferences.GetInt(key, 1) != 0;

    /// <summary>
    /// The value must be stored before ApplySwitches, which reads only Preferences. The click comes
    /// last, so it already follows a haptics switch that was just changed.
    /// </summary>
    static void Switch(string key, bool on)
    {
        Preferences.SetInt(key, on ? 1 : 0);
        ApplySwitches();
        UtilsClass.HapticClick();
    }

    void StepLanguage(int step)
    {
        var all = Terms.Languages.ToList();
        // Adding the count keeps the index from going negative: with 5 languages, a step left from
        // 0 gives (0 - 1 + 5) % 5 = 4, and a step right from 4 gives 10 % 5 = 0.
        Terms.Language = all[(all.IndexOf(Terms.Language) + step + all.Count) % all.Count];
        currentLanguage.Text = Terms.Language.Name;
    }

    void RequestConsentUpdate()
    {
        ConsentPrefs.ForgetConsentVersion();
        // An answer is only reset where one exists; a device without the key stays without it.
        if (Preferences.HasKey("accept"))
            Preferences.SetInt("accept", 0);
        revokedNote.SetActive(true);
    }
}
