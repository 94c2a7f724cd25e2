/*
 * Links a storage extension to its asset through Accept; the sealed types add no members and only
 * tell the two staffed locations' records apart.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>An extension of the box storage.</summary>
public abstract class Storage : BuildingType
{
    [JsonIgnore] public StorageBuildingTypeSO storageBuildingTypeSO = null!;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref storageBuildingTypeSO);
}

public sealed class Storage_L2S : Storage;

public sealed class Storage_L3S : Storage;
