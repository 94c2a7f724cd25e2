namespace Hashyard.Engine;

/// <summary>How far one joint is from the way it was built. The default changes nothing.</summary>
public struct JointPose
{
    /// <summary>Degrees, as <see cref="Rotations.Euler(Vector3)"/> takes them.</summary>
    public Vector3 Turn;
    public Vector3 Shift;

    /// <summary>The share by which the joint grows along each axis.</summary>
    public Vector3 Stretch;

    public static JointPose Lerp(in JointPose from, in JointPose to, float t) => new()
    {
        Turn = Vector3.Lerp(from.Turn, to.Turn, t),
        Shift = Vector3.Lerp(from.Shift, to.Shift, t),
        Stretch = Vector3.Lerp(from.Stretch, to.Stretch, t),
    };
}

/// <summary>Moves the joints it cares about, over what the layers below have done.</summary>
/// <param name="joints">In the order the <see cref="Animator"/> was given them.</param>
/// <param name="phase">How far the clip has run, from 0 to 1.</param>
public delegate void Posing(JointPose[] joints, float phase);
