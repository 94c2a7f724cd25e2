namespace Hashyard.Game;

/// <summary>The one shape of a job that a worker does at a station.</summary>
public static class StationJobs
{
    /// <summary>
    /// Runs the steps on the station, then calls the worker back. A worker waits without a time limit, so the callback runs
    /// exactly once however the job ends: finished, failed, or cut short with its station. Only a worker that is itself gone
    /// is not called.
    /// </summary>
    public static void StartJob(this Component station, Component worker, IEnumerator<Wait> steps, Action onCompleted)
    {
        var job = station.StartRoutine(steps);
        worker.StartRoutine(CallBack());

        IEnumerator<Wait> CallBack()
        {
            yield return job;
            onCompleted();
        }
    }

    /// <summary>One filling of the worker's head bar, as a step of a job.</summary>
    /// <param name="seconds">How long it takes at work speed 1.</param>
    /// <param name="cutShort">Ends the work early, as if it were done.</param>
    public static IEnumerator<Wait> Work<TWorker>(
        this TWorker worker, WorkerActivity activity, float seconds, Func<bool>? cutShort = null)
        where TWorker : Component, IStationWorker
    {
        worker.BeginWork(activity);
        try
        {
            for (float progress = 0; progress < 1 && worker.Exists() && cutShort?.Invoke() != true;)
            {
                worker.ShowProgress(progress);
                yield return Wait.FixedStep;
                progress += Time.Delta * worker.WorkSpeed / seconds;
            }
        }
        finally
        {
            if (worker.Exists())
                worker.EndWork();
        }
    }
}
