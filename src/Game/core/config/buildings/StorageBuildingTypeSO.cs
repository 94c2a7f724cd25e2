namespace Hashyard.Game;

/// <summary>An extension of the box storage.</summary>
public sealed class StorageBuildingTypeSO : BuildingTypeSO
{
    public required int slotsIncrease { get; init; }
}
