/*
 * Starts the walk once on creation, fires the wave at each enabling, and leaves the footstep's
 * timing to an animator event.
 */
namespace Hashyard.Game;

/// <summary>A character on show, walking on the spot.</summary>
public sealed class CharScenePlayerController : Component
{
    protected override void OnCreated()
    {
        var animator = Owner.Require<Animator>();
        animator.SetBool("isWalking", true);
        // The event name is the method's name, so renaming the method changes which event is
        // listened for.
        animator.OnEvent(nameof(PlayWalkSound), PlayWalkSound);
    }

    protected override void OnEnabled() => Owner.Require<Animator>().SetTrigger("wave");

    void PlayWalkSound() => Audio.Play(Sounds.Footstep, at: Owner);
}
