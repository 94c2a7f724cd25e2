namespace Hashyard.Engine;

/// <summary>A box in its object's space that follows the object's pose. It counts while it is enabled and active.</summary>
public abstract class Collider : Component
{
    UprightBox box;
    int boxVersion = -1;

    /// <summary>The set it counts in, and its place there, while it is enabled.</summary>
    internal IColliderSet? Set { get; set; }
    internal int Index { get; set; } = -1;

    /// <summary>Waits in its set's list of those that moved.</summary>
    internal bool HasMoved { get; set; }

    /// <summary>Its object, or one above it, was given a pose.</summary>
    internal void Moved()
    {
        if (HasMoved || Set is null)
            return;
        HasMoved = true;
        Set.Moved(this);
    }

    public required Vector3 Size { get; init; }
    public Vector3 Center { get; init; }

    /// <summary>In the world; also readable on an inert tree.</summary>
    public Bounds Bounds => Box.Bounds;

    internal UprightBox Box
    {
        get
        {
            if (boxVersion != Owner.PoseVersion)
                (box, boxVersion) = (Shaped(UprightBox.Of(Owner, Center, Size)), Owner.PoseVersion);
            return box;
        }
    }

    private protected virtual UprightBox Shaped(UprightBox box) => box;

    /// <summary>The level distance from the box to a point; 0 above, in or below it.</summary>
    public float DistanceAcross(Vector3 point) => Box.DistanceAcross(point);
}

/// <summary>Stops bodies and rays, and carries what stands on it.</summary>
public sealed class Solid : Collider
{
    public Layers Layer { get; init; } = Layers.Scenery;

    /// <summary>
    /// Small enough, like a stack of boxes, that one who walks into it square on is led round it toward its nearer end,
    /// wherever that is; of other solids only an end within the walker's breadth is.
    /// </summary>
    public bool WalkedRound { get; init; }

    protected override void OnEnabled() => Physics.World.Solids.Add(this);

    protected override void OnDisabled() => Physics.World.Solids.Remove(this);
}

/// <summary>
/// Calls the trigger hooks of the components on its object. Switching the trigger or the body off ends their contact
/// without an exit; switching it on again around a standing body is a new entry.
/// </summary>
public sealed class Trigger : Collider
{
    public Layers Sees { get; init; } = Layers.Player;

    /// <summary>
    /// How far beyond <see cref="Swept"/> a side of the box acts, given the side's level outward normal in the world, so that
    /// the reach follows the world however the object is turned. A side given 0, or less than the box has already, stays.
    /// </summary>
    public Func<Vector3, float>? Reach { get; init; }

    /// <summary>The box, about <see cref="Collider.Center"/> in the object's space, that <see cref="Reach"/> reaches out from; by default the box itself.</summary>
    public Vector3? Swept { get; init; }

    /// <summary>How far, as a box about <see cref="Collider.Center"/> in the object's space, the reach may take the box; it never takes the box in.</summary>
    public Vector3 ReachLimit { get; init; } = new(float.PositiveInfinity);

    /// <summary>As <see cref="ReachLimit"/> for the sides toward the box's negative axes, when they differ: the pad at the end of a row.</summary>
    public Vector3? ReachLimitBelow { get; init; }

    /// <summary>
    /// A place to stand at: a body that stands in one (<see cref="Holds"/>) is counted by no other place for being seen over
    /// it alone (<see cref="CountsSeenOver"/>).
    /// </summary>
    public bool IsPlace { get => field || CountsSeenOver; init; }

    /// <summary>
    /// Whether the place also counts a body that stands short of it, where its figure is drawn over the place: one that has
    /// come to rest (<see cref="Body.Resting"/>) turned toward it, with the floor that the camera sees through the middle of
    /// its figure (<see cref="Body.SeenOver"/>) on the place as drawn (<see cref="SeesFigureOver"/>). It keeps such a body
    /// while it goes on toward the place, and lets it go as it turns away. Of several, only the nearest counts, and none
    /// while the body stands in another place.
    /// </summary>
    public bool CountsSeenOver { get; init; }

    /// <summary>
    /// Whether, besides, what the body holds out is seen over the place (<see cref="Body.HeldOut"/>): a place with a solid
    /// in its middle, which one who brings something stands at and holds it out over.
    /// </summary>
    public bool CountsHeldOut { get; init; }

    /// <summary>
    /// The place as it is drawn on the floor, a box about <see cref="DrawnCenter"/> in the object's space, where it is not
    /// <see cref="Swept"/> (or else the box) grown by the radius of a body: what a centre in that counts from.
    /// </summary>
    public Vector3? DrawnSize { get; init; }

    public Vector3? DrawnCenter { get; init; }

    /// <summary>The level distance from the box itself, without its <see cref="Reach"/>, to a point; 0 inside it.</summary>
    public float DistanceAcrossOwnBox(Vector3 point) => UprightBox.Of(Owner, Center, Size).DistanceAcross(point);

    UprightBox Drawn(float radius) => DrawnSize is { } drawn ? UprightBox.Of(Owner, DrawnCenter ?? Center, drawn)
        : UprightBox.Of(Owner, Center, (Swept ?? Size) + new Vector3(2 * radius, 0, 2 * radius));

    /// <summary>
    /// Whether the figure that the body stands for is drawn standing on the place as it is drawn: the floor that the camera
    /// sees through its legs, from the knees to the middle of the figure, lies on it somewhere, within the body's breadth,
    /// or that seen through what it holds out, from its base to its top, lies on it by part of the load's breadth
    /// (<see cref="CountsHeldOut"/>, <see cref="Body.HeldOutBreadth"/>); and the body is turned
    /// toward the place's middle (<see cref="Faces"/>). How far that floor lies from the place's middle, if so: the nearest place counts.
    /// </summary>
    public float? SeesFigureOver(Body body)
    {
        var drawn = Drawn(body.Radius);
        var (feet, held) = (body.Owner.Position, body.SeenHeldOut);
        float nearest = float.PositiveInfinity;
        void Try(Vector3 seen, float within)
        {
            if (drawn.DistanceAcross(seen) <= within)
                nearest = MathF.Min(nearest, (drawn.Center - seen).Flat().Length());
        }
        // Three points along the legs lie closer together than a body is broad.
        for (int i = 2; i <= 4; i++)
            Try(feet + body.SeenOver * (i / 4f), body.Radius);
        // The load as drawn, from its base up to its top, over the place by part of its breadth.
        if (CountsHeldOut && held is { } load)
        {
            for (int i = 0; i <= 4; i++)
                Try(Vector3.Lerp(load.Base, load.Top, i / 4f), body.HeldOutBreadth);
        }
        return nearest < float.PositiveInfinity && Faces(body, drawn) ? nearest : null;
    }

    /// <summary>
    /// Whether a body that touches the place stands in it, so that no other place counts it for being seen over that one:
    /// with its centre on the place as drawn, or at its rim turned toward it. One whose feet are only at its rim while it
    /// has turned to another place beside it has come for that one.
    /// </summary>
    public bool Holds(Body body)
    {
        var drawn = Drawn(body.Radius);
        return drawn.DistanceAcross(body.Owner.Position) <= 0 || Faces(body, drawn);
    }

    /// <summary>Turned toward the place's middle, as one who came up to it is, not away or along as one who walks on past it.</summary>
    static bool Faces(Body body, UprightBox drawn)
    {
        // As far round as a player turns to the work of a station.
        const float Turned = 80;
        var facing = body.Owner.Forward.Flat();
        var ahead = (drawn.Center - body.Owner.Position).Flat();
        return facing != Vector3.Zero && (ahead == Vector3.Zero
            || Vector3.Dot(Vector3.Normalize(facing), Vector3.Normalize(ahead)) >= MathF.Cos(Turned * MathF.PI / 180));
    }

    private protected override UprightBox Shaped(UprightBox box) => Reach is null ? box
        : box.Reaching(Reach, UprightBox.Of(Owner, Center, Swept ?? Size).Half, UprightBox.Of(Owner, Center, ReachLimit).Half,
            ReachLimitBelow is { } below ? UprightBox.Of(Owner, Center, below).Half : null);

    protected override void OnEnabled() => Physics.World.Triggers.Add(this);

    protected override void OnDisabled() => Physics.World.Remove(this);
}

public static class ColliderBuilding
{
    extension(SceneObject node)
    {
        public SceneObject Solid(Vector3 size, Vector3 center = default, Layers layer = Layers.Scenery) =>
            node.Add(new Solid { Size = size, Center = center, Layer = layer });

        public SceneObject Trigger(Vector3 size, Vector3 center = default, Layers sees = Layers.Player) =>
            node.Add(new Trigger { Size = size, Center = center, Sees = sees });
    }
}
