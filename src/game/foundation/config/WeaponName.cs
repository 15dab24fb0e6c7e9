namespace Quib.Game;

/// <summary>The kinds of weapon. Saves hold these names.</summary>
public enum WeaponName
{
    Sword,
    WindySword,
    BattleAxe,
    Bow,
    DanteSword,
    KratosAxe,
}
