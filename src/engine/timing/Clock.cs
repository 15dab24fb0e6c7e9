namespace Quib.Engine;

/// <summary>Counts frames, and the scaled time and physics steps that they amount to.</summary>
sealed class Clock
{
    const double FrameSeconds = 1.0 / 60;

    // Relative: a span that is a whole number of frames must end on that frame, however its float was rounded.
    const double Tolerance = 1e-6;

    double m_stepsOwed;
    float m_frameScale = 1;
    bool m_inStep;

    public float Scale
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;

    public int Frame { get; private set; }
    public double Now { get; private set; }
    public double Real => Frame * FrameSeconds;
    public float Delta => m_inStep ? Time.Step : Time.Step * m_frameScale;

    /// <summary>The scaled time at which a span that begins now is over.</summary>
    public double After(float seconds) => Now + seconds * (1 - Tolerance);

    public double AfterReal(float seconds) => Real + seconds * (1 - Tolerance);

    public void BeginFrame()
    {
        Frame++;
        m_frameScale = Scale;
        Now += FrameSeconds * Scale;
        m_stepsOwed += Scale;
    }

    /// <summary>Ends the step in progress, and begins another if scaled time owes one.</summary>
    public bool TakeStep()
    {
        m_inStep = m_stepsOwed >= 1 - Tolerance;
        if (m_inStep)
            m_stepsOwed--;
        return m_inStep;
    }
}
