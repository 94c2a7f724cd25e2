/*
 * Keeps a set of the objects in the trigger, so the roof fades when the first enters and returns
 * when the last leaves. Where customer is set, the same moments raise the static broadcasts, which
 * all such triggers share.
 */
namespace Hashyard.Game;

/// <summary>Fades a roof or wall away while anybody is in the trigger.</summary>
public sealed class CameraAngleTrigger : Component
{
    public static readonly Broadcast onCustomerStoreEnter = new(), onCustomerStoreExit = new();

    public required SceneObject fadeTransform;

    /// <summary>This is a store's entrance.</summary>
    public bool customer;

    readonly HashSet<SceneObject> inside = [];

    /// <summary>
    /// Made on first use, because fadeTransform is not yet set while field initializers run.
    /// </summary>
    Fader Roof => field ??= new(fadeTransform);

    public bool IsOccupied => inside.Count > 0;

    public void FadeRoof() => Roof.Hide();

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (inside.Add(other) && inside.Count > 1)
            return;
        FadeRoof();
        if (customer)
            onCustomerStoreEnter.Raise();
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        // With two inside, the first to leave stops here; the second empties the set and brings
        // the roof back.
        if (inside.Remove(other) && inside.Count > 0)
            return;
        Roof.Show();
        if (customer)
            onCustomerStoreExit.Raise();
    }
}
