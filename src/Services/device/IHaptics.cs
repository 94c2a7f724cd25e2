/*
 * Takes requests for haptic feedback by preset; the desktop implementation remembers the Enabled
 * setting but plays nothing.
 */
namespace Hashyard.Services;

public enum HapticPreset { Selection, LightImpact, MediumImpact, Success }

public interface IHaptics
{
    bool Enabled { get; set; }

    void Play(HapticPreset preset);
}

/// <summary>A desktop has nothing to shake.</summary>
public sealed class SilentHaptics : IHaptics
{
    public bool Enabled { get; set; } = true;

    public void Play(HapticPreset preset) { }
}
