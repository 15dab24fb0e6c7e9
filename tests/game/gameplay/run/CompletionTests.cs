using Quib.Game;

namespace Quib.Tests;

public sealed class CompletionTests : RunTest
{
    [Theory]
    // A new player's first levels chain until the remote threshold; a replay always goes home and reports nothing.
    [InlineData(0, 0, "Restart", "0:1", true)]
    [InlineData(1, 1, "Restart", "0:2", true)]
    [InlineData(2, 2, "Win", "0:3", true)]
    [InlineData(3, 0, "Win", "0:3", false)]
    public void A_first_win_below_the_threshold_chains_into_the_next_level(
        int reached,
        int played,
        string reason,
        string progress,
        bool reported
    )
    {
        Remote(("NOT_BACK_TO_MAIN", "2"));
        Progress.mapLevel = reached;
        Play(world: 0, played);

        GameController.UpdatePoint(2, new(1, 1), -1);
        GameController.CompleteLevel();
        GameController.CompleteLevel();

        Assert.Equal([reason], Quits);
        Assert.Equal(progress, $"{Progress.worldLevel}:{Progress.mapLevel}");
        Assert.Equal(2, Progress.LoadPoints(0)[^1]);
        Assert.Equal(2, MainModel.totalStar);
        Assert.Equal(reported, Reported().Contains("COMPLETE_LEVEL"));
        // After a chain the new run is the next level, with nothing carried over.
        if (reason == "Restart")
            Assert.Equal((played + 1, 0, 0), (Info.level, Info.levelCoin, Result.point));
    }

    [Fact]
    public void The_level_counts_its_live_stars_and_each_one_taken_is_one_fewer_left()
    {
        List<string> left = [];
        Ear.Listen(GameController.updatePointEvent, (remain, at, side) => left.Add($"{remain} {at} {side}"));
        Play(0, 0);
        Assert.Equal(3, Result.maxPoint);

        GameController.UpdatePoint(1, new(4, 2), -1);
        GameController.UpdatePoint(1);

        Assert.Equal(["3  0", "2 <4, 2> -1", "1  1"], left);
    }

    [Theory]
    // The bonus is applied twice: once rounded up into the level's coins, then rounded down into the result.
    [InlineData(2, false, 12, 13, 60)]
    [InlineData(2, true, 12, 13, 78)]
    [InlineData(0, false, 11, 12, 55)]
    public void The_coin_bonus_raises_the_level_coins_and_then_the_result_again(
        int bonusLevel,
        bool bonusLevelCoin,
        int levelCoin,
        int resultCoin,
        int paid
    )
    {
        UpgradeModel.statsLevelByStatsName["Coin Bonus"] = bonusLevel;
        MainModel.hasBonusLevelCoin = bonusLevelCoin;
        Play(0, 3);
        GameController.UpdateCoin(4);
        GameController.UpdateCoin(6);

        GameController.CompleteLevel();

        Assert.Equal((levelCoin, resultCoin, paid), (Info.levelCoin, Result.coin, MainModel.totalCoin));
        Assert.Equal(0, Result.oldCoin);
    }

    [Theory]
    // The floor above the one cleared opens, and never one further, however often a floor is cleared again.
    [InlineData(3, 4, true)]
    [InlineData(4, 4, false)]
    [InlineData(7, 7, false)]
    public void A_cleared_tower_floor_opens_the_next_one(int stored, int after, bool raised)
    {
        Progress.mapLevelSurvival = stored;
        UseTower();
        Play(0, 3, PlayMode.Survival);

        GameController.CompleteLevel();

        Assert.Equal((after, raised ? after : 0), (Progress.mapLevelSurvival, Progress.owedTowerFloor));
        Assert.Equal(["Win"], Quits);
        Assert.Equal(0, MainModel.totalStar);
    }

    [Fact]
    public void A_boss_run_saves_neither_stars_nor_progress()
    {
        Progress.config.bossLevels = [new() { levelPath = "b0" }, new() { levelPath = "w1_Boss_Golem" }];
        Play(0, 1, PlayMode.Boss);
        GameController.UpdatePoint(3);

        GameController.CompleteLevel();

        Assert.Equal(["Win"], Quits);
        Assert.Equal((0, 0), (MainModel.totalStar, Progress.mapLevel));
        Assert.Empty(Progress.LoadPoints(0));
        Assert.Equal(["COMPLETE_BOSS_LEVEL"], Reported());
    }

    [Fact]
    public void A_skip_passes_the_level_without_stars_and_plays_the_next()
    {
        Play(0, 0);
        GameController.UpdatePoint(3);

        GameController.SkipLevel();

        Assert.Equal(["Skip!"], Quits);
        Assert.Equal(1, Progress.mapLevel);
        Assert.Equal([0], Progress.LoadPoints(0));
        Assert.Equal((1, 0), (Info.level, Result.point));
    }

    [Fact]
    public void What_a_level_does_after_it_was_left_counts_for_nothing()
    {
        Play(0, 0);
        GameController.QuitLevel();

        // A star and the win of a level left from the pause panel, still running behind the curtain, and its
        // content arriving late.
        GameController.LevelReady();
        GameController.UpdatePoint(1);
        GameController.UpdateCoin(5);
        GameController.CompleteLevel();

        Assert.Null(MainModel.levelResult);
        Assert.Equal(["Back!"], Quits);
        Assert.Equal((0, 0), (Progress.mapLevel, MainModel.totalCoin));

        // After a restart the old level's late star does not reach the new run, which counts once its scene starts.
        Play(0, 0);
        GameController.RestartGame(true);
        var fresh = Result;
        GameController.UpdatePoint(1);
        Assert.Equal(0, fresh.point);
        Play(0, 0);
        GameController.UpdatePoint(1);
        Assert.Equal(1, Result.point);
    }

    void UseTower() =>
        Progress.config.survivalLevels = [
            .. Enumerable.Range(0, 5).Select(_ => new SurvivalLevelConfig { levelPath = "a0" }),
        ];
}
