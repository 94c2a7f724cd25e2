namespace Hashyard.Game;

/// <summary>The first store's roller door, which stays down for unpaid goods.</summary>
public sealed class RollDoorAnimation : Component
{
    public static readonly Broadcast onStoreTheft = new();

    public required Animator doorAnimator;

    /// <summary>Fills the doorway while the door is down.</summary>
    public required SceneObject barrier;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (LocationController.Instance.IsCartEmpty)
            Roll(up: true);
        else
            onStoreTheft.Raise();
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!barrier.ActiveSelf)
            Roll(up: false);
    }

    void Roll(bool up)
    {
        doorAnimator.SetBool(DoorAnimation.OpenFlag, up);
        barrier.SetActive(!up);
        Audio.Play(Sounds.CameraWhoosh, delay: up ? 0 : 0.2f);
    }
}
