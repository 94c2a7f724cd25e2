namespace Zornak.Utils;

// Each kind of feedback pairs a sound with a haptic pattern.
public static partial class UtilsClass
{
    const float CoinHapticInterval = 0.1f;

    static readonly StageLocal<double> lastHapticClickTime = new(() => -1);

    static IHaptics? Haptics => Stage.Current.Find<IHaptics>();

    /// <summary>For every button.</summary>
    public static void HapticClick(bool withSound = true) => Feedback("UI_Click_Smooth_mono", HapticPreset.LightImpact, withSound);

    /// <summary>For a refused action.</summary>
    public static void HapticError(bool withSound = true) =>
        Feedback("ui_menu_button_error_01", HapticPreset.MediumImpact, withSound);

    /// <summary>For a purchase or a claim.</summary>
    public static void HapticSuccess(bool withSound = true) => Feedback("Item Purchase (2)", HapticPreset.Success, withSound);

    /// <summary>For a collected coin. A whole pile would otherwise be one long buzz.</summary>
    public static void HapticCoin()
    {
        if (Time.Elapsed - lastHapticClickTime.Value < CoinHapticInterval)
            return;
        lastHapticClickTime.Value = Time.Elapsed;
        Haptics?.Play(HapticPreset.LightImpact);
    }

    public static void HapticImpact() => Haptics?.Play(HapticPreset.Selection);

    public static void ButtonClickFadeInEffects() => Feedback("UI_Animate_Zap_Bright_Appear_stereo", HapticPreset.LightImpact);

    public static void ButtonClickFadeOutEffects() => Feedback("UI_Animate_Zap_Bright_Disappear_stereo", HapticPreset.LightImpact);

    public static void ButtonCodeEntering() => Feedback("LOFI_Beep_02_mono", HapticPreset.LightImpact);

    public static void ButtonUnlockedCode() => Feedback("KEY_Unlocking_Metal_Door_mono", HapticPreset.Success);

    public static void HapticMute(bool mute) => Haptics?.Enabled = !mute;

    static void Feedback(string sound, HapticPreset preset, bool withSound = true)
    {
        if (withSound)
            Audio.Play(sound);
        Haptics?.Play(preset);
    }
}
