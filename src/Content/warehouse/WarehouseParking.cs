/*
 * Makes an offer, a building, a heap of debris and a hidden car for each spot in ParkingPlaces.
 * One zero-based place number ties the four together and also sets the ids, the deal and the
 * building time. WarehouseHires finds a worker's parking offer by the worker's position in its own
 * list, so the order here and there must stay in step.
 */
using static Hashyard.Content.Palette;
using static Hashyard.Content.WarehouseLayout;

namespace Hashyard.Content;

/// <summary>The staff's parking places: each lies under a heap until it is built, and gets a car once there is staff.</summary>
public static class WarehouseParking
{
    /// <summary>
    /// With 16 places the offers take 22 to 37 and the buildings 38 to 53. The first range ends
    /// right before the second, so a 17th place would bring an offer numbered 38 as well.
    /// </summary>
    const int FirstOffer = 22, FirstPlace = 38;
    /// <summary>
    /// Neighbouring bays are BayWidth apart, so a pad 2.05 wide leaves a strip of 0.25 between
    /// them.
    /// </summary>
    const float Width = BayWidth - 0.25f, Depth = BayDepth - 0.2f;

    static readonly Color[] Paints = [Red, Blue, Yellow, Teal, Pink, Orange, Purple];

    static readonly Mesh Bay = new MeshBuilder(groundShade: 0)
        .Add(FloorMarks.Pad(Width, Depth, Indigo.Lighter(0.25f)))
        .Box(new(0, 0.02f, 0.25f - Depth / 2), new(1.3f, 0.1f, 0.16f), Yellow, bevel: 0.03f)
        .Push(new(0, 0.032f, 0))
        .Floor(new(0.3f, 0, 0), 0.2f, 1.3f, Snow)
        .Disc(new(0, 0, -0.25f), 0.4f, Snow, sides: 20, innerRadius: 0.21f)
        .Build();

    /// <summary>
    /// The four cones on a side are about 1.23 apart and run from z = -1.85 to 1.85, where the
    /// barrier closes the end toward the street.
    /// </summary>
    static readonly Mesh Roadworks = new MeshBuilder()
        .Floor(new(0, 0.02f, 0), Width, Depth, Sand)
        .Mirrored(side => side.Repeat(4, new(0, 0, (Depth - 0.3f) / 3), (m, _) =>
            m.Add(Junk.TrafficCone, new(Width / 2 - 0.1f, 0.02f, 0.15f - Depth / 2))))
        .Add(Outdoors.Barrier(1.3f), new(0, 0, Depth / 2 - 0.15f))
        .Build();

    static readonly Portrait Picture = new(() => Bay.Model("Bay").Child(Street.ParkedCar(Red).Model("Car")))
    { View = Camera.Isometric };

    /// <summary>
    /// Has to stay above Offers, whose initialiser looks up Places[place].
    /// </summary>
    static readonly ParkingBuildingTypeSO[] Places = [.. ParkingPlaces.Select((_, place) => Place(place))];

    /// <summary>The last is the one that comes with the guard.</summary>
    public static readonly IReadOnlyList<AreaTypeSO> Offers = [.. ParkingPlaces.Select(Offer)];

    public static readonly IReadOnlyList<ConfigAsset> Assets =
        [.. Offers, .. Places, .. ParkingPlaces.Select((_, place) => Heap(place))];

    /// <summary>
    /// In the order of ParkingPlaces. There are seven paints, so the eighth car is red again.
    /// </summary>
    public static SceneObject[] Cars() =>
    [
        .. ParkingPlaces.Select((site, place) => Street.ParkedCar(Paints[place % Paints.Length]).Model("ParkedCar")
            .At(site.Building + new Vector3(0, 0.03f, 0.1f)).Solid(new(1.5f, 1.2f, 3), center: new(0, 0.6f, 0)).Hidden()),
    ];

    static ParkingBuildingTypeSO Place(int place) => new()
    {
        scriptableObjectId = FirstPlace + place,
        name = $"Parking{place + 1}",
        parkingLimitIncrease = 1,
        timeToBuildInSeconds = WarehouseBalance.ParkingSeconds(place),
        prefab = new("Parking", () => Bay.Model("Parking").Add(new SpawnAndGraphUpdate { spawnOnStart = true, graphUpdate = false })),
        buildingPhasePrefab = new("Parking Site", () => Roadworks.Model("Site")),
    };

    static AreaTypeSO Offer(Site site, int place) => Utilities.Offer(FirstOffer + place, Places[place], site,
        WarehouseBalance.ParkingDeal(place), Tone.Teal, "Term/Offer/Parking", Icons.Parking, Tags.BuyArea, padText =>
        {
            var kind = Places[place];
            // The figure is read from the building asset, so the panel follows any change to
            // parkingLimitIncrease in Place.
            var panel = new ConstructionPanel(kind, Picture, OfferCard.Figure(Icons.Parking, kind.parkingLimitIncrease, out _));
            return panel.Root.Add(new BuyAreaPopupParking_L2S { canvas = panel.Canvas, controls = panel.Controls(padText) });
        });

    /// <summary>
    /// The first debris number and Debris[0] belong to the garage's waste, hence the 1 added in
    /// both. The last argument changes every three places: 0 for places 0 to 2, 180 for 3 to 5,
    /// then 0 again.
    /// </summary>
    static DestroyBuildingTypeSO Heap(int place) => Content.Debris.Obstacle(NewGame.FirstWarehouseDebris + 1 + place,
        $"ParkingWaste{place + 1}", Scrap.Heaps[place % Scrap.Heaps.Count], WarehouseLayout.Debris[1 + place], 180 * (place / 3 % 2));
}
