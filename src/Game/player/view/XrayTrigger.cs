namespace Hashyard.Game;

/// <summary>Shows the player as a silhouette through whatever hides them in the trigger.</summary>
public sealed class XrayTrigger : Component
{
    protected override void OnTriggerEnter(SceneObject other) => Highlight(other, true);

    protected override void OnTriggerExit(SceneObject other) => Highlight(other, false);

    static void Highlight(SceneObject other, bool on)
    {
        if (other.Get<PlayerController>() is not { } player)
            return;
        foreach (var view in player.figure.GetAllInChildren<MeshView>())
            view.Highlighted = on;
    }
}
