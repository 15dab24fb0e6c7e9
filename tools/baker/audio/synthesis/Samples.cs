namespace Quib.Baker;

/// <summary>Sums and measures on one channel of sound, in which full scale is 1.</summary>
static class Samples
{
    public const int Rate = WaveFile.Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Adds the source from an offset on. What runs past the end comes round to the start.</summary>
    public static void Add(float[] target, ReadOnlySpan<float> source, int offset, float gain)
    {
        for (offset %= target.Length; !source.IsEmpty; offset = 0)
        {
            int count = Math.Min(source.Length, target.Length - offset);
            for (int i = 0; i < count; i++)
                target[offset + i] += source[i] * gain;
            source = source[count..];
        }
    }

    public static void Scale(float[] samples, float gain)
    {
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }

    /// <summary>
    /// The root mean square of the loudest stretch, weighted roughly as the ear does: the lows count for less and
    /// the highs for more. Never 0, so that it can be divided by.
    /// </summary>
    public static float Loudness(float[] samples, float seconds)
    {
        const int Block = 256;
        var lows = new Filter(70);
        var highs = new Filter(1800);
        var energies = new float[samples.Length / Block + 1];
        for (int i = 0; i < samples.Length; i++)
        {
            float body = lows.Next(samples[i]).High;
            float edge = highs.Next(samples[i]).High;
            energies[i / Block] += body * body + 2 * edge * edge;
        }

        int window = Count(seconds) / Block;
        double sum = 0;
        double most = 1e-12;
        for (int i = 0; i < energies.Length; i++)
        {
            sum += energies[i] - (i >= window ? energies[i - window] : 0);
            most = Math.Max(most, sum);
        }
        return (float)Math.Sqrt(most / (window * Block));
    }
}
