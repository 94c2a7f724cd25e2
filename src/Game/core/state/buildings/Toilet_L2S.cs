/*
 * Tracks a toilet block from building site to finished block: a new record starts in
 * BuildingPhase, the enum's zero value, and Finish moves it to Toilet, which makes IsFinished
 * true.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A toilet block.</summary>
public sealed class Toilet_L2S : Construction
{
    public enum State { BuildingPhase, Toilet }

    public State state;
    [JsonIgnore] public ToiletBuildingTypeSO toiletBuildingTypeSO = null!;

    [JsonIgnore] public override bool IsFinished => state == State.Toilet;

    [JsonIgnore] public override ConstructionTypeSO Kind => toiletBuildingTypeSO;

    public override void Finish() => state = State.Toilet;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref toiletBuildingTypeSO);
}
