namespace Hashyard.Game;

/// <summary>One miner on the shelf panel, as it was when the panel opened.</summary>
public sealed class ShelveTile : Component
{
    public required Button button;
    public required Image picture;
    public required SceneObject selectionMarker, stolenOverlay, burningOverlay;

    readonly TweenSlot entrance = new();

    /// <summary>Kept apart from the object, which a thief may have carried off and the pool handed out again.</summary>
    public Miner Record { get; private set; } = null!;

    public MiningSystemMiner Shelved { get; private set; } = null!;

    public void Show(MiningSystemMiner shelved, float delay)
    {
        (Shelved, Record) = (shelved, shelved.miner);
        picture.Sprite = Record.minerBuildingTypeSO.minerImage;
        selectionMarker.SetActive(false);
        stolenOverlay.SetActive(Record.state == Miner.State.STOLEN);
        burningOverlay.SetActive(Record.state == Miner.State.BROKEN);
        Owner.SetActive(true);
        Owner.LocalScale = Vector3.Zero;
        entrance.Replace(Tween.Scale(Owner, 1, 0.25f, Ease.OutBack).Delayed(delay));
    }
}
