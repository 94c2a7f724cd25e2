/*
 * Adds a unit's power cost and temperature limit gain to the timed construction data.
 */
namespace Hashyard.Game;

/// <summary>A cooling unit.</summary>
public sealed class CoolingBuildingTypeSO : ConstructionTypeSO
{
    public required float powerCost { get; init; }
    public required float tempLimitIncrease { get; init; }
    public required Sprite coolingImage { get; init; }
}
