using Hashyard.Game;

namespace Zornak.Utils;

// Each kind of feedback pairs a sound with a haptic pattern.
public static partial class UtilsClass
{
    const float CoinHapticInterval = 0.1f;

    static readonly StageLocal<double> lastHapticClickTime = new(() => -1);

    static IHaptics? Haptics => Stage.Current.Find<IHaptics>();

    /// <summary>For every button.</summary>
    public static void HapticClick(bool withSound = true) => Feedback(Sounds.Click, HapticPreset.LightImpact, withSound);

    /// <summary>For a refused action.</summary>
    public static void HapticError(bool withSound = true) => Feedback(Sounds.Error, HapticPreset.MediumImpact, withSound);

    /// <summary>Answers a press with the click or, when it is refused, the error; returns whether it is accepted.</summary>
    public static bool Answer(bool accepted)
    {
        if (accepted)
            HapticClick();
        else
            HapticError();
        return accepted;
    }

    /// <summary>For a purchase or a claim.</summary>
    public static void HapticSuccess(bool withSound = true) => Feedback(Sounds.Purchase, HapticPreset.Success, withSound);

    /// <summary>For a collected coin. A whole pile would otherwise be one long buzz.</summary>
    public static void HapticCoin()
    {
        if (Time.Elapsed - lastHapticClickTime.Value < CoinHapticInterval)
            return;
        lastHapticClickTime.Value = Time.Elapsed;
        Haptics?.Play(HapticPreset.LightImpact);
    }

    public static void HapticImpact() => Haptics?.Play(HapticPreset.Selection);

    public static void ButtonClickFadeInEffects() => Feedback(Sounds.Appear, HapticPreset.LightImpact);

    public static void ButtonClickFadeOutEffects() => Feedback(Sounds.Disappear, HapticPreset.LightImpact);

    public static void ButtonCodeEntering() => Feedback(Sounds.Beep, HapticPreset.LightImpact);

    public static void ButtonUnlockedCode() => Feedback(Sounds.Unlock, HapticPreset.Success);

    public static void HapticMute(bool mute) => Haptics?.Enabled = !mute;

    static void Feedback(string sound, HapticPreset preset, bool withSound = true)
    {
        if (withSound)
            Audio.Play(sound);
        Haptics?.Play(preset);
    }
}
