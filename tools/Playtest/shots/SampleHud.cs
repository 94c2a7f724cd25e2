using Hashyard.Content;
using static Hashyard.Engine.Build;

namespace Hashyard.Playtest;

/// <summary>A HUD with a counter and a bubble in the world, laid over a <see cref="SampleHall"/> to try the UI's kept picture on.</summary>
sealed class SampleHud
{
    public SampleHud(Stage stage, Camera camera)
    {
        (Stage, Camera) = (stage, camera);
        stage.Add(Ui.Screen("Hud", UiLayer.Hud,
            Ui.Dialog(Tone.Paper, "Coins", Ui.Text(out var counter, "1,024,095")).Pin(Anchor.TopLeft, 20, -20)
                .Add(new Group()).As(out var panel)));
        (Counter, Panel) = (counter, panel);
        Bubble = stage.Add(Node("Bubble").At(-1, 1.6f, 2)
            .Child(Ui.WorldPanel("Bubble", Ui.Dialog(Tone.Paper, "+24", Ui.Text("Coins")))));
    }

    public Stage Stage { get; }
    public Camera Camera { get; }
    public Label Counter { get; }
    public SceneObject Panel { get; }
    public SceneObject Bubble { get; }
    public SceneObject? Popup { get; set; }
}
