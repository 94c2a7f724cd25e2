namespace Hashyard.Engine;

/// <summary>
/// Pages side by side, of which one is in view, turned by a drag sideways: let go, it says which page to come to rest on.
/// Its pages are children of the same size, with <see cref="Clip"/> on it.
/// </summary>
public sealed class PageView : Control
{
    /// <summary>A drag of this share of a page turns it; a shorter one springs back.</summary>
    const float TurnShare = 0.2f;

    /// <summary>How far past either end a drag may pull, in pages.</summary>
    const float Overpull = 0.25f;

    public required Rect[] Pages { get; set => SetUiObject(ref field, value); }

    float grabbedAt, grabbedPosition;
    bool dragging;

    /// <summary>While it is dragged: where the pages stand, from 0 at the first to 1 at the last.</summary>
    public event Action<float>? Scrolled;

    /// <summary>When it is let go after a drag: the page to come to rest on, from 0.</summary>
    public event Action<int>? Swiped;

    /// <summary>Where the pages stand, from 0 at the first to 1 at the last. Setting it raises nothing.</summary>
    public float Position { get; set => SetUi(ref field, value); }

    internal override bool KeepsDrag => true;

    int Steps => Math.Max(1, Pages.Length - 1);

    internal override void Press(Vector2 point) => (grabbedAt, grabbedPosition, dragging) = (point.X, Position, true);

    internal override void Drag(Vector2 point)
    {
        float width = Rect.Box.Size.X;
        if (width <= 0)
            return;
        float pages = grabbedPosition * Steps - (point.X - grabbedAt) / width;
        Position = Math.Clamp(pages, -Overpull, Steps + Overpull) / Steps;
        Scrolled?.Invoke(Position);
    }

    protected override void OnFrame()
    {
        if (!dragging || IsPressed)
            return;
        dragging = false;
        float moved = (Position - grabbedPosition) * Steps;
        int from = (int)MathF.Round(grabbedPosition * Steps);
        int page = Math.Abs(moved) < TurnShare ? from : from + Math.Sign(moved) * Math.Max(1, (int)MathF.Round(Math.Abs(moved)));
        Swiped?.Invoke(Math.Clamp(page, 0, Pages.Length - 1));
    }

    internal override void WriteInputs(LayoutInputs inputs)
    {
        base.WriteInputs(inputs);
        inputs.Add(Position);
        inputs.AddAll(Pages);
    }

    internal override void Arrange(Rect rect)
    {
        float width = rect.Box.Size.X;
        for (int i = 0; i < Pages.Length; i++)
            Pages[i].Box = Pages[i].Box.Moved(new((i - Position * Steps) * width, 0));
    }
}
