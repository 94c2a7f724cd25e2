/*
 * Builds the fitness app: a line of three activity figures above three training cards. Activity
 * and Training hand back the labels and rows through out parameters, and AddTo passes them to
 * FitnessApp, which is added once they all exist.
 */
namespace Hashyard.Content;

static class FitnessScreen
{
    public static void AddTo(Hud hud)
    {
        hud.App(out var app, Tone.Red, Icons.Dumbbell, "Term/Phone/Fitness",
                Ui.Row(Activity(out var steps), Activity(out var kcal), Activity(out var minutes)).Gap(6).FillWidth(),
                Training(Icons.Box, "Term/Fitness/Strength", "Term/Fitness/Strength note", out var strength),
                Training(Icons.Rocket, "Term/Fitness/Walk speed", "Term/Fitness/Walk speed note", out var walk),
                Training(Icons.Wrench, "Term/Fitness/Work speed", "Term/Fitness/Work speed note", out var work))
            .Add(new FitnessApp { stepsText = steps, kcalText = kcal, timeOnlineText = minutes, strength = strength, walkSpeed = walk, workSpeed = work });
        // The first location stores what hud.Locked returns for the tile, the others store the
        // plain tile, so Apps.fitness is set in both cases.
        hud.Apps.fitness = hud.Location == SceneState.Level1Scene ? hud.Locked(app.tile) : app.tile;
    }

    /// <summary>
    /// The figure starts blank and has no caption, so the text written to it must include its unit.
    /// </summary>
    static SceneObject Activity(out Label figure) => Ui.Stack(Ui.Text(out figure, "", Styles.Strong.Sized(17).In(Color.White)).OneLine())
        .Size(Rect.Fill, 44).Pad(6, 0).Skinned(Tone.Dark.Flat(14));

    /// <summary>
    /// The train button has three forms of equal size in one line: active, inactive and the boosted
    /// pill. The last two start hidden, and the FitnessRow carries all three so that they can be
    /// swapped without moving the bar beside them.
    /// </summary>
    static SceneObject Training(Icon icon, string name, string note, out FitnessRow row)
    {
        var card = Ui.Well(Ui.Column(
            Ui.Row(
                Ui.Picture(icon, 44),
                Ui.Column(
                    Ui.Text(name, Styles.Strong.Sized(20)).OneLine().FillWidth().Align(Anchor.Left),
                    Ui.Text(note, Styles.Note).OneLine().FillWidth().Align(Anchor.Left)).Gap(0).FillWidth(),
                Ui.Text(out var price, "", Styles.Strong.Sized(22)).OneLine()).FillWidth(),
            Ui.Row(
                Ui.Bar(out var fill, Tone.Paper, Ui.Text(out var reading, "", Styles.Small.Sized(16).Outlined())).Height(28),
                TrainButton(Tone.Green, "Term/Fitness/Train").Named(name).Bind(out Button active),
                TrainButton(Tone.Mist, "Term/Fitness/Train").Skinned(Tone.Paper.Flat(15)).Hidden().Bind(out Button inactive),
                Ui.Pill(Tone.Gold, Ui.Text("Term/Fitness/Boosted", Styles.Strong.On(Tone.Gold)).OneLine()).Size(132, 46).Hidden().As(out var boosted))
                .FillWidth()).Gap(8).FillWidth()).Fill();
        // The arguments are positional, and active comes before inactive; both are buttons, so a
        // swap would still compile.
        row = new(fill, reading, price, active, inactive, boosted);
        return card;
    }

    /// <summary>
    /// A pale tone takes soft ink for its text and any other tone takes its own text style. The
    /// inactive button gets its text colour from Mist here, and its later Paper skin does not
    /// change that.
    /// </summary>
    static SceneObject TrainButton(Tone tone, string text) =>
        Ui.Button(tone, Ui.Text(text, tone.IsPale ? Styles.Strong.In(Palette.InkSoft) : Styles.Strong.On(tone)).OneLine()).Size(132, 46);
}
