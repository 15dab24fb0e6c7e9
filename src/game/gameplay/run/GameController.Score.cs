namespace Quib.Game;

// Stars, coins, hearts, keys and the things found in a level.
public static partial class GameController
{
    /// <summary>The stars left to take, where one was taken if it was, and the side the flight bends to.</summary>
    public static Signal<int, Vector2?, int> updatePointEvent { get; private set; } = new();

    public static Signal activeTextEffectScoreEvent { get; private set; } = new();
    public static Signal updateScoreEvent { get; private set; } = new();
    public static Signal updateLevelCoinEvent { get; private set; } = new();

    /// <summary>Coins a reward shows arriving, from where it stood; it pays them itself.</summary>
    public static Signal<int, Vector2?> getCoinAdsEvent { get; private set; } = new();

    public static Signal<int, int> updateBossHpEvent { get; private set; } = new();

    /// <summary>The saved hearts, and where one was found if it was.</summary>
    public static Signal<int, Vector2?> updateHeartEvent { get; private set; } = new();

    /// <summary>The treasure keys held, where one was found, and the side its flight bends to.</summary>
    public static Signal<int, Vector2?, int> updateTreasureKeyEvent { get; private set; } = new();

    public static Signal<string, string> showCollectWeaponEffectEvent { get; private set; } = new();
    public static Signal eatItemEvent { get; private set; } = new();
    public static Signal activeMagnetEvent { get; private set; } = new();
    public static Signal<BoostItem> activeBoostItemEvent { get; private set; } = new();
    public static Signal<BoostItem> useBoostItemEvent { get; private set; } = new();
    public static Signal boostItemEvent { get; private set; } = new();

    static void ResetScore()
    {
        (updatePointEvent, activeTextEffectScoreEvent, updateScoreEvent, updateLevelCoinEvent) = (
            new(),
            new(),
            new(),
            new()
        );
        (getCoinAdsEvent, updateBossHpEvent, updateHeartEvent, updateTreasureKeyEvent) = (new(), new(), new(), new());
        (showCollectWeaponEffectEvent, eatItemEvent, activeMagnetEvent) = (new(), new(), new());
        (activeBoostItemEvent, useBoostItemEvent, boostItemEvent) = (new(), new(), new());
    }

    /// <summary>Adds coin units, each shown as five coins, to the level's takings.</summary>
    public static void UpdateCoin(int value)
    {
        if (!IsPlaying)
            return;
        Info.levelCoin += value;
        updateLevelCoinEvent.Raise();
    }

    /// <summary>Stars taken; the direction, 1 or -1, is the side that their flight to the counter bends to.</summary>
    public static void UpdatePoint(int value, Vector2? itemPos = null, int direction = 1)
    {
        if (!IsPlaying)
            return;
        Result.point += value;
        if (Info.playMode == PlayMode.Normal)
            UpdatePointStars();
        updatePointEvent.Raise(Result.remainPoint, itemPos, direction);
    }

    static void UpdatePointStars()
    {
        activeTextEffectScoreEvent.Raise();
        updateScoreEvent.Raise();
    }

    public static void UpdatePointMonster(int point) => updateScoreEvent.Raise();

    public static void UpdateBossHp(int max, int current) => updateBossHpEvent.Raise(max, current);

    /// <summary>Adds to the saved hearts, which outlive the run.</summary>
    public static void UpdateHeart(int heart, Vector2? itemPos = null)
    {
        MainModel.UpdateHeart(heart);
        updateHeartEvent.Raise(MainModel.totalHeart, itemPos);
    }

    public static void GetCoinAdsIngame(int value, Vector2? objAdsPos = null) =>
        getCoinAdsEvent.Raise(value, objAdsPos);

    public static void KeepSkin(string skin)
    {
        if (!IsPlaying)
            return;
        Result.skin = skin;
        MainModel.SetAvailableSkinToCollect(skin);
    }

    public static void KeepWeapon(string weaponSkinName)
    {
        if (!IsPlaying)
            return;
        Result.weapon = weaponSkinName;
        MainModel.SetAvailableWeaponToCollect(weaponSkinName);
    }

    /// <summary>Buys a weapon found in the level, and hands it to the hero at once.</summary>
    public static void CollectWeapon(string weaponSkinName)
    {
        MainModel.BuyWeapon(weaponSkinName);
        MainModel.SetCurrentWeapon(weaponSkinName);
        if (ConfigLoader.instance.config.GetWeaponBySkinName(weaponSkinName) is { } weapon)
            MainController.EquipWeapon(weapon.weaponName);
    }

    public static void ShowCollectWeaponEffect(string skin, string weapon) =>
        showCollectWeaponEffectEvent.Raise(skin, weapon);

    public static void EatItem() => eatItemEvent.Raise();

    public static void ActiveMagnet() => activeMagnetEvent.Raise();

    public static void UpdateKeyTreasure(int value, Vector2? itemPos, int direction)
    {
        if (!IsPlaying)
            return;
        Info.treasureKeys += value;
        updateTreasureKeyEvent.Raise(Info.treasureKeys, itemPos, direction);
    }

    /// <summary>Tells the panel of a boost taken; a health boost multiplies the run's health.</summary>
    public static void ActiveBoostItem(BoostItem item)
    {
        activeBoostItemEvent.Raise(item);
        if (item is BoostHealthItem health && IsPlaying)
            Info.health *= health.ratio;
    }

    public static void UseBoostItem(BoostItem item) => useBoostItemEvent.Raise(item);

    public static void BoostItem() => boostItemEvent.Raise();
}
