namespace Hashyard.Desktop;

/// <summary>Whole pixels, y up; the right and top edges are outside.</summary>
readonly record struct PixelRect(int Left, int Bottom, int Right, int Top)
{
    public int Width => Right - Left;
    public int Height => Top - Bottom;
    public bool IsEmpty => Right <= Left || Top <= Bottom;
    public Vector2 Corner => new(Left, Bottom);
    public Vector2 Size => new(Width, Height);

    public static PixelRect Sized(int width, int height) => new(0, 0, width, height);

    /// <summary>The pixels that the x and y extent of a box touches.</summary>
    public static PixelRect Covering(Bounds box) =>
        new(Floor(box.Min.X), Floor(box.Min.Y), -Floor(-box.Max.X), -Floor(-box.Max.Y));

    public bool Overlaps(PixelRect other) => Left < other.Right && Right > other.Left && Bottom < other.Top && Top > other.Bottom;

    public PixelRect Within(PixelRect other) =>
        new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    public PixelRect Including(PixelRect other) => IsEmpty ? other : other.IsEmpty ? this :
        new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    /// <summary>
    /// What is left of this rectangle once another is taken from it: nothing, or the rows or columns beyond it where they
    /// span the whole rectangle. Where the rest would not be a rectangle, all of this one is kept.
    /// </summary>
    public PixelRect Without(PixelRect cut)
    {
        if (!Overlaps(cut))
            return this;
        bool allColumns = cut.Left <= Left && cut.Right >= Right, allRows = cut.Bottom <= Bottom && cut.Top >= Top;
        return (allColumns, allRows) switch
        {
            (true, true) => default,
            (true, _) when cut.Bottom <= Bottom => this with { Bottom = cut.Top },
            (true, _) when cut.Top >= Top => this with { Top = cut.Bottom },
            (_, true) when cut.Left <= Left => this with { Left = cut.Right },
            (_, true) when cut.Right >= Right => this with { Right = cut.Left },
            _ => this,
        };
    }

    public PixelRect Grown(int margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    public PixelRect Moved(int x, int y) => new(Left + x, Bottom + y, Right + x, Top + y);

    public PixelRect Scaled(int factor) => new(Left * factor, Bottom * factor, Right * factor, Top * factor);

    /// <summary>The same rectangle measured from the corner of another.</summary>
    public PixelRect RelativeTo(PixelRect other) => Moved(-other.Left, -other.Bottom);

    /// <summary>The cells of a square grid that this rectangle touches.</summary>
    public PixelRect Cells(int size) =>
        new(Floor((double)Left / size), Floor((double)Bottom / size), -Floor((double)-Right / size), -Floor((double)-Top / size));

    /// <summary>The middle of the rectangle, no larger than the given length either way.</summary>
    public PixelRect AtMost(int length) =>
        Within(Sized(length, length).Moved((Left + Right - length) / 2, (Bottom + Top - length) / 2));

    // The limit keeps sums of coordinates inside an int, however far away something is put.
    static int Floor(double value) => (int)Math.Clamp(Math.Floor(value), -1e8, 1e8);
}
