namespace Quib.Game;

/// <summary>
/// A cutscene of the level. It takes the hero's input, asks the curtain for a letterbox, plays its timeline, lets
/// choice boards steer it, and gives everything back at its finish signal. A cutscene seen before may be skipped.
/// </summary>
public sealed partial class ObjectActions : Component, ILevelPart
{
    const string FinishSignal = "cutscene-finish";

    /// <summary>How long before the finish marker a skip lands, so that the marker itself still fires.</summary>
    const float SkipLead = 0.1f;

    [Authored]
    public string triggerKey = "";

    [Authored]
    public float transitionDuration = 2;

    /// <summary>The start closes the curtain before opening to the letterbox, instead of only sliding the bars in.</summary>
    [Authored]
    public bool activeBeginTransition = true;

    [Authored]
    public bool activeFinishTransition = true;

    [Authored]
    public bool stopMusic = true;

    /// <summary>The hold-to-skip widget is offered once this timeline has been played to its end.</summary>
    [Authored]
    bool m_canSkip;

    TimelinePlayer m_playable = null!;
    Collider? m_area;
    State m_state;
    bool m_ballDead;

    public IEnumerable<string> Hears => [triggerKey];
    bool m_ending;
    bool m_actived;

    protected override void OnStart()
    {
        m_playable = Object.Require<TimelinePlayer>();
        m_area = Object.Get<Collider>();
        Listen(GameController.triggerEvent, OnTrigger);
        Listen(CutSceneController.nextActionEvent, OnNextAction);
        Listen(CutSceneController.pauseEvent, OnPause);
        Listen(CutSceneController.activeGroupEvent, OnActiveGroups);
        Listen(CutSceneController.beginFinishEvent, OnBeginFinish);
        Listen(GameController.ballHurtEvent, OnBallHurt);
        Listen(GameController.maskSkipCutsceneClosedEvent, OnSkip);
        Listen(CutSceneController.updateSpeedEvent, OnUpdateSpeed);
        // A revival gives the hero his health back, and with it the keys that start cutscenes.
        Listen(GameController.loadSavePointEvent, _ => m_ballDead = false);
    }

    public void OnTrigger(string key, bool state, SceneObject? source)
    {
        // The empty key is fired by the level's own plumbing, such as a wave with nothing after it.
        if (key == triggerKey && key != "" && !m_ballDead)
            Run(DelayStartCutScene());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_actived || other.Object.Tag != Hero.Tag)
            return;

        m_actived = true;
        Run(DelayStartCutScene());
    }

    IEnumerable<Wait> DelayStartCutScene()
    {
        yield return Wait.Frame;
        MainModel.inCutscene = true;
        m_ending = false;
        CutSceneController.ActivateFastForward(
            m_canSkip && PrefsController.GetAllPlayedCutscene().Contains(m_playable.Timeline.Name)
        );
        m_state = State.Begin;
        m_area?.Enabled = false;
        GameController.ActiveInput(false);
        CutSceneController.DoCutSceneTransition(activeBeginTransition, transitionDuration, false);
        if (stopMusic)
            SoundManager.MuteMusic(true, false);
    }

    public void OnNextAction()
    {
        switch (m_state)
        {
            case State.Begin:
                m_playable.Play();
                break;
            case State.BeginFinish:
                CutSceneController.PauseCutScene(false);
                break;
            case State.Finish:
                Object.Destroy();
                GameController.ActiveInput(true);
                GameController.ActivateUI(true);
                if (stopMusic)
                    SoundManager.MuteMusic(false, false);
                break;
        }
    }

    public void OnPause(bool pause)
    {
        if (m_state == State.None)
            return;
        if (pause)
            m_playable.Pause();
        else
            m_playable.Resume();
    }

    public void OnUpdateSpeed(float speed) => m_playable.Speed = speed;

    /// <summary>Switches branches where the timeline stands; markers already passed do not come again.</summary>
    public void OnActiveGroups(bool active, List<string> groups)
    {
        foreach (var group in groups)
            m_playable.SetMuted(group, !active);
    }

    public void OnBeginFinish()
    {
        m_ending = true;
        m_playable.Speed = 1;
        m_state = State.BeginFinish;
        CutSceneController.PauseCutScene(true);
        CutSceneController.DoCutSceneTransition(activeFinishTransition, transitionDuration, true);
    }

    /// <summary>A cutscene plays on through a loss of health, so that it cannot strand the hero without input.</summary>
    public void OnBallHurt(bool dead) => m_ballDead = dead;

    public void OnSkip()
    {
        var finish = GetCutsceneFinishTime();
        if (m_ending || finish < 0)
            return;

        m_playable.Pause();
        m_playable.Seek(finish - SkipLead);
        m_playable.Resume();
    }

    /// <summary>Bound in the timeline to its finish signal.</summary>
    public void OnFinish()
    {
        m_state = State.Finish;
        GameController.ActiveInput(true);
        CutSceneController.Finish();
        CutSceneController.ActivateFastForward(false);
        PrefsController.SaveAllPlayedCutscene(m_playable.Timeline.Name);
    }

    /// <summary>Seconds into the timeline of its finish marker, or -1 when it has none.</summary>
    public float GetCutsceneFinishTime() => m_playable.Timeline.TimeOf(FinishSignal) ?? -1;
}
