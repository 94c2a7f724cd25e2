namespace Hashyard.Engine;

/// <summary>
/// For an object that is moved on the fixed step and followed by the camera. Frames fall between steps, so for drawing it is
/// put between its last two poses; the rules only ever see the true one.
/// </summary>
public sealed class SmoothSteps : Component
{
    /// <summary>A longer step is a teleport, and is not blended.</summary>
    const float LongestStride = 1;

    Pose earlier, latest;
    Pose? shown;

    Pose Current => new(Owner.Parent, Owner.LocalPosition, Owner.LocalRotation);

    protected override void OnEnabled()
    {
        earlier = latest = Current;
        Stage.Current.System<Smoother>().Objects.Add(this);
    }

    protected override void OnDisabled()
    {
        Restore();
        Stage.Current.System<Smoother>().Objects.Remove(this);
    }

    void Restore()
    {
        if (shown == Current)
            (Owner.LocalPosition, Owner.LocalRotation) = (latest.Position, latest.Rotation);
        shown = null;
    }

    void Blend(float fraction)
    {
        latest = Current;
        if (earlier == latest || earlier.Parent != latest.Parent || Vector3.Distance(earlier.Position, latest.Position) > LongestStride)
            return;
        Owner.LocalPosition = Vector3.Lerp(earlier.Position, latest.Position, fraction);
        Owner.LocalRotation = Quaternion.Lerp(earlier.Rotation, latest.Rotation, fraction);
        shown = Current;
    }

    readonly record struct Pose(SceneObject? Parent, Vector3 Position, Quaternion Rotation);

    sealed class Smoother : StageSystem
    {
        public List<SmoothSteps> Objects { get; } = [];

        // Before input and before the cameras.
        protected internal override int Order => int.MinValue;

        protected internal override void BeginFrame()
        {
            foreach (var smoothed in Objects)
                smoothed.Restore();
        }

        protected internal override void BeginFixedStep()
        {
            foreach (var smoothed in Objects)
                smoothed.earlier = smoothed.Current;
        }

        protected internal override void LateFrame()
        {
            // Frames of exactly one step, as a headless host runs them, have nothing to smooth.
            if (Time.Delta == Time.FixedDelta)
                return;
            foreach (var smoothed in Objects)
                smoothed.Blend(Stage.Current.StepFraction);
        }
    }
}
