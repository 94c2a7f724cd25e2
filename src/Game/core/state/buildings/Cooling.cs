/*
 * Supplies Construction with a cooling unit's asset, whose build time feeds the countdown, and
 * with its finished state.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A cooling unit.</summary>
public sealed class Cooling : Construction
{
    public enum State { BuildingPhase, Cooling }

    public State state;
    [JsonIgnore] public CoolingBuildingTypeSO coolingBuildingTypeSO = null!;

    /// <summary>
    /// Rests on state alone: a countdown that has run out changes nothing until Finish is called.
    /// </summary>
    [JsonIgnore] public override bool IsFinished => state == State.Cooling;

    [JsonIgnore] public override ConstructionTypeSO Kind => coolingBuildingTypeSO;

    public override void Finish() => state = State.Cooling;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref coolingBuildingTypeSO);
}
