/*
 * Gives signals of none to three arguments a typed Raise, which packs them into the single value
 * that Notify carries and unpacks them for each handler in a lambda that captures nothing.
 */
namespace Quib.Engine;

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    /// <summary>
    /// Notify needs some value to carry, so an empty tuple stands in.
    /// </summary>
    public void Raise() => Notify(default(ValueTuple), static (handler, _) => handler());
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Notify(value, static (handler, value) => handler(value));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b) => Notify((a, b), static (handler, all) => handler(all.a, all.b));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 a, T2 b, T3 c) => Notify((a, b, c), static (handler, all) => handler(all.a, all.b, all.c));
}
