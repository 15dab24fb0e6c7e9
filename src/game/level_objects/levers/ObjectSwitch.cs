namespace Quib.Game;

/// <summary>
/// A lever whose arm hangs on a hinge: the hero shoves the arm over, and the lever turns on or off as the arm passes
/// the upright. The lever he touched last leads every other and fires its keys; those of its sync group copy its arm.
/// </summary>
public sealed class ObjectSwitch : Component, ILevelPart
{
    const float AudibleDistance = 5;

    /// <summary>Within this of 360 the arm counts as pushed back, within this of 0 as pushed over.</summary>
    const float Threshold = 45;

    // The off pose, and how far the hinge lets the arm swing from it, counter-clockwise from the pose.
    const float OffAngle = 320;
    const float InvertedOffAngle = 42;
    const float Swing = 80;

    public static Signal<LeverPose> s_syncTransformEvent { get; private set; } = new();
    public static Signal<Transform> s_masterEvent { get; private set; } = new();

    [Authored]
    string[] m_keys = [];

    [Authored]
    string m_syncKey = "SYNC-KEY-1";

    /// <summary>Swaps the sides: authored in its inverted off pose, the arm turns the lever on as it is pushed back.</summary>
    [Authored]
    bool m_invert;

    /// <summary>The arm, a body on a hinge, authored in the lever's off pose.</summary>
    [Authored]
    Transform m_switchJoin = null!;

    [Authored]
    AudioClip? m_audio;

    bool m_on;
    LeverLink m_link = null!;

    public bool IsOn => m_on;

    public IEnumerable<string> Fires => m_keys;

    public string SyncGroup => m_syncKey;

    internal static void Reset() => (s_syncTransformEvent, s_masterEvent) = (new(), new());

    protected override void OnStart()
    {
        m_on = false;
        m_link = new(this, m_switchJoin, m_syncKey, on => m_on = on);
        m_link.Join(s_masterEvent, s_syncTransformEvent);
    }

    /// <summary>The hero has run into the arm.</summary>
    public void Touched(Collider other)
    {
        if (!m_link.IsMaster && other.Object.Tag == Hero.Tag)
            s_masterEvent.Raise(Transform);
    }

    protected override void OnFrame()
    {
        var angle = LeverPose.Around(m_switchJoin.LocalRotation);
        var pushedBack = angle >= 360 - Threshold;
        var pushedOver = angle <= Threshold;
        var on = (m_invert, m_on) switch
        {
            (false, true) when pushedBack => false,
            (false, false) when pushedOver => true,
            (true, false) when pushedBack => true,
            (true, true) when pushedOver => false,
            _ => m_on,
        };
        if (on != m_on)
            Switch(on);

        if (m_link.IsMaster)
            s_syncTransformEvent.Raise(m_link.Pose(m_on));
    }

    public void ResetState()
    {
        m_on = false;
        InitDirection();
    }

    public void InitDirection()
    {
        m_switchJoin.LocalRotation = m_invert ? InvertedOffAngle : OffAngle;
        if (m_switchJoin.Object.Get<Hinge>() is { } hinge)
            (hinge.MinAngle, hinge.MaxAngle) = m_invert ? (-Swing, 0f) : (0f, Swing);
        m_switchJoin.Object.Get<Body>()?.Velocity = Vector2.Zero;
    }

    void Switch(bool on)
    {
        m_on = on;
        // An arm knocked over before any lever was worked, by what it rose into or what fell on it, still works the
        // lever: else its door would stay shut behind an arm that shows it open.
        if (!m_link.IsLed)
            s_masterEvent.Raise(Transform);
        // A follower only mirrors its leader, which has fired already.
        if (!m_link.IsMaster)
            return;

        foreach (var key in m_keys)
        {
            if (m_audio is not null)
                SoundManager.PlaySound3D(m_audio, AudibleDistance, loop: false, Transform.Position);
            GameController.DoTrigger(key, m_on, Object);
        }
    }
}
