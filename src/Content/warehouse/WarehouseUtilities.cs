/*
 * Builds the two ladders of power plants and coolers, and an offer on a plot for every step. A
 * step's position picks its balance row and its plot, so the layout and balance tables need an
 * entry for each of the nine plants and ten coolers, in the same order. Fields initialise from top
 * to bottom, so the offers must stay below the buildings they sell.
 */
namespace Hashyard.Content;

/// <summary>The warehouse's power and cooling ladders.</summary>
public static class WarehouseUtilities
{
    /// <summary>
    /// The ranges lie end to end: power offers take 171 to 179, coolers 180 to 189 and cooling
    /// offers 190 to 199. A tenth plant would give its offer 180, which the first cooler has.
    /// </summary>
    const int FirstPowerOffer = 171, FirstCooler = 180, FirstCoolingOffer = 190;

    /// <summary>Each plant's place in the table, its name and its look, up the ladder. The last stands before the waterfall.</summary>
    public static readonly (int Index, string Name, BuildingModel Model)[] PlantRows =
    [
        (162, "Diesel generator", PowerPlants.Diesel),
        (163, "Solar panels", PowerPlants.Solar),
        (164, "Wind turbine", PowerPlants.Wind),
        (165, "Substation", PowerPlants.Substation),
        (166, "Biogas plant", PowerPlants.Biogas),
        (167, "Solar tower", PowerPlants.SolarTower),
        (169, "Small reactor", PowerPlants.Reactor),
        (170, "Fusion ring", PowerPlants.Fusion),
        (GameFlow_L2S.WaterfallPlant, "Water wheel", PowerPlants.WaterWheel),
    ];

    static readonly PowerBuildingTypeSO[] Plants =
        [.. PlantRows.Select((row, step) => Utilities.Power(row.Index, id: 0, row.Name, row.Model, WarehouseBalance.PowerLadder[step]))];

    /// <summary>
    /// Coolers are numbered by step, so inserting one renumbers those after it.
    /// </summary>
    static readonly CoolingBuildingTypeSO[] Units =
    [
        .. new (string Name, BuildingModel Model)[]
        {
            ("Big fan", Coolers.Fan), ("Air conditioner", Coolers.AirConditioner), ("Water cooling", Coolers.WaterTower),
            ("Fan wall", Coolers.FanWall), ("Chiller", Coolers.Chiller), ("Cooling tower", Coolers.Tower),
            ("Immersion bath", Coolers.Bath), ("Nitrogen tanks", Coolers.Nitrogen), ("Cryo tank", Coolers.CryoTank),
            ("Glacier core", Coolers.Glacier),
        }.Select((row, step) => Utilities.Cooling(FirstCooler + step, id: 0, row.Name, row.Model, WarehouseBalance.CoolingLadder[step])),
    ];

    public static readonly IReadOnlyList<AreaTypeSO> PowerOffers = [.. Plants.Select((plant, step) =>
        Utilities.Offer(FirstPowerOffer + step, plant, WarehouseLayout.Power[step], WarehouseBalance.PowerLadder[step].Deal))];

    public static readonly IReadOnlyList<AreaTypeSO> CoolingOffers = [.. Units.Select((unit, step) =>
        Utilities.Offer(FirstCoolingOffer + step, unit, WarehouseLayout.Cooling[step], WarehouseBalance.CoolingLadder[step].Deal))];

    public static IEnumerable<ConfigAsset> Assets => [.. Plants, .. PowerOffers, .. Units, .. CoolingOffers];
}
