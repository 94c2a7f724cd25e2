namespace Hashyard.Services;

public interface INotifications
{
    void Schedule(string title, string text, TimeSpan delay, TimeSpan? repeatEvery = null);

    void CancelAll();

    /// <summary>Shows what has fallen due. The game stands still while unfocused, so the host calls this as it waits.</summary>
    void DeliverDue();
}
