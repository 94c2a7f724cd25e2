/*
 * Checks how the camera maps between screen and world, and how the brain beside it picks a virtual
 * camera and moves the real one there. Tests add views through AddView, step the host, then read
 * the pose from the camera's owner, which the brain drives. Blends are set to last one second, so
 * seconds run equal the share of the blend that has passed.
 */
using static Hashyard.Engine.Build;

namespace Hashyard.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    readonly ManualHost host = new();
    readonly Camera camera = new();
    readonly CameraBrain brain = new() { BlendSeconds = 1 };

    public CameraTests() => host.Stage.Add(Node("Camera").Rotated(Camera.Isometric).Add(camera).Add(brain));

    public void Dispose() => host.Dispose();

    [Fact]
    public void ScreenAndWorldAgreeAndTheStickDirectionsPointUpAndRight()
    {
        camera.Owner.Position = new(3.3f, 0, -7.1f);
        var middle = camera.WorldToScreen(camera.Owner.Position);
        Assert.True(Vector2.Distance(new(640, 360), middle) < 1);
        var up = camera.WorldToScreen(camera.Owner.Position + new Vector3(0.707f, 0, -0.707f)) - middle;
        var right = camera.WorldToScreen(camera.Owner.Position + new Vector3(-0.707f, 0, -0.707f)) - middle;
        // Screen y grows downward, so up is negative. A unit across is 60 pixels, while a unit
        // into the view is foreshortened to 34.4, which is 60 times the sine of 35 degrees.
        Assert.True(Vector2.Distance(new(0, -34.4f), up) < 0.1f && Vector2.Distance(new(60, 0), right) < 0.1f, $"{up} {right}");

        var ground = camera.ScreenToWorld(new(320, 180), new Plane(Vector3.UnitY, 0));
        Assert.Equal(0, ground.Y, 0.001f);
        Assert.True(Vector2.Distance(new(320, 180), camera.WorldToScreen(ground)) < 0.01f);
        // Pixel (320, 180) of 1280 by 720 is 320 / 640 - 1 = -0.5 across and 1 - 180 / 360 = 0.5
        // up in clip space.
        Assert.True(Vector2.Distance(new(-0.5f, 0.5f), Vector3.Transform(ground, camera.ViewProjection).AsVector2()) < 0.001f);
    }

    [Fact]
    public void TheHighestPriorityLeadsAndTheNewestWinsATie()
    {
        var (first, second) = (AddView(priority: 15, x: 1), AddView(priority: 15, x: 2));
        AddView(priority: 10, x: 3);
        host.Step();
        Assert.Equal((second, 2, false), (brain.Live, camera.Owner.Position.X, brain.IsBlending));

        // Switching a view off and on makes it the newest again, which decides the tie without any
        // change of priority.
        first.Enabled = false;
        first.Enabled = true;
        host.Step();
        Assert.Same(first, brain.Live);
    }

    [Fact]
    public void ABlendTakesItsTimeKeepsTheAngleAndDoesNotJumpWhenItsTargetIsDestroyed()
    {
        AddView(priority: 10, x: 0);
        host.Step();
        var angle = camera.Owner.Rotation;
        var tour = AddView(priority: 15, x: 10);
        tour.Size = 4;
        host.Run(0.5f);
        Assert.Equal(5, camera.Owner.Position.X, 0.01f);
        Assert.Equal(5, camera.Size, 0.01f);
        Assert.Equal(angle, camera.Owner.Rotation);

        tour.Owner.Destroy();
        host.Step();
        // The way back starts from where the camera stands, and gently: an even blend would
        // already have moved 5 × 0.02 = 0.1, outside the tolerance.
        Assert.Equal(5, camera.Owner.Position.X, 0.05f);
        host.Run(1);
        Assert.Equal((0, 6, false), (camera.Owner.Position.X, camera.Size, brain.IsBlending));
    }

    [Fact]
    public void AChangeOfViewFartherThanTheCutDistanceIsACut()
    {
        brain.CutDistance = 50;
        AddView(priority: 10, x: 0);
        host.Step();
        AddView(priority: 15, x: 40);
        host.Run(0.5f);
        Assert.Equal(20, camera.Owner.Position.X, 0.01f);
        AddView(priority: 20, x: 300);
        host.Step();
        // From x = 20 the new view is 280 away, beyond 50, so one step covers it; the 40 before
        // was blended.
        Assert.Equal((300, false), (camera.Owner.Position.X, brain.IsBlending));
    }

    [Fact]
    public void AFollowerStartsOnItsTargetThenTrailsItAndStaysWhenItIsGone()
    {
        var target = host.Stage.Add(Node("Target").At(4, 0, 0));
        var view = AddView(priority: 10, x: 0);
        (view.Follow, view.FollowOffset, view.Damping) = (target, Vector3.UnitY, 0.2f);
        host.Step();
        Assert.Equal(new(4, 1, 0), camera.Owner.Position);

        target.Position = new(5, 0, 0);
        host.Run(0.2f);
        // Damping is a time constant: after 0.2 seconds at 0.2, the share 1 - 1/e ≈ 0.632 of the
        // one-unit gap is closed.
        Assert.Equal(4.632f, camera.Owner.Position.X, 0.001f);
        target.Destroy();
        host.Run(1);
        Assert.Equal(4.632f, camera.Owner.Position.X, 0.001f);
    }

    /// <summary>
    /// Views share the camera's isometric angle, so a change between them shows only in position
    /// and size.
    /// </summary>
    VirtualCamera AddView(int priority, float x)
    {
        host.Stage.Add(Node("View").At(x, 0, 0).Rotated(Camera.Isometric)
            .Add(new VirtualCamera { Priority = priority }, out var view));
        return view;
    }
}
