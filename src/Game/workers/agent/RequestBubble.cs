namespace Hashyard.Game;

/// <summary>Workers say nothing: what they wish for shows beside their heads.</summary>
public sealed class RequestBubble : Component
{
    public required SceneObject display;
    public required Image picture;

    /// <summary>Marks the wish as something that is not to be had.</summary>
    public required SceneObject overlay;

    public bool IsShown => display.ActiveSelf;

    public void Show(Sprite wish, bool isMissing = false)
    {
        picture.Sprite = wish;
        overlay.SetActive(isMissing);
        display.SetActive(true);
    }

    public void Hide() => display.SetActive(false);
}
