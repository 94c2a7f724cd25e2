namespace Hashyard.Engine;

/// <summary>What an element shows. An object has at most one.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour of a label's letters or a line; an image is multiplied by it.</summary>
    public Color Color { get; set => SetUiLook(ref field, value); } = Color.White;

    internal virtual float NaturalWidth => 0;

    internal virtual float HeightFor(float width) => 0;

    internal abstract void Draw(DrawList list, Rect rect);

    /// <summary>Everything that its size and its quads are made from; see <see cref="LayoutInputs"/>.</summary>
    internal virtual void WriteInputs(LayoutInputs inputs)
    {
        inputs.Add(Enabled);
        inputs.Add(Color);
    }
}
