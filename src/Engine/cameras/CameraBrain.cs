namespace Hashyard.Engine;

/// <summary>Gives the <see cref="Camera"/> on its object the view of the leading virtual camera, blending on a change.</summary>
public sealed class CameraBrain : Component
{
    Camera camera = null!;
    (Vector3 Position, Quaternion Rotation, float Size) from;
    float progress = 1;

    /// <summary>How long a change of view takes.</summary>
    public float BlendSeconds { get; set; } = 1;

    /// <summary>A change of view to a camera farther away than this is a cut, for a blend would show what lies between.</summary>
    public float CutDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The virtual camera that is shown, or being blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => progress < 1;

    protected override void OnCreated() => camera = Owner.Require<Camera>();

    protected override void OnEnabled()
    {
        (Live, progress) = (null, 1);
        CameraRig.Current.Brains.Add(this);
    }

    protected override void OnDisabled() => CameraRig.Current.Brains.Remove(this);

    internal void Show(VirtualCamera leader)
    {
        // The first view is a cut. Later ones start from what is on screen, so an interrupted blend does not jump.
        if (Live is not null && leader != Live)
            (from, progress) = ((Owner.Position, Owner.Rotation, camera.Size),
                Vector3.Distance(Owner.Position, leader.Owner.Position) > CutDistance ? 1 : 0);
        Live = leader;
        progress = BlendSeconds > 0 ? Math.Min(progress + Time.Delta / BlendSeconds, 1) : 1;

        // Written so that a size or rotation both ends share stays exactly as it is: any change repaints the picture.
        float left = 1 - Ease.InOutSine(progress);
        Owner.Position = leader.Owner.Position + (from.Position - leader.Owner.Position) * left;
        camera.Size = leader.Size + (from.Size - leader.Size) * left;
        if (Rotations.Angle(Owner.Rotation, leader.Owner.Rotation) > 0)
            Owner.Rotation = IsBlending ? Quaternion.Slerp(leader.Owner.Rotation, from.Rotation, left) : leader.Owner.Rotation;
    }
}
