namespace Quib.Game;

/// <summary>
/// The monsters a boss calls up through small portals, and the portals: each monster waits, paused, until its portal
/// has opened, grows into the level and only then begins.
/// </summary>
public sealed class BossSummons
{
    const float GrowSeconds = 1;

    readonly List<SceneObject> m_portals = [];
    readonly List<SceneObject> m_currentMonsters = [];

    /// <summary>A new wave: the monsters of the one before stay in the level, but no longer count.</summary>
    public void NewWave() => m_currentMonsters.Clear();

    public SceneObject Summon(Template monster, Template portal, SceneObject? parent, Vector2 at)
    {
        var summoned = Shots.Fire(monster, parent, at);
        summoned.Active = false;
        m_currentMonsters.Add(summoned);

        var door = Shots.Fire(portal, parent, at);
        m_portals.Add(door);
        PortalEntrance.Play(door, summoned, summoned.Get<STObjectMonster>(), GrowSeconds);
        return summoned;
    }

    /// <summary>Counts a monster of the wave as dead; true when it was the last.</summary>
    public bool Forget(SceneObject monster) => m_currentMonsters.Remove(monster) && m_currentMonsters.Count == 0;

    public void DestroyPortals()
    {
        foreach (var portal in m_portals.Where(portal => portal.Exists))
            portal.Destroy();
    }

    /// <summary>The boss is dead: its wave and its portals go with it.</summary>
    public void DestroyAll()
    {
        foreach (var monster in m_currentMonsters.Where(monster => monster.Exists))
            monster.Destroy();
        DestroyPortals();
    }
}
