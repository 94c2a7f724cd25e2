using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Driving;

public static class VehicleSaves
{
    /// <summary>
    /// A workshop at level 3 whose dialogs have been heard, with the named vehicle in use.
    /// Away from home the player stands beside it.
    /// </summary>
    public static HeadlessGame StartWithVehicle(
        this HeadlessGame game, string name, Transport.State place = Transport.State.HOME, Action<BasicLevel>? arrange = null) =>
        game.StartIn(arrange: data =>
        {
            Arranged.Workshop()(data);
            var home = (BasicLevel)data.FindLevel(SceneNames.Level1)!;
            (home.level, home.exp, home.maxExp) = (3, 45, 75);
            (home.firstTimeSatorn, home.firstTimeCoffeeshop, home.tutorialQuestPointer) = (false, false, false);
            home.Vehicle!.TryLink(HomeBalance.Vehicles.Single(model => model.name == name));
            home.Vehicle.state = place;
            home.characterLocation = HomeRoutes.Stops[place].worldLocation + VehicleParts.Exit - HomeLayout.PlayerHolder;
            arrange?.Invoke(home);
        });

    public static void AddBoxes(this BaseLevelData level, int count, Miner.State state)
    {
        for (int i = 0; i < count; i++)
            level.AddMiner(HomeBalance.Miners[i % HomeBalance.Miners.Count], state, new(0, 0, i));
    }
}
