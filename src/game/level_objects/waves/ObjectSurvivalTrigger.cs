namespace Quib.Game;

/// <summary>Fires its key once every monster of the level, those of waves included, is dead.</summary>
public sealed class ObjectSurvivalTrigger : Component, ILevelPart
{
    /// <summary>Frames to wait, so that every monster and wave of the level has set itself up before the count.</summary>
    const int SettlingFrames = 3;

    [Authored]
    string m_key = "";

    int m_monsterCount;

    public IEnumerable<string> Fires => [m_key];

    protected override void OnStart()
    {
        Listen(GameController.monsterDeadEvent, CountMonsterDead);
        Run(Count());
    }

    IEnumerable<Wait> Count()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.Frame;
        m_monsterCount =
            Scene.FindAll<STObjectMonster>().Count
            + Scene.FindAll<STObjectTriggerMonster>().Sum(wave => wave.MonsterCount);
    }

    public void CountMonsterDead(SceneObject monster)
    {
        m_monsterCount -= 1;
        if (m_monsterCount == 0)
            GameController.DoTrigger(m_key, true, null);
        Log.Info($"Check monster left {m_monsterCount}");
    }
}
