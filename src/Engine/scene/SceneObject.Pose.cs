namespace Hashyard.Engine;

public sealed partial class SceneObject
{
    Matrix4x4 worldMatrix;
    volatile bool worldIsStale = true;
    int poseVersion;

    /// <summary>How many of its mesh views are on show, which learn of each move.</summary>
    internal int ShownViews { get; set; }

    /// <summary>How many of its colliders count, which learn of each move too.</summary>
    internal int Colliders { get; set; }

    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; MarkMoved(); TouchPose(); } }
    public Quaternion LocalRotation { get => localRotation; set { localRotation = value; MarkMoved(); TouchPose(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; MarkMoved(); TouchPose(); } }

    /// <summary>All three at once, which tells of the move once: as a joint is posed, every frame.</summary>
    internal void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (localPosition, localRotation, localScale) = (position, rotation, scale);
        MarkMoved();
        TouchPose();
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales from the root down; exact while the ancestors scale uniformly.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldIsStale)
            {
                var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
                (local.X, local.Y, local.Z) = (local.X * LocalScale.X, local.Y * LocalScale.Y, local.Z * LocalScale.Z);
                local.Translation = LocalPosition;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                poseVersion++;
                worldIsStale = false;
            }
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever this object or an ancestor has been given a pose, so derived data can be cached.</summary>
    public int PoseVersion
    {
        get
        {
            _ = WorldMatrix;
            return poseVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Quaternion.Conjugate(LocalRotation).Rotate((Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition) / NonZero(LocalScale);

    Vector3 InheritedScale => Parent is null ? Vector3.One : Parent.InheritedScale * NonZero(Parent.LocalScale);

    // Things pop in from scale zero. Counting a zero as one leaves their children right once they have grown.
    static Vector3 NonZero(Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(scale), new Vector3(1e-6f)), Vector3.One, scale);

    /// <summary>Adds what of the object and all below it is on show, as it stands; and whether all of that moves.</summary>
    internal Bounds ShownBounds(Bounds box, ref bool moving)
    {
        if (ShownViews > 0)
        {
            foreach (var component in components)
            {
                if (component is MeshView { Enabled: true, Visible: true } view)
                {
                    box = box.Including(view.Bounds);
                    moving &= view.Moves;
                }
            }
        }
        foreach (var child in children)
        {
            if (child.ActiveSelf)
                box = child.ShownBounds(box, ref moving);
        }
        return box;
    }

    // The pose of a canvas in the world is where it lies on the screen, which the canvas reads itself.
    void TouchPose()
    {
        if (isUiElement && !(Parent is not { isUiElement: true } && Ui.Canvas is { Space: not CanvasSpace.Screen }))
            TouchUi();
    }

    void MarkMoved()
    {
        // A stale object's descendants are stale too: they cannot be refreshed without refreshing it.
        if (worldIsStale)
            return;
        worldIsStale = true;
        if (ShownViews > 0 || Colliders > 0)
        {
            foreach (var component in components)
            {
                if (component is MeshView view)
                    view.Touch();
                else if (component is Collider collider)
                    collider.Moved();
            }
        }
        foreach (var child in children)
            child.MarkMoved();
    }
}
