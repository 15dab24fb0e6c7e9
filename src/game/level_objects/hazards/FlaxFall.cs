namespace Quib.Game;

/// <summary>
/// A spiked seed head that hangs over the way and drops when the hero passes below it. The two health models differ
/// only in the blow of the falling head.
/// </summary>
public abstract class FlaxFall : Component
{
    const float SoundDistance = 10;

    /// <summary>No ground is farther below than this.</summary>
    const float Reach = 1000;

    /// <summary>Seconds from the hero's passing to the drop.</summary>
    [Authored]
    float m_timeDelay;

    /// <summary>The head, held still until it drops.</summary>
    [Authored]
    Body m_bodyRigid = null!;

    /// <summary>The column below the head that the hero passes through.</summary>
    [Authored]
    BoxCollider m_bodyBox = null!;

    [Authored]
    ContactFilter m_layerGround;

    [Authored]
    AudioClip? m_audio;

    bool m_fall;

    public bool IsFall() => m_fall;

    /// <summary>The column reaches from the head to the ground, wherever the level hangs it.</summary>
    protected override void OnStart()
    {
        m_fall = false;
        var down = -Vector2.TransformNormal(Vector2.UnitY, Transform.LocalToWorld).Normalized;
        if (Physics.Raycast(Transform.Position, down, Reach, m_layerGround) is not { } ground)
            return;
        var height = Vector2.Distance(Transform.Position, ground.Point);
        m_bodyBox.Size = m_bodyBox.Size with { Y = height };
        m_bodyBox.Offset = new(0, -height * 0.5f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_fall || other.Object.Tag != Hero.Tag)
            return;
        m_bodyBox.Enabled = false;
        m_fall = true;
        Run(Release());
    }

    IEnumerable<Wait> Release()
    {
        yield return Wait.Seconds(m_timeDelay);
        if (m_audio is not null)
            SoundManager.PlaySound3D(m_audio, SoundDistance, false, m_bodyRigid.Transform.Position);
        m_bodyRigid.Kind = BodyKind.Dynamic;
    }
}
