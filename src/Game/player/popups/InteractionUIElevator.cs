namespace Hashyard.Game;

/// <summary>The popup in the freight elevator's cabin: its panel, and loading or unloading by the floor it stands at.</summary>
public sealed class InteractionUIElevator : InteractionUI
{
    public required Button inspectButton, dropButton, pickupButton;

    public event Action? onInspect, onDrop, onPickup;

    /// <summary>Shows only what can be done on this floor: loading at the garage, unloading on the hill.</summary>
    public void EnableUI(Elevator.State floor)
    {
        dropButton.Owner.SetActive(floor == Elevator.State.EtageE);
        pickupButton.Owner.SetActive(floor == Elevator.State.Etage1);
        EnableUI();
    }

    protected override void OnCreated()
    {
        inspectButton.Clicked += () => onInspect?.Invoke();
        dropButton.Clicked += () => onDrop?.Invoke();
        pickupButton.Clicked += () => onPickup?.Invoke();
    }
}
