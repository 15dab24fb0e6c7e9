/*
 * Each notice event restarts the one toast: OnNotice resets it to its home position, then the Show
 * routine runs the slides and the hold in turn and hides it.
 */
namespace Quib.Game;

/// <summary>The notice toast: it drops in from above the top edge with a message, waits, and goes back up.</summary>
public sealed class MessageUI : Component
{
    const float Drop = 300;

    /// <summary>Past the letterbox bar of a cutscene.</summary>
    const float CutsceneDrop = 500;

    const float SlideSeconds = 0.5f;
    const float HoldSeconds = 2;

    [Authored]
    Rect m_toast = null!;

    [Authored]
    Label m_message = null!;

    Vector2 m_home;

    protected override void OnCreate()
    {
        m_home = m_toast.At;
        m_toast.Object.Active = false;
        Listen(MainController.noticeEvent, OnNotice);
    }

    void OnNotice(string message)
    {
        // A routine left from the last notice would hide this message early, and its tween would
        // go on moving the toast.
        StopAllRoutines();
        m_toast.KillTweens();
        m_toast.At = m_home;
        m_message.Text = message;
        m_toast.Object.Active = true;
        Run(Show(DropFor()));
    }

    static float DropFor() =>
        MainModel.currentSceneType == SceneType.Game && MainModel.inCutscene ? CutsceneDrop : Drop;

    IEnumerable<Wait> Show(float drop)
    {
        // Y grows upward, so a home Y of 100 slides to -200, or to -400 in a cutscene.
        yield return Wait.For(Slide(m_home.Y - drop));
        yield return Wait.RealSeconds(HoldSeconds);
        yield return Wait.For(Slide(m_home.Y));
        m_toast.Object.Active = false;
    }

    IEnumerable<Wait> Slide(float y)
    {
        var done = false;
        // Unscaled, like the real-time hold, so the toast still comes and goes while game time is
        // stopped.
        m_toast.MoveYTo(y, SlideSeconds).Unscaled().OnComplete(() => done = true);
        yield return Wait.Until(() => done);
    }
}
