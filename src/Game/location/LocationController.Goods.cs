namespace Hashyard.Game;

// Coffee and supermarket goods. Their objects come from the pool and go back there.
public abstract partial class LocationController
{
    public const int toiletPaperMaxSlots = 21;

    /// <summary>One at home, and several in the warehouse.</summary>
    public readonly List<CoffeeTable> coffeeTableList = [];

    /// <summary>Miners that are paid for and not yet assembled.</summary>
    public int minerBought => currentLevel.minerList.Count(miner => miner.state is >= Miner.State.CARRY and < Miner.State.IDLE);

    public int superMarketBought => Groceries.Count(crate => !crate.supermarketBuildingTypeSO.IsToiletPaper);

    public int toiletPaperBought => Groceries.Count(crate => crate.supermarketBuildingTypeSO.IsToiletPaper);

    IEnumerable<Supermarket> Groceries => (currentLevel as StaffedLevelData)?.supermarketList ?? [];

    public int GetMaxFridgeSlots() =>
        (currentLevel as StaffedLevelData)?.fridgeList.Sum(fridge => fridge.frdigeBuildingTypeSO.maxSlots) ?? 0;

    /// <summary>Shows a pack, with the cups it has left, or a machine at the record's pose within its holder.</summary>
    public CoffeeHolder SpawnCoffee(Coffee record, SceneObject? holder)
    {
        var shown = SpawnGoods(record.coffeeBuildingTypeSO.prefab, record, holder).Require<CoffeeHolder>();
        shown.Hold(record);
        return shown;
    }

    /// <summary>Shows supermarket goods as their crate or their meal, at the record's pose within its holder.</summary>
    public SupermarketSystem SpawnGroceries(Template form, Supermarket record, SceneObject? holder)
    {
        var shown = SpawnGoods(form, record, holder).Require<SupermarketSystem>();
        shown.supermarket = record;
        return shown;
    }

    // Where there are several tables the machines choose first, and the packs are dealt out over the rest.
    protected void SetupCoffee() => Rebuild(currentLevel.coffeeList
        .OrderByDescending(coffee =>
            coffeeTableList.Count > 1 && coffee is { state: Coffee.State.Table, coffeeBuildingTypeSO.IsMachine: true })
        .ThenBy(coffee => coffee.position.Z), PlaceCoffee);

    protected void SetupSupermarket() => Rebuild(Groceries.OrderBy(crate => crate.position.Z), PlaceGroceries);

    /// <summary>Puts saved coffee where its state says it is. What no table has room for only stays in the save.</summary>
    void PlaceCoffee(Coffee coffee)
    {
        if (coffee.state == Coffee.State.Carry)
            SpawnCoffee(coffee, holder: null).PutInHands();
        else if (coffee.state == Coffee.State.Transport)
            vehicle!.trunk!.Restore(SpawnCoffee(coffee, holder: null).Owner);
        else if (coffeeTableList.Where(table => table.HasRoom).MinBy(table => table.coffeeSlot.Children.Count) is { } emptiest)
            emptiest.DropCoffeeExternal(SpawnCoffee(coffee, holder: null));
    }

    /// <summary>Puts a saved crate where its state says it is. A location overrides it for its fridges and paper shelf.</summary>
    protected virtual void PlaceGroceries(Supermarket crate)
    {
        if (crate.state == Supermarket.State.CARRY)
            SpawnGroceries(crate.supermarketBuildingTypeSO.box, crate, holder: null).PutInHands();
        else if (crate.state == Supermarket.State.TRANSPORT)
            vehicle!.trunk!.Restore(SpawnGroceries(crate.supermarketBuildingTypeSO.box, crate, holder: null).Owner);
    }

    SceneObject SpawnGoods(Template form, BuildingType record, SceneObject? holder) =>
        pool.Spawn(form, holder).At(record.position).Rotated(record.rotation);
}
