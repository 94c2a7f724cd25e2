using System.Collections.Concurrent;
using System.Diagnostics;

namespace Hashyard.Playtest;

/// <summary>
/// <c>soak [--seed S] [--hours H]</c>: plays every location from its early, middle and late save for H game hours in all, in
/// stretches of at most two hours, side by side on the processor's cores. It fails on the first thing that breaks in a stretch,
/// and says where; the same seed plays the same game again, and <c>--only "SAVE SEED"</c> plays just that stretch. <c>soak --kill N</c> kills the real program instead.
/// </summary>
static class SoakCommand
{
    const double LongestStretch = 2 * 3600;

    public static int Run(string[] arguments)
    {
        var (seed, hours, kills, only) = (1, 1.0, 0, "");
        bool understood = arguments.Chunk(2).All(option => option switch
        {
            ["--seed", var number] => int.TryParse(number, out seed),
            ["--hours", var number] => double.TryParse(number, System.Globalization.CultureInfo.InvariantCulture, out hours) && hours > 0,
            ["--kill", var number] => int.TryParse(number, out kills) && kills > 0,
            ["--only", var text] => (only = text) is not null,
            _ => false,
        });
        if (!understood)
        {
            Console.WriteLine("usage: soak [--seed S] [--hours H] [--only \"SAVE SEED\"] | soak --kill N [--seed S]");
            return 2;
        }
        return kills > 0 ? KillTest.Run(kills, seed) : Soak(seed, hours, only);
    }

    /// <param name="only">Plays only the stretches whose save and seed, such as "hill-late 7800", contain this.</param>
    static int Soak(int seed, double hours, string only)
    {
        double perSave = hours * 3600 / SoakSaves.Names.Length;
        int stretches = (int)Math.Ceiling(perSave / LongestStretch);
        var runs = SoakSaves.Names.SelectMany((save, i) => Enumerable.Range(0, stretches)
            .Select(stretch => new SoakRun(save, seed * 1000 + i * 100 + stretch, perSave / stretches, sitting: stretch == 0 && stretches > 1)))
            .Where(run => $"{run.Save} {run.Seed}".Contains(only, StringComparison.Ordinal)).ToList();
        var queue = new ConcurrentQueue<SoakRun>(runs);
        var watch = Stopwatch.StartNew();
        var threads = Enumerable.Range(0, Math.Min(runs.Count, Math.Max(1, Environment.ProcessorCount - 1))).Select(_ => new Thread(() =>
        {
            while (queue.TryDequeue(out var run))
            {
                run.Play();
                lock (queue)
                    Console.WriteLine($"{(run.Failure is null ? "ok    " : "FAILED")}  {run.Save,-17} seed {run.Seed,-6} {run.Played / 3600,5:F2} h, " +
                        $"{run.Actions} actions, {run.Restarts} restarts ({run.Crashes} crashes), disk at most {run.LongestLag:F0} s behind");
            }
        }, maxStackSize: 16 << 20)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        var failed = runs.Where(run => run.Failure is not null).ToList();
        failed.ForEach(run => Console.WriteLine($"{Environment.NewLine}{run.Failure}"));
        Console.WriteLine($"soak: {runs.Sum(run => run.Played) / 3600:F1} game hours in {watch.Elapsed.TotalMinutes:F1} min, " +
            $"{runs.Sum(run => run.Actions)} actions, {runs.Sum(run => run.Restarts)} restarts, {failed.Count} of {runs.Count} stretches failed");
        return failed.Count == 0 ? 0 : 1;
    }
}
