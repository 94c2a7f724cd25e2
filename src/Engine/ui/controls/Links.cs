namespace Hashyard.Engine;

/// <summary>Makes the &lt;link=id&gt; parts of the label on the same object clickable.</summary>
public sealed class Links : Control
{
    public event Action<string>? Clicked;

    internal override void Click(Vector2 point)
    {
        if (Owner.Require<Label>().LinkAt(Rect, point) is { } link)
            Clicked?.Invoke(link);
    }
}
