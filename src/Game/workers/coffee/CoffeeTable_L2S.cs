namespace Hashyard.Game;

/// <summary>One of the warehouse's tables, which holds either packs or a machine.</summary>
public sealed class CoffeeTable_L2S : CoffeeTable
{
    public override float BrewSeconds => 10;

    public override bool HasRoom => coffeeSlot.FirstChild?.Tag != Tags.Coffeemachine;

    // Packs that give way to a machine stay in the save, and are on another table after the next load.
    protected override Vector3 Take(CoffeeHolder item)
    {
        while (item.coffeemachine && coffeeSlot.LastChild is { } pack)
            Location.pool.Despawn(pack);
        return base.Take(item);
    }

    protected override void OnRanDry() { }
}
