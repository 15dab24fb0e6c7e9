namespace Quib.Game;

/// <summary>A potion that gives the hero back some hit points.</summary>
public sealed class STObjectHealPotion : Component
{
    [Authored]
    int m_healthPoints = 20;

    [Authored]
    AudioClip m_audioCollect = null!;

    bool m_stop = true;

    protected override void OnStart() => m_stop = false;

    /// <summary>Told by the relay on the potion's collider.</summary>
    public void OnTrigger(Collider other)
    {
        if (m_stop || other.Object.Tag != Hero.Tag)
            return;

        m_stop = true;
        SoundManager.PlaySound(m_audioCollect, false, false, false);
        STGameController.UpdatePlayerHp(m_healthPoints);
        Object.Destroy();
    }
}
