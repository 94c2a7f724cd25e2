namespace Hashyard.Game;

/// <summary>A miner shelf of one size.</summary>
public sealed class ShelveBuildingTypeSO : BuildingTypeSO
{
    public required int maxSlots { get; init; }
}
