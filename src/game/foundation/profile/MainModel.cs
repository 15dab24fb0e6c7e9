namespace Quib.Game;

/// <summary>The player's profile and the current run. Every change to the profile saves all of it.</summary>
public static partial class MainModel
{
    /// <summary>The pause panel is open.</summary>
    public static bool paused;

    /// <summary>False while the curtain moves.</summary>
    public static bool readyToCheckInternet;

    public static SceneType currentSceneType = SceneType.Game;
    public static bool inCutscene;
    public static bool hasBonusLevelCoin;
    public static bool skinComboJustShowed;
    public static bool isTowerModeUnlocked;

    /// <summary>Null before the first run.</summary>
    public static GameInfo gameInfo { get; private set; } = null!;

    /// <summary>Null before the first run.</summary>
    public static LevelResult levelResult { get; private set; } = null!;

    /// <summary>Begins a run, and takes back what was lent for the last.</summary>
    public static void InitGameInfo(int level, int world, PlayMode playMode)
    {
        gameInfo = new(treasureKeys: 0, level, world, playMode);
        levelResult = new() { isReplay = ConfigLoader.instance.IsReplay(world, level), playMode = playMode };
        trySkin = tryWeapon = "";
    }

    public static void ResetSavePoint() => gameInfo.health = GameInfo.FullHealth;

    /// <summary>After leaving from the pause panel there is no result to present.</summary>
    public static void DropLevelResult() => levelResult = null!;

    internal static void Reset()
    {
        configLoaded = paused = readyToCheckInternet = inCutscene = false;
        hasBonusLevelCoin = skinComboJustShowed = isTowerModeUnlocked = buttonKeepSkinIntroduced = false;
        currentSceneType = SceneType.Game;
        gameInfo = null!;
        levelResult = null!;
        currentSkin = currentWeapon = trySkin = tryWeapon = "";
        availableSkinToUnlock = availableWeaponToUnlock = newBossUnlock = "";
        totalCoin = totalPeach = totalHeart = totalStar = availableComboAdsWatched = 0;
        (unlockedSkins, unlockedWeapons, equipedWeapons, bossCollection) = ([], [], [], []);
    }
}
