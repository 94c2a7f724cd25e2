namespace Hashyard.Content;

/// <summary>What a vehicle costs and does in one location.</summary>
/// <param name="Speed">A fifth of its top speed.</param>
/// <param name="Slots">What hands and trunk may hold together.</param>
public sealed record VehicleStats(float Speed, int Slots)
{
    static readonly Quaternion FromTheSide = Rotations.Euler(18, 118, 0);

    public float Price { get; init; }
    public int Diamonds { get; init; }
    public int DeliverySeconds { get; init; }

    internal TransportBuildingTypeSO Asset(
        int index, string name, Func<SceneObject> vehicle, Func<SceneObject> model, TransportBuildingTypeSO.State trunk) => new()
        {
            scriptableObjectId = index,
            name = name,
            prefab = new(name, vehicle),
            sprite = new Portrait(model) { View = FromTheSide },
            trunkBehaviour = trunk,
            speed = Speed,
            maxSlots = Slots,
            price = Price,
            diamonds = Diamonds,
            timeToBuildInSeconds = DeliverySeconds,
        };
}
