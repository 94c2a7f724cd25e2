/*
 * Sets up pictures of the start of the game, from the consent screen to choosing a character, and
 * of system screens laid over a running game. Files, settings and the clock are prepared before
 * Start, because the start reads them. PastConsent and NewerCloudCopy then go through the consent
 * screen, while Season and Over build whole shots from a date or a screen template.
 */
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] startup =
    [
        new("start-privacy", game => game.Start().Run(2)),
        new("start-privacy-options", game =>
        {
            game.Setup = game.Setup with { Settings = new() { Site = new("https://example.com") } };
            game.Start().Click("Term/Consent/Options");
            game.Run(1);
        }),
        Season("start-loading", new(2026, 5, 1)),
        Season("start-loading-christmas", new(2026, 12, 24)),
        Season("start-loading-halloween", new(2026, 10, 30)),
        new("start-no-connection", game =>
        {
            // A plain file takes the name of the folder that holds the service documents, so no
            // path below it can be opened.
            game.WriteFile("services", "a file in the folder's place");
            game.Start().Run(6);
        }),
        new("start-new-version", game =>
        {
            game.Setup = game.Setup with { Settings = new() { StorePage = new("https://example.com") } };
            // Written before the start, with a version meant to be newer than the running one and
            // not marked as important.
            game.WriteFile("services/documents/game_info/version.json", """{ "android": "9.1", "android_important": false }""");
            PastConsent(game);
        }),
        new("start-damaged-save", game =>
        {
            // A lone brace is incomplete JSON, so the save exists but cannot be parsed.
            game.WriteFile(GameDataManager.saveFileName, "{");
            PastConsent(game);
        }),
        new("start-cloud-restore", game => NewerCloudCopy(game).Run(1)),
        new("start-cloud-skip", game =>
        {
            NewerCloudCopy(game).Click("Term/Start/Skip");
            game.Run(1);
        }),
        new("start-character", game =>
        {
            PastConsent(game);
            game.Click("Term/Start/Female");
            game.Run(0.7f);
        }),
        Over("age-slider", new("AgeSlider", ConsentScreens.AgeSlider)),
        Over("age-date", new("BirthDate", ConsentScreens.BirthDate)),
        Over("loading-overlay", SystemScreens.Loading),
        Over("save-failed", SystemScreens.SaveFailed),
        Over("graphics-lowered", SystemScreens.GraphicsLowered),
        // A slow machine is found out in its first seconds, which a new player spends choosing a character.
        new("graphics-lowered-character", game =>
        {
            PastConsent(game);
            SystemScreens.GraphicsLowered.Spawn();
            game.Run(1);
        }),
    ];

    static void PastConsent(HeadlessGame game)
    {
        game.Start().Click("Term/Consent/Accept");
        game.Run(2);
    }

    /// <summary>
    /// Leaves the game just after consent is accepted, without running it further, so that callers
    /// choose what comes next.
    /// </summary>
    static HeadlessGame NewerCloudCopy(HeadlessGame game)
    {
        game.Start();
        CloudSaveManager.Instance.CloudSaveManagerInit().Forget();
        // Both copies are stored before consent is accepted, so they are in place when the start
        // goes on to compare saves. One byte is enough here, as the copies are offered but never
        // restored in these pictures.
        foreach (string key in new[] { CloudSaveManager.AutomaticKey, CloudSaveManager.ManualKey })
            game.Stage.Get<Services.IPlayerFiles>().SaveAsync(key, [1]).Forget();
        game.Click("Term/Consent/Accept");
        return game;
    }

    static Shot Season(string name, DateTime day) => new(name, game =>
    {
        // The date is set before Start, so the loading screen is chosen for that day. The zero
        // offset makes it midnight UTC.
        game.Clock.UtcNow = new(day, TimeSpan.Zero);
        game.Start().Run(1);
        // Nothing runs after this click, as more time would carry the game past the loading
        // screen.
        game.Click("Term/Consent/Accept");
    });

    /// <summary>
    /// Lets the game settle for a second, then spawns the screen directly instead of causing the
    /// event that would normally show it.
    /// </summary>
    static Shot Over(string name, Template screen) => new(name, game =>
    {
        game.StartIn().Run(1);
        screen.Spawn();
        game.Run(1);
    });
}
