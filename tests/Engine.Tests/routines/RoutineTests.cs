/*
 * Checks when a routine resumes after the waits it yields, and that a stopped one cleans up
 * without going on. Both tests start an iterator on the same probe component and let the host move
 * time by hand, in frames of 0.05 seconds. The iterators append to a shared list, so one
 * comparison at the end covers order, count and timing.
 */
namespace Hashyard.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly ManualHost host = new() { FrameSeconds = 0.05f };
    readonly Probe owner = new();
    readonly List<string> steps = [];

    public RoutineTests() => host.Stage.Add(Node("Owner").Add(owner));

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachKindOfWaitResumesAtItsTime()
    {
        void Note(string step) => steps.Add(FormattableString.Invariant($"{step} {Time.Elapsed:0.00} {Time.Delta:0.00}"));
        IEnumerator<Wait> Inner()
        {
            Note("inner");
            yield return Wait.Frame;
        }
        IEnumerator<Wait> Story()
        {
            Note("start");
            yield return Wait.Seconds(1);
            Note("seconds");
            yield return Wait.EndOfFrame;
            // The end of the frame does not move the clock, so the inner routine still notes 1.00.
            // Its frame wait then leads to 1.05, and the fixed step is noted in the frame after
            // that, at 1.10 with its own delta of 0.02.
            yield return Wait.For(Inner());
            yield return Wait.FixedStep;
            Note("fixed");
            // The limit lies between the frames at 1.95 and 2.00, so rounding in the summed time
            // cannot change which frame passes it.
            yield return Wait.Until(() => Time.Elapsed > 1.98);
            Note("until");
            yield return Tween.Pause(owner.Owner, 0.5f);
            yield return owner.After(0.5f, () => Note("other"));
            Note("end");
        }

        var routine = owner.StartRoutine(Story());
        // StartRoutine has already run the body up to its first yield when it returns.
        Assert.Single(steps);
        host.RunUntil(() => !routine.IsRunning);

        Assert.Equal(
            ["start 0.00 0.00", "seconds 1.00 0.05", "inner 1.00 0.05", "fixed 1.10 0.02", "until 2.00 0.05", "other 3.00 0.05", "end 3.00 0.05"],
            steps);
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("hides itself")]
    public void AStoppedRoutineCleansUpOnceAndNeverResumes(string how)
    {
        IEnumerator<Wait> Job()
        {
            try
            {
                // Here the owner is hidden while the iterator is still executing, before it has
                // reached its first yield; the switch below has no case for it because it is over
                // by then.
                if (how == "hides itself")
                    owner.Owner.SetActive(false);
                yield return Wait.Seconds(1);
                steps.Add("resumed");
            }
            finally
            {
                steps.Add("cleaned up");
            }
        }

        var routine = owner.StartRoutine(Job());
        switch (how)
        {
            case "handle": routine.Stop(); break;
            case "hidden": owner.Owner.SetActive(false); break;
            case "destroyed": owner.Owner.Destroy(); break;
        }
        // Showing the owner again and running past the one-second wait would expose a routine that
        // was merely paused.
        owner.Owner.SetActive(true);
        host.Run(2);

        Assert.Equal(["cleaned up"], steps);
    }
}
