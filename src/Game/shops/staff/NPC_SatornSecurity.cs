/*
 * Turns the guard's gaze to the customer between the store's enter and exit broadcasts, and speaks
 * on entry and on theft. The broadcasts only set ikActive; OnFrame eases the animator's weight
 * towards it.
 */
namespace Hashyard.Game;

/// <summary>The store's guard, who keeps an eye on the customer and protests at unpaid goods.</summary>
public sealed class NPC_SatornSecurity : ShopStaff
{
    const float WatchingWeight = 2, lookWeightSpeed = 2;

    public required SceneObject lookObj;
    public required string[] soundEffectsGreeting, soundEffectsStealing;

    bool ikActive;

    public void Stealing() => Say(("SatornStealing", 1, 7), EmojiType.Angry, soundEffectsStealing);

    protected override void OnCreated()
    {
        CameraAngleTrigger.onCustomerStoreEnter.Subscribe(this, StoreEnterSetup);
        CameraAngleTrigger.onCustomerStoreExit.Subscribe(this, () => ikActive = false);
        RollDoorAnimation.onStoreTheft.Subscribe(this, Stealing);
    }

    protected override void OnFrame()
    {
        float step = lookWeightSpeed * Time.Delta;
        // Clamping the difference to one step stops the weight from overshooting: at 2 per second,
        // going from 0 to 2 takes a second.
        animator.LookWeight += Math.Clamp((ikActive ? WatchingWeight : 0) - animator.LookWeight, -step, step);
        animator.LookPoint = lookObj.Position + Vector3.UnitY;
    }

    void StoreEnterSetup()
    {
        ikActive = true;
        Say(("SatornGreeting", 1, 5), EmojiType.Happy, soundEffectsGreeting);
    }
}
