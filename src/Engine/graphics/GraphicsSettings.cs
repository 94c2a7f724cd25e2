namespace Hashyard.Engine;

public enum ShadowQuality
{
    /// <summary>Coarser shadows, and a plain blob for each thing that moves.</summary>
    Low,
    High,
}

/// <summary>What the host may spend on a stage's frames. Changes take effect at the next one.</summary>
public sealed class GraphicsSettings : StageSystem
{
    public static GraphicsSettings Current => Stage.Current.System<GraphicsSettings>();

    /// <summary>The world's resolution over the window's, from 0.25 to 2, to the nearest eighth. The UI is always drawn in full.</summary>
    public float RenderScale { get; set => field = Math.Clamp(value, 0.25f, 2); } = 1;

    public ShadowQuality Shadows { get; set; } = ShadowQuality.High;
    public bool AntiAliasing { get; set; } = true;

    /// <summary>Glow, and soft shade in creases.</summary>
    public bool PostProcessing { get; set; } = true;

    public int TargetFrameRate { get; set => field = Math.Max(value, 1); } = 60;

    /// <summary>How long the host worked on the last frame, without its wait for the next; 0 without a window.</summary>
    public double LastFrameMilliseconds { get; set; }

    /// <summary>The last frame's share of its time at the target rate: above 1 the host falls behind.</summary>
    public double LastFrameLoad => LastFrameMilliseconds * TargetFrameRate / 1000;
}
