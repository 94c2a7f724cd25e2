/*
 * Builds tweens for the looks of UI elements, each tied to the owner of what it changes; a single
 * number travels as the X of the tweened value.
 */
namespace Hashyard.Engine;

public sealed partial class Tween
{
    public static Tween Alpha(Group group, float to, float seconds, Easing? ease = null) =>
        Toward(group.Owner, () => new(group.Alpha), new(to), seconds, ease, alpha => group.Alpha = alpha.X);

    /// <summary>
    /// Each step reads the colour afresh and replaces only its alpha.
    /// </summary>
    public static Tween Alpha(Graphic graphic, float to, float seconds, Easing? ease = null) =>
        Toward(graphic.Owner, () => new(graphic.Color.A), new(to), seconds, ease,
            alpha => graphic.Color = graphic.Color.WithAlpha(alpha.X));

    public static Tween Fill(Image image, float to, float seconds, Easing? ease = null) =>
        Toward(image.Owner, () => new(image.FillAmount), new(to), seconds, ease, amount => image.FillAmount = amount.X);

    public static Tween Tint(Graphic graphic, Color to, float seconds, Easing? ease = null) =>
        new(graphic.Owner, seconds, ease, () =>
        {
            // Taken once, so that each step blends from the same start, not from its own last
            // result.
            var from = graphic.Color;
            return t => graphic.Color = Color.Lerp(from, to, t);
        });
}
