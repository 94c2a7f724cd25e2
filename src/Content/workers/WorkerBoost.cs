/*
 * Builds the boost offer in two places: the shortcut goes straight into the HUD's left column, and
 * the popup is returned for the caller to place. Both start hidden, and one BoostWorkerPanel_L2S
 * on the popup's screen holds the references to both.
 */
namespace Hashyard.Content;

/// <summary>The hourly offer to speed up the warehouse's workers: a button in the left column and its popup.</summary>
public static class WorkerBoost
{
    public static SceneObject Build(Hud hud)
    {
        // Two handles are kept for one button: shortcut is the whole object and open is its click
        // control. The badge's text is discarded, so nothing here can change it.
        hud.Left.Child(Ui.IconButton(Tone.Gold, Icons.Rocket, Hud.ButtonSize).Named("BoostWorkers").Bind(out Button open)
            .Child(Ui.Badge(out _)).PopsIn().Hidden().As(out var shortcut));
        return Ui.Screen("WorkerBoost", UiLayer.Popup, Ui.Cover(),
                Ui.Dialog(Tone.Gold, "Term/Boost/Title",
                        Ui.Row(Ui.Picture(Icons.Worker, 84), Ui.Picture(Icons.Rocket, 64)).Gap(4),
                        Ui.Text("Term/Boost/Text", Styles.Body).FillWidth(),
                        Ui.Button(Tone.Green, Ui.Text(out var label, "", Styles.Strong.Sized(22).On(Tone.Green)).OneLine())
                            .Named("BoostWorker").Size(220, 56).Bind(out Button boost))
                    .Width(420).Child(Ui.CloseButton().Bind(out Button close)).PopsIn().Hidden().As(out var panel))
            .Pad(24).Switched(out var canvas)
            .Add(new BoostWorkerPanel_L2S
            {
                canvas = canvas,
                boostPanel = panel,
                boostWorkerButtonText = label,
                boostWorkerButton = shortcut,
                openButton = open,
                closeButton = close,
                boostButton = boost,
            });
    }
}
