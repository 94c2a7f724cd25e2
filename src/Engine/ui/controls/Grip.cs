namespace Hashyard.Engine;

/// <summary>Something to take hold of. A drag that starts on it stays with it, wherever it goes.</summary>
public sealed class Grip : Control
{
    Vector2 last;

    /// <summary>With the distance moved, in canvas units.</summary>
    public event Action<float>? Dragged;

    internal override bool KeepsDrag => true;

    internal override void Press(Vector2 point) => last = point;

    internal override void Drag(Vector2 point)
    {
        float distance = Vector2.Distance(last, point);
        last = point;
        Dragged?.Invoke(distance);
    }
}
