namespace Hashyard.Game;

public abstract partial class LocationController
{
    /// <summary>How many things lie in the vehicle's trunk.</summary>
    public int transportUsedSlots => currentLevel.minerList.Count(miner => miner.state == Miner.State.TRANSPORT)
        + currentLevel.coffeeList.Count(coffee => coffee.state == Coffee.State.Transport)
        + ((currentLevel as StaffedLevelData)?.supermarketList.Count(goods => goods.state == Supermarket.State.TRANSPORT) ?? 0);
}
