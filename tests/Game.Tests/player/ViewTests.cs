/*
 * Checks how roofs fade when a visitor enters a trigger zone, and how the camera is dragged and
 * zoomed. The constructor sets up a visitor, a zone and the roof inside it, and each fade test
 * adds the trigger component it needs to that zone. Stay places the visitor and lets time pass, so
 * a test is a series of entries and exits with chosen lengths.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class ViewTests : IDisposable
{
    /// <summary>
    /// The zone's box is 2 wide around the origin and reaches 1 to each side, so 5 is well outside.
    /// </summary>
    static readonly Vector3 Inside = Vector3.Zero, Outside = new(5, 0, 0);

    readonly ManualHost host = new();
    readonly SceneObject visitor, zone, roof = Props.Cup.Model("Roof");

    public ViewTests()
    {
        visitor = host.Stage.Add(Node("Visitor").At(Outside).Add(new Body { Collides = false }));
        zone = host.Stage.Add(Node("Zone").Trigger(new(2, 2, 2)).Child(roof));
    }

    public void Dispose() => host.Dispose();

    void Stay(Vector3 place, float seconds)
    {
        visitor.Position = place;
        host.Run(seconds);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    public void ARoofEndsAsTheLastMoveAsksHoweverQuickItWas(float dwell)
    {
        zone.Add(new CameraAngleTrigger { fadeTransform = roof, customer = true }, out var trigger);
        string told = "";
        CameraAngleTrigger.onCustomerStoreEnter.Subscribe(trigger, () => told += "in ");
        CameraAngleTrigger.onCustomerStoreExit.Subscribe(trigger, () => told += "out ");

        Stay(Inside, dwell);
        Stay(Outside, 1);
        // The roof must be active and fully opaque again, even when the visit lasted only a tenth
        // of a second and the exit came soon after the entry.
        Assert.Equal((true, 1), (roof.ActiveSelf, roof.Require<MeshView>().Fade));

        Stay(Inside, 1);
        Stay(Outside, dwell);
        Stay(Inside, 1);
        Assert.Equal((false, 0), (roof.ActiveSelf, roof.Require<MeshView>().Fade));
        Assert.Equal("in out in out in ", told);
    }

    [Fact]
    public void WhatJoinsAFadeListOverThePlayersHeadFadesAtTheNextEntry()
    {
        zone.Add(new MultipleCameraAngleTrigger { fadeTransformList = [roof] }, out var trigger);
        var building = host.Stage.Add(Props.Cup.Model("Building"));
        Stay(Inside, 0.1f);
        // The building joins while the visitor is already inside, so the entry that hides the roof
        // has passed it by. It stays visible until the visitor leaves and returns.
        trigger.AddToFadeList(building);
        host.Run(1);
        Assert.Equal((false, true), (roof.ActiveSelf, building.ActiveSelf));

        Stay(Outside, 0.1f);
        Stay(Inside, 1);
        Assert.False(building.ActiveSelf);
    }

    [Fact]
    public void ADraggedCameraKeepsTheGroundUnderThePointerAndZoomsWithinItsLimits()
    {
        var camera = new Camera();
        host.Stage.Add(Node("Camera").Rotated(Camera.Isometric).Add(camera)
            .Add(new CameraController { cam = camera }, out var controller));
        Vector2 grabbedAt = new(400, 300), droppedAt = new(700, 420);
        // This is the point of the plane Z = 0 under the pointer before the drag. At the end it
        // must be drawn within 2 pixels of where the pointer let go.
        var ground = camera.ScreenToWorld(grabbedAt, new Plane(Vector3.UnitZ, 0));
        // A move is asked for just before the drag, and nothing left of it may pull the camera
        // away during the second after the release.
        controller.MoveToObject(Vector3.Zero);

        Input.Current.PressPointer(grabbedAt);
        host.Step();
        Input.Current.MovePointer(droppedAt);
        host.Step();
        Input.Current.ReleasePointer(droppedAt);
        host.Run(1);
        Assert.InRange(Vector2.Distance(droppedAt, camera.WorldToScreen(ground)), 0, 2);

        // A hundred notches overshoot either way, so the size ends exactly on its limit, 3 or 11.
        foreach (var (notches, size) in new[] { (100, 3), (-100, 11) })
        {
            Input.Current.TurnWheel(notches);
            host.Step();
            Assert.Equal(size, camera.Size);
        }
    }
}
