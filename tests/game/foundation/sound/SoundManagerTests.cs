/*
 * Plays sounds through SoundManager's static calls on the game's own content and checks what is
 * heard. The constructor resets the game's statics and spawns the manager; a test that needs
 * another starting state fills Saved, then calls Restart and Start. Play calls return the scene
 * object that carries the AudioSource, so volume, looping and position are read from that object,
 * and a null means that nothing was played. Time passes only through RunFrames and RunSeconds,
 * which the tests use to reach the end of a clip or a write to the store.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class SoundManagerTests : StageTest
{
    const string Coin = "collect-coin";

    public SoundManagerTests()
    {
        GameState.Reset();
        Start();
    }

    protected override StageOptions Options =>
        base.Options with
        {
            Content = ContentFolder.BesideProgram,
            Schema = GameContent.Schema,
        };

    /// <summary>
    /// Takes a full catalogue key such as "ui/interface.click", while the calls that play by name
    /// take the bare "click".
    /// </summary>
    static AudioClip Clip(string key) => Catalogue.Get<AudioClip>(key)!;

    static float VolumeOf(SceneObject? sound) => sound!.Require<AudioSource>().Volume;

    public override void Dispose()
    {
        // Statics outlive the test instance, so a mute or volume left here would reach whichever
        // test runs next.
        GameState.Reset();
        base.Dispose();
    }

    /// <summary>
    /// The cases show who starts the tenth of a second and who is held by it. A flat coin does
    /// both. A loop starts it but is not held, and a positional coin is held but does not start it,
    /// so "point" then "flat" plays even 0.05 s apart.
    /// </summary>
    [Theory]
    [InlineData("flat", 0.05f, "flat", false)]
    [InlineData("flat", 0.1f, "flat", true)]
    [InlineData("loop", 0.05f, "flat", false)]
    [InlineData("flat", 0.05f, "loop", true)]
    [InlineData("flat", 0.05f, "point", false)]
    [InlineData("point", 0.05f, "flat", true)]
    [InlineData("point", 0.05f, "point", true)]
    public void Coins_in_a_burst_are_heard_once_a_tenth_of_a_second(
        string first,
        float gap,
        string second,
        bool secondPlays
    )
    {
        // The first coin has to play, or the answer for the second would say nothing about the
        // gap.
        Assert.NotNull(Play(first));
        RunSeconds(gap);
        Assert.Equal(secondPlays, Play(second) is not null);

        static SceneObject? Play(string how) =>
            how switch
            {
                "flat" => SoundManager.PlaySound(Coin),
                "loop" => SoundManager.PlaySound(Coin, loop: true),
                _ => SoundManager.PlaySound3D(Clip("audio/common.collect-coin"), 10, false, new(3, 1)),
            };
    }

    [Fact]
    public void Other_sounds_and_music_are_never_held_back()
    {
        // No time passes between these calls, so a limit on clicks would refuse the second one.
        Assert.All(Enumerable.Range(0, 3), _ => Assert.NotNull(SoundManager.PlaySound("click")));
        Assert.NotNull(SoundManager.PlaySound(Coin));
        // The coin just played would hold back another effect, but as music the same clip gets
        // through.
        Assert.NotNull(SoundManager.PlaySound(Coin, music: true));
    }

    [Fact]
    public void Music_switched_on_after_a_silent_start_is_heard_in_every_later_track()
    {
        // The setting is stored before the restart so that the manager spawned after it starts
        // with the music off.
        Saved.Values[DataKey.MUSIC_SETTING] = 0;
        Restart();
        Start();

        var silent = SoundManager.PlaySound(Clip("audio/home"), true, true, false);
        Assert.Equal(0, VolumeOf(silent));

        SoundManager.MuteMusic(false, save: true);
        // The track that was started in silence becomes audible itself, without being played
        // again.
        Assert.Equal(1, VolumeOf(silent));
        Assert.Equal(1, Preferences.GetInt(DataKey.MUSIC_SETTING));

        var next = SoundManager.PlaySound(Clip("audio/forest"), true, true, false);
        Assert.Equal(1, VolumeOf(next));
        // Starting a music track dooms the one before it.
        Assert.True(silent!.IsDoomed);

        SoundManager.AdjustVolumeMusic(0.4f);
        Assert.Equal(0.4f, SoundManager.GetCurrentMusicVolume());
        Assert.Equal(0.4f, VolumeOf(SoundManager.PlaySound(Clip("audio/boss"), true, true, false)));
        // This track starts at 1 although the volume was just set to 0.4, which the boss track did
        // take.
        var win = SoundManager.PlaySound("win", music: true);
        Assert.Equal(1, VolumeOf(win));

        // Lowered again first, so that the 1 read after the track is destroyed cannot be its own
        // volume: with no track left, the manager reports 1.
        SoundManager.AdjustVolumeMusic(0.4f);
        win!.Destroy();
        Assert.Equal(1, SoundManager.GetCurrentMusicVolume());
    }

    [Fact]
    public void A_fade_while_the_music_is_off_changes_nothing()
    {
        SoundManager.MuteMusic(true, save: true);
        // If the fade were remembered while muted, the track played below would start at 0.3
        // instead of 1.
        SoundManager.AdjustVolumeMusic(0.3f);
        SoundManager.MuteMusic(false, save: true);

        Assert.Equal(1, VolumeOf(SoundManager.PlaySound(Clip("audio/home"), true, true, false)));
        SoundManager.StopMusic();
        Assert.Equal(1, SoundManager.GetCurrentMusicVolume());
    }

    /// <summary>
    /// An unsaved mute is lifted back to the stored setting, not to full volume: with 0 stored, the
    /// music stays silent after MuteMusic(false, save: false).
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Music_silenced_for_a_while_comes_back_as_the_player_left_it(int saved)
    {
        Saved.Values[DataKey.MUSIC_SETTING] = saved;
        Restart();
        Start();
        var music = SoundManager.PlaySound("home", loop: true, music: true);

        SoundManager.MuteMusic(true, save: false);
        Assert.Equal(0, VolumeOf(music));
        Assert.False(SoundManager.IsMusicOn());

        SoundManager.MuteMusic(false, save: false);
        Assert.Equal(saved, VolumeOf(music));
        Assert.Equal(saved == 1, SoundManager.IsMusicOn());
        Assert.Equal(saved, Preferences.GetInt(DataKey.MUSIC_SETTING, 1));
    }

    [Fact]
    public void The_sound_switch_silences_effects_that_play_and_those_to_come_and_is_kept()
    {
        var rain = SoundManager.PlaySound("coin-rain", loop: true);
        SoundManager.MuteSound(true, save: true);

        Assert.Equal(0, VolumeOf(rain));
        // A muted effect still returns its object, only at volume 0.
        Assert.Equal(0, VolumeOf(SoundManager.PlaySound("click")));
        // The store is read after a frame has run, whereas Preferences gives a new value at once.
        RunFrames();
        Assert.Equal((0, 1), (Saved.Values[DataKey.SOUND_SETTING], Saved.Values[DataKey.MUSIC_SETTING]));

        rain!.Destroy();
        RunFrames();
        // Without save, switching the sound on falls back to the stored 0, so it stays off.
        SoundManager.MuteSound(false, save: false);
        Assert.False(SoundManager.IsSoundOn());
    }

    [Fact]
    public void An_effect_clears_itself_away_when_it_ends_and_a_loop_stays()
    {
        var click = SoundManager.PlaySound("click")!;
        // An unknown name gives an object rather than null, and that object is doomed by the next
        // frame.
        var nothing = SoundManager.PlaySound("no-such-sound")!;
        var rain = SoundManager.PlaySound("coin-rain", loop: true)!;
        RunFrames();
        Assert.True(nothing.IsDoomed);
        Assert.True(click.Require<AudioSource>().IsPlaying);

        // The extra 0.05 s carries the run just past the end of the clip.
        RunSeconds(Clip("ui/interface.click").Length + 0.05f);
        Assert.True(click.IsDoomed);
        Assert.False(rain.IsDoomed);
        Assert.Contains(Stage.Audio.Voices.ToArray(), voice => voice.Clip.Name == "coin-rain");
    }

    [Fact]
    public void An_effect_left_out_of_the_content_plays_nothing_and_a_given_one_plays_once()
    {
        Assert.Null(SoundManager.PlayEffect(null));
        var click = SoundManager.PlayEffect(Clip("ui/interface.click"))!;
        RunFrames();
        Assert.Equal((true, false), (click.Require<AudioSource>().IsPlaying, click.Require<AudioSource>().Loop));
    }

    [Fact]
    public void A_sound_at_a_point_is_heard_from_there_and_a_flat_one_everywhere()
    {
        var far = SoundManager.PlaySound3D(Clip("audio/common.explosion"), 8, false, new(30, 4))!;
        var flat = SoundManager.PlaySound("explosion")!;

        Assert.Equal(new(30, 4), far.Transform.Position);
        Assert.True(far.Require<AudioSource>().Positional);
        Assert.Equal(8, far.Require<AudioSource>().MaxDistance);
        Assert.False(flat.Require<AudioSource>().Positional);
    }

    [Fact]
    public void A_sound_that_ignores_the_pause_plays_on_through_it()
    {
        // With the listener paused, the held clip makes no progress and so cannot reach its end
        // within the second, while the other one does and clears itself away.
        AudioListener.Paused = true;
        var held = SoundManager.PlaySound(Clip("ui/interface.tick"), false, false, unpause: false)!;
        var heard = SoundManager.PlaySound(Clip("ui/interface.click"), false, false, unpause: true)!;

        RunSeconds(1);
        Assert.False(held.IsDoomed);
        Assert.True(heard.IsDoomed);
    }

    [Fact]
    public void The_first_manager_stays_the_one()
    {
        // The mute is not saved, so only the first manager knows of it. A second one taking over
        // would start from the stored setting and report the sound as on.
        SoundManager.MuteSound(true, save: false);
        Start();
        Assert.False(SoundManager.IsSoundOn());
    }

    [Fact]
    public void Quitting_saves_the_profile_but_never_a_blank_one()
    {
        // No profile has been loaded yet, so quitting here must write nothing.
        Restart();
        Assert.Empty(Saved.Values);

        Start();
        MainModel.LoadConfig();
        RunFrames();
        // With the coin entry deleted, the 0 found after the restart can only have been written
        // while quitting.
        Preferences.Delete(DataKey.USER_COIN);
        Restart();
        Assert.Equal(0, Saved.Values[DataKey.USER_COIN]);
    }

    void Start() => Catalogue.Get<Template>("audio/sound-manager")!.Spawn();
}
