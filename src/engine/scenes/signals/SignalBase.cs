namespace Quib.Engine;

/// <summary>
/// An event that components listen to, switched on or not, until they are destroyed. Listeners are called in the order
/// they came; one who comes during a raise waits for the next, and one who throws does not keep the rest from hearing.
/// </summary>
public abstract class SignalBase<THandler> : ISignal
    where THandler : Delegate
{
    (Component Owner, THandler Handler)[] m_listeners = [];

    public int ListenerCount => m_listeners.Length;

    void ISignal.Remove(Component owner) => m_listeners = Array.FindAll(m_listeners, entry => entry.Owner != owner);

    internal void Add(Component owner, THandler handler) => m_listeners = [.. m_listeners, (owner, handler)];

    private protected void Notify<TArguments>(TArguments arguments, Action<THandler, TArguments> call)
    {
        foreach (var (owner, handler) in m_listeners)
            if (owner.Exists)
                owner.Guard(static all => all.call(all.handler, all.arguments), (call, handler, arguments));
    }
}
