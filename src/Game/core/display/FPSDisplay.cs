namespace Hashyard.Game;

/// <summary>A readout of the average frame rate and the last frame's length.</summary>
public sealed class FPSDisplay : Component
{
    const float RefreshSeconds = 0.05f;

    public required Label display_Text;

    float time;

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time <= RefreshSeconds)
            return;
        time = 0;
        display_Text.Text = FormattableString.Invariant($"{(int)Time.AverageFrameRate} FPS CPU {Time.Delta * 1000:00.00}");
    }
}
