namespace Hashyard.Content;

/// <summary>
/// How the warehouse starts to grow, and its milestones. The places are in <see cref="WarehouseLayout"/>, the numbers in
/// <see cref="WarehouseBalance"/>, and what the levels open in <see cref="WarehouseLevels"/> and <see cref="LevelGate"/>.
/// </summary>
public static class WarehouseGrowth
{
    static readonly Vector3[] Litter = [new(-0.9f, 0, 0.7f), new(0.9f, 0, 0.6f), new(0.8f, 0, -0.8f), new(-0.8f, 0, -0.7f)];

    static readonly DestroyBuildingTypeSO GarageWaste = Debris.Asset(NewGame.FirstWarehouseDebris, "GarageWaste", () => Node("Pile")
        .Tagged(Tags.GarageWaste).At(WarehouseLayout.GarageWaste)
        .Child(Node("Pieces").Child(Litter.Select((spot, i) => Debris.Sweepable(Scrap.Litter[i]).At(spot))).As(out var pieces))
        .Add(new WasteDestroyEvents_L2S
        {
            pieces = pieces,
            removeCleaningScriptableObjectID = NewGame.FirstWarehouseDebris,
            sparklesCleaningDone = Debris.Sparkles,
            scriptableObjectList = Opening,
            highlightInstatiatedObjects = true,
        }));

    /// <summary>What the sweeping opens. The shelf is bought while the technician's parking place is being built.</summary>
    public static AreaTypeSO[] Opening =>
        [WarehouseParking.Offers[0], WarehouseShelves.Offers[0], WarehouseHires.OfferOf(WarehouseWorkers.Technicians[0])];

    /// <summary>Opened by the eighth miner, well before the card tutorial needs an engineer.</summary>
    public static AreaTypeSO[] FirstEngineer => WarehouseHires.WithParking(WarehouseWorkers.Engineers[0]);

    public static IEnumerable<ConfigAsset> Assets =>
    [
        GarageWaste, .. WarehouseParking.Assets, .. WarehouseShelves.Assets, .. WarehouseUtilities.Assets,
        .. WarehouseExtensions.Assets, .. WarehouseHires.Offers, .. WarehouseAmenities.Offers,
    ];

    public static SceneObject Milestones() => Node("Milestones").Add(new EventTriggerSystem
    {
        twoTimesServedList = WarehouseHires.WithParking(WarehouseWorkers.Cooks[0]),
        powerLimitEventList = WarehouseUtilities.PowerOffers,
        tempLimitEventList = WarehouseUtilities.CoolingOffers,
    });
}
