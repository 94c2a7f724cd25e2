namespace Hashyard.Engine;

/// <summary>A still picture of a model, which is not built until the picture is first shown.</summary>
public sealed class Portrait(Func<SceneObject> model) : Sprite
{
    /// <summary>From above and a little to the side, for a model that faces +z.</summary>
    public static readonly Quaternion FromTheFront = Rotations.Euler(22, 150, 0);

    public Quaternion View { get; init; } = FromTheFront;

    public SceneObject Model() => model();
}
