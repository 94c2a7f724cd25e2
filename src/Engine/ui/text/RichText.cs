/*
 * Turns a string into the letters that TextBlock wraps and Label draws. Parse walks the text with
 * a pen, a template letter holding the current weight, color and link; ReadTag recognises a tag,
 * and Parse then changes the pen or adds a sprite or line break. Verbatim skips tag reading
 * altogether. Both clear the caller's list before filling it.
 */
using System.Globalization;

namespace Hashyard.Engine;

/// <summary>
/// Reads the tags sprite, color, b, br and link. A known tag that is cut short, as by a typewriter, shows nothing;
/// anything else in angle brackets is ordinary text.
/// </summary>
public static class RichText
{
    /// <summary>
    /// A color nested deeper than this is swallowed without effect.
    /// </summary>
    const int DeepestColor = 8;

    /// <summary>
    /// Names ending in a bracket must match whole, so "&lt;bold&gt;" stays text; those ending in
    /// "=" are followed by a value. The u and i tags are recognised only to be hidden.
    /// </summary>
    static readonly string[] Tags =
        ["sprite=", "color=", "link=", "/color>", "/link>", "b>", "/b>", "br>", "u>", "/u>", "i>", "/i>"];

    /// <summary>The text without its tags and sprites.</summary>
    public static string Plain(string text)
    {
        var letters = new List<Letter>();
        Parse(text, bold: false, letters);
        return string.Concat(letters.Where(letter => !letter.IsSprite).Select(letter => letter.Character));
    }

    /// <summary>Every character as a letter of its own, tags included; a line break stays one, other controls are spaces.</summary>
    public static void Verbatim(ReadOnlySpan<char> text, bool bold, List<Letter> letters)
    {
        letters.Clear();
        var pen = new Letter(' ', bold, null, null);
        foreach (char c in text)
        {
            if (c != '\r')
                letters.Add(pen with { Character = c == '\n' || !char.IsControl(c) ? c : ' ' });
        }
    }

    public static void Parse(ReadOnlySpan<char> text, bool bold, List<Letter> letters)
    {
        letters.Clear();
        Span<Color?> outerColors = stackalloc Color?[DeepestColor];
        int depth = 0;
        var pen = new Letter(' ', bold, null, null);
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != '<' || !ReadTag(text[(i + 1)..], out string? tag, out var value, out int length))
            {
                if (text[i] != '\r')
                    letters.Add(pen with { Character = text[i] == '\t' ? ' ' : text[i] });
                continue;
            }
            // The loop's own step covers the opening bracket. For "<b>x" the length is 2, so i
            // goes from 0 to 2 and then to the x at 3.
            i += length;
            switch (tag)
            {
                // Only digits parse, so a tag cannot produce NoSprite, which is -1. A value that
                // fails leaves no letter.
                case "sprite=" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int sprite):
                    letters.Add(pen with { Character = Letter.SpriteCharacter, Sprite = sprite });
                    break;
                case "color=" when depth < DeepestColor:
                    outerColors[depth++] = pen.Color;
                    // An unknown color keeps the present one, but the level is still pushed so
                    // that its closing tag has something to pop.
                    pen = pen with { Color = ReadColor(value) ?? pen.Color };
                    break;
                case "/color>" when depth > 0:
                    pen = pen with { Color = outerColors[--depth] };
                    break;
                // Links do not nest: a closing tag has an empty value, which clears the link.
                case "link=" or "/link>":
                    pen = pen with { Link = value.IsEmpty ? null : value.ToString() };
                    break;
                case "b>" or "/b>":
                    // Closing returns to the weight the text began with, so heavy text stays
                    // heavy.
                    pen = pen with { Bold = bold || tag == "b>" };
                    break;
                case "br>":
                    letters.Add(pen with { Character = '\n' });
                    break;
            }
        }
    }

    /// <summary>Whether a tag follows an opening bracket. One that is cut short has a length but no name.</summary>
    static bool ReadTag(ReadOnlySpan<char> rest, out string? tag, out ReadOnlySpan<char> value, out int length)
    {
        int end = rest.IndexOfAny('<', '>');
        bool closed = end >= 0 && rest[end] == '>';
        // A tag ends at its closing bracket, the next opening one or the end of the text. In the
        // last two cases it is cut short, and any beginning of a known name counts: "<col" is
        // hidden, as is a lone "<" at the end.
        length = end < 0 ? rest.Length : closed ? end + 1 : end;
        var inside = rest[..length];
        foreach (string known in Tags)
        {
            if (inside.StartsWith(known, StringComparison.OrdinalIgnoreCase)
                || (!closed && known.AsSpan().StartsWith(inside, StringComparison.OrdinalIgnoreCase)))
            {
                tag = closed ? known : null;
                value = closed ? inside[known.Length..].Trim("\"'> ") : default;
                return true;
            }
        }
        tag = null;
        value = default;
        return false;
    }

    /// <summary>
    /// Takes #RRGGBB, #RRGGBBAA or a lowercase name, and gives null for the rest. "#FF000080"
    /// splits into FF0000 and an alpha of 128 / 255, about 0.5.
    /// </summary>
    static Color? ReadColor(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. var hex] && uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint bits))
            return hex.Length switch { 6 => Color.Hex(bits), 8 => Color.Hex(bits >> 8, (bits & 255) / 255f), _ => null };
        return value switch
        {
            "black" => Color.Hex(0x2A2550),
            "white" => Color.White,
            "red" => Color.Hex(0xF0434F),
            "green" => Color.Hex(0x1FA84F),
            "blue" => Color.Hex(0x2F8CF0),
            "yellow" => Color.Hex(0xFFC933),
            "orange" => Color.Hex(0xF08A1C),
            "purple" => Color.Hex(0x8B5CF0),
            _ => null,
        };
    }
}
