namespace Hashyard.Engine;

/// <summary>
/// Keyboard and pointer. A host or a test queues events and the next frame plays them in order, so a press and release
/// between two frames is never lost. The UI has the first claim on each; the state here is what was left for the world.
/// Points are window pixels from the top left.
/// </summary>
public sealed class Input : StageSystem
{
    readonly Queue<Action> queued = [];
    readonly HashSet<Key> held = [], pressed = [];

    public static Input Current => Stage.Current.System<Input>();

    public Vector2 Pointer { get; private set; } = new(-1);

    /// <summary>The button went down off the UI and is still held.</summary>
    public bool IsDragging { get; private set; }
    public Vector2 DragStart { get; private set; }

    /// <summary>How far the pointer was dragged in this frame.</summary>
    public Vector2 DragDelta { get; private set; }

    /// <summary>Where the button went down off the UI in this frame, if it did.</summary>
    public Vector2? PressedAt { get; private set; }

    /// <summary>Notches turned off the UI in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>The text typed in this frame that no field of the UI took.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Also true for one frame of a key that was already released again.</summary>
    public bool IsHeld(Key key) => held.Contains(key) || WasPressed(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public void MovePointer(Vector2 point) => queued.Enqueue(() => MoveTo(point));

    public void PressPointer(Vector2 point) => queued.Enqueue(() =>
    {
        MoveTo(point);
        IsDragging = !UiSystem.Current.Press(point);
        if (IsDragging)
            PressedAt = DragStart = point;
    });

    public void ReleasePointer(Vector2 point) => queued.Enqueue(() =>
    {
        MoveTo(point);
        IsDragging = false;
        UiSystem.Current.Release(point);
    });

    public void Click(Vector2 point)
    {
        PressPointer(point);
        ReleasePointer(point);
    }

    public void TurnWheel(float notches) =>
        queued.Enqueue(() => Wheel += UiSystem.Current.TurnWheel(Pointer, notches) ? 0 : notches);

    public void PressKey(Key key) => queued.Enqueue(() =>
    {
        if (!held.Contains(key) && !UiSystem.Current.PressKey(key) && held.Add(key))
            pressed.Add(key);
    });

    public void ReleaseKey(Key key) => queued.Enqueue(() => held.Remove(key));

    public void Type(string text) => queued.Enqueue(() =>
    {
        if (!UiSystem.Current.Type(text))
            Typed += text;
    });

    /// <summary>For a window that loses focus, and so will not hear of what is released meanwhile. Nothing is clicked.</summary>
    public void ReleaseAll() => queued.Enqueue(() =>
    {
        held.Clear();
        IsDragging = false;
        UiSystem.Current.LetGo();
    });

    protected internal override void BeginFrame()
    {
        pressed.Clear();
        (DragDelta, PressedAt, Wheel, Typed) = (Vector2.Zero, null, 0, "");
        while (queued.TryDequeue(out var play))
            Log.Guard(play);
    }

    void MoveTo(Vector2 point)
    {
        if (IsDragging)
            DragDelta += point - Pointer;
        Pointer = point;
        UiSystem.Current.Move(point);
    }
}
