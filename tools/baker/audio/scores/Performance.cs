/*
 * Renders a score to finished stereo. Play turns each track, in parallel, into mono sounds with a
 * start and a gain. Render adds these in track order to the dry mix and to the feeds of the echo
 * and the hall, adds the reflections and leaves the level and the ending to Mastering. Each call
 * to Play has its own random source and cache, so tracks share only the score, which is just read
 * here.
 */
namespace Quib.Baker;

/// <summary>Plays a score into stereo.</summary>
static class Performance
{
    const float UsualLevel = -25; // dBFS, well under the effects
    const float Phrase = 2; // seconds over which the loudness of music is judged
    const float HallSeconds = 1.7f;
    const float EchoBeats = 0.75f;
    const float Unevenness = 0.16f;
    const int Takes = 3; // of each drum hit, so that a roll is no machine gun

    public static float[][] Render(Score score)
    {
        int round = Samples.Count(score.Seconds(score.Beats));
        int length = round + Samples.Count(Space.Tail);
        float[][] mix = [new float[length], new float[length]];
        float[] toEcho = new float[length];
        float[] toHall = new float[length];

        // Played side by side but summed in order, since the order of a sum shows in its last bits.
        foreach (
            var (track, sounds) in score
                .Tracks.Values.AsParallel()
                .AsOrdered()
                .Select(track => (track, Play(track, score)))
        )
        {
            // A pan of 0 points to 45 degrees, where each side gets 0.707 * 1.41 = 1; a pan of -1
            // gives 1.41 and 0, which is the same power.
            var sides = Maths.Direction(45 + 45 * track.Pan) * MathF.Sqrt(2);
            foreach (var (sound, start, gain) in sounds)
            {
                Samples.Add(mix[0], sound, start, gain * sides.X);
                Samples.Add(mix[1], sound, start, gain * sides.Y);
                Samples.Add(toEcho, sound, start, gain * track.Echo);
                Samples.Add(toHall, sound, start, gain * track.Reverb);
            }
        }

        float[][] echo = Space.Echo(toEcho, EchoBeats * 60 / score.Tempo);
        float[][] hall = Space.Reverb(toHall, HallSeconds);
        for (int side = 0; side < mix.Length; side++)
        {
            Samples.Add(mix[side], echo[side], 0, 1);
            Samples.Add(mix[side], hall[side], 0, 1);
        }
        return Mastering.Finish(mix, UsualLevel + score.Level, Phrase, score.Loops ? round : 0);
    }

    static List<(float[] Sound, int Start, float Gain)> Play(Track track, Score score)
    {
        var random = Seed.For(track.Name);
        bool holds = track.Tones.Any(tone => tone.Length is null);
        Dictionary<(Touch, int Take), float[]> played = [];
        return track.Notes.ConvertAll(note =>
        {
            double start = score.Seconds(note.Start);
            // With 0 for tones that all have their own length, notes of one pitch share a cached
            // sound. Rounding to milliseconds does the same for held times that differ only in
            // their last bits.
            float held = holds ? (float)Math.Round(score.Seconds(note.Start + note.Length) - start, 3) : 0;
            var touch = new Touch(Pitch.Hertz(note.Pitch ?? 69), held);
            var key = (touch, note.Pitch is null ? random.Next(Takes) : 0);
            if (!played.TryGetValue(key, out float[]? sound))
                played[key] = sound = Synthesiser.Play(track.Tones, touch, random);
            // Drawn per note and kept out of the cache, so a reused sound still varies between
            // 0.84 and 1 of its gain.
            return (sound, Samples.Count(start), track.Gain * note.Force * (1 - Unevenness * random.NextSingle()));
        });
    }
}
