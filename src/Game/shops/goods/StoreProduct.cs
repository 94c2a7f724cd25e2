namespace Hashyard.Game;

/// <summary>What a store hands out in a box, to be carried to its checkout.</summary>
public abstract class StoreProduct(string nameTerm, float basePrice, Sprite picture) : Product(nameTerm, basePrice)
{
    public Sprite Picture => picture;

    public virtual bool IsOnSale => true;

    /// <summary>What the player says when the money does not reach.</summary>
    public abstract string TooDear { get; }

    /// <summary>What the player says when there is no room for one more at home; null while there is.</summary>
    public abstract string? LackOfRoom();

    /// <summary>A box whose record is in no list, and so is never saved.</summary>
    public abstract SceneObject SpawnUnpaid();

    public abstract void StartCarrying(PlayerController player);

    /// <summary>Makes a carried box the player's own, and reports the purchase.</summary>
    public abstract void Grant(SceneObject box);

    protected static Vector3 PlaceInStack(SceneObject box) => box.Require<ObjectStackHeight>().lastPosition;
}
