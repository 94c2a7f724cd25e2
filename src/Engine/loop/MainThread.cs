using System.Collections.Concurrent;

namespace Hashyard.Engine;

/// <summary>Brings awaited work back to the start of a frame, and keeps the delays that follow the injected clock.</summary>
sealed class MainThread(TimeProvider clock) : SynchronizationContext
{
    readonly long started = clock.GetTimestamp();
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    readonly PriorityQueue<TaskCompletionSource, (TimeSpan Due, long Order)> delays = new();
    long delayCount;

    public TimeSpan Uptime => clock.GetElapsedTime(started);

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public Task Delay(TimeSpan delay)
    {
        var completion = new TaskCompletionSource();
        delays.Enqueue(completion, (Uptime + delay, delayCount++));
        return completion.Task;
    }

    /// <summary>What is posted or delayed from in here waits for the next frame, so a polling loop cannot hang this one.</summary>
    public void RunDue()
    {
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
            Log.Guard(static work => work.Callback(work.State), work);

        long known = delayCount;
        while (delays.TryPeek(out _, out var when) && when.Due <= Uptime && when.Order < known)
            delays.Dequeue().SetResult();
    }
}
