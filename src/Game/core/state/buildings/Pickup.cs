using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>An extension of the area for finished miners.</summary>
public abstract class Pickup : BuildingType
{
    [JsonIgnore] public PickupBuildingTypeSO pickupBuildingTypeSO = null!;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref pickupBuildingTypeSO);
}

public sealed class Pickup_L2S : Pickup;

public sealed class Pickup_L3S : Pickup;
