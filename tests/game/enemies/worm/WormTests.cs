/*
 * Runs the worm's content template against the hero to pin its cycle: attack, idle, burrow, a
 * spell underground, rise, and attack again. Worm spawns it through the catalogue; the tests then
 * step the stage and read the playing clip, the underground flag and the scene's roots. The waits
 * follow the order of the cycle, because a clip that has already passed is not seen again until
 * the next round.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The worm of the game's content, standing in the hero's floor to his left.</summary>
public sealed class WormTests : HeroTest
{
    const float SpitDamage = 15;
    const float RiseZone = 3;

    static STMonsterForestWorm Worm(Vector2 at, float rotation = 0) =>
        Catalogue.Get<Template>("monsters/worm/worm")!.Spawn(null, at, rotation).Require<STMonsterForestWorm>();

    static bool Plays(STMonsterForestWorm worm, string clip) => worm.skeleton!.IsPlaying(clip);

    /// <summary>
    /// Shots already doomed are skipped, and null means that no live shot is in the scene.
    /// </summary>
    static STEnemyBullet? Spit() => Scene.FindAll<STEnemyBullet>().FirstOrDefault(shot => !shot.Object.IsDoomed);

    [Fact]
    public void It_warns_spits_at_his_chest_sinks_out_of_reach_and_comes_up_elsewhere_in_its_strip_to_spit_again()
    {
        var worm = Worm(new(-6, 0));
        RunFrames(2);
        Assert.True(Plays(worm, STMonsterForestWorm.ANIM_ATTACK));
        Assert.Equal(1, worm.direction);

        // The spit leaves its mouth after a wind-up that can be read, aimed at his chest.
        var warned = 0;
        // Counts the frames without a shot and gives up after 120. If the worm never spits, the
        // test fails when the position of the null spit is read.
        while (Spit() is null && warned++ < 120)
            RunFrames();
        Assert.True(warned * Time.Step >= 0.5f);
        var spit = Spit()!;
        var from = spit.Transform.Position;
        Assert.Equal(worm.Object.Find("mouth")!.Transform.Position, from);
        // The direction is reckoned from the way travelled, so the shot must have left the mouth
        // before it is measured.
        RunFrames(3);
        var aim = Vector2.Normalize(Feet + new Vector2(0, 1) - from);
        Assert.Equal(aim.Y, Vector2.Normalize(spit.Transform.Position - from).Y, 2);
        Assert.Equal(SpitDamage, spit.Object.Require<STObjectDealDamage>().damage);
        RunUntil(() => STGameModel.hp < 200, withinSeconds: 2);
        // A single hit of 15 leaves 185 of 200.
        Assert.Equal(200 - SpitDamage, STGameModel.hp);

        RunUntil(() => Plays(worm, STMonsterForestWorm.ANIM_IDLE), withinSeconds: 1);
        RunUntil(() => Plays(worm, STMonsterForestWorm.ANIM_BURROW), withinSeconds: 1.2f);
        RunUntil(() => worm.underground, withinSeconds: 1);
        // Taken once it is under, so that the comparison shows the effect of this hit alone.
        var hp = worm.currentHP;
        worm.OnHit(new() { damage = 30, attacker = Hero.Transform });
        Assert.Equal(hp, worm.currentHP);
        Assert.False(worm.Object.Find("above")!.Active);

        RunUntil(() => Plays(worm, STMonsterForestWorm.ANIM_RISE), withinSeconds: 3);
        // Placed at -6 with 3 to either side, it may come up anywhere from -9 to -3.
        Assert.InRange(worm.Transform.Position.X, -6 - RiseZone, -6 + RiseZone);
        Assert.Equal(0, worm.Transform.Position.Y, 3);
        RunUntil(() => !worm.underground, withinSeconds: 1);
        RunUntil(() => Plays(worm, STMonsterForestWorm.ANIM_ATTACK), withinSeconds: 1);
    }

    [Fact]
    public void Out_of_range_while_it_is_under_he_finds_it_standing_and_it_spits_when_he_comes_back()
    {
        var worm = Worm(new(-6, 0));
        RunUntil(() => worm.underground, withinSeconds: 5);
        Body.Position = new(-30, 0.1f);
        RunUntil(() => Plays(worm, STMonsterForestWorm.ANIM_IDLE), withinSeconds: 4);
        // Idle also comes between an attack and a burrow, so seeing it once is not enough; three
        // more seconds show that it stays.
        RunSeconds(3);
        Assert.True(Plays(worm, STMonsterForestWorm.ANIM_IDLE));
        Assert.False(worm.underground);

        Body.Position = new(-3, 0.1f);
        RunFrames(3);
        Assert.True(Plays(worm, STMonsterForestWorm.ANIM_ATTACK));
    }

    [Fact]
    public void Its_strip_stays_where_it_was_placed_and_its_bar_upright_on_a_slope()
    {
        var worm = Worm(new(-6, 0), rotation: 30);
        RunUntil(() => Plays(worm, STMonsterForestWorm.ANIM_RISE), withinSeconds: 6);
        // Single demands exactly one strip, and finds it among the roots, where the worm's turn of
        // 30 degrees does not carry it along.
        var zone = Scene.Roots.Single(root => root.Name == "rise-zone");
        Assert.Equal(-6, zone.Transform.Position.X, 3);
        Assert.Equal(0, worm.healthProgress!.Object.Parent!.Transform.Rotation, 3);
    }

    [Fact]
    public void Killed_it_drops_its_coins_and_takes_its_range_and_strip_along()
    {
        var worm = Worm(new(-6, 0));
        RunFrames(2);
        // The blow has to land above ground, since a hit taken underground costs no health.
        RunUntil(() => Plays(worm, STMonsterForestWorm.ANIM_IDLE), withinSeconds: 2);
        worm.OnHit(new() { damage = 500, attacker = Hero.Transform });
        Assert.True(worm.isDead);
        Assert.True(Plays(worm, "dead"));
        Assert.False(worm.Object.Find("above")!.Active);
        Assert.Equal(BodyKind.Dynamic, worm.myRigidbody!.Kind);
        RunUntil(() => !worm.Object.Exists, withinSeconds: 2);
        Assert.Equal(3, Scene.Roots.Count(root => root.Get<ObjectCoin>() is not null));
        // A strip that is doomed but not yet removed counts as gone.
        Assert.DoesNotContain(Scene.Roots, root => root.Name == "rise-zone" && !root.IsDoomed);
        Assert.Contains(Scene.Roots, root => root.Name == "worm-remains");
    }
}
