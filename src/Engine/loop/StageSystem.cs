namespace Hashyard.Engine;

/// <summary>An engine service that takes part in the loop; <see cref="Stage.System{T}"/> makes and finds it.</summary>
public abstract class StageSystem
{
    /// <summary>Within a phase, lower values run first.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Before the fixed steps: input.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>Before anything has moved in a fixed step.</summary>
    protected internal virtual void BeginFixedStep() { }

    /// <summary>After the components' fixed step: physics.</summary>
    protected internal virtual void FixedStep() { }

    /// <summary>After the components' frame and the routines: tweens, walkers, animation.</summary>
    protected internal virtual void Frame() { }

    /// <summary>Last in the frame, when nothing else will move: cameras, layout, sound.</summary>
    protected internal virtual void LateFrame() { }

    /// <summary>Between the end of one scene and the start of the next.</summary>
    protected internal virtual void SceneUnloaded() { }
}
