namespace Hashyard.Engine;

/// <summary>One character or inline sprite of a rich text, with what the tags around it say.</summary>
public readonly record struct Letter(char Character, bool Bold, Color? Color, string? Link, int Sprite = Letter.NoSprite)
{
    public const int NoSprite = -1;
    public const char SpriteCharacter = '\uFFFC';
    internal const float SpriteSize = 1.28f;

    public bool IsSprite => Sprite != NoSprite;

    internal Font Font => Bold ? Font.Heavy : Font.Body;
    internal float Advance => IsSprite ? SpriteSize + 0.1f : Font.Advance(Character);
}
