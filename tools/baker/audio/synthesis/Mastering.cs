namespace Quib.Baker;

/// <summary>The last step of every sound, which makes the promises that no recipe can break.</summary>
static class Mastering
{
    static readonly float s_ceiling = Samples.Gain(-1.5f);
    static readonly float s_silence = Samples.Gain(-62);

    /// <summary>
    /// Brings a sound to its level with its peaks under the ceiling. A loop has its tail laid over its start, as it
    /// would ring on into the next round; anything else starts and ends on silence.
    /// </summary>
    /// <param name="channels">The sound with all of its tail.</param>
    /// <param name="decibels">The level of the loudest stretch.</param>
    /// <param name="stretch">That stretch's length in seconds.</param>
    /// <param name="loop">The samples in a round, or 0 for a sound that plays once.</param>
    public static float[][] Finish(float[][] channels, float decibels, float stretch, int loop)
    {
        channels = Array.ConvertAll(channels, RemoveRumble);
        if (loop > 0)
            channels = Array.ConvertAll(channels, channel => Fold(channel, loop));

        float gain = Samples.Gain(decibels) / channels.Average(channel => Samples.Loudness(channel, stretch));
        Array.ForEach(channels, channel => Samples.Scale(channel, gain));
        Limit(channels, loop > 0);
        if (loop > 0)
            return channels;

        int last = channels.Max(channel => Array.FindLastIndex(channel, sample => MathF.Abs(sample) > s_silence));
        return Array.ConvertAll(channels, channel => FadeEnds(channel[..(last + 1)]));
    }

    static float[] RemoveRumble(float[] channel)
    {
        var filter = new Filter(28);
        return Array.ConvertAll(channel, sample => filter.Next(sample).High);
    }

    static float[] Fold(float[] channel, int length)
    {
        float[] round = new float[length];
        Samples.Add(round, channel, 0, 1);
        return round;
    }

    // Ducks smoothly around each peak, where clipping it would crackle. A loop's ducking carries over its seam.
    static void Limit(float[][] channels, bool loops)
    {
        const float Attack = 1 / (0.004f * Samples.Rate);
        const float Release = 1 / (0.12f * Samples.Rate);
        float[] gains = new float[channels[0].Length];
        Array.Fill(gains, 1);
        foreach (float[] channel in channels)
        {
            for (int i = 0; i < gains.Length; i++)
                gains[i] = MathF.Min(gains[i], s_ceiling / MathF.Abs(channel[i]));
        }

        foreach (float slope in (float[])[Release, Attack])
        {
            float gain = 1;
            for (int round = 0; round < (loops ? 2 : 1); round++)
            {
                foreach (ref float allowed in gains.AsSpan())
                    allowed = gain = MathF.Min(allowed, gain + slope);
            }
            Array.Reverse(gains);
        }

        foreach (float[] channel in channels)
        {
            for (int i = 0; i < gains.Length; i++)
                channel[i] *= gains[i];
        }
    }

    static float[] FadeEnds(float[] channel)
    {
        const float In = 0.0007f * Samples.Rate;
        const float Out = 0.005f * Samples.Rate;
        for (int i = 0; i < channel.Length; i++)
            channel[i] *= MathF.Min(1, MathF.Min(i / In, (channel.Length - 1 - i) / Out));
        return channel;
    }
}
