namespace Hashyard.Game;

/// <summary>A fridge of one size.</summary>
public sealed class FridgeBuildingTypeSO : BuildingTypeSO
{
    public required int maxSlots { get; init; }
    public required int refillrateInHours { get; init; }
}
