namespace Quib.Game;

/// <summary>
/// A pad that throws a body up along its own up axis. While a body just thrown still touches its spring, no spring of
/// the same kind throws anything, so that one landing is one throw.
/// </summary>
public abstract class Spring<TKind> : Component, ILevelPart
    where TKind : Spring<TKind>
{
    const float AudibleDistance = 5;

    /// <summary>A body thrown is not thrown again by the same spring sooner than this.</summary>
    const float Rethrow = 0.5f;

    /// <summary>Shared by every spring of the kind.</summary>
    static readonly Signal<bool> m_triggerEvent = new();

    /// <summary>The speed a throw gives, in units a second.</summary>
    [Authored]
    float m_force = 4500;

    [Authored]
    AudioClip m_audio = null!;

    bool m_collid;
    readonly Dictionary<Body, float> m_timer = [];

    public void Inspect(LevelPartReport report) => report.NotZero(m_force, "force");

    protected override void OnCreate() => Listen(m_triggerEvent, OnTrigger);

    public void OnTrigger(bool status) => m_collid = status;

    /// <summary>Throws the body unless the kind is locked or it was thrown here a moment ago.</summary>
    protected bool Throw(Body? body)
    {
        // A body that cannot be thrown, such as the hero's magnet field, must not lock the springs for him.
        if (m_collid || body is null || body.Kind == BodyKind.Static || !body.Object.Answers("OnBounce"))
            return false;
        if (m_timer.TryGetValue(body, out var last) && Time.Now - last < Rethrow)
            return false;

        m_triggerEvent.Raise(true);
        m_timer[body] = Time.Now;
        SoundManager.PlaySound3D(m_audio, AudibleDistance, false, Transform.Position);
        body.Object.Send("OnBounce", Vector2.UnitY.Rotated(Transform.Rotation) * m_force);
        return true;
    }

    /// <summary>A body thrown here that leaves unlocks the kind, whoever else still stands on a spring.</summary>
    protected void Leave(Body? body)
    {
        if (body is not null && body.Kind != BodyKind.Static && m_timer.ContainsKey(body))
            m_triggerEvent.Raise(false);
    }
}
