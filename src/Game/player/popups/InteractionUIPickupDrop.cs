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

    /// <summary>Shows only the buttons that would do something now, at once if the popup is up.</summary>
    public void Offer(bool pickUp, bool drop)
    {
        pickupButton?.Owner.SetActive(pickUp);
        dropButton.Owner.SetActive(drop);
    }

    protected override void OnCreated()
    {
        pickupButton?.Clicked += () => onPickup?.Invoke();
        dropButton.Clicked += () => onDrop?.Invoke();
    }
}
