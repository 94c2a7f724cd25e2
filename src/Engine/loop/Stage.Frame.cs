namespace Hashyard.Engine;

public sealed partial class Stage
{
    /// <summary>A longer frame counts as this long, so a hitch cannot set off an ever longer run of fixed steps.</summary>
    const float LongestFrame = 1 / 3f;

    readonly HookList fixedStep = new(Hook.FixedStep);
    readonly HookList frame = new(Hook.Frame);
    readonly HookList lateFrame = new(Hook.LateFrame);
    readonly List<Component> awaitingFirstFrame = [];
    readonly PriorityQueue<SceneObject, (double Due, long Order)> doomed = new();
    long destroyRequests;
    double unsteppedTime;

    public long FrameCount { get; private set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>The game has asked to end; the host then calls <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }

    internal float Delta { get; private set; }
    internal double Elapsed { get; private set; }

    /// <summary>How far the present lies between the last fixed step and the next, from 0 to 1.</summary>
    internal float StepFraction => (float)Math.Clamp(unsteppedTime / Time.FixedDelta, 0, 1);

    /// <summary>Runs one frame. This is the whole order of the game's loop.</summary>
    public void Tick(float seconds)
    {
        MakeCurrent();
        FrameCount++;
        float frameDelta = Delta = Math.Min(seconds, LongestFrame);
        Elapsed += frameDelta;

        MainThread.RunDue();
        AdvanceSceneLoad();
        RunFirstFrames();
        RunSystems(static system => system.BeginFrame());

        Delta = Time.FixedDelta;
        // The margin keeps rounding from turning frames of exactly one step into none and then two.
        for (unsteppedTime += frameDelta; unsteppedTime >= Time.FixedDelta - 1e-7; unsteppedTime -= Time.FixedDelta)
        {
            RunSystems(static system => system.BeginFixedStep());
            RunHooks(fixedStep);
            RunSystems(static system => system.FixedStep());
            Routines.Run(RoutinePhase.FixedStep);
        }
        Delta = frameDelta;

        RunHooks(frame);
        Routines.Run(RoutinePhase.Frame);
        RunSystems(static system => system.Frame());

        RunHooks(lateFrame);
        Routines.Run(RoutinePhase.EndOfFrame);
        while (doomed.TryPeek(out _, out var when) && when.Due <= Elapsed)
            doomed.Dequeue().DestroyNow();

        // Whatever was spawned late sets itself up before it is first drawn.
        RunFirstFrames();
        RunSystems(static system => system.LateFrame());
    }

    /// <summary>Losing focus also pauses, as a phone would; the host stops ticking until it returns.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Announce(focused ? Hook.Pause : Hook.Focus, false);
        Announce(focused ? Hook.Focus : Hook.Pause, true);
    }

    public void RequestQuit() => QuitRequested = true;

    public void Quit() => Announce(Hook.Quit, false);

    internal void DestroyLater(SceneObject node, float seconds) => doomed.Enqueue(node, (Elapsed + seconds, destroyRequests++));

    internal void Schedule(Component component)
    {
        if (component.HadFirstFrame || !component.Wants(Hook.FirstFrame))
        {
            fixedStep.Offer(component);
            frame.Offer(component);
            lateFrame.Offer(component);
        }
        else
            awaitingFirstFrame.Add(component);
    }

    void RunFirstFrames()
    {
        while (awaitingFirstFrame.Count > 0)
        {
            var batch = awaitingFirstFrame.OrderBy(component => component.FirstFrameOrder).ToArray();
            awaitingFirstFrame.Clear();
            foreach (var component in batch)
            {
                if (!component.IsRunning || component.HadFirstFrame)
                    continue;
                component.HadFirstFrame = true;
                Schedule(component);
                component.Call(Hook.FirstFrame);
            }
        }
    }

    void RunHooks(HookList list)
    {
        RunFirstFrames();
        list.Run();
        RunFirstFrames();
    }

    void RunSystems(Action<StageSystem> phase)
    {
        foreach (var system in systems)
            Log.Guard(phase, system);
    }

    void Announce(Hook hook, bool flag)
    {
        MakeCurrent();
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component.IsRunning)
                component.Call(hook, flag: flag);
        }
    }
}
