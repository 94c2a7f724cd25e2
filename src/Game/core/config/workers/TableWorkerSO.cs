namespace Hashyard.Game;

/// <summary>Assembles miners at one table.</summary>
public sealed class TableWorkerSO : WorkerSO;
