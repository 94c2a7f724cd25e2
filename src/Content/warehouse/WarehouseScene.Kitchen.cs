namespace Hashyard.Content;

public static partial class WarehouseScene
{
    /// <summary>What looks after the staff from the start: the coffee tables and the paper shelf. The rest is bought.</summary>
    static SceneObject Amenities(GameFlow_L2S flow)
    {
        flow.coffeeTableList.AddRange(WarehouseLayout.CoffeeTables.Select(_ => CoffeeTables.Warehouse()));
        return Node("Amenities").Add(new KitchenGuide())
            .Child(flow.coffeeTableList.Zip(WarehouseLayout.CoffeeTables, (table, place) => table.Owner.At(place)))
            .Child(flow.toiletPaperSystem.Owner);
    }
}
