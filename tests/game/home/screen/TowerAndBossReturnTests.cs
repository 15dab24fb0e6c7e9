/*
 * Checks what the home screen opens after a tower or boss run, by comparing the popups requested
 * before and after the run ends. The constructor sets up a small tower and one boss, a test plays
 * one of them, and RequestedAfter collects what follows. Both tests end by closing the popups, to
 * see that no ordinary level win is shown behind them.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class TowerAndBossReturnTests : HomeTest
{
    /// <summary>
    /// xUnit makes a new instance for each row, so the lists are set anew each time. Two floors
    /// allow the indices 0 and 1, one boss only 0.
    /// </summary>
    public TowerAndBossReturnTests()
    {
        StartAt(2);
        var config = ConfigLoader.instance.config;
        config.survivalLevels =
        [
            new() { levelName = "Floor 1", levelPath = "glade" },
            new() { levelName = "Floor 2", levelPath = "glade" },
        ];
        config.bossLevels = [new() { bossName = "Stick", levelPath = "glade" }];
    }

    /// <summary>
    /// Gives only the requests made during the run and the second after it, in their order, by
    /// slicing off those counted before.
    /// </summary>
    List<PopupType> RequestedAfter(Action run)
    {
        var before = Requested.Count;
        run();
        RunSeconds(1);
        return Requested[before..];
    }

    [Theory]
    // The floors cleared before, the floor played and whether it was won.
    [InlineData(0, 0, true, true)]
    [InlineData(1, 1, true, true)]
    [InlineData(1, 0, true, false)]
    [InlineData(2, 1, true, false)]
    [InlineData(0, 0, false, false)]
    public void Only_a_floor_cleared_for_the_first_time_opens_its_reward_and_the_tower_always_follows(
        int cleared,
        int floor,
        bool won,
        bool rewarded
    )
    {
        ConfigLoader.instance.mapLevelSurvival = cleared;
        Play(0, floor, PlayMode.Survival);

        var popups = RequestedAfter(won ? () => Win() : Lose);

        Assert.Equal(
            rewarded ? [PopupType.ClaimTowerLevelReward, PopupType.SurvivalMode] : [PopupType.SurvivalMode],
            popups
        );
        // Progress never falls: floor 0 won again after 2 cleared gives max(2, 1) = 2, while floor
        // 1 won after 1 cleared gives max(1, 2) = 2 and so a reward.
        Assert.Equal(Math.Max(cleared, won ? floor + 1 : 0), ConfigLoader.instance.mapLevelSurvival);
        // A tower run shows no result panel: the home screen is ready to play.
        Assert.True(Part("play").IsLive);
        Assert.False(Part("complete").IsLive || Part("fail").IsLive);
        CloseAllAndSeeNoLevelPresented();
    }

    /// <summary>A run of another mode is not presented as a level's win when its popups have gone.</summary>
    void CloseAllAndSeeNoLevelPresented()
    {
        var manager = Scene.Find<PopupManager>()!;
        // Shown is read again after each close, so a popup that comes up in place of the last one
        // is closed too.
        while (manager.Shown is [var top, ..])
        {
            MainController.ClosePopup(top, false);
            RunFrames();
        }
        RunSeconds(1);
        Assert.Single(Part("rain").Children);
        Assert.False(Part("complete/win").Active);
    }

    [Fact]
    public void A_boss_run_comes_back_to_the_boss_collection()
    {
        Play(0, 0, PlayMode.Boss);

        Assert.Equal([PopupType.BossCollection], RequestedAfter(() => Win(10)));
        CloseAllAndSeeNoLevelPresented();
    }
}
