/*
 * Draws an element's skin as a box or a sector and then its sprite on top, both cut down to the
 * fill amount. The setters report changes and WriteInputs lists the same values, so a new property
 * that affects the picture needs both.
 */
namespace Hashyard.Engine;

/// <summary>A rounded box, a picture inside the padding, or both.</summary>
public sealed class Image : Graphic
{
    public Skin? Skin { get; set => SetUiObject(ref field, value); }
    public Sprite? Sprite { get; set => SetUiObject(ref field, value); }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set => SetUiLook(ref field, value); } = 1;
    public FillDirection FillDirection { get; set => SetUi(ref field, value); }

    internal override void WriteInputs(LayoutInputs inputs)
    {
        base.WriteInputs(inputs);
        inputs.Add(Skin);
        inputs.Add(Sprite);
        inputs.Add(FillAmount);
        inputs.Add((int)FillDirection);
    }

    internal override void Draw(DrawList list, Rect rect)
    {
        // Negated so that NaN draws nothing either, as zero and below do.
        if (!(FillAmount > 0))
            return;
        float amount = Math.Min(FillAmount, 1);
        var area = rect.Outer;
        if (FillDirection == FillDirection.Clockwise)
        {
            if (Skin is not null)
                list.Sector(area, Skin, Color, amount);
        }
        else if (Skin is not null)
        {
            // The minimum corner stays put: 0.25 to the right gives (0.25, 1), a quarter of the
            // width at full height.
            var shown = FillDirection == FillDirection.Right ? new Vector2(amount, 1) : new Vector2(1, amount);
            list.Box(area with { Max = area.At(shown) }, Skin, Color);
        }
        if (Sprite is not null)
            list.Picture(rect.Inner, Sprite, Color, amount);
    }
}

public enum FillDirection { Right, Up, Clockwise }
