namespace Quib.Game;

/// <summary>The choice board on screen: a message, OK (perhaps behind a video), perhaps cancel, perhaps a countdown.</summary>
public sealed class CutSceneUI : Component
{
    /// <summary>Seconds between a countdown running out and its cancel.</summary>
    const float CancelDelay = 1;

    const float AttentionScale = 1.08f;
    const float AttentionSeconds = 0.4f;

    [Authored]
    SceneObject m_board = null!;

    [Authored]
    Label m_textMessage = null!;

    [Authored]
    Label m_textOk = null!;

    [Authored]
    Label m_textCancel = null!;

    [Authored]
    SceneObject m_iconAds = null!;

    [Authored]
    Image m_timeProgress = null!;

    [Authored]
    SceneObject m_buttonCancel = null!;

    [Authored]
    SceneObject m_buttonOk = null!;

    [Authored]
    SceneObject m_messageBox = null!;

    bool m_showAds;
    Routine? m_countdown;
    Tween? m_attention;

    protected override void OnCreate()
    {
        Listen(CutSceneController.boardEvent, OnBoard);
        m_board.Active = false;
    }

    void OnBoard(CutSceneBoard board)
    {
        m_countdown?.Stop();
        m_showAds = board.showAds;
        m_board.Active = true;

        // The fill goes with the track it lies in.
        m_timeProgress.Object.Parent!.Active = board.timeWait > 0;
        m_iconAds.Active = board.showAds;
        m_messageBox.Active = board.message != "";
        m_buttonCancel.Active = board.textCancel != "";
        (m_textMessage.Text, m_textOk.Text, m_textCancel.Text) = (board.message, board.textOk, board.textCancel);
        TakeStyle();

        m_attention?.Kill();
        m_buttonOk.Transform.LocalScale = Vector2.One;
        if (board.showAds)
            m_attention = m_buttonOk.Transform.ScaleTo(AttentionScale, AttentionSeconds).Loop(LoopKind.YoYo);

        if (board.timeWait > 0)
            m_countdown = Run(CountDown(board.timeWait));
    }

    /// <summary>A style number out of the list's range gives the first style.</summary>
    void TakeStyle()
    {
        var styles = ConfigLoader.instance.buttonStyleConfig.styles;
        if (styles.Length == 0)
            return;

        var number = RemoteConfig.buttonCutsceneStyle;
        var style = styles[number >= 0 && number < styles.Length ? number : 0];
        m_buttonOk.Find("bg")?.Get<Image>()?.Sprite = style.buttonOkSprite;
        m_timeProgress.Sprite = style.processSprite;
        if (number > 0 && number < styles.Length)
            m_timeProgress.Color = style.color;
    }

    IEnumerable<Wait> CountDown(int timeWait)
    {
        for (var elapsed = 0f; elapsed < timeWait; elapsed += Time.Delta)
        {
            m_timeProgress.Amount = (timeWait - elapsed) / timeWait;
            yield return Wait.Frame;
        }

        m_board.Active = false;
        yield return Wait.Seconds(CancelDelay);
        OnBoardCancel();
    }

    public void OnBoardOk()
    {
        if (!m_showAds)
        {
            Answer(true);
            return;
        }

        // Only a video watched to its reward answers; one closed early leaves the board, and its countdown, as they were.
        AdsManager.api.ShowVideoReward(() =>
        {
            Answer(true);
            TrackingManager.WatchAdsDoCutScene(SavedText.Of(ConfigLoader.instance.fakeMapLevel));
        });
    }

    public void OnBoardCancel() => Answer(false);

    void Answer(bool isOk)
    {
        m_countdown?.Stop();
        m_board.Active = false;
        CutSceneController.DoBoardResult(isOk);
    }
}
