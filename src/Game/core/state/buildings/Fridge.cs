using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A fridge and its refill clock.</summary>
public abstract class Fridge : BuildingType
{
    [JsonIgnore] public FridgeBuildingTypeSO frdigeBuildingTypeSO = null!;
    public DateTime lastTimeRefilled;

    public bool IsReadyToRefill(Clock clock) => Refill(clock).IsOver;

    public int RemainingTimeToRefill(Clock clock) => Refill(clock).RemainingSeconds;

    Countdown Refill(Clock clock) => new(clock.Now - lastTimeRefilled, frdigeBuildingTypeSO.refillrateInHours * 3600);

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref frdigeBuildingTypeSO);
}

public sealed class Fridge_L2S : Fridge;

public sealed class Fridge_L3S : Fridge;
