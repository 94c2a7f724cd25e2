namespace Hashyard.Content;

/// <summary>Every asset of the hill station that a record can name.</summary>
public static class HillsideAssets
{
    public static AssetTable Table => field ??=
    [
        HillsideBalance.Car,
        .. HillsideGrowth.Assets,
        .. HillsideBalance.Miners,
        .. WorkerCards.All,
        .. HillsideWorkers.All,
        .. HillsideBalance.Groceries,
        .. KitchenAssets.Kitchen,
    ];
}
