namespace Hashyard.Engine;

/// <summary>
/// A component of which a stage has one. It can be found from the moment its tree joins the stage, shown or hidden,
/// before any creation hook of that tree. A second copy destroys its object.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly StageLocal<T?> registered = new(() => null);

    public static T Instance => Existing ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this scene.");

    /// <summary>For callers that also run in scenes without one.</summary>
    public static T? Existing => registered.Value is { IsGone: false } instance ? instance : null;

    private protected sealed override bool Joins()
    {
        if (Existing is not null)
            return false;
        registered.Value = (T)this;
        return true;
    }
}
