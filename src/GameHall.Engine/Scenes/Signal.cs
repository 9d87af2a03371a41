namespace GameHall.Engine;

/// <summary>An event whose subscriptions end with the nodes that made them.</summary>
public sealed class Signal<T>
{
    readonly List<(Node Owner, Action<T> Handler)> subscribers = [];

    public void Subscribe(Node owner, Action<T> handler) => subscribers.Add((owner, handler));

    /// <summary>Calls the handlers in the order in which they subscribed.</summary>
    public void Raise(T argument)
    {
        subscribers.RemoveAll(static subscriber => subscriber.Owner.IsDestroyed);
        foreach (var (owner, handler) in subscribers.ToArray())
        {
            if (!owner.IsDestroyed)
            {
                handler(argument);
            }
        }
    }

    public void Clear() => subscribers.Clear();
}

/// <summary>A <see cref="Signal{T}"/> without an argument.</summary>
public sealed class Signal
{
    readonly Signal<bool> inner = new();

    public void Subscribe(Node owner, Action handler) => inner.Subscribe(owner, _ => handler());

    public void Raise() => inner.Raise(true);

    public void Clear() => inner.Clear();
}
