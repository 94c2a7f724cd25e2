using Zornak.Utils;

namespace Hashyard.Content;

/// <summary>What the long-lived managers show over any scene.</summary>
public static class SystemScreens
{
    const float NoticeSeconds = 10;

    public static readonly Template Loading = new("Canvas_Loading", LoadingCurtain);

    public static readonly Template SaveFailed = new("SaveFailed", () => Closable(Ui.Screen("SaveFailed", UiLayer.Curtain,
        Ui.Cover(),
        Ui.Dialog(Tone.Red, SaveFailureNotice.TitleTerm,
            Ui.Picture(Icons.Warning, 72),
            Ui.Text(SaveFailureNotice.TextTerm),
            Ui.Button(Tone.Blue, "Term/System/OK").Shortcut(Key.Escape)))));

    /// <summary>
    /// Only news, so it leaves the game playable and goes by itself. It keeps to the top, just below the HUD's counters, which
    /// it would hide, where the right-hand column begins: the foot holds the character choice and the opening's dialog.
    /// </summary>
    public static readonly Template GraphicsLowered = new("GraphicsLowered", () => Closable(Ui.Screen("GraphicsLowered", UiLayer.Toast,
            Ui.Card(Ui.Row(Ui.Picture(Icons.Gear, 48), Ui.Text("Term/System/Graphics lowered").FillWidth()).FillWidth())
                .Child(Ui.CloseButton().Shortcut()).Width(600).Pad(16, 10, 30, 10).Pin(Anchor.Top, 0, -84)))
        .Add(new Expiring()));

    public static SceneObject LoadingCurtain() => Ui.Screen("Loading", UiLayer.Curtain,
        Ui.Cover(),
        Ui.Card(Ui.Picture(Icons.Fan, 72).Add(new Spinner()), Ui.Text("Term/System/Loading", Styles.Title)).Pad(40, 24));

    public static SceneObject FrameRateReadout() => Ui.Screen("FrameRate", UiLayer.Curtain,
            Ui.Text(out var readout, "", Styles.Small.Outlined()).Pin(Anchor.Bottom, 0, 6))
        .Add(new FPSDisplay { display_Text = readout });

    static SceneObject Closable(SceneObject screen)
    {
        screen.Bind(out Button close);
        close.Clicked += () =>
        {
            UtilsClass.HapticClick();
            screen.Destroy();
        };
        return screen;
    }

    sealed class Spinner : Component
    {
        const float DegreesPerSecond = 300;

        protected override void OnFrame() => Owner.LocalRotation *= Rotations.Euler(0, 0, -DegreesPerSecond * Time.Delta);
    }

    sealed class Expiring : Component
    {
        protected override void OnCreated() => Owner.Destroy(NoticeSeconds);
    }
}
