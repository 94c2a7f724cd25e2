using System.Collections;
using System.Runtime.CompilerServices;

namespace Hashyard.Game;

/// <summary>
/// A location's assets by <see cref="ConfigAsset.scriptableObjectId"/>, enumerated in that order. It may have gaps.
/// </summary>
[CollectionBuilder(typeof(AssetTable), nameof(Create))]
public sealed class AssetTable : IReadOnlyCollection<ConfigAsset>
{
    readonly SortedList<int, ConfigAsset> assets = [];

    AssetTable() { }

    public int Count => assets.Count;

    public static AssetTable Create(ReadOnlySpan<ConfigAsset> assets)
    {
        var table = new AssetTable();
        foreach (var asset in assets)
        {
            if (!table.assets.TryAdd(asset.scriptableObjectId, asset))
                throw new ArgumentException($"Two assets have the id {asset.scriptableObjectId}.", nameof(assets));
        }
        return table;
    }

    /// <summary>Null when the id is free or names another kind of asset.</summary>
    public T? Find<T>(int scriptableObjectId) where T : ConfigAsset =>
        assets.TryGetValue(scriptableObjectId, out var asset) ? asset as T : null;

    public T Get<T>(int scriptableObjectId) where T : ConfigAsset =>
        Find<T>(scriptableObjectId) ?? throw new KeyNotFoundException($"No {typeof(T).Name} has the id {scriptableObjectId}.");

    public IEnumerator<ConfigAsset> GetEnumerator() => assets.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
