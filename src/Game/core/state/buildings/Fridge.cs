/*
 * Answers both refill questions from a countdown rebuilt on each call, so only the time of the
 * last refill is saved and no running timer has to be restored.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A fridge and its refill clock.</summary>
public abstract class Fridge : BuildingType
{
    [JsonIgnore] public FridgeBuildingTypeSO frdigeBuildingTypeSO = null!;
    public DateTime lastTimeRefilled;

    public bool IsReadyToRefill() => Refill().IsOver;

    public int RemainingTimeToRefill() => Refill().RemainingSeconds;

    /// <summary>
    /// Reads the linked asset, so linking must come first; a rate of 2 hours becomes a length of 2
    /// * 3600 = 7200 seconds.
    /// </summary>
    Countdown Refill() => new(Clock.Now - lastTimeRefilled, frdigeBuildingTypeSO.refillrateInHours * 3600);

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref frdigeBuildingTypeSO);
}

public sealed class Fridge_L2S : Fridge;

public sealed class Fridge_L3S : Fridge;
