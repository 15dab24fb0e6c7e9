namespace Quib.Engine;

/// <summary>Describes one state of a machine: its actions, which are told the state, and where it may lead.</summary>
public sealed class StateBuilder<T>
    where T : struct, Enum
{
    internal StateBuilder(T id) => Id = id;

    public T Id { get; }

    internal Action<T>? Enter { get; private set; }
    internal Action<T>? Exit { get; private set; }
    internal HashSet<T> Targets { get; } = [];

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

    public StateBuilder<T> LeadsTo(params IEnumerable<T> targets)
    {
        Targets.UnionWith(targets);
        return this;
    }
}
