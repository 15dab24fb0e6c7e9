namespace Quib.Game;

/// <summary>The quests of this level and how far each has come; it lasts as long as the level.</summary>
public sealed class QuestList : Component, IPredicateEvaluator
{
    public readonly List<QuestStatus> statuses = [];

    /// <summary>After every change.</summary>
    public Signal onUpdate { get; } = new();

    /// <summary>Bound in the level.</summary>
    public void AddQuest(Quest quest)
    {
        if (HasQuest(quest))
            return;
        statuses.Add(new(quest));
        onUpdate.Raise();
    }

    public bool HasQuest(Quest quest) => GetQuestStatus(quest) is not null;

    public QuestStatus? GetQuestStatus(Quest quest) => statuses.FirstOrDefault(status => status.quest == quest);

    /// <summary>An objective of a quest not on the list changes nothing.</summary>
    public void CompleteObjective(Quest quest, string objective)
    {
        if (GetQuestStatus(quest) is { } status)
        {
            status.CompleteObjective(objective);
            if (status.IsComplete())
                GiveReward(quest);
        }
        onUpdate.Raise();
    }

    public bool IsQuestCompleted(Quest quest) => GetQuestStatus(quest)?.IsComplete() ?? false;

    public IEnumerable<QuestStatus> GetStatuses() => statuses;

    /// <summary>Bound in the level: completes every open objective whose condition now holds.</summary>
    public void CompleteObjectivesPredicates()
    {
        var evaluators = Object.Components.OfType<IPredicateEvaluator>().ToList();
        foreach (var status in statuses.ToList().Where(status => !status.IsComplete()))
        foreach (var objective in status.quest.objectives.ToList())
            if (
                !status.IsObjectiveComplete(objective.reference)
                && objective.usesCondition
                && objective.completionCondition.Check(evaluators)
            )
                CompleteObjective(status.quest, objective.reference);
    }

    /// <summary>Rewards are promised by quests but not yet paid.</summary>
    public void GiveReward(Quest quest) { }

    public bool? Evaluate(string predicate, List<string> parameters) =>
        predicate switch
        {
            "HasQuest" => parameters.Count > 0 && Quest.GetByName(parameters[0]) is { } quest && HasQuest(quest),
            _ => null,
        };
}
