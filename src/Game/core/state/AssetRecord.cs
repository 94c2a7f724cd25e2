namespace Hashyard.Game;

/// <summary>
/// A saved record that stands for an asset. Only the asset's number is stored; the asset field is set when the record is
/// made (<see cref="AssetRecords.Of{T}(T, ConfigAsset)"/>) and again after a load (<see cref="BaseLevelData.LinkAssets"/>).
/// </summary>
public abstract class AssetRecord
{
    public int scriptableObjectId;

    /// <summary>Makes the record stand for the asset. False, and nothing changes, when the asset is not of its kind.</summary>
    public bool TryLink(ConfigAsset? asset)
    {
        if (asset is null || !Accept(asset))
            return false;
        scriptableObjectId = asset.scriptableObjectId;
        return true;
    }

    protected abstract bool Accept(ConfigAsset asset);

    protected static bool Take<T>(ConfigAsset asset, ref T field) where T : ConfigAsset
    {
        if (asset is not T ofKind)
            return false;
        field = ofKind;
        return true;
    }
}
