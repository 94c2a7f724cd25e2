namespace Hashyard.Game;

/// <summary>The popup in the freight elevator's cabin: its panel, and loading or unloading by the floor it stands at.</summary>
public sealed class InteractionUIElevator : InteractionUI
{
    public required Button inspectButton, dropButton, pickupButton;

    public event Action? onInspect, onDrop, onPickup;

    /// <summary>Shows the popup with only what can be done now.</summary>
    public void EnableUI(bool canDrop, bool canPickup)
    {
        Offer(canDrop, canPickup);
        EnableUI();
    }

    /// <summary>Shows or hides loading and unloading on a popup that may already be up.</summary>
    public void Offer(bool canDrop, bool canPickup)
    {
        dropButton.Owner.SetActive(canDrop);
        pickupButton.Owner.SetActive(canPickup);
    }

    protected override void OnCreated()
    {
        inspectButton.Clicked += () => onInspect?.Invoke();
        dropButton.Clicked += () => onDrop?.Invoke();
        pickupButton.Clicked += () => onPickup?.Invoke();
    }
}
