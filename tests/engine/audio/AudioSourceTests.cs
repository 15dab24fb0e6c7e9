/*
 * Tests AudioSource through the voices it leaves in Stage.Audio: how long they last, what pauses
 * or replaces them and how loud each ear hears them. Tests start sounds with Play, run frames and
 * then read Voices again, since each read is a new snapshot.
 */
namespace Quib.Tests;

public sealed class AudioSourceTests : StageTest
{
    Voice[] Voices => Stage.Audio.Voices.ToArray();

    [Fact]
    public void A_sound_runs_its_length_in_real_time_and_a_loop_until_it_is_destroyed()
    {
        var once = Play();
        var loop = Play();
        loop.Loop = true;
        // With game time stopped the sound must still end after 30 frames, which shows that it
        // runs in real time.
        Time.Scale = 0;

        Assert.Equal(30, RunUntil(() => !once.IsPlaying));
        Assert.Single(Voices, voice => voice.Ends);
        RunSeconds(2);
        Assert.True(Assert.Single(Voices).Loops);

        loop.Object.Destroy();
        RunFrames();
        Assert.Empty(Voices);
    }

    [Fact]
    public void The_listeners_pause_holds_all_but_the_exempt()
    {
        var held = Play();
        var exempt = Play();
        exempt.IgnoreListenerPause = true;
        RunFrames(10);

        AudioListener.Paused = true;
        RunSeconds(1);
        Assert.False(exempt.IsPlaying);
        Assert.True(Assert.Single(Voices).Held);

        AudioListener.Paused = false;
        // Ten frames were played before the pause and the second of pause used up none, so 20 of
        // the 30 are left. The exempt sound ran out meanwhile.
        Assert.Equal(20, RunUntil(() => !held.IsPlaying));
    }

    [Fact]
    public void Playing_again_is_a_new_voice_and_without_a_clip_is_none()
    {
        var source = Play();
        RunFrames();
        var first = Voices[0].Id;
        source.Play();
        RunFrames();
        // Single shows that the new voice takes the place of the first and does not sound beside
        // it.
        Assert.NotEqual(first, Assert.Single(Voices).Id);

        source.Clip = null;
        source.Play();
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Loudness is full at 4, half at 7.5 and gone at 11, as a straight fall from 4 to 11 gives:
    /// (11 - 7.5) / 7 = 0.5. At (-3, 0) the distance costs nothing, and the right ear alone loses
    /// some.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1, 1)]
    [InlineData(0, 7.5f, 0.5f, 0.5f)]
    [InlineData(-3, 0, 1, 0.825f)]
    [InlineData(11, 0, 0, 0)]
    public void A_positional_sound_fades_with_distance_and_leans_to_its_side(float x, float y, float left, float right)
    {
        // The listener stands away from the origin, so gains worked out from world positions
        // instead of the offset would come out wrong.
        var ears = new SceneObject("ears").Add<AudioListener>().Transform.Position = new(100, 20);
        var source = Play();
        source.Positional = true;
        source.Transform.Position = ears + new Vector2(x, y);
        RunFrames();

        Assert.Equal(left, Voices[0].Gain.X, 0.001f);
        Assert.Equal(right, Voices[0].Gain.Y, 0.001f);
    }

    static AudioSource Play()
    {
        var source = new SceneObject("sound").Add<AudioSource>();
        // 0.495 seconds is 29.7 frames, so the sound ends in the 30th, clear of rounding at an
        // exact frame boundary.
        source.Clip = new() { Length = 0.495f };
        source.Play();
        return source;
    }
}
