namespace Hashyard.Game;

/// <summary>Makes the button on its object hide a panel.</summary>
public sealed class DisableCanvasButton : Component
{
    public required SceneObject canvas;

    protected override void OnCreated() => Owner.Require<Button>().OnPress(() => canvas.SetActive(false));
}
