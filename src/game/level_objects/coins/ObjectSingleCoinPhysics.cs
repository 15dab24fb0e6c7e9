namespace Quib.Game;

/// <summary>A loose coin that rolls where physics takes it, until the hero touches it.</summary>
public sealed class ObjectSingleCoinPhysics : Component
{
    [Authored]
    SceneObject m_effect = null!;

    [Authored]
    SceneObject m_text = null!;

    [Authored]
    AudioClip m_audioCollect = null!;

    bool m_stop = true;

    protected override void OnStart() => m_stop = false;

    /// <summary>Told by the relay on the coin's collider.</summary>
    public void OnTrigger(Collider other)
    {
        if (m_stop || other.Object.Tag != Hero.Tag)
            return;

        m_stop = true;
        CoinPickup.Take(this, m_effect, m_text, m_audioCollect);
        Object.Destroy();
    }
}
