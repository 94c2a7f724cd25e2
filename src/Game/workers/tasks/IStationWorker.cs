namespace Hashyard.Game;

/// <summary>What a worker is seen doing at a station: it picks the animation and the picture on the bar over their head.</summary>
public enum WorkerActivity { Interact, Saw, Hammer, Drill, Repair, Cook, Eat }

/// <summary>All that a station knows of the worker who does a job at it.</summary>
public interface IStationWorker
{
    /// <summary>Read at every step, because coffee and boosts change it in the middle of a job.</summary>
    float WorkSpeed { get; }

    /// <summary>Starts the animation and shows the head bar, empty.</summary>
    void BeginWork(WorkerActivity activity);

    /// <summary>Fills the head bar, from 0 to 1.</summary>
    void ShowProgress(float progress);

    /// <summary>Ends the animation and hides the head bar.</summary>
    void EndWork();
}
