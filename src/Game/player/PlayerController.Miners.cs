namespace Hashyard.Game;

public partial class PlayerController
{
    /// <summary>The one model that is too deep to be carried crosswise.</summary>
    public const int UprightModel = 4;

    const float FacingDegrees = 80;

    /// <summary>How a finished miner lies on a carried stack.</summary>
    public static Quaternion CarryRotation(Miner miner) => miner.id == UprightModel ? Quaternion.Identity : Rotations.Euler(0, 0, 90);

    /// <summary>Lets a box or a finished miner glide onto the stack, and records its state and its place there.</summary>
    public Tween Take(MiningSystemMiner item, Miner.State state)
    {
        var miner = item.miner;
        miner.state = state;
        miner.position = ObjectStackHeight.PutOnTop(hands.carryObject, item.Owner);
        miner.rotation = state == Miner.State.IDLECARRY ? CarryRotation(miner) : Quaternion.Identity;
        CarryObjects(true);
        return ItemMoves.Glide(item.Owner, miner.position, miner.rotation);
    }

    /// <summary>For a station that has taken an item off the stack: with the last one, carrying ends.</summary>
    public void AfterHandingOver()
    {
        if (hands.IsEmpty)
            CarryObjects(false);
    }

    /// <summary>For a station that hands something out: whoever quits with full hands comes back beside it, not in bed.</summary>
    public void RememberPlace() => GlobalGateway.Instance.Level.characterLocation = Owner.LocalPosition - Vector3.UnitX;

    /// <summary>Where the figure is seen, in window pixels, with the stack it carries.</summary>
    public Area SeenArea(Camera camera)
    {
        var seen = ClearOfHud.Figure(Owner.Position, camera);
        float half = ClearOfHud.FigureBreadth * camera.PixelsPerUnit / 2;
        if (hands.Top?.Get<ObjectStackHeight>() is not { } top)
            return seen;
        // The stack rises along its anchor's z, and is drawn in front of the chest, the height of the whole stack.
        var stackTop = camera.WorldToScreen(hands.carryObject.ToWorld(new(0, 0, top.lastPosition.Z + top.stackHeight)));
        return seen with { Min = Vector2.Min(seen.Min, stackTop - new Vector2(half, 0)) };
    }

    /// <summary>Whether the player looks toward something closely enough to work on it.</summary>
    public bool Faces(SceneObject target) => Vectors.Angle((target.Position - Owner.Position).Flat(), Owner.Forward.Flat()) <= FacingDegrees;

    /// <summary>Whether the figure covers a point behind it on the screen, so that the player cannot see it.</summary>
    public bool Hides(Vector3 point)
    {
        if (Camera.Main is not { } camera || Vector3.Dot(point - Owner.Position, camera.Owner.Forward) <= 0)
            return false;
        var (feet, head, seen) = (camera.WorldToScreen(Owner.Position),
            camera.WorldToScreen(Owner.Position + new Vector3(0, _rb.Height, 0)), camera.WorldToScreen(point));
        float halfWidth = (camera.WorldToScreen(Owner.Position + camera.Owner.Right * _rb.Radius) - feet).Length();
        return Math.Abs(seen.X - feet.X) <= halfWidth && seen.Y >= Math.Min(feet.Y, head.Y) && seen.Y <= Math.Max(feet.Y, head.Y);
    }

    /// <summary>Whether the stick is let go, so that nothing but a station turns the player.</summary>
    public bool IsStill => _joystick.Direction == Vector2.Zero;

    /// <summary>Turns toward something at the pace of a turn of the stick.</summary>
    /// <returns>Whether the player looks straight at it.</returns>
    public bool TurnTowards(SceneObject target)
    {
        var heading = Rotations.Facing((target.Position - Owner.Position).Flat());
        Owner.Rotation = Rotations.RotateTowards(Owner.Rotation, heading, TurnDegreesPerSecond * Time.Delta);
        return Rotations.Angle(Owner.Rotation, heading) == 0;
    }
}
