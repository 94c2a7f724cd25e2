namespace Hashyard.Game;

/// <summary>A station that the player stocks from the carried stack.</summary>
public interface IStockedStation
{
    /// <summary>Takes the top item and calls back once it is in. False, and no call, when it refuses.</summary>
    bool StartDrop(Action onComplete);
}

/// <summary>
/// The popup of the <see cref="IStockedStation"/> above it: a Drop button, for as long as the player carries something.
/// </summary>
public class InteractionUIDrop : InteractionUI
{
    public required Button dropButton;

    public sealed override void EnableUI()
    {
        ReadyForNextDrop();
        base.EnableUI();
    }

    public virtual void UpdateButtonStatus() => dropButton.Owner.SetActive(!PlayerController.Instance.hands.IsEmpty);

    protected override void OnCreated() => dropButton.Clicked += Drop;

    void Drop()
    {
        dropButton.Interactable = false;
        if (!Owner.GetInParents<IStockedStation>()!.StartDrop(ReadyForNextDrop))
            ReadyForNextDrop();
    }

    void ReadyForNextDrop()
    {
        dropButton.Interactable = true;
        UpdateButtonStatus();
    }
}
