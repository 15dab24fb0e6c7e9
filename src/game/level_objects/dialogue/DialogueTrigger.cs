namespace Quib.Game;

/// <summary>Runs the handlers that a level binds to one action of a conversation.</summary>
public sealed class DialogueTrigger : Component
{
    [Authored]
    string action = "";

    /// <summary>Methods to call on other objects, in order.</summary>
    [Authored]
    Trigger2DHelper.TriggerHandler[] onTrigger = [];

    public void Trigger(string actionToTrigger)
    {
        if (actionToTrigger != action)
            return;
        foreach (var handler in onTrigger)
            if (handler is { target: { } target, method: { Length: > 0 } method })
                target.SendRequired(method);
    }
}
