using Hashyard.Game;

namespace Hashyard.Playtest;

/// <summary>Broken by the game: what the soak reports and stops at.</summary>
sealed class SoakFault(string message) : Exception(message);

/// <summary>
/// One location played from one save for a stretch of game time by a player who does anything at all: walks about, clicks
/// what can be clicked and what cannot, twice as well, looks away, changes the date both ways, quits and crashes. After every
/// game second it asks <see cref="Invariants"/> whether the game still keeps its word.
/// </summary>
/// <param name="sitting">Leaves out quitting and the reloads of long absences, so that the scene lives long enough to show a leak.</param>
sealed partial class SoakRun(string save, int seed, double gameSeconds, bool sitting)
{
    /// <summary>The disk is written every 30 s; a change may wait that long, and a frame or two more for the write.</summary>
    const float LongestUnwritten = 32;

    /// <summary>A player left on the map goes back into the location after this long.</summary>
    const float LongestOnMap = 60;

    readonly Random dice = new(seed);
    readonly Invariants rules = new();
    HeadlessGame game = null!;
    double played, nextCheck, nextCount, unwrittenSince = -1, enteredAt;
    string scene = "";

    public string Save => save;
    public int Seed => seed;
    public double Played => played;
    public int Actions { get; private set; }
    public int Restarts { get; private set; }
    public int Crashes { get; private set; }

    /// <summary>The longest that a change in the cache waited for the disk, in seconds.</summary>
    public double LongestLag { get; private set; }

    public string? Failure { get; private set; }

    string Where => $"{save}, seed {seed}, at {TimeSpan.FromSeconds(played):hh\\:mm\\:ss} of game time";

    public void Play()
    {
        try
        {
            game = new HeadlessGame(seed);
            game.StartFromSave(save);
            Watch();
            while (played < gameSeconds)
                Act();
        }
        catch (Exception error)
        {
            Failure = $"{Where}: {error.GetType().Name}: {error.Message}{Environment.NewLine}{error.InnerException ?? (error is SoakFault ? null : error)}";
            if (SafeTexts() is { Length: > 0 } texts)
                Failure += $"{Environment.NewLine}On screen: {texts}";
        }
        finally
        {
            game.Dispose();
        }
    }

    string SafeTexts()
    {
        try
        {
            return string.Join(" | ", game.Texts);
        }
        catch (InvalidOperationException)
        {
            return "";
        }
    }

    /// <summary>Counts game time and checks the rules after each frame of the current program.</summary>
    void Watch()
    {
        scene = "";
        game.OnEveryFrame = AfterFrame;
    }

    void AfterFrame()
    {
        played += game.FrameSeconds;
        if (Scene.Name != scene)
        {
            // A location rebuilds itself over its first frames, with the world's objects still on their way.
            (scene, enteredAt, unwrittenSince) = (Scene.Name, played, -1);
            rules.Forget();
        }
        WatchTheDisk();
        if (played >= nextCount)
        {
            nextCount = played + 600;
            if (rules.CountObjects() is { } leak)
                throw new SoakFault(leak);
        }
        if (played < nextCheck)
            return;
        nextCheck = played + 1;
        if (played - enteredAt > 5 && rules.Check(played) is { } broken)
            throw new SoakFault(broken);
    }

    void WatchTheDisk()
    {
        var manager = GameDataManager.Existing;
        if (manager is null || manager.NeedsLoad || !SceneNames.IsLocation(Scene.Name))
        {
            unwrittenSince = -1;
            return;
        }
        if (!manager.File.HasChanges)
            unwrittenSince = -1;
        else if (unwrittenSince < 0)
            unwrittenSince = played;
        double lag = unwrittenSince < 0 ? 0 : played - unwrittenSince;
        LongestLag = Math.Max(LongestLag, lag);
        if (lag > LongestUnwritten)
            throw new SoakFault($"a saved change has waited {lag:F0} s for the disk");
    }
}
