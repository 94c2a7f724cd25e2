using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A hired worker of the second or third location.</summary>
public abstract class WorkerClass : AssetRecord
{
    public int skin;
    public float walkSpeed;
    public float workSpeed;

    // Both count down with work.
    public float foodRequirement;
    public float toiletRequirement;

    /// <summary>Where the worker was hired, and appears after a load.</summary>
    public Vector3 workPosition;

    /// <summary>From 1 to 3.</summary>
    public int level = 1;

    [JsonIgnore] public WorkerSO_L2S workerSO = null!;

    public float GetBaseWalkSpeed() => workerSO.baseWalkSpeed * workerSO.walkSpeedMultiplicator[level - 1];

    public float GetBaseWorkSpeed() => workerSO.baseWorkSpeed * workerSO.workSpeedMultiplicator[level - 1];

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref workerSO);
}

public sealed class WorkerClass_L2S : WorkerClass;

public sealed class WorkerClass_L3S : WorkerClass;
