namespace Quib.Game;

/// <summary>A pickup that lies loose in the level: the hero's first touch, once it has started, takes it.</summary>
public abstract class LoosePickup : Component
{
    bool m_stop = true;

    protected override void OnStart() => m_stop = false;

    /// <summary>Told by the relay on the pickup's collider.</summary>
    public void OnTrigger(Collider other)
    {
        if (m_stop || other.Object.Tag != Hero.Tag)
            return;

        m_stop = true;
        Collect();
        Object.Destroy();
    }

    protected abstract void Collect();
}
