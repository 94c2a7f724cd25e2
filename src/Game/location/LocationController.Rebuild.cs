namespace Hashyard.Game;

public abstract partial class LocationController
{
    /// <summary>Raised once every record of the location has its asset.</summary>
    public static readonly Broadcast OnReferenceInitializationComplete = new();

    /// <summary>The steps that rebuild the location from its record, in order.</summary>
    protected abstract Action[] Chain { get; }

    protected sealed override void OnFirstFrame()
    {
        // A save in the middle of the chain would store a half-built location.
        GlobalGateway.Instance.SetNotSaveable(true);
        Rebuild(Chain, step => step());
        GlobalGateway.Instance.SetNotSaveable(false);
    }

    protected void SetupReferences()
    {
        if (currentLevel.LinkAssets(preloadAssets, preloadTasks, preloadDailyTasks) is > 0 and var unknown)
            ZK_Logger.LogWarning($"{unknown} saved records name no asset of this location and are left out of play.");
        OnReferenceInitializationComplete.Raise();
    }

    /// <summary>Places each record in turn. One that cannot be placed is logged and stays in the save; the rest go on.</summary>
    protected static void Rebuild<T>(IEnumerable<T> records, Action<T> place)
    {
        foreach (var record in records.ToArray())
        {
            try
            {
                place(record);
            }
            catch (Exception error)
            {
                Log.Error($"Could not rebuild {(record as Delegate)?.Method.Name ?? record?.GetType().Name}", error);
            }
        }
    }
}
