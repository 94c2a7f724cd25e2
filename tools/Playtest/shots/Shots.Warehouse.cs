/*
 * Sets up pictures of the warehouse and its surroundings. AtTheWarehouse builds the plain views by
 * putting the player at a point and letting the scene settle. The other entries need clicks, a
 * closed door or extra models on the stage, so they write out their own steps.
 */
using Hashyard.Content;
using Hashyard.Game;
using static Hashyard.Content.WarehouseLayout;
using static Hashyard.Content.WarehouseRoutes;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] warehouse =
    [
        new("warehouse-hill", game => game.StartIn(SceneNames.Level2, withTutorial: true).Run(4)),
        AtTheWarehouse("warehouse-door", new(-2, 0, -1.5f)),
        AtTheWarehouse("warehouse-shelves", new(4, 0, -12)),
        AtTheWarehouse("warehouse-washroom", new(-13, 0, -10.6f)),
        AtTheWarehouse("warehouse-waterfall", new(26, 0, -28)),
        AtTheWarehouse("warehouse-river", new(28, 0, -3)),
        AtTheWarehouse("warehouse-store-inside", StoreAt + new Vector3(-3, 0, -10.5f)),
        AtTheWarehouse("warehouse-supermarket-outside", SupermarketAt + new Vector3(-2, 0, 0)),
        AtTheWarehouse("warehouse-supermarket-inside", SupermarketAt + new Vector3(-3, 0, -6.5f)),
        new("warehouse-overview", game =>
        {
            game.StartIn(SceneNames.Level2).Click("CompassMenu");
            game.Click("Zoom");
            game.Run(2);
        }),
        new("warehouse-compass-menu-opening", game =>
        {
            game.StartIn(SceneNames.Level2).Run(1);
            game.Click("CompassMenu");
            // Only 0.12 seconds, which catches the menu while it is still opening.
            game.Run(0.12f);
        }),
        new("warehouse-crank", game =>
        {
            game.StartIn(SceneNames.Level2).Run(1);
            // The door is closed first, so that there is something to crank open when the player
            // walks up.
            Scene.FindAll<Rolltor_L2S>()[0].CloseRolltor();
            game.WalkTo(RollerDoor + new Vector3(0, 0, 0.7f));
            game.Run(1);
        }),
        new("warehouse-vehicles", game =>
        {
            game.StartIn(SceneNames.Level2);
            // The index is taken after the first vehicle is skipped, so it starts at 0. Each
            // vehicle stands 2.3 further left and 1 further back: the first at (-3.5, 2.5), the
            // second at (-5.8, 1.5). The cast requires every one of these sprites to be a
            // Portrait.
            foreach (var (index, model) in WarehouseBalance.Vehicles.Skip(1).Index())
                game.Stage.Add(((Portrait)model.sprite).Model().At(-3.5f - 2.3f * index, 0, 2.5f - index));
            game.Stage.Add(YardGate.Build(4).At(-0.7f, 0, 5));
            game.Run(1);
        }),
    ];

    /// <summary>
    /// The position is set directly, so a view can lie where walking would take long. The three
    /// seconds give the camera time to catch up.
    /// </summary>
    static Shot AtTheWarehouse(string name, Vector3 place) => new(name, game =>
    {
        game.StartIn(SceneNames.Level2);
        PlayerController.Instance.Owner.Position = place;
        game.Run(3);
    });
}
