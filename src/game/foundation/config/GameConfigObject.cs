namespace Quib.Game;

/// <summary>The game's worlds, bosses, tower floors, skins and weapons. In every lookup the first match wins.</summary>
public sealed class GameConfigObject : Asset, ICheckable
{
    /// <summary>In the order of play. The list repeats without end.</summary>
    [Authored]
    public List<WorldLevelConfig> worlds = [];

    /// <summary>Each is named like its boss.</summary>
    [Authored]
    public List<Sprite> bossAvatars = [];

    [Authored]
    public List<BossConfig> bossLevels = [];

    [Authored]
    public List<SurvivalLevelConfig> survivalLevels = [];

    [Authored]
    List<Sprite> m_playerAvatars = [];

    [Authored]
    List<BackgroundSource> m_backgrounds = [];

    [Authored]
    List<SkinConfig> m_skins = [];

    [Authored]
    List<WeaponConfig> m_weapons = [];

    [Authored]
    List<Template> m_damageText = [];

    /// <summary>Every skin the hero can wear, in the order the wardrobe shows them.</summary>
    public IReadOnlyList<SkinConfig> Skins => m_skins;

    /// <summary>Every weapon the hero can hold, in the order the wardrobe shows them.</summary>
    public IReadOnlyList<WeaponConfig> Weapons => m_weapons;

    /// <summary>The number that floats up from whatever is hit.</summary>
    public Template? DamageText => m_damageText.FirstOrDefault();

    /// <summary>The weapon that wears this skin, or else the first, so that equipping always gives one.</summary>
    public WeaponConfig? GetWeaponBySkinName(string skinName) =>
        m_weapons.Find(entry => entry.WeaponSkin == skinName) ?? m_weapons.FirstOrDefault();

    public WeaponConfig? GetWeapon(string weaponSkinName) =>
        m_weapons.Find(entry => entry.weaponSkinName == weaponSkinName);

    /// <summary>The weapon of this kind, or else the first.</summary>
    public WeaponConfig? GetWeapon(WeaponName weaponName) =>
        m_weapons.Find(entry => entry.weaponName == weaponName) ?? m_weapons.FirstOrDefault();

    public SkinConfig? GetSkin(string skin) => m_skins.Find(entry => entry.skin == skin);

    public Sprite? GetPlayerAvatar(string skinName) =>
        m_playerAvatars.Find(avatar => avatar.Name == $"avatar-{skinName}");

    public Template? GetBackground(Season season) => m_backgrounds.Find(entry => entry.season == season)?.background;

    void ICheckable.Check(CheckReport report) => report.Require(worlds.Count > 0, "the game needs a world");
}
