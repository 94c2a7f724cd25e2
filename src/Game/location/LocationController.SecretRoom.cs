/*
 * Spawns the coins at each rebuild until the level's secretRoomCleaned is set.
 */
namespace Hashyard.Game;

public abstract partial class LocationController
{
    public Template? pfSecretRoomCoins;

    protected void SetupSecretRoom()
    {
        if (!currentLevel.secretRoomCleaned)
            pfSecretRoomCoins?.Spawn();
    }
}
