namespace Quib.Game;

/// <summary>
/// The curtain drawn over every change of view: two bars from the top and bottom, or the V mask. The same bars make
/// the cutscene letterbox and cover a teleport or a skipped cutscene.
/// </summary>
public sealed class SceneTransition : Component
{
    const float SceneSeconds = 0.5f;
    const float TeleportSeconds = 0.3f;
    const float TeleportHold = 1;
    const float SkipSeconds = 1;
    const float LetterboxHeight = 120;
    const float LetterboxDelay = 0.1f;
    const float LoadingDelay = 1;

    /// <summary>The loading overlay's look that the curtain shows.</summary>
    const int LoadingChild = 1;

    [Authored]
    SceneObject m_blockInput = null!;

    [Authored]
    Rect m_top = null!;

    [Authored]
    Rect m_bot = null!;

    [Authored]
    Canvas m_canvas = null!;

    [Authored]
    MaskVController m_maskV = null!;

    [Authored]
    SceneObject m_fastForward = null!;

    bool m_isClose = true;

    /// <summary>A scene transition's bars are on their way, so they stand at neither end.</summary>
    bool m_sliding;
    Action? m_action;

    /// <summary>Each bar's height when the two meet in the middle.</summary>
    float ClosedHeight => m_canvas.Size.Y / 2;

    /// <summary>Whether the bars stand open, and are not on their way.</summary>
    public bool IsOpen => !m_isClose && !m_sliding;

    bool IsClosed => m_isClose && !m_sliding;

    protected override void OnCreate()
    {
        Listen(MainController.sceneTransitionEvent, OnTransition);
        Listen(CutSceneController.transitionEvent, OnCutSceneTransition);
        Listen(CutSceneController.finishEvent, OnCutSceneFinish);
        Listen(CutSceneController.activateFastForwardEvent, show => m_fastForward.Active = show);
        Listen(GameController.teleportEvent, OnTeleport);
        Listen(GameController.skipCutsceneEvent, OnStartSkipCutscene);
        m_maskV.Object.Active = RemoteConfig.useVMask;
        m_fastForward.Active = false;
        m_blockInput.Active = false;
        SetBars(ClosedHeight);
    }

    protected override void OnStart() => MainController.ActiveLoading(true, LoadingChild);

    void OnTransition(bool isOpen, Action? action)
    {
        m_action = action;
        m_blockInput.Active = true;
        MainModel.readyToCheckInternet = false;
        Stop();

        if (RemoteConfig.useVMask)
        {
            SetBars(0);
            if (isOpen)
                MainController.ActiveLoading(false, LoadingChild);
            m_maskV.Play(isOpen ? MaskVController.Open : MaskVController.Close);
        }
        else if (isOpen)
        {
            MainController.ActiveLoading(false, LoadingChild);
            if (IsOpen)
                Complete(closed: false);
            else
                SlideScene(ClosedHeight, 0).OnComplete(() => Complete(closed: false));
        }
        else if (IsClosed)
            CompleteClosing();
        else
            SlideScene(0, ClosedHeight).OnComplete(CompleteClosing);
    }

    /// <summary>
    /// A request that cuts another short cannot trust the state, which only changes when bars arrive: from half way,
    /// they go all the way.
    /// </summary>
    Tween SlideScene(float from, float to)
    {
        m_sliding = true;
        return Slide(from, to, SceneSeconds).OnComplete(() => m_sliding = false);
    }

    /// <summary>The V mask's end, or a bar move's: the curtain now stands as asked.</summary>
    internal void Complete(bool closed)
    {
        MainModel.readyToCheckInternet = true;
        m_action?.Invoke();
        m_blockInput.Active = false;
        m_isClose = closed;
    }

    void CompleteClosing()
    {
        Complete(closed: true);
        // Only a wait that outlasts a second is worth a spinner.
        After(Wait.Seconds(LoadingDelay), () => MainController.ActiveLoading(true, LoadingChild));
    }

    void OnCutSceneTransition(bool isFull, float duration, bool finish)
    {
        var seconds = duration * 0.25f;
        Stop();
        m_blockInput.Active = false;
        MainController.ActiveLoading(false, LoadingChild);

        switch (finish, isFull, m_isClose)
        {
            case (false, false, _):
                MoveBars(LetterboxHeight, seconds, easedBottom: true)
                    .OnComplete(() =>
                    {
                        CutSceneController.NextCutSceneAction();
                        m_isClose = false;
                    });
                break;
            case (false, true, true):
                MoveBars(LetterboxHeight, seconds, delay: LetterboxDelay);
                CutSceneController.NextCutSceneAction();
                m_isClose = false;
                break;
            case (false, true, false):
                MoveBars(ClosedHeight, seconds, easedBottom: true)
                    .OnComplete(() =>
                    {
                        CutSceneController.NextCutSceneAction();
                        MoveBars(LetterboxHeight, seconds, delay: LetterboxDelay);
                    });
                break;
            case (true, false, _):
                CutSceneController.NextCutSceneAction();
                break;
            case (true, true, true):
                After(Wait.Seconds(LetterboxDelay), CutSceneController.NextCutSceneAction);
                break;
            case (true, true, false):
                MoveBars(ClosedHeight, seconds, easedBottom: true, delay: LetterboxDelay)
                    .OnComplete(() =>
                    {
                        CutSceneController.NextCutSceneAction();
                        m_isClose = true;
                    });
                break;
        }
    }

    void OnCutSceneFinish()
    {
        MoveBars(0, SceneSeconds, delay: LetterboxDelay)
            .OnComplete(() =>
            {
                CutSceneController.NextCutSceneAction();
                m_isClose = false;
                m_blockInput.Active = false;
            });
    }

    void OnTeleport(Vector2 destination)
    {
        m_blockInput.Active = true;
        Slide(0, ClosedHeight, TeleportSeconds)
            .OnComplete(() =>
            {
                GameController.MaskTeleClosed(destination);
                MoveBars(0, TeleportSeconds, delay: TeleportHold).OnComplete(() => m_blockInput.Active = false);
            });
    }

    void OnStartSkipCutscene()
    {
        m_blockInput.Active = true;
        Slide(0, ClosedHeight, SkipSeconds)
            .OnComplete(() =>
            {
                GameController.MaskSkipCutsceneClosed();
                m_blockInput.Active = false;
            });
    }

    void Stop()
    {
        StopAllRoutines();
        m_top.KillTweens();
        m_bot.KillTweens();
    }

    /// <summary>Both bars from one height to another. Both take as long, so the top one's tween says when they arrive.</summary>
    Tween Slide(float from, float to, float seconds)
    {
        m_top.KillTweens();
        m_bot.KillTweens();
        SetBars(from);
        return MoveBars(to, seconds);
    }

    // The letterbox's bottom bar keeps the tweens' default ease where asked, which is how the cutscenes were tuned.
    Tween MoveBars(float height, float seconds, float delay = 0, bool easedBottom = false)
    {
        var bottom = Resize(m_bot, height, seconds).Delay(delay);
        if (!easedBottom)
            bottom.Ease(Ease.Linear);
        return Resize(m_top, height, seconds).Delay(delay).Ease(Ease.Linear);
    }

    static Tween Resize(Rect bar, float height, float seconds) =>
        Tween.To(bar, () => bar.Size.Y, value => bar.Size = new(0, value), height, seconds);

    void SetBars(float height) => m_top.Size = m_bot.Size = new(0, height);
}
