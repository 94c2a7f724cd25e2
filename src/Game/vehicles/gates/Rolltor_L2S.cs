/*
 * Swings the roller door and switches its collider together, and offers a panel to whoever enters
 * the trigger while the door is shut.
 */
namespace Hashyard.Game;

/// <summary>The warehouse's roller door. The vehicle opens and closes it; on foot it takes the crank.</summary>
public sealed class Rolltor_L2S : Component, IRollerDoor
{
    public required Animator animator;
    public required Solid boxCollider;
    public required Template rolltorUIPrefab;

    /// <summary>
    /// Null until the first entry at a closed door; afterwards the same panel is hidden and shown
    /// again.
    /// </summary>
    SceneObject? rolltorUI;

    /// <summary>
    /// Read from the collider, so it changes as soon as SetOpen runs, without waiting for the
    /// animation.
    /// </summary>
    public bool IsOpen => !boxCollider.Enabled;

    public void OpenRolltor()
    {
        Audio.Play(Sounds.GateClank, at: Owner);
        Audio.Play(Sounds.GateRoll, at: Owner);
        // The vehicle can open the door before any panel has been spawned.
        rolltorUI?.SetActive(false);
        SetOpen(true);
        TaskMissionManager.TaskProgressChange(TaskIds.RollerDoorOpened);
    }

    public void CloseRolltor() => SetOpen(false);

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (IsOpen)
            return;
        if (rolltorUI is null)
        {
            rolltorUI = rolltorUIPrefab.Spawn();
            rolltorUI.GetInChildren<KnobUIController>()!.rolltor = this;
        }
        rolltorUI.SetActive(true);
    }

    protected override void OnTriggerExit(SceneObject other) => rolltorUI?.SetActive(false);

    void SetOpen(bool open)
    {
        animator.SetBool(DoorAnimation.OpenFlag, open);
        boxCollider.Enabled = !open;
    }
}
