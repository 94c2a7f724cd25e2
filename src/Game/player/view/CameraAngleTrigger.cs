namespace Hashyard.Game;

/// <summary>Fades a roof or wall away while the player is in the trigger.</summary>
public sealed class CameraAngleTrigger : Component
{
    public static readonly Broadcast onCustomerStoreEnter = new(), onCustomerStoreExit = new();

    public required SceneObject fadeTransform;

    /// <summary>This is a store's entrance.</summary>
    public bool customer;

    Fader Roof => field ??= new(fadeTransform);

    public void FadeRoof() => Roof.Hide();

    protected override void OnTriggerEnter(SceneObject other)
    {
        FadeRoof();
        if (customer)
            onCustomerStoreEnter.Raise();
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        Roof.Show();
        if (customer)
            onCustomerStoreExit.Raise();
    }
}
