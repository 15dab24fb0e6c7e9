namespace Quib.Game;

/// <summary>A potion that gives the hero back some hit points.</summary>
public sealed class STObjectHealPotion : LoosePickup
{
    [Authored]
    int m_healthPoints = 20;

    [Authored]
    AudioClip m_audioCollect = null!;

    protected override void Collect()
    {
        SoundManager.PlaySound(m_audioCollect, false, false, false);
        STGameController.UpdatePlayerHp(m_healthPoints);
    }
}
