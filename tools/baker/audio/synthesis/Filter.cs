namespace Quib.Baker;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
struct Filter
{
    /// <summary>The highest resonance that adds no peak.</summary>
    public const float Flat = 0.707f;

    float m_slope;
    float m_damping;
    float m_scale;
    float m_band;
    float m_low;

    public Filter(float hertz) => Tune(hertz, Flat);

    public void Tune(float hertz, float resonance)
    {
        m_slope = MathF.Tan(MathF.PI * MathF.Min(hertz / Samples.Rate, 0.45f));
        m_damping = 1 / resonance;
        m_scale = 1 / (1 + m_slope * (m_slope + m_damping));
    }

    public (float Low, float Band, float High) Next(float sample)
    {
        // A state that dwindles through the denormal numbers is a hundred times slower to work with.
        const float Floor = 1e-18f;
        float high = (sample + Floor - (m_damping + m_slope) * m_band - m_low) * m_scale;
        float band = m_slope * high + m_band;
        float low = m_slope * band + m_low;
        m_band = m_slope * high + band;
        m_low = m_slope * band + low;
        return (low, band * m_damping, high);
    }
}
