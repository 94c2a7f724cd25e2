namespace Hashyard.Engine;

/// <summary>A view that a <see cref="CameraBrain"/> can give its camera: this object's pose, and a size.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The highest is shown; among equals, the one enabled last.</summary>
    public int Priority { get; set; }

    /// <summary>As <see cref="Camera.Size"/>.</summary>
    public float Size { get; set; } = 6;

    /// <summary>Kept in the middle of the view. Without one, or once it is gone, the camera stays where it is.</summary>
    public SceneObject? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }

    /// <summary>The seconds it takes, while shown, to make up nearly two thirds of the way to its target.</summary>
    public float Damping { get; set; }

    internal void Track(bool shown)
    {
        if (Follow is not { IsGone: false } target)
            return;
        var goal = target.Position + FollowOffset;
        Owner.Position = shown && Damping > 0 ? Vector3.Lerp(goal, Owner.Position, MathF.Exp(-Time.Delta / Damping)) : goal;
    }

    protected override void OnEnabled() => CameraRig.Current.VirtualCameras.Add(this);

    protected override void OnDisabled() => CameraRig.Current.VirtualCameras.Remove(this);
}
