/*
 * Turns the command line into an immutable record and works out window sizes. Parse takes the
 * arguments from a queue, left to right, and each option replaces the record with a changed copy.
 * Malformed input throws a StartupException, whose message Main prints before it returns 1.
 * FitOnScreen takes no part in parsing: it picks a size when none was asked for, and again when
 * the window's frame turns out too large for the screen.
 */
using System.Globalization;

namespace Hashyard.Desktop;

/// <summary>The command line.</summary>
sealed record Options
{
    public const int MinWidth = 960, MinHeight = 540;
    const int MaxLength = 8192;

    /// <summary>The size a window opens at where the screen has room for it.</summary>
    public static readonly (int Width, int Height) UsualSize = (1280, 720);

    /// <summary>Widths in steps of this keep 16:9 in whole pixels.</summary>
    const int Step = 16;

    /// <summary>
    /// The sizes in this text are written out by hand, so they have to be changed along with
    /// UsualSize, MinWidth and MinHeight.
    /// </summary>
    public const string Usage = """
        Hashyard, an idle tycoon game about running a crypto-mining business.

        Options:
          --data-dir DIR        keep the save, preferences, logs and reports in DIR
          --size WxH            open the window at this size (1280x720, or less where the
                                screen is smaller; at least 960x540)
          --Section:Key=value   set a setting, such as --Services:Profile=Ada
          --dynamic-resolution  draw the world less sharply whenever frames run late
          --show-fps            show the frame rate
          --trace               print input, clickable controls and frame times as they happen
          --version             print the version
          --help                print this text
        """;

    public bool Help { get; init; }
    public bool Version { get; init; }
    public bool DynamicResolution { get; init; }
    public bool ShowFrameRate { get; init; }
    public bool Trace { get; init; }
    public string? DataFolder { get; init; }
    /// <summary>As asked for; otherwise the window fits the screen (<see cref="FitOnScreen"/>).</summary>
    public (int Width, int Height)? Size { get; init; }
    /// <summary>
    /// Whole arguments in the order given, leading dashes included; ServiceSettings.Load gets them
    /// as they are.
    /// </summary>
    public IReadOnlyList<string> Settings { get; init; } = [];

    public static Options Parse(string[] arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? argument))
        {
            // When an option is repeated the last value wins, while settings add up.
            options = argument switch
            {
                "--help" or "-h" => options with { Help = true },
                "--version" => options with { Version = true },
                "--dynamic-resolution" => options with { DynamicResolution = true },
                "--show-fps" => options with { ShowFrameRate = true },
                "--trace" => options with { Trace = true },
                "--data-dir" => options with { DataFolder = ValueOf(argument) },
                "--size" => options with { Size = ParseSize(ValueOf(argument)) },
                _ when IsSetting(argument) => options with { Settings = [.. options.Settings, argument] },
                _ => throw new StartupException($"unknown option \"{argument}\"; --help lists the options."),
            };
        }
        return options;

        // Takes the value off the same queue, so the loop does not see it as an option. A value
        // that starts with two dashes is refused: "--data-dir --trace" fails instead of using a
        // folder named "--trace".
        string ValueOf(string option) => rest.TryDequeue(out string? value) && value != "" && !value.StartsWith("--")
            ? value
            : throw new StartupException($"{option} needs a value; --help lists the options.");
    }

    /// <summary>
    /// The usual size, or the largest 16:9 one that a smaller free area of the screen holds, but never below the smallest
    /// size that the screens are laid out for. Without a known area, the usual size.
    /// </summary>
    public static (int Width, int Height) FitOnScreen((int Width, int Height)? free)
    {
        if (free is not var (width, height))
            return UsualSize;
        // The height is turned into the width it allows, and the smaller width is rounded down to
        // a step. A free area of 1366x700 allows 1244, which becomes 1232 and gives 1232x693.
        int fits = Math.Min(width, height * 16 / 9) / Step * Step;
        // Both bounds are multiples of Step, so the height stays whole. The lower one wins over
        // the screen: 800x600 still gives 960x540.
        int chosen = Math.Clamp(fits, MinWidth, UsualSize.Width);
        return (chosen, chosen * 9 / 16);
    }

    /// <summary>
    /// Splits at the first equals sign only, so a value may hold more of them. The colon has to be
    /// in the key: "--a=b:c" is no setting.
    /// </summary>
    static bool IsSetting(string argument) =>
        argument.StartsWith("--") && argument.Split('=', 2) is [var key, _] && key.Contains(':');

    /// <summary>
    /// Needs exactly two parts around a lower-case x, each within its range, so "1280x720x2" and
    /// "800x600" both throw.
    /// </summary>
    static (int, int) ParseSize(string text) =>
        text.Split('x') is [var first, var second]
        && int.TryParse(first, CultureInfo.InvariantCulture, out int width) && width is >= MinWidth and <= MaxLength
        && int.TryParse(second, CultureInfo.InvariantCulture, out int height) && height is >= MinHeight and <= MaxLength
            ? (width, height)
            : throw new StartupException(
                $"--size takes WxH from {MinWidth}x{MinHeight} to {MaxLength}x{MaxLength}, not \"{text}\".");
}
