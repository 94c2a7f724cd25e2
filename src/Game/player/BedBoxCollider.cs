namespace Hashyard.Game;

/// <summary>Shows its first child once the sleeper has left the bed.</summary>
public sealed class BedBoxCollider : Component
{
    protected override void OnTriggerExit(SceneObject other) => Owner.FirstChild?.SetActive(true);
}
