using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>The progress that tasks and daily tasks have in common.</summary>
public abstract class Mission : AssetRecord
{
    public int currentProgress;
    public bool isCompleted;

    [JsonIgnore] public abstract MissionSO Definition { get; }

    protected virtual bool IsOpen => !isCompleted;

    /// <summary>One step. True when this very step completed the mission, which is the caller's cue to raise its badge.</summary>
    public bool IncrementProgress()
    {
        if (!IsOpen)
            return false;
        isCompleted = ++currentProgress >= Definition.targetProgress;
        return isCompleted;
    }
}
