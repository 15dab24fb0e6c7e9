namespace Quib.Engine;

/// <summary>
/// A change spread over time. It plays from the moment it is made and dies silently with its target. When a tween
/// begins, or is played or sought again, it takes over what it writes of its target, an axis or the opacity, from the
/// others until they are, though their time and callbacks go on. Tweens with setters of the caller's are applied in the
/// order they were made, so while two drive one value the later wins.
/// </summary>
public abstract partial class Tween
{
    /// <summary>Seconds. Keeps a rounding error from costing a whole frame.</summary>
    const double Tolerance = 1e-6;

    Ease m_ease = Engine.Ease.OutQuad;
    float m_delay;
    LoopKind? m_loop;
    bool m_kept;
    bool m_begun;

    /// <summary>Seconds played after the delay, over all laps. A double, so that an endless loop stays smooth.</summary>
    double m_time;

    private protected Tween(TweenTarget target, float seconds)
    {
        Target = target;
        Duration = Math.Max(seconds, 0);
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>Seconds of one lap, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>A factor on this tween's own speed; 0 holds it.</summary>
    public float TimeScale { get; set; } = 1;

    public bool IsAlive => !m_killed && Target.Exists;
    public bool IsPlaying => IsAlive && !m_paused;
    public bool IsBackwards { get; private set; }

    internal TweenTarget Target { get; }
    internal bool IsUnscaled { get; private set; }

    /// <summary>What it writes of its target; <see cref="Channels.None"/> for a setter of the caller's.</summary>
    internal Channels Writes { get; init; }

    /// <summary>What newer tweens have taken over of what it writes.</summary>
    private protected Channels Taken { get; private set; }

    /// <summary>Newer tweens have taken over all that it writes.</summary>
    private protected bool IsSilent => Writes != Channels.None && Taken == Writes;

    private protected virtual bool CanAccumulate => true;

    bool IsEndless => m_loop is not null && Duration > 0;

    /// <summary>Replaces the default ease, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Ease(Ease ease)
    {
        m_ease = ease;
        return this;
    }

    /// <summary>Waits before the first lap. A start value that was not given is read after the wait.</summary>
    public Tween Delay(float seconds)
    {
        m_delay = Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Repeats without end, whichever way it is played.</summary>
    public Tween Loop(LoopKind kind = LoopKind.Restart)
    {
        if (kind == LoopKind.Incremental && !CanAccumulate)
            throw new ArgumentException("Paths and sequences cannot loop incrementally.", nameof(kind));

        m_loop = kind;
        return this;
    }

    /// <summary>Runs in real time, also while the game is paused.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Pauses at its end instead of dying, so that it can be played again.</summary>
    public Tween Keep()
    {
        m_kept = true;
        return this;
    }

    /// <summary>Reads the start values, just before the first <see cref="Show"/>.</summary>
    private protected virtual void Begin() { }

    /// <summary>Applies an eased progress, which may lie outside 0 to 1. A jump announces nothing that it passes.</summary>
    private protected abstract void Show(float progress, bool jump);

    /// <summary>Tidies up after a kill that came before the end.</summary>
    private protected virtual void Abandon() { }

    internal void Advance(float deltaTime)
    {
        double step = deltaTime * TimeScale;
        if (step <= 0 && Duration + m_delay > 0)
            return;

        if (!m_begun && !IsBackwards)
        {
            double waited = Math.Min(step, m_delay);
            m_delay -= (float)waited;
            step -= waited;
            if (m_delay > Tolerance)
                return;
        }

        double time = m_time + (IsBackwards ? -step : step);
        bool arrives = !IsEndless && (IsBackwards ? time <= Tolerance : time >= Duration - Tolerance);
        GoTo(arrives ? (IsBackwards ? 0 : Duration) : time, jump: false);
        if (arrives && IsAlive)
            Arrive();
    }

    void GoTo(double time, bool jump)
    {
        if (!m_begun)
        {
            m_begun = true;
            m_delay = 0;
            Begin();
            Stage.Current.Tweens.HandOver(this);
        }

        if (IsEndless && !jump)
            FinishLaps(LapAt(m_time), LapAt(time));
        if (!IsAlive)
            return;

        m_time = time;
        Show(ProgressAt(time), jump);
    }

    /// <summary>Plays each lap that a step leaves to its very end, so that no waypoint near a turn is missed.</summary>
    void FinishLaps(long lap, long lastLap)
    {
        int direction = Math.Sign(lastLap - lap);
        float end = direction > 0 ? 1 : 0;
        for (; lap != lastLap && IsAlive; lap += direction)
        {
            Show(Progress(lap, end), jump: false);
            if (m_loop == LoopKind.Restart && IsAlive)
                Show(1 - end, jump: true);
        }
    }

    /// <summary>A kept tween that is played again is the newest once more.</summary>
    void TakeBack()
    {
        if (!m_begun || !IsAlive)
            return;

        Taken = Channels.None;
        Stage.Current.Tweens.HandOver(this);
    }

    internal void TakeOver(Tween newer)
    {
        // One that has yet to begin will take over in turn. The steps of a sequence never play at once.
        if (newer == this || !m_begun || m_inSequence && newer.m_inSequence || Writes == Channels.None)
            return;
        if (newer.Target == Target)
            Taken |= Writes & newer.Writes;
    }

    long LapAt(double time) => IsEndless ? (long)Math.Floor(time / Duration) : 0;

    float ProgressAt(double time)
    {
        if (Duration == 0)
            return IsBackwards ? 0 : 1;

        long lap = LapAt(time);
        return Progress(lap, (float)(time / Duration - lap));
    }

    float Progress(long lap, float share) =>
        m_loop switch
        {
            LoopKind.YoYo when long.IsOddInteger(lap) => m_ease.Apply(1 - share),
            LoopKind.Incremental => lap + m_ease.Apply(share),
            _ => m_ease.Apply(share),
        };
}
