namespace Hashyard.Engine;

/// <summary>
/// An upright cylinder standing on its object's position. Move the object during a fixed step and the body slides along
/// solids, climbs kerbs and falls. Disabled, it does none of that and no trigger sees it, so it can be put in a seat.
/// </summary>
public sealed class Body : Component
{
    const float Gravity = 9.81f;

    /// <summary>A fall this long has left the world.</summary>
    const float LongestFall = 30;

    float fallSpeed;
    Vector3? lastFooting;

    public Layers Layer { get; init; } = Layers.Player;
    public float Radius { get; init; } = 0.22f;
    public float Height { get; init; } = 1.4f;

    /// <summary>The highest kerb it walks onto.</summary>
    public float StepHeight { get; init; } = 0.25f;

    /// <summary>Off for walkers and vehicles, which keep to their paths and only set off triggers.</summary>
    public bool Collides { get; set; } = true;

    public bool IsGrounded { get; private set; }

    /// <summary>
    /// From the feet to the floor that the camera sees through the middle of the figure that the body stands for, where a
    /// place that counts a figure seen over it looks (<see cref="Trigger.CountsSeenOver"/>).
    /// </summary>
    public Vector3 SeenOver { get; init; }

    /// <summary>
    /// From the feet to the floor that the camera sees through the middle of the base, and of the top, of what the body
    /// holds out in front of it, while it holds anything: a place counts the figure where that is drawn over it too.
    /// </summary>
    public Func<(Vector3 Base, Vector3 Top)?>? HeldOut { get; set; }

    /// <summary>
    /// How far to either side of the floor seen through the middle of what it holds out a place counts the load drawn over
    /// it: the load's half breadth, less as much of it as must be drawn over the place.
    /// </summary>
    public float HeldOutBreadth { get; init; }

    /// <summary>Where on the floor the camera sees the base and the top of what the body holds out, if anything.</summary>
    internal (Vector3 Base, Vector3 Top)? SeenHeldOut =>
        HeldOut?.Invoke() is { } held ? (Owner.Position + held.Base, Owner.Position + held.Top) : null;

    /// <summary>Whether the body has come to rest of its own will, as a player who lets go of the stick; none for one that never does.</summary>
    public Func<bool>? Resting { get; set; }

    public bool IsResting => Resting?.Invoke() ?? false;

    /// <summary>The place that counts the body, this step, only for its figure being seen over it.</summary>
    public Trigger? SeenOn { get; internal set; }

    /// <summary>Where the feet stood last step, and whether they held anything out then, or had just handed it over.</summary>
    internal (Vector3 Feet, bool HeldOut) SeenFrom { get; set; }

    internal List<Trigger> Touching { get; } = [];

    internal Bounds Bounds => Bounds.Around(Owner.Position + new Vector3(0, Height / 2, 0), new(2 * Radius, Height, 2 * Radius));

    protected override void OnEnabled() => Physics.World.Bodies.Add(this);

    protected override void OnDisabled()
    {
        Physics.World.Bodies.Remove(this);
        Touching.Clear();
        (fallSpeed, lastFooting, SeenOn) = (0, null, null);
    }

    internal bool Touches(Trigger trigger) =>
        (trigger.Sees & Layer) != 0 && trigger.Box.Half != Vector3.Zero && trigger.DistanceAcross(Owner.Position) < Radius;

    internal void Settle(List<Solid> near)
    {
        var start = Owner.Position;
        var feet = Fall(Slide(start, near), near);
        if (IsGrounded)
            lastFooting = feet;
        else if (lastFooting is { } footing && feet.Y < footing.Y - LongestFall)
            (feet, fallSpeed) = (footing, 0);

        // Left alone, a rider keeps its exact place on a moving parent.
        if (!feet.SameAs(start))
            Owner.Position = feet;
    }

    /// <summary>
    /// The nearest place to those feet where the body stands clear of everything higher than a kerb, as a walk that ends
    /// there would leave it: a body dropped there then comes down on the floor, not on the edge of a table beside it.
    /// </summary>
    public Vector3 Clear(Vector3 feet)
    {
        var world = Physics.World;
        world.Solids.Refresh();
        var around = Bounds.Around(feet + new Vector3(0, Height / 2, 0), new(2 * Radius, Height, 2 * Radius));
        return Slide(feet, world.SolidsNear(around.Grown(PhysicsSystem.Reach)));
    }

    Vector3 Slide(Vector3 feet, List<Solid> near)
    {
        // In a corner, leaving one wall pushes into the other.
        for (int pass = 0; pass < 3; pass++)
        {
            foreach (var solid in near)
            {
                var box = solid.Box;
                if (Stops(solid) && box.Top > feet.Y + StepHeight && box.Bottom < feet.Y + Height && !solid.Owner.IsWithin(Owner))
                    feet += box.PushOut(feet, Radius);
            }
        }
        return feet;
    }

    static bool Stops(Solid solid) => (solid.Layer & Layers.Obstacles) != 0;

    Vector3 Fall(Vector3 feet, List<Solid> near)
    {
        float ground = float.NegativeInfinity;
        foreach (var solid in near)
        {
            // A little short of the radius, so that brushing along a wall does not count as standing on it.
            if (Stops(solid) && solid.Box.Top <= feet.Y + StepHeight && solid.DistanceAcross(feet) < Radius * 0.9f)
                ground = Math.Max(ground, solid.Box.Top);
        }

        fallSpeed += Gravity * Time.FixedDelta;
        feet.Y = Math.Max(ground, feet.Y - fallSpeed * Time.FixedDelta);
        IsGrounded = feet.Y <= ground;
        if (IsGrounded)
            fallSpeed = 0;
        return feet;
    }
}
