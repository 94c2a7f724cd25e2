namespace Hashyard.Engine;

public abstract partial class Component
{
    List<Routine>? routines;
    Hook wanted;
    bool created;

    internal bool HadFirstFrame { get; set; }

    /// <summary>The stage's hook lists that hold this component just now.</summary>
    internal Hook Listed { get; set; }

    /// <summary>
    /// Runs the routine's first step now and the rest as its waits end. It stops when the object is hidden, pooled or
    /// destroyed, and does not start on a hidden one. Stopping runs the routine's <c>finally</c> blocks.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsGone || !Owner.IsActive)
            routine.Stop();
        else
        {
            (routines ??= []).Add(routine);
            routine.Resume();
        }
        return routine;
    }

    /// <summary>A routine that waits, then does one thing.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>A routine that does one thing now, and again and again after that long.</summary>
    public Routine Every(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                action();
                yield return Wait.Seconds(seconds);
            }
        }
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void Bind(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {Owner.Path}.");
        Owner = owner;
        wanted = Hooks.OverriddenBy(GetType());
    }

    /// <summary>Called on joining a stage, active or not. A component that declines takes its object with it.</summary>
    private protected virtual bool Joins() => true;

    internal void Attach()
    {
        if (Joins())
            return;
        IsGone = true;
        Owner.Destroy();
    }

    internal void Create()
    {
        if (created || IsGone || !Owner.IsActive)
            return;
        created = true;
        Call(Hook.Created);
    }

    internal void RefreshRunning()
    {
        if (!created)
            return;
        if (!Owner.IsActive)
            StopAllRoutines();

        bool shouldRun = Enabled && Owner.IsActive && !IsGone;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Owner.Stage!.Schedule(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void Destroy()
    {
        if (created && !IsGone)
            Call(Hook.Destroyed);
        IsGone = true;
    }

    internal bool Wants(Hook hook) => (wanted & hook) != 0;

    internal void Call(Hook hook, SceneObject? other = null, bool flag = false)
    {
        if (!Wants(hook))
            return;
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.TriggerEnter: OnTriggerEnter(other!); break;
                case Hook.TriggerStay: OnTriggerStay(other!); break;
                case Hook.TriggerExit: OnTriggerExit(other!); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Focus: OnFocus(flag); break;
                case Hook.Pause: OnPause(flag); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception error) when (Log.Survives)
        {
            Log.Error($"{GetType().Name}.On{hook} failed on {Owner.Path}", error);
        }
    }
}
