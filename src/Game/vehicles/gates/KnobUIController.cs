/*
 * Adds up drag distance as degrees, shown by the knob's turn and the ring's fill, and opens the
 * door at a full turn. All changes go through WindTo, which keeps the angle within 0 to 360.
 */
namespace Hashyard.Game;

/// <summary>The roller door's crank: any drag from it winds it on, and it runs back when it is let go.</summary>
public sealed class KnobUIController : Component
{
    const float RotationThreshold = 360, DegreesPerUnit = 0.5f, UnwindDegreesPerSecond = 400;

    public required Grip knobUI;
    public required SceneObject rotateUI;
    public required Image imageFill;

    public Rolltor_L2S rolltor = null!;

    float accumulatedRotation;

    protected override void OnCreated() => knobUI.Dragged += ContinueDragging;

    protected override void OnEnabled() => WindTo(0);

    protected override void OnFrame()
    {
        if (!knobUI.IsPressed)
            WindTo(accumulatedRotation - UnwindDegreesPerSecond * Time.Delta);
    }

    void ContinueDragging(float distance)
    {
        // At half a degree per unit, a full turn takes 720 units of dragging without letting go.
        WindTo(accumulatedRotation + distance * DegreesPerUnit);
        // The clamp stops at exactly the threshold, so reaching it is enough.
        if (accumulatedRotation < RotationThreshold)
            return;
        UtilsClass.HapticClick(false);
        rolltor.OpenRolltor();
    }

    void WindTo(float degrees)
    {
        accumulatedRotation = Math.Clamp(degrees, 0, RotationThreshold);
        rotateUI.Rotated(0, 0, -accumulatedRotation);
        imageFill.FillAmount = accumulatedRotation / RotationThreshold;
    }
}
