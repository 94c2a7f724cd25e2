namespace Hashyard.Game;

/// <summary>Authored, immutable data that saved records refer to by number.</summary>
public abstract class ConfigAsset
{
    /// <summary>The asset's place in its location's <see cref="AssetTable"/>. Saves hold it, so it never changes.</summary>
    public required int scriptableObjectId { get; init; }
}
