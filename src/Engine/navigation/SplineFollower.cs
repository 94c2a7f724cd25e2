namespace Hashyard.Engine;

/// <summary>Carries its object along a route every frame. At a negative speed it backs up, still facing forward.</summary>
public sealed class SplineFollower : Component
{
    /// <summary>In world space. Without one the object stays where it is.</summary>
    public Spline? Path { get; set; }

    /// <summary>Units per second.</summary>
    public float Speed { get; set; }

    /// <summary>How far along the route the object is; it never leaves the route's ends.</summary>
    public float Distance
    {
        get;
        set => field = Math.Clamp(value, 0, Path?.Length ?? float.MaxValue);
    }

    protected override void OnFrame()
    {
        if (Path is null)
            return;
        Distance += Speed * Time.Delta;
        var (position, rotation) = (Path.PositionAt(Distance), Path.RotationAt(Distance));
        // A parked vehicle must not count as moving: the renderer would redraw it every frame.
        if (!position.SameAs(Owner.Position) || Rotations.Angle(rotation, Owner.Rotation) > 0)
            (Owner.Position, Owner.Rotation) = (position, rotation);
    }
}
