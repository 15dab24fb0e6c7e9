namespace Quib.Game;

/// <summary>Flax of the three-heart health: a heart a touch, or more than all of them when it kills outright.</summary>
public sealed class ObjectFlax : FlaxStrip
{
    [Authored]
    int m_healthReduce = 20;

    public int GetDamage() => m_healthReduce;
}
