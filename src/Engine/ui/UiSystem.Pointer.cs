/*
 * Routes presses, moves, the wheel and keys to the controls on show. Press finds the front element
 * and captures its nearest control, Move drags that control or hands the press to the list around
 * it, and Release clicks it. The captured control and the list that may scroll last from Press
 * until LetGo.
 */
namespace Hashyard.Engine;

// Each method that takes an event says whether the UI kept it from the world.
public sealed partial class UiSystem
{
    // In canvas units: a press that travels further in a list scrolls it and no longer clicks.
    const float DragThreshold = 8;

    Control? pressed;
    ScrollView? mayScroll;
    Vector2 pressedAt;

    internal bool Press(Vector2 pixel)
    {
        LayOut();
        var hit = HitAt(pixel);
        (pressedAt, mayScroll) = (pixel, ControlAbove<ScrollView>(hit));
        Capture(ControlAbove<Control>(hit), pixel);
        return hit is not null;
    }

    internal void Move(Vector2 pixel)
    {
        // The list takes over from the point of the press, so the distance already travelled
        // counts; the control pressed first is let go and gets no click.
        if (pressed is not { KeepsDrag: true } && mayScroll is { Accepts: true, Overflow: > 0 } list
            && Vector2.Distance(list.Rect.ToLocal(pixel), list.Rect.ToLocal(pressedAt)) > DragThreshold)
            Capture(list, pressedAt);
        if (pressed is { Accepts: true })
            pressed.Drag(pressed.Rect.ToLocal(pixel));
    }

    internal void Release(Vector2 pixel)
    {
        // Kept before LetGo clears it. The click needs the same control in front again, so sliding
        // off cancels it.
        var control = pressed;
        LetGo();
        if (control is null)
            return;
        LayOut();
        if (ControlAbove<Control>(HitAt(pixel)) == control && control.Accepts)
            control.Click(control.Rect.ToLocal(pixel));
    }

    internal void LetGo()
    {
        Capture(null, default);
        mayScroll = null;
    }

    internal bool TurnWheel(Vector2 pixel, float notches)
    {
        LayOut();
        var hit = HitAt(pixel);
        if (ControlAbove<ScrollView>(hit) is { Accepts: true } list)
            list.TurnWheel(notches);
        return hit is not null;
    }

    internal bool Type(string text)
    {
        LayOut();
        if (Typing is not { } typing)
            return false;
        typing.Append(text);
        return true;
    }

    internal bool PressKey(Key key)
    {
        LayOut();
        // While a field takes what is typed, the letters must not steer as well; Escape and Enter still work the buttons.
        if (key is not (Key.Escape or Key.Enter) && Typing is { } typing)
        {
            // Tab wraps round: from B among A, B, C the search runs C, A, B, and so ends at B
            // itself when no other field is typing.
            if (key == Key.Backspace)
                typing.Erase();
            else if (key == Key.Tab)
                Focused = Fields.Skip(Fields.IndexOf(typing) + 1).Concat(Fields).First(static field => field.IsTyping);
            return true;
        }
        // From front to back, so of two buttons with the same key the front one that a pointer
        // could reach gets it.
        for (int i = visible.Count - 1; i >= 0; i--)
        {
            if (visible[i].Control is Button button && button.Shortcuts.Contains(key) && PointOf(button) is not null)
            {
                button.Click(default);
                return true;
            }
        }
        return false;
    }

    void Capture(Control? control, Vector2 pixel)
    {
        // The old control is released before the new one is set; one that does not accept leaves
        // nothing captured, yet its element still blocks the press.
        pressed?.IsPressed = false;
        pressed = control is { Accepts: true } ? control : null;
        pressed?.IsPressed = true;
        pressed?.Press(pressed.Rect.ToLocal(pixel));
    }

    Rect? HitAt(Vector2 pixel)
    {
        for (int i = visible.Count - 1; i >= 0; i--)
        {
            // An opening in a cover skips only the cover itself; the search goes on behind it.
            var rect = visible[i];
            if ((rect.BlocksClicks || rect.Control is not null) && rect.Placed.TakesClicks && rect.Covers(pixel)
                && rect.Owner.Get<Cover>()?.LetsThrough(pixel) != true)
                return rect;
        }
        return null;
    }

    static T? ControlAbove<T>(Rect? rect) where T : Control =>
        rect is null ? null : rect.Control as T ?? ControlAbove<T>(rect.Parent);
}
