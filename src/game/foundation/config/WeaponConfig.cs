namespace Quib.Game;

/// <summary>One weapon that the hero can hold.</summary>
public sealed class WeaponConfig
{
    [Authored]
    public WeaponName weaponName;

    [Authored]
    public Weapon? weapon;

    [Authored]
    public string weaponSkinName = "";

    [Authored]
    public Sprite? avatar;

    /// <summary>The skin id worn with it: its template's, or else the one it is listed under.</summary>
    public string WeaponSkin => weapon?.skin ?? weaponSkinName;
}
