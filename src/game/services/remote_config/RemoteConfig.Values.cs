namespace Quib.Game;

public sealed partial class RemoteConfig
{
    static readonly Dictionary<string, string> s_testLevels = [];

    /// <summary>The game opens on a level rather than on the home screen.</summary>
    public static bool forcePlayBegin => RemoteSettings.ForcePlayBegin.Value;

    public static bool showIdleChestIngame => RemoteSettings.ShowIdleChest.Value;

    /// <summary>The idle chest sits at the top left rather than the top right.</summary>
    public static bool showX4ExtendRight => RemoteSettings.IdleChestAtLeft.Value;

    public static bool showRatingInPause => RemoteSettings.ShowRatingInPause.Value;
    public static bool useVMask => RemoteSettings.UseMask.Value;
    public static bool showNoInternet => RemoteSettings.ShowNoInternet.Value;

    /// <summary>A first win below this running level number leads straight into the next level.</summary>
    public static int levelBackToMain => RemoteSettings.BackToMain.Value;

    public static int playerMaxHealth => RemoteSettings.MaxHealth.Value;
    public static int worldLoopBegin => RemoteSettings.WorldLoopBegin.Value;
    public static int levelShowButtonPause => RemoteSettings.PauseButtonLevel.Value;
    public static int buttonCutsceneStyle => RemoteSettings.CutsceneStyle.Value;

    /// <summary>In milliseconds.</summary>
    public static int timeDelayNothanks => RemoteSettings.NoThanksDelay.Value;

    public static int levelShowPopupRateUs => RemoteSettings.RateUsLevel.Value;
    public static int levelShowX2Reward => RemoteSettings.DoubleRewardLevel.Value;

    /// <summary>The doubled reward is offered every so many levels: at least 1.</summary>
    public static int levelModX2Button => Math.Max(1, RemoteSettings.DoubleRewardInterval.Value);

    public static int levelShowButtonBossCollection => RemoteSettings.BossButtonLevel.Value;
    public static int levelUnlockTowerMode => RemoteSettings.TowerLevel.Value;

    /// <summary>In seconds.</summary>
    public static int skinComboLifetime => RemoteSettings.ComboLifetime.Value;

    public static int skinComboAdsCondition => RemoteSettings.ComboVideos.Value;

    /// <summary>Three whole numbers: levels per step, then the percent of damage and of hit points gained.</summary>
    public static IReadOnlyList<string> scalePowerMonsterNormalMode => RemoteSettings.LevelScaling.Value;

    /// <inheritdoc cref="scalePowerMonsterNormalMode"/>
    public static IReadOnlyList<string> scalePowerMonsterTowerMode => RemoteSettings.FloorScaling.Value;

    public static IReadOnlyList<string> levelsShowBoosterStore => RemoteSettings.BoosterLevels.Value;
    public static IReadOnlyList<string> levelsShowRateUs => RemoteSettings.RateUsLevels.Value;

    /// <summary>The levels to play in place of others. They are outside text: look them up in the catalogue only.</summary>
    public static IReadOnlyDictionary<string, string> testLevels => s_testLevels;

    /// <summary>The level that stands in for this one, or else itself.</summary>
    public static string LevelPathFor(string levelPath) => s_testLevels.GetValueOrDefault(levelPath, levelPath);
}
