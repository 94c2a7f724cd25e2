/*
 * Builds the hidden hints dialog: each hint text sits in a numbered well with a lock stacked over
 * it, and a SecretHints component receives the locks in hint order, together with the button and
 * the waiting text.
 */
namespace Hashyard.Content;

public static class HintPanel
{
    /// <summary>Hidden. Each hint lies under a lock until it has been taken.</summary>
    public static SceneObject Build(params IEnumerable<string> hints)
    {
        List<SceneObject> locks = [];
        SceneObject Hint(string text, int index)
        {
            locks.Add(Ui.Stack(Ui.Picture(Icons.Lock, 32)).Size(Rect.Fill, 62).Pin(Anchor.Center).Skinned(Tone.Dark.Flat(14)));
            return Ui.Stack(
                Ui.Well(Ui.Text($"{index + 1}", Styles.Title), Ui.Text(text, Styles.Body.Sized(16)).FillWidth().Align(Anchor.Left)).Height(62).Pad(14, 2),
                locks[^1]).FillWidth();
        }

        // ToList runs Hint for each text before the locks are copied into hintLocks below; a lazy
        // sequence could leave that array short.
        return Ui.Dialog(Tone.Gold, "Term/Secret/Hints",
                Ui.Column(hints.Select(Hint).ToList()).Gap(6).FillWidth(),
                Ui.Stack(
                    Ui.Button(Tone.Purple, Ui.Picture(Icons.Offer, 30), Ui.Text("Term/Secret/Get a hint", Styles.Strong.Sized(20).On(Tone.Purple)))
                        .Named("GetHint").Bind(out Button take),
                    Ui.Text(out var wait, "", Styles.Strong).Hidden()).Height(54))
            .Width(400).PopsIn().Hidden()
            .Add(new SecretHints { hintLocks = [.. locks], hintAdButton = take, hintButtonLockedText = wait });
    }
}
