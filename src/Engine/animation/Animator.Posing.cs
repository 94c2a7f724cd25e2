using System.Runtime.Intrinsics;

namespace Hashyard.Engine;

public sealed partial class Animator
{
    const float WidestLook = 70;

    readonly Joint[] joints;
    readonly JointPose[] shown, blendingFrom;
    float blendSeconds, blendLeft;

    // Where the clip stood when a pose was last due but not applied, for a blend that begins before the next: it starts
    // from the pose that would have been shown.
    float lagBlendSeconds, lagBlendLeft;
    bool lags;

    /// <summary>The joint that turns toward <see cref="LookPoint"/>.</summary>
    public SceneObject? Head { get; init; }

    public Vector3 LookPoint { get; set; }

    /// <summary>From 0, which leaves the head to the clip, to 1 or more, which turns it fully.</summary>
    public float LookWeight { get; set; }

    /// <summary>
    /// For figures: lets whoever draws the stage leave the joints as they are while nothing of the object can be seen,
    /// since <see cref="ApplyPose"/> brings them to the present moment from wherever they were.
    /// </summary>
    public bool PosedOnlyInSight { get; init; }

    /// <summary>Moves the joints to the present moment. It works on an inert object too, for a still picture.</summary>
    public void ApplyPose()
    {
        lags = false;
        Compose(current: true);
        for (int i = 0; i < joints.Length; i++)
        {
            var pose = shown[i];
            if (joints[i].Node == Head && LookWeight > 0)
                pose.Turn.Y = float.Lerp(pose.Turn.Y, YawToLookPoint(), Math.Min(LookWeight, 1));
            joints[i].Take(pose);
        }
    }

    /// <summary>Instead of <see cref="ApplyPose"/>, where nothing of the object can be seen: the joints stay as they are.</summary>
    internal void SkipPose()
    {
        lags = true;
        foreach (var layer in layers)
            (layer.LagState, layer.LagPhase) = (layer.Current, layer.Phase);
        (lagBlendSeconds, lagBlendLeft) = (blendSeconds, blendLeft);
    }

    // The pose of the clip, blended: at the present moment, or where it stood when the last pose was skipped.
    void Compose(bool current)
    {
        Array.Clear(shown);
        foreach (var layer in layers)
        {
            if (current)
                layer.Current.Pose(shown, layer.Phase);
            else
                layer.LagState.Pose(shown, layer.LagPhase);
        }
        var (left, seconds) = current ? (blendLeft, blendSeconds) : (lagBlendLeft, lagBlendSeconds);
        float blend = left > 0 ? Ease.InOutSine(1 - left / seconds) : 1;
        for (int i = 0; i < joints.Length; i++)
            shown[i] = JointPose.Lerp(blendingFrom[i], shown[i], blend);
    }

    // Blending from the pose last shown, rather than from the old clip, stays smooth when a blend is interrupted.
    void BeginBlend(float seconds)
    {
        if (lags)
        {
            Compose(current: false);
            lags = false;
        }
        shown.CopyTo(blendingFrom, 0);
        blendLeft = blendSeconds = seconds;
    }

    float YawToLookPoint()
    {
        var local = Owner.ToLocal(LookPoint);
        return Math.Clamp(float.RadiansToDegrees(MathF.Atan2(local.X, local.Z)), -WidestLook, WidestLook);
    }

    readonly record struct Joint(SceneObject Node, Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        // A turn by nothing, as a clip leaves the joints it does not move: the same bits as turning them by it each frame.
        static readonly Quaternion Unturned = Rotations.Euler(Vector3.Zero);

        readonly Quaternion unturned = Rotation * Unturned;

        public void Take(in JointPose pose)
        {
            var rotation = pose.Turn.AsVector128().AsInt32() == Vector128<int>.Zero ? unturned : Rotation * Rotations.Euler(pose.Turn);
            var (position, scale) = (Position + pose.Shift, Scale * (Vector3.One + pose.Stretch));
            // A joint at rest must not count as moved, or a closed door would be redrawn every frame.
            if (position != Node.LocalPosition || rotation != Node.LocalRotation || scale != Node.LocalScale)
                Node.SetLocalPose(position, rotation, scale);
        }
    }
}
