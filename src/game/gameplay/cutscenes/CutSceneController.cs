namespace Quib.Game;

/// <summary>Where the cutscene player, the curtain and the skip widget meet.</summary>
public static class CutSceneController
{
    /// <summary>A letterbox step: through a closed screen or not, its length, and whether it ends the cutscene.</summary>
    public static Signal<bool, float, bool> transitionEvent { get; private set; } = new();
    public static Signal finishEvent { get; private set; } = new();
    public static Signal<bool> activateFastForwardEvent { get; private set; } = new();
    public static Signal nextActionEvent { get; private set; } = new();

    internal static void Reset() =>
        (transitionEvent, finishEvent, activateFastForwardEvent, nextActionEvent) = (new(), new(), new(), new());

    public static void DoCutSceneTransition(bool isFull, float duration, bool finish) =>
        transitionEvent.Raise(isFull, duration, finish);

    public static void Finish() => finishEvent.Raise();

    public static void ActivateFastForward(bool show) => activateFastForwardEvent.Raise(show);

    public static void NextCutSceneAction() => nextActionEvent.Raise();
}
