using Quib.Game;
using Quib.Pilot;

namespace Quib.Tests;

/// <summary>The glade played to its goal through a player's keys, and what the win leaves behind.</summary>
public sealed class PlayedWinTests : GameContentTest
{
    [Fact]
    public void A_first_win_of_the_glade_saves_its_stars_and_progress_and_runs_straight_on_into_the_next_level()
    {
        var flight = new Pilot.Pilot(Stage).Fly("glade", Route.Beside("glade")!);
        Assert.True(flight.IsClean, flight.ToString());
        var winner = Scene.Find<STPlayerStats>();

        var homeSeen = false;
        RunUntil(() =>
        {
            homeSeen |= Scene.Find<MainScene>() is not null;
            return Scene.Find<STPlayerStats>() is { IsRunning: true } hero && hero != winner;
        });

        Assert.False(homeSeen);
        // The glade stood in for the first level, so the next is the world's second.
        Assert.Equal((0, 1), (ConfigLoader.instance.worldLevel, ConfigLoader.instance.mapLevel));
        Assert.Equal((0, 1), (MainModel.gameInfo.world, MainModel.gameInfo.level));
        Assert.Equal([3], ConfigLoader.instance.LoadPoints(0));
        Assert.Equal(3, MainModel.totalStar);
        Assert.Equal(1, MainModel.levelResult.fakeLevelIndex);
    }
}
