using Quib.Game;

namespace Quib.Tests;

/// <summary>
/// The boss collection opened by the home screen's button, over a journey of one world whose third and fifth levels
/// are bosses, whose own levels are listed the other way round.
/// </summary>
public sealed class BossCollectionTests : HomeTest
{
    readonly FakeTracking m_sent = new();

    public BossCollectionTests()
    {
        (Services.Analytics, SystemVariable.analyticsReady) = (m_sent, true);
        StartAt(2, ("LEVEL_SHOW_BTN_BOSSES", 0));
        var config = ConfigLoader.instance.config;
        config.worlds[0].levels =
        [
            .. ((string[])["tutorial", "glade", "w1_bossStick_1", "glade", "w1_bossPig_1", "glade"]).Select(
                path => new LevelConfig { levelName = path, levelPath = path }
            ),
        ];
        config.bossLevels =
        [
            new() { bossName = "bossPig", levelPath = "glade" },
            new() { bossName = "bossStick", levelPath = "glade" },
        ];
    }

    SceneObject OpenAt(int reached)
    {
        (ConfigLoader.instance.worldLevel, ConfigLoader.instance.mapLevel) = (0, reached);
        Click("corner/bosses");
        return PopupNamed("boss-collection");
    }

    static List<SceneObject> Entries(SceneObject popup) => [.. popup.Find("panel/list/content")!.Children];

    static string Look(SceneObject entry) =>
        entry.Find("button-play")!.Active ? "play"
        : entry.Find("icon-lock")!.Active ? entry.Find("info-text")!.Require<Label>().Text
        : "?";

    [Theory]
    // A boss is locked up to the level that it is met at, and open from the next.
    [InlineData(2, "unlock at level 2", "unlock at level 4")]
    [InlineData(3, "play", "unlock at level 4")]
    [InlineData(5, "play", "play")]
    public void Each_boss_is_listed_once_in_the_order_met_and_opens_once_its_level_is_behind_the_player(
        int reached,
        string stick,
        string pig
    )
    {
        var popup = OpenAt(reached);
        RunFrames(3);
        var entries = Entries(popup);
        Assert.Equal(["bossStick", "bossPig"], entries.Select(entry => entry.Name));
        Assert.Equal([stick, pig], entries.Select(Look));
    }

    [Fact]
    public void The_entries_come_one_a_frame()
    {
        var popup = OpenAt(5);
        var counts = new List<int>();
        for (var frame = 0; frame < 3; frame++)
        {
            counts.Add(Entries(popup).Count);
            RunFrames();
        }
        Assert.Equal([1, 2, 2], counts);
    }

    [Fact]
    public void Play_closes_the_collection_and_fights_the_boss_of_that_name_in_its_own_row_with_nothing_over_it()
    {
        SystemVariable.updateReady = true;
        var popup = OpenAt(5);
        RunFrames(3);
        m_sent.Lines.Clear();
        Stage.Click(Entries(popup)[0].Find("button-play")!);
        WaitForLevel();
        Assert.False(popup.Exists);
        Assert.Equal((PlayMode.Boss, 1), (MainModel.gameInfo.playMode, MainModel.gameInfo.level));
        Assert.Contains(m_sent.Lines, line => line.Contains("INTERSTITIAL_PLAY_BOSSES") && line.Contains('1'));
        // The update prompt waits for the home screen.
        Assert.DoesNotContain(PopupType.Update, Requested);
    }
}
