namespace Quib.Game;

/// <summary>Marks one objective of a quest done, when the level calls for it.</summary>
public sealed class QuestCompletion : Component
{
    [Authored]
    Quest quest = null!;

    [Authored]
    string objective = "";

    public void CompleteObjective() => Scene.Find<QuestList>()?.CompleteObjective(quest, objective);
}
