using Quib.Game;

namespace Quib.Tests;

/// <summary>The level jump that the hidden taps of the home screen show, over the journey's world.</summary>
public sealed class LevelJumpTests : HomeTest
{
    readonly SceneObject m_panel;

    public LevelJumpTests()
    {
        StartAt(1);
        var manager = Scene.Find<PopupManager>()!.Object;
        foreach (var zone in (string[])["cheat-left", "cheat-center", "cheat-right"])
        {
            Stage.Click(manager.Find(zone)!);
            RunSeconds(0.2f);
        }
        m_panel = manager.Find("level-jump")!;
    }

    void Jump(string level, string world)
    {
        m_panel.Find("panel/level/field")!.Require<TextField>().Text = level;
        m_panel.Find("panel/world/field")!.Require<TextField>().Text = world;
        Stage.Click(m_panel.Find("panel/ok")!);
    }

    const int Last = -1;

    [Theory]
    // Signs are dropped, and a level past the world's end is its last.
    [InlineData("1", "3", 3, 1)]
    [InlineData("99", "-1", 1, Last)]
    [InlineData("-2147483648", "0", 0, Last)]
    [InlineData("0", "999", 999, 0)]
    public void A_jump_moves_the_progress_counts_what_is_passed_as_played_and_reloads_the_home_screen(
        string level,
        string world,
        int toWorld,
        int toLevel
    )
    {
        var length = ConfigLoader.instance.config.worlds[0].levels.Count;
        toLevel = toLevel == Last ? length - 1 : toLevel;
        Assert.True(m_panel.Active);
        var homes = Homes;
        Jump(level, world);
        Assert.False(m_panel.Active);
        RunUntil(() => Homes > homes);
        Assert.Equal((toWorld, toLevel), (ConfigLoader.instance.worldLevel, ConfigLoader.instance.mapLevel));
        Assert.Equal(length * toWorld + toLevel, ConfigLoader.instance.fakeMapLevel);
        Assert.Equal([0, 0], ConfigLoader.instance.LoadPoints(toWorld - 1 < 0 ? 0 : toWorld - 1)[..2]);
    }

    [Theory]
    // Past the thousandth round of the worlds no place is on the journey; what is not a whole number is nothing.
    [InlineData("0", "1000")]
    [InlineData("0", "2147483648")]
    [InlineData("0", "99999999999")]
    [InlineData("two", "1")]
    [InlineData("1", "")]
    [InlineData("1.5", "0")]
    public void What_is_no_place_on_the_journey_leaves_the_progress_and_the_panel_as_they_were(
        string level,
        string world
    )
    {
        Jump(level, world);
        RunSeconds(1);
        Assert.True(m_panel.Active);
        Assert.Equal((0, 1), (ConfigLoader.instance.worldLevel, ConfigLoader.instance.mapLevel));

        Stage.Click(m_panel.Find("panel/close")!);
        Assert.False(m_panel.Active);
    }
}
