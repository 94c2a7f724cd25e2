namespace Hashyard.Game;

/// <summary>A door of the later locations, hinged or sliding. All but the kitchen's stay shut for unpaid goods.</summary>
public sealed class DoorController_L2S : Component
{
    public enum DoorType { SINGLE, SINGLE_ROLL, DOUBLE, DOUBLE_ROLL }

    static readonly Vector3 DoubleSwing = new(0, 0, 90);

    public required DoorType type;

    /// <summary>One leaf, or the left and the right. The leaves of a hinged pair turn about their local z.</summary>
    public required SceneObject[] leaves;

    /// <summary>How far the first leaf slides; the second goes the other way.</summary>
    public Vector3 slide = Vector3.UnitX;

    /// <summary>The local rotation of a single hinged leaf when it is open.</summary>
    public Vector3 openRotationAmount;

    public float openDuration = 1, closeDuration = 1;
    public bool kitchenDoor, fridge;

    /// <summary>Fills the doorway: of a store while it is shut, of the kitchen until that is unlocked.</summary>
    public SceneObject? barrier;

    public event Action? onStoreTheft;

    readonly TweenSlot motion = new();
    (Vector3 Position, Quaternion Rotation)[] closedPoses = [];

    bool Slides => type is DoorType.SINGLE_ROLL or DoorType.DOUBLE_ROLL;

    bool MayMove => kitchenDoor
        ? LocationController.Instance.currentLevel is Basic2Level { kitchenUnlocked: true }
        : LocationController.Instance.IsCartEmpty;

    protected override void OnCreated() => closedPoses = Array.ConvertAll(leaves, leaf => (leaf.LocalPosition, leaf.LocalRotation));

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (MayMove)
            Open();
        else if (!kitchenDoor)
            onStoreTheft?.Invoke();
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (MayMove)
            Close();
    }

    void Open()
    {
        barrier?.SetActive(false);
        bool isFridgeSound = fridge && type != DoorType.DOUBLE_ROLL;
        Audio.Play(isFridgeSound ? Sounds.FridgeOpen : Slides ? Sounds.SlidingDoor : Sounds.DoorOpen, at: Owner);
        var swing = type == DoorType.DOUBLE ? DoubleSwing : openRotationAmount;
        MoveLeaves(openDuration, (closed, way) => Slides
            ? (closed.Position + way * slide, closed.Rotation)
            : (closed.Position, Rotations.Euler(way * swing)));
    }

    void Close()
    {
        barrier?.SetActive(!kitchenDoor);
        Audio.Play(Slides ? Sounds.SlidingDoor : fridge ? Sounds.FridgeClose : Sounds.DoorClose, at: Owner, delay: Slides ? 0.2f : 0.85f);
        MoveLeaves(closeDuration, (closed, _) => closed);
    }

    void MoveLeaves(float seconds, Func<(Vector3 Position, Quaternion Rotation), int, (Vector3, Quaternion)> goal)
    {
        motion.Cancel();
        for (int i = 0; i < leaves.Length; i++)
        {
            var (position, rotation) = goal(closedPoses[i], i == 0 ? 1 : -1);
            motion.Add(Tween.MoveLocal(leaves[i], position, seconds, Ease.InOutQuad));
            motion.Add(Tween.RotateLocal(leaves[i], rotation, seconds, Ease.InOutQuad));
        }
    }
}
