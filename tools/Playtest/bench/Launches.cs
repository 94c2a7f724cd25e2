namespace Hashyard.Playtest;

/// <summary>
/// The figures of the real program, started as a player starts it: how soon it shows its loading screen, how much memory it
/// takes to play the full warehouse, and what it costs while it waits without focus.
/// </summary>
sealed class Launches(BenchPlan plan)
{
    const int ClockTicksPerSecond = 100;
    const double StandSeconds = 3;

    // On screen +x is up and left, +z down and left, and the player covers some 3 m a second. From the car through the foot
    // entrance and between the tables to the heads of the rows at z = -12...
    static readonly (string[] Keys, double Seconds)[] WayIn =
        [(["s", "d"], 1.7), (["w", "d"], 1.9), (["w", "a"], 0.9), (["w", "d"], 1.8)];

    // ...and then along them, from wall to wall of the hall, which puts the player right again at each end.
    static readonly (string[] Keys, double Seconds)[] Rounds = [(["w", "a"], 7.5), (["s", "d"], 7.5)];

    readonly string folder = Directory.CreateTempSubdirectory("hashyard-bench-").FullName;
    readonly string display = Environment.GetEnvironmentVariable("DISPLAY") ?? throw new InvalidOperationException("The bench has no display.");

    public void Measure() => InFolder(() =>
    {
        MeasureStart();
        MeasurePlay();
    });

    /// <summary>The memory and rest figures alone.</summary>
    public void MeasurePeak() => InFolder(MeasurePlay);

    void InFolder(Action measure)
    {
        try
        {
            measure();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    void MeasureStart()
    {
        var (empty, game) = (new double[plan.Launches], new double[plan.Launches]);
        for (int launch = 0; launch < plan.Launches; launch++)
        {
            // In turns, so that both meet the same load of the machine.
            empty[launch] = SecondsToShow(() => RealGame.Start(display, typeof(Launches).Assembly.Location, "bench", "--empty-window"));
            string data = Path.Combine(folder, $"start-{launch}");
            FullWarehouse.CopyTo(data);
            game[launch] = SecondsToShow(() => RealGame.Open(display, data));
        }
        BenchCommand.Print("start_ratio", BenchCommand.Median(game) / BenchCommand.Median(empty));
        Console.Error.WriteLine($"bench: an empty window shows in {BenchCommand.Median(empty):0.00} s, the loading screen in {BenchCommand.Median(game):0.00} s");
    }

    static double SecondsToShow(Func<RealGame> start)
    {
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        using var program = start();
        program.WaitFor(line => line == "shown");
        return System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    void MeasurePlay()
    {
        string data = Path.Combine(folder, "play");
        FullWarehouse.CopyTo(data);
        using var game = RealGame.Open(display, data);
        game.WaitFor(line => line == "shown");
        // The save is months old, so the welcome and the energy bill come first: the player takes the first offer of each.
        // The HUD's phone button is offered once the location is in play.
        game.WaitFor(line =>
        {
            if (!line.StartsWith("buttons |", StringComparison.Ordinal) || line.Contains("|Phone@", StringComparison.Ordinal))
                return line.StartsWith("buttons", StringComparison.Ordinal);
            game.Click(line.Split('|')[1]);
            return false;
        });
        Walk(game);
        // A loss of focus writes the save to the disk, as the game does every 30 s of play.
        game.LookAway();
        game.WaitFor(line => line == "unfocused");
        Thread.Sleep(1000);
        BenchCommand.Print("peak_mb", game.PeakKilobytes / 1024.0);

        long before = game.ProcessorTicks;
        Thread.Sleep(TimeSpan.FromSeconds(plan.RestSeconds));
        double used = (game.ProcessorTicks - before) / (double)ClockTicksPerSecond;
        BenchCommand.Print("unfocused_percent", 100 * used / plan.RestSeconds);
    }

    // Back and forth along the row heads with a rest at each end, as the in-process frames do, which gathers every pile on
    // the way; a button that comes up meanwhile, such as a level's reward, is answered.
    void Walk(RealGame game)
    {
        var end = DateTime.UtcNow.AddSeconds(plan.PlaySeconds);
        foreach (var (keys, seconds) in WayIn)
            Hold(game, keys, seconds, end);
        for (int leg = 0; DateTime.UtcNow < end; leg++)
        {
            Hold(game, Rounds[leg % Rounds.Length].Keys, Rounds[leg % Rounds.Length].Seconds, end);
            if (!game.Shows("Phone") && game.Buttons() is [var answer, ..])
                game.Click(answer);
            Thread.Sleep(Left(StandSeconds, end));
        }
    }

    static void Hold(RealGame game, string[] keys, double seconds, DateTime end)
    {
        game.Press(keys);
        Thread.Sleep(Left(seconds, end));
        game.Release(keys);
    }

    static TimeSpan Left(double seconds, DateTime end) => TimeSpan.FromSeconds(Math.Clamp((end - DateTime.UtcNow).TotalSeconds, 0, seconds));
}
