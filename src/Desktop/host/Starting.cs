using System.Runtime.ExceptionServices;

namespace Hashyard.Desktop;

/// <summary>
/// Starts a stage on a thread of its own, in two steps: what may be done at once, and, once the host lets it go on, what
/// changes anything outside the program. The thread that made the stage has it back after <see cref="Finish"/>.
/// </summary>
sealed class Starting : IDisposable
{
    // As much as the main thread has: the start builds deep trees.
    const int StackBytes = 8 << 20;

    readonly Stage stage;
    readonly Thread thread;
    readonly ManualResetEventSlim goOn = new();
    bool calledOff;
    ExceptionDispatchInfo? failure;

    public Starting(Stage stage, Action prepare, Action start)
    {
        this.stage = stage;
        thread = new Thread(() => Run(prepare, start), StackBytes) { Name = "Start" };
        thread.Start();
    }

    /// <summary>Lets the start go on past its preparation.</summary>
    public void GoOn() => goOn.Set();

    /// <summary>Waits for the start, throws what it threw, and makes the stage current here again.</summary>
    public void Finish()
    {
        GoOn();
        thread.Join();
        stage.MakeCurrent();
        failure?.Throw();
    }

    // A start that was never let go on is called off; either way the stage is not ended under it.
    public void Dispose()
    {
        calledOff = !goOn.IsSet;
        goOn.Set();
        thread.Join();
        goOn.Dispose();
    }

    void Run(Action prepare, Action start)
    {
        try
        {
            stage.MakeCurrent();
            prepare();
            goOn.Wait();
            if (!calledOff)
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
    }
}
