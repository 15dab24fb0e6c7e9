/*
 * Runs the pig in a live scene with the hero and checks its clip, place and speed against the
 * hero's hit points in STGameModel. Pig spawns one facing a chosen way and Plays asks its skeleton
 * which clip runs, so the tests can follow it from warning to run, ram and patrol. The hero is
 * moved by setting Body.Position between runs. An Ear has to be listening before the event it is
 * to catch.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The pig of the game's content, on the hero's floor, before his wall.</summary>
public sealed class PigTests : HeroTest
{
    const float RunSpeed = 7.5f;
    const float WalkSpeed = 2.4f;

    static STMonsterBonePig Pig(Vector2 at, int facing = 1)
    {
        var pig = Catalogue.Get<Template>("monsters/pig/pig")!.Spawn(position: at);
        // The facing is the sign of the scale's X, so -1 mirrors the pig to look left before the
        // test runs a frame.
        pig.Transform.LocalScale = new(facing, 1);
        return pig.Require<STMonsterBonePig>();
    }

    static bool Plays(STMonsterBonePig pig, string clip) => pig.skeleton!.IsPlaying(clip);

    [Fact]
    public void It_turns_to_the_hero_behind_it_stands_through_its_warning_then_charges_into_him_and_on_to_the_wall()
    {
        // The hero stands near x 0, so a pig at -5 that faces left has him behind it.
        var pig = Pig(new(-5, 0.05f), facing: -1);
        var shakes = Ear.Make().Hear(GameController.shakeCameraEvent);
        RunFrames(3);
        Assert.Equal(1, pig.direction);
        Assert.True(Plays(pig, STMonsterBonePig.ANIM_ATTACK));

        // The warning lasts long enough to be read and answered, and the pig does not creep meanwhile.
        RunSeconds(0.8f);
        Assert.Equal(-5, pig.Transform.Position.X, 1);
        Assert.Equal(200, STGameModel.hp);

        // The charge deals 15 on contact, 200 down to 185, and the run clip still plays after it.
        RunUntil(() => STGameModel.hp < 200, withinSeconds: 2);
        Assert.Equal(185, STGameModel.hp);
        Assert.True(Plays(pig, STMonsterBonePig.ANIM_RUN));
        // Drops what was heard up to now, so that the empty check below speaks of the ram alone.
        shakes.Clear();

        // He is out of its reach before it rams: the charge runs on, the far ram shakes nothing, and it patrols again.
        Body.Position = new(-30, 0.1f);
        RunUntil(() => Plays(pig, STMonsterBonePig.ANIM_HIT), withinSeconds: 3);
        Assert.InRange(pig.Transform.Position.X, WallX - 1.4f, WallX);
        Assert.Empty(shakes);
        RunUntil(() => Plays(pig, STMonsterBonePig.ANIM_WALK), withinSeconds: 2);
        RunSeconds(0.5f);
        // It patrols leftward now, away from the wall it struck. The last argument is the number
        // of decimals compared.
        Assert.Equal(-WalkSpeed, pig.myRigidbody!.VelocityX, 2);
        Assert.Equal(185, STGameModel.hp);
    }

    [Fact]
    public void A_ram_with_the_hero_near_shakes_the_camera_and_with_him_still_in_reach_it_winds_up_again_toward_him()
    {
        // He stands on a ledge that the pig runs under.
        Solid("ledge", new(1, 2), new(4, 1));
        // The ledge spans x -1 to 3 and its top is at y 2.5, so he drops a tenth of a unit and
        // needs a moment to settle before the pig appears.
        Body.Position = new(1, 2.6f);
        RunSeconds(0.3f);
        var pig = Pig(new(-5, 0.05f));
        var shakes = Ear.Make().Hear(GameController.shakeCameraEvent);

        RunUntil(() => Plays(pig, STMonsterBonePig.ANIM_RUN), withinSeconds: 2);
        RunSeconds(0.3f);
        Assert.Equal(RunSpeed, pig.myRigidbody!.VelocityX, 2);
        // Blows do not break a charge.
        pig.OnHit(new() { damage = 10, attacker = Hero.Transform });
        RunFrames();
        Assert.True(Plays(pig, STMonsterBonePig.ANIM_RUN));

        RunUntil(() => Plays(pig, STMonsterBonePig.ANIM_HIT), withinSeconds: 3);
        Assert.Single(shakes);
        Assert.Equal(0, pig.myRigidbody.VelocityX, 3);
        RunUntil(() => Plays(pig, STMonsterBonePig.ANIM_ATTACK), withinSeconds: 2);
        Assert.Equal(-1, pig.direction);
        // The bar's holder takes the sign of the pig's direction, here -1 times -1, so the pig's
        // mirroring does not mirror the bar.
        Assert.Equal(1, pig.healthProgress!.Object.Parent!.Transform.LocalScale.X * pig.direction);
        Assert.Equal(200, STGameModel.hp);
    }

    [Fact]
    public void A_charge_runs_off_the_end_of_its_ground()
    {
        // A step one unit high, and the hero on the floor beyond its end.
        Solid("step", new(-20, 0.5f), new(8, 1));
        // The step spans x -24 to -16 with its top at y 1. A height below 0.5 therefore means that
        // the pig has left it, and an x above -16 that it left by the right end.
        var pig = Pig(new(-22, 1.05f), facing: 1);
        Body.Position = new(-15.3f, 0.1f);
        RunUntil(() => Plays(pig, STMonsterBonePig.ANIM_RUN), withinSeconds: 2);
        RunUntil(() => pig.Transform.Position.Y < 0.5f, withinSeconds: 2);
        Assert.True(pig.Transform.Position.X > -16);
    }

    [Fact]
    public void A_kerb_too_low_for_its_eyes_stops_a_charge_as_a_wall_does()
    {
        Solid("kerb", new(-10, 0.2f), new(1, 0.4f));
        var pig = Pig(new(-5, 0.05f), facing: -1);
        Body.Position = new(-11, 0.1f);
        RunUntil(() => Plays(pig, STMonsterBonePig.ANIM_HIT), withinSeconds: 3);
        // The kerb is 1 wide around x -10, so its right face is at -9.5. The pig's origin has to
        // stop 0.6 to 1 unit short of that face.
        Assert.InRange(pig.Transform.Position.X, -9.5f + 0.6f, -9.5f + 1);
    }

    [Fact]
    public void Killed_it_falls_harmless_throws_its_coins_and_is_gone_with_its_sounds()
    {
        Catalogue.Get<Template>("audio/sound-manager")!.Spawn();
        var pig = Pig(new(-30, 0.05f));
        RunSeconds(0.2f);
        Assert.Single(Loops());

        pig.OnHit(new() { damage = 200, attacker = Hero.Transform });
        Assert.True(Plays(pig, "dead"));
        // The child that carries its touch is switched off within the blow itself, before another
        // frame runs.
        Assert.False(pig.Object.Find("body")!.Active);
        Assert.Empty(Loops());
        RunSeconds(1.2f);
        Assert.False(pig.Object.Exists);
        Assert.Equal(3, Scene.Roots.Count(root => root.Get<ObjectCoin>() is not null));
        Assert.Contains(Scene.Roots, root => root.Name == "pig-remains");

        // One taken away with its level, alive, takes its trot along.
        var level = new SceneObject("level");
        Catalogue.Get<Template>("monsters/pig/pig")!.Spawn(level, new(-30, 0.05f));
        RunSeconds(0.2f);
        Assert.Single(Loops());
        level.Destroy();
        RunFrames(2);
        Assert.Empty(Loops());
    }

    /// <summary>
    /// The death test asks straight after the blow, with no frame run between, so sources whose
    /// object is already marked doomed must be left out.
    /// </summary>
    static List<AudioSource> Loops() =>
        [.. Scene.FindAll<AudioSource>().Where(source => source.Loop && !source.Object.IsDoomed)];
}
