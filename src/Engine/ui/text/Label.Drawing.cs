/*
 * Draws the label and finds the bounds of its capitals or the link under a point. Draw, InkArea
 * and LinkAt each call Fit first, because it rewraps the shared block for the given rectangle, and
 * the lines they then read belong to the size it returned. LineStart turns the block's ems into
 * positions, with y pointing up.
 */
namespace Hashyard.Engine;

public sealed partial class Label
{
    // In ems.
    const float OutlineReach = 0.095f, ShadowDrop = 0.07f;

    static readonly Color LinkColor = Color.Hex(0x2F7FE8);

    internal override void Draw(DrawList list, Rect rect)
    {
        float size = Fit(rect.Inner.Size).Size;
        float reach = Style.Outline.A > 0 ? OutlineReach * size : 0;
        // Layers go back to front: the shadow, as wide as the outlined shape, then the outline,
        // then the letters.
        if (Style.Shadow.A > 0)
            DrawLayer(list, rect.Inner.Moved(new(0, -ShadowDrop * size)), size, reach, Style.Shadow);
        if (Style.Outline.A > 0)
            DrawLayer(list, rect.Inner, size, reach, Style.Outline);
        DrawLayer(list, rect.Inner, size, 0, null);
    }

    /// <summary>Where the capitals of the lines lie, on the element's own plane.</summary>
    internal Area InkArea(Rect rect)
    {
        var area = rect.Inner;
        float size = Fit(area.Size).Size, width = 0;
        foreach (var line in block.Lines)
            width = Math.Max(width, line.Width);
        var corner = area.At(Align) - new Vector2(width, block.Height) * size * Align;
        float gap = (Font.LineHeight - Font.CapHeight) / 2 * size;
        return new(corner + new Vector2(0, gap), corner + new Vector2(width * size, block.Height * size - gap));
    }

    /// <summary>The link under a point of the element.</summary>
    internal string? LinkAt(Rect rect, Vector2 point)
    {
        float size = Fit(rect.Inner.Size).Size;
        for (int row = 0; row < block.Lines.Count; row++)
        {
            var pen = LineStart(rect.Inner, size, row);
            // Rows run downwards, so the first whose lower edge, (1.2 - 0.727) / 2 = 0.2365 em
            // under its baseline, is not above the point decides. A point over the first line
            // therefore counts as on it.
            if (point.Y < pen.Y - (Font.LineHeight - Font.CapHeight) / 2 * size)
                continue;
            for (int i = block.Lines[row].Start; i < block.Lines[row].End && point.X >= pen.X; i++)
            {
                pen.X += block.Letters[i].Advance * size;
                if (point.X < pen.X)
                    return block.Letters[i].Link;
            }
            break;
        }
        return null;
    }

    /// <summary>
    /// Where a row's baseline begins. A single line has it 1.2 - (1.2 + 0.727) / 2 = 0.2365 em
    /// above the block's bottom, which centres the capitals in the line height.
    /// </summary>
    Vector2 LineStart(Area area, float size, int row)
    {
        var corner = area.At(Align) - new Vector2(block.Lines[row].Width, block.Height) * size * Align;
        return corner + new Vector2(0, block.Height - row * Font.LineHeight - (Font.LineHeight + Font.CapHeight) / 2) * size;
    }

    void DrawLayer(DrawList list, Area area, float size, float reach, Color? backing)
    {
        for (int row = 0; row < block.Lines.Count; row++)
        {
            var pen = LineStart(area, size, row);
            for (int i = block.Lines[row].Start; i < Math.Min(block.Lines[row].End, VisibleCharacters); i++)
            {
                var letter = block.Letters[i];
                // A color tag beats the link color. The label's alpha fades both: a tag at 0.5 in
                // a label at 0.5 draws at 0.25.
                var color = letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * Color.A)
                    : letter.Link is null ? Color : LinkColor.WithAlpha(Color.A);
                var backingColor = backing?.WithAlpha(backing.Value.A * color.A);
                if (!letter.IsSprite && letter.Character != ' ')
                    list.Glyph(letter, pen, size, reach, backingColor ?? color);
                else if (letter.IsSprite && IconOf(letter) is { } icon)
                {
                    // A larger, darkened copy is its outline, which lifts a blue diamond off a blue button.
                    var center = pen + new Vector2(letter.Advance, Font.CapHeight) * size / 2;
                    var square = Area.Around(center, new(Letter.SpriteSize * size)).Grown(reach);
                    list.Picture(square, icon, backingColor ?? Color.White.WithAlpha(color.A));
                }
                // Spaces and sprites without a picture draw nothing but still take the room they
                // were measured with.
                pen.X += letter.Advance * size;
            }
        }
    }
}
