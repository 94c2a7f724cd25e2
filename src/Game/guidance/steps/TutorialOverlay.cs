namespace Hashyard.Game;

/// <summary>
/// A step of a tutorial that points at one button and lets nothing else be pressed. While that button cannot be reached it
/// stands aside, so that the player can never be shut in; a step whose goal is reached already hands on by itself.
/// </summary>
public sealed class TutorialOverlay : Component
{
    /// <summary>How long the button must stay out of reach before the step stands aside: not for a screen that slides in.</summary>
    const float PatienceSeconds = 0.5f;

    public required Cover cover;

    /// <summary>Holds the hand, whose fingertip rests on the button.</summary>
    public required Rect hand;

    /// <summary>Where the fingertip lies from the middle of <see cref="hand"/>, in window pixels per pixel of its width.</summary>
    public required Vector2 fingertip;

    /// <summary>The button of the step. It is looked up anew every frame, as lists are rebuilt.</summary>
    public required Func<Button?> target;

    /// <summary>What may be pressed at every step, such as the dialog that explains it.</summary>
    public IReadOnlyList<Control> alwaysOpen = [];

    /// <summary>True once what the step asks for has happened some other way.</summary>
    public Func<bool>? passed;

    /// <summary>Moves the tutorial on when <see cref="passed"/> holds.</summary>
    public Action? next;

    float outOfReach;

    protected override void OnEnabled() => outOfReach = 0;

    protected override void OnFrame()
    {
        if (passed?.Invoke() == true)
        {
            next?.Invoke();
            return;
        }
        var button = target();
        cover.Openings.Clear();
        cover.Openings.AddRange(alwaysOpen);
        if (button is not null)
            cover.Openings.Add(button);
        // The button is an opening of the cover, so the cover does not hide it. A popup over it must not shut the player in.
        bool inSight = button is not null && UiSystem.Current.ClickPoint(button) is not null;
        outOfReach = inSight ? 0 : outOfReach + Time.Delta;
        cover.Owner.SetActive(outOfReach < PatienceSeconds);
        hand.Owner.SetActive(inSight);
        if (!inSight)
            return;
        // On the button a little below and right of its middle, so the hand covers what lies beside it least.
        var area = button!.Rect.ScreenArea;
        var touched = area.At(new(0.6f, 0.6f));
        hand.Owner.LocalPosition = Vector3.Zero;
        hand.Owner.LocalPosition = hand.LocalPositionAt(touched - fingertip * hand.ScreenArea.Size.X);
    }
}
