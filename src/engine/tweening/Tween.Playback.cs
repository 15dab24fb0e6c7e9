namespace Quib.Engine;

// Controls and callbacks. A dead tween ignores every control, so a stale handle is harmless.
public abstract partial class Tween
{
    bool m_paused;
    bool m_killed;
    bool m_inSequence;
    Action? m_onComplete;

    /// <summary>Whether the stage plays it; a step of a sequence is played by the sequence.</summary>
    internal bool IsScheduled => IsAlive && !m_inSequence;

    /// <summary>Called each time it plays forwards to its end; never by a kill or a seek.</summary>
    public Tween OnComplete(Action action)
    {
        m_onComplete += action;
        return this;
    }

    public Tween Pause()
    {
        m_paused = true;
        return this;
    }

    /// <summary>Goes on in its present direction, unless it already stands at that end.</summary>
    public void Play()
    {
        m_paused = m_paused && !IsEndless && (IsBackwards ? m_time <= 0 : m_begun && m_time >= Duration);
        if (!m_paused)
            TakeBack();
    }

    public void PlayForwards() => Turn(backwards: false);

    public void PlayBackwards() => Turn(backwards: true);

    /// <summary>Jumps to a time after the delay, counted over all laps, and stays playing or paused as it was.</summary>
    public void Seek(double seconds)
    {
        if (!IsAlive)
            return;

        TakeBack();
        GoTo(IsEndless ? seconds : Math.Clamp(seconds, 0, Duration), jump: true);
    }

    /// <summary>Ends it where it stands, without completing.</summary>
    public void Kill()
    {
        if (IsAlive && m_begun)
            Abandon();
        m_killed = true;
    }

    /// <summary>Takes it from the stage for a sequence to play, and hands over its delay.</summary>
    internal float JoinSequence()
    {
        if (m_begun || m_inSequence || m_loop is not null)
            throw new InvalidOperationException("A step of a sequence must be a new tween that does not loop.");

        m_inSequence = true;
        return m_delay;
    }

    internal void PlayInSequence(float time, bool backwards, bool jump)
    {
        if (!IsAlive)
            return;

        bool wasComplete = m_begun && !IsBackwards && m_time >= Duration;
        IsBackwards = backwards;
        GoTo(time >= Duration - Tolerance ? Duration : Math.Max(time, 0), jump);
        if (!jump && !backwards && !wasComplete && m_time >= Duration && IsAlive)
            m_onComplete?.Invoke();
    }

    void Turn(bool backwards)
    {
        IsBackwards = backwards;
        m_paused = true;
        Play();
    }

    void Arrive()
    {
        m_paused = true;
        m_killed = !m_kept && !IsBackwards;
        if (!IsBackwards)
            m_onComplete?.Invoke();
    }
}
