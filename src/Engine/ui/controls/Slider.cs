/*
 * Turns a press or drag along the width into a value between Min and Max, and Arrange turns the
 * value back into the handle's place and the fill. Both ways measure by Travel, so they agree.
 */
namespace Hashyard.Engine;

public sealed class Slider : Control
{
    public required Image Fill { get; set => SetUiObject(ref field, value); }

    /// <summary>A child of the slider, which moves it along its width.</summary>
    public required Rect Handle { get; set => SetUiObject(ref field, value); }

    public float Min { get; set => SetUi(ref field, value); }
    public float Max { get; set => SetUi(ref field, value); } = 1;
    public bool WholeNumbers;

    /// <summary>Raised when the player moves it, not when code sets it.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        // The field keeps what was set and only reading clamps it, so Value may be set before Min
        // and Max.
        get => Math.Max(Min, Math.Min(field, Max));
        set => SetUi(ref field, WholeNumbers ? MathF.Round(value) : value);
    }

    internal override bool KeepsDrag => true;

    internal override void Press(Vector2 point) => Drag(point);

    internal override void Drag(Vector2 point)
    {
        float before = Value;
        Value = float.Lerp(Min, Max, Math.Clamp(point.X / Travel(Rect) + 0.5f, 0, 1));
        if (Value != before)
            Changed?.Invoke(Value);
    }

    internal override void WriteInputs(LayoutInputs inputs)
    {
        base.WriteInputs(inputs);
        inputs.Add(Handle);
        inputs.Add(Fill);
        inputs.Add(Value);
        inputs.Add(Min);
        inputs.Add(Max);
    }

    internal override void Arrange(Rect rect)
    {
        float x = ((Max > Min ? (Value - Min) / (Max - Min) : 0) - 0.5f) * Travel(rect);
        Handle.Box = Area.Around(new(x, 0), Handle.Box.Size);
        // The fill ends at the handle's centre: at width 200 with a handle of 20, a quarter gives
        // x = -45 and a fill of 0.275.
        Fill.FillAmount = 0.5f + x / rect.Box.Size.X;
    }

    float Travel(Rect rect) => Math.Max(1, rect.Box.Size.X - Handle.Box.Size.X);
}
