namespace Quib.Game;

public static partial class MainController
{
    /// <summary>The skin or weapon shown on the home screen has changed.</summary>
    public static Signal updateCharacterEvent { get; private set; } = new();

    /// <summary>The hero takes the weapon of this skin id.</summary>
    public static Signal<string> equipWeaponEvent { get; private set; } = new();

    public static Signal<LevelResult> updateLevelResultEvent { get; private set; } = new();

    /// <summary>The home screen asks to be shown the profile and the last result.</summary>
    public static void UpdateUI()
    {
        updateCharacterEvent.Raise();
        updateLevelResultEvent.Raise(MainModel.levelResult);
        updateHeartEvent.Raise(MainModel.totalHeart);
        ChangeWorld(true);
    }

    /// <summary>The caller charges the price.</summary>
    public static void BuySkinWithCoin(string skin)
    {
        MainModel.BuySkin(skin);
        TrackingManager.UnlockSkin(skin);
    }

    /// <summary>The caller charges the price.</summary>
    public static void BuyWeaponWithCoin(string weaponSkin) => MainModel.BuyWeapon(weaponSkin);

    public static void SelectSkin(string skin)
    {
        MainModel.SetCurrentSkin(skin);
        updateCharacterEvent.Raise();
    }

    public static void SelectWeapon(string weaponSkin)
    {
        MainModel.SetCurrentWeapon(weaponSkin);
        updateCharacterEvent.Raise();
    }

    /// <summary>Lends the hero a skin for this run.</summary>
    public static void TrySkin(string skin)
    {
        MainModel.trySkin = skin;
        GameController.ChangeSkin(skin);
    }

    /// <summary>Lends the hero a weapon for this run.</summary>
    public static void TryWeapon(WeaponName weapon)
    {
        MainModel.tryWeapon = SkinOf(weapon);
        EquipWeapon(weapon);
    }

    /// <summary>Hands the hero a weapon. The first time, it joins the equipped ones, and the axe is taught.</summary>
    public static void EquipWeapon(WeaponName weapon)
    {
        equipWeaponEvent.Raise(SkinOf(weapon));
        if (MainModel.equipedWeapons.Contains(weapon.ToString()))
            return;

        if (weapon == WeaponName.BattleAxe)
            GameController.ActivateInputTutorial(InputTutorialType.Hold, InputTutorialTarget.Fight, true);
        MainModel.SaveEquipWeapons(weapon);
    }

    static string SkinOf(WeaponName weapon) => ConfigLoader.instance.config.GetWeapon(weapon)!.WeaponSkin;

    static void ResetCharacter() =>
        (updateCharacterEvent, equipWeaponEvent, updateLevelResultEvent) = (new(), new(), new());
}
