/*
 * Pictures the ways the game guides a player: greeting, dialog, speech bubble, arrow and pointing
 * hand. The hand's shots share WithThePhoneRinging, which starts the home with the pointer step
 * active and then follows a list of clicks, so each stops one button further along.
 */
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] guidance =
    [
        new("guide-greeting", game => game.StartIn(withTutorial: true).Run(4.5f)),
        new("guide-longest-dialog", game =>
        {
            game.StartIn().Click("Phone");
            TutorialSpeaker.Instance.LevelTutorial(3);
            game.Run(4.9f);
        }),
        new("guide-bubble-and-arrow", game =>
        {
            game.StartIn();
            var player = PlayerController.Instance;
            player.SayTooHeavy();
            // The spot lies 3 units to the side and 3 ahead of the player, which keeps arrow and
            // bubble in one picture.
            QuestPointer.PointAt(game.Stage.Add(Build.Node("Spot").At(player.Owner.Position + new Vector3(-3, 0, 3))), 1);
            game.Run(3.5f);
        }),
        new("guide-way-and-hand", game =>
        {
            WithThePhoneRinging(game);
            QuestPointer.PointAt(game.Stage.Add(Build.Node("Spot").At(-10, 0, -12)));
            game.Run(0.1f);
        }),
        new("guide-hand-on-wallet", game => WithThePhoneRinging(game, "Phone")),
        new("guide-hand-on-bitcoin", game => WithThePhoneRinging(game, "Phone", "Term/Phone/Wallet")),
    ];

    static void WithThePhoneRinging(HeadlessGame game, params string[] clicks)
    {
        game.StartIn(arrange: data =>
        {
            // Set before the game starts, so that the level comes up past its first start with
            // this step already active.
            var home = data.FindLevel(SceneNames.Level1)!;
            (home.firstStart, home.tutorialList[(int)TutorialStep.Pointers].active) = (false, true);
        });
        foreach (string button in clicks)
            game.Click(button);
        game.Run(1);
    }
}
