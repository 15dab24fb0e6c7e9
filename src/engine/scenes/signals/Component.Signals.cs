namespace Quib.Engine;

public abstract partial class Component
{
    List<ISignal>? m_signals;

    /// <summary>Hears a signal from now until this component is destroyed.</summary>
    public void Listen<THandler>(SignalBase<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        if (Object.IsDestroyed)
            return;

        signal.Add(this, handler);
        (m_signals ??= []).Add(signal);
    }

    /// <summary>Stops hearing a signal ahead of time.</summary>
    public void StopListening<THandler>(SignalBase<THandler> signal)
        where THandler : Delegate
    {
        ((ISignal)signal).Remove(this);
        m_signals?.Remove(signal);
    }

    void StopListening()
    {
        m_signals?.ForEach(signal => signal.Remove(this));
        m_signals = null;
    }
}
