namespace Hashyard.Content;

/// <summary>The stations that feed the staff and relieve it. Unturned, each faces as the warehouse's plan needs it.</summary>
public static class KitchenAssets
{
    const int FirstFridge = 276, FirstToilets = 302;

    /// <summary>A bigger fridge takes more at a time, and so waits longer for its next delivery.</summary>
    static readonly (string Name, FridgeCabinet Cabinet, int RefillHours)[] FridgeSizes =
    [
        ("FridgeSmall", new(Palette.Teal, columns: 2, rows: 2), 1),
        ("FridgeMedium", new(Palette.Blue, columns: 2, rows: 4), 2),
        ("FridgeLarge", new(Palette.Purple, columns: 3, rows: 4), 3),
    ];

    static readonly int[] ToiletBuildSeconds = [30, 180, 600];

    /// <summary>For each of three places, its three sizes.</summary>
    public static readonly FridgeBuildingTypeSO[][] Fridges =
    [
        .. Enumerable.Range(0, 3).Select(place => FridgeSizes.Select((size, tier) => new FridgeBuildingTypeSO
        {
            scriptableObjectId = FirstFridge + place * FridgeSizes.Length + tier,
            name = size.Name,
            prefab = new(size.Name, size.Cabinet.Station),
            maxSlots = size.Cabinet.Slots,
            refillrateInHours = size.RefillHours,
        }).ToArray()),
    ];

    public static readonly StoveBuildingTypeSO Stove =
        new() { scriptableObjectId = 285, name = "Stove", prefab = new("Stove", KitchenStations.Stove) };

    public static readonly KitchenTableBuildingTypeSO Table =
        new() { scriptableObjectId = 286, name = "KitchenTable", prefab = new("KitchenTable", KitchenStations.Table) };

    /// <summary>Each block has two stalls more than the one that it replaces.</summary>
    public static readonly ToiletBuildingTypeSO[] Toilets =
    [
        .. ToiletBuildSeconds.Select((seconds, tier) => new ToiletBuildingTypeSO
        {
            scriptableObjectId = FirstToilets + tier,
            name = $"Toilet{tier + 1}",
            prefab = new($"Toilet{tier + 1}", () => Washrooms.Block(pairs: tier + 1)),
            buildingPhasePrefab = new($"Toilet{tier + 1} Site", () => Washrooms.Site(pairs: tier + 1)),
            timeToBuildInSeconds = seconds,
            toiletLimitIncrease = 2,
            toiletIcon = Icons.Toilet,
            toiletImage = new Portrait(() => Washrooms.Block(pairs: tier + 1)) { View = Camera.Isometric },
        }),
    ];

    /// <summary>All but the toilets, which only the warehouse has.</summary>
    public static IEnumerable<BuildingTypeSO> Kitchen => [.. Fridges.SelectMany(sizes => sizes), Stove, Table];

    public static Portrait PictureOf(BuildingTypeSO station) => new(() => station switch
    {
        FridgeBuildingTypeSO => FridgeSizes.First(size => size.Name == station.name).Cabinet.Look(),
        StoveBuildingTypeSO => KitchenStations.Range.Model(station.name),
        KitchenTableBuildingTypeSO => KitchenStations.Dinette.Model(station.name),
        _ => station.prefab.Prototype,
    })
    { View = Camera.Isometric };
}
