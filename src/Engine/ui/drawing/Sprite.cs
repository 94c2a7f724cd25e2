namespace Hashyard.Engine;

/// <summary>
/// A square picture for an <see cref="Image"/>: an <see cref="Icon"/> or the <see cref="Portrait"/> of a model.
/// </summary>
public abstract class Sprite;
