using SkiaSharp;

namespace Hashyard.Engine;

/// <summary>A square vector picture, drawn afresh for each size at which it is shown.</summary>
public sealed class Icon(Action<IconPen> draw) : Sprite
{
    internal void Draw(IconPen pen) => draw(pen);

    internal void Paint(SKCanvas canvas, float size)
    {
        canvas.Scale(size / IconPen.Extent);
        draw(new IconPen(canvas));
    }
}
