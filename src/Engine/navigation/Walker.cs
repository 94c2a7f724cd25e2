namespace Hashyard.Engine;

/// <summary>Walks its object around the solids of a <see cref="WalkableArea"/>, and around new ones that appear on the way.</summary>
public sealed class Walker : Component
{
    const float TurnDegreesPerSecond = 540;

    readonly List<Vector3> corners = [];
    NavGrid? grid;
    Action? arrived;
    int nextCorner, plannedVersion;

    public float MaxSpeed { get; set; } = 1;

    /// <summary>Whether it turns to face the way it walks.</summary>
    public bool Turns { get; set; } = true;

    public bool IsWalking { get; private set; }
    public Vector3 Destination { get; private set; }

    /// <summary>
    /// Replaces any walk under way, and that walk's callback. <paramref name="onArrived"/> runs once, never inside this call,
    /// at the destination or as near as one can get to it. It may start the next walk.
    /// </summary>
    public void WalkTo(Vector3 destination, Action? onArrived = null) =>
        (Destination, arrived, IsWalking, grid) = (destination, onArrived, true, null);

    /// <summary>Stops where it is, without the callback.</summary>
    public void Stop() => (IsWalking, arrived) = (false, null);

    protected override void OnFrame()
    {
        if (!IsWalking)
            return;
        if (grid?.Version != plannedVersion)
            Plan();

        var start = Owner.Position;
        var position = start;
        for (float stride = MaxSpeed * Time.Delta; nextCorner < corners.Count; nextCorner++)
        {
            float leg = Vector3.Distance(position, corners[nextCorner]);
            position = Vectors.MoveTowards(position, corners[nextCorner], stride);
            if ((stride -= leg) < 0)
                break;
        }
        Owner.Position = position;
        if (Turns && (position - start).Flat() is var heading && !heading.SameAs(Vector3.Zero))
            Owner.Rotation = Rotations.RotateTowards(Owner.Rotation, Rotations.Facing(heading), TurnDegreesPerSecond * Time.Delta);

        if (nextCorner < corners.Count)
            return;
        var callback = arrived;
        Stop();
        callback?.Invoke();
    }

    void Plan()
    {
        grid = Navigation.GridNear(Owner.Position);
        grid.FindPath(Owner.Position, Destination, corners);
        (nextCorner, plannedVersion) = (0, grid.Version);
    }
}
