namespace Quib.Game;

/// <summary>The news that the level's HUD and its panels hear, and the requests that the panels make.</summary>
public static partial class GameController
{
    public static Signal<int> initUIEvent { get; private set; } = new();
    public static Signal levelLoadedEvent { get; private set; } = new();

    /// <summary>The stars still to take, where one was taken (none: no flight), and the side that its flight bends to.</summary>
    public static Signal<int, Vector2?, int> updatePointEvent { get; private set; } = new();

    public static Signal updateLevelCoinEvent { get; private set; } = new();

    /// <summary>A reward's coins to shower from where it was taken; the coins themselves are paid elsewhere.</summary>
    public static Signal<int, Vector2?> getCoinAdsEvent { get; private set; } = new();

    public static Signal<int, int> updateBossHpEvent { get; private set; } = new();
    public static Signal<int> updateHealthEvent { get; private set; } = new();

    /// <summary>The saved heart total, and where a heart was taken.</summary>
    public static Signal<int, Vector2?> updateHeartEvent { get; private set; } = new();

    public static Signal<int, Vector2?, int> updateTreasureKeyEvent { get; private set; } = new();
    public static Signal<bool> activateUIGameSceneEvent { get; private set; } = new();
    public static Signal<Vector2> buffHeartEvent { get; private set; } = new();
    public static Signal<Vector2> updateRevivalCameraEvent { get; private set; } = new();
    public static Signal<string> changeSkinEvent { get; private set; } = new();
    public static Signal bossAppearEvent { get; private set; } = new();
    public static Signal<QuitGameReason, bool> quitEvent { get; private set; } = new();
    public static Signal<BoostItem> activeBoostItemEvent { get; private set; } = new();
    public static Signal<BoostItem> useBoostItemEvent { get; private set; } = new();
    public static Signal boostItemEvent { get; private set; } = new();

    static void ResetHud()
    {
        (initUIEvent, updatePointEvent, updateLevelCoinEvent, getCoinAdsEvent) = (new(), new(), new(), new());
        (updateBossHpEvent, updateHealthEvent, updateHeartEvent, updateTreasureKeyEvent) = (new(), new(), new(), new());
        (activateUIGameSceneEvent, buffHeartEvent, changeSkinEvent) = (new(), new(), new());
        (bossAppearEvent, quitEvent, updateRevivalCameraEvent, levelLoadedEvent) = (new(), new(), new(), new());
        (activeBoostItemEvent, useBoostItemEvent, boostItemEvent) = (new(), new(), new());
    }

    public static void ActivateUI(bool toActive) => activateUIGameSceneEvent.Raise(toActive);

    public static void UpdateBossHp(int max, int current) => updateBossHpEvent.Raise(max, current);

    public static void GetCoinAdsIngame(int value, Vector2? objAdsPos) => getCoinAdsEvent.Raise(value, objAdsPos);

    public static void Quit(QuitGameReason reason, bool force) => quitEvent.Raise(reason, force);

    /// <summary>Leaves for the home screen with no result to present.</summary>
    public static void QuitLevel()
    {
        MainModel.DropLevelResult();
        Quit(QuitGameReason.Back, true);
    }

    /// <summary>Back at the last checkpoint with full health, or from the level's start when there is none.</summary>
    public static void Revive()
    {
        if (MainModel.gameInfo?.savePoint is not { } savePoint)
        {
            RestartGame(false);
            return;
        }
        ActiveInput(true);
        MainModel.ResetSavePoint();
        updateHealthEvent.Raise(MainModel.gameInfo.health);
        updateRevivalCameraEvent.Raise(savePoint);
    }

    /// <summary>The revival heart has reached the checkpoint: the hero stands there again, immune and whole.</summary>
    public static void DoRevival()
    {
        loadSavePointEvent.Raise(MainModel.gameInfo?.savePoint);
        STGameController.UpdatePlayerImmunity(true, false);
        STGameController.UpdatePlayerHp(STGameModel.m_maxHpByUpgrade);
    }

    /// <summary>The level counts as passed with no star, and the next one is played.</summary>
    public static void SkipLevel()
    {
        var run = MainModel.gameInfo;
        var progress = ConfigLoader.instance;
        TrackingManager.SkipLevelInGame(run.level, run.world);
        progress.SaveMapLevel(run.level, run.world, 0, run.playMode);
        if (run.levelPath is { } path && ConfigLoader.IsBossLevel(path))
            MainModel.UpdateBossCollection(ConfigLoader.GetBossName(path));
        MainModel.InitGameInfo(progress.mapLevel, progress.worldLevel, run.playMode);
        Quit(QuitGameReason.Skip, true);
    }

    /// <summary>A new run of the same level, world and mode.</summary>
    public static void RestartGame(bool force)
    {
        if (MainModel.gameInfo is { } run)
            MainModel.InitGameInfo(run.level, run.world, run.playMode);
        Quit(QuitGameReason.Restart, force);
    }

    /// <summary>Records a failed run; leaving is the caller's.</summary>
    public static void FailLevel()
    {
        if (MainModel.levelResult is not { } result || MainModel.gameInfo is not { } run)
            return;
        (result.isComplete, result.oldCoin, result.coin) = (false, MainModel.totalCoin, 0);
        (result.mapLevel, result.worldLevel) = (run.level, run.world);
        if (result.playMode == PlayMode.Normal)
            TrackingManager.FailLevel(run.level, run.world);
    }

    /// <summary>Announces a boost offer. A health boost multiplies the run's health at once.</summary>
    public static void ActiveBoostItem(BoostItem item)
    {
        activeBoostItemEvent.Raise(item);
        if (item is BoostHealthItem && MainModel.gameInfo is { } run)
            run.health *= item.ratio;
    }

    public static void UseBoostItem(BoostItem item) => useBoostItemEvent.Raise(item);

    public static void BoostItem() => boostItemEvent.Raise();
}
