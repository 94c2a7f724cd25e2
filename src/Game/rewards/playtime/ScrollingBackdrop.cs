namespace Hashyard.Game;

/// <summary>A picture that repeats sideways and shows the part its offset says, as a texture offset would: 1 is a whole repeat.</summary>
public sealed class ScrollingBackdrop : Component
{
    /// <summary>Two repeats or more side by side, resting at the left edge.</summary>
    public required SceneObject strip;

    public required float repeatWidth;

    public float Offset
    {
        get;
        set
        {
            field = value;
            strip.LocalPosition = new(-(value - MathF.Floor(value)) * repeatWidth, 0, 0);
        }
    }
}
