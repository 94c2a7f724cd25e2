namespace Hashyard.Content;

/// <summary>The pads of the shops, and the side on which their cards stand.</summary>
static class ShopPads
{
    public const float Side = 1.3f;

    static readonly Vector3 ScreenRight = Camera.Isometric.Rotate(Vector3.UnitX);

    /// <summary>Keeps the top of the tallest card clear of the HUD's meters and the clerk's remarks.</summary>
    static readonly Vector3 BelowTheMeters = new(0, -0.5f, 0);

    public static Mesh Mark(Color color) => FloorMarks.Pad(Side, Side, color);

    /// <summary>
    /// The trigger is a little smaller than the mark, so that a player between two pads is on neither, and reaches as far
    /// toward the camera as a figure whose feet hide the rim seems to stand on it.
    /// </summary>
    /// <param name="neighbours">How far the next pads of its row lie along x and z.</param>
    /// <param name="heldOut">Whether goods held out over it count: at the till, where they are brought to be paid for.</param>
    public static SceneObject Pad(
        string name, Vector3 at, Mesh mark, Sprite icon, SceneObject panel, ShopCard card, Vector2 neighbours = default, bool heldOut = false) =>
        Node(name).At(at).PadTrigger(new(Side - 0.15f, 2, Side - 0.15f), Vector3.UnitY, new(Side, Side), neighbours, heldOut: heldOut)
            .Child(mark.Model("Pad"), Ui.FloorSign("Sign", yaw: 135, Ui.Picture(icon, 72)).At(0, 0.04f, 0), panel.Add(card))
            .Add(new ShopInteractiveArea { card = card });

    /// <summary>A switched-off panel on the side of the screen where it does not hide what the customer looks at.</summary>
    /// <param name="toSight">From the pad to that thing.</param>
    public static SceneObject Panel(SceneObject content, Vector3 toSight, out Canvas canvas, out Vector3 reach)
    {
        bool isLeft = Vector3.Dot(toSight, ScreenRight) > 0;
        reach = ScreenRight * (isLeft ? -1.15f : 1.15f) + BelowTheMeters;
        return Ui.WorldPanel("Card", content).With<Rect>(rect => rect.Pivot = isLeft ? Anchor.Right : Anchor.Left)
            .Switched(out canvas).With<Canvas>(own => own.Order = Popups.AboveBubbles).KeptClearOfHud(andSigns: true);
    }

    /// <summary>A button with a caption over a price.</summary>
    public static SceneObject PriceButton(Tone tone, string name, SceneObject caption, out Label price) =>
        Ui.Button(tone, Ui.Column(caption, Ui.Text(out price, "", Styles.Strong.Sized(21).On(tone)).OneLine()).Gap(0))
            .Named(name).Size(Rect.Fill, 60).Pad(8, 2, 8, 6);
}
