using System.Globalization;
using System.Text.RegularExpressions;

namespace Zornak.Utils;

/// <summary>Small operations used all over the game: formatting, feedback, prices and profits.</summary>
public static partial class UtilsClass
{
    static readonly string[] Suffixes = ["", "K", "M", "B", "T"];
    static readonly Regex SpriteTags = new("<sprite=[0-9]+>");

    /// <summary>Shortens values from 10 to the power of <paramref name="initialThreshold"/> on: 1250 becomes "1.2K".</summary>
    public static string FormatValue(double value, int initialThreshold, int decimals, string sprite = "")
    {
        double threshold = Math.Pow(10, initialThreshold);
        int suffix = 0;
        for (; value >= threshold && suffix < Suffixes.Length - 1; suffix++)
            value /= 1000;
        // Adding zero turns the -0 that a tiny debt rounds to into 0.
        value = Math.Round(value, decimals, MidpointRounding.ToEven) + 0;
        string figure = value.ToString(value % 1 == 0 ? "F0" : $"F{decimals}", CultureInfo.InvariantCulture);
        return (value % 1 == 0 ? figure : figure.Replace(".", DecimalMark)) + Suffixes[suffix] + sprite;
    }

    /// <summary>Always <paramref name="decimals"/> places, with the decimal mark of the language on show: "950,40".</summary>
    public static string FormatFixed(double value, int decimals) =>
        value.ToString($"F{decimals}", CultureInfo.InvariantCulture).Replace(".", DecimalMark);

    /// <summary>"1h 0m 5s": every unit from the largest that is needed. Empty for a negative time.</summary>
    public static string FormatTime(int seconds)
    {
        var (d, h, m, s) = TimeUnits;
        return TimeSpan.FromSeconds(seconds) switch
        {
            { Ticks: < 0 } => "",
            { Days: > 0 } t => $"{t.Days}{d} {t.Hours}{h} {t.Minutes}{m} {t.Seconds}{s}",
            { Hours: > 0 } t => $"{t.Hours}{h} {t.Minutes}{m} {t.Seconds}{s}",
            { Minutes: > 0 } t => $"{t.Minutes}{m} {t.Seconds}{s}",
            _ => $"{seconds}{s}",
        };
    }

    /// <summary>"0d 1h 0m 5s": every unit, however long.</summary>
    public static string FormatSpan(TimeSpan span)
    {
        var (d, h, m, s) = TimeUnits;
        return $"{span.Days}{d} {span.Hours}{h} {span.Minutes}{m} {span.Seconds}{s}";
    }

    // The game runs without the system's culture data, so the language on show says how numbers are written.
    static string LanguageCode => Stage.HasCurrent ? Terms.Language.Code : "en";

    static string DecimalMark => LanguageCode is "de" or "fr" ? "," : ".";

    static (string Days, string Hours, string Minutes, string Seconds) TimeUnits => LanguageCode switch
    {
        "de" => ("T", "h", "min", "s"),
        "fr" => ("j", "h", "min", "s"),
        _ => ("d", "h", "m", "s"),
    };

    /// <summary>"2H": the largest unit alone. Minutes are rounded; hours and days are cut off.</summary>
    public static string FormatTimeOld(int value, bool upperCase = true)
    {
        string text = value switch
        {
            >= 86400 => $"{value / 86400}D",
            >= 3600 => $"{value / 3600}H",
            >= 60 => $"{(value + 30) / 60}M",
            _ => FormattableString.Invariant($"{value}S"),
        };
        return upperCase ? text : text.ToLowerInvariant();
    }

    /// <summary>The label of a reward button: the offer's picture in front, and no other.</summary>
    public static string GetAddButtonText(string text) => "<sprite=11>" + SpriteTags.Replace(text, "");
}
