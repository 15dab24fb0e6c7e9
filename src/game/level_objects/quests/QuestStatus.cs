namespace Quib.Game;

/// <summary>How far the hero has come with one quest.</summary>
public sealed class QuestStatus(Quest quest)
{
    public readonly Quest quest = quest;

    /// <summary>In the order they were done; one done twice is here twice.</summary>
    public readonly List<string> completedObjectives = [];

    public Quest GetQuest() => quest;

    public int GetCompletedCount() => completedObjectives.Count;

    public void CompleteObjective(string objective)
    {
        if (quest.HasObjective(objective))
            completedObjectives.Add(objective);
    }

    public bool IsComplete() => quest.objectives.All(objective => IsObjectiveComplete(objective.reference));

    public bool IsObjectiveComplete(string objective) => completedObjectives.Contains(objective);
}
