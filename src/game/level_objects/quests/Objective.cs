namespace Quib.Game;

/// <summary>One step of a quest, done when something reports it or when its condition holds.</summary>
public sealed class Objective
{
    /// <summary>Its name within its quest.</summary>
    [Authored]
    public string reference = "";

    [Authored]
    public string description = "";

    [Authored]
    public bool usesCondition;

    [Authored]
    public Condition completionCondition = new();
}
