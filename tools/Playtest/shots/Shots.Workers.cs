/*
 * Sets up pictures of hired workers, each caught during one animation. WorkerDoing fills a garage
 * with work of several kinds, then runs the game until some worker plays the wanted animation and
 * a little longer.
 */
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] workers =
    [
        WorkerDoing("workers-carrying", "Carry", after: 4),
        WorkerDoing("workers-sawing", "Saw"),
        WorkerDoing("workers-repairing", "Repair"),
        WorkerDoing("workers-drinking", "Drink", after: 3.6f, HomeBalance.Coffee.Premium, HomeBalance.Coffee.Normal),
        WorkerDoing("workers-machine", "Drink", after: 1, HomeBalance.Coffee.Machine),
    ];

    /// <summary>
    /// The time after the animation begins selects its phase, 0.6 seconds unless given. Coffee is
    /// needed only for the drinking pictures.
    /// </summary>
    static Shot WorkerDoing(
        string name, string animation, float after = 0.6f, params CoffeeBuildingTypeSO[] coffee) => new(name, game =>
    {
        game.StartMiningAtHome(home =>
        {
            (home.AddTechnician().workSpeed, home.AddEngineer().workSpeed) = (1.4f, 1);
            home.AddShelf(ShelfSize.Medium, HomeLayout.Shelves[2].Building, HomeBalance.Miners);
            // Breaks the last miner on the shelf. This comes before the boxed miners are added, so
            // that the last entry is still a shelved one.
            home.Break(home.minerList[^1]);
            foreach (var kind in coffee)
                home.AddCoffee(kind).amount = 6;
            foreach (var model in HomeBalance.Miners)
                home.AddMiner(model, Miner.State.BOX);
        });
        PlayerController.Instance.Owner.Position = new(-0.4f, 0, -8.7f);
        // Any worker in the animation will do, and the wait ends after 120 seconds at most.
        game.RunUntil(() => Scene.FindAll<WorkerFigure>().Exists(figure => figure.animator.IsIn(animation)), withinSeconds: 120);
        game.Run(after);
    });
}
