/*
 * Feeds voices to a real Mixer and examines the samples it mixes, with clips that live in memory.
 * Hear does the usual round trip: Follow takes the voices wanted now, Mix fills a buffer, and one
 * channel comes back. The mixer lasts for a whole test, so successive calls carry on the same
 * sound and their order matters.
 */
namespace Quib.Tests;

public sealed class MixerTests : StageTest
{
    const float Level = 0.5f;
    const int Samples = 3001;

    /// <summary>
    /// A constant level makes faults easy to see: a gap, a click or clipping shows as a departure
    /// from 0.5.
    /// </summary>
    static readonly byte[] s_steady = WaveFile.Encode([.. Enumerable.Repeat(Level, Samples)]);

    /// <summary>
    /// A name other than "steady" yields three bytes that are no sound file, which is how "torn"
    /// comes to be damaged.
    /// </summary>
    readonly Mixer m_mixer = new(file => new MemoryStream(file == "steady" ? s_steady : [1, 2, 3]));
    readonly Voice m_voice = new(1, new() { File = "steady" }, Vector2.One, Loops: false, Held: false, Ends: false);

    public override void Dispose()
    {
        m_mixer.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    public void A_loop_kept_or_streamed_has_no_gap_and_no_click_at_either_end(float length)
    {
        var loop = m_voice with
        {
            Clip = new() { File = "steady", Length = length },
            Loops = true,
        };
        // The leading zero makes the step out of silence one of the compared pairs. The last call
        // passes no voices, so the loop has 1000 samples to fade out.
        float[] heard = [0, .. Hear(3 * Samples, loop), .. Hear(1000)];

        Assert.All(heard[1000..(3 * Samples)], sample => Assert.Equal(Level, sample, 0.001f));
        Assert.All(heard.Zip(heard[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.002f));
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void A_sound_that_the_game_has_finished_with_rings_out_and_a_held_one_waits()
    {
        Assert.All(Hear(2 * Samples, m_voice with { Held = true }), sample => Assert.Equal(0, sample));

        m_mixer.Follow([m_voice with { Ends = true }]);
        // Exactly 3001 sounding samples show that the wait while held used up none of the clip.
        Assert.Equal(Samples, Hear(2 * Samples).Count(sample => sample > 0));
    }

    [Fact]
    public void A_heap_of_sounds_never_clips_and_copies_that_start_together_count_once()
    {
        Voice[] coins = [.. Enumerable.Range(1, 40).Select(id => m_voice with { Id = id })];
        Assert.Equal(Level, Hear(50, coins[..20]).Max(), 0.001f);

        // Here the copies join one per call, 50 samples apart, so they do add up, until the
        // ceiling holds them.
        var loudest = Enumerable.Range(21, 20).Max(count => Hear(50, coins[..count]).Max());
        Assert.Equal(Mixer.Ceiling, loudest, 0.001f);
    }

    [Fact]
    public void A_damaged_file_is_reported_once_and_the_rest_plays_on()
    {
        var damaged = m_voice with
        {
            Id = 2,
            Clip = new() { File = "torn" },
        };
        // The damaged voice comes first, so its failure must not keep the next from playing.
        Hear(10, damaged, m_voice);

        Assert.Equal(Level, Hear(10, damaged, m_voice)[0], 0.001f);
        Assert.Single(Logged.Lines);
        Logged.ExpectError("torn");
    }

    float[] Hear(int samples, params Voice[] voices)
    {
        var buffer = new Vector2[samples];
        m_mixer.Follow(voices);
        m_mixer.Mix(buffer);
        return Array.ConvertAll(buffer, sample => sample.X);
    }
}
