namespace Hashyard.Game;

/// <summary>Goods that travel home in the hands and the trunk. The object and its record stay together.</summary>
public abstract class CarriedGoods : Component, ICargo, IPooled
{
    public abstract BuildingType Record { get; }

    // It may have left play from a trunk that hides its load.
    public virtual void OnSpawned() => Owner.GetAllInChildren<MeshView>().ForEach(view => view.Visible = true);

    public abstract void OnLoaded();

    public virtual void OnUnloaded() => StartCarrying(PlayerController.Instance);

    /// <summary>Sets it on top of the carried stack at once.</summary>
    public void PutInHands()
    {
        var player = PlayerController.Instance;
        Record.position = ObjectStackHeight.PutOnTop(player.hands.carryObject, Owner);
        Record.rotation = Quaternion.Identity;
        Owner.At(Record.position).Rotated(Record.rotation);
        StartCarrying(player);
    }

    protected abstract void StartCarrying(PlayerController player);
}
