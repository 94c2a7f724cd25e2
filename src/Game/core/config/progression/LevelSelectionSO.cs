namespace Hashyard.Game;

/// <summary>One location on the level-selection map.</summary>
public sealed class LevelSelectionSO
{
    public required string sceneName { get; init; }
    public required string fictiveName { get; init; }

    public string Title => Terms.Get("Term/SO/LevelSelection/" + fictiveName).ToUpperInvariant();

    /// <summary>The level the previous location must reach before this one can be bought.</summary>
    public int requiredLevelForNextLevel { get; init; }

    public float price { get; init; }
    public required float maxProfitCap { get; init; }

    /// <summary>The price of the next cap upgrade, by the number already bought.</summary>
    public required IReadOnlyList<float> upgrade1PriceSteps { get; init; }

    public required IReadOnlyList<float> upgrade1IncreaseStep { get; init; }
}
