namespace Quib.Game;

/// <summary>
/// Walks as the plain walker does, heedless of the hero, but dies in a blast: through its death clip it swells to
/// several times its size, and meanwhile its body hurts far harder and reaches farther.
/// </summary>
public sealed class STMonsterSporespike : STMonsterWalking
{
    public const string EVENT_EXPLODE = "explode";
    public const string EVENT_END = "end";

    /// <summary>Of the body's touch during the blast, before it grows with the level.</summary>
    [Authored]
    int m_explodeDamage = 30;

    /// <summary>How many times its own size it swells to.</summary>
    [Authored]
    float m_explodeRadius = 3;

    [Authored]
    float m_explodeTime = 0.5f;

    /// <summary>The blast's reach, on the body's dealer, so that it hurts with the dealer's damage.</summary>
    [Authored]
    CircleCollider m_explodeCollider = null!;

    /// <summary>Breaks the chests that the swollen blast covers, once it is fully grown.</summary>
    [Authored]
    CircleCollider? m_boxHitter;

    [Authored]
    AudioClip? m_audioExplode;

    float m_currentExplodeRadius;

    public float explodeRadius => m_currentExplodeRadius;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_currentExplodeRadius = 1;
        if (skeleton is not null)
            Listen(skeleton.Event, OnClipEvent);
    }

    // Its body stays harmful: the blast is yet to come.
    public override void Dead()
    {
        base.Dead();
        // It bursts where it fell: the killing blow, pushed after this, would send it sliding off on its frictionless
        // feet, and its blast with it.
        canBeKnockback = false;
        myRigidbody?.Velocity = Vector2.Zero;
    }

    public override void Check(CheckReport report)
    {
        base.Check(report);
        // The death clip times the blast: without its events it never goes off.
        if (deadAnimation != "")
            skeleton?.Data.RequireClip(report, deadAnimation, EVENT_EXPLODE, EVENT_END);
    }

    void OnClipEvent(TrackEntry entry, string name)
    {
        if (entry.Name != deadAnimation)
            return;
        if (name == EVENT_EXPLODE)
            Explode();
        else if (name == EVENT_END)
            m_explodeCollider.Enabled = false;
    }

    void Explode()
    {
        SoundManager.PlayEffect(m_audioExplode);
        m_bodyDamageDealer.UpdateDamage(m_explodeDamage);
        m_explodeCollider.Enabled = true;
        // The whole monster swells, its colliders with it.
        var scale = Transform.LocalScale;
        Tween
            .Value(
                this,
                m_currentExplodeRadius,
                m_explodeRadius,
                m_explodeTime,
                radius => (m_currentExplodeRadius, Transform.LocalScale) = (radius, scale * radius)
            )
            .OnComplete(() => m_boxHitter?.Enabled = true);
    }
}
