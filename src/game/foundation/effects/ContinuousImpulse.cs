namespace Quib.Game;

/// <summary>Keeps the camera shaking for a while, by starting each shake as soon as the one before it dies down.</summary>
public sealed class ContinuousImpulse : Component
{
    static readonly Vector2 s_velocity = new(0.1f, 0.1f);

    [Authored]
    ImpulseDefinition m_impulseDefinition = new();

    bool m_active;

    /// <summary>When the last shake began, in game time.</summary>
    public float LastEventTime { get; private set; }

    /// <summary>Starts a shake of so many seconds of game time, or stops one.</summary>
    public void Active(bool active, float duration)
    {
        m_active = active;
        m_impulseDefinition.Duration = duration;
        StopAllRoutines();
        if (active)
            After(Wait.Seconds(duration), () => m_active = false);
    }

    protected override void OnFrame()
    {
        var shake = m_impulseDefinition;
        if (!m_active || Time.Now - LastEventTime <= shake.AttackTime + shake.SustainTime)
            return;

        shake.Raise(s_velocity);
        LastEventTime = Time.Now;
    }
}
