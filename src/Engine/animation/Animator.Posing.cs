namespace Hashyard.Engine;

public sealed partial class Animator
{
    const float WidestLook = 70;

    readonly Joint[] joints;
    readonly JointPose[] shown, blendingFrom;
    float blendSeconds, blendLeft;

    /// <summary>The joint that turns toward <see cref="LookPoint"/>.</summary>
    public SceneObject? Head { get; init; }

    public Vector3 LookPoint { get; set; }

    /// <summary>From 0, which leaves the head to the clip, to 1 or more, which turns it fully.</summary>
    public float LookWeight { get; set; }

    /// <summary>Moves the joints to the present moment. It works on an inert object too, for a still picture.</summary>
    public void ApplyPose()
    {
        Array.Clear(shown);
        foreach (var layer in layers)
            layer.Current.Pose(shown, layer.Phase);

        float blend = blendLeft > 0 ? Ease.InOutSine(1 - blendLeft / blendSeconds) : 1;
        for (int i = 0; i < joints.Length; i++)
        {
            var pose = shown[i] = JointPose.Lerp(blendingFrom[i], shown[i], blend);
            if (joints[i].Node == Head && LookWeight > 0)
                pose.Turn.Y = float.Lerp(pose.Turn.Y, YawToLookPoint(), Math.Min(LookWeight, 1));
            joints[i].Take(pose);
        }
    }

    // Blending from the pose last shown, rather than from the old clip, stays smooth when a blend is interrupted.
    void BeginBlend(float seconds)
    {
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
        public void Take(in JointPose pose)
        {
            var wanted = (Position + pose.Shift, Rotation * Rotations.Euler(pose.Turn), Scale * (Vector3.One + pose.Stretch));
            // A joint at rest must not count as moved, or a closed door would be redrawn every frame.
            if (wanted != (Node.LocalPosition, Node.LocalRotation, Node.LocalScale))
                (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = wanted;
        }
    }
}
