/*
 * Renders tones into one mono buffer that grows as needed. For each strike, Play settles the time
 * and pitch, Timbre makes the raw wave and filters it, Shape evens its peak and applies tremolo,
 * envelope and drive, and Play adds it at its gain over its measured loudness. Everything draws
 * from the one random source passed in, so changing the order or number of draws changes all the
 * noise that follows.
 */
namespace Quib.Baker;

/// <summary>Plays tones. Each is brought to the same loudness first, so that their gains are all that balances them.</summary>
static class Synthesiser
{
    /// <summary>Seconds over which the ear judges the loudness of a short sound.</summary>
    public const float Moment = 0.1f;

    const float CrossFade = 0.1f;
    const float Declick = 0.004f;
    const int ControlPeriod = 16; // samples between two settings of pitch and filters

    public static float[] Play(IEnumerable<Tone> tones, Touch touch, Random random)
    {
        float[] sound = [0];
        foreach (var tone in tones)
        {
            int strikes = tone.Repeat * (tone.Notes?.Count ?? 1);
            for (int i = 0; i < strikes; i++)
            {
                // The first strike is on time; later ones stray by up to 0.4 of the interval, so
                // they cannot overtake each other. With 0.1 s between strikes, the second falls
                // from 0.06 to 0.14 s.
                float late = tone.Scatter > 0 && i > 0 ? random.NextSingle() - 0.5f : 0;
                int start = Samples.Count(tone.At + (i + late * 0.8f) * tone.Every);
                var stroke = touch with
                {
                    Hertz = tone.Notes?[i % tone.Notes.Count] ?? touch.Hertz,
                    Transpose = touch.Transpose + tone.Scatter * (2 * random.NextSingle() - 1),
                };

                float[] strike = Timbre(tone, stroke, random);
                Shape(strike, tone, stroke);
                // The buffer must grow before the sum, since Samples.Add wraps what runs past the
                // end round to the start.
                Array.Resize(ref sound, Math.Max(sound.Length, start + strike.Length));
                Samples.Add(sound, strike, start, tone.Gain / Samples.Loudness(strike, Moment));
            }
        }
        return sound;
    }

    static float[] Timbre(Tone tone, Touch touch, Random random)
    {
        float seconds = tone.Length ?? touch.Held + (touch.Loops ? CrossFade : tone.Release);
        float[] samples = new float[Samples.Count(seconds)];
        float scale = Pitch.Ratio(touch.Transpose);
        // Detune is in hundredths of a semitone. The uneven divisors make the outer voices beat
        // against the first at different rates: 10 gives +0.1 and -0.085 semitones.
        float[] spread = tone.Detune > 0 ? [1, Pitch.Ratio(tone.Detune / 100), Pitch.Ratio(-tone.Detune / 117)] : [1];
        var oscillators = Array.ConvertAll(spread, _ => new Oscillator(tone.Wave, random));
        var modulator = new Oscillator(Wave.Sine, random);
        var throat = tone.Wave == Wave.Voice ? new Throat() : null;
        Filter low = default,
            high = default,
            band = default;
        float step = 0;
        float waver = 0;

        for (int i = 0; i < samples.Length; i++)
        {
            // This holds at sample 0 too, which tunes the filters before their first use; their
            // default state has no tuning.
            if (i % ControlPeriod == 0)
            {
                float time = (float)i / Samples.Rate;
                float progress = time / (tone.Sweep ?? seconds);

                // No throat holds a pitch quite still, and one that did would sound like an organ.
                if (throat is not null)
                    waver = 0.96f * waver + 0.1f * modulator.Noise();

                float hertz = (tone.Pitch?.At(progress) ?? touch.Hertz) * scale * Pitch.Ratio(Bend(tone, time) + waver);
                step = MathF.Min(hertz / Samples.Rate, 0.4f);
                throat?.Shape(tone.Vowels, progress, tone.Size / MathF.Pow(scale, 0.4f));
                // Only one filter gets the tone's resonance: the bandpass if there is one, else
                // the lowpass.
                if (tone.Lowpass is not null)
                    low.Tune(tone.Lowpass.At(progress) * scale, tone.Bandpass is null ? tone.Resonance : Filter.Flat);
                if (tone.Highpass is not null)
                    high.Tune(tone.Highpass.At(progress) * scale, Filter.Flat);
                if (tone.Bandpass is not null)
                    band.Tune(tone.Bandpass.At(progress) * scale, tone.Resonance);
            }

            // Fm.X is the modulator's frequency over the carrier's, and Fm.Y its depth in radians,
            // turned into the cycles that Next expects.
            float shift = tone.Fm.Y > 0 ? modulator.Next(step * tone.Fm.X, 0) * tone.Fm.Y / MathF.Tau : 0;
            float sample = 0;
            for (int voice = 0; voice < spread.Length; voice++)
                sample +=
                    oscillators[voice].Next(step * spread[voice], shift + voice * 0.22f) * (voice == 0 ? 1 : 0.6f);

            if (throat is not null)
                sample = throat.Next(float.Lerp(sample, modulator.Noise(), tone.Breath));
            if (tone.Bandpass is not null)
                sample = band.Next(sample).Band;
            if (tone.Highpass is not null)
                sample = high.Next(sample).High;
            samples[i] = tone.Lowpass is null ? sample : low.Next(sample).Low;
        }
        return samples;
    }

    /// <summary>
    /// In semitones. A drop of 12 over 0.05 s starts an octave high and has 4.4 left after 0.05 s.
    /// </summary>
    static float Bend(Tone tone, float time) =>
        tone.Shift
        + (tone.Drop.Y > 0 ? tone.Drop.X * MathF.Exp(-time / tone.Drop.Y) : 0)
        + tone.Vibrato.Y * MathF.Sin(MathF.Tau * tone.Vibrato.X * time);

    static void Shape(float[] samples, Tone tone, Touch touch)
    {
        float seconds = (float)samples.Length / Samples.Rate;
        // An even peak makes Drive bite alike on every wave; the floor avoids dividing silence by
        // 0.
        float peak = MathF.Max(1e-9f, samples.Max(MathF.Abs));
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Samples.Rate;
            float tremolo = 1 - tone.Tremolo.Y * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tone.Tremolo.X * time));
            float sample = samples[i] / peak * tremolo * Envelope(tone, touch, time, seconds - time);
            // Drive follows the envelope, so loud parts are squashed more than the tail: at 3, a
            // peak of 1 becomes 0.995 but 0.1 becomes 0.29.
            samples[i] = tone.Drive > 0 ? MathF.Tanh(sample * tone.Drive) : sample;
        }
    }

    static float Envelope(Tone tone, Touch touch, float time, float left)
    {
        float attack = MathF.Min(1, time / tone.Attack);
        if (tone.Length is { } length)
        {
            // The fade starts from 1 just as the attack ends. With Fade at 2, half of the
            // remaining time leaves a quarter of the level.
            float fade = MathF.Pow(MathF.Min(1, left / (length - tone.Attack)), tone.Fade);
            return attack * fade * MathF.Min(1, left / Declick);
        }

        // A quarter sine in and out keeps the power of two overlapping noises level.
        if (touch.Loops)
            return MathF.Sin(MathF.PI / 2 * MathF.Min(1, MathF.Min(time, left) / CrossFade));

        // Timbre added Release to the held time, so this starts to fall when the note is let go.
        float release = MathF.Min(1, left / tone.Release);
        return attack * float.Lerp(tone.Sustain, 1, MathF.Exp(-time / tone.Decay)) * release * release;
    }
}
