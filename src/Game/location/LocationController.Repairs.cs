namespace Hashyard.Game;

public abstract partial class LocationController
{
    /// <summary>Tells the owner of an older save what has changed.</summary>
    public SceneObject? importantInformationPanel;

    /// <summary>Brings an older save up to date and enforces the location's limits. It follows the tasks in the chain.</summary>
    protected void SetupFixes()
    {
        var global = GlobalGateway.Instance.GlobalData;
        if (currentLevel is BasicLevel home)
            HomeRepairs.Apply(home, global);
        else if (currentLevel is Basic2Level warehouse)
            new WarehouseRepairs(warehouse, global, preloadAssets).Apply();
        if (SaveRepairs.Once(ref global.diamondsFixed2))
            global.diamonds = Math.Max(0, global.diamonds);
        if (global.ticketFix)
        {
            global.ticketFix = false;
            importantInformationPanel?.SetActive(true);
        }
    }
}
