namespace Hashyard.Engine;

/// <summary>A box with a level top, turned about the vertical: the one shape that collision knows.</summary>
/// <param name="Across">The box's own x axis on the ground plane (x, z), a unit vector.</param>
readonly record struct UprightBox(Vector3 Center, Vector3 Half, Vector2 Across)
{
    public float Top => Center.Y + Half.Y;
    public float Bottom => Center.Y - Half.Y;

    public Bounds Bounds => Bounds.Around(Center, 2 * new Vector3(
        MathF.Abs(Across.X) * Half.X + MathF.Abs(Across.Y) * Half.Z,
        Half.Y,
        MathF.Abs(Across.Y) * Half.X + MathF.Abs(Across.X) * Half.Z));

    /// <summary>Any of the object's axes may point up; a tilted box is stood on its nearest face.</summary>
    public static UprightBox Of(SceneObject owner, Vector3 center, Vector3 size)
    {
        var rotation = owner.Rotation;
        var half = Vector3.Abs(size * owner.WorldScale) / 2;
        var up = Vector3.Abs(Quaternion.Conjugate(rotation).Rotate(Vector3.UnitY));
        (var axis, half) =
            up.Y >= up.X && up.Y >= up.Z ? (Vector3.UnitX, half) :
            up.Z >= up.X ? (Vector3.UnitX, new Vector3(half.X, half.Z, half.Y)) :
            (Vector3.UnitY, new Vector3(half.Y, half.X, half.Z));
        var across = rotation.Rotate(axis).Flat().Normalized();
        return new(owner.ToWorld(center), half, new(across.X, across.Z));
    }

    /// <summary>
    /// This box together with a box of half size <paramref name="swept"/> about the same centre that is carried toward where
    /// <paramref name="reach"/> leads: given a side's level outward normal in the world, how far beyond the swept box that side
    /// goes. Along each axis the side that reaches further is carried out; the other side, if it reaches at all, only grows
    /// out in place. What lies further than <paramref name="limit"/> from the centre is left out, and a side that grows
    /// keeps as much room from a like box beyond the limit as the carried side keeps from that box's own growing side: it
    /// takes no more than the limit and the box's half less what the carried side took. The box itself never shrinks.
    /// <paramref name="lowLimit"/>, when given, is the limit on the sides toward the box's negative axes, so that a box at the
    /// end of a row keeps its open end unlimited. The result's centre and half size hold all of it;
    /// <see cref="DistanceAcross"/> keeps to its exact outline.
    /// </summary>
    public UprightBox Reaching(Func<Vector3, float> reach, Vector3 swept, Vector3 limit, Vector3? lowLimit = null)
    {
        // Stands in for an endless limit on one side when the other is bounded, so that the limit's box has a centre.
        const float Endless = 1e4f;
        var below = lowLimit ?? limit;
        var self = this;
        float Out(Vector3 normal) => Math.Max(reach(self.Outward(normal)), 0);
        Vector3 along = default, grow = default, growOff = default, high = Half, low = Half, limitHalf = Half, limitOff = default;
        foreach (int axis in (ReadOnlySpan<int>)[0, 2])
        {
            var side = Vector3.Zero;
            side[axis] = 1;
            float up = Out(side), down = Out(-side);
            bool carriedUp = up >= down;
            along[axis] = carriedUp ? up : -down;
            grow[axis] = carriedUp ? down : up;
            growOff[axis] = (carriedUp ? -grow[axis] : grow[axis]) / 2;
            float carriedSide = carriedUp ? limit[axis] : below[axis], grownSide = carriedUp ? below[axis] : limit[axis];
            float carried = Math.Max(Half[axis], Math.Min(swept[axis] + Math.Abs(along[axis]), carriedSide));
            // The like box beyond the grown side's limit carries its near side out no further than that limit lets it.
            float carriedThere = Math.Min(carried, Math.Max(Half[axis], grownSide));
            float grown = Math.Max(Math.Max(Half[axis], Math.Min(swept[axis], grownSide)),
                Math.Min(swept[axis] + grow[axis], grownSide + Half[axis] - carriedThere));
            (high[axis], low[axis]) = carriedUp ? (carried, grown) : (grown, carried);
            // Without a limit nothing grows past the grown side, so the limit's box may stay endless about the centre.
            float carriedLimit = Math.Max(Half[axis], carriedSide);
            bool bounded = float.IsFinite(carriedLimit) || float.IsFinite(grownSide);
            carriedLimit = Math.Min(carriedLimit, Endless);
            limitHalf[axis] = bounded ? (carriedLimit + grown) / 2 : float.PositiveInfinity;
            limitOff[axis] = bounded ? (carriedUp ? carriedLimit - grown : grown - carriedLimit) / 2 : 0;
        }
        return this with
        {
            Center = Center + Outward((high - low) / 2),
            Half = (high + low) / 2,
            Sweep = new(Center, Half, swept + grow / 2, growOff, along, limitHalf, limitOff),
        };
    }

    /// <summary>What <see cref="Reaching"/> took in, in the box's own turn about the original centre: the carried box lies
    /// <paramref name="Off"/> from it, and the limit's box <paramref name="LimitOff"/>.</summary>
    readonly record struct Swept(Vector3 Center, Vector3 Half, Vector3 Moved, Vector3 Off, Vector3 Along, Vector3 Limit, Vector3 LimitOff);

    Swept? Sweep { get; init; }

    /// <summary>The level distance from the box's outline to a point; 0 inside it.</summary>
    public float DistanceAcross(Vector3 point)
    {
        if (Sweep is not { } sweep)
            return Off(Inward(point - Center), Half);
        var local = Inward(point - sweep.Center);
        var moved = local - sweep.Off;
        // Across the carried box the distance is convex in how far it was carried, so halving the range finds the least.
        float near = 0, far = 1;
        for (int i = 0; i < 16; i++)
        {
            float a = near + (far - near) / 3, b = far - (far - near) / 3;
            if (Off(moved - sweep.Along * a, sweep.Moved) <= Off(moved - sweep.Along * b, sweep.Moved))
                far = b;
            else
                near = a;
        }
        float carried = Off(moved - sweep.Along * ((near + far) / 2), sweep.Moved);
        return Math.Max(Off(local - sweep.LimitOff, sweep.Limit), Math.Min(Off(local, sweep.Half), carried));
    }

    static float Off(Vector3 local, Vector3 half) => Vector3.Max(Vector3.Abs(local) - half, Vector3.Zero).Flat().Length();

    /// <summary>The shortest level move that takes a circle clear of the outline; zero if it is clear.</summary>
    public Vector3 PushOut(Vector3 point, float radius)
    {
        var local = Inward(point - Center).Flat();
        var outside = local - Vector3.Clamp(local, -Half, Half);
        if (outside.Length() is var distance and > 1e-6f)
            return distance >= radius ? Vector3.Zero : Outward(outside * ((radius - distance) / distance));

        var depth = Half - Vector3.Abs(local) + new Vector3(radius);
        return Outward(depth.X < depth.Z
            ? new Vector3(MathF.CopySign(depth.X, local.X), 0, 0)
            : new Vector3(0, 0, MathF.CopySign(depth.Z, local.Z)));
    }

    /// <summary>How far along the ray it enters the box, and the outward normal of the face it enters by. A ray that starts inside does not hit.</summary>
    public (float Distance, Vector3 Normal)? Entry(Vector3 origin, Vector3 direction)
    {
        var (from, along) = (Inward(origin - Center), Inward(direction));
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        var face = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) > 1e-8f)
            {
                float a = (-Half[axis] - from[axis]) / along[axis], b = (Half[axis] - from[axis]) / along[axis];
                if (Math.Min(a, b) > enter)
                {
                    enter = Math.Min(a, b);
                    face = Vector3.Zero;
                    face[axis] = -MathF.Sign(along[axis]);
                }
                leave = Math.Min(leave, Math.Max(a, b));
            }
            else if (MathF.Abs(from[axis]) > Half[axis])
                return null;
        }
        return enter >= 0 && enter <= leave ? (enter, Outward(face)) : null;
    }

    Vector3 Inward(Vector3 v) => new(v.X * Across.X + v.Z * Across.Y, v.Y, v.Z * Across.X - v.X * Across.Y);

    Vector3 Outward(Vector3 v) => new(v.X * Across.X - v.Z * Across.Y, v.Y, v.Z * Across.X + v.X * Across.Y);
}
