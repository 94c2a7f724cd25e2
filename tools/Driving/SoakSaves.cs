using System.Text.Json.Nodes;
using Hashyard.Game;

namespace Hashyard.Driving;

/// <summary>
/// Saves of each location early, in the middle and late in its play, kept in the repository. They guard the save format:
/// every build must load them as they are, so they are never made again without a reason.
/// </summary>
public static class SoakSaves
{
    public static readonly string[] Names =
    [
        "home-early", "home-middle", "home-late",
        "warehouse-early", "warehouse-middle", "warehouse-late",
        "hill-early", "hill-middle", "hill-late",
    ];

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "saves");

    public static string Text(string name) => File.ReadAllText(Path.Combine(Folder, $"{name}.json"));

    /// <summary>When the save was made, which is where a game that opens it should set its clock. It is stamped in local time.</summary>
    public static DateTimeOffset SavedAt(string text, TimeProvider clock) => TimeZoneInfo.ConvertTimeToUtc(
        DateTime.SpecifyKind(JsonNode.Parse(text)!["globalData"]!["lastOnlineTimeStampWelcomeBack"]!.GetValue<DateTime>(), DateTimeKind.Unspecified),
        clock.LocalTimeZone);

    public static string SceneOf(string text) => JsonNode.Parse(text)!["globalData"]!["lastActiveScene"]!.GetValue<string>();

    extension(HeadlessGame game)
    {
        /// <summary>
        /// Puts the save into the data folder and sets the clock a little after it was made, as for a player who comes back
        /// to it, then starts the program and goes through its start screens into the location.
        /// </summary>
        public HeadlessGame StartFromSave(string name, TimeSpan? awayFor = null)
        {
            string text = Text(name);
            game.WriteFile(GameDataManager.saveFileName, text);
            game.Clock.UtcNow = SavedAt(text, game.Clock) + (awayFor ?? TimeSpan.FromSeconds(10));
            // Without a name the start asks for one, as it would for a player who never chose a character.
            game.Start();
            game.EnterLocation();
            return game;
        }

        /// <summary>Clicks through the start screens until a location or the map is up.</summary>
        public void EnterLocation(float withinSeconds = 60) => game.RunUntil(() =>
        {
            if ((game.FindButton("Term/Consent/Accept") ?? game.FindButton("Term/Start/Let's go!")) is { } onward)
                game.Click(onward);
            return SceneNames.IsLocation(Scene.Name) || Scene.Name == SceneNames.LevelSelection;
        }, withinSeconds, "the game has started");
    }
}
