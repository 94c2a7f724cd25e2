namespace Hashyard.Engine;

/// <summary>The UI as quads from back to front. Elements add to it in their own space; it turns that into pixels.</summary>
public sealed partial class DrawList
{
    const float LargestPicture = 768, LargestLetter = 320;

    // Letters start on thirds of a pixel: whole pixels would space small text unevenly.
    const float LetterShifts = 3;

    Placement placed;
    float brightness;

    /// <summary>Stamp pixels to a unit of the element.</summary>
    float density;

    /// <summary>Whether stamps fall on the screen pixel for pixel, so that snapping to the grid keeps them crisp.</summary>
    bool exact;

    public List<Quad> Quads { get; } = [];

    internal void Begin(Rect rect)
    {
        placed = rect.PlacedInCanvas;
        brightness = rect.Control?.Brightness ?? 0;
        var m = placed.ToScreen;
        // Scaled elements take their stamps from a few steps, or each frame of a tween would rasterise new ones.
        float scale = Math.Max(m.X.Length(), m.Y.Length()) / placed.Canvas.Density;
        density = placed.Canvas.Density * MathF.Pow(2, Math.Max(-4, MathF.Ceiling(2 * MathF.Log2(scale) - 0.4f)) / 2);
        exact = (m.X - new Vector2(density, 0)).Length() + (m.Y - new Vector2(0, -density)).Length() < 1e-3f * density;
    }

    internal void Glyph(Letter letter, Vector2 baseline, float size, float reach, Color color)
    {
        if (color.A <= 0)
            return;
        float pixels = Math.Min(size * density, LargestLetter), perUnit = pixels / size, shift = 0;
        if (exact)
        {
            float x = MathF.Round(Vector2.Transform(baseline, placed.ToScreen).X * LetterShifts) / LetterShifts;
            shift = MathF.Round((x - MathF.Floor(x)) * LetterShifts) / LetterShifts;
            baseline = Snapped(baseline with { X = (MathF.Floor(x) - placed.ToScreen.M31) / density });
        }
        var stamp = new Stamp(letter.Font, pixels, reach * perUnit, Character: letter.Character, Shift: shift);
        var extent = stamp.Extent;
        var corner = baseline - new Vector2(stamp.Origin.X, extent.Y - stamp.Origin.Y) / perUnit;
        Add(stamp, new(corner, corner + extent / perUnit), new(Vector2.Zero, extent), color, color);
    }

    /// <summary>The largest square of a sprite or live model that fits the area, swept clockwise up to the amount.</summary>
    internal void Picture(Area area, object source, Color color, float amount = 1)
    {
        float side = Math.Min(area.Size.X, area.Size.Y);
        if (side * density < 1)
            return;
        var stamp = new Stamp(source, Math.Min(MathF.Round(side * density), LargestPicture));
        area = Snapped(Area.Around(area.Center, new(side)));
        if (exact && stamp.Size < LargestPicture)
            area = area with { Max = area.Min + stamp.Extent / density };
        color = placed.Greyed ? color.WithAlpha(color.A * 0.6f) : color;
        Sweep(stamp, area, color, color, amount);
    }

    Vector2 Snapped(Vector2 point)
    {
        if (!exact)
            return point;
        var pixel = Vector2.Transform(point, placed.ToScreen);
        // The nudge keeps an edge that lies exactly between two pixels from flickering.
        return point + (Vector2.Round(pixel + new Vector2(0.01f)) - pixel) / new Vector2(density, -density);
    }

    Area Snapped(Area area) => new(Snapped(area.Min), Snapped(area.Max));

    void Sweep(in Stamp stamp, Area area, Color top, Color bottom, float amount)
    {
        if (amount >= 1)
        {
            Add(stamp, area, new(Vector2.Zero, stamp.Extent), top, bottom);
            return;
        }
        const float Eighth = 0.125f;
        var center = SweptCorner(stamp, area, Anchor.Center, top, bottom);
        for (float from = 0; from < amount; from += Eighth)
        {
            var first = SweptCorner(stamp, area, OnRim(from), top, bottom);
            var last = SweptCorner(stamp, area, OnRim(Math.Min(from + Eighth, amount)), top, bottom);
            Add(stamp, center, first, last, last);
        }
    }

    static Vector2 OnRim(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }

    Corner SweptCorner(in Stamp stamp, Area area, Vector2 at, Color top, Color bottom) =>
        CornerAt(area.At(at), new Vector2(at.X, 1 - at.Y) * stamp.Extent, Color.Lerp(bottom, top, at.Y));

    void Add(in Stamp stamp, Area area, Area texels, Color top, Color bottom) => Add(stamp,
        CornerAt(area.At(Anchor.TopLeft), texels.Min, top), CornerAt(area.Max, new(texels.Max.X, texels.Min.Y), top),
        CornerAt(area.At(Anchor.BottomRight), texels.Max, bottom), CornerAt(area.Min, new(texels.Min.X, texels.Max.Y), bottom));

    void Add(in Stamp stamp, Corner a, Corner b, Corner c, Corner d) =>
        Quads.Add(new(stamp, placed.Clip, placed.Canvas.Space == CanvasSpace.Flat, a, b, c, d));

    Corner CornerAt(Vector2 point, Vector2 texel, Color color)
    {
        var pixel = Vector2.Transform(point, placed.ToScreen);
        if (placed.Greyed)
        {
            float grey = float.Lerp(0.3f * color.R + 0.5f * color.G + 0.2f * color.B, 1, 0.3f);
            color = new(grey, grey, Math.Min(1, grey + 0.07f), color.A);
        }
        // Most elements are neither lit nor dimmed, and a blend by nothing gives the colour it started from.
        if (brightness != 0)
            color = brightness > 0 ? color.Lighter(brightness) : color.Darker(-brightness);
        float depth = Vector3.Dot(placed.Canvas.DepthPlane, new(pixel, 1));
        return new(new(pixel, depth), texel, color.WithAlpha(color.A * placed.Alpha));
    }
}
