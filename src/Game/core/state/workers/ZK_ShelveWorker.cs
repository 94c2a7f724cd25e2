using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A worker who repairs miners in the first location.</summary>
public sealed class ZK_ShelveWorker : ZK_Worker
{
    public Vector3 shelveWorkerPosition;
    [JsonIgnore] public ShelveWorkerSO shelveWorkerSO = null!;

    protected override WorkerSO Kind => shelveWorkerSO;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref shelveWorkerSO);
}
