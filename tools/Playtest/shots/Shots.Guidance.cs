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
            QuestPointer.PointAt(game.Stage.Add(Build.Node("Spot").At(player.Owner.Position + new Vector3(-3, 0, 3))), 1);
            game.Run(3.5f);
        }),
        new("guide-way-and-hand", game =>
        {
            game.StartIn(withTutorial: true).Tap(Key.S);
            UiHandler.Instance.uiBot.OnOpen();
            game.Run(1);
            QuestPointer.PointAt(game.Stage.Add(Build.Node("Spot").At(-10, 0, -12)));
            game.Run(0.1f);
        }),
    ];
}
