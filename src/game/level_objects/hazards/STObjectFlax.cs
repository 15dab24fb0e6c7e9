namespace Quib.Game;

/// <summary>Flax that takes hit points, from the hero and from monsters alike.</summary>
public sealed class STObjectFlax : FlaxStrip
{
    [Authored]
    int m_playerDamage = 20;

    [Authored]
    int m_monsterDamage = 10;

    public int GetDamage(bool toPlayer) => toPlayer ? m_playerDamage : m_monsterDamage;
}
