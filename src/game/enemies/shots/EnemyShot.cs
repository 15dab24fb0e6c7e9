namespace Quib.Game;

/// <summary>
/// A monster's shot that does its harm through the dealer beside it: how it is set off, what it passes through, and how
/// it bursts.
/// </summary>
public abstract class EnemyShot : Component
{
    /// <summary>How far off its sounds are heard.</summary>
    protected const float SoundDistance = 15;

    [Authored]
    Template? m_fxExplosion;

    [Authored]
    AudioClip? m_audioExplode;

    [Authored]
    bool m_autoDestroy;

    [Authored]
    float m_timeDestroy = 10;

    /// <summary>Passes through monsters, its own kind's shooters.</summary>
    [Authored]
    bool m_fromMonster;

    /// <summary>For a shot placed in the level, which bursts without being fired.</summary>
    [Authored]
    bool m_noNeedInit;

    [Authored]
    protected bool m_canRotate;

    /// <summary>Degrees a frame that its picture spins; with none, the whole shot turns to its flight.</summary>
    [Authored]
    protected float m_rotateSpeed;

    [Authored]
    protected Transform? m_bulletUI;

    protected Vector2 m_direction;
    protected float m_speed;

    /// <summary>Fired and not yet burst.</summary>
    protected bool m_start;

    /// <summary>Sets it off that way at that pace, with its lifetime counting from now.</summary>
    protected void Launch(Vector2 direction, float speed)
    {
        m_direction = Shots.Unit(direction);
        m_speed = speed;
        m_start = true;
        if (m_autoDestroy)
            Object.DestroyAfter(m_timeDestroy);
    }

    /// <summary>What it meets without bursting: anything before it is fired, and its shooters' kind.</summary>
    protected bool Ignores(Collider other) =>
        (!m_start && !m_noNeedInit) || (m_fromMonster && other.Object.Tag == "monster");

    protected virtual void Burst()
    {
        m_start = false;
        Shots.Burst(this, m_fxExplosion, m_audioExplode, SoundDistance, m_bulletUI);
        Object.Destroy();
    }
}
