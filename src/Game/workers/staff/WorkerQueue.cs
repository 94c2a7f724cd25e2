namespace Hashyard.Game;

/// <summary>A waiting line. Its children are the places, head first, each facing the way that one stands on it.</summary>
public sealed class WorkerQueue : Component
{
    const float LookSeconds = 2;

    /// <summary>Who has claimed each place.</summary>
    WorkerAgent?[] queueArray => field ??= new WorkerAgent?[Owner.Children.Count];

    /// <summary>Claims the first free place unless the worker has one, and returns its number; -1 when the line is full.</summary>
    public int Join(WorkerAgent worker)
    {
        if (IndexOf(worker) < 0 && IndexOf(null) is >= 0 and var free)
            queueArray[free] = worker;
        return IndexOf(worker);
    }

    public void Leave(WorkerAgent worker) => queueArray[IndexOf(worker)] = null;

    public SceneObject? PlaceOf(WorkerAgent worker) => IndexOf(worker) is >= 0 and var index ? Owner.Children[index] : null;

    /// <summary>Waits until the place ahead is free, and claims it. At the head it only lets a moment pass.</summary>
    public IEnumerator<Wait> WaitForEndOfQueue(WorkerAgent worker)
    {
        int index = IndexOf(worker);
        if (index == 0)
        {
            yield return Wait.Seconds(LookSeconds);
            yield break;
        }
        while (queueArray[index - 1] is not null)
            yield return Wait.Seconds(LookSeconds);
        (queueArray[index - 1], queueArray[index]) = (worker, null);
    }

    int IndexOf(WorkerAgent? worker) => Array.IndexOf(queueArray, worker);
}
