namespace Hashyard.Game;

/// <summary>A chest of the second or third location: worker cards.</summary>
public sealed class ChestSO_L2S : ChestContents
{
    public int commonCardsAmountMin { get; init; }
    public int commonCardsAmountMax { get; init; }
    public int rareCardsAmountMin { get; init; }
    public int rareCardsAmountMax { get; init; }
    public int rareCardsPercentage { get; init; }
    public int epicCardsAmountMin { get; init; }
    public int epicCardsAmountMax { get; init; }
    public int epicCardsPercentage { get; init; }
    public int legendaryCardsAmountMin { get; init; }
    public int legendaryCardsAmountMax { get; init; }
    public int legendaryCardsPercentage { get; init; }

    /// <summary>The same figures as a table, commonest first. Here the upper bounds are inclusive.</summary>
    public (CardsSO.CardValue Value, int Min, int Max, int Percentage)[] Draws =>
    [
        (CardsSO.CardValue.Common, commonCardsAmountMin, commonCardsAmountMax, 100),
        (CardsSO.CardValue.Rare, rareCardsAmountMin, rareCardsAmountMax, rareCardsPercentage),
        (CardsSO.CardValue.Epic, epicCardsAmountMin, epicCardsAmountMax, epicCardsPercentage),
        (CardsSO.CardValue.Legendary, legendaryCardsAmountMin, legendaryCardsAmountMax, legendaryCardsPercentage),
    ];
}
