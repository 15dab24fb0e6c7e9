/*
 * Spawns the bat from its content template and follows it through sleep, waking, hovering, warning
 * and stab, as well as blows, death and pausing. The tests read its state from the clip its
 * skeleton plays, from isAwake and isReadyToAttack, and from destinationOffset, its goal measured
 * from the hero's feet. Where the bat is spawned decides the test: at x -20 it sleeps until the
 * hero comes, at x -3 it wakes by itself. The needle is a child object whose Active flag tells
 * whether the stab is out.
 */
using System.Reflection;
using Quib.Game;

namespace Quib.Tests;

/// <summary>The bat of the game's content, in the air over the hero's floor.</summary>
public sealed class BatTests : HeroTest
{
    const float NeedleDamage = 20;

    static STMonsterDarkBat Bat(Vector2 at) =>
        Catalogue.Get<Template>("monsters/bat/bat")!.Spawn(position: at).Require<STMonsterDarkBat>();

    static bool Plays(STMonsterDarkBat bat, string clip) => bat.skeleton!.IsPlaying(clip);

    static SceneObject Needle(STMonsterDarkBat bat) => bat.Object.Find("needle")!;

    [Fact]
    public void It_sleeps_until_he_comes_near_hovers_high_above_him_then_stops_over_him_warns_and_stabs()
    {
        var bat = Bat(new(-20, 5));
        RunSeconds(1);
        Assert.False(bat.isAwake);
        Assert.True(Plays(bat, STMonsterDarkBat.ANIM_IDLE));
        Assert.Equal(new Vector2(-20, 5), bat.Transform.Position);

        // Four units to the bat's side is near enough to wake it; from his starting place he did
        // not in the second before.
        Body.Position = new(-16, 0.1f);
        RunUntil(() => bat.isAwake, withinSeconds: 2);
        Assert.True(Plays(bat, STMonsterDarkBat.ANIM_FLY));
        // Looks at up to four hover points in turn, each 6 from the hero and at least 4.5 above
        // him. It stops early once the bat is ready, as the goal then follows the tighter rule
        // checked below: 5 away and at least 4 up.
        for (var pick = 0; pick < 4 && !bat.isReadyToAttack; pick++)
        {
            Assert.Equal(6, bat.destinationOffset.Length(), 3);
            Assert.True(bat.destinationOffset.Y >= 4.5f);
            var was = bat.destinationOffset;
            RunUntil(() => bat.destinationOffset != was || bat.isReadyToAttack, withinSeconds: 5);
        }

        RunUntil(() => bat.isReadyToAttack, withinSeconds: 5);
        Assert.Equal(5, bat.destinationOffset.Length(), 3);
        Assert.True(bat.destinationOffset.Y >= 4);

        RunUntil(() => Plays(bat, STMonsterDarkBat.ANIM_ATTACK), withinSeconds: 5);
        // The bat stabs from its own side and faces the hero: to the left of him, side is -1, the
        // offset is (-0.5, 4) and the direction is 1.
        var side = bat.Transform.Position.X < Feet.X ? -1 : 1;
        Assert.Equal(new Vector2(0.5f * side, 4), bat.destinationOffset);
        Assert.Equal(-side, bat.direction);
        // Fixed as the warning begins, so the distances below show that the bat keeps to this
        // point rather than to the hero.
        var stabAt = Feet + bat.destinationOffset;

        // The wind-up is long enough to read, and the needle is harmless through it; it closes in meanwhile.
        var warned = 0;
        // Counts the frames until the needle comes out, giving up after 120; frames times the step
        // is the length of the warning.
        while (!Needle(bat).Active && warned++ < 120)
            RunFrames();
        Assert.True(warned * Time.Step >= 0.5f);
        Assert.Equal(200, STGameModel.hp);
        Assert.InRange(Vector2.Distance(bat.Transform.Position, stabAt), 0, 0.25f);

        // A hero who stood still under it takes the needle; it held its point meanwhile.
        RunUntil(() => STGameModel.hp < 200, withinSeconds: 0.3f);
        Assert.Equal(200 - NeedleDamage, STGameModel.hp);
        Assert.InRange(Vector2.Distance(bat.Transform.Position, stabAt), 0, 0.25f);
        RunUntil(() => Plays(bat, STMonsterDarkBat.ANIM_FLY), withinSeconds: 1);
        Assert.False(Needle(bat).Active);
        Assert.False(bat.isReadyToAttack);
    }

    [Fact]
    public void A_hero_who_steps_out_from_under_the_warning_is_not_followed_and_not_hurt()
    {
        var bat = Bat(new(-3, 5));
        RunUntil(() => bat.isReadyToAttack, withinSeconds: 7);
        RunUntil(() => Plays(bat, STMonsterDarkBat.ANIM_ATTACK), withinSeconds: 5);
        // Taken before the hero steps away, so it stays the spot above where he stood when the
        // warning began.
        var stabAt = Feet + bat.destinationOffset;
        Press(Key.Right);
        RunSeconds(0.3f);
        Release(Key.Right);
        RunUntil(() => Plays(bat, STMonsterDarkBat.ANIM_FLY), withinSeconds: 1.5f);
        Assert.InRange(Vector2.Distance(bat.Transform.Position, stabAt), 0, 0.25f);
        Assert.Equal(200, STGameModel.hp);
    }

    [Fact]
    public void A_wall_between_it_and_its_point_does_not_hold_it_back()
    {
        // The hero stands 1.5 to the left of the wall and the bat starts 2 to the right of it.
        // Even a stab from the bat's side, 0.5 off the hero, is at WallX - 1, so the bat has to
        // cross the wall.
        Body.Position = new(WallX - 1.5f, 0.1f);
        var bat = Bat(new(WallX + 2, 4));
        RunUntil(() => Needle(bat).Active, withinSeconds: 12);
        Assert.True(bat.Transform.Position.X < WallX);
        RunUntil(() => STGameModel.hp < 200, withinSeconds: 0.3f);
    }

    [Fact]
    public void A_blow_while_it_gets_up_does_not_keep_it_from_waking_and_each_blow_holds_its_flight_half_a_second()
    {
        var bat = Bat(new(-3, 5));
        // A few frames are enough for the getting-up clip to start, so the blow lands in the
        // middle of it.
        RunFrames(3);
        Assert.True(Plays(bat, STMonsterDarkBat.ANIM_GET_UP));
        bat.OnHit(new() { damage = 5, attacker = Hero.Transform });
        RunUntil(() => bat.isAwake, withinSeconds: 1.5f);
        // Lets the hold from the first blow run out, so that the second one is timed by itself:
        // still at 0.4 s, moving again by 0.7 s.
        RunSeconds(0.6f);

        var before = bat.Transform.Position;
        bat.OnHit(new() { damage = 5, attacker = bat.Transform });
        RunSeconds(0.4f);
        Assert.Equal(before, bat.Transform.Position);
        RunSeconds(0.3f);
        Assert.NotEqual(before, bat.Transform.Position);
    }

    [Fact]
    public void A_blow_that_finds_it_asleep_throws_it_back_no_further_than_its_flight_is_held()
    {
        var bat = Bat(new(-20, 5));
        RunSeconds(0.5f);
        // No damage, so what is tested is the throw alone. The bat has to move at least 0.1 but no
        // more than 5, and then stay exactly where it stopped for two seconds more.
        bat.OnHit(new() { damage = 0, attacker = Hero.Transform });
        RunSeconds(1);
        Assert.False(bat.isAwake);
        var settled = bat.Transform.Position;
        Assert.InRange(Vector2.Distance(settled, new(-20, 5)), 0.1f, 5);
        RunSeconds(2);
        Assert.Equal(settled, bat.Transform.Position);
    }

    [Fact]
    public void Killed_mid_stab_its_needle_is_gone_at_once_it_falls_throws_its_coins_and_leaves_nothing_playing()
    {
        Catalogue.Get<Template>("audio/sound-manager")!.Spawn();
        var bat = Bat(new(-3, 5));
        RunUntil(() => Needle(bat).Active, withinSeconds: 12);
        // The single loop heard now gives the empty list after its death a meaning.
        Assert.Single(Loops());

        bat.OnHit(new() { damage = 500, attacker = Hero.Transform });
        Assert.False(Needle(bat).Active);
        Assert.False(bat.Object.Find("hurt")!.Active);
        // Read after the killing blow, since the stab may already have hurt the hero; from here on
        // the falling bat must not.
        var hp = STGameModel.hp;
        var height = bat.Transform.Position.Y;
        RunSeconds(0.5f);
        Assert.True(bat.Transform.Position.Y < height - 1);
        Assert.Equal(hp, STGameModel.hp);
        // It lands on the floor, rather than falling through it as it flew through the ground alive.
        RunSeconds(0.35f);
        Assert.True(bat.Transform.Position.Y > 0.2f);
        RunUntil(() => !bat.Object.Exists, withinSeconds: 1);
        Assert.Empty(Loops());
        // The coins are counted among the scene's roots after the bat is gone, so they cannot have
        // been its children.
        Assert.Equal(2, Scene.Roots.Count(root => root.Get<ObjectCoin>() is not null));
    }

    [Fact]
    public void A_least_height_above_the_hover_distance_leaves_it_straight_above_rather_than_searching_for_ever()
    {
        var bat = Bat(new(-3, 5));
        // The field is private, hence reflection; if it is renamed, GetField returns null and the
        // test breaks here. A least height of 12 cannot be met on a circle of radius 6, so the
        // expected goal is its top, (0, 6).
        typeof(STMonsterDarkBat)
            .GetField("m_followRangeLower", BindingFlags.NonPublic | BindingFlags.Instance)!
            .SetValue(bat, 12f);
        RunUntil(() => bat.isAwake, withinSeconds: 2);
        Assert.Equal(0, bat.destinationOffset.X, 3);
        Assert.Equal(6, bat.destinationOffset.Y, 3);
    }

    [Fact]
    public void Paused_it_neither_senses_nor_moves_and_started_again_it_goes_on_hovering()
    {
        var bat = Bat(new(-3, 5));
        RunUntil(() => bat.isAwake, withinSeconds: 2);
        RunSeconds(0.5f);
        bat.PauseBehaviour();
        var at = bat.Transform.Position;
        RunSeconds(1);
        Assert.Equal(at, bat.Transform.Position);
        // Both sensing areas are switched off while it is paused, so the hero's coming or going
        // cannot change its state.
        Assert.False(bat.Object.Find("wake")!.Active);
        Assert.False(bat.Object.Find("leave")!.Active);

        bat.StartBehaviour();
        RunSeconds(0.3f);
        Assert.NotEqual(at, bat.Transform.Position);
        Assert.True(Plays(bat, STMonsterDarkBat.ANIM_FLY));
    }

    static List<AudioSource> Loops() =>
        [.. Scene.FindAll<AudioSource>().Where(source => source.Loop && !source.Object.IsDoomed)];
}
