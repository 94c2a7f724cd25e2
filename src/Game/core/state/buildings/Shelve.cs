/*
 * Keeps a shelf's slot counts and full flag in the save, while its asset reference is left out and
 * set through Accept.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A miner shelf.</summary>
public sealed class Shelve : BuildingType
{
    public int usedSlots;
    public int brokenSlots;
    [JsonIgnore] public ShelveBuildingTypeSO shelveBuildingTypeSO = null!;
    public bool full;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref shelveBuildingTypeSO);
}
