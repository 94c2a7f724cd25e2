namespace Hashyard.Game;

/// <summary>
/// Around a cargo pad, as far as a player can stand off it while the goods in their arms are over it: a player there who
/// holds goods to load out over the pad is taken to stand at it. One who walks past has them over it for a moment at most,
/// less than an item takes, and one turned away not at all.
/// </summary>
public sealed class CargoReach : Component
{
    /// <summary>The pad's width and depth, as it is drawn.</summary>
    public required Vector2 pad;

    /// <summary>How far in front of the body's centre the carried stack stands.</summary>
    public required float stackAhead;

    CargoArea Area => field ??= Owner.Parent!.Require<CargoArea>();

    protected override void OnTriggerStay(SceneObject other) => Area.ReachStay(HoldsOver(PlayerController.Instance));

    protected override void OnTriggerExit(SceneObject other) => Area.ReachExited();

    bool HoldsOver(PlayerController player)
    {
        if (player.hands.IsEmpty)
            return false;
        var stack = Area.Owner.ToLocal(player.Owner.Position + player.Owner.Forward.Flat().Normalized() * stackAhead);
        return MathF.Abs(stack.X) <= pad.X / 2 && MathF.Abs(stack.Z) <= pad.Y / 2;
    }
}
