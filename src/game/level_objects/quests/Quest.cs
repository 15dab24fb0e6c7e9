namespace Quib.Game;

/// <summary>A task of named objectives. Its name, with spaces for underscores, is its title.</summary>
public sealed class Quest : Asset
{
    /// <summary>Where quests are kept, so that they can be found by name.</summary>
    const string Folder = "quests/";

    [Authored]
    public List<Objective> objectives = [];

    /// <summary>Promised, but nothing pays it yet.</summary>
    [Authored]
    public List<QuestReward> rewards = [];

    public string GetTitle() => Name.Replace('_', ' ');

    public int GetObjectiveCount() => objectives.Count;

    public IEnumerable<Objective> GetObjectives() => objectives;

    public IEnumerable<QuestReward> GetRewards() => rewards;

    public bool HasObjective(string objectiveRef) => objectives.Any(objective => objective.reference == objectiveRef);

    public static Quest? GetByName(string questName) => Catalogue.Get<Quest>(Folder + questName);
}
