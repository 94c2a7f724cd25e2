namespace Hashyard.Game;

/// <summary>Work that a station offers. Its kind is its class, declared beside that station. Tasks are never saved.</summary>
public abstract record WorkTask
{
    /// <summary>Whether workers should take tasks of this kind in random order, to spread out over the stations.</summary>
    public virtual bool IsShuffled => false;
}

/// <summary>A queue of tasks. Stations never drive workers: they queue a task, and an idle worker takes it for good.</summary>
public sealed class ZK_TaskSystem
{
    public readonly List<WorkTask> taskList = [];

    public void AddTask(WorkTask task)
    {
        taskList.Add(task);
        if (task.IsShuffled)
            ShuffleTasks();
    }

    public WorkTask? RequestNextTask()
    {
        if (taskList is not [var next, ..])
            return null;
        taskList.RemoveAt(0);
        return next;
    }

    /// <summary>Takes back the first task equal to this one, unless a worker has taken it already.</summary>
    public void Withdraw(WorkTask task) => taskList.Remove(task);

    void ShuffleTasks()
    {
        for (int last = taskList.Count - 1; last > 0; last--)
        {
            int other = Rng.Range(0, last + 1);
            (taskList[last], taskList[other]) = (taskList[other], taskList[last]);
        }
    }
}
