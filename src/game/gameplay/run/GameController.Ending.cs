namespace Quib.Game;

// How a run ends: at the goal, failed, skipped or left.
public static partial class GameController
{
    const string CoinBonusStat = "Coin Bonus";
    const float CoinBonusShare = 0.1f;
    const float BonusLevelCoinFactor = 1.3f;

    /// <summary>The goal is reached; the hero stops, and his win's end completes the level.</summary>
    public static void Finish(Vector2 startFinishPoint, Vector2 finishPoint)
    {
        if (!IsPlaying)
            return;
        finishEvent.Raise(startFinishPoint, finishPoint);
        StopPlayer(true);
    }

    /// <summary>Pays the level's coins, saves its stars and progress, and leaves or chains into the next level.</summary>
    public static void CompleteLevel()
    {
        if (!IsPlaying || Result.isComplete)
            return;

        var (info, result) = (Info, Result);
        result.isComplete = true;
        result.oldCoin = MainModel.totalCoin;
        // The bonus is applied twice over, the second time on the raised count: the result shows more than is paid.
        info.levelCoin += (int)MathF.Ceiling(CoinBonusShare * CoinBonus(info.levelCoin));
        result.coin = info.levelCoin + (int)MathF.Floor(CoinBonusShare * CoinBonus(info.levelCoin));
        (result.mapLevel, result.worldLevel) = (info.level, info.world);
        MainModel.UpdateTotalCoin(ShownCoins(info.levelCoin));

        switch (info.playMode)
        {
            case PlayMode.Survival:
                TrackingManager.CompleteLevelTower(result.mapLevel);
                RaiseTowerFloor(result);
                Quit(QuitGameReason.Win, false);
                break;
            case PlayMode.Boss:
                Quit(QuitGameReason.Win, false);
                TrackingManager.CompleteBossLevel(info.level);
                break;
            default:
                CompleteJourneyLevel(info, result);
                break;
        }
    }

    /// <summary>The coins that so many units make, as counted in the level and paid at its goal.</summary>
    public static int ShownCoins(int units) =>
        (int)(units * GameInfo.CoinUnit * (MainModel.hasBonusLevelCoin ? BonusLevelCoinFactor : 1));

    static float CoinBonus(int coins) => UpgradeModel.GetStatsValueByConfig(CoinBonusStat, coins);

    /// <summary>
    /// Opens the floor above the one cleared, and never one further, and owes the cleared floor's reward: a replayed
    /// floor opens and owes nothing.
    /// </summary>
    static void RaiseTowerFloor(LevelResult result)
    {
        var progress = ConfigLoader.instance;
        var next = result.mapLevel + 1;
        if (progress.mapLevelSurvival >= next)
            return;
        progress.mapLevelSurvival = next;
        progress.owedTowerFloor = next;
    }

    static void CompleteJourneyLevel(GameInfo info, LevelResult result)
    {
        var progress = ConfigLoader.instance;
        var levelPath = info.levelPath ?? "";
        MainModel.UpdateTotalStar(result.point);
        progress.SaveMapLevel(info.level, info.world, result.point, info.playMode);
        if (ConfigLoader.IsBossLevel(levelPath))
            MainModel.UpdateBossCollection(ConfigLoader.GetBossName(levelPath));

        // A new player's first levels follow one another without the home screen between.
        var reason = QuitGameReason.Win;
        if (!result.isReplay && result.fakeLevelIndex < RemoteConfig.levelBackToMain)
        {
            MainModel.InitGameInfo(progress.mapLevel, progress.worldLevel, info.playMode);
            reason = QuitGameReason.Restart;
        }
        Quit(reason, false);
        if (!MainModel.levelResult.isReplay)
            TrackingManager.CompleteLevel(info.level, info.world);
    }

    /// <summary>Records a failed run for the home screen; the revive panel leaves the level after it.</summary>
    public static void FailLevel()
    {
        if (!IsPlaying)
            return;
        var (info, result) = (Info, Result);
        result.isComplete = false;
        result.oldCoin = MainModel.totalCoin;
        result.coin = 0;
        (result.mapLevel, result.worldLevel) = (info.level, info.world);
        if (result.playMode == PlayMode.Normal)
            TrackingManager.FailLevel(info.level, info.world);
    }

    /// <summary>Leaves for home with nothing to present.</summary>
    public static void QuitLevel()
    {
        MainModel.DropLevelResult();
        Quit(QuitGameReason.Back, true);
    }

    /// <summary>Counts the level as passed without stars, and goes on to the next.</summary>
    public static void SkipLevel()
    {
        if (!IsPlaying)
            return;
        var (info, progress) = (Info, ConfigLoader.instance);
        var levelPath = info.levelPath ?? "";
        TrackingManager.SkipLevelInGame(info.level, info.world);
        progress.SaveMapLevel(info.level, info.world, 0, info.playMode);
        if (ConfigLoader.IsBossLevel(levelPath))
            MainModel.UpdateBossCollection(ConfigLoader.GetBossName(levelPath));
        MainModel.InitGameInfo(progress.mapLevel, progress.worldLevel, info.playMode);
        Quit(QuitGameReason.Skip, true);
    }
}
