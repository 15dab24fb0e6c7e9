namespace Quib.Game;

/// <summary>
/// One of a row of buttons to be pressed in order. Only the button whose turn it is shows, and once pressed it hands
/// the turn on; after the last the turn comes back to the first. A level holds one such row.
/// </summary>
public sealed class ObjectPressGroup : Component, ICheckable, ILevelPart
{
    const float AudibleDistance = 5;

    /// <summary>Seconds a delayed button stays down before it lets the next show and fires its key false.</summary>
    const float DelaySeconds = 2;

    public static Signal updateEvt { get; private set; } = new();

    /// <summary>The place of the button that may be pressed now.</summary>
    public static int m_turn { get; private set; }

    /// <summary>The buttons of the row that exist.</summary>
    public static int m_total { get; private set; }

    [Authored]
    string m_key = "";

    /// <summary>The button's place in the order, from 0.</summary>
    [Authored]
    int m_priority;

    /// <summary>Holds the next button back for a while after the press, then fires the key false.</summary>
    [Authored]
    bool m_delayExcute;

    [Authored]
    Skeleton m_button = null!;

    [Authored]
    AudioClip? m_audio;

    /// <summary>Pressed, or still rising: either way it cannot be pressed.</summary>
    bool m_on;

    bool IsTurn => m_priority == m_turn;

    internal static void Reset() => (updateEvt, m_turn, m_total) = (new(), 0, 0);

    public IEnumerable<string> Fires => [m_key];

    public void Check(CheckReport report)
    {
        m_button.Data.RequireClip(report, "down");
        m_button.Data.RequireClip(report, "up");
    }

    protected override void OnCreate()
    {
        if (m_priority == 0)
            m_turn = 0;
        Listen(updateEvt, OnUpdate);
    }

    protected override void OnStart()
    {
        // The row is spawned whole, so by the first start every button of it exists.
        if (m_priority == 0)
            m_total = Scene.Objects.Count(item => item.Exists && item.Get<ObjectPressGroup>() is not null);
        Object.Active = IsTurn;
    }

    protected override void OnEnable()
    {
        m_on = true;
        Run(IDelayStart());
    }

    public void OnUpdate()
    {
        Object.Active = IsTurn;
        if (IsTurn)
            Run(IDelayStart());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Hero.Tag || !IsTurn || m_on)
            return;

        if (m_audio is not null)
            SoundManager.PlaySound3D(m_audio, AudibleDistance, loop: false, Transform.Position);
        m_on = true;
        m_button.Play("down").Completed += Pressed;
        GameController.DoTrigger(m_key, true, null);
    }

    IEnumerable<Wait> IDelayStart()
    {
        yield return Wait.Frame;
        m_button.Play("up").Completed += () => m_on = false;
    }

    IEnumerable<Wait> IDelaySwitch()
    {
        yield return Wait.Seconds(DelaySeconds);
        updateEvt.Raise();
        GameController.DoTrigger(m_key, false, null);
    }

    void Pressed()
    {
        m_turn = m_turn + 1 >= m_total ? 0 : m_turn + 1;
        if (m_delayExcute)
            Run(IDelaySwitch());
        else
            updateEvt.Raise();
    }
}
