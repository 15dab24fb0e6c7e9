namespace Quib.Engine;

/// <summary>What happens to the program as a whole.</summary>
public static class Application
{
    /// <summary>True when the window loses the focus, false when it gets it back.</summary>
    public static Signal<bool> PauseChanged => Stage.Current.PauseChanged;

    /// <summary>The program's package identifier, as the system gives it.</summary>
    public static string Identifier => Stage.Current.ApplicationId;

    /// <summary>Raised once, while every object still exists.</summary>
    public static Signal Quitting => Stage.Current.Quitting;
}
