using Hashyard.Content;

namespace Hashyard.Game.Tests;

/// <summary>What floats over the world, as the HUD is drawn over it.</summary>
public sealed class OverWorldTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<string> LateSaves => ["home-late", "warehouse-late", "hill-late"];

    /// <summary>
    /// Late in each location, with the camera over every station in turn and then a few steps toward the camera from it, so
    /// that what stands over the stations comes up under the counters and the side columns: no bubble, ring, card or popup
    /// that stands over the world is drawn under a part of the HUD.
    /// </summary>
    [Theory]
    [MemberData(nameof(LateSaves))]
    public void NothingThatStandsOverTheWorldIsUnderTheHud(string save)
    {
        game.StartFromSave(save);
        game.Run(2);
        var player = PlayerController.Instance.Owner;
        var arrow = QuestPointer.Instance;
        var toward = FloorMarks.TowardCamera;
        var stations = Scene.FindAll<Canvas>().Where(canvas => canvas.Space == CanvasSpace.Billboard)
            .Select(canvas => canvas.Owner.Position with { Y = 0 })
            .DistinctBy(at => (MathF.Round(at.X / 3), MathF.Round(at.Z / 3))).ToList();
        Assert.NotEmpty(stations);
        var seen = new HashSet<string>();
        var under = new List<string>();
        foreach (var station in stations)
        {
            foreach (float away in (float[])[4, 7])
            {
                player.Position = station + away * toward;
                game.Run(1.5f);
                var hud = UiHandler.Instance.ShownOverWorld().ToArray();
                foreach (var canvas in Scene.FindAll<Canvas>())
                {
                    // The arrow points at a place, and cannot stand anywhere else.
                    if (canvas.Space != CanvasSpace.Billboard || canvas.Owner.IsWithin(arrow.targetArrow)
                        || !canvas.Owner.Require<Rect>().IsShown || !canvas.Owner.Require<Rect>().TryGetScreenArea(out var area))
                        continue;
                    seen.Add(canvas.Owner.Name);
                    if (Array.Exists(hud, part => !part.Within(area).IsEmpty))
                        under.Add($"{canvas.Owner.Name} of {canvas.Owner.Parent?.Name} at {area}");
                }
            }
        }
        Assert.True(under.Count == 0, string.Join("\n", under.Distinct()));
        Assert.NotEmpty(seen);
    }
}
