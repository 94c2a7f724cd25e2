namespace Hashyard.Game;

/// <summary>A coffee pack or the coffee machine.</summary>
public sealed class CoffeeBuildingTypeSO : BuildingTypeSO
{
    /// <summary>What one cup adds to a worker's work speed.</summary>
    public required int coffein { get; init; }

    /// <summary>Cups in a pack.</summary>
    public required int amount { get; init; }

    public float price { get; init; }
    public int diamondPrice { get; init; }
    public required string description { get; init; }
    public required Template cupPrefab { get; init; }

    public bool IsMachine => name == Tags.Coffeemachine;
}
