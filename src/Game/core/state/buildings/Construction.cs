using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A building that takes real time to finish. Its own pose is where the finished building stands.</summary>
public abstract class Construction : BuildingType
{
    /// <summary>When building began, on the local clock.</summary>
    public DateTime buildingTimeStamp;

    public Vector3 constructionAreaPosition;
    public Quaternion constructionAreaRotation;

    [JsonIgnore] public abstract bool IsFinished { get; }

    [JsonIgnore] public abstract ConstructionTypeSO Kind { get; }

    public abstract void Finish();

    protected override Countdown? Timer() => new(Clock.Now - buildingTimeStamp, Kind.timeToBuildInSeconds);
}
