using System.Reflection;
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

/// <summary>
/// The warehouse as the bot leaves it at level 16: 270 miners on every shelf, 16 workers, and everything a player builds on the
/// way. The save was written by <c>play 2 --to 16</c>, so it is what a long game really holds.
/// </summary>
static class FullWarehouse
{
    // When the bot wrote the save: a clock set there opens it without a time away.
    static readonly DateTimeOffset SavedAt = new(2026, 3, 10, 15, 41, 23, TimeSpan.Zero);

    static readonly string[] Files = ["save.json", "preferences.json"];

    /// <summary>
    /// Opens the save in the warehouse, with its coin piles filled as hours of mining fill them, to be played on at the
    /// window's rate.
    /// </summary>
    public static HeadlessGame Start(int seed = 1)
    {
        var game = Open(SceneNames.Level2, seed);
        game.RunUntil(() => PilesAreFull, withinSeconds: 3600, "every coin pile is full");
        game.FrameSeconds = 1 / 60f;
        return game;
    }

    /// <summary>Opens the save in a scene, the warehouse or the map from which it is reached.</summary>
    public static HeadlessGame Open(string scene, int seed = 1)
    {
        var game = new HeadlessGame(seed);
        // Measured as the window runs it.
        game.Stage.System<UiSystem>().ChecksChangeSignals = false;
        game.Clock.UtcNow = SavedAt;
        CopyTo(game.Setup.DataFolder);
        game.StartIn(scene);
        if (game.Data.FindLevel(SceneNames.Level2) is not StaffedLevelData { minerList.Count: 270, workerList.Count: 16 })
            throw new InvalidOperationException("The warehouse's save did not open with its 270 miners and 16 workers.");
        game.FrameSeconds = 1 / 60f;
        return game;
    }

    /// <summary>A pile that has no room left keeps what comes on as its overflow.</summary>
    public static bool PilesAreFull => LocationController.Instance.coinPiles.TrueForAll(pile => pile.burst.IsArmed);

    /// <summary>Writes the save into a data folder, for the real program to open with <c>--data-dir</c>.</summary>
    public static void CopyTo(string folder)
    {
        Directory.CreateDirectory(folder);
        var assembly = Assembly.GetExecutingAssembly();
        foreach (string name in Files)
        {
            using var resource = assembly.GetManifestResourceStream($"full-warehouse/{name}")!;
            using var file = File.Create(Path.Combine(folder, name));
            resource.CopyTo(file);
        }
    }
}
