namespace Hashyard.Content;

public static partial class HomeBalance
{
    /// <summary>The start vehicle, then what the dealer sells. A ride to the store takes from 12 seconds down to 6.</summary>
    public static readonly IReadOnlyList<TransportBuildingTypeSO> Vehicles =
    [
        VehicleModels.Bicycle.Asset(26, new(Speed: 1.2f, Slots: 3), HomeRoutes.Driver),
        VehicleModels.Bike.Asset(27, new(Speed: 1.6f, Slots: 5) { Price = 1500, DeliverySeconds = 60 }, HomeRoutes.Driver),
        VehicleModels.Car.Asset(28, new(Speed: 2, Slots: 8) { Price = 6000, DeliverySeconds = 180 }, HomeRoutes.Driver),
        VehicleModels.Van.Asset(29, new(Speed: 2.4f, Slots: 14) { Price = 18000, DeliverySeconds = 300 }, HomeRoutes.Driver),
        Teleporter.Asset(30, new(Speed: 10, Slots: 99) { Diamonds = 60, DeliverySeconds = 600 }, HomeRoutes.Stops),
    ];
}
