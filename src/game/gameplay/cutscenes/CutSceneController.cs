/*
 * Relays cutscene news through signals, so that the components need no reference to each other. A
 * choice makes a round trip: CutSceneBoardTrigger sets the pause and calls ActiveBoard, CutSceneUI
 * shows the board and answers through DoBoardResult, and the trigger turns the answer into a
 * pause, speed, group or finish call. The class keeps no state but the signals themselves.
 */
namespace Quib.Game;

/// <summary>Where the cutscene player, the curtain, the choice board and the skip widget meet.</summary>
public static class CutSceneController
{
    /// <summary>A letterbox step: through a closed screen or not, its length, and whether it ends the cutscene.</summary>
    public static Signal<bool, float, bool> transitionEvent { get; private set; } = new();
    public static Signal finishEvent { get; private set; } = new();
    public static Signal<bool> activateFastForwardEvent { get; private set; } = new();
    public static Signal nextActionEvent { get; private set; } = new();
    public static Signal<bool> pauseEvent { get; private set; } = new();

    /// <summary>Switches the named track groups on or off.</summary>
    public static Signal<bool, List<string>> activeGroupEvent { get; private set; } = new();

    public static Signal<CutSceneBoard> boardEvent { get; private set; } = new();
    public static Signal<bool> boardResultEvent { get; private set; } = new();
    public static Signal beginFinishEvent { get; private set; } = new();
    public static Signal<float> updateSpeedEvent { get; private set; } = new();

    /// <summary>
    /// Puts new signals in place of the old ones, so a listener added before this hears nothing
    /// raised afterwards and must listen again.
    /// </summary>
    internal static void Reset()
    {
        (transitionEvent, finishEvent, activateFastForwardEvent, nextActionEvent) = (new(), new(), new(), new());
        (pauseEvent, activeGroupEvent, boardEvent, boardResultEvent) = (new(), new(), new(), new());
        (beginFinishEvent, updateSpeedEvent) = (new(), new());
    }

    public static void DoCutSceneTransition(bool isFull, float duration, bool finish) =>
        transitionEvent.Raise(isFull, duration, finish);

    /// <summary>Leaves cutscene mode, and counts a first cutscene that a new player sits through.</summary>
    public static void Finish()
    {
        // Cleared before the raise, so that listeners to finishEvent already find the cutscene
        // mode off.
        MainModel.inCutscene = false;
        finishEvent.Raise();
        var loader = ConfigLoader.instance;
        if (loader.mapLevel == 0 && MainModel.gameInfo is { } run)
            TrackingManager.IngameAction($"{SavedText.Of(loader.GetFakeLevelIndex(run.level, run.world))}_0");
    }

    public static void ActivateFastForward(bool show) => activateFastForwardEvent.Raise(show);

    public static void NextCutSceneAction() => nextActionEvent.Raise();

    /// <summary>
    /// False resumes play; a board that does not wait raises false as it opens.
    /// </summary>
    public static void PauseCutScene(bool pause) => pauseEvent.Raise(pause);

    public static void ActiveGroups(bool active, List<string> groups) => activeGroupEvent.Raise(active, groups);

    public static void ActiveBoard(
        string message,
        string textOk,
        string textCancel,
        bool showAds,
        int timeWait,
        bool hasToPause
    ) => boardEvent.Raise(new(message, textOk, textCancel, showAds, timeWait, hasToPause));

    /// <summary>
    /// Reaches each listening trigger, but only one whose OnTrigger has run since its last answer
    /// acts on it.
    /// </summary>
    public static void DoBoardResult(bool isOk) => boardResultEvent.Raise(isOk);

    public static void BeginFinish() => beginFinishEvent.Raise();

    /// <summary>
    /// 1 is normal speed; a board that does not wait raises 3 after OK and 1 again at OnFastEnd.
    /// </summary>
    public static void UpdateCutsceneSpeed(float value) => updateSpeedEvent.Raise(value);
}
