namespace Quib.Game;

/// <summary>
/// A panel that slides up into its frame each time its key fires, and down again the next. The first time, a camera
/// may show it moving while the hero waits.
/// </summary>
public sealed class ObjectDoor : Component, ILevelPart
{
    const float AudibleDistance = 10;

    /// <summary>Seconds the camera lingers on the door after its movement.</summary>
    const float ShowLinger = 0.5f;

    [Authored]
    string m_key = "";

    /// <summary>Seconds of one opening or closing.</summary>
    [Authored]
    float m_time = 1;

    /// <summary>How high the open panel stands in its frame.</summary>
    [Authored]
    float m_distance = 4;

    [Authored]
    bool m_activeCamera;

    /// <summary>The panel, which the frame's mask cuts as it slides.</summary>
    [Authored]
    Transform m_door = null!;

    /// <summary>Bars the way while the door is not fully open.</summary>
    [Authored]
    BoxCollider m_collider = null!;

    [Authored]
    SceneObject? m_virtualCamera;

    [Authored]
    bool m_openFirst;

    /// <summary>Loops while the panel moves.</summary>
    [Authored]
    AudioClip? m_audioOpen;

    bool m_state;
    SceneObject? m_sound;
    bool m_first;

    public bool IsOpen => m_state;

    public IEnumerable<string> Hears => [m_key];

    public void Inspect(LevelPartReport report) => report.NotZero(m_time, "time");

    protected override void OnCreate()
    {
        m_state = m_openFirst;
        Listen(GameController.triggerEvent, OnTrigger);
        m_door.LocalPosition = new(m_door.LocalPosition.X, m_openFirst ? m_distance : 0);
        // A door that stands open lets the hero through from the start.
        m_collider.Enabled = !m_openFirst;
    }

    public void OnTrigger(string key, bool state, SceneObject? triggerSource)
    {
        // Any firing of the key turns the door round, whatever state it carries. A door without a key has none to
        // hear: the empty key that a wave fires as its next is not its own.
        if (key != m_key || m_key == "" || !Object.IsLive)
            return;

        m_state = !m_state;
        if (m_state)
            Open();
        else
            Close();

        if (!m_first && m_activeCamera && m_virtualCamera is not null)
            Run(IShow(m_virtualCamera));
    }

    /// <summary>Opens it, as its key does; a level may also bind this to one of its events.</summary>
    public void Open()
    {
        m_state = true;
        StartLoop();
        // The panel sets off a frame late, so a closing in that frame must not carry on once the door is shut again.
        After(
            Wait.Frame,
            () =>
            {
                if (!m_state)
                    return;
                m_door.KillTweens();
                m_door
                    .LocalMoveYTo(m_distance, m_time)
                    .OnComplete(() =>
                    {
                        m_collider.Enabled = false;
                        StopLoop();
                    });
            }
        );
    }

    public void Close()
    {
        m_state = false;
        StartLoop();
        m_collider.Enabled = true;
        m_door.KillTweens();
        m_door.LocalMoveYTo(0, m_time).OnComplete(StopLoop);
    }

    IEnumerable<Wait> IShow(SceneObject camera)
    {
        m_first = true;
        GameController.ActiveInput(false);
        camera.Active = true;
        yield return Wait.Seconds(m_time + ShowLinger);
        if (!MainModel.inCutscene)
            GameController.ActiveInput(true);
        camera.Active = false;
    }

    void StartLoop()
    {
        if (m_sound.Exists || m_audioOpen is null)
            return;
        m_sound = SoundManager.PlaySound3D(m_audioOpen, AudibleDistance, loop: true, Transform.Position);
    }

    void StopLoop()
    {
        m_sound?.Destroy();
        m_sound = null;
    }

    protected override void OnDestroy() => StopLoop();
}
