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

    /// <summary>Every monster called up, of any wave, by the point it was called to.</summary>
    readonly List<(SceneObject Monster, Vector2 At)> m_called = [];

    /// <summary>A new wave: the monsters of the one before stay in the level, but no longer count.</summary>
    public void NewWave() => m_currentMonsters.Clear();

    /// <summary>Whether a monster of an earlier wave still stands at this point, so that no other is called onto it.</summary>
    public bool Holds(Vector2 at) => m_called.Any(called => called.At == at && IsStanding(called.Monster));

    public SceneObject Summon(Template monster, Template portal, SceneObject? parent, Vector2 at)
    {
        var summoned = Shots.Fire(monster, parent, at);
        summoned.Active = false;
        m_currentMonsters.Add(summoned);
        m_called.RemoveAll(called => !IsStanding(called.Monster));
        m_called.Add((summoned, at));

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

    /// <summary>The boss is dead: all he called, of every wave, and the portals go with him.</summary>
    public void DestroyAll()
    {
        foreach (var (monster, _) in m_called.Where(called => called.Monster.Exists))
            monster.Destroy();
        m_called.Clear();
        DestroyPortals();
    }

    static bool IsStanding(SceneObject monster) =>
        monster.Exists && !monster.IsDoomed && monster.Get<STObjectMonster>() is not { isDead: true };
}
