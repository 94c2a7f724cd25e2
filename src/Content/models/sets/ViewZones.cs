namespace Hashyard.Content;

/// <summary>The zones that keep the player in sight.</summary>
public static class ViewZones
{
    /// <summary>
    /// Holds a roof or wall, given in world space, that fades while the player is on the plot or the camera shows something
    /// on it. A store's guard greets only the player.
    /// </summary>
    public static SceneObject Fading(Plot inside, SceneObject shell, bool isStoreEntrance = false) =>
        Zone("FadeZone", inside, isStoreEntrance ? Layers.Player : Layers.Player | Layers.View).Child(shell)
            .Add(new CameraAngleTrigger { fadeTransform = shell, customer = isStoreEntrance });

    /// <summary>Fades what is built later, and joins it then, while the player is on the plot.</summary>
    public static SceneObject FadingLater(Plot hidden, out MultipleCameraAngleTrigger trigger) =>
        Zone("FadeZone", hidden, Layers.Player).Add(new MultipleCameraAngleTrigger(), out trigger);

    /// <summary>Shows the player through whatever stands in front. Keep two of them a body's width apart.</summary>
    public static SceneObject Xray(Plot hidden) => Zone("XrayZone", hidden, Layers.Player).Add(new XrayTrigger());

    static SceneObject Zone(string name, Plot plot, Layers sees) =>
        Node(name).Trigger(new(plot.Width, 4, plot.Depth), center: plot.Center with { Y = 2 }, sees);
}
