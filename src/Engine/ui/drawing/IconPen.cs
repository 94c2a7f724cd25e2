using SkiaSharp;

namespace Hashyard.Engine;

/// <summary>
/// Draws icons on a sheet of 100 by 100 with y down; paths are written as in SVG and colours as 0xRRGGBB. A shape is lit
/// from above and gets a darker rim unless it is flat, which is what makes all icons look like one family.
/// </summary>
public sealed class IconPen
{
    internal const float Extent = 100;
    const float Rim = 2.4f;

    readonly SKCanvas canvas;

    internal IconPen(SKCanvas canvas) => this.canvas = canvas;

    public IconPen Shape(string path, uint color, bool flat = false) => Fill(Parse(path), color, flat);

    public IconPen Disc(float x, float y, float radius, uint color, bool flat = false) => Oval(x, y, radius, radius, color, flat);

    public IconPen Oval(float x, float y, float halfWidth, float halfHeight, uint color, bool flat = false)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight));
        return Fill(path.Detach(), color, flat);
    }

    public IconPen Box(float x, float y, float width, float height, float radius, uint color, bool flat = false)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return Fill(path.Detach(), color, flat);
    }

    /// <summary>A thick line with round ends.</summary>
    public IconPen Line(string path, float width, uint color, bool flat = false)
    {
        using var spine = Parse(path);
        if (!flat)
            Stroke(spine, width + 2 * Rim, RimOf(color));
        using var paint = Body(SKRect.Inflate(spine.TightBounds, 0, width / 2), color, flat, width);
        paint.Style = SKPaintStyle.Stroke;
        canvas.DrawPath(spine, paint);
        return this;
    }

    /// <summary>A white highlight along a line.</summary>
    public IconPen Shine(string path, float width = 4)
    {
        using var spine = Parse(path);
        Stroke(spine, width, Color.White.WithAlpha(0.6f));
        return this;
    }

    /// <summary>A flat capital or digit, centred on the point.</summary>
    public IconPen Letter(char character, float x, float y, float size, uint color)
    {
        var (path, swell) = Font.Heavy.Shape(character, size);
        path.Offset(x - path.TightBounds.MidX, y - path.TightBounds.MidY);
        Stroke(path, swell * 2, Color.Hex(color));
        return Fill(path, color, flat: true);
    }

    /// <summary>Turns all that follows clockwise about the sheet's centre.</summary>
    public IconPen Turn(float degrees)
    {
        canvas.RotateDegrees(degrees, Extent / 2, Extent / 2);
        return this;
    }

    /// <summary>Another icon, centred on the point.</summary>
    public IconPen Inset(Icon icon, float x, float y, float size)
    {
        canvas.Save();
        canvas.Translate(x - size / 2, y - size / 2);
        canvas.Scale(size / Extent);
        icon.Draw(this);
        canvas.Restore();
        return this;
    }

    IconPen Fill(SKPath path, uint color, bool flat)
    {
        using (path)
        {
            if (!flat)
                Stroke(path, 2 * Rim + 1, RimOf(color));
            using var paint = Body(path.TightBounds, color, flat, strokeWidth: flat ? 0 : 1);
            paint.Style = flat ? SKPaintStyle.Fill : SKPaintStyle.StrokeAndFill;
            canvas.DrawPath(path, paint);
        }
        return this;
    }

    void Stroke(SKPath path, float width, Color color)
    {
        using var paint = Stamp.Brush(color, SKPaintStyle.Stroke, width);
        canvas.DrawPath(path, paint);
    }

    static SKPaint Body(SKRect bounds, uint rgb, bool flat, float strokeWidth)
    {
        var color = Color.Hex(rgb);
        var paint = Stamp.Brush(color, SKPaintStyle.Fill, strokeWidth);
        if (flat)
            return paint;
        using var light = SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom),
            [Stamp.ToSkia(color.Lighter(0.3f)), Stamp.ToSkia(color), Stamp.ToSkia(Shade(color, 0.16f))], SKShaderTileMode.Clamp);
        paint.Shader = light;
        return paint;
    }

    static Color RimOf(uint rgb) => Shade(Color.Hex(rgb), 0.62f);

    // Multiplying a colour by itself deepens it without turning it muddy; the rest is the world's cool shade.
    static Color Shade(Color color, float amount) => Color.Lerp(color, color * color * Color.Hex(0x8A6C9C), amount);

    static SKPath Parse(string path) => SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");
}
