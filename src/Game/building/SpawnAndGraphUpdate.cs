namespace Hashyard.Game;

/// <summary>A building that grows into view, and that walkers have to go round.</summary>
public sealed class SpawnAndGraphUpdate : Entrance
{
    /// <summary>Tell the walkers once it has appeared.</summary>
    public bool graphUpdate = true;

    public bool spawnOnStart;

    /// <summary>Tell the walkers on the first frame.</summary>
    public bool graphUpdateOnStart;

    protected override string Sound => Sounds.FreezerOpen;

    /// <summary>For a building that comes back from the save: it simply stands there.</summary>
    public void SpawnGameFlow()
    {
        spawnOnStart = false;
        OnGrown();
    }

    protected override void OnFirstFrame()
    {
        if (graphUpdateOnStart)
            UpdateGraph();
        if (spawnOnStart)
            Grow();
    }

    protected override void OnGrown()
    {
        if (graphUpdate)
            UpdateGraph();
    }

    void UpdateGraph() => GlobalGateway.Instance.RequestGraphUpdate(Owner.WorldBounds());
}
