namespace Hashyard.Game;

/// <summary>What reaching one level of a location brings.</summary>
public sealed class LevelSO
{
    public required int level { get; init; }
    public required IReadOnlyList<Perk> perks { get; init; }

    /// <summary>Diamonds.</summary>
    public required float reward { get; init; }

    /// <summary>For the hill station's elevator, which nothing else pays for.</summary>
    public int crystals { get; init; }

    /// <summary>What opens when the reward is taken.</summary>
    public IReadOnlyList<ConfigAsset> scriptableObjectList { get; init; } = [];

    public bool UseVirtualCamHighlight { get; init; }
    public Vector3 virtualCamPosition { get; init; }
}
