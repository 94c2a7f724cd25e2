using Hashyard.Desktop;
using static Hashyard.Engine.Build;

namespace Hashyard.Desktop.Tests;

/// <summary>How the renderer tells the still world from what moves, and what it repaints when a still view changes.</summary>
public class SceneTrackerTests
{
    static readonly Mesh Box = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();

    [Fact]
    public void ASeldomRecolouredViewStaysStillAndOneRecolouredOftenWakes()
    {
        using var host = new ManualHost();
        var view = new MeshView { Mesh = Box };
        host.Stage.Add(Node("Miner").Add(view));
        var tracker = new SceneTracker();
        for (int frame = 0; frame < 200; frame++)
            tracker.Update(Scenery.Current.Views, settle: false);
        Assert.Equal(1, tracker.Still.Length);

        // A miner that catches fire after a long rest is painted anew where it stands, shadow and all left as they were.
        view.Tint = Color.Black;
        tracker.Update(Scenery.Current.Views, settle: false);
        Assert.Equal((1, 0, 1), (tracker.Recolored.Length, tracker.Changed.Length, tracker.Still.Length));
        Assert.Equal(Color.Black, tracker.Still[0].Instance.Color);

        // Changing again at once, it is taken for something that keeps changing, and drawn as a mover.
        view.Tint = Color.White;
        tracker.Update(Scenery.Current.Views, settle: false);
        Assert.Equal((0, 1, 0, 1), (tracker.Recolored.Length, tracker.Changed.Length, tracker.Still.Length, tracker.Moving.Length));

        // Seen through, it is no longer part of the still picture either.
        for (int frame = 0; frame < 600; frame++)
            tracker.Update(Scenery.Current.Views, settle: false);
        Assert.Equal(1, tracker.Still.Length);
        view.Fade = 0.5f;
        tracker.Update(Scenery.Current.Views, settle: false);
        Assert.Equal((0, 1, 1), (tracker.Recolored.Length, tracker.Changed.Length, tracker.Faded.Length));
    }
}
