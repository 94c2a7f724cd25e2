namespace Hashyard.Engine;

/// <summary>Moves a child that is larger than itself by wheel and drag. It goes with a <see cref="Clip"/>.</summary>
public sealed class ScrollView : Control
{
    const float WheelStep = 90, Friction = 6, ShortestThumb = 28;

    /// <summary>A child anchored at the top, or at the left when it scrolls sideways.</summary>
    public required Rect Content { get; set => SetUiObject(ref field, value); }

    /// <summary>A child anchored at the top right that shows how far down the list is.</summary>
    public Rect? Thumb { get; set => SetUiObject(ref field, value); }
    public bool Sideways { get; set => SetUi(ref field, value); }

    float lastDragged, draggedThisFrame, speed;

    /// <summary>Units from the start. It is kept within the content when next laid out.</summary>
    public float Position { get; set => SetUi(ref field, value); }

    /// <summary>By how much the content was larger than the view when last laid out.</summary>
    internal float Overflow { get; private set; }

    internal override bool KeepsDrag => true;

    /// <summary>Puts an element of the content in the middle of the view, as far as the ends allow.</summary>
    public void Reveal(Rect element)
    {
        float beyondMiddle = Along(Rect.ToLocal(element.ScreenArea.Center));
        (Position, speed) = (Position + beyondMiddle, 0);
    }

    internal void TurnWheel(float notches) => (Position, speed) = (Position - notches * WheelStep, 0);

    internal override void Press(Vector2 point) => (lastDragged, speed) = (Along(point), 0);

    internal override void Drag(Vector2 point)
    {
        float step = lastDragged - Along(point);
        (lastDragged, draggedThisFrame) = (Along(point), draggedThisFrame + step);
        Position = Math.Clamp(Position + step, 0, Overflow);
    }

    protected override void OnFrame()
    {
        if (IsPressed && Time.Delta > 0)
            speed = float.Lerp(speed, draggedThisFrame / Time.Delta, 0.5f);
        else if (Math.Abs(speed) > 1)
            (Position, speed) = (Position + speed * Time.Delta, speed * MathF.Exp(-Friction * Time.Delta));
        draggedThisFrame = 0;
    }

    internal override void WriteInputs(LayoutInputs inputs)
    {
        base.WriteInputs(inputs);
        inputs.Add(Content);
        inputs.Add(Thumb);
        inputs.Add(Sideways);
        inputs.Add(Position);
    }

    internal override void Arrange(Rect rect)
    {
        var excess = Content.Box.Size - rect.Box.Size;
        Overflow = Math.Max(0, Sideways ? excess.X : excess.Y);
        Position = Math.Clamp(Position, 0, Overflow);
        Content.Box = Content.Box.Moved(Sideways ? new(-Position, 0) : new(0, Position));
        if (Thumb is null)
            return;
        float view = rect.Box.Size.Y, length = Overflow > 0 ? Math.Max(ShortestThumb, view * view / (view + Overflow)) : 0;
        float top = view / 2 - (view - length) * Position / Math.Max(1, Overflow);
        Thumb.Box = new(Thumb.Box.Min with { Y = top - length }, Thumb.Box.Max with { Y = top });
    }

    float Along(Vector2 point) => Sideways ? point.X : -point.Y;
}
