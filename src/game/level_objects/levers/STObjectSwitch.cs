namespace Quib.Game;

/// <summary>
/// A lever the hero strikes: every blow flips it and swings its arm to the other side. The lever struck last leads
/// those of its sync group, which copy its arm as it swings.
/// </summary>
public sealed class STObjectSwitch : STObjectInteractive, ILevelPart
{
    const float OnAngle = -45;
    const float OffAngle = 45;

    public static Signal<LeverPose> s_syncTransformEvent { get; private set; } = new();
    public static Signal<Transform> s_masterEvent { get; private set; } = new();

    [Authored]
    string[] m_keys = [];

    [Authored]
    string m_syncKey = "SYNC-KEY-1";

    /// <summary>Every blow fires true, though the arm still swings each way in turn.</summary>
    [Authored]
    bool m_alwaysTrue;

    [Authored]
    Transform m_switch = null!;

    /// <summary>Seconds of one swing.</summary>
    [Authored]
    float m_switchTime = 0.3f;

    bool m_on;
    LeverLink m_link = null!;
    Tween? m_tweener;
    float m_startAngle;

    public bool IsOn => m_on;

    public new IEnumerable<string> Fires => [.. m_keys, deadKeyTrigger];

    public string SyncGroup => m_syncKey;

    public void Inspect(LevelPartReport report) => report.NotZero(m_switchTime, "switchTime");

    internal static void Reset() => (s_syncTransformEvent, s_masterEvent) = (new(), new());

    protected override void OnCreate()
    {
        base.OnCreate();
        m_on = false;
        m_startAngle = LeverPose.Signed(m_switch.LocalRotation);
        m_link = new(this, m_switch, m_syncKey, on => m_on = on);
        m_link.Join(s_masterEvent, s_syncTransformEvent);
    }

    public override void OnHit(DamageDealerInfo attackerInfor)
    {
        base.OnHit(attackerInfor);
        m_on = !m_on;
        foreach (var key in m_keys)
            GameController.DoTrigger(key, m_alwaysTrue || m_on, Object);
        s_masterEvent.Raise(Transform);
        UpdateState();
    }

    public void UpdateState()
    {
        m_tweener?.Kill();
        m_tweener = Tween.Value(
            this,
            LeverPose.Signed(m_switch.LocalRotation),
            m_on ? OnAngle : OffAngle,
            m_switchTime,
            angle =>
            {
                m_switch.LocalRotation = angle;
                s_syncTransformEvent.Raise(m_link.Pose(m_on));
            }
        );
    }

    public void ResetState()
    {
        m_on = false;
        // A swing still under way would carry the arm back to the side it has just left.
        m_tweener?.Kill();
        m_switch.LocalRotation = m_startAngle;
    }
}
