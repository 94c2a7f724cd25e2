namespace Hashyard.Engine;

public class Button : Control
{
    // In canvas units, so that a wide row moves no further than a small button.
    const float Travel = 5;
    const float Briskness = 22;

    /// <summary>From -1, pressed, to 1, hovered.</summary>
    float lift;

    public event Action? Clicked;

    /// <summary>Keys that click it, as long as the pointer could too.</summary>
    public Key[] Shortcuts = [];

    /// <summary>Whether it shows hover and press; a backdrop should not.</summary>
    public bool Lively = true;

    internal override float Swell => lift == 0 ? 1 : 1 + lift * Travel / Math.Max(Rect.Box.Size.X, 64);
    internal override float Brightness => lift * 0.1f;

    internal override void Click(Vector2 point) => Clicked?.Invoke();

    // What it swells and brightens by.
    internal override void WriteInputs(LayoutInputs inputs)
    {
        base.WriteInputs(inputs);
        inputs.Add(lift);
    }

    internal override void Animate(bool hovered, float seconds)
    {
        float goal = !Lively || !hovered ? 0 : IsPressed ? -1 : 1;
        SetUi(ref lift, Math.Abs(goal - lift) < 0.02f ? goal : float.Lerp(goal, lift, MathF.Exp(-Briskness * seconds)));
    }
}
