using System.Globalization;
using System.Text.RegularExpressions;

namespace Hashyard.Engine;

public static partial class Terms
{
    static readonly Regex MirroredColourRun = new(">roloc/<.*?=roloc<");

    /// <summary>
    /// Puts values in place of a text's placeholders: <c>Fill(text, ("COUNT", 5))</c> replaces every "[COUNT]".
    /// A right-to-left text arrives turned around, so mirrored placeholders ("]TNUOC[") and markup are understood too.
    /// </summary>
    public static string Fill(string text, params ReadOnlySpan<(string Name, object Value)> values)
    {
        text = MirroredColourRun.Replace(text, run => Mirror(run.Value))
            .Replace(">b/<", "<b>")
            .Replace(">b<>rb<>rb<", "</b><br><br>");
        foreach (var (name, value) in values)
        {
            string placeholder = $"[{name}]";
            text = text.Replace($"]{Mirror(name)}[", placeholder, StringComparison.OrdinalIgnoreCase)
                .Replace(placeholder, Convert.ToString(value, CultureInfo.InvariantCulture));
        }
        return text;
    }

    static string Mirror(string text) => string.Concat(text.Reverse());
}
