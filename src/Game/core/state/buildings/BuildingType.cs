namespace Hashyard.Game;

/// <summary>The saved record of anything that is built, bought or placed in a location.</summary>
public abstract class BuildingType : AssetRecord
{
    public int id;

    /// <summary>In the world; for a carried thing, local to its carrier.</summary>
    public Vector3 position;

    public Quaternion rotation;

    public bool IsReadyToBuild() => Timer()?.IsOver ?? false;

    public int RemainingTimeToBuild() => Timer()?.RemainingSeconds ?? 0;

    public int CalculatePriceToSkip() => Timer()?.PriceToSkip ?? 0;

    /// <summary>Null for things that take no real time to arrive.</summary>
    protected virtual Countdown? Timer() => null;
}
