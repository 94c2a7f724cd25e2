/*
 * Drives a stack of step enumerators from wait to wait. Resume steps the innermost until it yields
 * a wait, then queues the routine with the stage's scheduler, which calls Resume again once IsDue
 * holds. When the steps end, throw or are stopped, those still stacked are disposed.
 */
namespace Hashyard.Engine;

/// <summary>The handle of a timed routine; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly List<IEnumerator<Wait>> nested;
    Func<bool>? condition;
    double dueTime;
    long dueFrame;
    /// <summary>
    /// Set while Resume runs, so that a Stop from within a step leaves the disposal to Resume.
    /// </summary>
    bool midStep;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, nested) = (owner, [steps]);

    public bool IsRunning { get; private set; } = true;

    /// <summary>A routine that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        owner.Forget(this);
        if (!midStep)
            Unwind();
    }

    internal bool IsDue(Stage stage) => stage.Elapsed >= dueTime && stage.FrameCount >= dueFrame;

    internal void Resume()
    {
        var stage = owner.Owner.Stage!;
        bool waiting = false;
        midStep = true;
        try
        {
            // A false condition is asked again next frame without stepping; the due time and frame
            // have already passed.
            if (condition?.Invoke() == false)
                stage.Routines.Add(this, RoutinePhase.Frame);
            else if (!StepToNextWait(stage))
                return;
            waiting = IsRunning;
        }
        catch (Exception error) when (Log.Survives)
        {
            Log.Error($"A routine of {owner.GetType().Name} failed on {owner.Owner.Path}", error);
        }
        finally
        {
            midStep = false;
            if (!waiting)
            {
                // Stop does nothing if a step already stopped the routine, so Unwind is called
                // here as well.
                Stop();
                Unwind();
            }
        }
    }

    bool StepToNextWait(Stage stage)
    {
        while (IsRunning && nested is [.., var steps])
        {
            if (!steps.MoveNext())
                nested.RemoveAt(nested.Count - 1);
            else if (steps.Current.Subject is IEnumerator<Wait> inner)
                nested.Add(inner);
            else
            {
                var wait = steps.Current;
                condition = wait.Subject as Func<bool>;
                // The margin keeps a wait of a whole number of frames from lasting one more through rounding.
                dueTime = stage.Elapsed + wait.Duration - 1e-5;
                // Seconds(0) in frame 100 goes on in frame 101 at the earliest; other phases may
                // go on within the same frame.
                dueFrame = wait.Phase == RoutinePhase.Frame ? stage.FrameCount + 1 : 0;
                stage.Routines.Add(this, wait.Phase);
                return true;
            }
        }
        return false;
    }

    void Unwind()
    {
        while (nested is [.., var steps])
        {
            // Innermost first, so inner finally blocks run before outer ones.
            nested.RemoveAt(nested.Count - 1);
            Log.Guard(static steps => steps.Dispose(), steps);
        }
    }
}
