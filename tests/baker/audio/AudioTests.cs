/*
 * Tests AudioStep by writing recipes to a temporary repository, baking them and measuring the
 * samples read back from the baked files. BakeSound covers the single-sound case and Load fetches
 * a named clip after any bake. The test of musical lines skips the bake and reads a Score
 * directly. The test framework builds a new instance for each case, so no case sees another's
 * files.
 */
using System.Runtime.InteropServices;

namespace Quib.Tests;

public sealed class AudioTests : IDisposable
{
    const string Band = "organ: [{ wave: sine, release: 0.4 }]\ndrum: [{ wave: noise, length: 0.05 }]";
    /// <summary>
    /// At tempo 120 a beat lasts half a second and a bar of four beats two seconds. The text ends
    /// in a line break so that tests can append to it, and fills three lines, which the line number
    /// expected of faulty music counts on.
    /// </summary>
    const string Heading = "instruments: band\ntempo: 120\ntracks: { organ: { from: A3 }, drum: {} }\n";

    readonly TestRepository m_repository = new(new AudioStep());

    public AudioTests() => m_repository.Write("band.instruments.yaml", Band);

    public void Dispose() => m_repository.Dispose();

    [Theory]
    [InlineData("wave: square, pitch: 60, fade: 0, attack: 0.0005, length: 0.3")]
    [InlineData("wave: crackle, pitch: 30, length: 1")]
    [InlineData("wave: noise, bandpass: [20000, 30], resonance: 30, drive: 20, length: 0.2")]
    [InlineData("wave: voice, pitch: [90, 400], vowels: aiu, repeat: 9, every: 0, length: 0.2")]
    public void However_rough_its_recipe_a_sound_has_silent_ends_and_headroom(string tone)
    {
        var sound = BakeSound($"level: 6, tones: [{{ {tone} }}]");

        // Both end samples must be exactly zero. The peak must stay one decibel under full scale,
        // about 0.89, and the lower bound of 0.1 keeps a silent result from passing.
        Assert.Equal((0, 0), (sound[0], sound[^1]));
        Assert.InRange(sound.Max(MathF.Abs), 0.1f, Samples.Gain(-1));
    }

    [Fact]
    public void A_sound_is_the_same_every_time_whatever_is_written_around_it()
    {
        const string Hiss = "tones: [{ wave: noise, repeat: 3, scatter: 2, length: 0.1 }]";
        var alone = BakeSound(Hiss);
        // The same recipe now stands second in its file, after a twin. Noise that depended on a
        // sound's position, or ran on from the sound before, would differ from the first bake.
        m_repository.Write("bank.sounds.yaml", $"other: {{ {Hiss} }}\nit: {{ {Hiss} }}");
        Assert.Empty(m_repository.Bake());

        Assert.Equal(alone, Load("bank", "it"));
    }

    [Fact]
    public void A_high_saw_folds_no_overtone_back_under_its_pitch()
    {
        // The 14th multiple of 3000 Hz is 42000 Hz, which at 44100 samples a second folds back to
        // 2100 Hz, below the pitch. It must stay under a thousandth of the pitch's own strength.
        var saw = BakeSound("tones: [{ wave: saw, pitch: 3000, fade: 0, length: 1 }]");

        // Where the 14th overtone would land: 23 dB down in a plain saw.
        Assert.True(Strength(saw, 44100 - 14 * 3000) < Strength(saw, 3000) * Samples.Gain(-60));
    }

    [Fact]
    public void A_looping_sound_has_its_length_and_neither_step_nor_dip_at_the_seam()
    {
        // In half a second 101 Hz makes 50.5 turns, so the tone does not fit the loop by itself.
        var hum = BakeSound("loop: 0.5, reverb: 0.5, tones: [{ wave: sine, pitch: 101 }]");
        Assert.Equal(Samples.Count(0.5), hum.Length);
        AssertSeamless(hum);

        var hiss = BakeSound("loop: 1, tones: [{ wave: noise }]");
        // Parts of 2205 samples last a twentieth of a second. Each must have the power of the
        // whole within 15 percent, so a fade at the seam that loses loudness shows up in the first
        // or last part.
        Assert.All(hiss.Chunk(2205), part => Assert.Equal(1, Power(part) / Power(hiss), 0.15f));
    }

    [Fact]
    public void Music_loops_on_the_bar_with_its_last_note_ringing_into_the_first()
    {
        m_repository.Write(
            "tune.music.yaml",
            Heading + "order: [a, a]\nsections: { a: { chords: C, organ: . . . A3 } }"
        );
        Assert.Empty(m_repository.Bake());
        // The samples of the two channels alternate, left first.
        float[] left = [.. Load("tune", "tune").Where((_, i) => i % 2 == 0)];

        // Two bars of four beats at half a second each make 4 seconds; the release of the last
        // note must not lengthen the clip.
        Assert.Equal(Samples.Count(4), left.Length);
        AssertSeamless(left);
        // The tune opens with a rest, so any 220 Hz, the pitch of A3, in the first tenth of a
        // second can only be the last note ringing over the seam.
        Assert.True(Strength(left[..4410], 220) > 0.01f);
    }

    [Fact]
    public void Lines_repeat_hold_and_follow_the_chords()
    {
        const string Sections = """
            patterns: { walk: 1 - . 10 }
            order: [a, b]
            sections:
              a: { chords: C | Am G7, organ: walk }
              b: { like: a, chords: Bb, organ: c F#5+A5 }
            """;
        var score = Score.Read(ContentNode.Parse(Heading + Sections, "tune"), _ => ContentNode.Parse(Band, "band"), []);

        // Each entry is pitch@start+length, in semitones and beats. The organ plays from A3, which
        // is 57, so the root of C is 60, held for two beats by the dash; after the rest, the tenth
        // is 60 + 16 = 76. Am and G7 share bar two, giving 57 and then 67 + 16 = 83. In section b,
        // "c" is the whole chord Bb, 58 62 65, and two words in a bar last two beats each.
        Assert.Equal(
            "60@0+2 76@3+1 57@4+2 83@7+1 58@8+2 62@8+2 65@8+2 78@10+2 81@10+2",
            string.Join(' ', score.Tracks["organ"].Notes.Select(note => $"{note.Pitch}@{note.Start}+{note.Length}"))
        );
    }

    [Theory]
    [InlineData("tones: [{ wave: sin, pitch: 1, length: 1 }]", "unknown wave \"sin\"; expected one of sine")]
    [InlineData("tones: [{ wave: noise, length: 1, lopass: 5 }]", "unknown field \"lopass\"")]
    [InlineData("tones: [{ wave: noise, length: NaN }]", "expected a number")]
    [InlineData("tones: [{ wave: saw, length: 1 }]", "needs a pitch")]
    [InlineData("tones: [{ wave: noise }]", "needs a length")]
    [InlineData("like: nothing", "unknown sound")]
    public void Every_faulty_recipe_is_reported_with_its_line(string recipe, string message)
    {
        // The fault stands on two lines, and both must be reported: the first must not end the
        // reading of the file.
        m_repository.Write("bank.sounds.yaml", $"one: {{ {recipe} }}\ntwo: {{ {recipe} }}");
        var problems = m_repository.Bake();

        Assert.Equal(["bank.sounds.yaml:1", "bank.sounds.yaml:2"], problems.Select(each => each.Place.ToString()));
        Assert.All(problems, problem => Assert.Contains(message, problem.Message));
    }

    [Theory]
    [InlineData("organ: C4 D4 E4", "3 words")]
    [InlineData("organ: C4 | D4 | E4", "3 bars")]
    [InlineData("organ: H4", "cannot play \"H4\"")]
    [InlineData("organ: 7", "cannot play \"7\"")]
    [InlineData("organ: x", "cannot play \"x\"")]
    [InlineData("tuba: C4", "unknown track")]
    public void A_faulty_line_of_music_is_reported_with_its_line(string line, string message)
    {
        // The chords fill two bars of four beats, so neither three words in a bar nor three bars
        // can fit.
        m_repository.Write("tune.music.yaml", Heading + $"order: [a]\nsections:\n  a:\n    chords: C | G\n    {line}");
        var problem = Assert.Single(m_repository.Bake());

        // Three lines of heading, then order, sections, a and chords put the faulty line eighth.
        Assert.Equal(new("tune.music.yaml", 8), problem.Place);
        Assert.Contains(message, problem.Message);
    }

    /// <summary>
    /// The step from the last sample back to the first may be no larger than the largest step
    /// between neighbours inside the loop.
    /// </summary>
    static void AssertSeamless(float[] loop) =>
        Assert.InRange(MathF.Abs(loop[0] - loop[^1]), 0, loop.Zip(loop[1..], (a, b) => MathF.Abs(a - b)).Max());

    static float Power(float[] sound) => sound.Average(sample => sample * sample);

    /// <summary>
    /// Multiplies the sound by a wave turning at the given frequency and averages, as one term of a
    /// Fourier transform does. A steady sine of amplitude 1 at that frequency gives about 0.5,
    /// whatever its phase.
    /// </summary>
    static double Strength(float[] sound, float hertz) =>
        sound
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Samples.Rate))
            .Aggregate(Complex.Add)
            .Magnitude / sound.Length;

    float[] BakeSound(string recipe)
    {
        m_repository.Write("bank.sounds.yaml", $"it: {{ {recipe} }}");
        Assert.Empty(m_repository.Bake());
        return Load("bank", "it");
    }

    float[] Load(string key, string name)
    {
        var clip = m_repository.ReadNode($"{key}.sounds").AsMap()["members"]!.AsMap()[name]!.AsMap();
        // The samples start at byte 44, as 16-bit numbers; dividing by 32767 brings full scale to
        // 1.
        var samples = MemoryMarshal.Cast<byte, short>(
            m_repository.Workspace.Baked.Read(clip["file"]!.AsText()).AsSpan(44)
        );
        return Array.ConvertAll(samples.ToArray(), sample => (float)sample / short.MaxValue);
    }
}
