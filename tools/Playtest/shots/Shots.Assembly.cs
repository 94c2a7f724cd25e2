/*
 * Pictures stages of putting miners together: fetching a box, sawing at the table and taking a
 * finished one. Each begins from Workshop, which loads a home with many miners.
 */
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] assembly =
    [
        new("assembly-storage", game =>
        {
            Workshop(game).FetchBox();
            game.Run(1);
        }),
        new("assembly-sawing", game =>
        {
            Workshop(game).FetchBox();
            var table = Scene.FindAll<TableSystem>()[0];
            game.DoNextStep(table);
            game.FetchTool(Tool.Saw);
            game.WalkInto(table);
            game.Run(3);
        }),
        new("assembly-finished", game =>
        {
            Workshop(game).TakeFinished(Scene.FindAll<TableSystem>()[0]);
            game.Run(1);
        }),
    ];

    static HeadlessGame Workshop(HeadlessGame game) => game.StartIn(arrange: data =>
    {
        // The call returns an arranger, which is run on the data at once, so the miners exist
        // before nine of them are set idle at the first table.
        Arranged.Workshop([.. HomeBalance.Miners, .. HomeBalance.Miners, .. HomeBalance.Miners])(data);
        var home = data.FindLevel(SceneNames.Level1)!;
        home.tutorialQuestPointer = false;
        foreach (var miner in home.minerList.Take(9))
            (miner.state, miner.parentPosition) = (Miner.State.IDLE, HomeLayout.Tables[0].Building);
    });
}
