/*
 * Holds a crate's state, amount and parent position as saved data, and gets its asset through
 * Accept; the sealed types give each staffed location a record type of its own.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A crate of goods from the supermarket.</summary>
public abstract class Supermarket : BuildingType
{
    public enum State { NULL, CARRY, TRANSPORT, BOX }

    public State state;
    [JsonIgnore] public SupermarketBuildingTypeSO supermarketBuildingTypeSO = null!;
    public int amount;
    public Vector3 parentPosition;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref supermarketBuildingTypeSO);
}

public sealed class Supermarket_L2S : Supermarket;

public sealed class Supermarket_L3S : Supermarket;
