namespace Hashyard.Game;

/// <summary>A building that takes real time to finish.</summary>
public abstract class ConstructionTypeSO : BuildingTypeSO
{
    public required int timeToBuildInSeconds { get; init; }

    /// <summary>The site shown until it is finished.</summary>
    public required Template buildingPhasePrefab { get; init; }
}
