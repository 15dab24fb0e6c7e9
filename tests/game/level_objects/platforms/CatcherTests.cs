/*
 * Checks which bodies a platform takes as its children so that they ride along, and whom it gives
 * them back to. Crates start under a shared yard object, so a test can tell a caught body from a
 * free one by its parent alone. Slabs built in code carry STPlatformCatcher, while the added
 * template carries PlatformCatcher, which puts riders under a separate root. The physics needs
 * time to settle before parents are read.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class CatcherTests : LevelObjectTest
{
    readonly SceneObject m_yard;

    public CatcherTests() => m_yard = new("yard");

    protected override (string File, string Yaml)[] Added =>
        [
            (
                "line-slab.template",
                """
                Body: { kind: kinematic }
                BoxCollider: { size: [4, 0.5] }
                PlatformCatcher: { rootTransform: ./root }
                children: { root: {} }
                """
            ),
        ];

    static SceneObject Slab(string name, Vector2 at)
    {
        var slab = new SceneObject(name) { Transform = { Position = at } };
        slab.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        slab.Add<BoxCollider>(box => box.Size = new(4, 0.5f));
        return slab;
    }

    /// <summary>
    /// The collider is raised by half its height, so the position is the crate's underside. At y
    /// 0.3 it starts 0.05 above a slab at y 0, whose top is at 0.25.
    /// </summary>
    SceneObject Crate(Vector2 at, bool round = false, string tag = "")
    {
        var crate = new SceneObject("crate") { Tag = tag, Transform = { Position = at } };
        crate.SetParent(m_yard);
        crate.Add<Body>(body => body.Kind = BodyKind.Dynamic);
        if (round)
            crate.Add<CircleCollider>(circle => (circle.Radius, circle.Offset) = (0.3f, new(0, 0.3f)));
        else
            crate.Add<BoxCollider>(box => (box.Size, box.Offset) = (new(0.6f, 0.6f), new(0, 0.3f)));
        return crate;
    }

    [Fact]
    public void What_rests_on_top_is_carried_and_given_back_to_its_parent_when_it_leaves_but_not_what_touches_a_side()
    {
        var slab = Slab("slab", Vector2.Zero);
        slab.Add<STPlatformCatcher>();
        var onTop = Crate(new(0, 0.3f));
        // Its right edge, -2.3 + 0.3, meets the slab's left edge at -2. Without gravity and with a
        // push to the right it keeps touching the side instead of falling past.
        var beside = Crate(new(-2.3f, -0.3f));
        beside.Require<Body>().GravityScale = 0;
        beside.Require<Body>().Velocity = new(1, 0);
        RunSeconds(0.5f);
        Assert.Equal((slab, m_yard), (onTop.Parent, beside.Parent));

        onTop.Transform.Position = new(10, 5);
        RunFrames(2);
        Assert.Same(m_yard, onTop.Parent);
    }

    [Fact]
    public void A_body_carried_by_one_platform_is_not_caught_by_another_and_removing_the_hero_leaves_the_rest()
    {
        var left = Slab("left", new(-2, 0));
        var catcher = left.Add<STPlatformCatcher>();
        var right = Slab("right", new(2, 0));
        right.Add<STPlatformCatcher>();
        var hero = Crate(new(-2, 0.3f), tag: Hero.Tag);
        // The slabs meet at x 0 and this crate spans -0.5 to 0.1, so it lies on both, yet only the
        // left one may hold it.
        var straddling = Crate(new(-0.2f, 0.3f));
        RunSeconds(0.5f);
        Assert.Equal((left, left), (hero.Parent, straddling.Parent));

        // The parents are read with no frame in between, so the hero must be released within the
        // call.
        catcher.RemovePlayer();
        Assert.Equal((m_yard, left), (hero.Parent, straddling.Parent));
    }

    [Fact]
    public void The_line_above_a_platform_carries_round_bodies_under_its_root_and_only_tells_the_hero()
    {
        var root = Spawn("line-slab").Find("root")!;
        var ball = Crate(new(-1, 0.3f), round: true);
        var hero = Crate(new(1, 0.3f), round: true, tag: Hero.Tag);
        RunSeconds(0.5f);

        // Nothing of his answers, and that is no mistake.
        Assert.Equal((root, m_yard), (ball.Parent, hero.Parent));
        ball.Transform.Position = new(10, 5);
        RunFrames(2);
        Assert.Same(m_yard, ball.Parent);
    }
}
