/*
 * Spawns a turret at a chosen distance from the hero, lets game time run, and judges it by the
 * clip it plays, the shots in flight and the hero's hit points. Distance decides the case: near
 * the hero a turret attacks on its timer, far off it stays idle unless struck. Many steps are
 * timed from the moment a clip or shot is first seen, so the order of the runs matters.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The plinky and the scout of the game's content, near the hero on his floor.</summary>
public sealed class TurretTests : HeroTest
{
    /// <summary>
    /// The kind names both folder and template, so "scout" loads monsters/scout/scout. T may be the
    /// base class, which lets one test take either kind.
    /// </summary>
    static T Turret<T>(string kind, Vector2 at)
        where T : STMonsterTurret =>
        Catalogue.Get<Template>($"monsters/{kind}/{kind}")!.Spawn(position: at).Require<T>();

    /// <summary>
    /// A snapshot without the doomed shots; a list taken earlier does not follow later volleys.
    /// </summary>
    static List<STEnemyBullet> Flying() => [.. Scene.FindAll<STEnemyBullet>().Where(shot => !shot.Object.IsDoomed)];

    [Fact]
    public void A_plinky_with_the_hero_in_range_warns_then_spits_four_shots_up_left_down_and_right_each_interval()
    {
        var plinky = Turret<STMonsterPlinky>("plinky", new(-4, 4));
        var attack = plinky.skeleton!.LengthOf(STMonsterPlinky.ANIM_ATTACK_1);

        RunUntil(() => plinky.skeleton.IsPlaying(STMonsterPlinky.ANIM_ATTACK_1), withinSeconds: 2.6f);
        // Half a second of puffing up before anything flies.
        RunSeconds(0.45f);
        Assert.Empty(Flying());
        // With the 0.45 seconds already run, the volley has to appear by about 0.65 seconds after
        // the clip was seen.
        RunUntil(() => Flying().Count > 0, withinSeconds: 0.2f);
        var shots = Flying();
        Assert.Equal(4, shots.Count);
        // Lets the shots move off, so that each one's way can be read from where it lies around
        // the plinky.
        RunSeconds(0.1f);
        var ways = shots.Select(shot => Vector2.Normalize(shot.Transform.Position - plinky.Transform.Position));
        Assert.Equal(
            ["(0, 1)", "(-1, 0)", "(0, -1)", "(1, 0)"],
            ways.Select(way => $"({MathF.Round(way.X)}, {MathF.Round(way.Y)})")
        );

        // The next comes an interval after the attack clip has ended.
        var first = Time.Now - 0.1f;
        // Keeps shots that have since gone, so a fifth member means a new volley, and eight in all
        // means it came out whole.
        var seen = new HashSet<STEnemyBullet>(shots);
        RunUntil(
            () =>
            {
                seen.UnionWith(Flying());
                return seen.Count > 4;
            },
            withinSeconds: 5
        );
        Assert.Equal(8, seen.Count);
        // Both volleys leave at the same point of their clips, so they lie one clip and one
        // interval apart: a clip of 1 second would give 3.5.
        Assert.Equal(2.5 + attack, Time.Now - first, 0.1);
    }

    [Fact]
    public void A_turret_hurts_the_hero_with_its_shots_pauses_its_timer_while_he_is_away_and_lets_a_volley_finish()
    {
        // Near enough that the shot's push leaves him in range.
        var scout = Turret<STMonsterScout>("scout", new(-4, 1.3f));
        RunUntil(() => STGameModel.hp < 200, withinSeconds: 4);
        // Read as soon as the hit points drop, so this is the cost of a single shot, 12 of 200.
        Assert.Equal(188, STGameModel.hp);

        // Out of range as the next attack begins: that volley still flies, and then the timer holds.
        RunUntil(() => scout.skeleton!.IsPlaying(STMonsterScout.ANIM_ATTACK), withinSeconds: 4);
        Body.Position = new(20, 0.1f);
        // The hero left before these shots flew, so their coming shows that an attack once begun
        // is not called off.
        RunUntil(() => Flying().Count > 0, withinSeconds: 1);
        RunSeconds(1);
        // Taken a second after the volley, then compared exactly, so even one frame's tick of the
        // timer would fail the test.
        var held = scout.shotTimer;
        RunSeconds(3);
        Assert.Equal(held, scout.shotTimer);
        Assert.True(scout.skeleton!.IsPlaying(STMonsterTurret.ANIM_IDLE));
        Assert.Empty(Flying());
    }

    [Fact]
    public void A_scout_turns_toward_the_hero_closing_three_tenths_of_the_turn_each_frame_and_shoots_along_its_look()
    {
        var scout = Turret<STMonsterScout>("scout", new(-6, 1.3f));
        RunFrames(2);
        var head = scout.skeleton!.Transform;
        RunSeconds(0.5f);
        // He is to the right, a little lower than its head: the snout, drawn to the left, turns about.
        var want = Quib.Game.Shots.Angle(scout.lookDirection) - 180;
        // A look to the left is 180 degrees and needs no rotation, hence the 180 taken off.
        Assert.Equal(0, Maths.ShortestTurn(head.Rotation, want), 1);

        Body.Position = new(-12, 0.1f);
        // Gives the scout one frame to take up its new look before the turn still left is
        // measured.
        RunFrames();
        var before = Maths.ShortestTurn(head.Rotation, Quib.Game.Shots.Angle(scout.lookDirection) - 180);
        RunFrames();
        var after = Maths.ShortestTurn(head.Rotation, Quib.Game.Shots.Angle(scout.lookDirection) - 180);
        // With 100 degrees left, one frame closes 30 and leaves 70.
        Assert.Equal(0.7f * before, after, 0.5f);

        RunUntil(() => Flying().Count > 0, withinSeconds: 4);
        var shot = Flying()[0];
        Assert.InRange(
            Vector2.Distance(scout.Transform.Position + scout.lookDirection, shot.Transform.Position),
            0,
            0.2f
        );
    }

    [Fact]
    public void A_blow_on_an_idle_turret_plays_its_flinch_and_then_idles()
    {
        // Far from the hero, so that no attack of its own takes the place of the flinch.
        var plinky = Turret<STMonsterPlinky>("plinky", new(-30, 4));
        RunFrames();
        plinky.OnHit(new() { damage = 5, attacker = Hero.Transform });
        Assert.True(plinky.skeleton!.IsPlaying("hurt"));
        RunSeconds(0.4f);
        Assert.True(plinky.skeleton.IsPlaying(STMonsterTurret.ANIM_IDLE));
    }

    [Theory]
    [InlineData("plinky")]
    [InlineData("scout")]
    public void Killed_it_plays_its_death_clip_then_its_cry_and_leaves_its_remains_and_two_coins(string kind)
    {
        Catalogue.Get<Template>("audio/sound-manager")!.Spawn();
        var turret = Turret<STMonsterTurret>(kind, new(-30, 4));
        RunFrames();
        turret.OnHit(new() { damage = 100, attacker = Hero.Transform });
        Assert.True(turret.skeleton!.IsPlaying("dead"));
        // None yet, though the death clip already plays: the cry belongs to the moment the turret
        // goes.
        Assert.Equal(0, Cries());

        RunUntil(() => !turret.Object.Exists, withinSeconds: 2);
        Assert.Equal(1, Cries());
        Assert.Contains(Scene.Roots, root => root.Name == $"{kind}-remains");
        Assert.Equal(2, Scene.Roots.Count(root => root.Get<ObjectCoin>() is not null));
    }

    /// <summary>
    /// A cry that has played out no longer counts, so this is asked the moment the turret is gone.
    /// </summary>
    static int Cries() => Scene.FindAll<AudioSource>().Count(source => source.Clip?.Name == "dead" && source.IsPlaying);
}
