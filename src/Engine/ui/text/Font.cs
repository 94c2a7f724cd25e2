using SkiaSharp;

namespace Hashyard.Engine;

/// <summary>One weight of the game's typeface. Measures are in ems.</summary>
public sealed class Font
{
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.2f;

    // Latin, Greek, Cyrillic, punctuation, arrows and the common symbols all lie below this code point.
    const int CharacterCount = 0x2800;
    const float MeasuringSize = 1000;

    public static readonly Font Body = new("SemiBold", swell: 0);

    /// <summary>The boldest face, swollen by a round stroke into the chunky lettering of a toy box.</summary>
    public static readonly Font Heavy = new("Bold", swell: 0.022f);

    readonly float swell;

    // A game without a window may never measure a text, so it should not pay for loading the file.
    readonly Lazy<Face> face;

    Font(string weight, float swell)
    {
        this.swell = swell;
        face = new(() => Load(weight));
    }

    /// <summary>
    /// Reads both faces on another thread, for a window that will measure its first texts while it is still opening.
    /// </summary>
    public static void LoadAhead() => Task.Run(() => (Body.face.Value, Heavy.face.Value));

    public bool Has(char character) => character < CharacterCount && face.Value.Glyphs[character] != 0;

    public float Advance(char character) => face.Value.Advances[character < CharacterCount ? character : 0] + swell;

    /// <summary>The letter's shape in pixels, y down from the baseline, and how far to stroke beyond it.</summary>
    internal (SKPath Path, float Swell) Shape(char character, float size)
    {
        using var font = new SKFont(face.Value.Typeface, size) { Hinting = SKFontHinting.None };
        return (font.GetGlyphPath(Has(character) ? face.Value.Glyphs[character] : default) ?? new SKPath(), swell * size);
    }

    static Face Load(string weight)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"Inter-{weight}.ttf")!;
        using var data = SKData.Create(file);
        var typeface = SKTypeface.FromData(data);
        using var font = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        ushort[] glyphs = font.GetGlyphs([.. Enumerable.Range(0, CharacterCount)]);
        return new(typeface, glyphs, [.. font.GetGlyphWidths(glyphs).Select(width => width / MeasuringSize)]);
    }

    sealed record Face(SKTypeface Typeface, ushort[] Glyphs, float[] Advances);
}
