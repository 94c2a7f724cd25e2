namespace Hashyard.Game;

/// <summary>A toilet block.</summary>
public sealed class ToiletBuildingTypeSO : ConstructionTypeSO
{
    /// <summary>Only shown; the template holds the seats.</summary>
    public required int toiletLimitIncrease { get; init; }

    public required Sprite toiletIcon { get; init; }
    public required Sprite toiletImage { get; init; }
}
