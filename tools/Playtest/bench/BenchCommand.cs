using System.Diagnostics;
using System.Runtime.InteropServices;
using Hashyard.Desktop;
using Hashyard.Game;

namespace Hashyard.Playtest;

/// <summary>
/// <c>bench [--quick | --sim]</c>: measures the full warehouse from the play camera at 1280x720 on software OpenGL, and prints
/// one <c>name: value</c> line a figure. Frame times are ratios to an empty frame of the same run, so that a busy machine
/// skews them less. <c>--quick</c> only proves that every figure can be taken; <c>--sim</c> takes the headless game's
/// processor time alone, with each thread's share.
/// </summary>
static class BenchCommand
{
    public static readonly Vector2 Size = new(1280, 720);

    public static int Run(string[] arguments)
    {
        if (arguments is ["--empty-window"])
            return EmptyWindow.Show();
        if (arguments is not ([] or ["--quick"] or ["--sim"]))
        {
            Console.WriteLine("usage: bench [--quick | --sim]");
            return 2;
        }
        var plan = arguments is ["--quick"] ? BenchPlan.Quick : BenchPlan.Full;
        // The figures hold for a machine without a graphics card, so none may be used where there is one.
        setenv("LIBGL_ALWAYS_SOFTWARE", "1", 1);
        Environment.SetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE", "1");
        using var display = VirtualDisplay.StartIfNeeded($"{Size.X}x{Size.Y}");
        using (var photographer = new Photographer(shown: Size))
        {
            if (arguments is ["--sim"])
            {
                SimCost.Measure(new Frames(photographer, plan));
                return 0;
            }
            new Frames(photographer, plan).Measure();
        }
        new Launches(plan).Measure();
        return 0;
    }

    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    public static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    public static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Min(sorted.Length - 1, Math.Floor(share * sorted.Length))];
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}

/// <summary>How long each measurement runs.</summary>
/// <param name="Frames">Drawn frames of play, with saves and coin drops.</param>
/// <param name="SteadyFrames">Drawn frames of play whose garbage is counted.</param>
/// <param name="GameSeconds">Game time of the headless run.</param>
/// <param name="Loads">Times the warehouse is loaded.</param>
/// <param name="Launches">Times each program is started.</param>
/// <param name="PlaySeconds">How long the real game plays before its peak memory is read.</param>
/// <param name="RestSeconds">How long the unfocused game's processor time is counted.</param>
sealed record BenchPlan(int Frames, int SteadyFrames, float GameSeconds, int Loads, int Launches, int PlaySeconds, int RestSeconds)
{
    public static readonly BenchPlan Full = new(Frames: 3600, SteadyFrames: 1200, GameSeconds: 600, Loads: 5, Launches: 5, PlaySeconds: 60, RestSeconds: 20);
    public static readonly BenchPlan Quick = new(Frames: 120, SteadyFrames: 60, GameSeconds: 10, Loads: 1, Launches: 1, PlaySeconds: 3, RestSeconds: 2);
}
