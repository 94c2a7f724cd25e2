namespace Hashyard.Game;

/// <summary>The kitchen table's popup, with a button for each seat.</summary>
public sealed class InteractionUIDropLeftRight : InteractionUI
{
    public required Button dropLeftButton, dropRightButton;

    public event Action? onDropLeft;
    public event Action? onDropRight;

    /// <summary>Offers only the seats at which somebody sits without a meal.</summary>
    public void EnableUI(bool leftWaits, bool rightWaits)
    {
        dropLeftButton.Owner.SetActive(leftWaits);
        dropRightButton.Owner.SetActive(rightWaits);
        EnableUI();
    }

    protected override void OnCreated()
    {
        dropLeftButton.Clicked += () => onDropLeft?.Invoke();
        dropRightButton.Clicked += () => onDropRight?.Invoke();
    }
}
