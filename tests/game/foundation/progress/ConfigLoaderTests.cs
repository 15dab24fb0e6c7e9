/*
 * Checks how ConfigLoader, reached through Progress, keeps the player's place in the journey and
 * finds levels, bosses and stars in it. The shared Journey has three worlds of 10, 12 and 8
 * levels, with bosses at level 5 of world 1 and level 7 of world 2, all counted from 0. World
 * numbers go on past the last world by repeating the list, so world 3 has the levels of world 0.
 * Tests that need another layout call UseJourney again, which replaces the one set by the
 * constructor.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class ConfigLoaderTests : FoundationTest
{
    public ConfigLoaderTests() => UseJourney(Journey);

    /// <summary>
    /// World 4 repeats world 1, so level 11 there comes after 10 + 12 + 8 + 10 = 40 levels and gets
    /// 40 + 11 = 51. Level 12 of world 1 is past its last level, 11, and gives 0, as do a negative
    /// world and one as far off as 3000.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(0, 1, 10)]
    [InlineData(0, 3, 30)]
    [InlineData(11, 4, 51)]
    [InlineData(12, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 3000, 0)]
    public void The_running_level_number_counts_every_level_before_as_the_worlds_repeat(
        int level,
        int world,
        int number
    )
    {
        Assert.Equal(number, Progress.GetFakeLevelIndex(level, world));
    }

    [Fact]
    public void A_new_player_is_at_the_tutorial()
    {
        Assert.Equal(
            (0, 0, 0, 0),
            (Progress.mapLevel, Progress.worldLevel, Progress.fakeMapLevel, Progress.mapLevelSurvival)
        );
        Assert.Equal("Tutorial", ConfigLoader.GetLevelString(0, 0, "Level "));
        // The world comes first here, unlike in GetFakeLevelIndex: level 3 of world 1 has the 10
        // levels of world 0 before it, which gives 13.
        Assert.Equal("Level 13", ConfigLoader.GetLevelString(1, 3, "Level "));
        Assert.Equal(new Dictionary<string, int> { [""] = 0 }, Progress.towerRewardStatus);
    }

    [Fact]
    public void Finishing_the_reached_level_moves_on_and_at_a_worlds_end_into_the_next()
    {
        Progress.mapLevel = 4;
        Progress.SaveMapLevel(4, 0, point: 2, PlayMode.Normal);
        Assert.Equal((5, 0), (Progress.mapLevel, Progress.worldLevel));

        // Neither call may move the player: level 2 is behind the one reached, and the second win
        // has the right number but belongs to another mode.
        Progress.SaveMapLevel(2, 0, point: 3, PlayMode.Normal);
        Progress.SaveMapLevel(5, 0, point: 1, PlayMode.Boss);
        Assert.Equal((5, 0), (Progress.mapLevel, Progress.worldLevel));

        // Level 9 is the last of world 0, so winning it, even with no stars, leads to level 0 of
        // world 1.
        Progress.mapLevel = 9;
        Progress.SaveMapLevel(9, 0, point: 0, PlayMode.Normal);
        Assert.Equal((0, 1), (Progress.mapLevel, Progress.worldLevel));
        RunFrames();
        Assert.Equal((0, 1), (Store.Values["map-level"], Store.Values["world-level"]));
    }

    [Fact]
    public void Stars_keep_the_best_of_each_level_and_a_first_win_appends()
    {
        // The arguments are world, level and stars. Level 0 goes from 2 to 3, and the 1 in between
        // is ignored because it is lower.
        Progress.SavePoint(0, 0, 2);
        Progress.SavePoint(0, 1, 3);
        Progress.SavePoint(0, 0, 1);
        Progress.SavePoint(0, 0, 3);
        Assert.Equal([3, 3], Progress.LoadPoints(0));
        Assert.Empty(Progress.LoadPoints(1));
        RunFrames();
        Assert.Equal("3,3", Store.Values["world-point-0"]);
    }

    [Fact]
    public void A_malformed_star_count_costs_that_level_alone()
    {
        Store.Values["world-point-0"] = "3,x,2";
        UseJourney(Journey);

        // The bad entry becomes 0 and keeps its place. If it were dropped, the 2 stars of level 2
        // would move to level 1.
        Assert.Equal([3, 0, 2], Progress.LoadPoints(0));
        Assert.Contains(Logged.Lines, line => line.Contains("\"x\"") && line.Contains("world-point-0"));
    }

    /// <summary>
    /// The search ignores case, but the name is returned as the path spells it. An underscore
    /// straight after the word ends it, so "w3_Boss_Kratos" gives just "Boss". A path without the
    /// word gives an empty name, which is what marks a level as no boss level.
    /// </summary>
    [Theory]
    [InlineData("w3_Boss_Kratos", "Boss")]
    [InlineData("Boss-Minotaur_2", "Boss-Minotaur")]
    [InlineData("W2_BOSS_golem", "BOSS")]
    [InlineData("glade", "")]
    public void A_bosss_name_runs_from_the_word_boss_to_the_next_underscore(string path, string name)
    {
        Assert.Equal(name, ConfigLoader.GetBossName(path));
        Assert.Equal(name != "", ConfigLoader.IsBossLevel(path));
    }

    [Fact]
    public void Each_boss_is_collected_once_and_a_rematch_does_not_count_toward_later_unlocks()
    {
        UseJourney([
            ["a0", "boss-Golem_1", "a2"],
            ["boss-Golem_2", "b1", "boss-Worm"],
        ]);

        // Worm is level 5 of the running count (3 levels, then 2 more). The rematch with Golem
        // before it is not counted, which leaves 4.
        Assert.Equal(
            [("boss-Golem", 1), ("boss-Worm", 4)],
            Progress.GetAllBoss().Select(boss => (boss.bossName, boss.unlockLevel))
        );
    }

    /// <summary>
    /// The level asked about counts as well, so (1, 5) finds itself and (1, 6) goes on to world 2.
    /// The answer names a world in the list: world 5 repeats world 2 and is returned as 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 5)]
    [InlineData(1, 5, 1, 5)]
    [InlineData(1, 6, 2, 7)]
    [InlineData(5, 0, 2, 7)]
    public void The_next_boss_is_found_at_or_after_a_level_going_round_the_worlds(
        int world,
        int level,
        int bossWorld,
        int bossLevel
    )
    {
        Assert.Equal(new MapInfo(bossWorld, bossLevel), Progress.GetNextBossLevel(world, level));
    }

    [Fact]
    public void The_search_for_a_boss_goes_round_to_the_first_world_and_ends_without_one()
    {
        UseJourney([
            ["a0", "a1-boss"],
            ["b0", "b1"],
        ]);
        // No boss is left from level 1 of world 1 onward, so the search wraps round to world 0.
        Assert.Equal(new MapInfo(0, 1), Progress.GetNextBossLevel(1, 1));

        UseJourney([
            ["a0", "a1"],
            ["b0"],
        ]);
        Assert.Null(Progress.GetNextBossLevel(1, 0));
    }

    /// <summary>
    /// A boss level ends its stretch, and the next begins one level later: after the boss at (1, 5)
    /// comes (1, 6). World 0 has no boss before it on the first round and begins at (0, 0), but
    /// world 3 looks back to the boss at (2, 7) and begins at (2, 8), one past that world's last
    /// level.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(0, 9, 0, 0)]
    [InlineData(1, 6, 1, 6)]
    [InlineData(1, 11, 1, 6)]
    [InlineData(3, 0, 2, 8)]
    [InlineData(3, 4, 2, 8)]
    public void A_stretch_of_progress_begins_just_after_the_last_boss(
        int world,
        int level,
        int startWorld,
        int startLevel
    )
    {
        Assert.Equal(new MapInfo(startWorld, startLevel), Progress.GetBeginLevelProgress(world, level));
    }

    [Fact]
    public void The_journey_clamps_to_a_worlds_last_level_and_other_modes_take_their_own_lists()
    {
        UseJourney(
            Journey,
            """
            bossLevels: [{ bossName: Golem, levelPath: boss-golem }]
            survivalLevels: [{ levelName: Floor 1, levelPath: tower-1 }]
            """
        );

        // World 3 repeats world 0, and level 40 is cut down to its last level, 9.
        Assert.Equal("a9", Progress.GetLevel(3, 40, PlayMode.Normal)!.levelPath);
        Assert.Equal(("Golem", "boss-golem"), Names(Progress.GetLevel(0, 0, PlayMode.Boss)!));
        Assert.Equal(("Floor 1", "tower-1"), Names(Progress.GetLevel(0, 0, PlayMode.Survival)!));
        Assert.Null(Progress.GetWorldByIndex(-1));

        static (string, string) Names(LevelConfig level) => (level.levelName, level.levelPath);
    }

    [Fact]
    public void A_jump_ahead_marks_every_level_passed_over_as_played_without_stars()
    {
        Progress.SavePoint(0, 0, 3);
        // Level 40 is cut down to 11, the last of world 1. World 0 is filled up with zeros behind
        // the 3 stars already won, which stay.
        Progress.CheatLevel(40, 1);

        Assert.Equal((11, 1), (Progress.mapLevel, Progress.worldLevel));
        Assert.Equal([3, 0, 0, 0, 0, 0, 0, 0, 0, 0], Progress.LoadPoints(0));
        Assert.Equal(12, Progress.LoadPoints(1).Count);
    }

    [Fact]
    public void Modes_are_marked_once_and_unmarked_only_when_marked()
    {
        Progress.SavePlayedModes(PlayMode.Boss, toAdd: true);
        Progress.SavePlayedModes(PlayMode.Survival, toAdd: true);
        // Marking Boss again adds no second entry, so the single removal below clears it. Removing
        // Normal, which was never marked, changes nothing.
        Progress.SavePlayedModes(PlayMode.Boss, toAdd: true);
        Progress.SavePlayedModes(PlayMode.Normal, toAdd: false);
        Progress.SavePlayedModes(PlayMode.Boss, toAdd: false);
        Progress.SaveIntroducedModes(PlayMode.Survival);
        Progress.SaveIntroducedModes(PlayMode.Survival);

        Assert.Equal([PlayMode.Survival], Progress.LoadPlayedModes());
        Assert.Equal([PlayMode.Survival], Progress.LoadIntroducedModes());
    }
}
