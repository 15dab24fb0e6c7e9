namespace Quib.Game;

/// <summary>A falling flax of the three-heart health.</summary>
public sealed class ObjectFlaxFall : FlaxFall
{
    [Authored]
    int m_healthReduce = 20;

    public int GetDamage() => m_healthReduce;
}
