namespace Hashyard.Content;

/// <summary>The parents' home: its scenery, the player, and one line for each area of the game that plays in it.</summary>
public static partial class HomeScene
{
    public static SceneObject Build()
    {
        var hud = HomeSliceUi.Build(out var joystick);

        var holder = Player.Holder(joystick, out var player).At(HomeLayout.PlayerHolder);
        var cameras = new LocationCameras(player.Owner, HomeLayout.CameraParent);

        var loading = Curtains.Leaving();
        var flow = new GameFlow
        {
            preloadAssets = HomeAssets.Table,
            loadingPanel = loading,
        };

        return Node("Home").Child(
            HomeWorld.Build(),
            holder,
            cameras.Root,
            Curtains.Arriving(),
            hud,
            Node("GameController").Tagged(Tags.GameController).Child(loading).Add(flow));
    }
}
