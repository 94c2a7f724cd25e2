/*
 * Checks the order in which the host runs hooks, scene loads, awaited work and broadcasts. Probes
 * write each hook they receive into one shared list, and the tests compare that list with the
 * expected sequence. Nothing advances by itself: time passes only as a test steps or runs its
 * host. Hosts are strict unless told otherwise, so a failure inside a frame comes out of Step.
 */
namespace Hashyard.Engine.Tests;

public sealed class LoopTests
{
    readonly List<string> calls = [];

    [Fact]
    public void ASceneIsCreatedThenAnnouncedThenStartedInPriorityOrder()
    {
        using var host = new ManualHost();
        var manager = host.Stage.AddManager(new Probe());
        var old = host.Stage.Add(Node("Old"));
        Scene.Loaded.Subscribe(manager, name => calls.Add($"loaded {name}"));
        host.Stage.DefineScene("Home", () => Node("Home").Child(
            Node("Controller").Add(new Probe(calls, "controller")),
            Node("Hud").Add(new Probe(calls, "hud", order: -1)),
            Node("Popup").Hidden().Add(new Probe(calls, "popup"))));

        var load = Scene.Load("Home", hold: true);
        host.Run(1);
        // A held load waits at 0.9 with the old scene still standing, however long it runs; the
        // switch needs Release and then a step.
        Assert.Equal((0.9f, true), (load.Progress, old.Exists()));
        load.Release();
        host.Step();

        // Creation and enabling follow the tree, while first frames follow the order value, so the
        // hud at -1 overtakes the controller. The hidden popup gets no hook yet.
        Assert.Equal(
            ["controller created", "hud created", "controller enabled", "hud enabled", "loaded Home", "hud first", "controller first"],
            calls);
        Assert.Equal((true, false), (manager.Exists(), old.Exists()));

        calls.Clear();
        // The popup is created and enabled inside SetActive itself; only its first frame waits for
        // the next step.
        Scene.FindAll<Probe>()[^1].Owner.SetActive(true);
        Assert.Equal(["popup created", "popup enabled"], calls);
        host.Step();
        Assert.Equal("popup first", calls[^1]);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOnUnlessStrict()
    {
        static void Fail() => throw new InvalidDataException();
        using (var player = new ManualHost(strict: false))
        {
            // Both probes sit on one object, the failing one first, so "ran" shows that the
            // failure stops neither the object nor the frame.
            player.Stage.Add(Node("").Add(new Probe { EveryFrame = Fail }).Add(new Probe { EveryFrame = () => calls.Add("ran") }));
            player.Step();
            Assert.Equal(["ran"], calls);
            Assert.IsType<InvalidDataException>(Assert.Single(player.Logged).Exception);
        }

        using var test = new ManualHost();
        test.Stage.Add(Node("").Add(new Probe { EveryFrame = Fail }));
        Assert.Throws<InvalidDataException>(() => test.Step());
    }

    [Fact]
    public void FocusPauseAndQuitReachRunningComponents()
    {
        using var host = new ManualHost();
        host.Stage.Add(Node("").Add(new Probe(calls)));
        calls.Clear();

        host.LookAway(TimeSpan.FromMinutes(1));
        host.Stage.Quit();

        Assert.Equal(["focus False", "pause True", "pause False", "focus True", "quit"], calls);
    }

    [Fact]
    public void AwaitsResumeInsideAFrameAndDelaysIgnoreASetClock()
    {
        using var host = new ManualHost();
        var elsewhere = new TaskCompletionSource();
        var resumedOn = new List<int>();
        async Task Work()
        {
            await Clock.Delay(500);
            resumedOn.Add(Environment.CurrentManagedThreadId);
            await elsewhere.Task;
            resumedOn.Add(Environment.CurrentManagedThreadId);
            throw new InvalidDataException();
        }

        Work().Forget();
        // A day added to the wall clock must not finish the delay, which counts half a second of
        // frames.
        host.Clock.UtcNow += TimeSpan.FromDays(1);
        Assert.Equal(0.5f, host.RunUntil(() => resumedOn.Count == 1), 0.001f);
        var thread = new Thread(elsewhere.SetResult);
        thread.Start();
        // Once joined, the other thread has completed the source, yet the list still has one
        // entry: the rest of Work waits for a step on the host's thread.
        thread.Join();
        Assert.Single(resumedOn);

        // Work was let go with Forget, so its exception has no awaiter and surfaces from the step
        // that resumes it.
        Assert.Throws<InvalidDataException>(() => host.Step(3));
        Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], resumedOn);
    }

    [Fact]
    public void ABroadcastForgetsDestroyedListeners()
    {
        using var host = new ManualHost();
        var news = new Broadcast<int>();
        host.Stage.Add(Node("").Add(new Probe(), out var listener));
        news.Subscribe(listener, value => calls.Add($"{value}"));

        news.Raise(1);
        listener.Owner.Destroy();
        // The listener never unsubscribes; its destruction, followed by a step, must be enough to
        // end the calls.
        host.Step();
        news.Raise(2);

        Assert.Equal(["1"], calls);
    }
}
