namespace Quib.Game;

/// <summary>Puts its quest on the level's list when the level calls for it, as a cutscene's timeline does.</summary>
public sealed class QuestGiver : Component
{
    [Authored]
    Quest m_quest = null!;

    /// <summary>Bound in the level; a timeline's marker cannot hand over the quest itself.</summary>
    public void Give() => Scene.Find<QuestList>()?.AddQuest(m_quest);
}
