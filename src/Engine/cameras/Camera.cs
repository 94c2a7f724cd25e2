namespace Hashyard.Engine;

/// <summary>
/// An orthographic view along its object's forward axis, centred on its object. It also sees what is behind it, so it
/// may stand right on what it shows. Screen positions are window pixels from the top left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The depth that is drawn, half of it either side of the world's origin.</summary>
    public const float DepthRange = 1024;

    /// <summary>The angle that the locations are built to be seen from.</summary>
    public static readonly Quaternion Isometric = Rotations.Euler(35, 135, 0);

    /// <summary>The camera enabled last.</summary>
    public static Camera? Main => CameraRig.Current.Cameras is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set => field = Math.Max(value, 0.01f); } = 6;

    public Lighting Lighting { get; set; } = Lighting.Day;

    public float PixelsPerUnit => Screen.Size.Y / (2 * Size);

    /// <summary>From the world to clip space: x and y from -1 to 1 with y up, and depth growing away from the viewer.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation))
        * Matrix4x4.CreateTranslation(new Vector3(-Center, 0))
        * Matrix4x4.CreateScale(new Vector3(2 * PixelsPerUnit * Vector2.One / Screen.Size, 2 / DepthRange));

    // The view moves by whole pixels: edges don't crawl, and the renderer can keep what it has drawn.
    Vector2 Center
    {
        get
        {
            var center = Quaternion.Conjugate(Owner.Rotation).Rotate(Owner.Position).AsVector2();
            return (Vector2.Round(center * PixelsPerUnit - Screen.Size / 2) + Screen.Size / 2) / PixelsPerUnit;
        }
    }

    public Vector2 WorldToScreen(Vector3 point) => Projecting().WorldToScreen(point);

    /// <summary>What <see cref="WorldToScreen"/> reads of the camera and the window, for many points seen at once.</summary>
    internal Projection Projecting()
    {
        var rotation = Owner.Rotation;
        var (toView, window, pixelsPerUnit) = (Quaternion.Conjugate(rotation), Screen.Size, PixelsPerUnit);
        // As Center finds it.
        var center = toView.Rotate(Owner.Position).AsVector2();
        center = (Vector2.Round(center * pixelsPerUnit - window / 2) + window / 2) / pixelsPerUnit;
        return new(toView, center, pixelsPerUnit, window / 2,
            rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY), rotation.Rotate(Vector3.UnitZ));
    }

    internal readonly record struct Projection(
        Quaternion ToView, Vector2 Center, float PixelsPerUnit, Vector2 Middle, Vector3 Right, Vector3 Up, Vector3 Forward)
    {
        public Vector2 WorldToScreen(Vector3 point)
        {
            var offset = (ToView.Rotate(point).AsVector2() - Center) * PixelsPerUnit;
            return Middle + offset with { Y = -offset.Y };
        }
    }

    /// <summary>The point under a pixel that is level with the camera; the line of sight runs through it both ways.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel)
    {
        var offset = (pixel - Screen.Size / 2) / PixelsPerUnit;
        float depth = Vector3.Dot(Owner.Position, Owner.Forward);
        return Owner.Rotation.Rotate(new Vector3(Center + offset with { Y = -offset.Y }, depth));
    }

    /// <summary>The point of a plane under a pixel; for a plane seen edge on, <see cref="ScreenToWorld(Vector2)"/>.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, Plane plane)
    {
        var origin = ScreenToWorld(pixel);
        float approach = Plane.DotNormal(plane, Owner.Forward);
        return MathF.Abs(approach) < 1e-6f ? origin : origin - Owner.Forward * (Plane.DotCoordinate(plane, origin) / approach);
    }

    protected override void OnEnabled() => CameraRig.Current.Cameras.Add(this);

    protected override void OnDisabled() => CameraRig.Current.Cameras.Remove(this);
}
