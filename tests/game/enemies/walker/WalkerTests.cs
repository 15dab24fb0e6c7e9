/*
 * Tests the walker alone on a short platform, where the test itself moves a plain object tagged as
 * the hero. The constructor, which the test framework runs anew for each test, builds the ground,
 * starts the hit points and records each hitPlayerEvent in m_heroHits. Walker then spawns the
 * monster, and the tests step frames and read its direction, speed, health and sounds. Tests that
 * need the hero's body add it with Hero.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The walker of the game's content, on a platform, with a stand-in for the hero's body.</summary>
public sealed class WalkerTests : GameContentTest
{
    const float Speed = 2.2f;

    readonly List<DamageDealerInfo> m_heroHits = [];

    public WalkerTests()
    {
        // The platform spans x 0 to 8 with its top at y 0; the bounds in the tests are worked out
        // from these edges.
        Platform(new(4, -0.5f), new(8, 1));
        HeroHitPoints.Start();
        var ear = Ear.Make();
        // A hero who is never left immune, so that every touch counts.
        ear.Listen(
            STGameController.hitPlayerEvent,
            info =>
            {
                m_heroHits.Add(info);
                STGameModel.immunity = false;
            }
        );
    }

    static void Platform(Vector2 centre, Vector2 size)
    {
        var ground = new SceneObject("ground") { Layer = GameLayer.Ground };
        ground.Transform.Position = centre;
        ground.Add<BoxCollider>(box => box.Size = size);
    }

    static STMonsterUndeadWanderer Walker(Vector2 at) =>
        Catalogue.Get<Template>("monsters/walker/walker")!.Spawn(position: at).Require<STMonsterUndeadWanderer>();

    /// <summary>Something tagged as the hero's body, moved by hand.</summary>
    static SceneObject Hero(Vector2 at, string tag = "Player")
    {
        var hero = new SceneObject("hero") { Tag = tag };
        hero.Transform.Position = at;
        // Kinematic, so neither gravity nor the walker's pushes move him: he goes only where a
        // test puts him or at the velocity it gives him.
        hero.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        // The box covers 0.55 to 1.85 above his origin and 0.45 to either side.
        hero.Add<BoxCollider>(box => (box.Size, box.Offset) = (new(0.9f, 1.3f), new(0, 1.2f)));
        return hero;
    }

    [Fact]
    public void It_paces_between_the_ends_of_its_platform_turning_as_its_front_passes_the_edge()
    {
        var walker = Walker(new(5, 0.05f));
        List<float> turns = [];
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        // Twelve seconds at 60 frames a second. A crossing of about 7.5 units at 2.2 takes some
        // 3.4 s, which leaves room for three turns wherever the first one comes.
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            // Read before the frame runs, so a turn is noted with the position of the very frame
            // in which it happens.
            var facing = walker.direction;
            RunFrames();
            var x = walker.Transform.Position.X;
            (lowest, highest) = (MathF.Min(lowest, x), MathF.Max(highest, x));
            if (walker.direction != facing)
                turns.Add(x);
        }

        Assert.True(turns.Count >= 3, $"turned {turns.Count} times");
        // The box is about 1 wide: it turns once its front edge has left the ground, and never falls off.
        Assert.InRange(highest, 7.4f, 8.1f);
        // The same margins as at the right end, mirrored about the platform's left edge at 0.
        Assert.InRange(lowest, -0.1f, 0.6f);
        Assert.Equal(Speed, MathF.Abs(walker.myRigidbody!.VelocityX), 2);
        Assert.Equal(walker.direction, MathF.Sign(walker.Transform.LocalScale.X));
        // The walker's scale carries the sign of its direction, and the bar's holder carries the
        // same sign, so the two flips cancel and the bar is not mirrored.
        Assert.Equal(1, walker.healthProgress!.Object.Parent!.Transform.LocalScale.X * walker.direction);
    }

    [Fact]
    public void In_the_air_it_keeps_its_push_until_it_lands_and_a_spring_throws_it_up()
    {
        var walker = Walker(new(2, 3));
        walker.myRigidbody!.Velocity = new(-1, 0);
        RunFrames(10);
        // Ten frames into the fall the given push is intact: the walk sets its speed only on the
        // ground.
        Assert.Equal(-1, walker.myRigidbody.VelocityX, 3);

        RunSeconds(1);
        Assert.Equal(Speed, MathF.Abs(walker.myRigidbody.VelocityX), 2);
        // Sent by name, as a spring would send it, with the velocity of the throw.
        walker.Object.Send("OnBounce", new Vector2(0, 12));
        RunSeconds(0.3f);
        Assert.True(walker.Transform.Position.Y > 1);
        RunSeconds(1);
        // The sign is dropped, since it may have turned at an edge by the time it walks again.
        Assert.Equal(Speed, MathF.Abs(walker.myRigidbody.VelocityX), 2);
    }

    [Fact]
    public void Its_body_hurts_once_a_touch_with_the_damage_of_its_template()
    {
        var walker = Walker(new(2, 0.05f));
        var hero = Hero(new(3.6f, 0.05f));
        RunSeconds(1);
        // They stay close for a whole second, but one unbroken touch counts once, even though the
        // listener keeps him from being immune.
        Assert.Single(m_heroHits);
        Assert.Equal(10, m_heroHits[0].damage);

        // Taken off beyond the platform's end, so that the touch ends; the wait lets that be
        // noticed before he comes back for a second one.
        hero.Transform.Position = new(12, 0);
        RunSeconds(0.2f);
        hero.Transform.Position = walker.Transform.Position + new Vector2(walker.direction * 1.2f, 0);
        RunSeconds(0.5f);
        Assert.Equal(2, m_heroHits.Count);

        // The same box in the same place, but with another tag, must not add a hit.
        Hero(walker.Transform.Position + new Vector2(walker.direction * 1.2f, 0), tag: "coin");
        RunSeconds(0.5f);
        Assert.Equal(2, m_heroHits.Count);
    }

    [Fact]
    public void A_blow_on_its_body_counts_once_and_a_killing_one_ends_its_touch_its_loot_and_it()
    {
        var walker = Walker(new(2, 0.05f));
        var dead = Ear.Make().Hear(GameController.monsterDeadEvent);
        var shakes = Ear.Make().Hear(GameController.shakeCameraEvent);
        RunFrames();
        var hero = new SceneObject("sword") { Tag = "Player" };
        var fill = walker.healthProgress!;
        // Taken before the blow, as the mark that the fill's left end must keep.
        var left = fill.Bounds.Min.X;
        Assert.False(fill.Object.Parent!.Active);
        // The blow goes to the child that carries the body's collider and has to reach the walker
        // exactly once: 60 less 25 is 35.
        walker.Object.Find("body")!.Send("OnHit", new DamageDealerInfo { damage = 25, attacker = hero.Transform });
        Assert.Equal(35, walker.currentHP);
        // The fill shrinks toward its left end, and the bar shows above the walker.
        Assert.Equal(left, fill.Bounds.Min.X, 3);
        // The full fill is 0.78125 wide and 35 of 60 is about 0.583 of it, just under the 0.6
        // allowed.
        Assert.True(fill.Bounds.Max.X < left + 0.78125f * 0.6f);
        Assert.Single(Scene.FindAll<FloatingNumber>());

        // 40 is more than the 35 left, so this blow kills.
        walker.OnHit(new() { damage = 40, attacker = hero.Transform });
        Assert.True(walker.isDead);
        Assert.Equal(["walker"], dead);
        Assert.Single(shakes);
        Assert.True(walker.skeleton!.IsPlaying("dead"));

        // The hero walks into it as it sinks.
        Hero(walker.Transform.Position + new Vector2(2, 0)).Require<Body>().Velocity = new(-3, 0);
        // At 3 units a second he covers 1.5 of the 2 between them, enough for his box to reach
        // well into the walker's.
        RunSeconds(0.5f);
        Assert.Empty(m_heroHits);
        RunSeconds(0.6f);
        Assert.False(walker.Object.Exists);
        Assert.Contains(Scene.Roots, root => root.Name == "walker-remains");
    }

    [Fact]
    public void Every_blow_that_lands_shows_its_number_but_only_one_with_force_draws_sparks()
    {
        var walker = Walker(new(2, 0.05f));
        RunFrames();
        var sword = new SceneObject("sword") { Tag = "Player" };
        // Sorted as text, so the order in which the scene lists the numbers does not matter.
        List<string> Numbers() =>
            [.. Scene.FindAll<FloatingNumber>().Select(number => number.Object.Require<Label>().Text).Order()];
        int Sparks() => Scene.Roots.Count(root => root.Name == "hit-sparks");

        // One that cannot be killed still answers each blow with its number.
        walker.canBeKilled = false;
        walker.OnHit(new() { damage = 25, attacker = sword.Transform });
        walker.OnHit(new() { damage = 0, attacker = sword.Transform });
        // With canBeKilled off, even the blow of 25 leaves the health at its full 60.
        Assert.Equal(60, walker.currentHP);
        Assert.Equal(["0", "25"], Numbers());
        // Two blows but one burst of sparks: the one with 0 damage draws none.
        Assert.Equal(1, Sparks());

        walker.canBeKilled = true;
        walker.OnHit(new() { damage = 60, attacker = sword.Transform });
        // The blow before took exactly the 60 it had, so this one meets a dead walker and adds
        // neither number nor sparks.
        walker.OnHit(new() { damage = 10, attacker = sword.Transform });
        Assert.Equal(["0", "25", "60"], Numbers());
        Assert.Equal(2, Sparks());
    }

    [Fact]
    public void After_a_blow_that_leaves_it_alive_it_walks_on_in_its_walk()
    {
        var walker = Walker(new(2, 0.05f));
        RunSeconds(0.3f);
        walker.OnHit(new() { damage = 10, attacker = walker.center });
        // The hurt clip starts within the blow; 0.6 s later the walk has to be back without
        // further prompting.
        Assert.True(walker.skeleton!.IsPlaying("hurt"));
        RunSeconds(0.6f);
        Assert.True(walker.skeleton.IsPlaying(STMonsterUndeadWanderer.ANIM_WALK));
    }

    [Fact]
    public void A_paused_walker_stands_in_its_walk_and_does_not_move()
    {
        var walker = Walker(new(2, 0.05f));
        RunSeconds(0.5f);
        walker.PauseBehaviour();
        var at = walker.Transform.Position;
        RunSeconds(1);

        // Exact equality: the pause must stop it at once, without a last slide.
        Assert.Equal(at, walker.Transform.Position);
        Assert.True(walker.skeleton!.IsPlaying(STMonsterUndeadWanderer.ANIM_WALK));
    }

    [Fact]
    public void It_starts_one_walking_sound_where_it_stands_and_it_ends_with_the_walker()
    {
        Catalogue.Get<Template>("audio/sound-manager")!.Spawn();
        var walker = Walker(new(2, 0.05f));
        RunSeconds(0.5f);
        var steps = Assert.Single(Scene.FindAll<AudioSource>(), sound => sound.Loop);
        Assert.Equal("walk", steps.Clip!.Name.Split('.')[^1]);
        // The walker has been moving for half a second, but the sound stays where it was started,
        // at the spawn point.
        Assert.Equal(new(2, 0.05f), steps.Transform.Position);

        walker.OnHit(new() { damage = 100, attacker = walker.Transform });
        RunFrames();
        Assert.DoesNotContain(Scene.FindAll<AudioSource>(), sound => sound.Loop);
    }

    [Fact]
    public void At_death_it_throws_each_piece_of_its_loot_up_and_its_own_way()
    {
        var coin = Catalogue.Get<Template>("objects/chest/loose-coin")!;
        var template = Catalogue.Get<Template>("monsters/walker/walker")!;
        // The loot is set on the template's root, so it has to be done before the spawn for the
        // new walker to carry three coins.
        template.Root.Require<STMonsterUndeadWanderer>().deadDropItems = [coin, coin, coin];
        var walker = Walker(new(2, 0.05f));
        RunFrames();
        walker.OnHit(new() { damage = 100, attacker = walker.Transform });

        // The velocities are read right after the blow with no frame between, before gravity can
        // take anything from the 13.
        var pushes = Scene
            .Roots.Where(root => root.Name == "loose-coin")
            .Select(loot => loot.Require<Body>().Velocity)
            .ToList();
        Assert.Equal(3, pushes.Count);
        // A body of 1 takes the push as it is: 13 up, and a whole number from -8 to 7 sideways.
        Assert.All(
            pushes,
            push => Assert.True(push.Y == 13 && push.X is >= -8 and <= 7 && push.X == MathF.Round(push.X), $"{push}")
        );
    }
}
