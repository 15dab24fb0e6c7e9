namespace Quib.Game;

/// <summary>One line of a conversation, known by its name.</summary>
public sealed class DialogueNode
{
    [Authored]
    public string name = "";

    /// <summary>The hero says it, rather than the one he talks to.</summary>
    [Authored]
    public bool isPlayerSpeaking;

    [Authored]
    public string text = "";

    /// <summary>Names of the lines that may follow, in order.</summary>
    [Authored]
    public List<string> children = [];

    /// <summary>The line's box in the authoring tool.</summary>
    [Authored]
    public DialogueRect rect = new();

    [Authored]
    public string onEnterAction = "";

    [Authored]
    public string onExitAction = "";

    [Authored]
    public Condition condition = new();

    public DialogueRect GetRect() => rect;

    public string GetText() => text;

    public List<string> GetChildren() => children;

    public bool IsPlayerSpeaking() => isPlayerSpeaking;

    public string GetOnEnterAction() => onEnterAction;

    public string GetOnExitAction() => onExitAction;

    public bool CheckCondition(IEnumerable<IPredicateEvaluator> evaluators) => condition.Check(evaluators);
}
