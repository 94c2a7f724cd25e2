/*
 * Opens the door for the first to enter its trigger and shuts it after the last has left, by
 * counting entries against exits.
 */
namespace Hashyard.Game;

/// <summary>A hinged door that stands open while anyone is near it.</summary>
public sealed class DoorAnimation : Component
{
    public const string OpenFlag = "isOpen";

    const float SwingSeconds = 0.5f;

    public required Animator doorAnimator;

    int playerCount;
    Routine? closeSound;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (playerCount++ > 0)
            return;
        // Someone who returns within the half second would otherwise hear the door close while it
        // opens.
        closeSound?.Stop();
        doorAnimator.SetBool(OpenFlag, true);
        Audio.Play(Sounds.DoorOpen, at: Owner);
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (--playerCount > 0)
            return;
        doorAnimator.SetBool(OpenFlag, false);
        closeSound = After(SwingSeconds, () => Audio.Play(Sounds.DoorClose, at: Owner));
    }
}
