namespace Quib.Tests;

/// <summary>Where a platform stood frame by frame, cut into the spans it stood still and the spans it moved.</summary>
sealed class PlatformTrack
{
    readonly List<(bool Still, float Seconds, Vector2 At)> m_spans = [];
    Vector2 m_last;

    public PlatformTrack(Transform platform, Action runFrame, float seconds)
    {
        m_last = platform.Position;
        for (var frame = 0; frame < MathF.Round(seconds / Time.Step); frame++)
        {
            runFrame();
            var still = Vector2.Distance(platform.Position, m_last) < 1e-4f;
            m_last = platform.Position;
            if (m_spans.Count > 0 && m_spans[^1].Still == still)
                m_spans[^1] = (still, m_spans[^1].Seconds + Time.Step, m_last);
            else
                m_spans.Add((still, Time.Step, m_last));
        }
    }

    /// <summary>The pauses in order, each as where the platform stood and for how long, the last one cut by the end.</summary>
    public (Vector2 At, float Seconds)[] Pauses =>
        [.. m_spans.Where(span => span.Still).Select(span => (span.At, span.Seconds))];

    public float[] Legs => [.. m_spans.Where(span => !span.Still).Select(span => span.Seconds)];
}
