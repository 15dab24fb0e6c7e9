namespace Quib.Baker;

/// <summary>Something struck or plucked: a set of sines, the higher of which die sooner.</summary>
sealed class Overtones
{
    const float HighestStep = 0.42f; // cycles per sample
    const float Inaudible = 1e-4f;

    readonly float[] m_ratios;
    readonly float[] m_levels;
    readonly float[] m_keeps;

    /// <param name="ratios">Each overtone's pitch over the fundamental's.</param>
    /// <param name="tilt">An overtone starts at its ratio to the power of minus this.</param>
    /// <param name="damping">How fast it dies, per second and per unit of ratio above the fundamental.</param>
    Overtones(float[] ratios, float tilt, float damping)
    {
        m_ratios = ratios;
        m_levels = [.. ratios.Select(ratio => MathF.Pow(ratio, -tilt))];
        m_keeps = [.. ratios.Select(ratio => MathF.Exp(-damping * (ratio - 1) / Samples.Rate))];
    }

    public static Overtones? Of(Wave wave) =>
        wave switch
        {
            Wave.Pluck => new([1, 2, 3, 4, 5, 6, 8, 9, 10, 11, 12, 13], 1.1f, 2.6f),
            Wave.Bell => new([1, 2, 3.01f, 4.17f, 5.43f, 6.79f], 1.2f, 2.5f),
            Wave.Wood => new([1, 3.98f, 9.2f], 0.6f, 11),
            Wave.Metal => new([1, 1.47f, 2.09f, 2.56f, 3.37f, 4.11f, 5.43f, 6.92f], 0.3f, 3),
            _ => null,
        };

    public float Next(double cycles, float step)
    {
        float sum = 0;
        for (int i = 0; i < m_ratios.Length && m_levels[i] > Inaudible && m_ratios[i] * step < HighestStep; i++)
        {
            double turns = cycles * m_ratios[i];
            sum += m_levels[i] * MathF.Sin(MathF.Tau * (float)(turns - Math.Floor(turns)));
            m_levels[i] *= m_keeps[i];
        }
        return sum;
    }
}
