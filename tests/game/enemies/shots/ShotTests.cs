/*
 * Fires shots from the catalogue's templates and follows each until it bursts, fades or is taken
 * away. Fire and Monster put the parts in place, the test sets the shot going with its Init, and
 * the outcome is read from hit points and from the named effects that Count finds among the
 * scene's roots. Most steps depend on game time, so the waits between blows and checks are part of
 * what is tested.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The shots of the game's content, fired on the hero's floor.</summary>
public sealed class ShotTests : HeroTest
{
    static SceneObject Fire(string key, Vector2 at) => Shots.Fire(Catalogue.Get<Template>(key)!, null, at);

    static STObjectInteractive Monster(string key, Vector2 at) =>
        Catalogue.Get<Template>(key)!.Spawn(position: at).Require<STObjectInteractive>();

    /// <summary>
    /// An object marked doomed may still be among the roots, so it is not counted.
    /// </summary>
    static int Count(string name) => Scene.Roots.Count(root => root.Name == name && !root.IsDoomed);

    [Fact]
    public void A_straight_shot_passes_monsters_and_sensors_holds_still_in_a_pause_and_bursts_on_the_hero()
    {
        var monster = Solid("monster", new(3, 1), new(0.8f, 2));
        monster.Tag = "monster";
        Solid("sensor", new(4.5f, 1), new(0.8f, 2)).Require<BoxCollider>().IsTrigger = true;
        var shot = Fire("shots/bullet", new(6, 1.2f));
        // The damage is set on the shot itself, and 200 less 12 gives the 188 expected at the end.
        shot.Require<STObjectDealDamage>().UpdateDamage(12);
        shot.Require<STEnemyBullet>().Init(new(-3, 0), 8, isClockWise: false);

        RunSeconds(0.25f);
        var at = shot.Transform.Position;
        Time.Scale = 0;
        RunSeconds(0.5f);
        // The comparison is exact: with the time scale at 0 not even a small drift is allowed.
        Assert.Equal(at, shot.Transform.Position);
        Time.Scale = 1;

        RunUntil(() => !shot.Exists, withinSeconds: 1);
        Assert.Equal(188, STGameModel.hp);
        Assert.Equal(1, Count("burst"));
    }

    [Fact]
    public void A_struck_shot_flies_back_half_as_fast_again_is_slowed_by_later_blows_and_hurts_the_first_monster()
    {
        var pig = Monster("monsters/pig/pig", new(-16, 0.05f));
        var orb = Fire("shots/orb", new(-1.5f, 1.2f)).Require<STEnemyBulletAttackable>();
        orb.Init(new(1, 0), 8, new() { damage = 25, attacker = orb.Transform });
        var blow = new DamageDealerInfo { damage = 20, attacker = Hero.Transform };

        orb.Object.Send("OnHit", blow);
        RunFrames();
        // The first blow turns the shot round and raises its speed by half, from 8 to 12.
        Assert.Equal((true, 12f), (orb.inverted, orb.speed));
        orb.Object.Send("OnHit", blow);
        // A second blow halves the 12 to 6 for about a second.
        Assert.Equal(6, orb.speed);
        RunSeconds(0.6f);
        // This blow comes 0.6 s into the slowing and starts its time anew without halving the
        // speed again. At 0.9 s after it the speed is still 6, and at 1.1 s it is back to 12.
        orb.Object.Send("OnHit", blow);
        RunSeconds(0.9f);
        Assert.Equal(6, orb.speed);
        RunSeconds(0.2f);
        Assert.Equal(12, orb.speed);

        RunUntil(() => !orb.Object.Exists, withinSeconds: 2);
        Assert.Equal(65, pig.currentHP);
        Assert.Equal(200, STGameModel.hp);
        Assert.Equal(1, Count("orb-burst"));
    }

    [Fact]
    public void A_shot_struck_before_it_was_fired_deals_its_own_damage_once()
    {
        var orb = Fire("shots/orb", new(1.5f, 1.2f)).Require<STEnemyBulletAttackable>();
        // Init has not been called, so the shot has no direction or damage from a thrower when the
        // blow comes.
        orb.OnHit(new() { damage = 20, attacker = Hero.Transform });
        RunFrames(2);
        orb.Transform.Position = new(0, 1.2f);
        RunFrames(2);
        // It overlaps him for two frames, yet he loses 10 only once.
        Assert.Equal(190, STGameModel.hp);

        // It lingers a moment after bursting, and what meets it then is not struck.
        var walker = Monster("monsters/walker/walker", new(30, 0.05f));
        RunFrames();
        // The burst shot is laid right on the walker's centre, so only its spent state can keep
        // the walker at its full 60.
        orb.Transform.Position = walker.center.Position;
        RunSeconds(0.3f);
        Assert.Equal(60, walker.currentHP);
    }

    [Fact]
    public void A_sent_back_shot_that_strikes_the_floor_raises_a_wave_a_pair_of_flames_at_a_time_that_then_dies_down()
    {
        var orb = Fire("shots/orb", new(-3, 3)).Require<STEnemyBulletAttackable>();
        orb.Init(new(1, 1), 8, new() { damage = 25, attacker = orb.Transform });
        // Fired up and to the right, the shot is sent back down and to the left by the blow, and
        // so meets the floor.
        orb.OnHit(new() { damage = 20, attacker = Hero.Transform });
        RunUntil(() => Scene.Find<STObjectBulletWave>() is not null, withinSeconds: 2);
        var wave = Scene.Find<STObjectBulletWave>()!;
        Assert.Equal(0, wave.Transform.Rotation, 1);

        var shown = new List<int>();
        for (var step = 0; step < 4; step++)
        {
            // Flames not yet lit are inactive children, so the search has to include them and then
            // count the active ones. The samples fall 0, 0.2, 0.4 and 0.6 s after the wave is
            // found.
            shown.Add(
                wave.Object.GetAllInChildren<STObjectDealDamage>(includeInactive: true)
                    .Count(flame => flame.Object.Active)
            );
            RunSeconds(0.2f);
        }
        Assert.Equal([2, 4, 6, 6], shown);

        // The last pair went out at 0.6 s; the flames smoulder for a second, then fade and the wave is gone.
        RunSeconds(0.7f);
        var flame = wave.Object.GetAllInChildren<SpriteRenderer>()[0];
        Assert.Equal(1, flame.Color.A);
        RunSeconds(0.2f);
        Assert.InRange(flame.Color.A, 0.01f, 0.9f);
        RunUntil(() => !wave.Object.Exists, withinSeconds: 0.3f);
    }

    [Fact]
    public void A_wave_raised_near_a_ledge_burns_only_as_far_as_the_ground_runs()
    {
        // The floor ends at x 60: to the right only the flame at 59.5 has ground under it.
        var wave = Fire("shots/wave", new(58.5f, 0)).Require<STObjectBulletWave>();
        wave.Init(10);
        RunSeconds(1);
        var lit = wave
            .Object.GetAllInChildren<STObjectDealDamage>()
            .Select(flame => flame.Transform.Position.X)
            .Order();
        // Flames stand one unit apart, beginning one unit from the centre. The next on the right
        // would be at 60.5, past the edge, so the left side runs on to five and the total is still
        // the six seen on open floor.
        Assert.Equal([53.5f, 54.5f, 55.5f, 56.5f, 57.5f, 59.5f], lit);
    }

    [Fact]
    public void A_thrown_shot_flies_by_its_push_over_a_monster_and_bursts_where_it_lands()
    {
        var monster = Solid("monster", new(3, 1), new(0.8f, 2));
        monster.Tag = "monster";
        var shot = Fire("shots/bullet", new(6, 1.2f));
        var body = shot.Require<Body>();
        // An impulse moves only a dynamic body, so the kind is set before the push.
        body.Kind = BodyKind.Dynamic;
        // The arc of a thrower's lob: up and over the monster, down beyond it.
        body.AddImpulse(body.Mass * new Vector2(-2.5f, 8));
        // With no direction and no speed of its own, the shot leaves its flight to the push and
        // gravity.
        shot.Require<STEnemyBullet>().Init(Vector2.Zero, 0, isClockWise: false);

        var highest = 0f;
        RunUntil(
            () =>
            {
                // The height is noted on every check, since the shot is gone once the wait ends.
                // The monster's top is at 2, so a peak between 4 and 5 clears it.
                highest = MathF.Max(highest, shot.Transform.Position.Y);
                return !shot.Exists;
            },
            withinSeconds: 3
        );
        Assert.InRange(highest, 4, 5);
        Assert.Equal(200, STGameModel.hp);
        var burst = Scene.Roots.Single(root => root.Name == "burst" && !root.IsDoomed);
        // The monster's left face is at 2.6, so a burst at 2.2 or less lies beyond it.
        Assert.InRange(burst.Transform.Position.X, 1, 2.2f);
        Assert.InRange(burst.Transform.Position.Y, 0, 0.5f);
    }

    /// <summary>
    /// Each row gives the velocity across and up, the gravity scale, and whether the shot should be
    /// gone after 4 s. Those that leave upward or sideways are kept.
    /// </summary>
    [Theory]
    [InlineData(0, -6, 0, true)]
    [InlineData(0, 6, 0, false)]
    [InlineData(12, 0, 0, false)]
    // Lobbed out of the top, kept; falling back through the view and out of the bottom, taken away.
    [InlineData(1, 14, 1, true)]
    public void A_shot_is_taken_away_only_when_it_falls_out_of_sight(float vx, float vy, float gravity, bool gone)
    {
        // Beyond the floor's end, so that nothing stops the fall.
        var camera = new SceneObject("camera").Add<Camera>();
        camera.Transform.Position = new(100, 0);
        var rock = new SceneObject("rock") { Transform = { Position = new(100, 0) } };
        rock.Add<Body>(body =>
        {
            body.GravityScale = gravity;
            body.Velocity = new(vx, vy);
        });
        // The sprite and the watching component sit on a child, yet it is the parent, the rock,
        // that has to disappear.
        var look = new SceneObject("look", rock);
        look.Add<SpriteRenderer>(sprite => sprite.Sprite = Catalogue.Get<Sprite>("shots/shots.bullet"));
        look.Add<STObjectAutoDestroyBullet>();

        RunSeconds(4);
        Assert.Equal(gone, !rock.Exists);
    }

    [Fact]
    public void A_bomb_strikes_all_in_its_circle_and_the_hero_once()
    {
        var walker = Monster("monsters/walker/walker", new(1, 0.05f));
        RunFrames();
        var bomb = Catalogue.Get<Template>("shots/bomb")!.Spawn(position: new(0, 1));
        bomb.Active = true;
        bomb.Require<STObjectBomb>().Init(30, 1);
        // Init strikes within the call: no frame runs before these checks. The hero goes from 200
        // to 170 and the walker from 60 to 30.
        Assert.Equal(170, STGameModel.hp);
        Assert.Equal(30, walker.currentHP);
        Assert.Equal(1, Count("explosion"));
        // Past the stop that the hero's hurt holds the game in.
        RunSeconds(1);
        Assert.False(bomb.Exists);
    }

    [Fact]
    public void A_boulder_dropped_just_above_the_floor_rolls_without_bursting_and_bursts_on_the_hero()
    {
        var rock = Fire("shots/boulder", new(6, 0.9f)).Require<STEnemyPhysicBoulder>();
        rock.Init(new(-1, 0), 4);
        RunSeconds(0.5f);
        Assert.True(rock.Object.Exists);
        Assert.True(rock.isGrounded);
        // The direction -1 times the speed 4, kept while it rolls on the ground.
        Assert.Equal(-4, rock.Object.Require<Body>().VelocityX, 1);

        RunUntil(() => !rock.Object.Exists, withinSeconds: 2);
        Assert.Equal(185, STGameModel.hp);
        Assert.Equal(1, Count("rock-burst"));
    }
}
