/*
 * Draws a sample hall through one photographer, changes it step by step, and compares the picture
 * patched from frame to frame with one redrawn after the light was briefly altered. Run picks
 * between this check and the timing. The check makes three passes, each on a host of its own:
 * changes to the hall, changes to the UI, and a tick that runs while a frame is drawn. Within a
 * pass the changes pile up on one subject, so their order in the tables matters.
 */
using System.Diagnostics;
using Hashyard.Content;
using Hashyard.Desktop;
using SkiaSharp;

namespace Hashyard.Playtest;

/// <summary>
/// <c>renderer</c>: checks that the picture the renderer keeps and patches never differs from one drawn afresh.
/// <c>renderer --times</c> measures its frames instead.
/// </summary>
static class RendererCommand
{
    /// <summary>
    /// The hall gets this many unsettled frames after each change, so its kept picture is judged at
    /// rest.
    /// </summary>
    const int FramesToRest = 70;

    // Each is applied on top of the ones before, and must show in the picture.
    static readonly (string Name, Action<SampleHall> Apply)[] Changes =
    [
        ("a miner is taken away", hall => hall.PlacedMiners[^1].Destroy()),
        ("a shelf moves, with its shadow", hall => hall.PlacedMiners[^20].Parent!.Position += new Vector3(0, 0, 2.5f)),
        ("a miner is lifted, its shadow falling to the ground", hall => hall.PlacedMiners[^5].Position += new Vector3(0, 2.5f, 0)),
        ("a miner is tinted", hall => hall.PlacedMiners[^2].Require<MeshView>().Tint = Color.Black),
        ("a wall fades", hall => hall.Wall.Fade = 0.4f),
        ("the wall comes back", hall => hall.Wall.Fade = 1),
        ("the camera pans", hall => hall.Camera.Owner.Position += new Vector3(-4.37f, 0, 2.11f)),
        ("the camera leaves", hall => hall.Camera.Owner.Position = new Vector3(25, 0, -9)),
        ("a shelf goes unseen and the camera returns", hall =>
        {
            // With 15 miners to a shelf, the fortieth from the end sits on the sixteenth of the 18
            // shelves. No frame is drawn between hiding it and bringing the camera back.
            hall.PlacedMiners[^40].Parent!.SetActive(false);
            hall.Camera.Owner.Position = Vector3.Zero;
        }),
        ("a miner is highlighted", hall => hall.PlacedMiners[^92].Require<MeshView>().Highlighted = true),
        ("the camera zooms out", hall => hall.Camera.Size = 14),
        ("the window changes size", _ => Screen.Size = new Vector2(701, 395)),
        ("post-processing goes off", _ => GraphicsSettings.Current.PostProcessing = false),
        ("the shadows get coarser", _ => GraphicsSettings.Current.Shadows = ShadowQuality.Low),
        ("the render scale drops", _ => GraphicsSettings.Current.RenderScale = 0.6f),
    ];

    // The UI keeps its finished picture too, and must show each of these in the very frame after it. A window of another
    // size lays the UI out at a density that settles over the next frames, so that one is looked at once they are drawn.
    static readonly (string Name, Action<SampleHud> Apply, int FramesFirst)[] UiChanges =
    [
        ("a counter on the HUD counts on", hud => hud.Counter.Text = "1,024,096", 0),
        ("a popup opens over the HUD", hud => hud.Popup = hud.Stage.Add(
            Ui.Popup("Popup", Ui.Dialog(Tone.Paper, "Sold", Ui.Text("Every coin of the pile")))), 0),
        ("the popup closes", hud => hud.Popup!.Destroy(), 0),
        ("a bubble in the world walks under the HUD", hud => hud.Bubble.Position += new Vector3(-3.5f, 0, -4), 0),
        ("the camera pans under the HUD", hud => hud.Camera.Owner.Position += new Vector3(1.3f, 0, -0.7f), 0),
        ("the HUD fades", hud => hud.Panel.Require<Group>().Alpha = 0.5f, 0),
        ("the window changes size", _ => Screen.Size = new Vector2(701, 395), FramesToRest),
    ];

    public static int Run(string[] arguments)
    {
        using var display = XServer.StartIfNeeded();
        using var photographer = new Photographer();
        // Exactly one argument, --times, selects the timing; anything else, none included, runs
        // the check.
        return arguments is ["--times"] ? Measure(photographer) : Check(photographer);
    }

    static int Check(Photographer photographer)
    {
        using var host = new ManualHost();
        Screen.Size = new Vector2(640, 360);
        var hall = new SampleHall(host);
        hall.Walk(1);
        int failed = Try(photographer, host, hall.Camera, hall, Changes.Select(change => (change.Name, change.Apply, FramesToRest)));
        failed += CheckUi(photographer);
        failed += CheckTickAhead(photographer);
        // The tick ahead is a single check outside both tables, hence the one: 15 + 7 + 1 makes
        // 23.
        int checks = Changes.Length + UiChanges.Length + 1;
        Console.WriteLine($"renderer: {checks - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    static int CheckUi(Photographer photographer)
    {
        using var host = new ManualHost();
        Screen.Size = new Vector2(640, 360);
        var hall = new SampleHall(host);
        var hud = new SampleHud(host.Stage, hall.Camera);
        hall.Walk(1);
        return Try(photographer, host, hall.Camera, hud, UiChanges);
    }

    // A loop that falls behind ticks the next frame while this one is drawn: what that tick changes shows in the next only.
    static int CheckTickAhead(Photographer photographer)
    {
        using var host = new ManualHost();
        Screen.Size = new Vector2(640, 360);
        var hall = new SampleHall(host);
        var hud = new SampleHud(host.Stage, hall.Camera);
        hall.Walk(1);
        for (int i = 0; i < FramesToRest; i++)
            photographer.Draw(host.Stage, settle: false);
        using var before = photographer.Take(host.Stage, settle: false);
        using var drawn = photographer.Take(host.Stage, settle: false, ahead: () =>
        {
            hud.Counter.Text = "1,024,096";
            host.Step();
        });
        using var next = photographer.Take(host.Stage, settle: false);
        // The picture before must differ from the next one, which proves that the new text is
        // visible at all, but not from the one drawn meanwhile. Up to 20 pixels don't count as a
        // change.
        var (shown, early) = (CountDifferences(before, next), CountDifferences(before, drawn));
        bool passed = shown > 20 && early <= 20;
        Console.WriteLine($"{(passed ? "ok" : "FAILED")}: a counter changed in a tick ahead shows in the next frame ({shown} pixels " +
            $"changed, {early} in the frame drawn meanwhile)");
        return passed ? 0 : 1;
    }

    // Applies each change and the frames after it, then compares the picture kept so far with one drawn afresh.
    static int Try<T>(Photographer photographer, ManualHost host, Camera camera, T subject,
        IEnumerable<(string Name, Action<T> Apply, int FramesFirst)> changes)
    {
        // Each round disposes this picture and puts its fresh one in the same place, so a change
        // is measured against the state just before it.
        var before = photographer.Take(host.Stage);
        photographer.Draw(host.Stage, settle: false);
        int failed = 0;
        foreach (var (name, apply, framesFirst) in changes)
        {
            apply(subject);
            host.Step();
            for (int i = 0; i < framesFirst; i++)
                photographer.Draw(host.Stage, settle: false);
            using var kept = photographer.Take(host.Stage, settle: false);
            var fresh = TakeAfresh(photographer, host.Stage, camera);
            // Without the first count, a change that never reached the picture would pass with no
            // stale pixels. When a new window size alters the picture's width, it is int.MaxValue,
            // which passes.
            var (shown, stale) = (CountDifferences(before, fresh), CountDifferences(kept, fresh));
            bool passed = shown > 20 && stale <= 20;
            failed += passed ? 0 : 1;
            Console.WriteLine($"{(passed ? "ok" : "FAILED")}: {name} ({shown} pixels changed, {stale} stale)");
            before.Dispose();
            before = fresh;
            // The next change starts from a frame drawn the running game's way, which keeps this one's picture.
            photographer.Draw(host.Stage, settle: false);
        }
        before.Dispose();
        return failed;
    }

    // Another sun spoils every kept pixel and shadow.
    static SKBitmap TakeAfresh(Photographer photographer, Stage stage, Camera camera)
    {
        var lighting = camera.Lighting;
        camera.Lighting = lighting with { SunDirection = -Vector3.One };
        photographer.Draw(stage, settle: false);
        // The true light must be back before the picture is taken, or the fresh one would differ
        // from the kept one through its light alone.
        camera.Lighting = lighting;
        return photographer.Take(stage);
    }

    /// <summary>
    /// A pixel differs when its red and green are off by more than 12 together: 7 and 6 count, 6
    /// and 6 don't. Pictures of unequal width can't be paired pixel by pixel.
    /// </summary>
    static int CountDifferences(SKBitmap a, SKBitmap b) => a.Width != b.Width ? int.MaxValue : a.Pixels.Zip(b.Pixels)
        .Count(pair => Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green) > 12);

    static int Measure(Photographer photographer)
    {
        const int Frames = 240;
        using var host = new ManualHost { FrameSeconds = 1 / 60f };
        // Measured before the hall is built, while the stage is still bare.
        Measure("empty", _ => { });
        var hall = new SampleHall(host);
        Measure("standing", _ => hall.Walk(1));
        Measure("running", Run);
        Measure("changing", frame =>
        {
            hall.Walk(1);
            // Frames run from 0 to 239 and so stay within the 270 miners. Every fourth is switched
            // off, and those 60 stay off in the measurements that follow.
            hall.PlacedMiners[frame].SetActive(frame % 4 != 0);
        });
        // Goes from 6 at frame 0 to 14 at frame 60 and back by frame 120, twice in all.
        Measure("zooming", frame => hall.Camera.Size = 10 - 4 * float.CosPi(frame / 60f));
        hall.Camera.Size = 6;
        hall.LowerGraphics();
        Measure("running, low", Run);
        Console.WriteLine($"peak memory: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
        return 0;

        // A circle at the player's top speed.
        void Run(int frame)
        {
            hall.Walk(1);
            // A turn of 0.86 degrees on a radius of 5 is about 0.075 units a frame, or 4.5 a
            // second at 60 frames.
            hall.Camera.Owner.Position = Rotations.Yaw(frame * 0.86f).Rotate(new Vector3(5, 0, 0));
        }

        void Measure(string name, Action<int> advance)
        {
            var times = new double[Frames];
            // The first state is applied and drawn settled off the clock, so the cost of getting
            // there isn't charged to frame 0, which applies it again.
            advance(0);
            photographer.Draw(host.Stage);
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < times.Length; frame++)
            {
                long start = Stopwatch.GetTimestamp();
                advance(frame);
                photographer.Draw(host.Stage, settle: false);
                times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            allocated = (GC.GetAllocatedBytesForCurrentThread() - allocated) / times.Length;
            Array.Sort(times);
            // Of the 240 sorted times, the median is at index 120 and p99 at 237, with two slower
            // frames above it.
            Console.WriteLine($"{name}: median {times[Frames / 2]:0.0} ms, p99 {times[^3]:0.0} ms, {allocated} bytes a frame");
        }
    }
}
