namespace Hashyard.Engine;

/// <summary>How a label's letters look. The size is that of an em, in canvas units.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public bool Heavy { get; init; }
    public Color Outline { get; init; } = Color.Clear;

    /// <summary>The colour of a hard shadow just below the letters.</summary>
    public Color Shadow { get; init; } = Color.Clear;

    /// <summary>What the tag &lt;sprite=n&gt; shows.</summary>
    public IReadOnlyDictionary<int, Icon>? Sprites { get; init; }
}
