/*
 * Writes small levels as YAML, loads them on the game's content, and compares the problems found
 * with exact messages and lines. Findings is the usual path: it expands the text, hands the tree
 * to FixtureContent, restarts the stage so that the catalogue can load it as "level-one", then
 * runs the rules on both the tree and the loaded objects. The level has to be set before the
 * restart. Line numbers in the expected messages count from the first line of the YAML, so adding
 * a line to a fixture shifts them.
 */
using Quib.Baker;
using Quib.Game;

namespace Quib.Tests;

/// <summary>Fixture levels laid out as the baker does, loaded on the game's content, and checked as a whole.</summary>
public sealed class LevelRulesTests : StageTest
{
    /// <summary>
    /// Symbols that the grids share. A test's own legend is appended as further entries of the same
    /// map. The asterisk is quoted because a bare one begins an alias in YAML.
    /// </summary>
    const string Legend = """
        g: objects/goal-house/goal-house
        "*": { extends: objects/star/star, position: [0, 0.9] }
        """;

    /// <summary>
    /// This has to be a field initialiser: the base constructor reads Options to build the first
    /// stage, and only initialisers have run by then. Set in a constructor, it would still be null
    /// there.
    /// </summary>
    readonly FixtureContent m_content = new();

    /// <summary>
    /// The base takes its schema from the test assembly; these levels use the game's own kinds and
    /// components, so the game's schema replaces it.
    /// </summary>
    protected override StageOptions Options =>
        base.Options with
        {
            Content = m_content,
            Schema = GameContent.Schema,
            ApplicationId = GameContent.ApplicationId,
        };

    /// <summary>Each finding as "file:line: message", in order, of the whole level's rules unless others are given.</summary>
    string[] Findings(string level, Func<MapNode, SceneObject, IEnumerable<Problem>>? rules = null, string legend = "")
    {
        List<Problem> expanding = [];
        var legendNode = ContentNode.Parse($"{Legend}\n{legend}", "levels/legend.yaml").AsMap();
        var node = LevelExpander.Expand(
            ContentNode.Parse(level, "levels/one.level.yaml").AsMap(),
            legendNode,
            expanding
        );
        // A mistake in expanding means that the fixture itself is wrong, so it fails the test here
        // and is not mixed with the findings.
        Assert.Empty(expanding);
        m_content.Level = node;
        Restart();
        // The restart has built a new stage on the new content, so this loads the level just set.
        // If that fails, the logged errors say why.
        var template = Catalogue.Get<Template>("level-one");
        Assert.True(template is not null, string.Join('\n', Logged.UnclaimedErrors));
        // Sorting by line, then by message in ordinal order, keeps the expected lists independent
        // of the order in which the rules run.
        return
        [
            .. (rules ?? LevelRules.Check)(node, template.Root)
                .OrderBy(problem => problem.Place.Line)
                .ThenBy(problem => problem.Message, StringComparer.Ordinal)
                .Select(problem => problem.ToString()),
        ];
    }

    [Fact]
    public void A_level_with_its_goal_on_ground_three_stars_closed_wiring_and_walls_has_nothing_to_report()
    {
        // Each key is both fired and answered: the gate fires "in", which the wave answers, and
        // the wave fires "out", which the reveal answers. The wave reaches its monster by the path
        // ../w1, so w1 has to stay its sibling under that name.
        const string Level = """
            terrain: scenery/forest/terrain
            grid: |
              #...............#
              #..H.T.*.*.*..g.#
              #################
            objects:
              hero: { at: H, extends: hero/hero }
              gate: { at: T, ObjectTrigger: { key: in }, BoxCollider: { size: [1, 3], isTrigger: true } }
              w1: { extends: monsters/walker/walker, name: w1, position: [9, 1] }
              wave: { extends: objects/waves/wave, STObjectTriggerMonster: { key: in, nextWaveKey: out, monsters: [../w1] } }
              reveal: { ObjectActivation: { key: out } }
            """;

        Assert.Empty(Findings(Level));
    }

    [Fact]
    public void Keys_fired_or_answered_alone_the_test_key_and_each_objects_own_rules_are_told_at_their_lines()
    {
        const string Level = """
            terrain: scenery/forest/terrain
            grid: |
              #...........#
              #.*.*.*...g.#
              #############
            objects:
              gate: { ObjectTrigger: { key: start } }
              wave: { extends: objects/waves/wave, STObjectTriggerMonster: { key: start, readySpawnTime: 0 } }
              lost: { ObjectTrigger: { key: lost } }
              reveal: { ObjectActivation: { key: never } }
              test: { ObjectTrigger: { key: key-test } }
              spawner: { extends: objects/waves/spawner, ObjectSpawner: { spawnDuration: 0 } }
              walker: { extends: monsters/walker/walker, STMonsterUndeadWanderer: { deadKeyTrigger: fallen } }
              fallen: { ObjectActivation: { key: fallen } }
            """;

        Assert.Equal(
            [
                "levels/one.level.yaml:8: \"readySpawnTime\" must not be 0",
                "levels/one.level.yaml:8: a wave needs a \"nextWaveKey\", or nothing can tell it was cleared",
                "levels/one.level.yaml:9: the key \"lost\" is fired, but nothing in the level answers it",
                "levels/one.level.yaml:10: the key \"never\" is answered, but nothing in the level fires it",
                "levels/one.level.yaml:11: \"key-test\" is fired by a key of the keyboard while testing; give a level a key of its own",
                "levels/one.level.yaml:12: \"spawnDuration\" must not be 0",
                "levels/one.level.yaml:12: a spawner needs an \"objectToSpawn\"",
            ],
            Findings(Level)
        );
    }

    [Fact]
    public void Mechanisms_tell_their_keys_lists_of_unequal_length_speeds_of_0_and_levers_that_share_a_sync_key()
    {
        // The yard spares this level the goal and the stars, leaving only the mechanisms to
        // report. Three levers name no sync key and so share "SYNC-KEY-1". Two of them fire
        // "gate", but the third fires "lift", which puts all three at fault. The fourth has a sync
        // key of its own and is not told.
        const string Level = """
            terrain: scenery/forest/terrain
            PracticeYard: {}
            grid: |
              #...........#
              #############
            objects:
              lever: { extends: objects/levers/lever, ObjectSwitch: { keys: [gate] } }
              twin: { extends: objects/levers/lever, ObjectSwitch: { keys: [gate] } }
              alone: { extends: objects/levers/lever, ObjectSwitch: { keys: [lift] } }
              own: { extends: objects/levers/lever, ObjectSwitch: { keys: [lift], syncKey: own } }
              gate: { extends: objects/doors/door, ObjectDoor: { key: gate, time: 0 } }
              lift: { extends: objects/platforms/elevator, ObjectElevatorPath: { key: lift } }
              ferry: { extends: objects/platforms/platform, MovingPlatform: { speed: 0, waitTimes: [1, 1, 1] } }
              called: { Body: { kind: kinematic }, MovingPlatformByKey: { localNodes: [[0, 0], [4, 0]], keys: [up] } }
              plate: { extends: objects/levers/plate, ObjectSwitchPress: { key: nowhere } }
              spring: { extends: objects/springs/spring, STObjectSprings: { force: 0 } }
              climber: { extends: objects/platforms/elevator-arrow, ObjectElevatorArrow: { key: own, slowSpeedRatio: 0 } }
              stayer: { extends: objects/platforms/elevator-arrow }
            """;

        Assert.Equal(
            [
                "levels/one.level.yaml:7: the sync key \"SYNC-KEY-1\" joins 3 levers that fire different keys; give each lever that works alone its own",
                "levels/one.level.yaml:8: the sync key \"SYNC-KEY-1\" joins 3 levers that fire different keys; give each lever that works alone its own",
                "levels/one.level.yaml:9: the sync key \"SYNC-KEY-1\" joins 3 levers that fire different keys; give each lever that works alone its own",
                "levels/one.level.yaml:11: \"time\" must not be 0",
                "levels/one.level.yaml:13: \"speed\" must not be 0",
                "levels/one.level.yaml:13: \"waitTimes\" has 3 entries for 2 nodes",
                "levels/one.level.yaml:14: \"keys\" has 1 entries for 2 nodes",
                "levels/one.level.yaml:14: \"waitTimes\" has 1 entries for 2 nodes",
                "levels/one.level.yaml:14: the key \"up\" is answered, but nothing in the level fires it",
                "levels/one.level.yaml:15: the key \"nowhere\" is fired, but nothing in the level answers it",
                "levels/one.level.yaml:16: \"force\" must not be 0",
                // Its own plate fires the key it answers.
                "levels/one.level.yaml:17: \"slowSpeedRatio\" must not be 0",
                "levels/one.level.yaml:18: an elevator that carries its plate needs a \"key\", or it never climbs",
            ],
            Findings(Level)
        );
    }

    [Theory]
    [InlineData(
        "#.....#\n  #.*.*.#\n  #######",
        "levels/one.level.yaml:1: the level has 2 stars, not 3|levels/one.level.yaml:1: the level has no goal house; a yard to try moves in says so with PracticeYard"
    )]
    [InlineData(
        "#.......#\n  #.*.*.*.#\n  #.....g.#\n  #.......#\n  #########",
        "levels/one.level.yaml:5: the goal house stands on no ground"
    )]
    [InlineData("#.......#\n  #.*.*.*g#\n  #..=...~#\n  #########", "")]
    [InlineData(
        "#.......#\n  #..b...g#\n  #########",
        "",
        "b: { extends: bosses/stick/stick, STBossStick: { deadKeyTrigger: \"\" } }"
    )]
    [InlineData(
        "#.......#\n  #..b.*.g#\n  #########",
        "levels/one.level.yaml:1: a boss gives the level's 3 stars, and it has 1 more",
        "b: { extends: bosses/stick/stick, STBossStick: { deadKeyTrigger: \"\" } }"
    )]
    public void A_level_needs_a_goal_house_on_ground_and_three_stars(string grid, string findings, string legend = "")
    {
        // Removing empty entries turns "" into no findings; a plain split would give one empty
        // string and never match an empty result.
        Assert.Equal(
            findings.Split('|', StringSplitOptions.RemoveEmptyEntries),
            Findings($"terrain: scenery/forest/terrain\ngrid: |\n  {grid}\n", legend: legend)
        );
    }

    [Fact]
    public void A_practice_yard_needs_neither_goal_nor_stars()
    {
        // The grid has no house and no star, which would give two findings without the yard.
        Assert.Empty(Findings("terrain: scenery/forest/terrain\nPracticeYard: {}\ngrid: |\n  #...#\n  #####\n"));
    }

    [Fact]
    public void Every_way_the_hero_can_reach_out_of_the_grid_is_told_but_not_a_pocket_he_cannot_reach()
    {
        // The bottom row is y = 0, so the two open rows on the left are y = 2 and 3. The gap at x
        // = 3 runs through both lower rows and lets the hero fall out. The gap at x = 7 is closed
        // beneath, and the pocket at x = 5 in the bottom row is closed above, so neither is told.
        const string Level = """
            terrain: scenery/forest/terrain
            grid: |
              ...........#
              ..H.*.*.*g.#
              ###.###.####
              ###.#.######
            objects:
              hero: { at: H, extends: hero/hero }
            """;

        Assert.Equal(
            [
                "levels/one.level.yaml:3: the hero can walk out of the level's left side at y = 2 to 3",
                "levels/one.level.yaml:6: the hero can fall out of the level's bottom at x = 3",
            ],
            Findings(Level)
        );
    }

    [Fact]
    public void A_key_that_objects_must_each_have_alone_is_told_wherever_two_claim_it()
    {
        // Built by hand, without YAML, so that the only findings can come from the claims; the
        // yard keeps the goal and star rules quiet.
        var level = new SceneObject("level");
        level.Add<PracticeYard>();
        foreach (var key in (string[])["sync", "sync", "other"])
            new SceneObject("lever", level).Add<Claimer>(claimer => claimer.key = key);

        var findings = LevelRules.Check(new(new("levels/one.level.yaml", 1)), level);

        Assert.Equal(
            2,
            findings.Count(problem =>
                problem.Message == "the key \"sync\" is claimed by 2 objects that must each have their own"
            )
        );
        // Each of the two claimants gets a finding. The total shows that "other", claimed once,
        // gets none.
        Assert.Equal(2, findings.Count);
    }

    sealed class Claimer : Component, ILevelPart
    {
        public string key = "";

        /// <summary>
        /// Read afresh at each call, so it gives the key that was set when the component was added.
        /// </summary>
        public IEnumerable<string> Claims => [key];
    }

    /// <summary>The game's content, with the level of the test in place of the bundled ones.</summary>
    sealed class FixtureContent : IContentSource
    {
        /// <summary>
        /// The catalogue name "level-one" with the kind "template" after it; Findings asks for it
        /// by that name.
        /// </summary>
        const string LevelFile = "level-one.template";
        readonly ContentFolder m_game = ContentFolder.BesideProgram;

        /// <summary>
        /// Null until Findings sets it, so the stage that the base constructor builds sees only the
        /// game's files.
        /// </summary>
        public MapNode? Level { get; set; }

        public IEnumerable<string> Files => Level is null ? m_game.Files : m_game.Files.Append(LevelFile);

        public string Locate(string file) => m_game.Locate(file);

        public Stream Open(string file)
        {
            if (file != LevelFile || Level is null)
                return m_game.Open(file);
            var stream = new MemoryStream();
            Level.Write(stream);
            // Writing leaves the position at the end, where a reader would find nothing.
            stream.Position = 0;
            return stream;
        }
    }

    [Fact]
    public void A_season_without_a_background_is_told_at_its_zone_once_and_seasons_that_have_one_are_not()
    {
        const string Level = """
            terrain: scenery/forest/terrain
            PracticeYard: {}
            grid: |
              #...#
              #####
            objects:
              plain: { extends: objects/zones/background }
              castle: { extends: objects/zones/background, STObjectChangeBackground: { startSeason: Forest, endSeason: Castle } }
              hearts: { extends: objects/zones/background-hearts, ObjectChangeBackground: { startSeason: Lava, endSeason: Lava } }
            """;

        // The season check runs in place of the level rules. Its lambda is called after the
        // restart, so the config comes from the stage that loaded this level.
        Assert.Equal(
            [
                "levels/one.level.yaml:8: the season Castle has no background; give it a row in config/game",
                "levels/one.level.yaml:9: the season Lava has no background; give it a row in config/game",
            ],
            Findings(
                Level,
                (node, root) => SeasonCheck.Check(node, root, Catalogue.Get<GameConfigObject>("config/game")!)
            )
        );
    }
}
