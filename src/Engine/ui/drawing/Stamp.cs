using SkiaSharp;

namespace Hashyard.Engine;

/// <summary>
/// Names a small bitmap that the UI is assembled from; equal stamps have equal pixels, so a renderer caches by it.
/// Letters and corners are white and take their colour from the quad, so a few of them serve every screen.
/// </summary>
/// <param name="Source">A font, a sprite, a live model, or nothing for a rounded square.</param>
/// <param name="Size">In pixels: a letter's em, a picture's side or a square's corner radius.</param>
/// <param name="Stroke">How far a letter's outline reaches, or the thickness of a square that is only a ring.</param>
/// <param name="Blur">How far a square's soft edge reaches to either side.</param>
/// <param name="Shift">The fraction of a pixel by which a letter stands to the right.</param>
public readonly record struct Stamp(
    object? Source, float Size, float Stroke = 0, int Blur = 0, char Character = ' ', float Shift = 0)
{
    /// <summary>The bitmap's size in pixels.</summary>
    public Vector2 Extent => Source switch
    {
        Font font => new(MathF.Ceiling(font.Advance(Character) * Size) + 2 * Origin.X + 1, Origin.Y + Margin(0.3f)),
        null => new(2 * Corner),
        _ => new(Size),
    };

    /// <summary>Where a letter's baseline starts, from the bitmap's top left.</summary>
    internal Vector2 Origin => new(Margin(0.12f), Margin(1));

    /// <summary>The side of the corner cells when a square is stretched as nine slices, with a clear and a plain pixel.</summary>
    internal float Corner => Math.Max(Size, MathF.Ceiling(Stroke)) + 2 * Blur + 2;

    /// <summary>Premultiplied RGBA with the top row first, inside a clear margin.</summary>
    public SKBitmap Rasterise(int margin = 0)
    {
        var extent = Extent;
        var bitmap = new SKBitmap((int)extent.X + 2 * margin, (int)extent.Y + 2 * margin, SKColorType.Rgba8888,
            SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        if (Source is Icon icon)
            icon.Paint(canvas, Size);
        else if (Source is Font font)
            PaintLetter(canvas, font);
        else
            PaintSquare(canvas, extent.X);
        return bitmap;
    }

    internal static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    internal static SKPaint Brush(Color color, SKPaintStyle style, float width) => new()
    {
        IsAntialias = true,
        Color = ToSkia(color),
        Style = style,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    float Margin(float ems) => MathF.Ceiling(ems * Size + Stroke) + 1;

    void PaintLetter(SKCanvas canvas, Font font)
    {
        var (path, swell) = font.Shape(Character, Size);
        using (path)
        {
            using var paint = Brush(Color.White, SKPaintStyle.StrokeAndFill, 2 * (swell + Stroke));
            canvas.Translate(Origin.X + Shift + swell / 2, Origin.Y);
            canvas.DrawPath(path, paint);
        }
    }

    void PaintSquare(SKCanvas canvas, float side)
    {
        using var paint = Brush(Color.White, Stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, Stroke);
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / 2.4f) : null;
        paint.MaskFilter = blur;
        float inset = 1 + Blur + Stroke / 2, radius = Math.Max(0, Size - Stroke / 2);
        canvas.DrawRoundRect(new SKRect(inset, inset, side - inset, side - inset), radius, radius, paint);
    }
}
