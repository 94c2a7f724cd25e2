namespace Hashyard.Game;

/// <summary>A worker of the first location.</summary>
public abstract class WorkerSO : ConfigAsset
{
    public required Template prefab { get; init; }
    public required float walkSpeed { get; init; }
    public required float workSpeed { get; init; }
}
