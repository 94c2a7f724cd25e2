/*
 * Sets up pictures of the vehicles: each one ridden and loaded, then the choice of destination and
 * the dealer. Riding and Loading build a shot from a vehicle model, so a vehicle added to
 * HomeBalance gets both pictures. Names are in lower case, so Bicycle gives
 * vehicle-bicycle-riding.
 */
using Hashyard.Content;
using Hashyard.Game;
using static Hashyard.Game.Transport.State;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] vehicles =
    [
        .. HomeBalance.Vehicles.SelectMany(model => new[] { Riding(model), Loading(model) }),
        new("vehicle-destinations", game =>
        {
            game.StartWithVehicle("Bicycle", arrange: home => home.level = 2).Run(5);
            game.WalkUpToVehicle();
            game.Run(1);
        }),
        new("vehicle-dealer", game =>
        {
            // The callback ignores the home it is given and sets the money through game.Data,
            // which must therefore exist by the time it runs.
            game.StartWithVehicle("Bicycle", arrange: _ => game.Data.globalData.money = 9000);
            foreach (string button in new[] { "Phone", "Term/Phone/Dealer", "Buy Bike", "Buy Car" })
                game.Click(button);
            game.Run(65);
        }),
    ];

    static Shot Riding(TransportBuildingTypeSO model) => new($"vehicle-{model.name.ToLowerInvariant()}-riding", game =>
    {
        game.StartWithVehicle(model.name).SetOffFor(SATORN);
        // The teleporter's trip is caught earlier than the others, at 1.9 seconds instead of 4.5.
        game.Run(model.name == "Teleporter" ? 1.9f : 4.5f);
    });

    static Shot Loading(TransportBuildingTypeSO model) => new($"vehicle-{model.name.ToLowerInvariant()}-loading", game =>
    {
        // Starts at the shop with four boxes in the carried state, so there is something to put in
        // the trunk.
        game.StartWithVehicle(model.name, SATORN, home => home.AddBoxes(4, Miner.State.CARRY)).Run(1);
        game.WalkToTrunk();
        game.Run(2.3f);
    });
}
