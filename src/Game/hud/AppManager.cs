namespace Hashyard.Game;

/// <summary>What the HUD and the phone hold back until a level unlocks it. Null where the location has no such thing.</summary>
public sealed class AppManager : Singleton<AppManager>
{
    /// <summary>Tiles of the home screen.</summary>
    public SceneObject? dealer, worker, location, fitness, card, fridgeApp;

    /// <summary>Rows of the wallet.</summary>
    public SceneObject? dogecoinWallet, filecoinWallet;

    public SceneObject? securityBar;
}
