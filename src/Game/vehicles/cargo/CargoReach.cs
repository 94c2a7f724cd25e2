namespace Hashyard.Game;

/// <summary>
/// Around a cargo pad, as far as a player can stand off it while the goods in their arms are seen over it, in part: a
/// player who has stopped there with goods to load is taken to stand at it, for the goods are what one brings and looks
/// at. One who walks past with them is not.
/// </summary>
public sealed class CargoReach : Component
{
    /// <summary>The pad's width and depth, as it is drawn.</summary>
    public required Vector2 pad;

    /// <summary>How far in front of the body's centre the carried stack stands, and how far it is wide to either side.</summary>
    public required float stackAhead, stackHalfWidth;

    /// <summary>From the base of the carried stack to the floor that the camera sees through it, in the world.</summary>
    public required Vector3 seenBehind;

    CargoArea Area => field ??= Owner.Parent!.Require<CargoArea>();

    protected override void OnTriggerStay(SceneObject other) => Area.ReachStay(HeldOver(PlayerController.Instance));

    protected override void OnTriggerExit(SceneObject other) => Area.ReachExited();

    bool HeldOver(PlayerController player)
    {
        if (!player.IsStill || player.hands.IsEmpty)
            return false;
        var seen = Area.Owner.ToLocal(player.Owner.Position + player.Owner.Forward.Flat().Normalized() * stackAhead + seenBehind);
        var beyond = Vector2.Max(new Vector2(MathF.Abs(seen.X), MathF.Abs(seen.Z)) - pad / 2, Vector2.Zero);
        return beyond.Length() <= stackHalfWidth;
    }
}
