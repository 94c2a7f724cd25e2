namespace Hashyard.Game;

/// <summary>An extension of the area for finished miners.</summary>
public sealed class PickupBuildingTypeSO : BuildingTypeSO
{
    public required int slotsIncrease { get; init; }
}
