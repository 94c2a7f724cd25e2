/*
 * Switches on phone apps and the left column for the levels reached, and switches nothing off.
 */
namespace Hashyard.Game;

public sealed partial class GameFlow
{
    public override void SetupLevelStates()
    {
        if (HasAppsOf(2))
        {
            appManager.fitness?.SetActive(true);
            uiHandler.uiLeft.OnOpenLeft();
        }
        if (HasAppsOf(3))
            appManager.dealer?.SetActive(true);
        if (HasAppsOf(4))
            appManager.location?.SetActive(true);
        // An opened secret room brings the wallet back even below level 5.
        if (HasAppsOf(5) || currentLevel.secretRoomUnlocked)
            appManager.dogecoinWallet?.SetActive(true);
    }
}
