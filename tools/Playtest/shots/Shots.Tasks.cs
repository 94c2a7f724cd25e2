/*
 * Sets up pictures of the task list, the secret keypad and the plates that carry its digits. Each
 * entry starts a game at home and then clicks through the phone or the keypad, or puts the player
 * in front of a plate. There is one plate picture for each digit of the PIN, numbered from 1.
 */
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] tasks =
    [
        new("tasks", game =>
        {
            game.StartIn();
            // Progress is reported before the list is opened, so there is a finished task for
            // ClaimTask to collect.
            TaskMissionManager.TaskProgressChange(TaskIds.MinerShelved);
            TaskMissionManager.TaskProgressChange(TaskIds.MinerRepaired);
            game.Click("Phone");
            game.Click("Term/Phone/Tasks");
            game.Run(1);
            game.Click("ClaimTask");
            // Until the reward has flown to its counter.
            game.Run(2.5f);
        }),
        new("secret-keypad", game =>
        {
            game.StartIn().WalkTo(HomeLayout.Keypad);
            Array.ForEach(["Digit4", "Digit2", "Hints", "GetHint"], button => game.Click(button));
            game.Run(1);
        }),
        .. Enumerable.Range(0, NewGame.PinLength).Select(index => new Shot($"secret-digit-{index + 1}", game =>
        {
            game.StartIn();
            var (at, yaw) = HomeLayout.DigitPlates[index];
            // The offset turns with the plate, so the player stands in the same place relative to
            // each one. The height is then fixed at 1: a plate at (3, 2, 5) with no turn puts the
            // player at (4, 1, 3.7).
            PlayerController.Instance.Owner.Position = (at + Rotations.Yaw(yaw).Rotate(new(1, 0, -1.3f))) with { Y = 1 };
            game.Run(2);
        })),
    ];
}
