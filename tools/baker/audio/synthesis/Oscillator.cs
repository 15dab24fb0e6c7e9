namespace Quib.Baker;

/// <summary>One raw wave, a sample at a time, with little or nothing above the highest pitch a file can hold.</summary>
sealed class Oscillator(Wave wave, Random random)
{
    readonly Overtones? m_overtones = Overtones.Of(wave);
    double m_cycles;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="shift">Cycles to read ahead by, for frequency modulation.</param>
    public float Next(float step, float shift)
    {
        double cycles = m_cycles + shift;
        m_cycles += step;
        if (m_overtones is not null)
            return m_overtones.Next(cycles, step);

        float phase = (float)(cycles - Math.Floor(cycles));
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
            Wave.Saw or Wave.Voice => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            Wave.Pulse => Saw(phase, step) - Saw((phase + 0.25f) % 1, step),
            Wave.Crackle => random.NextSingle() < step ? Noise() : 0,
            _ => Noise(),
        };
    }

    public float Noise() => 2 * random.NextSingle() - 1;

    // The jump is rounded off over the sample on either side of it: a square edge would alias.
    static float Saw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step);
        float before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
