/*
 * Records debris, which has no timer, so the inherited checks give not ready, 0 seconds and a
 * price of 0.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>Debris; inactive once it is cleared away.</summary>
public sealed class Destroy : BuildingType
{
    public int destroyBuildingTypeId;
    public bool active;
    [JsonIgnore] public DestroyBuildingTypeSO destroyBuildingTypeSO = null!;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref destroyBuildingTypeSO);
}
