using Hashyard.Content;

namespace Hashyard.Game.Tests;

/// <summary>
/// What a station shows the player, its buttons or its ring, is drawn clear of the player's figure and of the arrow, which
/// it would hide, in each location, and stays whole in the window beside them; a popup leaves the rings of the stations in
/// sight too, and the trunk's count leaves the figure.
/// </summary>
public sealed class PopupSightTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static PlayerController Player => PlayerController.Instance;

    public static TheoryData<string> Stations => ["home storage, a box in hand", "home storage, the arrow over the table", "home storage, hands empty", "home table", "warehouse storage", "hill station storage"];

    [Theory]
    [MemberData(nameof(Stations))]
    public void WhatAStationShowsThePlayerIsDrawnClearOfTheFigure(string station)
    {
        Rect shown;
        switch (station)
        {
            case "home storage, a box in hand" or "home storage, the arrow over the table" or "home storage, hands empty" or "home table":
                game.StartIn(arrange: Arranged.Workshop(HomeBalance.Gpu));
                if (station == "home storage, hands empty")
                    game.WalkInto(InteractiveAreaBox.Instance);
                else
                    game.FetchBox();
                shown = InteractiveAreaBox.Instance.interactionUIPickupDrop.Owner.Require<Rect>();
                if (station == "home table")
                {
                    var table = Scene.FindAll<TableSystem>().Single();
                    game.WalkInto(table);
                    game.Face(table.workArea);
                    shown = table.progressBar.display.Require<Rect>();
                }
                break;
            default:
                var (scene, miner) = station == "warehouse storage"
                    ? (SceneNames.Level2, WarehouseBalance.Miners[0]) : (SceneNames.Level3, HillsideBalance.Miners[0]);
                game.StartIn(scene, data =>
                {
                    var level = data.FindLevel(scene)!;
                    level.firstStart = false;
                    level.minerList.Add(new Miner { state = Miner.State.CARRY }.Of(miner, default, Quaternion.Identity));
                });
                var storage = Scene.FindAll<StorageArea_L2S>().Single();
                Player.Owner.Position = storage.Owner.Require<Trigger>().Bounds.Center with { Y = storage.Owner.Position.Y };
                shown = storage.interactionUIPickupDrop.Owner.Require<Rect>();
                break;
        }
        // The arrow over the home storage, as it is for one who brings a box from the trunk, or on to the table with one.
        bool ledOn = station.StartsWith("home storage");
        if (ledOn)
            QuestPointer.PointAt(station.EndsWith("table") ? Scene.FindAll<TableSystem>().Single().Owner : Scene.FindTagged(Tags.StorageArea));
        game.Run(1);
        // Wherever on the station's pad the player stands.
        var pad = Trigger(station);
        var bounds = pad.Bounds;
        int placed = 0;
        for (float u = 0.1f; u < 1; u += 0.2f)
        {
            for (float v = 0.1f; v < 1; v += 0.2f)
            {
                var spot = new Vector3(bounds.Min.X + u * bounds.Size.X, Player.Owner.Position.Y, bounds.Min.Z + v * bounds.Size.Z);
                if (pad.DistanceAcross(spot) > 0)
                    continue;
                Player.Owner.Position = spot;
                game.Run(0.3f);
                Assert.True(shown.IsShown, $"nothing is shown at {spot}");
                var area = shown.ScreenArea;
                var figure = Figure();
                Assert.True(area.Within(figure).IsEmpty, $"{area} over the figure {figure} at {spot}");
                Assert.Equal(area, area.Within(new(Vector2.Zero, Screen.Size)));
                var arrows = new List<Area>();
                ReadPast.AddShownAreas(arrows);
                Assert.True(arrows.Count > 0 || !ledOn, $"no arrow at {spot}");
                Assert.All(arrows, arrow => Assert.True(area.Within(arrow).IsEmpty, $"{area} over the arrow {arrow} at {spot}"));
                // What the table waits for, shown beside the storage.
                var rings = Scene.FindAll<FillBar>().Select(bar => bar.display.Require<Rect>()).Where(ring => ring != shown && ring.IsShown).ToList();
                Assert.True(rings.Count > 0 || !ledOn || station.EndsWith("empty"), $"no ring at {spot}");
                Assert.All(rings, ring => Assert.True(area.Within(ring.ScreenArea).IsEmpty, $"{area} over the ring {ring.ScreenArea} at {spot}"));
                placed++;
            }
        }
        Assert.True(placed > 4, $"stood in {placed} places");
    }

    /// <summary>
    /// At home the trunk stands beside the storage, and its count comes up over a player who stands on either of the two
    /// pads within the trunk's reach: it is drawn beside the figure, not over the head.
    /// </summary>
    [Fact]
    public void TheTrunksCountIsDrawnClearOfTheFigure()
    {
        game.StartIn(arrange: data =>
        {
            Arranged.Workshop()(data);
            data.FindLevel(SceneNames.Level1)!.minerList.AddRange(
                Enumerable.Range(0, 2).Select(_ => new Miner { state = Miner.State.TRANSPORT }.Of(HomeBalance.Gpu)));
        });
        game.UnloadTrunk();
        var trunk = Scene.FindAll<NewTrunkController>().Single();
        var sign = trunk.sign.GetInChildren<ReadPast>()!.panel;
        var reach = trunk.Owner.Require<Trigger>().Bounds.Including(InteractiveAreaBox.Instance.Owner.Require<Trigger>().Bounds);
        int open = 0;
        for (float u = 0.05f; u < 1; u += 0.1f)
        {
            for (float v = 0.05f; v < 1; v += 0.1f)
            {
                var spot = new Vector3(reach.Min.X + u * reach.Size.X, Player.Owner.Position.Y, reach.Min.Z + v * reach.Size.Z);
                Player.Owner.Position = spot;
                game.Run(0.4f);
                if (trunk.sign.LocalScale.X < 0.99f)
                    continue;
                var area = sign.ScreenArea;
                var figure = Figure();
                Assert.True(area.Within(figure).IsEmpty, $"{area} over the figure {figure} at {spot}");
                Assert.Equal(area, area.Within(new(Vector2.Zero, Screen.Size)));
                open++;
            }
        }
        Assert.True(open > 4, $"open in {open} places");
    }

    static Trigger Trigger(string station) => station switch
    {
        "home table" => Scene.FindAll<TableSystem>().Single().Owner.Require<Trigger>(),
        "warehouse storage" or "hill station storage" => Scene.FindAll<StorageArea_L2S>().Single().Owner.Require<Trigger>(),
        _ => InteractiveAreaBox.Instance.Owner.Require<Trigger>(),
    };

    /// <summary>Where the player's own meshes are drawn, without what the hands hold, in window pixels.</summary>
    static Area Figure()
    {
        var camera = Camera.Main!;
        var points = Player.Owner.GetAllInChildren<MeshView>()
            .Where(view => !view.Owner.IsWithin(Player.hands.carryObject) && (Player.hands.item is not { } tool || !view.Owner.IsWithin(tool)))
            .SelectMany(view => view.Mesh!.Vertices.ToArray().Select(vertex => camera.WorldToScreen(view.Owner.ToWorld(vertex.Position))))
            .ToArray();
        return new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
