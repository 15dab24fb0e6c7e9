/*
 * Walks a hero into checkpoint posts and reads back what each touch leaves: the stored save point,
 * the post's look, label and sound, the objects it restores and the healing orb it sends. The
 * constructor makes the hero and lets the scene settle, then each test spawns its posts and runs
 * two frames before the walk. No hero dies here: a revival is played by raising loadSavePointEvent
 * with Run.savePoint, which makes the active post restore its objects.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class CheckpointTests : LevelObjectTest
{
    const string Checkpoint = "objects/checkpoint/checkpoint";

    readonly SceneObject m_hero;

    public CheckpointTests()
    {
        m_hero = MakeHero();
        RunFrames();
    }

    /// <summary>
    /// The empty entry (~) between the two paths checks that the restore gets past it to the box.
    /// The box is listed but its parent shelf is not, so only the box may be put back.
    /// </summary>
    protected override (string File, string Yaml)[] Added =>
        [
            (
                "puzzle.template",
                $$"""
                extends: {{Checkpoint}}
                ObjectSavePoint: { healValue: 1, resetObjects: [./crate, ~, ./shelf/box] }
                children:
                  crate: { position: [3, 0] }
                  shelf: { position: [6, 2], children: { box: { position: [0, 1] } } }
                """
            ),
            ("hidden.template", $"extends: {Checkpoint}\nObjectSavePoint: {{ invisible: true }}"),
        ];

    [Fact]
    public void The_first_touch_stores_a_point_above_the_post_and_the_last_post_touched_is_the_one_that_counts()
    {
        var first = Spawn(Checkpoint, 10, 2);
        var second = Spawn(Checkpoint, 30, 4);
        RunFrames(2);

        WalkTo(m_hero, 10.3f, 2);
        // The point comes from the post, not the hero: he stops at x 10.3, yet the post at (10, 2)
        // stores (10, 3).
        Assert.Equal(new Vector2(10, 3), Run.savePoint);
        Assert.True(first.Find("text")!.Active);

        WalkTo(m_hero, 30, 4);
        RunSeconds(3);
        WalkTo(m_hero, 10, 2);
        Assert.Equal(new Vector2(30, 5), Run.savePoint);

        // Neither post lights or sounds again.
        Assert.Equal(
            0,
            Scene.FindAll<AudioSource>().Count(source => source.Clip?.Name == "checkpoint" && source.IsPlaying)
        );
        Assert.Equal("on_loop", second.Find("look")!.Require<Skeleton>().Current()!.Name);
    }

    [Fact]
    public void A_revival_puts_the_active_posts_objects_back_where_they_stood_in_the_world()
    {
        var puzzle = Spawn("puzzle", 10);
        var crate = puzzle.Find("crate")!;
        var shelf = puzzle.Find("shelf")!;
        var box = puzzle.Find("shelf/box")!;
        RunFrames(2);
        WalkTo(m_hero, 10);

        crate.Transform.Position = new(40, 9);
        crate.Transform.LocalScale = new(2, 2);
        shelf.Transform.Position = new(0, 0);
        box.Transform.Rotation = 90;
        GameController.loadSavePointEvent.Raise(Run.savePoint);

        // The shelf stood at (10 + 6, 2), so the box belongs at (16, 3) in the world. Restoring
        // its local place instead would leave it at (0, 1), because the shelf now stands at the
        // origin.
        Assert.Equal((new Vector2(13, 0), new Vector2(1, 1)), (crate.Transform.Position, crate.Transform.LocalScale));
        Assert.Equal((new Vector2(16, 3), 0f), (box.Transform.Position, box.Transform.Rotation));
        Assert.Equal(Vector2.Zero, shelf.Transform.Position);

        // Once another post is touched, this one restores nothing.
        Spawn(Checkpoint, 30);
        RunFrames(2);
        WalkTo(m_hero, 30);
        crate.Transform.Position = new(40, 9);
        GameController.loadSavePointEvent.Raise(Run.savePoint);
        Assert.Equal(new Vector2(40, 9), crate.Transform.Position);
    }

    [Fact]
    public void A_post_that_heals_sends_an_orb_up_and_then_to_the_hero_and_one_that_does_not_sends_none()
    {
        Spawn(Checkpoint, 30);
        Spawn("puzzle", 10);
        RunFrames(2);
        WalkTo(m_hero, 30);
        // The plain post goes first, so an orb found later can only come from the healing one.
        Assert.Empty(Scene.FindAll<ObjectHeal>());

        Run.health = 1;
        WalkTo(m_hero, 10);
        var orb = Assert.Single(Scene.FindAll<ObjectHeal>());
        Assert.Equal(new Vector2(10, 1), orb.Transform.Position, (a, b) => Vector2.Distance(a, b) < 0.1f);
        RunSeconds(1);
        // The orb is still straight above the post after a second, and health is still 1: the heal
        // is paid on arrival, not on touch.
        Assert.Equal((10, 1), (orb.Transform.Position.X, Run.health));

        RunUntil(() => !orb.Object.Exists, withinSeconds: 4);
        Assert.Equal(2, Run.health);
    }

    [Fact]
    public void An_invisible_post_stores_the_point_unseen_and_unheard()
    {
        var hidden = Spawn("hidden", 10);
        RunFrames(2);
        WalkTo(m_hero, 10);

        Assert.Equal(new Vector2(10, 1), Run.savePoint);
        // Unseen means an alpha of zero; the look and the text are still there to be found.
        Assert.Equal(0, hidden.Find("look")!.Require<Skeleton>().Color.A);
        Assert.Equal(0, hidden.Find("text")!.Require<Label>().Color.A);
        Assert.DoesNotContain(Scene.FindAll<AudioSource>(), source => source.Clip?.Name == "checkpoint");
    }
}
