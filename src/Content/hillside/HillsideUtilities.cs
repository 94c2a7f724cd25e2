namespace Hashyard.Content;

/// <summary>The station's power ladder, on the plots beyond the hall's power door. There is no cooling up here.</summary>
public static class HillsideUtilities
{
    const int FirstPowerOffer = 171;

    // The warehouse's plants, but for the water wheel: there is no waterfall here.
    static readonly PowerBuildingTypeSO[] Plants =
    [
        .. new (int Index, string Name, BuildingModel Model)[]
        {
            (162, "Diesel generator", PowerPlants.Diesel),
            (163, "Solar panels", PowerPlants.Solar),
            (164, "Wind turbine", PowerPlants.Wind),
            (165, "Substation", PowerPlants.Substation),
            (166, "Biogas plant", PowerPlants.Biogas),
            (167, "Solar tower", PowerPlants.SolarTower),
            (169, "Small reactor", PowerPlants.Reactor),
            (170, "Fusion ring", PowerPlants.Fusion),
            (180, "Wind park", PowerPlants.Wind),
        }.Select((row, step) => Utilities.Power(row.Index, id: 0, row.Name, row.Model, HillsideBalance.PowerLadder[step])),
    ];

    public static readonly IReadOnlyList<AreaTypeSO> PowerOffers = [.. Plants.Select((plant, step) =>
        Utilities.Offer(FirstPowerOffer + step, plant, HillsideLayout.Power[step], HillsideBalance.PowerLadder[step].Deal))];

    public static IEnumerable<ConfigAsset> Assets => [.. Plants, .. PowerOffers];
}
