namespace Quib.Baker;

/// <summary>Echo and reverberation. Each returns the reflections alone, as long as the sound it is given.</summary>
static class Space
{
    /// <summary>Seconds of silence that a sound needs after it for its reflections to die in.</summary>
    public const float Tail = 4;

    const float EchoKeep = 0.4f;

    // No two share a factor, so that the reflections never line up into a pitch.
    static readonly int[] s_walls = [1117, 1361, 1583, 1811, 2069, 2339, 2663, 2999];
    static readonly int[] s_diffusers = [149, 211, 379, 557];

    /// <summary>Repeats that grow duller and bounce from left to right.</summary>
    public static float[][] Echo(float[] sound, float seconds)
    {
        int delay = Samples.Count(seconds);
        float[] left = new float[sound.Length];
        float[] right = new float[sound.Length];
        var dull = new Filter(3800);
        for (int i = delay; i < sound.Length; i++)
        {
            left[i] = dull.Next(sound[i - delay] + right[i - delay] * EchoKeep).Low;
            right[i] = left[i - delay] * EchoKeep;
        }
        return [left, right];
    }

    /// <summary>A room that takes some seconds to fall by 60 dB: delay lines that all feed one another.</summary>
    public static float[][] Reverb(float[] sound, float seconds)
    {
        float[] input = Diffuse(sound);
        float[][] lines = [.. s_walls.Select(length => new float[length])];
        float[] keeps = [.. s_walls.Select(length => Samples.Gain(-60f * length / Samples.Count(seconds)))];
        float[] heard = new float[lines.Length];
        int[] heads = new int[lines.Length];
        float[][] sides = [new float[sound.Length], new float[sound.Length]];
        for (int i = 0; i < input.Length; i++)
        {
            float sum = 0;
            for (int wall = 0; wall < lines.Length; wall++)
            {
                heard[wall] += 0.6f * (lines[wall][heads[wall]] * keeps[wall] - heard[wall]);
                sum += heard[wall];
                sides[wall & 1][i] += heard[wall] * ((wall & 2) == 0 ? 0.4f : -0.4f);
            }

            float fed = input[i] - sum * 2 / lines.Length;
            for (int wall = 0; wall < lines.Length; wall++)
            {
                lines[wall][heads[wall]] = heard[(wall + 3) % lines.Length] + fed;
                if (++heads[wall] == s_walls[wall])
                    heads[wall] = 0;
            }
        }
        return sides;
    }

    // Smears each sample in time, and keeps the bass out of the room, where it would only boom.
    static float[] Diffuse(float[] sound)
    {
        const float Hum = 1e-12f; // keeps the delay lines clear of the slow denormal numbers
        var lows = new Filter(220);
        float[] input = Array.ConvertAll(sound, sample => lows.Next(sample).High + Hum);
        foreach (int length in s_diffusers)
        {
            float[] line = new float[length];
            for (int i = 0; i < input.Length; i++)
            {
                ref float cell = ref line[i % length];
                float delayed = cell;
                cell = input[i] + 0.6f * delayed;
                input[i] = delayed - 0.6f * cell;
            }
        }
        return input;
    }
}
