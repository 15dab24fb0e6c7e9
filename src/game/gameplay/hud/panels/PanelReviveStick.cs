namespace Quib.Game;

/// <summary>The last chance after a death with no heart left: a video revives the hero, else the level is failed.</summary>
public sealed class PanelReviveStick : Component
{
    const int CountdownSeconds = 10;

    [Authored]
    Label m_textTime = null!;

    [Authored]
    Skeleton m_characterSkeleton = null!;

    Routine? m_countdown;

    protected override void OnCreate()
    {
        m_countdown = Run(Countdown());
        // A profile that has chosen no skin yet keeps the one drawn.
        if (MainModel.currentSkin != "")
            m_characterSkeleton.SetSkin(MainModel.currentSkin);
    }

    IEnumerable<Wait> Countdown()
    {
        for (var counter = CountdownSeconds; counter > 0; counter--)
        {
            m_textTime.Text = $"({counter})";
            yield return Wait.Seconds(1);
        }
        Fail();
    }

    static void Fail()
    {
        MainController.ClosePopup(PopupType.ReviveStick, true);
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

    static void Revive()
    {
        GameController.Revive();
        var run = MainModel.gameInfo;
        TrackingManager.ReviveLevel(run.level, run.world);
        MainController.ClosePopup(PopupType.ReviveStick, true);
    }

    /// <summary>Vanishes at once rather than shrinking, since the level is left behind it.</summary>
    public void CloseOnclick()
    {
        Answered();
        Transform.LocalScale = Vector2.Zero;
        Fail();
    }
}
