namespace Hashyard.Engine;

/// <summary>
/// Steering by WASD, the arrows or a drag that starts off the UI. It sits on a screen canvas, and reads zero while that
/// is switched off or a <see cref="Cover"/> is up.
/// </summary>
public sealed class Joystick : Component
{
    // Shares of the window's height. The dead zone keeps a slightly unsteady click from being a step.
    const float Reach = 0.075f, DeadZone = 0.008f;

    /// <summary>Centred children of the joystick's object, shown during a drag.</summary>
    public required Rect Ring, Knob;

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    /// <summary>Right and up are positive; it is no longer than 1.</summary>
    public Vector2 Direction
    {
        get
        {
            var input = Input.Current;
            var keys = new Vector2(
                Axis(input, Key.D, Key.Right) - Axis(input, Key.A, Key.Left),
                Axis(input, Key.W, Key.Up) - Axis(input, Key.S, Key.Down));
            var direction = keys == Vector2.Zero ? Dragged(input) : Vector2.Normalize(keys);
            return direction != Vector2.Zero && IsLive ? direction : Vector2.Zero;
        }
    }

    bool IsLive => Enabled && Owner.Require<Rect>().IsShown && !UiSystem.Current.IsCovered;

    protected override void OnFrame()
    {
        var input = Input.Current;
        bool shown = input.IsDragging && IsLive;
        if (shown && (!Ring.Owner.ActiveSelf || input.PressedAt is not null))
            Ring.Owner.LocalPosition = Ring.LocalPositionAt(input.DragStart);
        Ring.Owner.SetActive(shown);
        Knob.Owner.SetActive(shown);
        if (shown)
            Knob.Owner.LocalPosition = Ring.Owner.LocalPosition + new Vector3(Dragged(input) * Reach * Canvas.DesignSize.Y, 0);
    }

    static int Axis(Input input, Key letter, Key arrow) => input.IsHeld(letter) || input.IsHeld(arrow) ? 1 : 0;

    static Vector2 Dragged(Input input)
    {
        var pull = (input.Pointer - input.DragStart) * new Vector2(1, -1) / Screen.Size.Y;
        return input.IsDragging && pull.Length() > DeadZone ? pull / Math.Max(Reach, pull.Length()) : Vector2.Zero;
    }
}
