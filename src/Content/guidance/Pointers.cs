namespace Hashyard.Content;

/// <summary>Everything that points: the quest pointer's two arrows, and the tutorial's hands.</summary>
public static class Pointers
{
    /// <summary>Shows the two ways to walk, until the player has tried one.</summary>
    public static readonly Template Controls = new("ControlsHint", () => Ui.Screen("ControlsHint", UiLayer.Hud,
            Ui.Card(
                    Ui.Text("Term/Guidance/Walk", Styles.Title),
                    Ui.Column(KeyCap("W"), Ui.Row(KeyCap("A"), KeyCap("S"), KeyCap("D")).Gap(6)).Gap(6),
                    Ui.Text("Term/Guidance/OrDrag", Styles.Strong.In(Palette.InkSoft)),
                    Ui.Stack(
                            Ui.Stack().Size(34).Skinned(Tone.Blue.Flat(Skin.Round) with { Border = 3, Shadow = 3 })
                                .Add(new TweenAnimation(Circle) { PlaysWhenShown = true }).As(out var knob),
                            Ui.Picture(Icons.Hand, 64).Pin(Anchor.Center, 5, -27).As(out var hand))
                        .Size(104).Skinned(Tone.Mist.Flat(Skin.Round)))
                .Width(230).Pad(16, 14, 16, 34).Pin(Anchor.Right, -130, 40)
                .With<Rect>(card => card.BlocksClicks = false).PopsIn())
        .Add(new UITotrialHandFollow { hand = hand, toFollowTransform = knob }));

    public static SceneObject Quest() => Node("QuestPointer")
        .Child(
            // A panel rather than a model, so that no wall or roof can hide it.
            Ui.WorldPanel("TargetArrow", Ui.Picture(Icons.Pointer, 76).Rotated(0, 0, -90).Bobs(new(0, 20, 0)))
                .With<Canvas>(canvas => canvas.Order = -1).ReadPastRemarks().Hidden().As(out var arrow),
            Ui.Screen("QuestPointerScreen", UiLayer.Joystick,
                // Drawn over the world, so over what is said there too.
                Ui.Stack(Ui.Stack(Ui.Picture(Icons.Pointer, 84)).Bobs(new(14, 0, 0))).ReadPastRemarks().Hidden().Bind(out Rect pointer)))
        .Add(new QuestPointer { pointer = pointer, targetArrow = arrow });

    /// <summary>A hand that taps along its finger, hidden until a tutorial step shows it.</summary>
    /// <param name="turn">Degrees counter-clockwise from pointing up.</param>
    public static SceneObject Hand(float size, float turn) => Ui.Picture(Icons.Hand, size).Named("TutorialHand")
        .Rotated(0, 0, turn).Bobs(Rotations.Euler(0, 0, turn).Rotate(new(0, -size / 6, 0))).Hidden();

    /// <summary>
    /// Where the fingertip of a hand turned so far lies from its middle, in window pixels per pixel of its size.
    /// Unturned, the finger points up and its tip is at 42% of the width, at the top.
    /// </summary>
    public static Vector2 FingertipOf(float turn)
    {
        // A picture turns on the screen against the sense of Euler's turn about z, so the y is mirrored.
        var tip = Rotations.Euler(0, 0, turn).Rotate(new(-0.08f, 0.45f, 0));
        return new(tip.X, -tip.Y);
    }

    /// <summary>Puts a hidden hand on the phone's button, and returns it.</summary>
    public static SceneObject HandOnPhone(Hud hud)
    {
        hud.Root.Require<UiHandler>().phoneButton.Owner.Child(Hand(84, turn: -140).Pin(Anchor.TopLeft, -48, 44).As(out var hand));
        return hand;
    }

    /// <summary>Puts a hidden hand on an app's tile, and returns it.</summary>
    public static SceneObject HandOn(PhoneApp app)
    {
        app.tile.Child(Hand(64, turn: 35).Pin(Anchor.Right, 14, -16).As(out var hand));
        return hand;
    }

    /// <summary>A place that a tip can lead to. The arrow goes once the player is near.</summary>
    public static SceneObject Spot(Vector3 at) =>
        Node("Spot").At(at).Child(Node("Reach").Trigger(new(3, 2, 3), center: new(0, 1, 0)).Add(new QuestPointerDestroy()));

    /// <summary>Swings it between its rest and an offset for as long as it is shown.</summary>
    public static SceneObject Bobs(this SceneObject node, Vector3 offset) => node.Add(new TweenAnimation(self =>
        Tween.Value(self, 0, 1, seconds: 0.45f, share => self.At(offset * share), Ease.InOutSine).Looping(pingPong: true))
    { PlaysWhenShown = true });

    static SceneObject KeyCap(string letter) =>
        Ui.Stack(Ui.Text(letter, Styles.Title.On(Tone.Indigo))).Size(50).Pad(0, 0, 0, 4).Skinned(Tone.Indigo.Chunky(12));

    static Tween Circle(SceneObject knob) => Tween.Value(knob, 0, MathF.Tau, seconds: 2.4f,
        angle => knob.LocalPosition = 30 * new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0), Ease.Linear).Looping();
}
