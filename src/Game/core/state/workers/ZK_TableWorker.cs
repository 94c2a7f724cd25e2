using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A worker who assembles miners in the first location.</summary>
public sealed class ZK_TableWorker : ZK_Worker
{
    /// <summary>Finds the table again after a load.</summary>
    public Vector3 tablePosition;

    [JsonIgnore] public TableWorkerSO tableWorkerSO = null!;

    protected override WorkerSO Kind => tableWorkerSO;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref tableWorkerSO);
}
