namespace Hashyard.Content;

/// <summary>The layers of the window, from back to front.</summary>
public enum UiLayer { Joystick, Hud, Phone, Popup, Tutorial, Toast, Curtain }

public static partial class Ui
{
    /// <summary>The scale at which a panel in the world is as large as the HUD, at the usual zoom.</summary>
    public const float WorldScale = 0.0045f;

    const float WorldUnit = 3.7f;

    public static SceneObject Screen(string name, UiLayer layer, params IEnumerable<SceneObject> children) =>
        Element(name).Fill().Add(new Canvas { Order = (int)layer }).Child(children);

    /// <summary>Dims what is behind it and keeps clicks and steering from it. Tint it clear to only block.</summary>
    public static SceneObject Cover() =>
        Element("Cover").Fill().Pin(Anchor.Center).Skinned(new(Palette.Dusk)).Blocking().Add(new Cover());

    /// <summary>A card under a coloured heading.</summary>
    public static SceneObject Dialog(Tone tone, string title, params IEnumerable<SceneObject> children) => Column(
            Stack(Text(title, Styles.Title.On(tone))).Named("Heading").Size(Rect.Fill, 56).Pad(34, 2, 34, 6)
                .Skinned(tone.Chunky(18) with { Shadow = 0 }),
            Column(children).Named("Body").Fill().Gap(12).Pad(14, 4, 14, 12))
        .Named("Dialog").Width(440).Pad(8).Skinned(Tone.Paper.Flat(26) with { Shadow = 14 }).Blocking();

    /// <summary>A screen of its own with a dialog or card in the middle of a cover.</summary>
    public static SceneObject Popup(string name, SceneObject panel) => Screen(name, UiLayer.Popup, Cover(), panel).Pad(24);

    /// <summary>Faces the camera, standing on its position in the world.</summary>
    public static SceneObject WorldPanel(string name, params IEnumerable<SceneObject> children) =>
        InWorld(name, CanvasSpace.Billboard, children).With<Rect>(rect => rect.Pivot = Anchor.Bottom);

    /// <summary>Painted on a wall that is seen from local -z, at 100 units to one of the world.</summary>
    public static SceneObject WallSign(string name, params IEnumerable<SceneObject> children) =>
        InWorld(name, CanvasSpace.Flat, children).Scaled(1).With<Canvas>(canvas => canvas.UnitSize = 0.01f);

    /// <summary>A sign lying face up, with its top toward the yaw. Lift it a little off the floor.</summary>
    public static SceneObject FloorSign(string name, float yaw, params IEnumerable<SceneObject> children) =>
        WallSign(name, children).Rotated(90, yaw, 0);

    static SceneObject InWorld(string name, CanvasSpace space, IEnumerable<SceneObject> children) =>
        Element(name).Scaled(WorldScale).Add(new Canvas { Space = space, UnitSize = WorldUnit }).Child(children);
}
