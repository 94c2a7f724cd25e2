/*
 * Draws boxes, discs and lines as quads cut from rounded-square stamps, using the placement and
 * density that Begin must have set for the element. Box works from back to front through shadow,
 * border, lip, face and gloss, and border and lip shrink the area for what follows. Box and
 * Segment draw through Slices, Sector through Sweep.
 */
namespace Hashyard.Engine;

public sealed partial class DrawList
{
    const float LargestRadius = 256;

    internal void Box(Area area, Skin skin, Color tint)
    {
        area = Snapped(area);
        // Skin.Round comes down to a pill before the border is taken off: 80 by 30 gives 15, and a
        // border of 3 leaves 12 inside.
        float radius = Math.Min(skin.Radius, Math.Min(area.Size.X, area.Size.Y) / 2);
        // Where the face hides the layers below it they are left out: a software renderer pays for every pixel.
        bool opaque = Math.Min(skin.Top.A, skin.Bottom.A) * tint.A >= 1;
        if (skin.Shadow > 0)
        {
            var shade = skin.ShadowColor.WithAlpha(skin.ShadowColor.A * tint.A);
            Slices(area.Moved(new(0, -skin.Shadow / 2)), radius, shade, shade, hollow: opaque, blur: skin.Shadow);
        }
        if (skin.Border > 0)
        {
            var border = skin.BorderColor * tint;
            // Under an opaque face the ring reaches further in, or the two soft edges would leave a seam.
            Slices(area, radius, border, border, hollow: true, stroke: skin.Border + (opaque ? 1 : 0));
            (area, radius) = (area.Grown(-Whole(skin.Border)), radius - skin.Border);
        }
        if (skin.Lip > 0)
        {
            var edge = skin.Bottom * Color.Lerp(skin.Bottom, Color.White, 0.55f) * Color.Hex(0xD0CCE0) * tint;
            // This layer is as tall as the face but lower by the lip. Its middle may stay open
            // only while the lip fits within the radius, or a gap would show below the face.
            Slices(area with { Max = area.Max - new Vector2(0, Whole(skin.Lip)) }, radius, edge, edge,
                hollow: opaque && skin.Lip <= radius);
            area = area with { Min = area.Min + new Vector2(0, Whole(skin.Lip)) };
        }
        Slices(area, radius, skin.Top * tint, skin.Bottom * tint);
        if (skin.Gloss > 0)
        {
            var upper = new Area(area.At(Anchor.Left) + new Vector2(4, 0), area.Max - new Vector2(4, 2));
            Slices(upper, radius - 2, Color.White.WithAlpha(skin.Gloss * tint.A), Color.White.WithAlpha(skin.Gloss * tint.A / 5));
        }
    }

    /// <summary>Part of a disc, or of a ring as thick as the skin's border, clockwise from the top.</summary>
    internal void Sector(Area area, Skin skin, Color tint, float amount)
    {
        float side = Math.Min(area.Size.X, area.Size.Y);
        // Past the cap the stamp is enlarged: a side of 400 at density 2 gets radius 256 and 1.28
        // pixels to a unit.
        float radius = Math.Clamp(MathF.Round(side * density / 2), 1, LargestRadius), perUnit = 2 * radius / side;
        var stamp = new Stamp(null, radius, MathF.Round(skin.Border * perUnit));
        Sweep(stamp, Area.Around(area.Center, stamp.Extent / perUnit), skin.Top * tint, skin.Bottom * tint, amount);
    }

    internal void Segment(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var (upright, wasExact) = (placed, exact);
        var step = to - from;
        // In the turned space the line starts at zero along x: a step of (30, 40) with thickness 6
        // becomes a pill from -3 to 53.
        var along = Matrix3x2.CreateRotation(MathF.Atan2(step.Y, step.X)) * Matrix3x2.CreateTranslation(from);
        (placed, exact) = (placed with { ToScreen = along * placed.ToScreen }, false);
        Slices(new Area(Vector2.Zero, new(step.Length(), 0)).Grown(thickness / 2), thickness / 2, color, color);
        (placed, exact) = (upright, wasExact);
    }

    /// <summary>
    /// At least one pixel, so that a thin border does not vanish: 0.2 at density 2 becomes 0.5.
    /// </summary>
    float Whole(float length) => Math.Max(1, MathF.Round(length * density)) / density;

    /// <summary>
    /// Stretches a rounded square over the area as three by three cells, of which the corners keep their shape.
    /// </summary>
    void Slices(Area area, float radius, Color top, Color bottom, bool hollow = false, float stroke = 0, float blur = 0)
    {
        if (area.IsEmpty || (top.A <= 0 && bottom.A <= 0))
            return;
        radius = Math.Min(radius, Math.Min(area.Size.X, area.Size.Y) / 2);
        // The small addition keeps rounding errors from costing a pixel in Floor. A negative
        // radius, left by a border wider than the corner, becomes zero.
        var stamp = new Stamp(null, Math.Clamp(MathF.Floor(radius * density + 0.01f), 0, LargestRadius),
            stroke > 0 ? Whole(stroke) * density : 0, (int)MathF.Ceiling(blur * density));
        // The shape lies a clear pixel and the blur inside its bitmap, so the cells reach that
        // much further out.
        area = area.Grown((1 + stamp.Blur) / density);
        var corner = Vector2.Min(new(stamp.Corner / density), area.Size / 2);
        var (cut, side) = (corner * density, stamp.Extent.X);
        ReadOnlySpan<float> xs = [area.Min.X, area.Min.X + corner.X, area.Max.X - corner.X, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - corner.Y, area.Min.Y + corner.Y, area.Min.Y];
        // A full corner is half the stamp, so the cells between stretch its centre line: a plain
        // radius of 8 at density 2 gives 0, 18, 18, 36.
        ReadOnlySpan<float> us = [0, cut.X, side - cut.X, side], vs = [0, cut.Y, side - cut.Y, side];
        for (int row = 0; row < 3; row++)
        {
            var upper = Color.Lerp(bottom, top, (ys[row] - area.Min.Y) / area.Size.Y);
            var lower = Color.Lerp(bottom, top, (ys[row + 1] - area.Min.Y) / area.Size.Y);
            for (int column = 0; column < 3; column++)
            {
                var cell = new Area(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row]));
                if (!cell.IsEmpty && !(hollow && row == 1 && column == 1))
                    Add(stamp, cell, new(new(us[column], vs[row]), new(us[column + 1], vs[row + 1])), upper, lower);
            }
        }
    }
}
