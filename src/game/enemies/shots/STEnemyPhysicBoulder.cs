namespace Quib.Game;

/// <summary>
/// A rock that a monster drops or throws: it falls, rolls along the ground at its own pace trailing dust, and bursts on
/// a wall, on the hero, or on anything it strikes from the air.
/// </summary>
public sealed class STEnemyPhysicBoulder : EnemyShot
{
    /// <summary>It counts as down a little before it touches, so that a short drop lands it rolling.</summary>
    const float GroundReach = 1;

    const float WallReach = 0.2f;

    [Authored]
    AudioClip? m_audioHitGround;

    [Authored]
    Transform m_bottomPos = null!;

    [Authored]
    Collider m_collider = null!;

    [Authored]
    STMonsterBoulderTrail? m_trailFX;

    [Authored]
    LayerMask m_groundLayer;

    [Authored]
    LayerMask m_wallLayer;

    Body m_rigidbody = null!;
    bool m_isGrounded;
    bool m_landed;

    public bool isGrounded => m_isGrounded;

    public Transform bottomPos => m_bottomPos;

    protected override void OnCreate() => m_rigidbody = Object.Require<Body>();

    /// <summary>Sets it rolling that way at that pace once it is down; the thrower gives the first push.</summary>
    public void Init(Vector2 direction, float speed)
    {
        Launch(direction, speed);
        m_trailFX?.Init(this);
    }

    protected override void OnFrame()
    {
        if (!m_start)
            return;
        if (m_canRotate && m_isGrounded)
            Roll();
        ProbeGround();
        if (m_isGrounded && !m_landed && m_audioHitGround is not null)
            SoundManager.PlaySound3D(m_audioHitGround, SoundDistance, loop: false, Transform.Position);
        m_landed |= m_isGrounded;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Object.IsDoomed || Ignores(collision.Other) || m_isGrounded)
            return;
        Burst();
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (Object.IsDoomed || Ignores(collision.Other))
            return;
        if (m_isGrounded)
            m_rigidbody.Velocity = m_direction * m_speed;

        var bounds = m_collider.Bounds;
        var ahead = m_direction.X > 0 ? Vector2.UnitX : -Vector2.UnitX;
        var wall = Physics.Raycast(bounds.Center, ahead, bounds.Extents.X + WallReach, m_wallLayer) is not null;
        if (wall || collision.Other.Object.Tag == Hero.Tag)
            Burst();
    }

    void ProbeGround()
    {
        var bounds = m_collider.Bounds;
        var (centre, extents) = (bounds.Center, bounds.Extents);
        var length = extents.Y + GroundReach;
        m_isGrounded =
            Physics.Raycast(centre - new Vector2(extents.X, 0), -Vector2.UnitY, length, m_groundLayer) is not null
            || Physics.Raycast(centre + new Vector2(extents.X, 0), -Vector2.UnitY, length, m_groundLayer) is not null;
    }

    /// <summary>Turns the way it rolls.</summary>
    void Roll()
    {
        if (m_rotateSpeed > 0 && m_bulletUI is not null)
            m_bulletUI.LocalRotation += m_direction.X < 0 ? m_rotateSpeed : -m_rotateSpeed;
        else
            Transform.Rotation = (m_direction.X > 0 ? 1 : -1) * Shots.Angle(m_rigidbody.Velocity);
    }

    protected override void Burst()
    {
        m_rigidbody.Velocity = Vector2.Zero;
        base.Burst();
    }
}
