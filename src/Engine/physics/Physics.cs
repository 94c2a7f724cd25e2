namespace Hashyard.Engine;

/// <param name="Normal">Outward, of the face that the ray entered by.</param>
public readonly record struct RayHit(Solid Solid, float Distance, Vector3 Point, Vector3 Normal);

/// <summary>Questions to the current stage's solids. Triggers and bodies never answer.</summary>
public static class Physics
{
    internal static PhysicsSystem World => Stage.Current.System<PhysicsSystem>();

    /// <summary>The nearest solid of those layers that the ray enters; it sees them as of the last fixed step.</summary>
    public static RayHit? Raycast(Vector3 origin, Vector3 direction, float length, Layers layers = Layers.All)
    {
        direction = direction.Normalized();
        RayHit? nearest = null;
        foreach (var solid in World.SolidsNear(new Bounds(origin, origin).Including(origin + direction * length)))
        {
            if ((solid.Layer & layers) != 0 && solid.Box.Entry(origin, direction) is var (distance, normal) && distance <= length)
                (nearest, length) = (new RayHit(solid, distance, origin + direction * distance, normal), distance);
        }
        return nearest;
    }

    /// <summary>The solids whose bounds meet the box.</summary>
    public static List<Solid> SolidsIn(Bounds box)
    {
        World.Solids.Refresh();
        return World.Solids.Near(box, []);
    }

    /// <summary>The bodies whose bounds meet the box.</summary>
    public static List<Body> BodiesIn(Bounds box) => World.Bodies.FindAll(body => body.Bounds.Overlaps(box));
}
