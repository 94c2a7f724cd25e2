/*
 * Sets up pictures of miners, first as bare models in a line and then at work in a garage or a
 * hall. The line-ups hand models straight to FigureSheets, while the others start a mining game
 * through AtTheShelf, FullHall or StartMiningInHall and run it until coins, panels or popups are
 * in view. Both helpers return the running game, so an entry chains its own steps onto it.
 */
using Hashyard.Content;
using Hashyard.Game;
using static Hashyard.Engine.Build;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] mining =
    [
        new("miners", game => FigureSheets.LineUp(game,
            [.. MinerKinds.All.Append(MinerKinds.Desktop).Append(MinerKinds.GamingTower)
                .Select(kind => kind.Shape.Finished.Model("Miner"))],
            spacing: 0.9f, yaw: -90)),
        new("miner-forms", game => FigureSheets.LineUp(game,
            [
                .. from model in HomeBalance.Miners.Take(4)
                   from form in new[] { model.box, model.buildPhase1, model.buildPhase2, model.buildPhase3 }
                   select form.Prototype.GetInChildren<MeshView>()!.Mesh.Model("Form"),
            ],
            spacing: 0.9f, yaw: -90)),
        new("mining-garage", game => AtTheShelf(game).Run(3)),
        new("mining-coins", game =>
        {
            // Long enough for the pile to overflow, so that the banked coins burst out too.
            AtTheShelf(game).Run(62);
            // Stands 0.6 to the side of the second pile on both axes, so the player is near it
            // without being on its centre.
            game.WalkTo(HomeLayout.CoinPiles[1] + new Vector3(0.6f, 0, 0.6f));
            game.Run(0.2f);
        }),
        new("shelf-panel", game =>
        {
            AtTheShelf(game).Click("Inspect");
            game.Run(1);
            game.Click("Slot 3");
            game.Run(1);
        }),
        new("mining-hall", game => FullHall(game).Run(40)),
        new("station-popups", game =>
        {
            game.StartMiningInHall(new Basic2Level(), [], level => level.AddMiner(MiningSaves.HallMiners[0], Miner.State.CARRY));
            // The out variables hand back the two popups, which are switched on only after both
            // nodes are on the stage.
            game.Stage.Add(Node("Storage").At(-3, 0, -3).Child(Popups.PickupDrop(out var storage)));
            game.Stage.Add(Node("Table").Child(Popups.Serve(out var table)));
            storage.EnableUI();
            table.EnableUI(leftWaits: true, rightWaits: true);
            game.Run(1);
        }),
    ];

    /// <summary>All 270 miners of a large location, with its six piles.</summary>
    static HeadlessGame FullHall(HeadlessGame game) => game.StartMiningInHall(
        new Basic2Level(), [.. Enumerable.Range(0, 6).Select(i => new Vector3(i / 2 * 5 - 6.6f, 0, i % 2 * 7 - 4.5f))], level =>
        {
            // Integer division makes three rows of six shelves: x is -3, 2 or 7 and z runs from
            // -5.2 to 5.3, so shelf 7 stands at (2, -3.1). The piles use the same trick with x at
            // -6.6, -1.6 or 3.4 and z at -4.5 or 2.5. Eighteen shelves of 15 miners give the 270.
            for (int i = 0; i < 18; i++)
            {
                level.AddShelf(ShelfSize.Large, new(i / 6 * 5 - 3, 0, i % 6 * 2.1f - 5.2f),
                    Enumerable.Range(0, 15)
                        .Select(slot => MiningSaves.HallMiners[(i + slot / 6) % MiningSaves.HallMiners.Length]));
            }
        });

    /// <summary>In a garage full of miners, repairing one of them.</summary>
    static HeadlessGame AtTheShelf(HeadlessGame game)
    {
        game.StartMiningAtHome(home =>
        {
            ShelfSize[] sizes = [ShelfSize.Large, ShelfSize.Small, ShelfSize.Large, ShelfSize.Medium, ShelfSize.Medium];
            foreach (var (i, size) in sizes.Index())
            {
                // One slot per shelf stays empty. Kinds come in pairs and start three further on
                // for each shelf: on shelf 1, slots 0 and 1 take kind 3 and slots 2 and 3 take
                // kind 4, wrapping at the end of the list.
                home.AddShelf(
                    size, HomeLayout.Shelves[i].Building, Enumerable.Range(0, MiningSaves.Shelves[(int)size].maxSlots - 1)
                    .Select(slot => HomeBalance.Miners[(3 * i + slot / 2) % HomeBalance.Miners.Count]));
            }
            // Index 7 needs at least eight miners, so this has to follow the loop that fills the
            // shelves.
            home.Break(home.minerList[7]);
        });
        // Two stops on the same line, 1.6 and then 0.8 short of the shelf, make the last leg run
        // straight along x towards it.
        game.WalkTo(HomeLayout.Shelves[0].Building - new Vector3(1.6f, 0, 0));
        game.WalkTo(HomeLayout.Shelves[0].Building - new Vector3(0.8f, 0, 0));
        return game;
    }
}
