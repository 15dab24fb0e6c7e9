namespace Quib.Engine;

/// <summary>
/// Plays clips side by side. It halts at each marker to call it, so a method that pauses, seeks or changes the speed
/// acts from exactly that moment.
/// </summary>
sealed class Playhead(params BoundClip[] clips)
{
    /// <summary>Seconds. Keeps a rounding error from costing a whole frame.</summary>
    public const float Tolerance = 1e-4f;

    readonly float m_length = clips.Max(bound => bound.Clip.Length);
    readonly (BoundClip Clip, Marker Marker)[] m_markers =
    [
        .. from bound in clips from marker in bound.Clip.Markers orderby marker.Time select (bound, marker),
    ];

    int m_nextMarker;

    public float Time { get; private set; }
    public float Speed { get; set; } = 1;
    public PlayState State { get; set; }

    bool Loops => clips[0].Clip.Loop && m_length > 0;

    /// <summary>Plays from the start, which shows with the next advance.</summary>
    public void Restart()
    {
        MoveTo(0);
        State = PlayState.Playing;
    }

    /// <summary>Shows another moment at once. Markers before it are skipped; those at it are still to come.</summary>
    public void Seek(float time)
    {
        MoveTo(Math.Clamp(time, 0, m_length));
        Show(Time);
    }

    public void Advance(float seconds)
    {
        while (State == PlayState.Playing && Speed > 0)
        {
            bool atMarker = m_nextMarker < m_markers.Length;
            float stop = atMarker ? m_markers[m_nextMarker].Marker.Time : m_length;
            float needed = (stop - Time) / Speed;
            if (needed > seconds + Tolerance)
            {
                Show(Time + seconds * Speed);
                return;
            }

            seconds = Math.Max(seconds - needed, 0);
            Show(stop);
            if (atMarker)
            {
                var (clip, marker) = m_markers[m_nextMarker];
                int following = ++m_nextMarker;
                clip.Emit(marker);

                // A method that went back would otherwise meet its own marker again without end.
                if (m_nextMarker != following || Time != stop)
                    return;
            }
            else if (Loops)
                MoveTo(0);
            else
                State = PlayState.Stopped;
        }
    }

    void MoveTo(float time)
    {
        Time = time;
        m_nextMarker = 0;
        while (m_nextMarker < m_markers.Length && m_markers[m_nextMarker].Marker.Time < time)
            m_nextMarker++;
        foreach (var clip in clips)
            clip.Refresh();
    }

    void Show(float time)
    {
        Time = time;
        foreach (var clip in clips)
            clip.Show(time);
    }
}
