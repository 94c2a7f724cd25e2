namespace Hashyard.Game;

/// <summary>The teleporter's cargo pad keeps nothing: it shrinks each item and delivers it to its place at home.</summary>
public sealed class TeleporterTrunkController : CargoArea
{
    protected override bool CanTransfer => CanLoad;

    protected override void Transfer()
    {
        var item = Hands.Top!;
        item.SetParent(slots);
        PlayerController.Instance.AfterHandingOver();

        var scale = item.LocalScale;
        Tween.MoveLocal(item, Vector3.Zero, ItemMoves.GlideSeconds);
        Tween.RotateLocal(item, Quaternion.Identity, ItemMoves.GlideSeconds);
        Tween.Scale(item, 0, ItemMoves.GlideSeconds, Ease.InCubic).OnComplete(() =>
        {
            item.Scaled(scale).Require<ICargo>().SendHome();
            Audio.Play(Sounds.Impact, at: Owner);
            UtilsClass.HapticImpact();
        });
    }
}
