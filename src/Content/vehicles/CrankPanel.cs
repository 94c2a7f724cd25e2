namespace Hashyard.Content;

/// <summary>The crank of the roller door. It stands beside the player and covers nothing, so they can walk away.</summary>
static class CrankPanel
{
    public static readonly Template Template = new("CrankPanel", () => Ui.Screen("CrankPanel", UiLayer.Hud,
        Ui.Card(
                Ui.Radial(out var ring, Tone.Green, 210, Ui.Picture(Icons.Crank, 156).As(out var wheel))
                    .Add(new Grip(), out var grip),
                Ui.Text("Term/Gate/Drag the crank round", Styles.Strong).FillWidth())
            .Width(250).Pin(Anchor.Center, 250, 0).Blocking().PopsIn()
            .Add(new KnobUIController { knobUI = grip, rotateUI = wheel, imageFill = ring })));
}
