/*
 * Adds a generator's gain in maximum power to the timed construction data.
 */
namespace Hashyard.Game;

/// <summary>A generator.</summary>
public sealed class PowerBuildingTypeSO : ConstructionTypeSO
{
    public required float maxPowerIncrease { get; init; }
    public required Sprite powerImage { get; init; }
}
