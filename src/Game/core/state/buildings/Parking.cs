/*
 * Tracks a parking place from building site to finished place: a new record starts in
 * BuildingPhase, the enum's zero value, and Finish moves it to Parking, the one state that
 * IsFinished accepts.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A parking place.</summary>
public sealed class Parking : Construction
{
    public enum State { BuildingPhase, Parking }

    public State state;
    [JsonIgnore] public ParkingBuildingTypeSO parkingBuildingTypeSO = null!;

    [JsonIgnore] public override bool IsFinished => state == State.Parking;

    [JsonIgnore] public override ConstructionTypeSO Kind => parkingBuildingTypeSO;

    public override void Finish() => state = State.Parking;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref parkingBuildingTypeSO);
}
