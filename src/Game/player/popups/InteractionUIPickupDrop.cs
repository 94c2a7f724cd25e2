namespace Hashyard.Game;

/// <summary>The popup of the storages and pickup areas. It rises from its parent, which must stand upright.</summary>
public sealed class InteractionUIPickupDrop : InteractionUI
{
    /// <summary>Missing where the player can only hand things in.</summary>
    public Button? pickupButton;

    public required Button dropButton;

    public event Action? onPickup;
    public event Action? onDrop;

    protected override Vector3 Source => Owner.Parent!.Position;

    protected override Vector3 Target => Owner.Parent!.ToWorld(new(-0.25f, 1.5f, -0.5f));

    protected override void OnCreated()
    {
        pickupButton?.Clicked += () => onPickup?.Invoke();
        dropButton.Clicked += () => onDrop?.Invoke();
    }
}
