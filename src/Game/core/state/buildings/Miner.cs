using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>One miner, from its box to its shelf.</summary>
public sealed class Miner : BuildingType
{
    public enum State
    {
        NULL, CARRY, TRANSPORT, BOX, BUILDINGPHASE1, BUILDINGPHASE2, BUILDINGPHASE3, IDLE, IDLECARRY, MINING, BROKEN, STOLEN,
    }

    public State state;

    /// <summary>The position of the shelf or table it sits on.</summary>
    public Vector3 parentPosition;

    [JsonIgnore] public MinerBuildingTypeSO minerBuildingTypeSO = null!;

    /// <summary>Only these count toward power and temperature.</summary>
    [JsonIgnore] public bool IsOnShelf => state is State.MINING or State.BROKEN;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref minerBuildingTypeSO);
}
