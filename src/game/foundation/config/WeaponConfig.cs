namespace Quib.Game;

/// <summary>One weapon that the hero can hold.</summary>
public sealed class WeaponConfig
{
    [Authored]
    public WeaponName weaponName;

    [Authored]
    public Weapon weapon = null!;

    [Authored]
    public string weaponSkinName = "";

    [Authored]
    public Sprite? avatar;
}
