namespace Hashyard.Engine;

/// <summary>A rich text that wraps and shrinks to fit its element.</summary>
public sealed partial class Label : Graphic
{
    /// <summary>How far the letters may shrink; beyond it the text counts as not fitting.</summary>
    const float SmallestShare = 0.55f;

    readonly TextBlock block = new();
    string text = "";
    (string? Text, bool Heavy, bool Markup) read;

    public Label(TextStyle style) => (Style, Color) = (style, style.Color);

    public TextStyle Style;
    public Vector2 Align = Anchor.Center;
    public bool Wraps = true;

    /// <summary>Whether tags in the text take effect. Turn it off for text that comes from outside the game.</summary>
    public bool Markup = true;

    /// <summary>How many letters show, for a typewriter. The hidden ones keep their room.</summary>
    public int VisibleCharacters = int.MaxValue;

    /// <summary>The key of a term to show in the current language. Setting <see cref="Text"/> lets go of it.</summary>
    public string? Term;

    public string Text
    {
        get => Term is null ? text : Terms.Get(Term);
        set => (text, Term) = (value, null);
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

    internal override float NaturalWidth => Block.NaturalWidth * Style.Size;

    TextBlock Block
    {
        get
        {
            var current = (Text, Style.Heavy, Markup);
            if (current != read)
                block.Read(current.Text, current.Heavy, current.Markup);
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

    internal (float Size, bool Fits) Fit(Vector2 box) => Block.Fit(box, Style.Size, Style.Size * SmallestShare, Wraps);

    Icon? IconOf(Letter letter) => Style.Sprites?.GetValueOrDefault(letter.Sprite);
}
