namespace Hashyard.Game;

/// <summary>Repairs broken miners.</summary>
public sealed class ShelveWorkerSO : WorkerSO;
