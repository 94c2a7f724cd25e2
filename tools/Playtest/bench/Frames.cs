using System.Diagnostics;
using Hashyard.Content;
using Hashyard.Desktop;
using Hashyard.Game;

namespace Hashyard.Playtest;

/// <summary>
/// The figures taken in a process of ours: frames drawn by the game's renderer, the game's processor time at the window's rate,
/// and the first load of the warehouse. The player walks the heads of the rows, which gathers every pile, so coins drop again
/// behind them.
/// </summary>
sealed class Frames(Photographer photographer, BenchPlan plan)
{
    // The empty frames are drawn in runs between the walking ones, as many as each run of those, so that both see the
    // machine in the same states and the median of each weighs every part of the run alike.
    public const int FramesBetweenEmptyRuns = 300;
    const float SecondsBetweenSaves = 5, WalkSeconds = 6, StandSeconds = 3;

    // Along the corners of the piles, which grow toward +x and +z from there.
    static readonly Vector3 East = new(9.6f, 0, -12), West = new(-9.6f, 0, -12);

    Vector3 goal = West;
    float walked;
    HeadlessGame? stepped;
    SilentOutput? heard;
    Action? advance;

    /// <summary>The game's processor time alone, after the same start as in <see cref="Measure"/>.</summary>
    public double MeasureSim()
    {
        SettleCompiler();
        using var game = FullWarehouse.Start();
        using var sound = new SilentOutput(game.Stage);
        return SimPercent(game, sound);
    }

    public void Measure()
    {
        // First, since a new stage is made current.
        using var empty = new EmptyFrames(photographer);
        SettleCompiler();
        using var game = FullWarehouse.Start();
        using var sound = new SilentOutput(game.Stage);
        double cpu = SimPercent(game, sound);
        for (int frame = 0; frame < 60; frame++)
            Frame(game, sound);
        var (times, allocated) = PlayFrames(game, empty, sound);

        double median = BenchCommand.Median(times);
        BenchCommand.Print("frame_ratio", median / empty.Median);
        BenchCommand.Print("frame_p99_ratio", BenchCommand.Percentile(times, 0.99) / median);
        BenchCommand.Print("sim_percent", cpu);
        BenchCommand.Print("alloc_bytes", allocated);
        Console.Error.WriteLine($"bench: empty frame {empty.Median:0.00} ms, median {median:0.00} ms, p99 {BenchCommand.Percentile(times, 0.99):0.00} ms; " +
            $"{sound.Samples / (double)Mixer.SampleRate:0} s of sound mixed, at most {sound.Loudest:0.00} of full scale");
    }

    /// <summary>
    /// In a new process: the map is shown, as a player sees it before choosing the warehouse, and then the warehouse is loaded.
    /// </summary>
    /// <returns>From the call to the end of the first frame that shows the rebuilt location, in frames of 1/60 s.</returns>
    public double FirstLoad()
    {
        using var game = FullWarehouse.Open(SceneNames.LevelSelection);
        using var sound = new SilentOutput(game.Stage);
        for (int frame = 0; frame < 60; frame++)
            Frame(game, sound);
        long start = Stopwatch.GetTimestamp();
        var before = LocationController.Existing;
        LoadSceneManager.LoadScene(SceneNames.Level2);
        while (LocationController.Existing == before)
            Frame(game, sound);
        Frame(game, sound);
        return Stopwatch.GetElapsedTime(start).TotalSeconds * 60;
    }

    // As the window's loop does when it falls behind, as it does here: the game moves on to the next frame while this one
    // is finished, so each frame shows the step of the one before.
    void Frame(HeadlessGame game, SilentOutput sound)
    {
        (stepped, heard) = (game, sound);
        photographer.Show(game.Stage, advance ??= () => Step(stepped!, heard!));
    }

    void Step(HeadlessGame game, SilentOutput sound)
    {
        Walk(game);
        string scene = Scene.Name;
        game.Step();
        sound.Advance(game.FrameSeconds);
        // As the window's loop does, which would otherwise leave the building's garbage to a later frame.
        if (Scene.Name != scene)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    // Back and forth along the row heads, with a rest at each end.
    void Walk(HeadlessGame game)
    {
        if (PlayerController.Existing is null || AnswerPopup(game))
            return;
        var player = PlayerController.Existing!.Owner;
        walked += game.FrameSeconds;
        var ahead = (goal - player.Position).Flat();
        if (walked > WalkSeconds || ahead.Length() < 0.3f)
        {
            game.LetGo();
            if (walked > WalkSeconds + StandSeconds)
                (goal, walked) = (goal == West ? East : West, 0);
            return;
        }
        game.Hold(ahead);
    }

    // As a player pays the bill and closes what comes up before walking on: a popup left open keeps the camera still.
    static bool AnswerPopup(HeadlessGame game)
    {
        const int FramesBetweenLooks = 25;
        // Looking for buttons makes garbage, which the figures are not to count, so only when something covers the view.
        if (game.Stage.FrameCount % FramesBetweenLooks != 0 || !UiSystem.Current.IsOverUi(Screen.Size / 2))
            return false;
        var clickable = UiSystem.Current.ClickableButtons();
        if (Bot.Dismissals.SelectMany(name => clickable.Where(target => target.Name == name)).FirstOrDefault() is not { Button: not null } answer)
            return false;
        game.LetGo();
        Input.Current.Click(answer.Point);
        return true;
    }

    // The garbage is counted over the second half of the same frames as the times, saves and all, once what a first
    // walk through the hall fills is filled, but not over the empty frames between them.
    (double[] Times, long Allocated) PlayFrames(HeadlessGame game, EmptyFrames empty, SilentOutput sound)
    {
        var times = new double[plan.Frames];
        int firstCounted = times.Length / 2;
        float sinceSave = 0, walked = 0;
        long allocated = 0, before = 0;
        for (int frame = 0; frame < times.Length; frame++)
        {
            var from = PlayerController.Existing!.Owner.Position;
            if (frame == firstCounted)
                before = GC.GetTotalAllocatedBytes(precise: true);
            // The game saves on its own thread, within a frame, so the save's time is the frame's too.
            long start = Stopwatch.GetTimestamp();
            if ((sinceSave += game.FrameSeconds) > SecondsBetweenSaves)
            {
                // What a purchase does, and the write that follows within 30 s.
                GameDataManager.Save();
                GameDataManager.Instance.WriteChangesInBackground();
                sinceSave = 0;
            }
            Frame(game, sound);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            walked += (PlayerController.Existing!.Owner.Position - from).Flat().Length();
            if ((frame + 1) % FramesBetweenEmptyRuns == 0 || frame == times.Length - 1)
            {
                if (frame >= firstCounted)
                    allocated += GC.GetTotalAllocatedBytes(precise: true) - before;
                empty.Draw();
                game.Stage.MakeCurrent();
                before = GC.GetTotalAllocatedBytes(precise: true);
            }
        }
        // The frames are meant to follow a walking player; a figure taken standing still would flatter the kept picture.
        Console.Error.WriteLine($"bench: the player walked {walked:0} m in {times.Length} frames");
        return (times, allocated / (times.Length - firstCounted));
    }

    // At the window's rate, with all that a frame does on the game's thread but draw: the tick, the poses, following the
    // scene and laying out the UI. The sound is mixed meanwhile on a thread of its own, as a device's would be.
    double SimPercent(HeadlessGame game, SilentOutput sound) => SimCost.OfThisThread(() =>
    {
        int frames = (int)(plan.GameSeconds / game.FrameSeconds);
        for (int frame = 0; frame < frames; frame++)
            SimFrame(game, sound);
        return frames * game.FrameSeconds;
    });

    void SimFrame(HeadlessGame game, SilentOutput sound)
    {
        Walk(game);
        game.Step();
        sound.Advance(game.FrameSeconds);
        photographer.Prepare(game.Stage);
    }

    /// <summary>
    /// The runtime optimises a method by the clock, a moment after it was first called often, and the measured frames play
    /// ten minutes of the game in a few seconds: uncounted, the slow first versions would take a good share of them, where
    /// a player's game runs them for its first few seconds of ten minutes. So the same frames are played first, on a game
    /// of their own that is then put away, until no method has been compiled for a second, and at least 3 s: the measured
    /// game starts from the save as it would without, however long that takes.
    /// </summary>
    void SettleCompiler()
    {
        using var game = FullWarehouse.Start();
        using var sound = new SilentOutput(game.Stage);
        var clock = Stopwatch.StartNew();
        long compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
        var sinceCompiled = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(30) && (clock.Elapsed < TimeSpan.FromSeconds(3) || sinceCompiled.Elapsed < TimeSpan.FromSeconds(1)))
        {
            SimFrame(game, sound);
            long now = System.Runtime.JitInfo.GetCompiledMethodCount();
            if (now != compiled)
                (compiled, sinceCompiled) = (now, Stopwatch.StartNew());
        }
        (goal, walked) = (West, 0);
        Console.Error.WriteLine($"sim: {clock.Elapsed.TotalSeconds:0.0} s of the same frames first, on a game of their own, until the compiler was done with them");
    }
}

/// <summary>
/// The window's fixed costs: an empty stage drawn by the same renderer, clearing, the UI pass and putting the picture on
/// the screen. Each run's first frames settle the renderer on the other stage and are not counted; the rest are as many
/// as the walking frames between two runs.
/// </summary>
sealed class EmptyFrames(Photographer photographer) : IDisposable
{
    const int Settling = 20, Counted = Frames.FramesBetweenEmptyRuns;

    readonly ManualHost host = new() { FrameSeconds = 1 / 60f };
    readonly List<double> times = [];

    public double Median => BenchCommand.Median(times);

    public void Draw()
    {
        host.Stage.MakeCurrent();
        Screen.Size = BenchCommand.Size;
        for (int frame = 0; frame < Settling + Counted; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            host.Step();
            photographer.Show(host.Stage);
            if (frame >= Settling)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    public void Dispose() => host.Dispose();
}
