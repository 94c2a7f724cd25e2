namespace Hashyard.Content;

public static class Bars
{
    /// <summary>A station's progress ring, hidden until it is needed. Put it where it should float; it keeps off the player.</summary>
    public static SceneObject Radial(out FillBar bar, Sprite icon, Tone? tone = null) => Node("Bar")
        // Kept clear by the ring itself, which asks nothing while it is hidden, as most of a location's rings are.
        .Child(Ui.WorldPanel("Ring", Ui.Radial(out var fill, tone ?? Tone.Green, 64, Ui.Picture(out var picture, icon, 36)))
            .KeptClearOfHud(andPlayer: true).Hidden().As(out var ring))
        .Add(new FillBar { display = ring, fillImage = fill, icon = picture }, out bar);
}
