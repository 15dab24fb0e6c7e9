namespace Quib.Game;

/// <summary>
/// A choice that a cutscene's timeline stops at. The answer goes on with the cutscene, switches on one of two
/// branches of its tracks, or ends it.
/// </summary>
public sealed partial class CutSceneBoardTrigger : Component
{
    /// <summary>The speed at which a board that does not wait plays on after OK.</summary>
    const float FastSpeed = 3;

    [Authored]
    string mesage = "";

    [Authored]
    string textOk = "OK";

    /// <summary>Empty, the board has no cancel button.</summary>
    [Authored]
    string textCancel = "CANCEL";

    [Authored]
    ActionType m_okAction = ActionType.Continue;

    [Authored]
    ActionType m_cancelAction = ActionType.Stop;

    /// <summary>OK is granted only after a rewarded video.</summary>
    [Authored]
    bool m_showAds;

    /// <summary>Seconds until the board cancels by itself; none at 0 or less.</summary>
    [Authored]
    int m_timeWaiting = -1;

    [Authored]
    bool m_hasToPause = true;

    [Authored]
    List<string> okGroups = [];

    [Authored]
    List<string> cancelGroup = [];

    bool m_trigger;
    bool m_result;

    protected override void OnCreate() => Listen(CutSceneController.boardResultEvent, OnBoardResult);

    protected override void OnStart() =>
        After(
            Wait.Frame,
            () =>
            {
                CutSceneController.ActiveGroups(false, okGroups);
                CutSceneController.ActiveGroups(false, cancelGroup);
            }
        );

    /// <summary>Called by the timeline where the choice stands.</summary>
    public void OnTrigger()
    {
        m_trigger = true;
        CutSceneController.PauseCutScene(m_hasToPause);
        CutSceneController.ActiveBoard(mesage, textOk, textCancel, m_showAds, m_timeWaiting, m_hasToPause);
    }

    /// <summary>Called by the timeline where the part that plays under a board that does not wait ends.</summary>
    public void OnFastEnd()
    {
        if (m_hasToPause)
            return;
        CutSceneController.UpdateCutsceneSpeed(1);
        CutSceneController.ActiveGroups(true, m_result ? okGroups : cancelGroup);
    }

    void OnBoardResult(bool isOk)
    {
        if (!m_trigger)
            return;

        switch (isOk ? m_okAction : m_cancelAction)
        {
            case ActionType.Stop:
                CutSceneController.BeginFinish();
                break;
            case ActionType.ActiveGroup:
                m_result = isOk;
                if (m_hasToPause)
                {
                    CutSceneController.ActiveGroups(true, isOk ? okGroups : cancelGroup);
                    CutSceneController.PauseCutScene(false);
                }
                else if (isOk)
                    CutSceneController.UpdateCutsceneSpeed(FastSpeed);
                if (isOk)
                    ReportSaved();
                break;
            case ActionType.Continue:
                CutSceneController.PauseCutScene(false);
                break;
        }
        m_trigger = false;
    }

    static void ReportSaved()
    {
        if (MainModel.gameInfo is { } run)
            TrackingManager.CutsceneBoardSave(run.level, run.world);
    }
}
