namespace Quib.Game;

public static partial class GameUtils
{
    /// <summary>Lets a state lead to another, by a transition named after both.</summary>
    public static void SetTransition<T>(StateBuilder<T> from, T to)
        where T : struct, Enum => from.Transition(Name(from.Id, to), to);

    /// <summary>Moves to a state if the running one leads there; otherwise nothing happens.</summary>
    public static void Transition<T>(StateMachine<T> from, T to)
        where T : struct, Enum => from.Fire(Name(from.Current, to));

    static string Name<T>(T from, T to)
        where T : struct, Enum => $"{from}{to}";
}
