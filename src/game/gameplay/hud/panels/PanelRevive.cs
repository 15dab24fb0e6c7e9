namespace Quib.Game;

/// <summary>The last chance after a death with no heart left: a video revives the hero, else the level is failed.</summary>
public abstract class PanelRevive : Component
{
    const int CountdownSeconds = 10;

    [Authored]
    Label m_textTime = null!;

    Routine? m_countdown;

    /// <summary>The kind of popup it is, which it closes.</summary>
    protected abstract PopupType Kind { get; }

    protected override void OnCreate() => m_countdown = Run(Countdown());

    IEnumerable<Wait> Countdown()
    {
        for (var counter = CountdownSeconds; counter > 0; counter--)
        {
            m_textTime.Text = $"({counter})";
            yield return Wait.Seconds(1);
        }
        Fail();
    }

    void Fail()
    {
        MainController.ClosePopup(Kind, true);
        GameController.FailLevel();
        GameController.Quit(QuitGameReason.Fail, true);
    }

    void Answered()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        m_countdown?.Stop();
    }

    /// <summary>Without a video the panel waits for another tap, and never fails the level by itself.</summary>
    public void RiviveOnclick()
    {
        Answered();
        AdsManager.api.ShowVideoReward(Revive);
    }

    void Revive()
    {
        GameController.Revive();
        var run = MainModel.gameInfo;
        TrackingManager.ReviveLevel(run.level, run.world);
        MainController.ClosePopup(Kind, true);
    }

    /// <summary>Vanishes at once rather than shrinking, since the level is left behind it.</summary>
    public void CloseOnclick()
    {
        Answered();
        Transform.LocalScale = Vector2.Zero;
        Fail();
    }
}
