namespace Hashyard.Content;

/// <summary>The station's power ladder, on the plots beyond the hall's power door. There is no cooling up here.</summary>
public static class HillsideUtilities
{
    const int FirstPowerOffer = 171;

    // The warehouse's plants, but for the water wheel: there is no waterfall here.
    static readonly PowerBuildingTypeSO[] Plants =
    [
        .. PlantRows().Select((row, step) => Utilities.Power(row.Index, id: 0, row.Name, row.Model, HillsideBalance.PowerLadder[step])),
    ];

    public static readonly IReadOnlyList<AreaTypeSO> PowerOffers = [.. Plants.Select((plant, step) =>
        Utilities.Offer(FirstPowerOffer + step, plant, HillsideLayout.Power[step], HillsideBalance.PowerLadder[step].Deal))];

    public static IEnumerable<ConfigAsset> Assets => [.. Plants, .. PowerOffers];

    static IEnumerable<(int Index, string Name, BuildingModel Model)> PlantRows() =>
        WarehouseUtilities.PlantRows.Select(row => row.Index == GameFlow_L2S.WaterfallPlant ? (180, "Wind park", PowerPlants.Wind) : row);
}
