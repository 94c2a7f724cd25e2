namespace Hashyard.Game;

/// <summary>A parking place; every hire needs one.</summary>
public sealed class ParkingBuildingTypeSO : ConstructionTypeSO
{
    public required int parkingLimitIncrease { get; init; }
}
