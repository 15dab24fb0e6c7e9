namespace Quib.Game;

/// <summary>
/// A monster's ordinary shot: flies straight at its speed, or is thrown by physics with none, and bursts on the first
/// solid thing it meets. What it does to the hero is the dealer's beside it.
/// </summary>
public sealed class STEnemyBullet : EnemyShot
{
    float m_startTime;
    Vector2 m_startPos;
    bool m_rotateClockwise;
    Body? m_rigidbody;

    protected override void OnCreate() => m_rigidbody = Object.Get<Body>();

    /// <summary>Fires it along a direction, or, with speed 0, leaves it to the push its body was given.</summary>
    public void Init(Vector2 direction, float speed, bool isClockWise)
    {
        Launch(direction, speed);
        m_startTime = Time.Now;
        m_startPos = Transform.Position;
        m_rotateClockwise = isClockWise;
    }

    protected override void OnFrame()
    {
        if (!m_start)
            return;
        if (m_canRotate)
            Spin();
        // Placed by the time flown, so that a paused game holds it where it is.
        if (m_speed != 0)
            Transform.Position = m_startPos + m_direction * m_speed * (Time.Now - m_startTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Shots.Stops(other) && !Ignores(other))
            Burst();
    }

    void Spin()
    {
        var turn = m_rotateClockwise ? -1 : 1;
        if (m_rotateSpeed > 0 && m_bulletUI is not null)
            m_bulletUI.LocalRotation += turn * m_rotateSpeed;
        else if (m_rigidbody is not null)
            Transform.Rotation = turn * Shots.Angle(m_rigidbody.Velocity);
    }
}
