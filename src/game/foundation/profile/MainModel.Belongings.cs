namespace Quib.Game;

public static partial class MainModel
{
    /// <summary>The skin lent for this run; empty for none.</summary>
    public static string trySkin = "";

    /// <summary>The weapon skin lent for this run; empty for none.</summary>
    public static string tryWeapon = "";

    public static string currentSkin { get; private set; } = "";
    public static string currentWeapon { get; private set; } = "";
    public static List<string> unlockedSkins { get; private set; } = [];
    public static List<string> unlockedWeapons { get; private set; } = [];

    /// <summary>Names of <see cref="WeaponName"/> members.</summary>
    public static List<string> equipedWeapons { get; private set; } = [];

    public static List<string> bossCollection { get; private set; } = [];

    /// <summary>The boss collected last, shown as new until it is played.</summary>
    public static string newBossUnlock { get; private set; } = "";

    /// <summary>The skin worn now, lent or owned.</summary>
    public static string CurrentSkin => trySkin != "" ? trySkin : currentSkin;

    /// <summary>The weapon skin held now, lent or owned.</summary>
    public static string CurrentWeapon => tryWeapon != "" ? tryWeapon : currentWeapon;

    public static void BuySkin(string skin) => Collect(unlockedSkins, skin);

    public static void BuyWeapon(string weaponSkinName) => Collect(unlockedWeapons, weaponSkinName);

    public static void SaveEquipWeapons(WeaponName weaponName) => Collect(equipedWeapons, weaponName.ToString());

    public static void SetCurrentSkin(string skin)
    {
        (currentSkin, trySkin) = (skin, "");
        SaveAllInfo();
    }

    public static void SetCurrentWeapon(string weaponSkinName)
    {
        (currentWeapon, tryWeapon) = (weaponSkinName, "");
        SaveAllInfo();
    }

    public static void UpdateBossCollection(string bossName)
    {
        if (bossCollection.Contains(bossName))
            return;

        newBossUnlock = bossName;
        Collect(bossCollection, bossName);
    }

    public static void ClearNotiBossUnlock(string bossName)
    {
        if (bossName != newBossUnlock)
            return;

        newBossUnlock = "";
        SaveAllInfo();
    }

    static void Collect(List<string> collection, string item)
    {
        if (collection.Contains(item))
            return;

        collection.Add(item);
        SaveAllInfo();
    }
}
