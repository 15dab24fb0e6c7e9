namespace Quib.Game;

/// <summary>Runs routines that must outlive whoever starts them, such as a boss that dies or a popup that closes.</summary>
public sealed class CoroutineHelper : Component
{
    static SceneObject? m_go;

    /// <summary>Starts a routine on an object that lasts, through changes of scene, for as long as the game runs.</summary>
    /// <remarks>All routines share the host's one helper, so that a long game does not pile up a component a call.</remarks>
    public static Routine NewCoroutine(IEnumerable<Wait> routine)
    {
        if (m_go is not { IsDoomed: false })
            m_go = new("corountine") { Persistent = true };
        return (m_go.Get<CoroutineHelper>() ?? m_go.Add<CoroutineHelper>()).Run(routine);
    }

    internal static void Reset() => m_go = null;
}
