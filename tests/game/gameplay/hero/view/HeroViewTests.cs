/*
 * Plays the hero's own template through the keyboard and checks what his view adds to the rules:
 * clips, the sword's window, sound, dust and the slowing or freezing of the game. HeroTest has
 * already spawned him and let him settle on the floor when a test begins. The tests then press
 * keys or call HitPlayer, run frames, and read the skeleton, Stats and Time.Scale. The freezes are
 * also tried with a pause, and with the hero destroyed halfway, because whatever changes
 * Time.Scale must neither end a pause nor outlive him.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The hero of the game's own content, with his own view and sword.</summary>
public sealed class HeroViewTests : HeroTest
{
    Skeleton Skeleton => Hero.Find("skeleton")!.Require<Skeleton>();

    string? Clip => Skeleton.Current()?.Name;

    /// <summary>
    /// The pause flag is static and would carry over into the next test if a test that sets it did
    /// not have it cleared here.
    /// </summary>
    public override void Dispose()
    {
        MainModel.paused = false;
        base.Dispose();
    }

    [Fact]
    public void Presses_in_each_window_chain_the_three_cuts_and_the_attack_ends_with_the_last_clip()
    {
        var clips = new List<string?>();
        Tap(Key.S);
        clips.Add(Clip);
        // Waiting for the clip to change before the next pass keeps the same step's window from
        // being taken for the next one.
        for (var i = 0; i < 2; i++)
        {
            RunUntil(() => Stats.weapon!.canHit);
            Tap(Key.S);
            RunUntil(() => Clip != clips[^1]);
            clips.Add(Clip);
        }
        Assert.Equal(["sword-slash-1", "sword-slash-2", "sword-slash-3"], clips);

        // Taken as the third clip begins, so the time until the state is Other can be held against
        // that clip's length.
        var start = Time.Now;
        RunUntil(() => State == STPlayerState.Other);
        Assert.Equal(Skeleton.LengthOf("sword-slash-3"), Time.Now - start, 0.05f);
    }

    [Fact]
    public void A_hero_taken_away_in_the_middle_of_a_wall_slide_takes_its_sound_with_him()
    {
        bool Sliding() => Stage.Audio.Voices.ToArray().Any(voice => voice.Clip.Name == "slide");
        Catalogue.Get<Template>("audio/sound-manager")!.Spawn();
        // From two units before the wall, holding Right brings him to it and the jump lifts him
        // against it. The sound is awaited before he is destroyed, so its absence afterwards means
        // that it stopped, not that it never began.
        Body.Position = new(WallX - 2, 0.05f);
        Stage.Input.SetKey(Key.Right, held: true);
        RunSeconds(0.3f);
        Tap(Key.Space);
        RunUntil(Sliding);

        Hero.Destroy();
        RunFrames(2);
        Assert.False(Sliding());
    }

    [Fact]
    public void A_jump_in_the_middle_of_a_cut_ends_the_attack_and_gives_him_his_full_speed_back()
    {
        Stage.Input.SetKey(Key.Right, held: true);
        RunSeconds(0.2f);
        Tap(Key.S);
        RunSeconds(0.1f);
        Tap(Key.Space);
        RunSeconds(0.1f);

        Assert.Equal(("jump", STPlayerState.Other), (Clip, State));
        // Right is held throughout, so any slowing left over from the cut would show as a speed
        // below 9.
        Assert.Equal(9, Body.VelocityX, 3);
    }

    [Fact]
    public void A_cut_strikes_what_its_blade_passes_once_and_only_inside_its_window()
    {
        var near = Dummy.At("near", new(1.2f, 1));
        var behind = Dummy.At("behind", new(-1.2f, 1));
        var far = Dummy.At("far", new(3, 1));

        Tap(Key.S);
        // The blade is still drawn back over his shoulder.
        RunSeconds(0.1f);
        Assert.Equal(0, near.Count);
        RunUntil(() => Stats.weapon!.canHit, 1);
        RunUntil(() => !Stats.weapon!.canHit, 1);
        Assert.Equal((1, 0, 0), (near.Count, behind.Count, far.Count));
        // Whether the cut is critical is left to the roll, so both outcomes are accepted: 20, or
        // four times that.
        Assert.Equal(near.Last!.critical ? 80 : 20, near.Last.damage);

        Assert.False(Stats.weapon!.enemyAttackArea!.Enabled);

        RunUntil(() => State == STPlayerState.Other);
        // A second swing must strike the same dummy again: the limit of one strike holds for a
        // swing, not for good.
        Tap(Key.S);
        RunUntil(() => State == STPlayerState.Other);
        Assert.Equal(2, near.Count);
    }

    /// <summary>
    /// The second pickup comes at 0.3 s and moves the end from 0.5 s to 0.8 s. At 0.7 s the game is
    /// therefore still slow, and at 0.85 s it runs normally.
    /// </summary>
    [Fact]
    public void A_second_dash_pickup_within_the_slow_motion_holds_it_for_a_full_half_second_more()
    {
        Hero.Send("OnDashContinue");
        RunSeconds(0.3f);
        Hero.Send("OnDashContinue");
        RunSeconds(0.4f);
        Assert.Equal(0.2f, Time.Scale);
        RunSeconds(0.15f);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hurt_holds_the_game_still_for_a_third_of_a_second_and_never_starts_a_paused_game(bool paused)
    {
        STGameController.HitPlayer(new() { damage = 10, attacker = Hero.Transform });
        if (paused)
            (MainModel.paused, Time.Scale) = (true, 0);

        // In the paused case the scale was already set to 0 by hand, so this first check proves
        // the freeze only for the running game. The check after the freeze is the one that shows
        // the pause was kept.
        RunFrames(2);
        Assert.Equal(0, Time.Scale);
        RunSeconds(STPlayerView.M_HIT_TIME_FREEZE + 0.05f);
        Assert.Equal(paused ? 0 : 1, Time.Scale);
    }

    [Fact]
    public void A_hit_stop_cut_short_gives_the_game_its_speed_back()
    {
        STGameController.HitPlayer(new() { damage = 10, attacker = Hero.Transform });
        RunFrames(2);
        Assert.Equal(0, Time.Scale);

        Hero.Destroy();
        RunFrames();
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_charged_cuts_slow_motion_keeps_a_pause_and_ends_even_when_cut_short(bool paused, bool cutShort)
    {
        // The greatsword's fourth step is the lunge that slows the game.
        MainController.EquipWeapon(WeaponName.DanteSword);
        RunFrames();
        Chain(4);
        Assert.Equal("greatsword-4", Clip);
        RunUntil(() => Time.Scale < 1, 1);
        Assert.Equal(0.05f, Time.Scale);

        if (paused)
            (MainModel.paused, Time.Scale) = (true, 0);
        if (cutShort)
            Hero.Destroy();
        // Longer than the slow motion's 0.2 s, so its end has passed in each case: a paused game
        // must still be at 0, and one whose hero was destroyed back at 1.
        RunSeconds(0.25f);
        Assert.Equal(paused ? 0 : 1, Time.Scale);
    }

    /// <summary>
    /// The hit-stop begins while the scale is 0.05. When it ends, about 0.4 s after the hit, the
    /// scale must be 1, not the slowed value that was in force when it began.
    /// </summary>
    [Fact]
    public void A_slow_motion_that_ends_inside_a_hit_stop_leaves_the_game_still_until_the_stop_is_over()
    {
        MainController.EquipWeapon(WeaponName.DanteSword);
        RunFrames();
        Chain(4);
        RunUntil(() => Time.Scale < 1, 1);

        STGameController.HitPlayer(new() { damage = 10, attacker = Hero.Transform });
        RunFrames(2);
        Assert.Equal(0, Time.Scale);
        // The slow motion's 0.2 s are over here, the hit-stop's third of a second not yet.
        RunSeconds(0.25f);
        Assert.Equal(0, Time.Scale);
        RunSeconds(0.15f);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_critical_cut_on_a_monster_freezes_the_game_for_its_moment_but_never_starts_a_paused_one(
        bool paused,
        bool cutShort
    )
    {
        var monster = Monster.At(new(1.2f, 1));
        // The roll is seeded, so the same swing is always the first critical one.
        for (var swings = 0; Time.Scale > 0; swings++)
        {
            // Each pass is one full swing that ends in a freeze or in the state Other. The limit
            // makes the test fail instead of looping forever when no roll is critical.
            Assert.True(swings < 100, "No swing was critical");
            Tap(Key.S);
            RunUntil(() => Time.Scale == 0 || State == STPlayerState.Other, 2);
        }
        Assert.True(monster.Hits[^1].critical);

        // The freeze already holds the scale at 0, so setting the flag is enough. The end of the
        // freeze has to respect it.
        if (paused)
            MainModel.paused = true;
        if (cutShort)
            Hero.Destroy();
        RunSeconds(Stats.weapon!.criticalTimeFreeze + 0.05f);
        Assert.Equal(paused ? 0 : 1, Time.Scale);
    }

    [Theory]
    [InlineData(1, "jump")]
    [InlineData(2, "jump_double")]
    public void A_jump_leaves_its_dust_behind_for_as_long_as_the_dust_plays(int jumps, string clip)
    {
        for (var i = 0; i < jumps; i++)
        {
            Tap(Key.Space);
            RunSeconds(0.2f);
        }
        // Dust is told from the hero by its different skeleton data. The list is fixed here so
        // that the same objects can be looked at again a second later, when they must be gone.
        var dust = Scene.FindAll<Skeleton>().Where(skeleton => skeleton.Data != Skeleton.Data).ToList();
        Assert.Contains(dust, skeleton => skeleton.IsPlaying(clip) && skeleton.Object.Parent != Hero);

        RunSeconds(1);
        Assert.All(dust, skeleton => Assert.False(skeleton.Object.Exists));
    }
}
