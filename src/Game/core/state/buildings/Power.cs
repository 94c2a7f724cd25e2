/*
 * Tracks a generator from building site to working machine: a new record starts in BuildingPhase,
 * the enum's zero value, and Finish moves it to Power, the state that IsFinished tests.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A generator.</summary>
public sealed class Power : Construction
{
    public enum State { BuildingPhase, Power }

    public State state;
    [JsonIgnore] public PowerBuildingTypeSO powerBuildingTypeSO = null!;

    [JsonIgnore] public override bool IsFinished => state == State.Power;

    [JsonIgnore] public override ConstructionTypeSO Kind => powerBuildingTypeSO;

    public override void Finish() => state = State.Power;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref powerBuildingTypeSO);
}
