namespace Hashyard.Game;

/// <summary>A hidden popup that one step of the start-up opens and waits for.</summary>
public abstract class StartupPopup : Component
{
    TaskCompletionSource? closed;

    /// <summary>Completes when the popup is closed.</summary>
    protected Task Open()
    {
        Owner.SetActive(true);
        return (closed = new()).Task;
    }

    protected void Close()
    {
        Owner.SetActive(false);
        closed?.TrySetResult();
    }
}
