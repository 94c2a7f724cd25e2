namespace Hashyard.Engine;

/// <summary>
/// A game-wide event, declared <c>static readonly</c>; each stage has its own listeners. They are called in the order in
/// which they subscribed, hidden or not, and are dropped when their owner is destroyed. Several values travel as a record.
/// </summary>
public sealed class Broadcast<T>
{
    // Replaced, never changed, so that listeners may come and go during a raise.
    readonly StageLocal<(Component Owner, Action<T> Handler)[]> listeners = new(() => []);

    public void Subscribe(Component owner, Action<T> handler) =>
        listeners.Value = [.. listeners.Value.Where(listener => !listener.Owner.IsGone), (owner, handler)];

    public void Unsubscribe(Component owner) =>
        listeners.Value = Array.FindAll(listeners.Value, listener => listener.Owner != owner);

    public void Raise(T value)
    {
        foreach (var (owner, handler) in listeners.Value)
        {
            if (!owner.IsGone)
                Log.Guard(handler, value);
        }
    }
}

/// <summary>A <see cref="Broadcast{T}"/> that carries nothing.</summary>
public sealed class Broadcast
{
    readonly Broadcast<ValueTuple> inner = new();

    public void Subscribe(Component owner, Action handler) => inner.Subscribe(owner, _ => handler());

    public void Unsubscribe(Component owner) => inner.Unsubscribe(owner);

    public void Raise() => inner.Raise(default);
}
