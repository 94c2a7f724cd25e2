namespace Hashyard.Engine;

/// <summary>A rich text broken into lines. It reuses its lists, so a counter may change every frame.</summary>
sealed class TextBlock
{
    // Sizes come back from layout after sums and divisions; without slack a text would not fit its own width.
    const float Slack = 0.01f;

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>The width in ems of the longest line when nothing wraps.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>Whether the last wrapping had to cut through a word.</summary>
    public bool SplitsWord { get; private set; }

    public float Height => Math.Max(1, Lines.Count) * Font.LineHeight;

    public void Read(string text, bool bold, bool markup = true)
    {
        if (markup)
            RichText.Parse(text, bold, Letters);
        else
            RichText.Verbatim(text, bold, Letters);
        Wrap(float.PositiveInfinity);
        NaturalWidth = 0;
        foreach (var line in Lines)
            NaturalWidth = Math.Max(NaturalWidth, line.Width);
    }

    /// <summary>Wraps at the largest size that fits the box, down to the smallest allowed.</summary>
    public (float Size, bool Fits) Fit(Vector2 box, float largest, float smallest, bool wraps)
    {
        for (float size = largest; ; size = Math.Max(smallest, size * 0.95f))
        {
            Wrap(wraps ? box.X / size : float.PositiveInfinity);
            // The spacing above the first line and below the last may hang out of the box.
            bool fits = (Height - (Font.LineHeight - 1)) * size <= box.Y + Slack
                && (wraps ? !SplitsWord : NaturalWidth <= box.X / size + Slack);
            if (fits || size <= smallest)
                return (size, fits || Letters.Count == 0);
        }
    }

    public void Wrap(float width)
    {
        Lines.Clear();
        SplitsWord = false;
        for (int start = 0; start < Letters.Count;)
            start = AddLine(start, width + Slack);
    }

    /// <summary>Returns where the next line starts.</summary>
    int AddLine(int start, float width)
    {
        Line? upToBreak = null;
        float x = 0, inked = 0;
        int end = start;
        for (; end < Letters.Count && Letters[end].Character != '\n'; end++)
        {
            var letter = Letters[end];
            x += letter.Advance;
            if (letter.Character != ' ' && x > width && end > start)
            {
                SplitsWord |= upToBreak is null;
                Lines.Add(upToBreak ?? new(start, end, inked));
                return Lines[^1].End;
            }
            if (letter.Character != ' ')
                inked = x;
            if (BreaksAfter(end))
                upToBreak = new(start, end + 1, inked);
        }
        Lines.Add(new(start, end, inked));
        return end + 1;
    }

    // A currency sprite stays with the amount after it, and a minus sign with its number. French sets a space inside
    // guillemets and before some marks, which stay with their word.
    bool BreaksAfter(int index) => index > 0 && Letters[index].Character switch
    {
        ' ' => !Letters[index - 1].IsSprite && Letters[index - 1].Character != '«'
            && !(index + 1 < Letters.Count && Letters[index + 1].Character is ':' or ';' or '!' or '?' or '»'),
        '-' => char.IsLetter(Letters[index - 1].Character),
        _ => false,
    };

    public readonly record struct Line(int Start, int End, float Width);
}
