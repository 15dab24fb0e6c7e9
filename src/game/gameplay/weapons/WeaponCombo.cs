namespace Quib.Game;

/// <summary>One step of a weapon's combo.</summary>
public sealed class WeaponCombo
{
    [Authored]
    public int damage;
}
