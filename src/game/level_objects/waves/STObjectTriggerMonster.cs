namespace Quib.Game;

/// <summary>
/// Monsters placed in the level but hidden until a key fires; each then comes out of a growing portal, and when the
/// last of them dies the wave fires its next key.
/// </summary>
public sealed class STObjectTriggerMonster : Component, ILevelPart
{
    const float AudibleDistance = 10;

    /// <summary>The portals outlast the appearance by this much, so that none vanishes under a monster still growing.</summary>
    const float PortalLinger = 0.2f;

    [Authored]
    string m_key = "";

    [Authored]
    string m_nextWaveKey = "";

    /// <summary>Seconds of one appearance: half for the portal to grow, half for the monster.</summary>
    [Authored]
    float m_readySpawnTime = 2;

    /// <summary>Monsters, and anything else to show with them.</summary>
    [Authored]
    List<SceneObject> m_monsters = [];

    [Authored]
    Template m_portalTemplate = null!;

    [Authored]
    AudioClip? m_audioPortal;

    bool m_actived;
    readonly List<SceneObject> m_portals = [];
    readonly List<SceneObject> m_realMonsters = [];

    /// <summary>The wave's monsters still to die; what only shows with them is not counted.</summary>
    public int MonsterCount => m_realMonsters.Count;

    public IEnumerable<string> Fires => [m_nextWaveKey];

    public IEnumerable<string> Hears => [m_key];

    public void Inspect(LevelPartReport report)
    {
        report.Require(m_nextWaveKey != "", "a wave needs a \"nextWaveKey\", or nothing can tell it was cleared");
        report.NotZero(m_readySpawnTime, "readySpawnTime");
    }

    protected override void OnStart()
    {
        if (m_monsters.Count == 0)
            return;

        foreach (var entry in m_monsters)
        {
            entry.Active = false;
            if (entry.Get<STObjectMonster>() is not null)
                m_realMonsters.Add(entry);
        }

        Listen(GameController.triggerEvent, OnTrigger);
        Listen(GameController.monsterDeadEvent, OnMonsterDead);
    }

    public void OnTrigger(string key, bool state, SceneObject? triggerSource)
    {
        // An empty key is no key, so that a wave never starts on another's empty next key.
        if (key == "" || key != m_key || !state || m_actived)
            return;

        m_actived = true;
        foreach (var entry in m_monsters)
        {
            if (entry.Get<STObjectMonster>() is { } monster)
                Appear(monster);
            else
                entry.Active = true;
        }

        Run(ClearPortals());
    }

    public void OnMonsterDead(SceneObject monster)
    {
        if (!m_realMonsters.Remove(monster))
            return;

        m_monsters.Remove(monster);
        if (m_realMonsters.Count == 0)
            GameController.DoTrigger(m_nextWaveKey, true, null);
    }

    void Appear(STObjectMonster monster)
    {
        var at = monster.center.Position;
        var portal = m_portalTemplate.Spawn(Object.Parent, at, rotation: 0);
        m_portals.Add(portal);
        if (m_audioPortal is not null)
            SoundManager.PlaySound3D(m_audioPortal, AudibleDistance, false, at);
        PortalEntrance.Play(portal, monster.Object, monster, m_readySpawnTime * 0.5f);
    }

    IEnumerable<Wait> ClearPortals()
    {
        yield return Wait.Seconds(m_readySpawnTime + PortalLinger);
        foreach (var portal in m_portals)
            portal.Destroy();
        m_portals.Clear();
    }
}
