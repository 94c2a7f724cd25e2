namespace Hashyard.Engine;

/// <summary>
/// Shows a model live, painted anew each frame. For one that stands still, an image of a <see cref="Portrait"/> is free.
/// </summary>
public sealed class ModelView : Graphic
{
    public SceneObject? Model { get; set => SetUiObject(ref field, value); }
    public Quaternion View = Portrait.FromTheFront;

    /// <summary>
    /// The box to keep in the picture. Without one it follows the model's bounds, which pulse as the model moves.
    /// </summary>
    public Bounds? Frame;

    protected override void OnEnabled() => Owner.Stage!.System<AnimatorSystem>().Portraits.Add(this);

    protected override void OnDisabled() => Owner.Stage!.System<AnimatorSystem>().Portraits.Remove(this);

    // The picture is painted anew each frame in any case: only what places its quad counts here.
    internal override void WriteInputs(LayoutInputs inputs)
    {
        base.WriteInputs(inputs);
        inputs.Add(Model);
    }

    internal override void Draw(DrawList list, Rect rect)
    {
        if (Model is not null)
            list.Picture(rect.Inner, this, Color);
    }
}
