namespace Hashyard.Engine;

/// <summary>A rich text that wraps and shrinks to fit its element.</summary>
public sealed partial class Label : Graphic
{
    /// <summary>How far the letters may shrink; beyond it the text counts as not fitting.</summary>
    const float SmallestShare = 0.55f;

    // A name that is cut short keeps most of its size: shrunk further, it would be cut all the same and hard to read.
    const float SmallestShareCut = 0.8f;

    readonly TextBlock block = new();
    string text = "";
    (string? Text, bool Heavy, bool Markup) read;

    /// <summary>The width for which the block holds a cut text; NaN while it holds the whole.</summary>
    float cutFor = float.NaN;

    public Label(TextStyle style) => (Style, Color) = (style, style.Color);

    public TextStyle Style { get; set => SetUiObject(ref field, value); }
    public Vector2 Align { get; set => SetUi(ref field, value); } = Anchor.Center;
    public bool Wraps { get; set => SetUi(ref field, value); } = true;

    /// <summary>Whether tags in the text take effect. Turn it off for text that comes from outside the game.</summary>
    public bool Markup { get; set => SetUi(ref field, value); } = true;

    /// <summary>
    /// Whether a line of plain text that does not fit even at its smallest is cut short with an ellipsis, as a name from
    /// outside the game must be, rather than run out of its element. Only for one line without markup.
    /// </summary>
    public bool Cuts { get; set => SetUi(ref field, value); }

    /// <summary>How many letters show, for a typewriter. The hidden ones keep their room.</summary>
    public int VisibleCharacters { get; set => SetUi(ref field, value); } = int.MaxValue;

    /// <summary>The key of a term to show in the current language. Setting <see cref="Text"/> lets go of it.</summary>
    public string? Term { get; set => SetUiObject(ref field, value); }

    public string Text
    {
        get => Term is null ? text : Terms.Get(Term);
        set
        {
            SetUiObject(ref text, value);
            Term = null;
        }
    }

    /// <summary>Letters and sprites, without tags.</summary>
    public int CharacterCount => Block.Letters.Count;

    /// <summary>The numbers of sprite tags that have no picture.</summary>
    public IEnumerable<int> UnknownSprites =>
        Block.Letters.Where(letter => letter.IsSprite && IconOf(letter) is null).Select(letter => letter.Sprite);

    /// <summary>The characters that the typeface lacks.</summary>
    public IEnumerable<char> UnknownCharacters => Block.Letters
        .Where(letter => !letter.IsSprite && letter.Character != '\n' && !letter.Font.Has(letter.Character))
        .Select(letter => letter.Character);

    // As wide as the whole text, so that a cut never makes its element narrower and the next cut shorter.
    internal override float NaturalWidth => Whole().NaturalWidth * Style.Size;

    internal override void WriteInputs(LayoutInputs inputs)
    {
        base.WriteInputs(inputs);
        inputs.Add(Text);
        inputs.Add(Style);
        inputs.Add(Align);
        inputs.Add(Wraps);
        inputs.Add(Markup);
        inputs.Add(Cuts);
        inputs.Add(VisibleCharacters);
    }

    TextBlock Block
    {
        get
        {
            var current = (Text, Style.Heavy, Markup);
            if (current != read)
            {
                block.Read(current.Text, current.Heavy, current.Markup);
                cutFor = float.NaN;
            }
            read = current;
            return block;
        }
    }

    internal override float HeightFor(float width)
    {
        // Only the width limits it here, so a word that is too long shrinks the text instead of adding a line.
        float size = Fit(new(width, float.PositiveInfinity)).Size;
        return Math.Max(block.Height * size, Font.LineHeight * Style.Size);
    }

    TextBlock Whole()
    {
        var whole = Block;
        if (!float.IsNaN(cutFor))
        {
            whole.Read(Text, Style.Heavy, Markup);
            cutFor = float.NaN;
        }
        return whole;
    }

    internal (float Size, bool Fits) Fit(Vector2 box)
    {
        if (cutFor != box.X)
            Whole();
        var fit = FitBlock(box);
        if (fit.Fits || !Cuts || Wraps || Markup || !float.IsNaN(cutFor))
            return fit;
        // The longest start of the text that fits with the ellipsis after it.
        string whole = Text;
        int low = 0, high = whole.Length;
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            block.Read(Shortened(whole, middle), Style.Heavy, Markup);
            if (FitBlock(box).Fits)
                low = middle;
            else
                high = middle - 1;
        }
        block.Read(Shortened(whole, low), Style.Heavy, Markup);
        cutFor = box.X;
        return FitBlock(box);
    }

    (float Size, bool Fits) FitBlock(Vector2 box) => block.Fit(box, Style.Size, Style.Size * (Cuts ? SmallestShareCut : SmallestShare), Wraps);

    // Never between the halves of a letter that takes two characters.
    static string Shortened(string text, int length)
    {
        if (length > 0 && length < text.Length && char.IsHighSurrogate(text[length - 1]))
            length--;
        return text[..length].TrimEnd() + "…";
    }

    Icon? IconOf(Letter letter) => Style.Sprites?.GetValueOrDefault(letter.Sprite);
}
