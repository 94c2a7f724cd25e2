namespace Hashyard.Engine;

/// <summary>What a routine yields: the thing it waits for. A tween or a running routine can be yielded as it is.</summary>
public readonly struct Wait
{
    Wait(RoutinePhase phase, float seconds = 0, object? subject = null) => (Phase, Duration, Subject) = (phase, seconds, subject);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => new(RoutinePhase.Frame);

    /// <summary>Until the late hooks of this frame have run.</summary>
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    /// <summary>Until the next fixed step; <see cref="Time.Delta"/> then reads as that step.</summary>
    public static Wait FixedStep => new(RoutinePhase.FixedStep);

    internal RoutinePhase Phase { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>For that much game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, seconds);

    /// <summary>Until a later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(RoutinePhase.Frame, subject: condition);

    /// <summary>Runs other steps as part of this routine: they begin at once, and stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(RoutinePhase.Frame, subject: steps);

    /// <summary>Until the task has ended, in whatever way.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static implicit operator Wait(Routine routine) => Until(() => !routine.IsRunning);

    public static implicit operator Wait(Tween tween) => Until(() => !tween.IsRunning);
}

enum RoutinePhase { Frame, FixedStep, EndOfFrame }
