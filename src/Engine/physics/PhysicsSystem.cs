namespace Hashyard.Engine;

sealed class PhysicsSystem : StageSystem
{
    /// <summary>More than a body is pushed or falls in one step.</summary>
    internal const float Reach = 0.6f;

    readonly List<Solid> nearSolids = [];
    readonly List<Trigger> nearTriggers = [], seenTriggers = [];
    readonly List<(Trigger Trigger, Body Body, Hook Hook)> contacts = [];

    public ColliderSet<Solid> Solids { get; } = new();
    public ColliderSet<Trigger> Triggers { get; } = new();
    public List<Body> Bodies { get; } = [];

    /// <summary>Valid until the next call.</summary>
    public List<Solid> SolidsNear(Bounds area) => Solids.Near(area, nearSolids);

    public void Remove(Trigger trigger)
    {
        Triggers.Remove(trigger);
        foreach (var body in Bodies)
            body.Touching.Remove(trigger);
    }

    protected internal override void FixedStep()
    {
        Solids.Refresh();
        Triggers.Refresh();
        contacts.Clear();
        foreach (var body in Bodies)
        {
            if (body.Collides)
                body.Settle(SolidsNear(body.Bounds.Grown(Reach)));
            FindContacts(body);
        }

        // Hooks move things and switch them off, so they run only once every contact is known.
        foreach (var (trigger, body, hook) in contacts)
        {
            var listeners = trigger.Owner.Components;
            for (int i = 0; i < listeners.Count && trigger.IsRunning && body.IsRunning; i++)
            {
                if (listeners[i].IsRunning)
                    listeners[i].Call(hook, body.Owner);
            }
        }
    }

    void FindContacts(Body body)
    {
        var inside = Triggers.Near(body.Bounds, nearTriggers);
        for (int i = inside.Count - 1; i >= 0; i--)
        {
            if (!body.Touches(inside[i]))
                inside.RemoveAt(i);
        }
        var seen = body.Resting is null ? null : SeenPlace(body, inside);
        bool holdsOut = body.SeenHeldOut is not null;
        // One who hands over there what was held out over a place, and stirs no more, stays at it: they came for the
        // place, and its popup may have the next thing to offer.
        if (seen is null && !holdsOut && body.SeenFrom.HeldOut && body.SeenOn is { IsRunning: true } kept
            && body.IsResting && body.Touching.Contains(kept) && body.Owner.Position.SameAs(body.SeenFrom.Feet))
            (seen, holdsOut) = (kept, true);
        (body.SeenOn, body.SeenFrom) = (seen, (body.Owner.Position, holdsOut));
        if (seen is not null)
        {
            // It has turned from any other place whose rim its feet touch, to the one it is seen over.
            for (int i = inside.Count - 1; i >= 0; i--)
            {
                if (inside[i].IsPlace && inside[i] != seen)
                    inside.RemoveAt(i);
            }
            if (!inside.Contains(seen))
                inside.Add(seen);
        }

        // Exits first: one station lets go of the player before its neighbour takes over.
        foreach (var trigger in body.Touching)
        {
            if (!inside.Contains(trigger))
                contacts.Add((trigger, body, Hook.TriggerExit));
        }
        foreach (var trigger in inside)
        {
            if (!body.Touching.Contains(trigger))
                contacts.Add((trigger, body, Hook.TriggerEnter));
            contacts.Add((trigger, body, Hook.TriggerStay));
        }
        body.Touching.Clear();
        body.Touching.AddRange(inside);
    }

    /// <summary>
    /// The nearest place, of those that count the body where its figure is seen over them, unless it stands in another
    /// place. A place whose trigger holds more than it counts (a shelf's) learns it through <see cref="Body.SeenOn"/>.
    /// </summary>
    Trigger? SeenPlace(Body body, List<Trigger> inside)
    {
        bool resting = body.IsResting;
        // Only one at rest is taken in; one already counted is kept on its way in.
        if (!resting && !body.Touching.Exists(static touched => touched.CountsSeenOver))
            return null;
        // A place that the body stands in shuts out every other; two shut out all.
        Trigger? holder = null;
        int holders = 0;
        foreach (var other in inside)
        {
            if (other.IsPlace && other.Holds(body))
                (holder, holders) = (other, holders + 1);
        }
        if (holders > 1)
            return null;
        Trigger? first = null;
        float nearest = float.PositiveInfinity;
        // A place is drawn a body's breadth beyond its trigger's own box, and counts the figure as far beyond that again.
        var around = body.Bounds;
        var seenAround = around.Including(body.Owner.Position + body.SeenOver);
        if (body.SeenHeldOut is { } load)
            seenAround = seenAround.Including(load.Base).Including(load.Top);
        seenAround = seenAround.Grown(2 * body.Radius + body.HeldOutBreadth);
        foreach (var trigger in Triggers.Near(seenAround, seenTriggers))
        {
            if (!trigger.CountsSeenOver || (trigger.Sees & body.Layer) == 0 || (!resting && !body.Touching.Contains(trigger))
                || (holder is not null && holder != trigger))
                continue;
            if (trigger.SeesFigureOver(body) is { } distance && distance < nearest)
                (first, nearest) = (trigger, distance);
        }
        return first;
    }
}
