using static Hashyard.Engine.Build;

namespace Hashyard.Desktop.Tests;

/// <summary>What a figure may be left unposed for: nothing of it, nor of its shadow, can reach the picture.</summary>
public class CameraSightTests
{
    // A figure standing beside the picture's right edge, at a distance from it, in a light from straight above or from the
    // right, low enough to lay its shadow across the edge.
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(-8, false, true)]
    [InlineData(2, false, true)]
    [InlineData(5, false, false)]
    [InlineData(5, true, true)]
    [InlineData(60, true, false)]
    public void AFigureIsInSightWhereItOrItsShadowMayShow(float beyondEdge, bool lowSun, bool inSight)
    {
        using var host = new ManualHost();
        var camera = new Camera { Size = 6 };
        host.Stage.Add(Node("Camera").Rotated(Camera.Isometric).Add(camera));
        var right = camera.Owner.Right.Flat().Normalized();
        camera.Lighting = Lighting.Day with { SunDirection = lowSun ? new Vector3(-right.X, -0.5f, -right.Z) : -Vector3.UnitY };
        var edge = camera.ScreenToWorld(new Vector2(Screen.Size.X, Screen.Size.Y / 2), new Plane(Vector3.UnitY, 0));
        var feet = edge + right * beyondEdge;
        var sight = new CameraSight();
        sight.Update(camera);
        Assert.Equal(inSight, sight.Reaches(new Bounds(feet - new Vector3(0.3f, 0, 0.3f), feet + new Vector3(0.3f, 1.5f, 0.3f))));
    }
}
