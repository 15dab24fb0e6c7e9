/*
 * Plays the hero on platforms that move, with real key presses and physics, and compares where he
 * and other riders stand with where the platform stands. MakePlatform puts him just above a
 * platform well away from the origin, driven either by MovingPlatform or by STMovingPlatform. The
 * tests then let him stand, run or jump off, and a last one lowers a slab onto his head. Riders
 * are caught only after some frames, so offsets and parents are read after a short run.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The hero on the game's own moving platform, played through the keyboard and the real physics.</summary>
public sealed class RidingTests : HeroTest
{
    /// <summary>
    /// At height 4, landing on the floor at 0 can be told from standing on the platform.
    /// </summary>
    static readonly Vector2 Start = new(-30, 4);

    /// <summary>The node platform, or one that plays its way as a sequence.</summary>
    SceneObject MakePlatform(Vector2 way, bool sequenced = false)
    {
        // Made asleep, so that it lays out its way from the nodes given here.
        var holder = new SceneObject("holder") { Active = false };
        var platform = Catalogue.Get<Template>("objects/platforms/platform")!.Spawn(holder, Start);
        // This must come before the holder is made active, or the platform would lay out its way
        // from the template's own nodes.
        platform.Require<MovingPlatform>().localNodes = [Vector2.Zero, way];
        if (sequenced)
        {
            // Only one of the two components may drive the platform, so the template's own is
            // switched off before the other is added.
            platform.Require<MovingPlatform>().Enabled = false;
            platform.Add<STMovingPlatform>(moving =>
                (moving.localNodes, moving.speed, moving.waitTimes, moving.autoPlay) = (
                    [Vector2.Zero, way],
                    25,
                    [0.6f, 0.6f],
                    true
                )
            );
        }
        holder.Active = true;
        Hero.Transform.Position = Start + new Vector2(0, 0.05f);
        return platform;
    }

    [Theory]
    [InlineData(8, 0, false)]
    [InlineData(0, 5, false)]
    [InlineData(-4, 3, false)]
    [InlineData(8, 0, true)]
    [InlineData(-3, -3, true)]
    public void Standing_he_a_monster_and_a_crate_ride_back_and_forth_for_a_minute_without_sliding_or_leaving_the_ground(
        float x,
        float y,
        bool sequenced
    )
    {
        var platform = MakePlatform(new(x, y), sequenced);
        // The box is 0.6 high, so a centre 0.3 above Start puts its underside level with the
        // platform's position.
        var crate = Solid("crate", Start + new Vector2(1, 0.3f), new(0.6f, 0.6f));
        crate.Add<Body>(body => body.Kind = BodyKind.Dynamic);
        // A walker that holds its ground and does not hurt, so that any way it goes is the platform's doing.
        var monster = Catalogue
            .Get<Template>("monsters/walker/walker")!
            .Spawn(position: Start + new Vector2(-1, 0.05f))
            .Require<STObjectMonster>();
        monster.startBehaviour = false;
        monster.Object.Find("hurt")!.Destroy();
        RunSeconds(0.5f);
        // Taken once the riders have come to rest, so that the short drop onto the platform does
        // not count as sliding.
        var offset = Feet - platform.Transform.Position;
        var crateOffset = crate.Transform.Position - platform.Transform.Position;
        var monsterOffset = monster.Transform.Position - platform.Transform.Position;
        Assert.Equal((platform, platform, platform), (Hero.Parent, crate.Parent, monster.Object.Parent));

        var (drift, airborne, travelled) = (0f, 0, 0f);
        var last = platform.Transform.Position;
        // 3600 frames of a sixtieth of a second make the minute. The largest drift is kept rather
        // than the last, so a rider that slides and comes back is caught too.
        for (var frame = 0; frame < 3600; frame++)
        {
            RunFrames();
            drift = MathF.Max(drift, Vector2.Distance(Feet - platform.Transform.Position, offset));
            drift = MathF.Max(
                drift,
                Vector2.Distance(crate.Transform.Position - platform.Transform.Position, crateOffset)
            );
            drift = MathF.Max(
                drift,
                Vector2.Distance(monster.Transform.Position - platform.Transform.Position, monsterOffset)
            );
            airborne += Stats.isGround ? 0 : 1;
            travelled += Vector2.Distance(platform.Transform.Position, last);
            last = platform.Transform.Position;
        }

        Assert.True(drift < 0.01f, $"a rider slid {drift} on it");
        Assert.Equal(0, airborne);
        // At 2.5 units a second with 0.6 s at each end, a minute is several laps.
        Assert.True(travelled > 5 * 2 * new Vector2(x, y).Length(), $"the platform went {travelled}");
    }

    [Fact]
    public void Running_on_it_he_keeps_his_own_speed_over_the_platforms()
    {
        var platform = MakePlatform(new(8, 0));
        RunSeconds(1);
        var (feet, under) = (Feet, platform.Transform.Position);

        Stage.Input.SetKey(Key.Left, held: true);
        RunSeconds(0.2f);
        Stage.Input.SetKey(Key.Left, held: false);
        RunFrames(2);

        // Taking away what the platform moved in the same time leaves the hero's own way. At 9
        // units a second, 0.2 s gives 1.8 units to the left, and the range allows 0.04 s either
        // way.
        var ownWay = Feet - feet - (platform.Transform.Position - under);
        Assert.InRange(ownWay.X, -9 * 0.24f, -9 * 0.16f);
        Assert.True(Stats.isGround);
    }

    [Fact]
    public void Jumping_off_gives_him_back_to_his_own_parent_and_he_lands_on_the_floor_below()
    {
        var yard = new SceneObject("yard");
        // He needs this parent before the platform catches him, as it is the one he must be given
        // back to.
        Hero.SetParent(yard);
        MakePlatform(new(8, 0));
        RunSeconds(1);

        Stage.Input.SetKey(Key.Left, held: true);
        Tap(Key.Space);
        RunFrames(2);
        Assert.Same(yard, Hero.Parent);

        // Being on the ground is not enough here, since it also holds on the platform; the height
        // rules that out.
        RunUntil(() => Stats.isGround && Feet.Y < 1);
        Stage.Input.SetKey(Key.Left, held: false);
        Assert.Equal(0, Feet.Y, 0.05f);
    }

    [Fact]
    public void A_slab_tweened_down_onto_him_stops_on_his_head_and_goes_on_to_the_floor_once_he_has_walked_out()
    {
        var slab = Solid("slab", new(0, 5), new(3, 0.5f));
        // The slab is 0.5 thick, so its end at 0.25 is flat on the floor. It gets there in 2 s if
        // nothing is in the way, and the 3 s loop below goes on a second longer.
        slab.Transform.MoveYTo(0.25f, 2).Ease(Ease.Linear);
        var head = Hero.GetInChildren<Collider>()!.Bounds.Max.Y;
        for (var frame = 0; frame < 180; frame++)
        {
            RunFrames();
            Assert.Equal(0, Feet.Y, 0.05f);
            Assert.True(slab.Transform.Position.Y - 0.25f > head - 0.05f, $"{slab.Transform.Position} over {Feet}");
        }

        Stage.Input.SetKey(Key.Right, held: true);
        // The slab reaches to x 1.5, so at 3 he is clear of it.
        RunUntil(() => Feet.X > 3);
        Stage.Input.SetKey(Key.Right, held: false);
        RunFrames(2);
        Assert.Equal(0.25f, slab.Transform.Position.Y, 0.01f);
    }
}
