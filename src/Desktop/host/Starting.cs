using System.Runtime.ExceptionServices;

namespace Hashyard.Desktop;

/// <summary>Runs the start of a stage on a thread of its own, and hands the stage back to the thread that made it.</summary>
sealed class Starting : IDisposable
{
    // As much as the main thread has: the start builds deep trees.
    const int StackBytes = 8 << 20;

    readonly Thread thread;
    ExceptionDispatchInfo? failure;

    public Starting(Action start, Stage stage)
    {
        thread = new Thread(() =>
        {
            try
            {
                stage.MakeCurrent();
                start();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
            finally
            {
                SynchronizationContext.SetSynchronizationContext(null);
            }
        }, StackBytes) { Name = "Start" };
        thread.Start();
        Stage = stage;
    }

    Stage Stage { get; }

    /// <summary>Waits for the start, throws what it threw, and makes the stage current here again.</summary>
    public void Finish()
    {
        thread.Join();
        Stage.MakeCurrent();
        failure?.Throw();
    }

    // Whatever happens meanwhile, the stage is not ended under the start.
    public void Dispose() => thread.Join();
}
