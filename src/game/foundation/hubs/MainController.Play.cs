namespace Quib.Game;

public static partial class MainController
{
    /// <summary>Starts a level from the home screen. In the boss mode, the level is an index of the boss list.</summary>
    public static void PlayGame(int world, int level, PlayMode mode)
    {
        MainModel.InitGameInfo(level, world, mode);
        // A boss without a row of its own is refused by the level's loader, behind the curtain.
        if (mode == PlayMode.Boss && ConfigLoader.instance.GetLevel(world, level, mode) is { } boss)
            MainModel.ClearNotiBossUnlock(boss.levelName);
        else if (mode == PlayMode.Normal && MainModel.levelResult.isReplay)
            TrackingManager.Impression("IMPRESSION_SELECT_LEVEL_REPLAY");
        TransitionSceneGame();
    }

    /// <summary>Closes the curtain, and behind it opens the game.</summary>
    public static void TransitionSceneGame() => DoSceneTrasition(false, () => OpenScene(SceneType.Game));

    /// <summary>Passes over the level that the player has reached, once a video has been watched to its reward.</summary>
    public static void SkipLevel() => AdsManager.api.ShowVideoReward(SkipRewarded);

    /// <summary>The skipped level is always the journey's next one, whatever was played last.</summary>
    internal static void SkipRewarded()
    {
        var progress = ConfigLoader.instance;
        var (level, world) = (progress.mapLevel, progress.worldLevel);
        var levelPath = progress.GetCurrentLevel();
        TrackingManager.SkipLevelHome(level, world);
        progress.SaveMapLevel(level, world, point: 0, PlayMode.Normal);
        if (ConfigLoader.IsBossLevel(levelPath))
            MainModel.UpdateBossCollection(ConfigLoader.GetBossName(levelPath));

        MainModel.InitGameInfo(progress.mapLevel, progress.worldLevel, PlayMode.Normal);
        TransitionSceneGame();
    }
}
