namespace Hashyard.Game;

/// <summary>What the controllers of the second and third locations share: the work there is done by hired staff.</summary>
public abstract partial class StaffedLocationController : LocationController
{
    public required StorageArea_L2S storageArea;

    public static new StaffedLocationController Instance => (StaffedLocationController)LocationController.Instance;

    public new StaffedLevelData currentLevel => (StaffedLevelData)base.currentLevel;
}
