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
}
