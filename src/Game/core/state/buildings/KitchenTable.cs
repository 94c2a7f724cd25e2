/*
 * Ties a saved kitchen table to its asset through Accept, with one sealed type for each staffed
 * location so that both can share the rules written for the base.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A table where workers eat.</summary>
public abstract class KitchenTable : BuildingType
{
    [JsonIgnore] public KitchenTableBuildingTypeSO kitchenTableBuildingTypeSO = null!;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref kitchenTableBuildingTypeSO);
}

public sealed class KitchenTable_L2S : KitchenTable;

public sealed class KitchenTable_L3S : KitchenTable;
