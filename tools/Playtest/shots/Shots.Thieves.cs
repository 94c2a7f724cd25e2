/*
 * Sets up pictures of a robbery, the report that follows it and the jetpack. The robbery entries
 * start with thieves and wait for a condition instead of a fixed time, since the crew's progress
 * decides the moment. The jetpack entries start an ordinary game in Level2.
 */
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] thieves =
    [
        new("thieves-unloading", game =>
        {
            game.StartWithThieves(miners: 12, security: 0);
            var car = Scene.FindAll<ThiefCar>().Single();
            // Waits at most 40 seconds; the text names what was awaited.
            game.RunUntil(() => car.workingThiefsInt > 0, 40, "the crew is out");
            game.Run(1.5f);
        }),
        new("thieves-carrying", game =>
        {
            game.StartWithThieves(miners: 12, security: 0);
            var crew = Scene.FindAll<ThiefAI>();
            game.RunUntil(() => crew.Any(thief => thief.carryObject.FirstChild is not null), 90, "a thief carries a miner");
            // Puts the player beside the first thief with a miner in hand. The wait above
            // guarantees that there is one, so First finds a match.
            PlayerController.Instance.Owner.Position = crew.First(thief => thief.carryObject.FirstChild is not null).Owner.Position;
            game.Run(0.5f);
        }),
        new("thieves-report", game =>
        {
            game.StartWithThieves(miners: 0, security: 50, arrange: yard =>
            {
                // Two stolen miners of each of the first four models make eight. The models are
                // repeated before the miners are created, so each entry is an object of its own.
                yard.robbedMinerList = [.. WarehouseBalance.Miners.Take(4).SelectMany(model => Enumerable.Repeat(model, 2))
                    .Select(model => new Miner { state = Miner.State.STOLEN }.Of(model))];
                (yard.securityReportShowed, yard.robberyAttempts) = (false, 1);
            });
            game.Run(1.5f);
        }),
        new("jetpack-zone", game =>
        {
            // Counts 1800 seconds as passed since the last flight, so the zone has something to
            // offer.
            game.StartIn(SceneNames.Level2, data => ((Basic2Level)data.FindLevel(SceneNames.Level2)!).playerGpuJetPackSecondsPast = 1800);
            game.WalkTo(WarehouseLayout.JetPackZone);
            game.Run(1);
        }),
        new("jetpack-flight", game =>
        {
            game.StartIn(SceneNames.Level2).Run(0.5f);
            PlayerController.Instance.StartGpuJetPack(120);
            game.WalkTo(WarehouseLayout.JetPackZone + new Vector3(-4, 0, 3));
            // Steering begins after the walk has ended, so the player is moving forward when the
            // picture is taken.
            game.Steer(Vector3.UnitZ);
            game.Run(0.4f);
        }),
    ];
}
