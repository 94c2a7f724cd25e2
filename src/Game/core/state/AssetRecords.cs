/*
 * Links a new record to its asset through TryLink and throws ArgumentException on a refusal, so a
 * caller never receives an unlinked record.
 */
namespace Hashyard.Game;

/// <summary>Completes new records: <c>new Miner { state = Miner.State.BOX }.Of(model, position, rotation)</c>.</summary>
public static class AssetRecords
{
    public static T Of<T>(this T record, ConfigAsset asset) where T : AssetRecord => record.TryLink(asset)
        ? record
        : throw new ArgumentException($"A {record.GetType().Name} cannot stand for a {asset.GetType().Name}.", nameof(asset));

    public static T Of<T>(this T record, BuildingTypeSO asset, Vector3 position, Quaternion rotation) where T : BuildingType
    {
        record.id = asset.id;
        record.position = position;
        record.rotation = rotation;
        // With one argument this picks the general overload, which does the linking.
        return record.Of(asset);
    }
}
