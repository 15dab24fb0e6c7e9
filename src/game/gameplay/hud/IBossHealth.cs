namespace Quib.Game;

/// <summary>What the boss bar reads of each boss of the level.</summary>
public interface IBossHealth
{
    float hp { get; }
    float maxHp { get; }
}
