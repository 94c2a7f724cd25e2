/*
 * Builds the layer for short messages: an empty container at the top, and a MessageManager that
 * gets it with a yellow and a red template. Both templates come from Panel and differ in name and
 * tone.
 */
namespace Hashyard.Content;

static class Toasts
{
    static readonly Template Yellow = Panel("YellowToast", Tone.Gold, Icons.Warning), Red = Panel("RedToast", Tone.Red, Icons.Warning);

    public static SceneObject Build(bool hurries) =>
        Ui.Screen("Toasts", UiLayer.Toast, Ui.Stack().Pin(Anchor.Top, 0, -66).As(out var container)).Add(new MessageManager
        {
            messagePanelYellowPrefab = Yellow,
            messagePanelRedPrefab = Red,
            panelContainer = container,
            hurries = hurries,
        });

    /// <summary>
    /// The group covers the pill and not the 44 high root, so MessagePanel can fade the card apart
    /// from its place in the container.
    /// </summary>
    static Template Panel(string name, Tone tone, Icon icon) => new(name, () => Ui.Stack(
            Ui.Pill(tone,
                    Ui.Stack(Ui.Picture(icon, 24)).Size(32).Skinned(Tone.Paper.Flat(Skin.Round)),
                    Ui.Text(out var text, "", Styles.Strong.On(tone)).OneLine())
                .FillHeight().MaxWidth(440).Gap(10).Pad(6, 0, 20, 0).Skinned(tone.Raised(Skin.Round) with { Border = 3 })
                .Grouped(out var card))
        .Height(44).Pin(Anchor.Top).Add(new MessagePanel { messageText = text, canvasGroup = card }));
}
