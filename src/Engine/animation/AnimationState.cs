namespace Hashyard.Engine;

/// <summary>
/// A clip and the reason to play it. A state with a <see cref="Trigger"/> or one that <see cref="Follows"/> another plays
/// once; every other state loops.
/// </summary>
public sealed record AnimationState(string Name, float Seconds, Posing Pose)
{
    /// <summary>The bool parameter that holds this state.</summary>
    public string? Flag { get; init; }

    /// <summary>The trigger parameter that starts this state.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state that is always left by way of this one.</summary>
    public string? Follows { get; init; }

    /// <summary>The float parameter that multiplies the clip's speed; it starts at 1.</summary>
    public string? Speed { get; init; }

    public float BlendSeconds { get; init; } = 0.15f;

    /// <summary>Notices for <see cref="Animator.OnEvent"/>, each at a phase from 0 up to but not including 1.</summary>
    public IReadOnlyList<(float Phase, string Name)> Events { get; init; } = [];

    /// <summary>How far one run of the clip carries the object, in its own axes, while root motion is on.</summary>
    public Vector3 RootMotion { get; init; }

    internal bool PlaysOnce => Trigger is not null || Follows is not null;
}
