namespace Hashyard.Content;

/// <summary>Every asset of the warehouse that a record can name. Each area of the game adds its own in one line.</summary>
public static partial class WarehouseAssets
{
    public static AssetTable Table => field ??=
    [
        .. WarehouseBalance.Vehicles,
        .. WarehouseGrowth.Assets,
        .. WarehouseBalance.Miners,
        .. WorkerCards.All,
        .. WarehouseWorkers.All,
        .. WarehouseBalance.Coffee.All,
        .. WarehouseBalance.Groceries,
        .. KitchenAssets.Kitchen,
        .. KitchenAssets.Toilets,
    ];
}
