namespace Hashyard.Content;

/// <summary>Gives a HUD its compass and the buttons that go with it.</summary>
public static class Compasses
{
    public static void AddPlain(Hud hud, LocationCameras cameras)
    {
        hud.Right.Child(HudButton(Icons.Compass, "Compass", out var button));
        hud.Root.Add(new Compass
        {
            cameraBrain = cameras.Brain,
            compassVirtualCamera = cameras.Compass,
            highlightVirtualCamera = cameras.Highlight,
            button = button,
        });
    }

    /// <param name="overview">Frames the whole location.</param>
    public static void AddWithZoom(Hud hud, LocationCameras cameras, VirtualCamera overview)
    {
        var menu = Ui.Row(HudButton(Icons.Zoom, "Zoom", out var zoom), HudButton(Icons.Compass, "Compass", out var button))
            .Pin(Anchor.Right, -Hud.ButtonSize - 10, 0).PopsIn().Hidden();
        hud.Right.Child(Ui.Stack(menu, HudButton(Icons.Map, "CompassMenu", out var menuButton)));
        hud.Root.Add(new Compass_L2S
        {
            cameraBrain = cameras.Brain,
            compassVirtualCamera = cameras.Compass,
            highlightVirtualCamera = cameras.Highlight,
            zoomVirtualCamera = overview,
            button = button,
            zoomButton = zoom,
            compassMenuButton = menuButton,
            compassMenu = menu,
        });
    }

    static SceneObject HudButton(Icon icon, string name, out Button button) =>
        Ui.IconButton(Tone.Paper, icon, Hud.ButtonSize).Named(name).Bind(out button);
}
