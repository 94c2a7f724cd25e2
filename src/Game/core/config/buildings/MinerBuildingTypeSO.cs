namespace Hashyard.Game;

/// <summary>A miner model.</summary>
public sealed class MinerBuildingTypeSO : BuildingTypeSO
{
    public required Template box { get; init; }
    public required Template buildPhase1 { get; init; }
    public required Template buildPhase2 { get; init; }
    public required Template buildPhase3 { get; init; }
    public float price { get; init; }

    /// <summary>Not zero for the premium models, whose price rises with the number owned.</summary>
    public int diamondPrice { get; init; }

    public required Sprite minerImage { get; init; }
    public required Sprite coinImage { get; init; }

    /// <summary>The money value of one coin, and the miner's share of the profit per game minute.</summary>
    public required float dropValue { get; init; }

    public required float power { get; init; }
    public required float temp { get; init; }

    /// <summary>The chance in percent of surviving a mining tick.</summary>
    public required float stability { get; init; }

    public required float timeToBuild { get; init; }

    /// <summary>Its z is the step between stacked boxes.</summary>
    public required Vector3 boxSize { get; init; }

    public required Coin coin { get; init; }
    public required Template coinPrefab { get; init; }

    public string NameTerm => $"Term/SO/Miner/{name}";
}
