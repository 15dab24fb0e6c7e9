/*
 * Checks the banner that shows the road from the last boss to the next. Show builds a small
 * journey, spawns the banner, sets the current level and then raises the event that fills it.
 * Nodes turns the visible nodes into text, so each test can compare the road as a list. Level
 * paths carry the meaning here: a boss, bonus or skin level is recognised from its name.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class LevelProgressUITests : FoundationTest
{
    /// <summary>
    /// The node kinds are inactive patterns, which is why Nodes counts active children only. In
    /// both sprite lists the big picture comes first: a bonus node takes it, and a normal node
    /// takes the second.
    /// </summary>
    const string Banner = """
        LevelProgressUI: { content: ./content, canvas: ., endPos: ./rest, bossAvatar: ./content/boss, spritesYellow: [art.yellow-big, art.yellow], spritesGreen: [art.green-big, art.green] }
        OpacityGroup: {}
        children:
          rest: { position: [0, 5], Rect: {} }
          content:
            active: false
            children:
              boss: { Image: {} }
              nodes:
                children:
                  node-normal: { active: false, children: { icon: { Image: {} } } }
                  node-bonus: { active: false, children: { icon: { Image: {} } } }
                  node-skin: { active: false, children: { icon: { Image: {} } } }
        """;

    /// <summary>
    /// Set by Show, which each test must call before it reads the banner.
    /// </summary>
    LevelProgressUI m_banner = null!;

    void Show(string[][] worlds, int world, int level)
    {
        UseJourney(
            worlds,
            "bossAvatars: [art.boss-Golem, art.boss-Worm]",
            (
                "art.sprites",
                "members: { yellow: {}, green: {}, yellow-big: {}, green-big: {}, boss-Golem: {}, boss-Worm: {} }"
            ),
            ("banner.template", Banner)
        );
        // The banner has to exist before ShowProgressLevel, whose event it answers.
        m_banner = Catalogue.Get<Template>("banner")!.Spawn().Require<LevelProgressUI>();
        MainModel.InitGameInfo(level, world, PlayMode.Normal);
        GameController.ShowProgressLevel();
    }

    /// <summary>Each node: its name, and "-" for a hidden icon or the icon's picture.</summary>
    string[] Nodes() =>
        [
            .. m_banner
                .Object.Find("content/nodes")!
                .Children.Where(node => node.Active)
                .Select(node =>
                    node.Find("icon")! is { Active: true } icon
                        ? $"{node.Name} {icon.Require<Image>().Sprite!.Name}"
                        : $"{node.Name} -"
                ),
        ];

    [Fact]
    public void The_banner_runs_from_the_last_bosss_successor_to_the_next_boss_with_the_current_level_marked()
    {
        Show(
            [
                ["a0", "a1", "a_boss-Golem"],
                ["b0", "bonus1", "skin2", "b3"],
                ["c0", "c_boss-Worm"],
            ],
            world: 1,
            level: 1
        );

        // The road starts at b0, right after a_boss-Golem, and crosses into world c because world
        // b has no boss. Passed levels are green, the current one is yellow, and those ahead have
        // their icon hidden.
        Assert.Equal(
            ["node-b0 green", "node-bonus1 yellow-big", "node-skin2 -", "node-b3 -", "node-c0 -", "node-c_boss-Worm -"],
            Nodes()
        );
        // The avatar is matched by the boss's name in the level path. Worm is second in the list,
        // so simply taking the first would fail.
        Assert.Equal("boss-Worm", m_banner.Object.Find("content/boss")!.Require<Image>().Sprite!.Name);
        Assert.True(m_banner.Object.Find("content")!.Active);
    }

    [Theory]
    // Past the last world the road goes on from the first; on the boss level itself the last node is the current one.
    [InlineData(1, 0, "a2 green, b0 yellow, a0 -, a_boss-Golem -")]
    [InlineData(2, 1, "a0 green, a_boss-Golem yellow")]
    public void The_road_wraps_round_the_worlds_and_may_end_on_the_current_level(int world, int level, string nodes)
    {
        Show(
            [
                ["a0", "a_boss-Golem", "a2"],
                ["b0"],
            ],
            world,
            level
        );

        // In the first case the road leaves a2, passes b0 and wraps to a0 and the boss. In the
        // second, world 2 of two is world 0 again, and the road begins at its a0 without reaching
        // back to a2 or b0.
        Assert.Equal(nodes, string.Join(", ", Nodes()).Replace("node-", "", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_boss_anywhere_the_banner_stays_hidden()
    {
        Show(
            [
                ["a0", "a1"],
            ],
            world: 0,
            level: 1
        );

        Assert.Empty(Nodes());
        // The content starts inactive in the template, and with no boss to lead to it is not
        // switched on.
        Assert.False(m_banner.Object.Find("content")!.Active);
    }

    [Fact]
    public void The_banner_pops_in_moves_to_rest_and_fades_three_seconds_after_the_first_move()
    {
        Show(
            [
                ["a0", "a_boss-Golem"],
            ],
            world: 0,
            level: 0
        );
        var content = m_banner.Object.Find("content")!.Transform;
        Assert.Equal(Vector2.Zero, content.LocalScale);

        RunSeconds(1.8f);
        // The pop-in and the move are both over by 1.8 s: full scale, and the height of the "rest"
        // object, 5.
        Assert.Equal((Vector2.One, 5f), (content.LocalScale, content.LocalPosition.Y));

        InputController.rightAction.Raise();
        RunSeconds(2.9f);
        // A second move at 2.9 s must not restart the countdown. The banner is still fully opaque
        // here, yet gone at 3.3 s after the first move.
        InputController.jumpAction.Raise();
        Assert.Equal(1, m_banner.Object.Require<OpacityGroup>().Opacity);
        RunSeconds(0.4f);
        Assert.False(content.Object.Active);
    }
}
