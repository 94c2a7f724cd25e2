namespace Hashyard.Game;

/// <summary>One offer that can be opened in a location.</summary>
public sealed class AreaTypeSO : ConfigAsset
{
    public int id { get; init; }
    public required Template prefab { get; init; }
    public required Vector3 position { get; init; }
    public Quaternion rotation { get; init; } = Quaternion.Identity;

    /// <summary>Before the location's prestige multiplier.</summary>
    public required float price { get; init; }

    public int exp { get; init; }
}
