namespace Hashyard.Content;

/// <summary>A card at the foot of the window, clear of the phone, with the speaker leaning out of it.</summary>
public static class DialogScreen
{
    const float TimePerCharacter = 0.025f, Width = 730, Height = 150, PortraitSize = 236;

    /// <summary>The figures act far below the ground, where only their portrait sees them.</summary>
    static readonly Vector3 Backstage = new(0, -200, 0);

    /// <summary>From the belt up, with room for the gestures.</summary>
    static readonly Bounds Bust = new(Backstage + new Vector3(-0.55f, 0.48f, 0), Backstage + new Vector3(0.55f, 1.66f, 0));

    /// <param name="layer">Below the popups unless it speaks of one, or a dialog left unread would hide their buttons.</param>
    public static SceneObject Build(out DialogPanel dialogs, UiLayer layer = UiLayer.Phone)
    {
        var figures = new Dictionary<Speaker, Animator>
        {
            [Speaker.Father] = new Figure("Father", Looks.Father, FigureAnimations.Speaker).Animator,
            [Speaker.Manager] = new Figure("Manager", Looks.Manager, FigureAnimations.Speaker).Animator,
        };
        var panel = Ui.Stack(
                Ui.Text(out var text, "", Styles.Strong.Sized(22)).Fill().Align(Anchor.Left)
                    .Add(new ZK_TextWriter { label = text, timePerCharacter = TimePerCharacter }, out var writer),
                Ui.Stack().Named("Backdrop").Size(176, Height - 20).Skinned(Tone.Blue.Flat(20)).Pin(Anchor.Left, 10, 0),
                Portrait(out var portrait),
                Ui.Stack(Ui.Text(out var title, "", Styles.Title.Sized(22).On(Tone.Gold))).Named("Name").Height(42)
                    .Pad(22, 0, 22, 4).Skinned(Tone.Gold.Chunky(14)).Pin(Anchor.TopLeft, 200, 22),
                Prompt().As(out var prompt))
            .Named("Speaker").Size(Width, Height).Pad(208, 26, 30, 20).Skinned(Tone.Paper.Flat(28) with { Shadow = 14 })
            .Pin(Anchor.Bottom, -150, 28).Add(new Button { Lively = false }, out var button).Shortcut(Key.Space, Key.Enter)
            .PopsIn().Hidden();

        return Node("TutorialSpeaker")
            .Child(
                Ui.Screen("Dialogs", layer, panel),
                Node("Backstage").At(Backstage).Child(figures.Values.Select(figure => figure.Owner.Hidden())))
            .Add(new DialogPanel
            {
                panel = panel,
                titleField = title,
                textField = writer,
                button = button,
                prompt = prompt,
                portrait = portrait,
                figures = figures,
            }, out dialogs);
    }

    static SceneObject Portrait(out ModelView view) => Ui.LiveModel(out view, PortraitSize).Pin(Anchor.BottomLeft, -20, 10)
        .With<ModelView>(model => (model.View, model.Frame) = (Rotations.Euler(0, 200, 0), Bust));

    static SceneObject Prompt() => Ui.Pill(Tone.Green,
            Ui.Text("Term/Guidance/Space", Styles.Small.Sized(16).On(Tone.Green)), Ui.Picture(Icons.Next, 18))
        .Named("Prompt").Height(34).Pin(Anchor.BottomRight, -22, -14).Bobs(new(5, 0, 0));
}
