/*
 * Makes the compass in two forms: Plain has one button, while WithZoom folds the compass and zoom
 * buttons into a row beside a menu button. Either way the buttons go into the given column, and
 * the component sits on a separate node that is returned without a parent.
 */
namespace Hashyard.Content;

/// <summary>Builds a compass and hangs its buttons in a column of the HUD, whose sliding away must not stop it.</summary>
public static class Compasses
{
    public static SceneObject Plain(SceneObject column, LocationCameras cameras)
    {
        column.Child(HudButton(Icons.Compass, "Compass", out var button));
        return Node("Compass").Add(new Compass
        {
            cameraBrain = cameras.Brain,
            compassVirtualCamera = cameras.Compass,
            highlightVirtualCamera = cameras.Highlight,
            button = button,
        });
    }

    /// <param name="overview">Frames the whole location.</param>
    public static SceneObject WithZoom(SceneObject column, LocationCameras cameras, VirtualCamera overview)
    {
        // The offset is one button's width plus 10, so the row ends 10 short of the menu button's
        // left edge instead of covering it.
        var menu = Ui.Row(HudButton(Icons.Zoom, "Zoom", out var zoom).As(out var zoomed),
                HudButton(Icons.Compass, "Compass", out var button).As(out var compass))
            .Pin(Anchor.Right, -Hud.ButtonSize - 10, 0).Hidden();
        column.Child(Ui.Stack(menu, HudButton(Icons.Map, "CompassMenu", out var menuButton)));
        return Node("Compass").Add(new Compass_L2S
        {
            cameraBrain = cameras.Brain,
            compassVirtualCamera = cameras.Compass,
            highlightVirtualCamera = cameras.Highlight,
            zoomVirtualCamera = overview,
            button = button,
            zoomButton = zoom,
            compassMenuButton = menuButton,
            compassMenu = menu,
            // The row springs out of the menu button, and its buttons follow one after the other.
            compassMenuAnimationsOpen =
            [
                Opening(menu, delay: 0, from: 0.6f),
                Opening(compass, delay: 0.05f, from: 0),
                Opening(zoomed, delay: 0.12f, from: 0),
            ],
        });
    }

    /// <summary>
    /// Adds the animation to the part and also returns it, so that the compass can hold the list.
    /// It is not set to play when shown, so it has to be started.
    /// </summary>
    static TweenAnimation Opening(SceneObject part, float delay, float from)
    {
        var animation = new TweenAnimation(shown =>
        {
            // Set at once because the tween waits for its delay; otherwise the zoom button would
            // stand at full size for 0.12 seconds and then vanish to grow again.
            shown.LocalScale = new(from);
            // OutBack overshoots 1 a little before it settles. With the longest delay the whole
            // opening takes 0.12 + 0.25 = 0.37 seconds.
            return Tween.Value(shown, from, to: 1, seconds: 0.25f, scale => shown.LocalScale = new(scale), Ease.OutBack)
                .Delayed(delay);
        });
        part.Add(animation);
        return animation;
    }

    static SceneObject HudButton(Icon icon, string name, out Button button) =>
        Ui.IconButton(Tone.Paper, icon, Hud.ButtonSize).Named(name).Bind(out button);
}
