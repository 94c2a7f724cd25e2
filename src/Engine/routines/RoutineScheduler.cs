namespace Hashyard.Engine;

/// <summary>The waiting routines of a stage, by the phase of the frame in which they go on.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine>[] waiting = [[], [], []];
    List<Routine> spare = [];

    public void Add(Routine routine, RoutinePhase phase) => waiting[(int)phase].Add(routine);

    public void Run(RoutinePhase phase)
    {
        var stage = Stage.Current;
        var batch = waiting[(int)phase];
        var next = waiting[(int)phase] = spare;
        foreach (var routine in batch)
        {
            if (!routine.IsRunning)
                continue;
            if (routine.IsDue(stage))
                routine.Resume();
            else
                next.Add(routine);
        }
        batch.Clear();
        spare = batch;
    }
}
