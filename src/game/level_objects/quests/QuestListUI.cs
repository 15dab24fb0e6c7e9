namespace Quib.Game;

/// <summary>The level's quests on its HUD, one row each, redrawn whenever one changes.</summary>
public sealed class QuestListUI : Component
{
    [Authored]
    Template m_questTemplate = null!;

    QuestList? m_questList;

    /// <summary>The list is the scene's own; the one handed over is not kept. A level without one shows nothing.</summary>
    public void Init(QuestList? questList)
    {
        if (m_questList is { } old)
            StopListening(old.onUpdate);
        m_questList = Scene.Find<QuestList>();
        if (m_questList is null)
            return;
        Listen(m_questList.onUpdate, Redraw);
        Redraw();
    }

    public void Redraw()
    {
        foreach (var row in Object.Children.ToList())
            row.Destroy();
        foreach (var status in m_questList?.GetStatuses() ?? [])
            m_questTemplate.Spawn(Object).Require<QuestItemUI>().SetUp(status);
    }
}
