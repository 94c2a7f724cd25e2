namespace Hashyard.Game;

/// <summary>Something to do a number of times.</summary>
public abstract class MissionSO : ConfigAsset
{
    /// <summary>The progress reports it counts; several missions may share one.</summary>
    public required int id { get; init; }

    public required string taskDescription { get; init; }
    public required Sprite taskIcon { get; init; }
    public required int targetProgress { get; init; }
}
