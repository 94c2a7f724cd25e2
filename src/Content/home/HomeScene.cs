/*
 * Puts the full home together from the builders of its areas. The order in Build matters: the hud
 * yields the joystick for the player, and the player's object goes to the cameras and the shops.
 * One GameFlow is shared by the assembly, the workers, the absence screens and the guidance, and
 * sits on the GameController node.
 */
namespace Hashyard.Content;

/// <summary>The parents' home: its scenery, the player, and one line for each area of the game that plays in it.</summary>
public static partial class HomeScene
{
    public static SceneObject Build()
    {
        var hud = new Hud(SceneState.Level1Scene);

        var holder = Player.Holder(hud.Joystick, out var player).At(HomeLayout.PlayerHolder);
        var cameras = new LocationCameras(player.Owner, HomeLayout.CameraParent);

        var loading = Curtains.Leaving();
        // Made before the tree because several builders take it, and HomeGuidance adds to its
        // tutorialObjects. Its loadingPanel is the same curtain that becomes a child of its node.
        var flow = new GameFlow
        {
            preloadAssets = HomeAssets.Table,
            preloadTasks = HomeTasks.Table,
            levelList = HomeLevels.All,
            pfSecretRoomCoins = HomeDebris.SecretCoins,
            loadingPanel = loading,
        };

        return Node("Home").Child(
            HomeWorld.Build(),
            MiningScene.Build(HomeLayout.CoinPiles),
            HomeGrowth.Milestones(),
            HomeKeypad.Build(),
            HomeAssembly.Build(flow),
            HomeWorkers.Build(flow),
            HomeShops.Build(player.Owner),
            holder,
            cameras.Root,
            Curtains.Arriving(),
            hud.Root,
            AbsenceScreens.Build(hud, flow, HomeBalance.Electricity),
            HomeRewards.Build(hud),
            HomeGuidance.Build(hud, cameras, flow),
            VehicleParts.TrunkCounter(hud),
            Node("GameController").Tagged(Tags.GameController).Child(loading).Add(flow));
    }
}
