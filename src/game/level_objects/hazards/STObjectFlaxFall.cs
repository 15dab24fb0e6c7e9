namespace Quib.Game;

/// <summary>A falling flax that takes hit points, from the hero and from monsters alike.</summary>
public sealed class STObjectFlaxFall : FlaxFall
{
    [Authored]
    int m_playerDamage = 20;

    [Authored]
    int m_monsterDamage = 10;

    public int GetDamage(bool toPlayer) => toPlayer ? m_playerDamage : m_monsterDamage;
}
