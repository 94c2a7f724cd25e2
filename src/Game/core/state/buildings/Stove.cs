/*
 * Links a stove to its asset through Accept, with an empty sealed type for each of the two staffed
 * locations.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A kitchen stove.</summary>
public abstract class Stove : BuildingType
{
    [JsonIgnore] public StoveBuildingTypeSO stoveBuildingTypeSO = null!;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref stoveBuildingTypeSO);
}

public sealed class Stove_L2S : Stove;

public sealed class Stove_L3S : Stove;
