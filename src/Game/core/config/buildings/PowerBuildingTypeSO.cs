namespace Hashyard.Game;

/// <summary>A generator.</summary>
public sealed class PowerBuildingTypeSO : ConstructionTypeSO
{
    public required float maxPowerIncrease { get; init; }
    public required PICTURE powerImage { get; init; }
}
