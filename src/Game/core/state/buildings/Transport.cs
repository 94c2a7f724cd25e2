using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A vehicle; its pose is its parking space at home.</summary>
public sealed class Transport : BuildingType
{
    public enum State { DELIVERY, HOME, SATORN, COFFEESHOP, SUPERMARKET, INTRO }

    public State state;
    [JsonIgnore] public TransportBuildingTypeSO transportBuildingTypeSO = null!;

    /// <summary>True for the one vehicle in use.</summary>
    public bool active;

    /// <summary>When it was ordered, in UTC.</summary>
    public DateTime deliveryTimeStamp;

    protected override Countdown? Timer() =>
        new(Clock.UtcNow - deliveryTimeStamp, transportBuildingTypeSO.timeToBuildInSeconds);

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref transportBuildingTypeSO);
}
