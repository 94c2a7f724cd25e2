/*
 * Keeps notices in memory, ordered by due time, until a DeliverDue call hands those that are due
 * to the desktop. No timer runs here.
 */
namespace Hashyard.Services;

public sealed class LocalNotifications(IDesktop desktop, TimeProvider time) : INotifications
{
    readonly PriorityQueue<(string Title, string Text, TimeSpan? RepeatEvery), DateTimeOffset> scheduled = new();

    public void Schedule(string title, string text, TimeSpan delay, TimeSpan? repeatEvery = null) =>
        scheduled.Enqueue((title, text, repeatEvery), time.GetUtcNow() + delay);

    public void CancelAll() => scheduled.Clear();

    public void DeliverDue()
    {
        // Read once for the whole loop: a repeat goes back in later than this, so it cannot come
        // up again in the same call.
        var now = time.GetUtcNow();
        while (scheduled.TryPeek(out var notice, out var due) && due <= now)
        {
            scheduled.Dequeue();
            // Counted from now: a machine that slept through three repeats shows one.
            if (notice.RepeatEvery is { Ticks: > 0 } interval)
                scheduled.Enqueue(notice, now + interval);
            desktop.Notify(notice.Title, notice.Text);
        }
    }
}
