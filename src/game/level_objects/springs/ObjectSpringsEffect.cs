namespace Quib.Game;

/// <summary>A solid spring pad that throws what lands on its top.</summary>
public sealed class ObjectSpringsEffect : Spring<ObjectSpringsEffect>, ICheckable
{
    /// <summary>Only a body's lower collider counts: its feet, not its head or its reach.</summary>
    const float LowestOffset = 0.5f;

    [Authored]
    Skeleton m_animator = null!;

    [Authored]
    BoxCollider m_boxCollider = null!;

    /// <summary>The width of what throws, which a level may make wider than the drawn pad.</summary>
    [Authored]
    float m_size = 3;

    public void Check(CheckReport report)
    {
        m_animator.Data.RequireClip(report, "activated");
        m_animator.Data.RequireClip(report, "idle");
    }

    // Sized as it is made, so that a level gives the width alone.
    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateSize();
    }

    public void UpdateSize() => m_boxCollider.Size = m_boxCollider.Size with { X = m_size };

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Offset.Y > LowestOffset)
            return;

        // From above only: a body that meets the pad's side or underside is not thrown.
        var top = m_boxCollider.Bounds.Max.Y;
        if (collision.Point.Y < top - Physics.Skin || !Throw(collision.Body))
            return;

        m_animator.Play("activated");
        m_animator.Queue("idle", loop: true);
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.Other.Offset.Y <= LowestOffset)
            Leave(collision.Body);
    }
}
