namespace Quib.Game;

/// <summary>Makes copies of a template on a timer, or each time its key fires, up to a cap of live copies.</summary>
public sealed class ObjectSpawner : Component, ILevelPart
{
    /// <summary>"" makes a timed spawner.</summary>
    [Authored]
    string m_key = "";

    [Authored]
    int m_maxAmount = 3;

    [Authored]
    float m_spawnDuration = 5;

    [Authored]
    Template? m_objectToSpawn;

    [Authored]
    Transform m_spawnPoint = null!;

    float m_timer;

    public List<SceneObject> SpawnedObjectList { get; set; } = [];

    public IEnumerable<string> Hears => [m_key];

    public void Inspect(LevelPartReport report)
    {
        report.Require(m_objectToSpawn is not null, "a spawner needs an \"objectToSpawn\"");
        if (m_key == "")
            report.NotZero(m_spawnDuration, "spawnDuration");
    }

    protected override void OnStart()
    {
        Listen(GameController.triggerEvent, OnTrigger);
        Listen(GameController.monsterDeadEvent, OnMonsterDead);
    }

    protected override void OnFrame()
    {
        if (m_key != "")
            return;

        // The timer runs on at the cap, so a copy that dies is replaced at the next full period.
        m_timer += Time.Delta;
        if (m_timer < m_spawnDuration)
            return;
        m_timer = 0;
        SpawnObject();
    }

    public void OnTrigger(string key, bool status, SceneObject? triggerSource)
    {
        if (key == m_key && status && m_key != "")
            SpawnObject();
    }

    public void SpawnObject()
    {
        // A copy destroyed by other means than death or the destroyer would otherwise hold its place for ever.
        SpawnedObjectList.RemoveAll(copy => !copy.Exists);
        if (SpawnedObjectList.Count >= m_maxAmount || m_objectToSpawn is null)
            return;

        var copy = m_objectToSpawn.Spawn(Object.Parent, m_spawnPoint.Position, rotation: 0);
        copy.Active = true;
        SpawnedObjectList.Add(copy);
    }

    public void OnMonsterDead(SceneObject monster) => SpawnedObjectList.Remove(monster);
}
