/*
 * Stores a coffee item's state and amount, while its asset stays out of the JSON and is set
 * through Accept.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A coffee pack or machine.</summary>
public sealed class Coffee : BuildingType
{
    public enum State { Carry, Transport, Table }

    public State state;
    [JsonIgnore] public CoffeeBuildingTypeSO coffeeBuildingTypeSO = null!;
    public int amount;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref coffeeBuildingTypeSO);
}
