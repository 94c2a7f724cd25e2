namespace Hashyard.Game;

/// <summary>A chest of the first location: diamonds and draws for miners.</summary>
public sealed class ChestSO : ChestContents
{
    public required int diamondsMin { get; init; }
    public required int diamondsMax { get; init; }
    public int rareCards { get; init; }
    public int rareCardsPercentage { get; init; }
    public int epicCards { get; init; }
    public int epicCardsPercentage { get; init; }
}
