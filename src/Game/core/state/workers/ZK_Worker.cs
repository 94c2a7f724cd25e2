namespace Hashyard.Game;

/// <summary>A hired worker of the first location.</summary>
public abstract class ZK_Worker : AssetRecord
{
    public float walkSpeed;
    public float workSpeed;

    protected abstract WorkerSO Kind { get; }

    public float GetInitialWalkSpeed() => Kind.walkSpeed;

    public float GetInitialWorkSpeed() => Kind.workSpeed;
}
