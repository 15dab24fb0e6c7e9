namespace Quib.Game;

public static partial class GameUtils
{
    /// <summary>Lets a state lead to another. State machines declare every way out through here.</summary>
    public static void SetTransition<T>(StateBuilder<T> from, T to)
        where T : struct, Enum => from.LeadsTo(to);

    /// <summary>Moves to a state if the running one leads there; otherwise nothing happens.</summary>
    public static void Transition<T>(StateMachine<T> from, T to)
        where T : struct, Enum => from.Request(to);
}
