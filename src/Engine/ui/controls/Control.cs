namespace Hashyard.Engine;

/// <summary>
/// An element that answers the pointer. Points are in its own space, from its centre. An object has at most one.
/// </summary>
public abstract class Control : Component
{
    /// <summary>When false it is greyed out and ignores clicks, but still blocks them.</summary>
    public bool Interactable { get; set => SetUi(ref field, value); } = true;

    public bool IsPressed { get; internal set; }

    public Rect Rect => Owner.Require<Rect>();

    internal bool Accepts => IsRunning && Interactable && Rect.Placed.Interactable;

    /// <summary>Whether a drag that starts on it stays with it instead of scrolling the list around it.</summary>
    internal virtual bool KeepsDrag => false;

    internal virtual float Swell => 1;
    internal virtual float Brightness => 0;

    internal virtual void Press(Vector2 point) { }

    internal virtual void Drag(Vector2 point) { }

    internal virtual void Click(Vector2 point) { }

    /// <summary>Everything of it that layout and the quads read; see <see cref="LayoutInputs"/>.</summary>
    internal virtual void WriteInputs(LayoutInputs inputs) => inputs.Add(Interactable);

    /// <summary>After layout has arranged the element's children.</summary>
    internal virtual void Arrange(Rect rect) { }

    /// <summary>Only when a picture is drawn, so nothing but the look may depend on it.</summary>
    internal virtual void Animate(bool hovered, float seconds) { }
}
