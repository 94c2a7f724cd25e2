namespace Hashyard.Game;

/// <summary>On every crate from the supermarket and every cooked meal, in all locations.</summary>
public sealed class SupermarketSystem : CarriedGoods, IPurchased
{
    public Supermarket supermarket = new Supermarket_L2S();

    /// <summary>The player has cooked this meal and not served it yet.</summary>
    public bool finishedFood;

    public override BuildingType Record => supermarket;

    public bool isPurchased() => supermarket.state != Supermarket.State.NULL;

    public override void OnSpawned()
    {
        base.OnSpawned();
        (supermarket, finishedFood) = (new Supermarket_L2S(), false);
    }

    public override void OnLoaded() => supermarket.state = Supermarket.State.TRANSPORT;

    public override void OnUnloaded()
    {
        supermarket.state = Supermarket.State.CARRY;
        base.OnUnloaded();
    }

    protected override void StartCarrying(PlayerController player) => player.CarrySupermarket(true);
}
