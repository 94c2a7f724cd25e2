namespace Hashyard.Game;

/// <summary>A worker of the second or third location.</summary>
public sealed class WorkerSO_L2S : ConfigAsset
{
    public enum WorkerType { TABLE, SHELVE, KITCHEN, SECURITY }

    public required Template prefab { get; init; }
    public required WorkerType workerType { get; init; }

    /// <summary>The outfit at level 1; each further level wears the next one.</summary>
    public int skin { get; init; }

    public float baseWalkSpeed { get; init; } = 1;
    public float baseWorkSpeed { get; init; } = 1;
    public float baseToiletRequirement { get; init; } = 10;
    public float baseFoodRequirement { get; init; } = 5;

    /// <summary>One factor for each worker level.</summary>
    public IReadOnlyList<float> walkSpeedMultiplicator { get; init; } = [1, 1.5f, 3];

    /// <summary>One factor for each worker level.</summary>
    public IReadOnlyList<float> workSpeedMultiplicator { get; init; } = [1, 1.5f, 3];

    /// <summary>A table worker's place in the location's tables.</summary>
    public int tableIndex { get; init; } = -1;

    /// <summary>What hiring a guard adds to the security meter.</summary>
    public int security { get; init; } = 50;
}
