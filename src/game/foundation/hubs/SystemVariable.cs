namespace Quib.Game;

/// <summary>What the outside services have reported.</summary>
public static class SystemVariable
{
    /// <summary>An update is available and has not been started.</summary>
    public static bool updateReady;

    public static bool analyticsReady;

    internal static void Reset() => updateReady = analyticsReady = false;
}
