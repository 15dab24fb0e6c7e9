namespace Quib.Engine;

/// <summary>Describes one state of a machine: its actions, which are told the state, and its named ways out.</summary>
public sealed class StateBuilder<T>
    where T : struct, Enum
{
    internal StateBuilder(T id) => Id = id;

    public T Id { get; }

    internal Action<T>? Enter { get; private set; }
    internal Action<T>? Exit { get; private set; }
    internal Action<T>? Frame { get; private set; }
    internal Dictionary<string, T> Transitions { get; } = [];

    public StateBuilder<T> OnEnter(Action<T> action)
    {
        Enter += action;
        return this;
    }

    public StateBuilder<T> OnExit(Action<T> action)
    {
        Exit += action;
        return this;
    }

    /// <summary>Runs on each <see cref="StateMachine{T}.Update"/> while this is the current state.</summary>
    public StateBuilder<T> OnUpdate(Action<T> action)
    {
        Frame += action;
        return this;
    }

    /// <summary>Declares a way out of this state by name. A name declared twice leads to the last target.</summary>
    public StateBuilder<T> Transition(string name, T target)
    {
        Transitions[name] = target;
        return this;
    }
}
