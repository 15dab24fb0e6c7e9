namespace Quib.Game;

/// <summary>The head of a falling flax: once dropped, it bursts at what it strikes, and the whole flax goes with it.</summary>
public abstract class FlaxFallHead<TFlax> : Component
    where TFlax : FlaxFall
{
    const float SoundDistance = 10;

    [Authored]
    Template? m_effectDead;

    [Authored]
    AudioClip? m_audio;

    bool m_stop;

    protected TFlax? Flax { get; private set; }

    protected override void OnCreate()
    {
        m_stop = false;
        Flax = Object.Parent?.Get<TFlax>();
    }

    /// <summary>Deals the blow of this contact, and says whether the head bursts at it.</summary>
    protected abstract bool Strikes(Collider other);

    protected override void OnCollisionEnter(Collision collision) => Touch(collision.Other);

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    void Touch(Collider other)
    {
        if (Flax is not { } flax || !flax.IsFall() || m_stop || !Strikes(other))
            return;

        m_stop = true;
        if (m_audio is not null)
            SoundManager.PlaySound3D(m_audio, SoundDistance, false, Transform.Position);
        m_effectDead?.Spawn(flax.Object.Parent, Transform.Position);
        flax.Object.Destroy();
    }
}
